/*
 * Checks that the sprite kept in each table record is the very object in the matching asset
 * holder, and that the views draw that same object. A test first builds a rig, PanelsRig or
 * HudRig, and then reads the managers through their static I. Sameness by reference is backed by
 * distinct counts, because comparing references alone would also pass if two holders' fields
 * shared one sprite or were both null. The dungeon, walker and item tests mostly read tables; the
 * others place things on cells, let the rig run some frames and then read the sprite from the
 * view.
 */
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Book;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Player;
using Hexroad.Tests.Presentation.Hud;
using Hexroad.Tests.Presentation.Panels;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.World.Map.Dungeons.Dungeon_Card_Kinds;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;
using W = Hexroad.World.Characters.Walker_Kinds;

namespace Hexroad.Tests.Presentation;

/// <summary>The tables' records hold the pictures the scene made, and the views draw from the records.</summary>
public class RecordPicturesTests
{
    /// <summary>
    /// The order matters: the action test compares pictures made from this array with the record's
    /// active, no-energy and not-available images in that same order. The None state is left out
    /// because it yields no image, which that test asserts separately.
    /// </summary>
    static readonly Action_Show_States[] States = [Action_Show_States.IsActive, Action_Show_States.IsNoEnergy, Action_Show_States.IsNotAv];

    [Fact]
    public void Every_dungeon_and_card_record_holds_its_tables_picture_and_the_dungeons_cell_shows_it()
    {
        var rig = new PanelsRig();
        var m = Dungeon_Manager.I;
        var a = m.assets!;
        // Pairs each dungeon kind with the asset field its record must hold, so a new kind needs a
        // row here and a higher count in the assertion below.
        var dungeons = new (Dungeon_Kinds Kind, Hexroad.Platform.Graphics.Sprite? Picture)[]
        {
            (Dungeon_Kinds.Cave, a.S_Dungeon_Cave), (Dungeon_Kinds.Farm, a.S_Dungeon_Farm), (Dungeon_Kinds.Mine, a.S_Dungeon_Mine),
            (Dungeon_Kinds.People, a.S_Dungeon_People), (Dungeon_Kinds.Town, a.S_Dungeon_Town),
            (Dungeon_Kinds.OgrsDivorсe, a.S_Dungeon_OgrsDivorce), (Dungeon_Kinds.WellOfTime, a.S_Dungeon_WellOfTime),
        };
        // OfType drops nulls before the distinct count, so reaching 7 proves that the seven
        // pictures are all present and all different.
        Assert.Equal(7, dungeons.Select(d => d.Picture).OfType<object>().Distinct().Count());
        Assert.All(dungeons, d => Assert.Same(d.Picture, m.dung_dict.S(d.Kind).image));

        // Cards share faces by group, so the table runs from a face to its cards: 16 enemy, 9
        // chest, 15 bonus and 6 poison.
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
        // Four faces plus the card back make 5 different sprites; a missing one or one used twice
        // lowers the count.
        Assert.Equal(5, faces.Select(f => f.Face).Append(a.S_Card_Back).OfType<object>().Distinct().Count());
        // The listed cards, 16 + 9 + 15 + 6 = 46, must equal the number of records. A card record
        // added without a place in the table above fails here, which keeps the sameness check
        // below from skipping it.
        Assert.Equal(m.card_dict.dict.Count, faces.Sum(f => f.Cards.Length));
        Assert.All(faces, f => Assert.All(f.Cards, k => Assert.Same(f.Face, m.card_dict.S(k).image)));

        // Goes from record to screen: the rig's map has a cave dungeon on the third cell of row 3,
        // and its view must draw the asset's own sprite.
        var cell = GridRows_Constructor.GridRows.GetRow(3).cells[2];
        var view = ((CellView)cell.view!).comps.C_Dungeon!;
        Assert.Same(a.S_Dungeon_Cave, view.image.Sprite);
    }

    [Fact]
    public void Every_walker_and_item_record_holds_its_tables_picture()
    {
        // Only the constructor's effect is wanted: it sets up the managers that the rest of the
        // test reads through their static instances, so the discarded result must not be taken for
        // dead code.
        _ = new PanelsRig();
        var a = Walkers_Manager.I.assets;
        // Each walker has two pictures, the figure drawn on the map and the smaller-named Icon
        // field used for portraits, and both are checked for each row.
        var walkers = new (W Kind, Sprite? Image, Sprite? Icon)[]
        {
            (W.Player_Male_1, a.s_PlayerUnit_Male_1, a.s_PlayerUnit_Male_1_Icon), (W.Player_Female_1, a.s_PlayerUnit_Female_1, a.s_PlayerUnit_Female_1_Icon),
            (W.Enemy_Ogre, a.s_EnemyUnit_Ogre, a.s_EnemyUnit_Ogre_Icon), (W.Enemy_Troll, a.s_EnemyUnit_Troll, a.s_EnemyUnit_Troll_Icon),
            (W.Enemy_Knight, a.s_EnemyUnit_Knight, a.s_EnemyUnit_Knight_Icon), (W.Enemy_Farmer, a.s_EnemyUnit_Farmer, a.s_EnemyUnit_Farmer_Icon),
            (W.Enemy_Goblin, a.s_EnemyUnit_Goblin, a.s_EnemyUnit_Goblin_Icon), (W.Enemy_Paladin, a.s_EnemyUnit_Paladin, a.s_EnemyUnit_Paladin_Icon),
            (W.Enemy_Thief, a.s_EnemyUnit_Thief, a.s_EnemyUnit_Thief_Icon), (W.Enemy_Robber, a.s_EnemyUnit_Robber, a.s_EnemyUnit_Robber_Icon),
            (W.Enemy_MageFire, a.s_EnemyUnit_MageFire, a.s_EnemyUnit_MageFire_Icon), (W.Enemy_Bodyguard, a.s_EnemyUnit_Bodyguard, a.s_EnemyUnit_Bodyguard_Icon),
            (W.NPC_Baron, a.s_NPC_Baron, a.s_NPC_Baron_Icon), (W.NPC_Princess, a.s_NPC_Princess, a.s_NPC_Princess_Icon),
            (W.NPC_Rshavuy, a.s_NPC_Rshavuy, a.s_NPC_Rshavuy_Icon),
        };
        // Ties the table to the dictionary's size, so a walker record added without a row here
        // fails instead of going unchecked.
        Assert.Equal(Walkers_Manager.I.dict.dict.Count, walkers.Length);
        Assert.All(walkers, w => Assert.Same(w.Image, Walkers_Manager.I.dict.GetS(w.Kind).image));
        Assert.All(walkers, w => Assert.Same(w.Icon, Walkers_Manager.I.dict.GetS(w.Kind).icon));
        // With 15 walkers this expects 2 * 15 + 2 = 32 sprites: an image and an icon each, plus
        // the skull and the den cave, which no walker record may share.
        Assert.Equal(2 * walkers.Length + 2, walkers.SelectMany(w => new[] { w.Image, w.Icon })
            .Append(a.s_PlayerUnit_Skull).Append(a.s_Den_Cave).OfType<Sprite>().Distinct().Count());
        // The den's picture comes from the walkers' asset holder although its record is looked up
        // through EnemyManager.
        Assert.Same(a.s_Den_Cave, EnemyManager.I.densDict.GetSDen(Den_Kinds.Cave1).image);

        // One field per item kind, named s and the kind; the catalogue's records hold theirs.
        var items = ItemsManager.I.itemAssets!;
        // Looks up a public field by its exact name. A name with no such field makes GetField
        // return null, so the test stops with an exception instead of comparing two nulls;
        // renaming an asset field therefore breaks it at run time, not at compile time.
        Sprite? Field(object holder, string name) => (Sprite?)holder.GetType().GetField(name)!.GetValue(holder);
        // None stands for no item and is left out, so no field is looked up for it.
        var kinds = Enum.GetValues<ItemKinds>().Where(k => k != ItemKinds.None).ToList();
        // Starts from the enum, while the check on the catalogue below starts from its records;
        // together they catch both a kind without a sprite of its own and a record holding the
        // wrong one.
        Assert.Equal(kinds.Count, kinds.Select(k => Field(items, "s" + k)).OfType<Sprite>().Distinct().Count());
        // A pinned size: adding or removing an item record means changing this number on purpose.
        // It also keeps the next check from passing on an empty dictionary.
        Assert.Equal(37, ItemsManager.I.itemsDict.dict.Count);
        Assert.All(ItemsManager.I.itemsDict.dict, e => Assert.Same(Field(items, "s" + e.Key), e.Value.descr.sprite));

        var types = ItemsManager.I.itemTypesAssets!;
        Assert.Equal(5, ItemsManager.I.itemTypesDict.dict.Count);
        // Field names are built from the key, so the Artifact type is compared with
        // S_Artifact_Active and S_Artifact_Inactive.
        Assert.All(ItemsManager.I.itemTypesDict.dict, e =>
        {
            Assert.Same(Field(types, $"S_{e.Key}_Active"), e.Value.image_Active);
            Assert.Same(Field(types, $"S_{e.Key}_Inactive"), e.Value.image_Inactive);
        });
        // Five types with two images each give 10 sprites, so no type may share a tab picture with
        // another or use one for both states.
        Assert.Equal(10, ItemsManager.I.itemTypesDict.dict.Values.SelectMany(t => new[] { t.image_Active, t.image_Inactive }).OfType<Sprite>().Distinct().Count());
    }

    [Fact]
    public void The_map_the_portraits_the_enemy_panel_the_book_and_the_bag_draw_the_records_pictures()
    {
        var rig = new HudRig();
        HudRig.State = Hexroad.Missions.TurnStates.Player;
        var hero = HudRig.Hero;
        var cell = MapRig.At(3, 1);
        var goblin = Enemy_Commands.CreateWalker(cell, W.Enemy_Goblin);
        var ground = MapRig.At(3, 2);
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Item(ground, ItemKinds.Sword);
        var den = MapRig.At(2, 1);
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Den(den, Den_Kinds.Cave1, [new Den_EnemyProb(W.Enemy_Goblin, 100, 1)]);
        // Everything is placed first and the rig settles once, so the views are read after they
        // have caught up with the goblin, the sword and the den.
        rig.Settle();

        // Reads the sprite from the live view at each call, which lets the same helper see the
        // hero's picture change after a redraw.
        Sprite? Drawn(Walker w) => ((Walker_View)w.View!).C_Image!.image.Sprite;
        Assert.Same(hero.Descr!.S.image, Drawn(hero));
        Assert.Same(goblin.Descr!.S.image, Drawn(goblin));
        Assert.Same(ItemsCommands.S(ItemKinds.Sword).descr.sprite, ((CellView)ground.view!).comps.C_Item!.image.Sprite);
        Assert.Same(Walkers_Manager.I.assets.s_Den_Cave, ((CellView)den.view!).comps.C_Den!.image.Sprite);
        // The panel holds several portraits, so the hero's is picked by walker kind; it must show
        // the icon, not the map image.
        var portrait = HudRig.Part<IntComp_PlayerWalkers_Panel>().walkers.First(p => p.walkerKind == hero.Descr.walkerKind);
        Assert.Same(hero.Descr.S.icon, portrait.figure!.Sprite);
        // At zero health the map figure becomes the skull. The value is written straight into the
        // model, so the view is told to redraw by hand, and health is then put back to its maximum
        // so that the later steps run with a living hero.
        hero.Pars.Par_Health.value = 0;
        hero.View!.UpdateView();
        Assert.Same(Walkers_Manager.I.assets.s_PlayerUnit_Skull, Drawn(hero));
        hero.Pars.Par_Health.value = hero.Pars.Par_Health.maxValue;
        hero.View!.UpdateView();

        // Holding for 40 frames makes this a long touch, which opens the enemy panel for the
        // goblin on that cell.
        rig.Touch(cell, holdFrames: 40);
        rig.Settle();
        var info = HudRig.Part<Hexroad.Presentation.UI.Panels.Int_Comp_EnemyInfo>();
        Assert.Same(goblin, info.walker);
        Assert.Same(goblin.Descr.S.image, info.iImage.Sprite);
        // The panel is closed and given time to go before the book is opened.
        info.OnClickClose();
        rig.Settle();

        // Both items are made known, but they serve different halves: Boots are looked for in the
        // book, and Cloth, of which two are put in the warehouse, in the bag.
        ItemsRig.Know(ItemKinds.Boots, ItemKinds.Cloth);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Cloth, 2);
        rig.Tap(HudRig.Part<IntComp_ItemsBookButton>(), "Button");
        rig.Settle();
        var grid = ((IntComp_ItemsBook)ItemsManager.I.itemsBook!).pages.page_Items.items;
        rig.Tap(grid.tabs.tabs.First(t => t.itemType == ItemTypes.Artifact));
        // Covers the whole tab row: the chosen tab must show its active image while the others
        // show their inactive ones, so a tab that fails to switch back is caught.
        Assert.All(grid.tabs.tabs, t => Assert.Same(t.itemType == ItemTypes.Artifact ? t.S_ItemType!.image_Active : t.S_ItemType!.image_Inactive, t.image!.Sprite));
        var slot = grid.items.First(s => s.itemKind == ItemKinds.Boots);
        // A sprite can be assigned to a hidden image, so visibility is asserted as well as the
        // picture.
        Assert.True(slot.image.GameObject.ActiveInHierarchy);
        Assert.Same(ItemsCommands.S(ItemKinds.Boots).descr.sprite, slot.image.Sprite);
        ((IntComp_ItemsBook)ItemsManager.I.itemsBook!).Close();
        rig.Settle();

        rig.Tap(HudRig.Part<IntComp_BackPackButton>(), "Button");
        rig.Settle();
        // The inventory is searched for the Cloth cell instead of assuming a position, and its
        // view is reached from that cell.
        var view = (Inventory_Cell_View)Player_Warehouse_Commands.Get_Inventory().First(c => c.item == ItemKinds.Cloth).view!;
        var picture = view.GetComponent<Inventory_Cell_Item_View>()!.item_Image;
        Assert.True(picture.GameObject.ActiveInHierarchy);
        Assert.Same(ItemsCommands.S(ItemKinds.Cloth).descr.sprite, picture.Sprite);
    }

    [Fact]
    public void Every_pollution_record_holds_its_holders_picture_and_the_polluted_cells_and_the_portrait_draw_it()
    {
        var rig = new HudRig();
        HudRig.State = Hexroad.Missions.TurnStates.Player;
        var a = PollutionsManager.I.pollutionAssets;
        // Each kind gets a cell of its own, so the four pollutions can lie on the map together
        // without replacing one another.
        var kinds = new (PollutionKinds Kind, Sprite? Picture, Cell Cell)[]
        {
            (PollutionKinds.Poison, a.sPosion, MapRig.At(2, 0)), (PollutionKinds.Ice, a.sIce, MapRig.At(2, 2)),
            (PollutionKinds.Web, a.sWeb, MapRig.At(3, 0)), (PollutionKinds.Fire, a.sFire, MapRig.At(3, 2)),
        };
        Assert.Equal(4, kinds.Select(k => k.Picture).OfType<Sprite>().Distinct().Count());
        // Five records are the four kinds above and None, whose image must be null, as asserted
        // below.
        Assert.Equal(5, PollutionsManager.I.pollutionsDict.dict.Count);
        Assert.All(kinds, k => Assert.Same(k.Picture, PollutionCommands.GetSPollution(k.Kind).image));
        Assert.Null(PollutionCommands.GetSPollution(PollutionKinds.None).image);

        foreach (var k in kinds)
            MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Pollution(k.Cell, k.Kind);
        var hero = HudRig.Hero;
        // The hero gets two of the four pollutions, so the portrait can be checked both for
        // effects that must show and for Web, which must stay off.
        hero.Pollutions.Add(PollutionKinds.Poison);
        hero.Pollutions.Add(PollutionKinds.Fire);
        rig.Settle();

        Assert.All(kinds, k => Assert.Same(k.Picture, ((CellView)k.Cell.view!).comps.C_Pollution!.image.Sprite));
        var effects = HudRig.Part<IntComp_PlayerWalkers_Panel>().walkers.First(p => p.walkerKind == hero.Descr!.walkerKind).effects;
        Assert.Same(a.sPosion, effects.effect_Pollution_Poison.GetComponent<UIImage>()!.Sprite);
        Assert.Same(a.sFire, effects.effect_Pollution_Fire.GetComponent<UIImage>()!.Sprite);
        Assert.False(effects.effect_Pollution_Web.ActiveSelf);
    }

    [Fact]
    public void Every_action_gives_a_picture_of_its_own_per_state_and_the_cell_icons_draw_the_same_sprites()
    {
        var rig = new PanelsRig();
        var show = Actions_Show_Processor.I!;
        var records = Actions_Manager.I.dict.dict;
        foreach (var (kind, record) in records)
        {
            // The pictures come out in the order of States, which the comparison with the record's
            // three images below relies on.
            var pictures = States.Select(s => show.GetImage(kind, s)).ToList();
            Assert.All(pictures, p => Assert.NotNull(p));
            // Three distinct pictures per kind: a state that fell back to another state's sprite
            // would give 2.
            Assert.Equal(3, pictures.Distinct().Count());
            Assert.Equal([record.image_Active, record.image_NoEnergy, record.image_NotAv], pictures);
            Assert.Null(show.GetImage(kind, Action_Show_States.None));
        }
        // 28 families of three, shared by the kinds their table gives the same family.
        Assert.Equal(84, records.Values.SelectMany(r => new[] { r.image_Active, r.image_NoEnergy, r.image_NotAv }).Distinct().Count());
        // Each pair is a kind and the family whose pictures it borrows: TalkNPC must return the
        // very sprites of Go in all three states.
        foreach (var (kind, family) in new[] { (WalkerAction_Kinds.TalkNPC, WalkerAction_Kinds.Go), (WalkerAction_Kinds.GoToFog, WalkerAction_Kinds.Go),
            (WalkerAction_Kinds.FreeFromCocoon, WalkerAction_Kinds.RemovePollution), (WalkerAction_Kinds.OpenDungeon, WalkerAction_Kinds.RemoveFog) })
            Assert.All(States, s => Assert.Same(show.GetImage(family, s), show.GetImage(kind, s)));

        // The menu's own offer, active and then out of energy; a marker that is not available is only ever put by hand.
        var constructor = MapConstructorManager.I.cellComp_Constructor;
        // Clears existing markers so that only the menu's own offer is judged. The matching cells
        // are listed first, because clearing a marker changes the condition the query filters on.
        foreach (var cell in GridGeometry.Cells.Where(c => c.comps.C_Action != null).ToList())
            constructor.Setup_CellComp_Action(cell, S_Action_Show.NONE);
        ActionCommands.ShowActionsForCur();
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsActive);
        // With no energy left the menu is offered again, and each marker it shows must now carry
        // the no-energy state.
        rig.Map.Hero.Pars.Par_Energy.value = 0;
        ActionCommands.ShowActionsForCur();
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsNoEnergy);
        // Copies each current action with only its state changed and puts it back on its cell, so
        // kind and cell stay those of the real offer.
        foreach (var a in show.curActions)
            constructor.Setup_CellComp_Action(a.cell!, a with { state = Action_Show_States.IsNotAv });
        rig.Engine.Step(2);
        AssertIconsDrawTheRecords(Action_Show_States.IsNotAv);
    }

    /// <summary>
    /// Checks the markers now on the map against one expected state, then compares each drawn
    /// sprite with the processor's picture for that marker's kind and state. Callers step the
    /// engine first, so that the views have followed the model.
    /// </summary>
    static void AssertIconsDrawTheRecords(Action_Show_States state)
    {
        var shown = GridGeometry.Cells.Where(c => c.comps.C_Action != null).ToList();
        // Needed because Assert.All passes on an empty list; without it, a menu that offered
        // nothing would look correct.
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
