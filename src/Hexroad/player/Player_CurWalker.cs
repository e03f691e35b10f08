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
}
