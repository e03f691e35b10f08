using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Player.Actions;

/// <summary>Walking onto a quest opens it; the quest view's final close brings the menu back.</summary>
public sealed class ActionProc_OpenQuest() : I_Action_Processor(WalkerAction_Kinds.OpenQuest)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && IsKnown(cell) && Actions_Cell_Commands.IsQuest(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        StepTo(AfterAnim);
    }

    void AfterAnim()
    {
        Play(Sounds.QuestOpen);
        Quest_Commands.OpenQuest(Target);
        PlaceOnTarget();
    }
}
