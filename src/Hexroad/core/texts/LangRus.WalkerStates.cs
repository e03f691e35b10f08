/*
 * Fills the Russian table with the texts for walker states, a short title under each _n key and
 * one sentence under each _d key. The LangRus constructor calls it between the dungeon and target
 * groups. The entries reach a reader through LanguageProvider.GetString once this document is the
 * current or the base one.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Works without the other groups: a LangRus made with build false starts with an empty table,
    /// and this call then adds just these entries.
    /// </summary>
    internal void InitWalkerStates()
    {
        Add(LocalStrings.WalkerStates_ProtectionFromPoison_n, "Защита от яда");
        Add(LocalStrings.WalkerStates_ProtectionFromPoison_d, "Персонаж избегает отравлений.");
        Add(LocalStrings.WalkerStates_ProtectionFromContrattack_n, "Защита от контратаки");
        Add(LocalStrings.WalkerStates_ProtectionFromContrattack_d, "Персонаж игнорирует контратаку в ближнем бою.");
        Add(LocalStrings.WalkerStates_FullContrattack_n, "Полная контратака");
        Add(LocalStrings.WalkerStates_FullContrattack_d, "Персонаж контратакует в полную силу.");
        Add(LocalStrings.WalkerStates_DropGarantee_n, "Удача!");
        Add(LocalStrings.WalkerStates_DropGarantee_d, "Гарантирует выпадение дропа с врага.");
        Add(LocalStrings.WalkerStates_MountainsMove_n, "Горец");
        Add(LocalStrings.WalkerStates_MountainsMove_d, "Персонаж может ходить по горам.");
        Add(LocalStrings.WalkerStates_NoDeathOnBorder_n, "Следопыт");
        Add(LocalStrings.WalkerStates_NoDeathOnBorder_d, "Персонаж не умирает, если оказывается за границей карты.");
        Add(LocalStrings.WalkerStates_ProtectionFromFire_n, "Защита от огня");
        Add(LocalStrings.WalkerStates_ProtectionFromFire_d, "Персонаж избегает возгорания.");
    }
}
