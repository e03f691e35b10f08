/*
 * Card effect that passes its pollution kind to PollutionCommands, for the walker after a
 * protection check and for the cell on a separate flag, and then completes the card through the
 * base call. IsAv is not overridden, so only the mission condition limits the draw, and a
 * protected walker can still get this card.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

/// <summary>A pollution on the walker unless it is protected; with the sector flag also on the dungeon's cell, protected or not.</summary>
public sealed class Dungeon_Card_Pollution : I_Dungeon_Card
{
    public PollutionKinds pollution;
    public bool isNeedPollutionAtSector;

    public Dungeon_Card_Pollution(Dungeon_Card_Kinds kind, Mission_Kinds minMission, PollutionKinds pollution)
        : this(kind, minMission, pollution, false) { }

    public Dungeon_Card_Pollution(Dungeon_Card_Kinds kind, Mission_Kinds minMission, PollutionKinds pollution, bool isNeedPollutionAtSector)
        : base(kind, minMission)
    {
        this.pollution = pollution;
        this.isNeedPollutionAtSector = isNeedPollutionAtSector;
    }

    public override void Process(Walker walker, Cell cell)
    {
        if (!PollutionCommands.IsProtectionFrom(walker, pollution))
            PollutionCommands.AddPollutionEffect(walker, pollution);
        if (isNeedPollutionAtSector)
            PollutionCommands.SetupPollution(cell, pollution);
        base.Process(walker, cell);
    }
}
