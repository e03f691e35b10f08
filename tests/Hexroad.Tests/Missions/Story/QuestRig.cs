/*
 * Sets up a hero, the quest manager and recording lists so that quest tests can run results and
 * answers and read back what happened. The constructor makes the quest manager first, then
 * registers the dialogs log, takes the hero and starts listening, so messages sent before that
 * point are not recorded. The static helpers reach the quest state and the warehouse through
 * global commands and singletons, so a rig has to be constructed before they are called.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.Player.Actions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.Missions.Story;

/// <summary>
/// The action rig with the quest manager: the hero at row 4, cell 1, a dialogs log, and the item
/// messages and target changes recorded.
/// </summary>
sealed class QuestRig
{
    public readonly ActionsRig rig = new();
    public readonly Walker hero;
    public readonly DialogsLog dialogs = new();
    public readonly List<string> messages = [];

    public QuestRig()
    {
        TestEngine.Manager<Quest_Manager>();
        GameDialogs.Register(rig.Engine, dialogs);
        hero = rig.Hero();
        var m = rig.Engine.Messenger;
        m.AddListener<ItemKinds, int, float>(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, (k, n, d) => messages.Add($"{k} {n} {d:0.0}"));
        m.AddListener(MessageKinds.MISSION_ON_TARGET_CHANGED, () => messages.Add("target"));
    }

    public static Quest_State State => Quest_Manager.I.state;

    public static int Count(ItemKinds kind) => Player_Warehouse_Commands.GetCount(kind);

    public static void Give(ItemKinds kind, int count) => Player_Warehouse_Commands.AddToCell(kind, count);

    /// <summary>
    /// Runs the results through an answer: the outcome is selected first, because processing acts
    /// on the selected one.
    /// </summary>
    public static void Apply(params I_Quest_Result[] results)
    {
        var replic = Answer(results);
        replic.SelectSuccessOrFail();
        replic.ProcessResult();
    }

    public static I_Quest_Replic Answer(params I_Quest_Result[] results) =>
        new([], LocalStrings.None, LocalStrings.None, LocalStrings.None, [.. results]);

    /// <summary>A quest of two answers registered for the running mission.</summary>
    public static S_Quest Register(Quest_Kinds kind, params I_Quest_Replic[] replics)
    {
        // Takes however many answers are passed, none included, and puts them behind one
        // description with an empty text.
        var quest = new S_Quest(kind, LocalStrings.None, SurfaceKinds.None, new Quest_Cond_Vars([], []), LocalStrings.None,
            [new I_Quest_Descr(LocalStrings.None, [])], [.. replics]);
        Quest_Manager.I.dict.Add(quest);
        return quest;
    }

    public static Cell At(int row, int i) => ActionsRig.At(row, i);

    /// <summary>Takes every cell next to the hero with an enemy.</summary>
    public void FillNeighbours()
    {
        // Cells that are not free for a move are skipped, so walkers already beside the hero stay
        // as they are.
        foreach (var cell in GridGeometry.GetNeighbours(hero.Cell.cell!, 1))
            if (AI_AvCell_Commands.IsCellFreeForMove(cell))
                rig.On(cell, Walker_Kinds.Enemy_Goblin);
    }

    /// <summary>
    /// Cells without a walk place or a walker yield null, which OfType drops. The list is a
    /// snapshot, so a test may move walkers while going through it.
    /// </summary>
    public static List<Walker> WalkersOf(Walker_Types type) =>
        GridGeometry.Cells.Select(c => c.comps.C_WalkPlace?.Walker).OfType<Walker>().Where(w => w.Descr!.S.walkerType == type).ToList();
}
