/*
 * Registers the Russian texts of player and enemy perks when InitPerks runs. A player perk takes
 * three keys: _n for the name, _d for the effect, and _d_notAv for the reason it cannot be used at
 * the moment. Enemy perks take only the first two, as no refusal is worded for them. A refusal
 * should negate the condition that the effect needs, so an edit to one of the pair calls for a
 * look at the other. Damage, radius and turn counts are literals in the strings and follow no game
 * value by themselves.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitPerks()
    {
        Add(LocalStrings.Perks_Player_Recovery_n, "Восстановление");
        Add(LocalStrings.Perks_Player_Recovery_d, "Полностью восстанавливает здоровье и снимает все отравления"); // authored
        Add(LocalStrings.Perks_Player_Recovery_d_notAv, "С персонажем и так все хорошо.");
        Add(LocalStrings.Perks_Player_SuperAttack_n, "Супер атака");
        Add(LocalStrings.Perks_Player_SuperAttack_d, "Увеличивает атаку на 2 на 5 ходов");
        // The refusal speaks of other attack boosters in general, not of this perk running
        // already, so the wording also covers boosts that come from elsewhere.
        Add(LocalStrings.Perks_Player_SuperAttack_d_notAv, "Уже действуют другие усилители атаки.");
        Add(LocalStrings.Perks_Player_RemovePollution_n, "Чистильщик");
        // Only traps and fire are listed; poison and ice, which also have captions in
        // InitPollutions, are left out of the promise.
        Add(LocalStrings.Perks_Player_RemovePollution_d, "Очищает соседние клетки от капканов и огня"); // authored
        Add(LocalStrings.Perks_Player_RemovePollution_d_notAv, "Нет клеток с капканами или огнем рядом.");
        // This key has no Player part, unlike the other player perks, so a search for
        // Perks_Player_ misses it.
        Add(LocalStrings.Perks_HeavyArmor_n, "Супер защита");
        Add(LocalStrings.Perks_HeavyArmor_d, "Увеличивает защиту на 2 на 5 ходов"); // authored
        Add(LocalStrings.Perks_HeavyArmor_d_notAv, "Уже действуют другие усилители брони.");
        Add(LocalStrings.Perks_Player_WirlwindOfSwords_n, "Вихрь ударов");
        // Damage is tied to the player's own attack instead of a fixed figure: with attack 4, each
        // neighbouring enemy is struck with strength 4.
        Add(LocalStrings.Perks_Player_WirlwindOfSwords_d, "Бьет всех врагов на соседних клетках с силой твоей атаки"); // authored
        Add(LocalStrings.Perks_Player_WirlwindOfSwords_d_notAv, "Нет врагов на соседних клетках.");
        Add(LocalStrings.Perks_Player_Healer_n, "Лечение");
        Add(LocalStrings.Perks_Player_Healer_d, "Восстанавливает 5 единиц здоровья"); // authored
        Add(LocalStrings.Perks_Player_Healer_d_notAv, "Персонаж и так здоров.");
        Add(LocalStrings.Perks_Player_ArtShelling_n, "Бомбардировка");
        // The damage is a range, 3 to 5, and it reaches all enemies, which is why the refusal
        // names the whole play area and not the adjacent cells.
        Add(LocalStrings.Perks_Player_ArtShelling_d, "Все враги получают урон 3-5");
        Add(LocalStrings.Perks_Player_ArtShelling_d_notAv, "Нет врагов в игровой области.");
        Add(LocalStrings.Perks_Player_OpenMarket_n, "Создать рынок");
        Add(LocalStrings.Perks_Player_OpenMarket_d, "Создает рынок на свободной клетке игровой зоны"); // authored
        Add(LocalStrings.Perks_Player_OpenMarket_d_notAv, "Уже есть рынок в игровой зоне.");
        Add(LocalStrings.Perks_Player_Web_n, "Сковать врага");
        Add(LocalStrings.Perks_Player_Web_d, "Сковывает движения врагов на соседних клетках"); // authored
        Add(LocalStrings.Perks_Player_Web_d_notAv, "Нет врагов в соседних клетках.");
        Add(LocalStrings.Perks_Player_Poison_n, "Отравить врага");
        Add(LocalStrings.Perks_Player_Poison_d, "Враги на соседних клетках получают урон 1-3 и отравление"); // authored
        Add(LocalStrings.Perks_Player_Poison_d_notAv, "Нет врагов в соседних клетках.");
        Add(LocalStrings.Perks_Player_Fireballs_n, "Огненные шары");
        Add(LocalStrings.Perks_Player_Fireballs_d, "Враги в радиусе 2 клеток получают урон 2"); // authored
        Add(LocalStrings.Perks_Player_Fireballs_d_notAv, "Нет врагов в соседних клетках.");
        Add(LocalStrings.Perks_Player_Vampire_n, "Вампир");
        // Both halves use the same figure: the 2 health taken from each adjacent enemy goes to the
        // player, so three neighbours would mean 6 healed.
        Add(LocalStrings.Perks_Player_Vampire_d, "Отнимает у врагов на соседних клетках по 2 жизни и лечит ими тебя"); // authored
        Add(LocalStrings.Perks_Player_Vampire_d_notAv, "Нет врагов в соседних клетках.");
        Add(LocalStrings.Perks_Player_Jump_n, "Прыжок");
        // The landing cell is random but limited to free cells higher up the map, so the player
        // chooses neither the spot nor the direction.
        Add(LocalStrings.Perks_Player_Jump_d, "Прыжок на случайную свободную клетку выше по карте"); // authored
        Add(LocalStrings.Perks_Player_Jump_d_notAv, "Нет свободных клеток для прыжка.");
        Add(LocalStrings.Perks_Player_Castling_n, "Рокировка");
        // The swap partner is fixed by rule, the strongest enemy in the play area, so the text
        // warns that the player does not pick the target.
        Add(LocalStrings.Perks_Player_Castling_d, "Меняет тебя местами с самым сильным врагом в игровой зоне"); // authored
        Add(LocalStrings.Perks_Player_Castling_d_notAv, "В игровой зоне нет врагов для обмена.");
        Add(LocalStrings.Perks_Player_ClearFog_n, "Убрать туман");
        Add(LocalStrings.Perks_Player_ClearFog_d, "Убирает туман в верхнем ряду игрового поля"); // authored
        Add(LocalStrings.Perks_Player_ClearFog_d_notAv, "Нет тумана в верхнем ряду игрового поля.");
        Add(LocalStrings.Perks_Player_RechargeEnergy_n, "Восстановить энергию");
        Add(LocalStrings.Perks_Player_RechargeEnergy_d, "Полностью восстанавливает очки действия"); // authored
        Add(LocalStrings.Perks_Player_RechargeEnergy_d_notAv, "У персонажа достаточно очков действия.");
        Add(LocalStrings.Perks_Player_PutOutFires_n, "Проливные дожди");
        Add(LocalStrings.Perks_Player_PutOutFires_d, "Тушит все пожары в игровой зоне"); // authored
        Add(LocalStrings.Perks_Player_PutOutFires_d_notAv, "На карте нет пожаров.");
        Add(LocalStrings.Perks_Player_FindChest_n, "Найти сундук");
        Add(LocalStrings.Perks_Player_FindChest_d, "Создает сундук с наградой рядом с персонажем"); // authored
        Add(LocalStrings.Perks_Player_FindChest_d_notAv, "Нет свободных секторов рядом с персонажем.");
        Add(LocalStrings.Perks_Player_ExplosionOfPain_n, "Взрыв боли");
        // The bonus equals the health already lost: at 6 of 10 health it is +4 attack for 5 turns.
        // At full health it would be 0, which is why the refusal says the character is healthy.
        Add(LocalStrings.Perks_Player_ExplosionOfPain_d, "Увеличивает атаку на число потерянных жизней на 5 ходов"); // authored
        Add(LocalStrings.Perks_Player_ExplosionOfPain_d_notAv, "Персонаж здоров.");
        // The key speaks of a worm, but the player reads about eagles, so search by the key and
        // not by the wording.
        Add(LocalStrings.Perks_Player_CallWorm_n, "Призыв орлов");
        Add(LocalStrings.Perks_Player_CallWorm_d, "Орлы атакуют случайного врага и наносят урон 5-10"); // authored
        Add(LocalStrings.Perks_Player_CallWorm_d_notAv, "Нет врагов в окрестности.");
        Add(LocalStrings.Perks_Player_FindTreasures_n, "Сокровища гномов");
        Add(LocalStrings.Perks_Player_FindTreasures_d, "Создает сундук с сокровищами на каждой свободной горе"); // authored
        Add(LocalStrings.Perks_Player_FindTreasures_d_notAv, "На карте нет свободных гор.");
        Add(LocalStrings.Perks_Player_FindUniversity_n, "Найти университет");
        Add(LocalStrings.Perks_Player_FindUniversity_d, "Создает университет рядом с персонажем"); // authored
        Add(LocalStrings.Perks_Player_FindUniversity_d_notAv, "Рядом с персонажем нет свободного сектора.");
        Add(LocalStrings.Perks_Player_FindCabinPar_n, "Найти мастера");
        Add(LocalStrings.Perks_Player_FindCabinPar_d, "Создает хижину мастера рядом с персонажем"); // authored
        Add(LocalStrings.Perks_Player_FindCabinPar_d_notAv, "Рядом с персонажем нет свободного сектора.");
        Add(LocalStrings.Perks_Player_WallOfPain_n, "Стена боли");
        // Same sum as in Perks_Player_ExplosionOfPain_d, applied to defence: 4 health lost gives
        // +4 defence for 5 turns.
        Add(LocalStrings.Perks_Player_WallOfPain_d, "Увеличивает защиту на число потерянных жизней на 5 ходов"); // authored
        Add(LocalStrings.Perks_Player_WallOfPain_d_notAv, "Персонаж здоров.");
        Add(LocalStrings.Perks_Player_Flash_n, "Вспышка.");
        // Perks_Player_Fireballs_d quotes the same 2 damage within 2 cells; setting the enemies
        // alight is what sets this perk apart.
        Add(LocalStrings.Perks_Player_Flash_d, "Враги в радиусе 2 клеток получают урон 2 и загораются"); // authored
        Add(LocalStrings.Perks_Player_Flash_d_notAv, "Нет врагов в радиусе 2 клеток.");
        Add(LocalStrings.Perks_Enemy_Sting_n, "Жало");
        Add(LocalStrings.Perks_Enemy_Sting_d, "Отравляет жалом при атаке."); // authored
        Add(LocalStrings.Perks_Enemy_Pollution_Poison_n, "Яд");
        // The text says outright that this enemy only smells of poison and does not poison in
        // battle; the poisoning attack is described by Perks_Enemy_Sting_d.
        Add(LocalStrings.Perks_Enemy_Pollution_Poison_d, "Пахнет болотным ядом, но в бою не отравляет."); // authored
        Add(LocalStrings.Perks_Enemy_Pollution_Web_n, "Вышибала");
        Add(LocalStrings.Perks_Enemy_Pollution_Web_d, "Сковывает движения при атаке."); // authored
        Add(LocalStrings.Perks_Enemy_Attack_Building_n, "Разрушитель");
        Add(LocalStrings.Perks_Enemy_Attack_Building_d, "Атакует и разрушает здания."); // authored
        Add(LocalStrings.Perks_Enemy_Award_Take_n, "Собиратель");
        Add(LocalStrings.Perks_Enemy_Award_Take_d, "Подбирает трофеи, оставшиеся на карте."); // authored
        Add(LocalStrings.Perks_Enemy_Award_Reburn_n, "Воскреситель");
        Add(LocalStrings.Perks_Enemy_Award_Reburn_d, "Поднимает павших врагов из их трофеев."); // authored
        Add(LocalStrings.Perks_Enemy_Vampire_n, "Вампир");
        Add(LocalStrings.Perks_Enemy_Vampire_d, "Восстанавливает себе здоровье при атаке."); // authored
        Add(LocalStrings.Perks_Enemy_DefenceFromContrattack_n, "Антиконтрака");
        Add(LocalStrings.Perks_Enemy_DefenceFromContrattack_d, "Не получает урона от контратаки."); // authored
        // Melee and range share the caption "Тип атаки" (attack type), so only the description
        // tells them apart.
        Add(LocalStrings.Perks_Enemy_Attack_Walker_Melee_n, "Тип атаки");
        Add(LocalStrings.Perks_Enemy_Attack_Walker_Melee_d, "Атакует в ближнем бою."); // authored
        Add(LocalStrings.Perks_Enemy_Attack_Walker_Range_n, "Тип атаки");
        Add(LocalStrings.Perks_Enemy_Attack_Walker_Range_d, "Атакует с дистанции."); // authored
        Add(LocalStrings.Perks_Enemy_Healer_n, "Целитель");
        // Heals 3 each turn with no attack needed, whereas Perks_Enemy_Vampire_d ties its healing
        // to attacking.
        Add(LocalStrings.Perks_Enemy_Healer_d, "Каждый ход восстанавливает себе 3 единицы здоровья."); // authored
        Add(LocalStrings.Perks_Enemy_Fire_n, "Поджигатель");
        Add(LocalStrings.Perks_Enemy_Fire_d, "Поджигает противника при атаке."); // authored
        Add(LocalStrings.Perks_Enemy_Thief_n, "Вор");
        Add(LocalStrings.Perks_Enemy_Thief_d, "Крадет предмет при атаке.");
    }
}
