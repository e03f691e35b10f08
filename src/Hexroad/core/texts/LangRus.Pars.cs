/*
 * Registers the Russian name and one-line meaning of unit parameters such as health, energy and
 * attack when InitPars runs.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitPars()
    {
        Add(LocalStrings.Pars_Health_n, "Здоровье");
        Add(LocalStrings.Pars_Health_d, "Определяет текущее состояние здоровья юнита");
        // Messages_Actions_NoEnergy and Perks_Player_RechargeEnergy_d call this resource action
        // points, so a rename must cover those texts too.
        Add(LocalStrings.Pars_Energy_n, "Энергия");
        Add(LocalStrings.Pars_Energy_d, "Действия, доступные юниту на текущем ходу");
        Add(LocalStrings.Pars_Attack_n, "Атака");
        Add(LocalStrings.Pars_Attack_d, "Урон, наносимый сопернику");
        Add(LocalStrings.Pars_Defence_n, "Защита");
        Add(LocalStrings.Pars_Defence_d, "Блокируемый урон");
        Add(LocalStrings.Pars_Duration_n, "Длительность");
        Add(LocalStrings.Pars_Duration_d, "Сколько ходов длится действие");
    }
}
