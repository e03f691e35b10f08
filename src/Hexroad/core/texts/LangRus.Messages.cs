/*
 * Registers the Russian texts of notices, hints and questions put to the player when InitMessages
 * runs. Line breaks and styling live inside the strings: a double \n leaves a blank line between
 * paragraphs, and italic or colour tags wrap the parts to be styled. Whoever edits a string must
 * keep each opening tag paired with its closing tag.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitMessages()
    {
        Add(LocalStrings.Messages_Actions_NoEnergy, "Недостаточно очков действий. Заверши ход.");
        Add(LocalStrings.Messages_CellNotAv_ForWalker, "Недоступно для этого персонажа (смотри описание предмета).");
        Add(LocalStrings.Messages_CellNotAv_ForCellType, "Недоступно для этого типа ячеек.");
        Add(LocalStrings.Message_Pathfinder_NoEnemies, "Не удалось найти врагов или логова поблизости.");
        Add(LocalStrings.Message_Pathfinder_NoPlaceInInventory, "Инвентарь заполнен. Некуда добавить найденный предмет.");
        Add(LocalStrings.Message_Garbage_Descr, "Чтобы выкинуть предмет, перетащи его на значок корзины.");
        // Selling offers two gestures, a drag to the coin icon or a double tap, whereas
        // Message_Garbage_Descr offers only the drag.
        Add(LocalStrings.Message_MarketSell_Descr, "Чтобы продать предмет, перетащи его на значок монеты, или дважды тапни по предмету.");
        Add(LocalStrings.Message_After_Tutorial_Cancell, "Cправишься без обучения?\n\nПри желании, ты cможешь включить его в настройках из главного меню.");
        Add(LocalStrings.Message_OnDoubleTouch_CantUse, "Ты не можешь использовать этот предмет напрямую. Чтобы прочитать описание, используй длительное нажатие.");
        Add(LocalStrings.Message_Reset_Tutorial, "Сбросить состояние обучения?");
        Add(LocalStrings.Message_About_Authors, "<color=#FFD700FF>Hexroad</color>\n\n<i>Правила, тексты и сюжет</i>\nЗаписаны прямо в коде игры на C#\n\n<i>Картинки</i>\nНарисованы кодом самой игры\n\n<i>Звуки и музыка</i>\nСинтезированы самой игрой, нота за нотой\n\n<i>Шрифт</i>\nDejaVu Sans, свободный шрифт проекта DejaVu\n\n<i>Окно и вывод на экран</i>\nБиблиотека raylib через Raylib-cs\n\n<color=#A0E0A0FF>Спасибо, что играешь!</color>"); // authored
        // Left and right fog have separate keys but the same sentence, so a change of wording has
        // to be made twice.
        Add(LocalStrings.Message_Side_Fog_Left, "Твоё сердце подсказало, что здесь тебя не ждёт ничего хорошего. Лучше следуй прямо.");
        Add(LocalStrings.Message_Side_Fog_Right, "Твоё сердце подсказало, что здесь тебя не ждёт ничего хорошего. Лучше следуй прямо.");
        // The loss is stated before the question, because the player must know that the market
        // leaves the map when answering.
        Add(LocalStrings.Message_Market_Question_OnClose, "После закрытия рынок пропадёт с карты.\n\nЗакрыть рынок?");
    }
}
