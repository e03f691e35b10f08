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
using Hexroad.Save.Records;
using Hexroad.Save.Sections;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Save;

/// <summary>
/// Every number a restore holds to a bound, at the most the rules make of it in a mission on Hard with
/// Health bonuses for its enemies: saved, restored in a fresh engine as after a kill and Continue, the same.
/// </summary>
public class SaveBoundsTests
{
    /// <summary>Enemy bonuses of both kinds the rules know: some in force from the start, one only near the end.</summary>
    sealed class BonusMission() : LoopMission(Turns)
    {
        public override void SetupEnemyBonuses()
        {
            bonuses_Enemies.Add(new(Turns, Health(1), Health(2)));
            bonuses_Enemies.Add(new(Turns, Health(2)));
            bonuses_Enemies.Add(new(Turns, new WalkerParPair(Walker_Pars_Kinds.Attack, 1), Health(1)));
            bonuses_Enemies.Add(new(3, Health(5)));
        }

        static WalkerParPair Health(int value) => new(Walker_Pars_Kinds.Health, value);
    }

    const int Turns = 10;

    /// <summary>The den table's 6, the bonuses in force at 10 turns left (2 + 2 + 1) and Hard's 2.</summary>
    const int MostDenHealth = 13;

    static string SavePath => SaveManager.I.saveProcessorNotEncr.GetDataPath();

    static LoopRig Started()
    {
        var rig = new LoopRig(seed: 4, TemporaryFolders.OfProcess.Make()).With(new BonusMission());
        rig.Start(DifKinds.Hard);
        return rig;
    }

    /// <summary>The save file of the game now, in a fresh folder for the next engine, edited by hand when asked.</summary>
    static string KeepSave(Action<l_GameState>? edit = null)
    {
        SaveManager.I.Save();
        SaveManager.I.Flush();
        var bytes = File.ReadAllBytes(SavePath);
        if (edit != null)
        {
            var read = new Save_Xml<l_GameState>().Read(bytes);
            edit(read);
            bytes = System.Text.Encoding.UTF8.GetBytes(SaveRig.Xml(read));
        }
        var to = Directory.CreateDirectory(TemporaryFolders.OfProcess.Make()).FullName;
        File.WriteAllBytes(Path.Combine(to, SaveManager.FileName), bytes);
        return to;
    }

    static LoopRig Restored(string folder) => new LoopRig(seed: 11, folder, buildMap: false).With(new BonusMission());

    static List<string> SaveErrors(LoopRig rig) => [.. rig.Backend.LogLines.Where(l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal))];

    static Cell Free(int i) => GridGeometry.Cells.Where(c => !c.comps.C_WalkPlace.HasWalker && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c)).ElementAt(i);

    static CellComp_Den Den => GridGeometry.Cells.Select(c => c.comps.C_Den).First(d => d != null)!;

    static Walker Knight => GridGeometry.Cells.Select(c => c.comps.C_WalkPlace.Walker).First(w => w?.Descr?.walkerKind == Walker_Kinds.Enemy_Knight)!;

    // The spawn chance and count of the second chapter's dens.
    static void MakeDen() => Den_Commands.CreateDen(Free(0), Den_Kinds.Cave1, [new(Walker_Kinds.Enemy_Goblin, 80, 3)]);

    // A gain of 4, the largest a quest gives, from level 0: 17 of them leave level 5 one short of its cup.
    static void GainExperience()
    {
        for (int i = 0; i < 17; i++)
            Walker_Commands_Exp.ProcessExpAdd(Hero, 4);
    }

    // Each win pays until the third, at the most for Hard; the fourth only counts.
    static void WinFourTimes()
    {
        for (int i = 0; i < 4; i++)
            Player_Progress_Commands.ProcessFinishMission();
    }

    static void PainBonus()
    {
        Walker_Commands_Battle.Hurt(Hero, 2);
        Walker_Commands_FoodEffects.AddEffect(Hero, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Attack, PerkCheckProc_ParBonus.GetBonus(), PerkCheckProc_PainBonus.duration));
    }

    static sFoodUnitParEffect AttackEffect => Hero.FoodEffects.GetEffect(Walker_Pars_Kinds.Attack);

    /// <summary>What is played, and the number read from the game before the save and after the restore.</summary>
    public static TheoryData<string, Action, Func<int>> Reached => new()
    {
        { "a den's maximum health with the Health bonuses in force", MakeDen, () => Den.healthMax },
        { "a den's health, full at that maximum", MakeDen, () => Den.health },
        { "a den's spawn chance", MakeDen, () => Den.probs[0].prob },
        { "a den's spawn count", MakeDen, () => Den.probs[0].maxCount },
        { "an enemy's Health with the bonuses in force", () => Enemy_Commands.CreateWalker(Free(0), Walker_Kinds.Enemy_Knight), () => Knight.Pars.Par_Health.value },
        { "a bonus on an enemy's first grade", () => Enemy_Commands.CreateWalker(Free(0), Walker_Kinds.Enemy_Knight), () => Knight.Grades.grades[0].bonuses.Max(b => b.value) },
        { "the hero's Health healed full by a lasting Health bonus", () => new Quest_Result_BuffConst(Walker_Pars_Kinds.Health, 1).ProcessResult(), () => Hero.Pars.Par_Health.value },
        { "the hero's Energy recharged after a lasting Energy bonus", () => { new Quest_Result_BuffConst(Walker_Pars_Kinds.Energy, 1).ProcessResult(); Player_Manager.I.actionPoints.Recharge(); }, () => Hero.Pars.Par_Energy.value },
        { "the hero's level after a run of gains", GainExperience, () => Hero.Exp.level },
        { "the hero's experience after a run of gains", GainExperience, () => Hero.Exp.exp },
        { "a perk's cooldown as it is used", () => Perks_Commands.S(Perks_Kinds.Player_SuperAttack)!.checkProc.OnStartPerk(), () => Perks_Commands.S(Perks_Kinds.Player_SuperAttack)!.checkProc.cooldown },
        { "a pain perk's bonus: the hero's missing Health", PainBonus, () => AttackEffect.value },
        { "a pain perk's bonus: its turns", PainBonus, () => AttackEffect.duration },
        { "a pollution on the hero for its table's turns", () => Hero.Pollutions.Add(PollutionKinds.Poison), () => Hero.Pollutions.Get(PollutionKinds.Poison)!.duration },
        { "the progress points of every mission won thrice on Hard", WinFourTimes, () => Player_Progress_Commands.GetProgress().progressScores },
        { "the wins of a mission won more often than it pays", WinFourTimes, () => Cur.mission!.finishedCount },
        { "the turns left at the start", () => { }, () => Cur.turnsTillEnd },
        { "a warehouse stack of coins", () => Player_Warehouse_Commands.AddToCell(ItemKinds.Gold_Coin, 999), () => Player_Manager.I.inventory.cells[0].count },
        { "a chest of the coins a mission's chest event gives", () => Chest_Commands.AddChest(Free(0), Chest_Kinds.Item, ItemKinds.Gold_Coin, 15), () => GridGeometry.Cells.First(c => c.comps.C_Chest != null).comps.C_Chest!.count },
    };

    [Theory]
    [MemberData(nameof(Reached))]
    public void A_number_the_rules_reach_comes_back_unchanged(string what, Action play, Func<int> read)
    {
        _ = Started();
        play();
        int reached = read();
        var saved = KeepSave();

        var b = Restored(saved);

        int back = read();
        Assert.Empty(SaveErrors(b));
        Assert.True(reached == back, $"{what}: {reached} came back as {back}");
    }

    [Fact]
    public void A_den_raised_by_a_missions_Health_bonus_comes_back_whole_and_the_next_save_is_the_same()
    {
        _ = Started();
        MakeDen();
        var den = (Den.health, Den.healthMax);
        Assert.True(den.healthMax > Den_Commands.GetSDen(Den_Kinds.Cave1).maxHealth, $"{den}");
        var saved = KeepSave();
        string text = File.ReadAllText(Path.Combine(saved, SaveManager.FileName));

        var b = Restored(saved);
        SaveManager.I.Save();
        SaveManager.I.Flush();

        Assert.Empty(SaveErrors(b));
        Assert.Equal(den, (Den.health, Den.healthMax));
        Assert.Equal(text, File.ReadAllText(SavePath));
    }

    [Theory]
    // the maximum health in the file, and what it comes back as
    [InlineData(MostDenHealth, MostDenHealth)]
    [InlineData(MostDenHealth + 1, MostDenHealth)]
    [InlineData(1000, MostDenHealth)]
    public void A_dens_maximum_is_held_to_the_most_its_table_and_the_bonuses_in_force_give(int inFile, int restored)
    {
        _ = Started();
        MakeDen();
        var saved = KeepSave(g => g.dens.items.First(d => d.isActive).healthMax = inFile);

        var b = Restored(saved);

        Assert.Equal(restored, Den.healthMax);
        Assert.Equal(inFile == restored ? 0 : 1, SaveErrors(b).Count(l => l.Contains("l_Den maximum health", StringComparison.Ordinal)));
    }
}
