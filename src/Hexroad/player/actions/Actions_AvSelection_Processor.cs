/*
 * Decides what a tap on a cell would do, for Actions_Show_Processor, which asks once per scanned
 * cell. The kinds are tried in list order through their processors, and S_Action_Show.NONE means
 * nothing is offered.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>Picks at most one action per cell: the first kind of the walker's priority list whose condition holds.</summary>
public sealed class Actions_AvSelection_Processor
{
    public static Actions_AvSelection_Processor? I => Actions_Manager.I?.actions_AvSelection_Processor;

    /// <summary>
    /// Order is the rule: where several conditions hold on one cell, the earlier kind hides the
    /// later ones. A registered kind missing from this list is not offered.
    /// </summary>
    public readonly List<WalkerAction_Kinds> actions_player_priority =
    [
        WalkerAction_Kinds.TalkNPC,
        WalkerAction_Kinds.Attack_Melee,
        WalkerAction_Kinds.Attack_Range,
        WalkerAction_Kinds.OpenBuildnig,
        WalkerAction_Kinds.OpenQuest,
        WalkerAction_Kinds.OpenChest,
        WalkerAction_Kinds.OpenDungeon,
        WalkerAction_Kinds.TakeAward,
        WalkerAction_Kinds.CollectItem,
        WalkerAction_Kinds.Go,
    ];

    /// <summary>Empty: an enemy is never offered anything.</summary>
    public readonly List<WalkerAction_Kinds> actions_enemy_priority = [];

    /// <summary>
    /// A walker with no Descr is not equal to Enemy, so it gets the player list.
    /// </summary>
    public List<WalkerAction_Kinds> GetListActions(Walker walker) =>
        walker.Descr?.S.walkerType == Walker_Types.Enemy ? actions_enemy_priority : actions_player_priority;

    public S_Action_Show Get_S_Action(Cell cell, Walker walker)
    {
        var dict = Actions_Manager.I.dict;
        foreach (var kind in GetListActions(walker))
        {
            // The base GetShow tests the condition alone, so a kind that is too dear still wins,
            // with the no-energy icon, and nothing further down is tried.
            var show = dict.S_Action(kind).processor.GetShow(cell, walker);
            if (show.kind != WalkerAction_Kinds.None)
                return show;
        }
        return S_Action_Show.NONE;
    }
}
