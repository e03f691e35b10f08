/*
 * Registers the Russian names and descriptions of items when InitItems runs. Keys go in pairs: the
 * _n entry is the short name and the _d entry is the explanation. The descriptions are plain
 * literals, so the bonuses, turn counts and coin amounts in them are typed by hand and have to be
 * edited here whenever the matching game rule changes. Descriptions of gear with a stated effect
 * close with the sentence "Для использования нужно надеть." (it must be worn to work), which
 * consumables and materials leave out. Keep that wording identical across items so that players
 * recognise the rule.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitItems()
    {
        Add(LocalStrings.Item_Dagger_n, "Кинжал");
        // Dagger, Axe and Sword form a ladder of +1, +2 and +3 attack in these texts, so a change
        // to one step should be weighed against the other two.
        Add(LocalStrings.Item_Dagger_d, "Увеличивает атаку на 1. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Axe_n, "Секира");
        Add(LocalStrings.Item_Axe_d, "Увеличивает атаку на 2. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Sword_n, "Меч");
        Add(LocalStrings.Item_Sword_d, "Увеличивает атаку на 3. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Bow_n, "Лук");
        // Two facts are promised here, reach and a +1 bonus; the bow equals the dagger in attack,
        // and the crossbow further down offers the same reach with +2.
        Add(LocalStrings.Item_Bow_d, "Позволяет атаковать с дистанции. Атака +1. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Shield_Wooden_n, "Щит");
        Add(LocalStrings.Item_Shield_Wooden_d, "Увеличивает защиту на 1. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Shield_Steel_n, "Стальной щит");
        Add(LocalStrings.Item_Shield_Steel_d, "Увеличивает защиту на 2. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Steel_n, "Сталь");
        Add(LocalStrings.Item_Steel_d, "Материал для оружия и доспехов. Добывается в шахтах."); // authored
        Add(LocalStrings.Item_Woods_n, "Дерево");
        Add(LocalStrings.Item_Woods_d, "Крепкая древесина. Пригодится для рукоятей и луков."); // authored
        Add(LocalStrings.Item_Gold_Coin_n, "Монета");
        // The rate of 5 coins per ingot is also written in Item_Gold_d, so both strings must
        // change together; by it, 3 ingots make 15 coins.
        Add(LocalStrings.Item_Gold_Coin_d, "Чеканная. Из золотого слитка можно сделать целых 5 монет.");
        Add(LocalStrings.Item_Sapphire_n, "Сапфир");
        Add(LocalStrings.Item_Sapphire_d, "Драгоценный камень. Ценится кузнецами и ювелирами."); // authored
        Add(LocalStrings.Item_Rope_n, "Веревка");
        Add(LocalStrings.Item_Rope_d, "Прочная веревка. Из нее выйдет отличная тетива."); // authored
        Add(LocalStrings.Item_Stone_n, "Камень");
        Add(LocalStrings.Item_Stone_d, "Обычный камень. Ни на что особенно не годится."); // authored
        Add(LocalStrings.Item_Food_Health_n, "Брусника");
        // Berries are the weak counterparts of the potions further down: health 2 against 10,
        // attack and defence 1 against 2, energy 1 against 7. The 5-turn duration is the same in
        // both the attack and the defence pair.
        Add(LocalStrings.Item_Food_Health_d, "Восстанавливает здоровье на 2 единицы");
        Add(LocalStrings.Item_Food_Attack_n, "Голубика");
        Add(LocalStrings.Item_Food_Attack_d, "Увеличивает атаку на 1 единицу. Длительность: 5 ходов."); // authored
        Add(LocalStrings.Item_Food_Defence_n, "Облепиха");
        Add(LocalStrings.Item_Food_Defence_d, "Увеличивает защиту на 1 единицу. Длительность: 5 ходов."); // authored
        Add(LocalStrings.Item_Food_Energy_n, "Виноград");
        Add(LocalStrings.Item_Food_Energy_d, "Восстанавливает энергию на 1 единицу"); // authored
        Add(LocalStrings.Item_Bottle_n, "Склянка");
        Add(LocalStrings.Item_Bottle_d, "Пустая склянка. В ней можно хранить зелья."); // authored
        Add(LocalStrings.Item_Potion_Health_0_n, "Зелье здоровья");
        // Besides the 10 health, the text promises to lift poisoning and "капкан" (trap). The
        // latter is the caption InitPollutions gives to Pollution_Web, so rename both together.
        Add(LocalStrings.Item_Potion_Health_0_d, "Восстанавливает здоровье на 10 единиц. Снимает отравление и капкан."); // authored
        Add(LocalStrings.Item_Potion_Attack_0_n, "Зелье атаки");
        Add(LocalStrings.Item_Potion_Attack_0_d, "Увеличивает атаку на 2 единицы. Длительность: 5 ходов.");
        Add(LocalStrings.Item_Potion_Defence_0_n, "Зелье защиты");
        Add(LocalStrings.Item_Potion_Defence_0_d, "Увеличивает защиту на 2 единицы. Длительность: 5 ходов."); // authored
        Add(LocalStrings.Item_Potion_Energy_0_n, "Зелье энергии");
        Add(LocalStrings.Item_Potion_Energy_0_d, "Восстанавливает энергию на 7 единиц."); // authored
        // The name only says "stone of power"; the revival is told in the description alone, so
        // shortening that text would leave the player no hint of the effect.
        Add(LocalStrings.Item_Reburn_n, "Камень силы");
        Add(LocalStrings.Item_Reburn_d, "Возвращает к жизни погибшего персонажа."); // authored
        Add(LocalStrings.Item_Gold_n, "Золото");
        Add(LocalStrings.Item_Gold_d, "Золотой слиток. Из него можно начеканить 5 монет."); // authored
        Add(LocalStrings.Item_CaterpillarEyeFalse_n, "Глаз огнегусеницы");
        Add(LocalStrings.Item_CaterpillarEyeFalse_d, "Блестящий глаз огнегусеницы. Кому-то в округе он очень нужен."); // authored
        Add(LocalStrings.Item_CaterpillarPaste_n, "Паста из гусениц");
        Add(LocalStrings.Item_CaterpillarPaste_d, "Паста из огнегусениц. Огры продают ее в другие земли."); // authored
        Add(LocalStrings.Item_Fish_n, "Щука");
        Add(LocalStrings.Item_Fish_d, "Свежая щука. Кто-то будет рад такому улову."); // authored
        Add(LocalStrings.Item_Mace_n, "Булава");
        Add(LocalStrings.Item_Mace_d, "Тяжелое оружие ближнего боя."); // authored
        Add(LocalStrings.Item_Crossbow_n, "Арбалет");
        Add(LocalStrings.Item_Crossbow_d, "Позволяет атаковать с дистанции. Атака +2. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Club_n, "Дубина");
        Add(LocalStrings.Item_Club_d, "Грубая дубина. Тяжелая, но надежная."); // authored
        Add(LocalStrings.Item_Hammer_n, "Молот");
        Add(LocalStrings.Item_Hammer_d, "Тяжелый кузнечный молот."); // authored
        Add(LocalStrings.Item_Honey_n, "Мёд");
        Add(LocalStrings.Item_Honey_d, "Душистый лесной мёд. Кто-то будет рад такому подарку."); // authored
        Add(LocalStrings.Item_Boots_n, "Сапоги левитации");
        Add(LocalStrings.Item_Boots_d, "Персонаж может ходить по горам. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Helmet_n, "Шлем");
        // The protection is limited to counterattacks in melee, so the words "в ближнем бою" carry
        // a rule and cannot be trimmed as style.
        Add(LocalStrings.Item_Helmet_d, "Защищает от контратаки в ближнем бою. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_NecklaceOfLuck_n, "Ожерелье удачи");
        Add(LocalStrings.Item_NecklaceOfLuck_d, "С поверженного врага всегда выпадает трофей. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Gloves_n, "Перчатки защиты");
        Add(LocalStrings.Item_Gloves_d, "Защищают от отравлений. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_RingOfContrattack_n, "Кольцо контратаки");
        Add(LocalStrings.Item_RingOfContrattack_d, "Персонаж контратакует в полную силу. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Compass_n, "Компас");
        Add(LocalStrings.Item_Compass_d, "Персонаж не погибает, оказавшись за границей карты. Для использования нужно надеть.");
        Add(LocalStrings.Item_Cloth_n, "Ткань");
        Add(LocalStrings.Item_Cloth_d, "Отрез плотной ткани. Пригодится для сапог и плащей."); // authored
        Add(LocalStrings.Item_BarrelOfWater_n, "Вода");
        // Two effects share one line: 1 energy, the same as the grapes in Item_Food_Energy_d, plus
        // putting out fire.
        Add(LocalStrings.Item_BarrelOfWater_d, "Восстанавливает энергию на 1 единицу и тушит огонь."); // authored
        Add(LocalStrings.Item_FireCape_n, "Плащ-огневик");
        Add(LocalStrings.Item_FireCape_d, "Защищает от огня. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Key_n, "Ключ");
        // The key is described as worn gear that stops chest traps, not as something that opens a
        // lock, so the usual meaning of the word misleads here.
        Add(LocalStrings.Item_Key_d, "Ловушки в сундуках не срабатывают. Для использования нужно надеть."); // authored
        Add(LocalStrings.Item_Backpack_n, "Потайной мешок");
        Add(LocalStrings.Item_Backpack_d, "Воры не смогут ничего у тебя украсть. Для использования нужно надеть."); // authored
    }
}
