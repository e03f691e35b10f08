using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;

namespace Hexroad.World.Map;

/// <summary>Non-player characters: making one, its description, and talking to it.</summary>
public static class NPC_Commands
{
    public static Walker CreateWalker(Cell cell, Walker_Kinds kind, NPC_Interaction_Kinds interaction)
    {
        var walker = Walker_Commands.CreateWalker(kind);
        (walker.Core as WalkerCore_NPC)?.Setup(interaction);
        Walker_Commands.CreateView(walker);
        Walker_Commands.PlaceWalker(walker, cell);
        walker.LinkedView?.UpdateView();
        return walker;
    }

    public static void ShowInfo(Walker walker)
    {
        if (walker.Descr?.S is not sWalker s)
            return;
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, s.Name + "\n\n" + s.Descr);
    }

    /// <summary>The talk: the character may start the finishing scene, and leaves the map at once whatever its kind.</summary>
    public static void ProcessInteraction(Walker walker)
    {
        if ((walker.Core as WalkerCore_NPC)?.interaction_Kind == NPC_Interaction_Kinds.ShowFinishDialog)
            ProcessInteraction_FinishDialog();
        if (walker.Cell.cell is Cell cell)
            Walker_Commands.FreeWalker(cell);
    }

    /// <summary>A scene the player skipped before is not played again: only its finish script runs.</summary>
    public static void ProcessInteraction_FinishDialog()
    {
        var scenario = Scenario_FinishScene.I;
        if (scenario == null || scenario.FinishScene == Scenario_Scene_Kinds.None)
            return;
        if (!Player_Progress_Commands.GetProgress().skippedScenes.Contains(scenario.FinishScene))
        {
            SoundCommands.Play(Sounds.Scenario_Open);
            scenario.Play();
        }
        else
            scenario.DoFinishScript();
    }
}
