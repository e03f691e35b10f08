using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

/// <summary>
/// One card's effect, made once and shared by every dungeon and draw. An override of <see cref="Process"/>
/// applies its effect and then calls the base, which completes the card and removes the dungeon.
/// </summary>
public abstract class I_Dungeon_Card
{
    public Mission_Kinds minMission;
    public Dungeon_Card_Kinds kind;

    protected I_Dungeon_Card(Dungeon_Card_Kinds kind, Mission_Kinds minMission)
    {
        this.kind = kind;
        this.minMission = minMission;
    }

    public sDungeon_Card S => Dungeon_Commands.S_Card(kind);

    protected static Walker? CurWalker => Player_Commands.GetCurWalker();

    public virtual string GetDescr() => S.Descr;

    /// <summary>Called for every drawn card as the panel lays it out.</summary>
    public virtual void BeforeOpen() { }

    /// <summary>Whether the card may be drawn now: from its mission on, once the player has won it.</summary>
    public virtual bool IsAv() =>
        minMission == Mission_Kinds.None || Player_Progress_Commands.GetProgress().missions.Contains(minMission);

    /// <summary>The walker who opened the dungeon, standing on the dungeon's cell.</summary>
    public virtual void Process(Walker walker, Cell cell) => Dungeon_Commands.OnCompleteCard(cell, this);
}
