/*
 * Fills the Russian wording of the progress shop: three type labels, then a pair of entries for
 * each shop item. InitProgressShopItems is one straight run of Add calls that tie a LocalStrings
 * key to a literal, with no branch and no value passed between calls. In an item's pair the _n
 * entry is a seller's spoken line and the _d entry states the effect, so the player learns the
 * numbers from _d.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitProgressShopItems()
    {
        Add(LocalStrings.ProgressShopItem_Type_Recipe_n, "Новый рецепт");
        // The type key says ParBonus while the item keys below say BonusPar, so a search for one
        // spelling misses the other.
        Add(LocalStrings.ProgressShopItem_Type_ParBonus_n, "Бонус");
        Add(LocalStrings.ProgressShopItem_Type_StartItem_n, "Инвентарь");
        Add(LocalStrings.ProgressShopItem_Recipe_Axe_n, "Я, как тебя увидал, так сразу и подумал: такому с ножиком бегать не дело");
        // The +2 is typed into the text, not computed, so a change of the item's real bonus has to
        // be repeated here by hand.
        Add(LocalStrings.ProgressShopItem_Recipe_Axe_d, "Атака +2");
        Add(LocalStrings.ProgressShopItem_Recipe_ShieldSteel_n, "А к топору, мил человек, и щит добрый нужен. Стальной!"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_ShieldSteel_d, "Защита +2");
        Add(LocalStrings.ProgressShopItem_Recipe_Bow_n, "Настоящий разбойник бьет издалека. Научу тебя мастерить лук"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_Bow_d, "Дистанционная атака +1");
        Add(LocalStrings.ProgressShopItem_Recipe_CrossBow_n, "Лук, конечно, хорошо, но арбалет получше");
        Add(LocalStrings.ProgressShopItem_Recipe_CrossBow_d, "Дистанционная атака +2");
        Add(LocalStrings.ProgressShopItem_Recipe_PotionAttack_n, "Мои алхимики знают толк в зельях. Так и быть, поделюсь секретом"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_PotionAttack_d, "Атака +2 на 5 ходов");
        Add(LocalStrings.ProgressShopItem_Recipe_PotionDefence_n, "Зелье защиты - лучший друг осторожного воина"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_PotionDefence_d, "Защита +2 на 5 ходов");
        Add(LocalStrings.ProgressShopItem_BonusPar_Defence_n, "Мне нужны крепкие слуги. Я научу тебя держать удар"); // authored
        Add(LocalStrings.ProgressShopItem_BonusPar_Defence_d, "Защита +1 постоянно");
        Add(LocalStrings.ProgressShopItem_BonusPar_Health_n, "Папенька говорит, что я умею лечить словом. Хочешь проверить?"); // authored
        Add(LocalStrings.ProgressShopItem_BonusPar_Health_d, "Здоровье +1 постоянно");
        Add(LocalStrings.ProgressShopItem_Recipe_Compass_n, "С моим компасом ты никогда не потеряешься во времени"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_Compass_d, "Персонаж не гибнет за краем карты");
        Add(LocalStrings.ProgressShopItem_Recipe_Key_n, "Я открою любой сундук. И тебя научу, если заплатишь"); // authored
        Add(LocalStrings.ProgressShopItem_Recipe_Key_d, "Избегает ловушек в сундуках");
        Add(LocalStrings.ProgressShopItem_StartItem_FoodHealth_n, "Бери ягоды в дорогу, путник. Брусника - лучшее лекарство"); // authored
        // The +3 counts berries handed over at the start, not health points, unlike the +1 in the
        // health bonus above.
        Add(LocalStrings.ProgressShopItem_StartItem_FoodHealth_d, "+3 ягоды здоровья при старте");
    }
}
