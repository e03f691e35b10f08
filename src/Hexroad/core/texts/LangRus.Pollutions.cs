/*
 * Registers the Russian names and effect texts of poison, trap, ice and fire when InitPollutions
 * runs.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitPollutions()
    {
        Add(LocalStrings.Pollution_Poison_n, "Яд");
        Add(LocalStrings.Pollution_Poison_d, "Каждый ход ранит на 1 жизнь.");
        Add(LocalStrings.Pollution_Web_n, "Капкан");
        Add(LocalStrings.Pollution_Web_d, "Сковывает движения на 2 хода.");
        Add(LocalStrings.Pollution_Ice_n, "Лед");
        Add(LocalStrings.Pollution_Ice_d, "Скользкий лед. Будь осторожен на каждом шагу."); // authored
        Add(LocalStrings.Pollution_Fire_n, "Огонь");
        // Fire is quoted at the same 1 damage per turn as poison, but it also spreads to adjacent
        // cells.
        Add(LocalStrings.Pollution_Fire_d, "Ранит каждый ход на 1. Распространяется на соседние клетки.");
    }
}
