using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Player.Actions;

/// <summary>Walking onto a dungeon draws its cards and shows its panel; the walker stays there.</summary>
public sealed class ActionProc_OpenDungeon() : I_Action_Processor(WalkerAction_Kinds.OpenDungeon)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && IsKnown(cell) && Actions_Cell_Commands.IsDungeon(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        StepTo(AfterAnim);
    }

    void AfterAnim()
    {
        Play(Sounds.DungeonOpen);
        Dungeon_Commands.OpenDungeon(Target, Actor);
        PlaceOnTarget();
        ShowMenu();
    }
}
