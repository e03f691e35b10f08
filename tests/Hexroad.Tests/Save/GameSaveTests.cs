using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Save.GameSaveRig;

namespace Hexroad.Tests.Save;

/// <summary>The map, walker, warehouse and progress sections on the live game: a round trip and a hand-edited file.</summary>
public class GameSaveTests : IDisposable
{
    readonly List<GameSaveRig> games = [];

    public void Dispose()
    {
        foreach (var g in games)
            g.Dispose();
    }

    GameSaveRig Game(GameSaveRig? from = null, Action<l_GameState>? edit = null)
    {
        var g = from == null ? new GameSaveRig() : from.Reload(edit);
        games.Add(g);
        return g;
    }

    /// <summary>A mission some way in: the rows have scrolled once, and every kind of content stands somewhere.</summary>
    static void PlaySomeWay()
    {
        MapRig.Scroll();
        var c = MapRig.Constructor;
        Chest_Commands.AddChest(At(1, 0), Chest_Kinds.Item, ItemKinds.Gold_Coin, 5);
        Dungeon_Commands.AddDungeon(At(1, 1), Dungeon_Kinds.Cave);
        BuildingCommands.Create(At(1, 2), BuildingKinds.Farm, BuildingStates.Working);
        BuildingCommands.Hurt(At(1, 2), 1);
        Awards_Commands.LoadAward(At(2, 0), ItemKinds.Steel, EnemyAward_Kinds.Enemy, 2);
        Den_Commands.CreateDen(At(2, 1), Den_Kinds.Cave1, [new(Walker_Kinds.Enemy_Ogre, 40, 2), new(Walker_Kinds.Enemy_Goblin, 30, 1)]);
        At(2, 1).comps.C_Den!.healthMax = 9;
        At(2, 1).comps.C_Den!.health = 4;
        c.Setup_CellComp_Fog(At(3, 0), true);
        ItemsCommands.CreateAtCell(At(3, 0), ItemKinds.Woods);
        PollutionCommands.SetupPollution(At(3, 1), PollutionKinds.Fire);
        c.Setup_CellComp_Quest(At(3, 2), Quest_Kinds.M_1_1_Q2_Father);

        var ogre = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, At(4, 0));
        ((WalkerCore_Enemy)ogre.Core!).role = AI_Roles.Defender;
        ogre.Pollutions.Add(PollutionKinds.Poison, 2);
        ogre.Pars.Par_Health.value -= 1;
        Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, At(4, 2));
        NPC_Commands.CreateWalker(At(5, 0), Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog);

        var hero = Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, At(6, 1));
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Jump], [new(Walker_Pars_Kinds.Attack, 1)]));
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Castling], [new(Walker_Pars_Kinds.Health, 1), new(Walker_Pars_Kinds.Defence, 1)]));
        (hero.Exp.level, hero.Exp.exp) = (2, 7);
        foreach (var item in (ItemKinds[])[ItemKinds.Dagger, ItemKinds.Shield_Wooden, ItemKinds.Gloves])
            Walker_Commands_Inventory.AddToInv(ItemsCommands.S(item), hero);
        hero.FoodEffects.Add(new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Health, 2, 3));
        hero.Pollutions.Add(PollutionKinds.Web, 1);
        Walker_Commands.CalcPars(hero);
        Walker_State_Commands.Add(hero, Walker_State_Kinds.FullContrattack);
        hero.Pars.Par_Health.value = 4;
        hero.Pars.Par_Energy.value = 1;
        Perks_Commands.S(Perks_Kinds.Player_Jump)!.checkProc.cooldown = 3;

        Player_Warehouse_Commands.AddToCell(ItemKinds.Gold_Coin, 12);
        Player_Warehouse_Commands.SetupCell(Player_Manager.I.inventory.cells[5], ItemKinds.Woods, 2);
        var progress = Player_Manager.I.progress;
        progress.progressScores = 17;
        progress.missions.Add(Mission_Kinds.Mission_1_1);
        progress.skippedScenes.Add(Scenario_Scene_Kinds.M_1_1_Open);
        var axe = Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Axe)!;
        (axe.isKnown, axe.isBuyed) = (true, true);
        Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Bow)!.isKnown = true;
    }

    GameSaveRig Played()
    {
        var first = Game();
        first.Save.Load(null);
        PlaySomeWay();
        first.Save.Save();
        return first;
    }

    [Fact]
    public void A_game_saved_loaded_into_a_fresh_game_and_saved_again_gives_the_same_file()
    {
        var first = Played();
        string saved = File.ReadAllText(first.SavePath);
        var order = GridGeometry.Cells.Select(c => c.coord).ToList();

        var second = Game(first);
        string again = second.LoadAndSave();

        Assert.Empty(second.SaveErrors);
        Assert.Equal(saved, again);
        // The map order comes back too, so dens and enemies act in the same order.
        Assert.Equal(order, GridGeometry.Cells.Select(c => c.coord));
    }

    [Fact]
    public void The_restored_game_holds_what_was_saved()
    {
        var second = Game(Played());
        second.Save.Load(null);

        Assert.Empty(second.SaveErrors);
        Assert.True(At(3, 0).comps.Contains(CellComp_Kinds.Fog));
        Assert.Equal(ItemKinds.Woods, At(3, 0).comps.C_Item?.itemKind);
        Assert.Equal(Quest_Kinds.M_1_1_Q2_Father, At(3, 2).comps.C_Quest?.quest);
        var farm = At(1, 2).comps.C_Building!;
        Assert.Equal(farm.HealthMax - 1, farm.health);
        var den = At(2, 1).comps.C_Den!;
        Assert.Equal((4, 9), (den.health, den.healthMax));
        Assert.Equal([Walker_Kinds.Enemy_Ogre, Walker_Kinds.Enemy_Goblin], den.probs.Select(p => p.kind));
        Assert.Equal(Dungeon_Kinds.Cave, At(1, 1).comps.C_Dungeon?.dungeon);
        Assert.False(At(1, 1).comps.C_Dungeon!.HasCards());

        var ogre = At(4, 0).comps.C_WalkPlace.Walker!;
        Assert.Equal(AI_Roles.Defender, ((WalkerCore_Enemy)ogre.Core!).role);
        Assert.False(((WalkerCore_Enemy)ogre.Core!).HasDen());
        Assert.Equal(2, ogre.Pollutions.Get(PollutionKinds.Poison)!.duration);
        Assert.Equal(ogre.Pars.Par_Health.maxValue - 1, ogre.Pars.Par_Health.value);
        var baron = At(5, 0).comps.C_WalkPlace.Walker!;
        Assert.Equal(NPC_Interaction_Kinds.ShowFinishDialog, ((WalkerCore_NPC)baron.Core!).interaction_Kind);

        var hero = Assert.Single(Player_Manager.I.walkers.collection.list);
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.Same(At(6, 1), hero.Cell.cell);
        Assert.Equal(3, hero.Grades.grades.Count);
        Assert.Equal([Perks_Kinds.Player_Castling], hero.Grades.grades[2].perks);
        Assert.Contains(Perks_Kinds.Player_Jump, hero.Perks.list);
        Assert.Equal((2, 7), (hero.Exp.level, hero.Exp.exp));
        Assert.Equal((ItemKinds.Dagger, ItemKinds.Shield_Wooden, ItemKinds.Gloves),
            (hero.Inventory.cell_Weapon.item, hero.Inventory.cell_Armor.item, hero.Inventory.cell_Artifact.item));
        Assert.Equal([Walker_State_Kinds.ProtectionFromPoison, Walker_State_Kinds.FullContrattack], hero.State.states);
        Assert.Equal(3, hero.FoodEffects.GetEffect(Walker_Pars_Kinds.Health).duration);
        Assert.Equal((4, 1), (hero.Pars.Par_Health.value, hero.Pars.Par_Energy.value));
        Assert.Equal(3, Perks_Commands.S(Perks_Kinds.Player_Jump)!.checkProc.cooldown);

        var warehouse = Player_Manager.I.inventory.cells;
        Assert.Equal((ItemKinds.Gold_Coin, 12), (warehouse[0].item, warehouse[0].count));
        Assert.Equal((ItemKinds.Woods, 2), (warehouse[5].item, warehouse[5].count));
        var progress = Player_Manager.I.progress;
        Assert.Equal(17, progress.progressScores);
        Assert.Equal([Mission_Kinds.Mission_1_1], progress.missions);
        Assert.Equal([Scenario_Scene_Kinds.M_1_1_Open], progress.skippedScenes);
        var axe = Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Axe)!;
        Assert.True(axe.isKnown && axe.isBuyed);
    }
}
