/*
 * Registers the Russian captions of item groups, with the None key reading "Все" (all) instead of
 * a word for nothing.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitItemTypes()
    {
        Add(LocalStrings.ItemTypes_Weapon_n, "Оружие");
        Add(LocalStrings.ItemTypes_Food_n, "Еда");
        Add(LocalStrings.ItemTypes_Artifact_n, "Артефакты");
        Add(LocalStrings.ItemTypes_Material_n, "Материалы");
        Add(LocalStrings.ItemTypes_None_n, "Все");
    }
}
