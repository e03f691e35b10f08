using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Setup;

namespace Hexroad.Bench;

/// <summary>A small mission of the first kind for the kill loop, while the table holds no definition of it.</summary>
sealed class KillLoopMission : Mission
{
    public KillLoopMission() : base(Mission_Kinds.Mission_1_1) => defWalker = Walker_Kinds.Player_Male_1;

    public override void SetupMapDescr()
    {
        turns = 1000;
        mapDescr.isAvToPLay = true;
    }

    public override void SetupSurfaces() => setups.Add(new Mission_Setup_Surfaces(7,
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Field, 15, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Forest, 20, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Hills, 15, 15)));

    public override void SetupTargetBase() => targetBase = MissionTarget_Kinds.M_1_1_FindOssiwen;
}
