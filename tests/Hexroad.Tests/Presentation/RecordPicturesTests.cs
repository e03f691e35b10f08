using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Presentation.Panels;
using Hexroad.World.Map;
using static Hexroad.World.Map.Dungeons.Dungeon_Card_Kinds;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation;

/// <summary>The tables' records hold the pictures the scene made, and the views draw from the records.</summary>
public class RecordPicturesTests
{
    static readonly Action_Show_States[] States = [Action_Show_States.IsActive, Action_Show_States.IsNoEnergy, Action_Show_States.IsNotAv];

    [Fact]
    public void Every_dungeon_and_card_record_holds_its_tables_picture_and_the_dungeons_cell_shows_it()
    {
        var rig = new PanelsRig();
        var m = Dungeon_Manager.I;
        var a = m.assets!;
        var dungeons = new (Dungeon_Kinds Kind, Hexroad.Platform.Graphics.Sprite? Picture)[]
        {
            (Dungeon_Kinds.Cave, a.S_Dungeon_Cave), (Dungeon_Kinds.Farm, a.S_Dungeon_Farm), (Dungeon_Kinds.Mine, a.S_Dungeon_Mine),
            (Dungeon_Kinds.People, a.S_Dungeon_People), (Dungeon_Kinds.Town, a.S_Dungeon_Town),
            (Dungeon_Kinds.OgrsDivorсe, a.S_Dungeon_OgrsDivorce), (Dungeon_Kinds.WellOfTime, a.S_Dungeon_WellOfTime),
        };
        Assert.Equal(7, dungeons.Select(d => d.Picture).OfType<object>().Distinct().Count());
        Assert.All(dungeons, d => Assert.Same(d.Picture, m.dung_dict.S(d.Kind).image));

        var faces = new (Hexroad.Platform.Graphics.Sprite? Face, Dungeon_Card_Kinds[] Cards)[]
        {
            (a.S_Card_Enemy, [Farm_OwnerAngry, Farm_OwnerAngryWithGuard, People_Robbers, Mine_Collapse, Mine_MinersAngry, Cave_Ambush,
                Cave_GoblinsLunch, Town_Thief, Town_Bandits, OgrsDivorce_Fight, OgrsDivorce_KilledGuest, OgrsDivorce_TheftOfGifts,
                OgrsDivorce_MutualCurse, WellOfTime_Future_Pollution_Web, WellOfTime_Past_Pollution_Health, WellOfTime_Past_Ghosts]),
            (a.S_Card_Chest, [People_Trader, Mine_Resources, Mine_AncientCache, Cave_Chest, Cave_Armory, Cave_GoblinsWedding, Town_Find,
                Town_QuestMoney, WellOfTime_Future_Buff_Defence]),
            (a.S_Card_Bonus, [Farm_OwnerGood, Farm_FoodStock, Farm_HealthApple, Farm_OakTinkture, People_Sage, People_OldPirate,
                Mine_MinersGood, Cave_MushroomEdible, Town_QuestExp, Town_Tavern_Power, Town_Massage, Town_Training,
                OgrsDivorce_ToastWife, OgrsDivorce_ToastHusb, WellOfTime_Past_Buff_Attack]),
            (a.S_Card_Poison, [Farm_OldStocks, Mine_Fire, Mine_MinersGoodPoison, Cave_MushroomPoison, Cave_Pit, Town_Tavern_Poisoning]),
        };
        Assert.Equal(5, faces.Select(f => f.Face).Append(a.S_Card_Back).OfType<object>().Distinct().Count());
        Assert.Equal(m.card_dict.dict.Count, faces.Sum(f => f.Cards.Length));
        Assert.All(faces, f => Assert.All(f.Cards, k => Assert.Same(f.Face, m.card_dict.S(k).image)));

        var cell = GridRows_Constructor.GridRows.GetRow(3).cells[2];
        var view = ((CellView)cell.view!).comps.C_Dungeon!;
        Assert.Same(a.S_Dungeon_Cave, view.image.Sprite);
    }

    [Fact]
    public void Every_action_gives_a_picture_of_its_own_per_state_and_the_cell_icons_draw_the_same_sprites()
    {
        var rig = new PanelsRig();
        var show = Actions_Show_Processor.I!;
        var records = Actions_Manager.I.dict.dict;
        foreach (var (kind, record) in records)
        {
            var pictures = States.Select(s => show.GetImage(kind, s)).ToList();
            Assert.All(pictures, p => Assert.NotNull(p));
            Assert.Equal(3, pictures.Distinct().Count());
            Assert.Equal([record.image_Active, record.image_NoEnergy, record.image_NotAv], pictures);
            Assert.Null(show.GetImage(kind, Action_Show_States.None));
        }
        // 28 families of three, shared by the kinds their table gives the same family.
        Assert.Equal(84, records.Values.SelectMany(r => new[] { r.image_Active, r.image_NoEnergy, r.image_NotAv }).Distinct().Count());
        foreach (var (kind, family) in new[] { (WalkerAction_Kinds.TalkNPC, WalkerAction_Kinds.Go), (WalkerAction_Kinds.GoToFog, WalkerAction_Kinds.Go),
            (WalkerAction_Kinds.FreeFromCocoon, WalkerAction_Kinds.RemovePollution), (WalkerAction_Kinds.OpenDungeon, WalkerAction_Kinds.RemoveFog) })
            Assert.All(States, s => Assert.Same(show.GetImage(family, s), show.GetImage(kind, s)));

        // The menu's own offer, active and then out of energy; a marker that is not available is only ever put by hand.
        var constructor = MapConstructorManager.I.cellComp_Constructor;
        foreach (var cell in GridGeometry.Cells.Where(c => c.comps.C_Action != null).ToList())
            constructor.Setup_CellComp_Action(cell, S_Action_Show.NONE);
        ActionCommands.ShowActionsForCur();
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsActive);
        rig.Map.Hero.Pars.Par_Energy.value = 0;
        ActionCommands.ShowActionsForCur();
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsNoEnergy);
        foreach (var a in show.curActions)
            constructor.Setup_CellComp_Action(a.cell!, a with { state = Action_Show_States.IsNotAv });
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsNotAv);
    }

    static void AssertIconsDrawTheRecords(Action_Show_States state)
    {
        var shown = GridGeometry.Cells.Where(c => c.comps.C_Action != null).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, c => Assert.Equal(state, c.comps.C_Action!.S_Action.state));
        Assert.All(shown, c =>
        {
            var a = c.comps.C_Action!.S_Action;
            var sprite = ((CellView)c.view!).comps.C_Action!.image.Sprite;
            Assert.NotNull(sprite);
            Assert.Same(Actions_Show_Processor.I!.GetImage(a.kind, a.state), sprite);
        });
    }
}
