using Hexroad.Player;

namespace Hexroad.World.Map;

/// <summary>
/// The chest rules the open-chest action reaches. Rewards and traps come with the chests; until then
/// no trap fires and opening gives nothing, but the action still ends in the menu.
/// </summary>
public static class Chest_Commands
{
    public static bool IsNeedToTrapOnOpenChest(Cell cell) => false;

    public static void ShowTrapOnOpenChest(Cell cell) => ActionCommands.ShowActionsForCur();

    public static void OnActionOpenCell(Cell cell) => ActionCommands.ShowActionsForCur();
}
