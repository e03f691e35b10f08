using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>
/// The map screen's revival panel. It shows <c>Lavel_WalkingReburn_Descr</c> followed by
/// <see cref="Player_Reburn_Commands.GetReburnStocks"/>; its revive button plays <c>Click</c> and calls
/// <see cref="Player_Reburn_Commands.OnClick_Reburn"/>, then closes; closing calls
/// <see cref="ActionCommands.ShowActionsForCur"/>.
/// </summary>
public interface IWalkerReburn_Panel
{
    void Show(Walker walker);
}
