/*
 * Registers the Russian labels for kinds of item, in the singular where InitItemTypes has a plural
 * group caption, as in "Артефакт" against "Артефакты".
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitItemsMatters()
    {
        Add(LocalStrings.Items_Matters_Food, "Пища");
        Add(LocalStrings.Items_Matters_Weapon, "Оружие");
        Add(LocalStrings.Items_Matters_Armor, "Броня");
        Add(LocalStrings.Items_Matters_Artifact, "Артефакт");
        Add(LocalStrings.Items_Matters_Material, "Материал");
        Add(LocalStrings.Items_Matters_Key, "Ключ");
        Add(LocalStrings.Items_Matters_Perks, "Перк");
        Add(LocalStrings.Items_Matters_Money, "Деньги");
        Add(LocalStrings.Items_Matters_Ceed, "Семя");
        // None means an ordinary item here, while ItemTypes_None_n says "Все" (all), so the two
        // texts are not interchangeable.
        Add(LocalStrings.Items_Matters_None, "Обычный предмет");
        Add(LocalStrings.Items_Matters_Antidote, "Противоядие");
        Add(LocalStrings.Items_Matters_Exp, "Опыт");
        Add(LocalStrings.Items_Matters_Trap, "Ловушка");
    }
}
