using Hexroad.Missions;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Tests.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.LoopRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Save.Sections;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Save;

/// <summary>A mission played through the turn loop, with every section the game plugs in.</summary>
public class MissionSaveTests
{
    static string SavePath => SaveManager.I.saveProcessorNotEncr.GetDataPath();

    static string SavedText()
    {
        SaveManager.I.Flush();
        return File.ReadAllText(SavePath);
    }

    /// <summary>Contents on the free cells of the rows in play, in map order.</summary>
    static void PutContents()
    {
        var free = GridGeometry.Cells.Where(c => !c.comps.C_WalkPlace.HasWalker && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c)).ToList();
        var goblin = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, free[0]);
        goblin.Pollutions.Add(PollutionKinds.Poison, 1);
        Chest_Commands.AddChest(free[1], Chest_Kinds.Recipe, ItemKinds.Axe, 1);
        Den_Commands.CreateDen(free[2], Den_Kinds.Cave1, [new(Walker_Kinds.Enemy_Goblin, 30, 2)]);
        Awards_Commands.LoadAward(free[3], ItemKinds.Gold_Coin, EnemyAward_Kinds.Den, 4);
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(Hero, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Jump], [new(Walker_Pars_Kinds.Energy, 1)]));
        Perks_Commands.S(Perks_Kinds.Player_Jump)!.checkProc.cooldown = 2;
        Player_Warehouse_Commands.AddToCell(ItemKinds.Steel, 3);
        Quest_Manager.I.state.Add(Quest_Vars.Q2_START);
    }

    [Fact]
    public void A_mission_played_some_turns_saved_loaded_into_a_fresh_game_and_saved_again_gives_the_same_file()
    {
        var a = new LoopRig(seed: 5).With(new LoopMission(10));
        a.Start();
        EndTurn();
        EndTurn();
        PutContents();
        SaveManager.I.Save();
        string saved = SavedText();
        var folder = Directory.CreateDirectory(TemporaryFolders.OfProcess.Make()).FullName;
        File.WriteAllText(Path.Combine(folder, SaveManager.FileName), saved);
        string played = PlayNextTurn(a);

        // As at start-up, the fresh game's map is first built by the restore.
        var b = new LoopRig(seed: 9, folder, buildMap: false).With(new LoopMission(10));
        SaveManager.I.Save();

        Assert.DoesNotContain(b.Backend.LogLines, l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal));
        Assert.True(SaveManager.I.isGameJustLoaded);
        Assert.Equal(CurMissionState.Mission, Cur.state);
        Assert.Equal([Quest_Vars.Q2_START], Quest_Manager.I.state.vars);
        Assert.Equal(saved, SavedText());
        // The restored game plays on: its next turn, with the same draws, ends in the same file.
        Assert.Equal(played, PlayNextTurn(b));
    }

    /// <summary>The turn end and the whole enemy turn with seeded draws; the save of the next turn's start.</summary>
    static string PlayNextTurn(LoopRig rig)
    {
        rig.Engine.Random.Reseed(42);
        EndTurn();
        Assert.Equal(TurnStates.Player, State);
        return SavedText();
    }
}
