using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>The selected player walker, or none.</summary>
public sealed class Player_CurWalker
{
    public Walker? walker;

    public bool HasCurWalker() => walker != null;

    public void Set(Walker? walker)
    {
        this.walker = walker;
        Events.Broadcast(MessageKinds.ON_PLAYER_UNIT_SELECT);
    }

    /// <summary>The first of the player's walkers; with none, nothing is selected.</summary>
    public void SetFirstWalker()
    {
        var list = Player_Manager.I.walkers.collection.list;
        if (list.Count > 0)
            Set(list[0]);
    }

    /// <summary>The selected walker leaves the map (keeping its cell link, which the revival reads), then nothing is selected.</summary>
    public void Reset()
    {
        if (walker?.Cell.cell is { } cell && cell.comps.C_WalkPlace?.Walker == walker)
            Walker_Commands.FreeWalker(cell);
        walker = null;
    }
}
