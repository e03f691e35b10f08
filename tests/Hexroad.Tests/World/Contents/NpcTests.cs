/*
 * Tests what happens when a character on the map is talked to or asked for its description. Each
 * test builds a ContentsRig first, creates a baron on the shared cell, calls one NPC command, and
 * then reads the cell, the scene log or the opened dialogs. FakeFinishScene takes the scenario's
 * place and only logs its two calls, so a test can tell the played scene from the script that
 * replaces a skipped one.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Missions.Scenario;

namespace Hexroad.Tests.World.Contents;

sealed class FakeFinishScene(Scenario_Scene_Kinds scene) : IScenario_FinishScene
{
    public readonly List<string> log = [];
    public Scenario_Scene_Kinds FinishScene => scene;
    public void Play() => log.Add("play");
    public void DoFinishScript() => log.Add("script");
}

public class NpcTests
{
    static Cell Place => At(3, 1);

    [Theory]
    // the character's interaction, the mission's finishing scene, whether the player skipped it, what runs
    [InlineData(NPC_Interaction_Kinds.None, Scenario_Scene_Kinds.M_1_1_Finish, false, "")]
    [InlineData(NPC_Interaction_Kinds.ShowFinishDialog, Scenario_Scene_Kinds.M_1_1_Finish, false, "play")]
    [InlineData(NPC_Interaction_Kinds.ShowFinishDialog, Scenario_Scene_Kinds.M_1_1_Finish, true, "script")]
    [InlineData(NPC_Interaction_Kinds.ShowFinishDialog, Scenario_Scene_Kinds.None, false, "")]
    public void A_talked_to_character_leaves_the_map_at_once_after_starting_its_scene_or_script(
        NPC_Interaction_Kinds interaction, Scenario_Scene_Kinds scene, bool skipped, string runs)
    {
        var rig = new ContentsRig();
        var scenario = new FakeFinishScene(scene);
        Scenario_FinishScene.Register(rig.Engine, scenario);
        // The skip must be recorded before the interaction, because it decides whether Play or
        // DoFinishScript is called for this scene.
        if (skipped)
            Player_Progress_Commands.OnSkipScene(scene);
        var npc = NPC_Commands.CreateWalker(Place, Walker_Kinds.NPC_Baron, interaction);
        Assert.Same(npc, Place.comps.C_WalkPlace.Walker);
        Assert.Equal(interaction, ((WalkerCore_NPC)npc.Core!).interaction_Kind);

        NPC_Commands.ProcessInteraction(npc);

        Assert.Null(Place.comps.C_WalkPlace.Walker);
        // Joining the log also catches a double run: if both calls were made the text would be
        // "play,script", which no row expects.
        Assert.Equal(runs, string.Join(",", scenario.log));
        Assert.Empty(rig.Dialogs.opened);
    }

    [Fact]
    public void A_character_asked_for_its_description_shows_its_name_and_description()
    {
        var rig = new ContentsRig();
        var npc = NPC_Commands.CreateWalker(Place, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None);

        NPC_Commands.ShowInfo(npc);

        var s = npc.Descr!.S;
        // Assert.Single fails unless exactly one dialog was opened, and returns it so that its
        // first parameter can be checked.
        Assert.Equal(s.Name + "\n\n" + s.Descr, Assert.Single(rig.Dialogs.opened).pars[0]);
    }
}
