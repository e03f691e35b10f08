/*
 * Places content on a cell of a started map, presses the cell for a number of frames and compares
 * what opens with the expected text. Put builds the content and returns that text, and Opened
 * reads the text back from whichever window is up. The cell, the constructor and the panels all
 * come from the running game's shared managers, so a test builds its HudRig before it uses them.
 * Settle lets frames run after placing and after touching. Two held frames make a tap and forty a
 * long touch.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Book;
using Hexroad.Presentation.UI.Panels;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Tests.World;
using static Hexroad.Tests.Presentation.Hud.HudRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>What a player learns by holding a finger on a cell of the started game's map, or tapping an enemy there.</summary>
public class CellTouchTests
{
    /// <summary>Two rows above the hero, beyond the reach of his action markers.</summary>
    static Cell Bare => MapRig.At(3, 1);

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    /// <summary>
    /// The panels are looked up on each use and not kept in fields, because each test builds a game
    /// of its own.
    /// </summary>
    static Int_Comp_EnemyInfo EnemyInfo => Part<Int_Comp_EnemyInfo>();

    static Int_Comp_DenInfo DenInfo => Part<Int_Comp_DenInfo>();

    static IntComp_ItemsBook Book => Part<IntComp_ItemsBook>();

    /// <summary>
    /// Pollution has no label of its own in Put and is built by the default branch, so a value
    /// added here without a case would be placed as poison.
    /// </summary>
    public enum Content { Building, Quest, Dungeon, Enemy, NPC, Item, Trophy, Den, Chest, Pollution }

    /// <summary>Puts the content on the cell and gives the text its description shows.</summary>
    static string Put(Cell cell, Content content)
    {
        switch (content)
        {
            case Content.Building:
                Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
                // The text is read from the component just set up, so the building must be on the
                // cell before its name and map description can be asked for.
                var building = cell.comps.C_Building!.SBuilding;
                return building.Name + "\n\n" + building.DescrMap;
            case Content.Quest:
                // The quest has to be in the manager's dictionary as well as on the cell: a long
                // touch on an unregistered one opens nothing, as a test below shows. The text
                // expected is the map description passed here, not the None inside the description
                // list.
                Quest_Manager.I.dict.Add(new S_Quest(Quest_Kinds.M_1_1_Q1_Goose, LocalStrings.None, SurfaceKinds.None, new Quest_Cond_Vars([], []),
                    LocalStrings.M_1_1_Q1_Descr_ForMap, [new I_Quest_Descr(LocalStrings.None, [])], []));
                Constructor.Setup_CellComp_Quest(cell, Quest_Kinds.M_1_1_Q1_Goose);
                return LSM.S(LocalStrings.M_1_1_Q1_Descr_ForMap);
            case Content.Dungeon:
                Constructor.Setup_CellComp_Dungeon(cell, Dungeon_Kinds.Farm);
                var dungeon = cell.comps.C_Dungeon!.S_Dungeon;
                return dungeon.Name + "\n\n" + dungeon.Descr;
            case Content.Enemy:
                // Only the name is returned, because Opened reads just the name label of the enemy
                // panel. The den and the item are treated alike, and their fuller contents are
                // checked in a separate test.
                return Enemy_Commands.CreateWalker(cell, Walker_Kinds.Enemy_Goblin).Descr!.S.Name;
            case Content.NPC:
                var npc = NPC_Commands.CreateWalker(cell, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None).Descr!.S;
                return npc.Name + "\n\n" + npc.Descr;
            case Content.Item:
                Constructor.Setup_CellComp_Item(cell, ItemKinds.Sword);
                return ItemsCommands.S(ItemKinds.Sword).descr.Name;
            case Content.Trophy:
                Constructor.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 2));
                // The sentence is compared whole, so rewording it in the game fails this row. The
                // award's kind and count do not appear in it.
                return "Небольшой трофей, оставшийся после поверженного врага";
            case Content.Den:
                Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 100, 1)]);
                return cell.comps.C_Den!.SDen.Name;
            case Content.Chest:
                Constructor.Setup_CellComp_Chest(cell, Chest_Kinds.Item, ItemKinds.Sword, 1);
                return "Оставленный кем-то сундук. Осторожно! Это может быть ловушка!";
            default:
                Constructor.Setup_CellComp_Pollution(cell, PollutionKinds.Poison);
                var pollution = PollutionCommands.GetSPollution(PollutionKinds.Poison);
                return pollution.Name + "\n\n" + pollution.Descr;
        }
    }

    /// <summary>The text of whatever the touch opened: the short message, an info panel or the items book's page.</summary>
    static string? Opened()
    {
        // The message is asked first and hides the rest: with both a message and an enemy panel
        // open, the message's text is returned. A test that must rule the panel out therefore
        // checks isOpened itself.
        if (MessageUp is { } message)
            return message;
        if (EnemyInfo.isOpened)
            return EnemyInfo.tName.Text;
        if (DenInfo.isOpened)
            return DenInfo.tName.Text;
        if (Book.isOpened)
            return InterfaceRig.Find(Book.pages.page_Item.GameObject, "Name").GetComponent<Label>()!.Text;
        // Null says that none of these four is open; it does not speak for any other window.
        return null;
    }

    [Theory]
    [InlineData(Content.Building)]
    [InlineData(Content.Quest)]
    [InlineData(Content.Dungeon)]
    [InlineData(Content.Enemy)]
    [InlineData(Content.NPC)]
    [InlineData(Content.Item)]
    [InlineData(Content.Trophy)]
    [InlineData(Content.Den)]
    [InlineData(Content.Chest)]
    [InlineData(Content.Pollution)]
    public void A_long_touch_on_a_cell_opens_the_description_of_what_stands_there_and_a_tap_opens_nothing(Content content)
    {
        var rig = new HudRig();
        var text = Put(Bare, content);
        rig.Settle();

        // An enemy is left out because a plain tap does open its panel, which has a test of its
        // own.
        if (content != Content.Enemy)
        {
            // Ten held frames still count as a tap and forty as a long touch, so the threshold
            // lies between them. The tap goes first, while nothing can have been left open by the
            // long touch.
            rig.Touch(Bare, holdFrames: 10);
            rig.Settle();
            Assert.Null(Opened());
        }
        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        Assert.Equal(text, Opened());
    }

    [Fact]
    public void The_panels_show_the_enemy_the_den_and_the_item_that_was_touched()
    {
        var rig = new HudRig();
        var goblin = Enemy_Commands.CreateWalker(Bare, Walker_Kinds.Enemy_Goblin);
        rig.Settle();
        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        // Identity is checked here, not just the text, since two goblins would share a name and a
        // description.
        Assert.Same(goblin, EnemyInfo.walker);
        Assert.Equal(Int_Comp_EnemyInfo.Descr(goblin), EnemyInfo.tDescr.Text);
        // The three contents take turns on one cell. Each panel is closed and its content taken
        // off before the next is placed, so that a later touch meets the map and finds only the
        // new content.
        EnemyInfo.OnClickClose();
        rig.Settle();
        Walker_Commands.FreeWalker(Bare);

        Constructor.Setup_CellComp_Den(Bare, Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 100, 1)]);
        rig.Settle();
        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        Assert.Same(Bare.comps.C_Den, DenInfo.den);
        Assert.Equal(Int_Comp_DenInfo.Descr(Bare.comps.C_Den!), DenInfo.tDescr.Text);
        DenInfo.OnClickClose();
        rig.Settle();
        // The None den with no enemies replaces the cave before the sword goes on the same cell.
        Constructor.Setup_CellComp_Den(Bare, Den_Kinds.None, []);

        Constructor.Setup_CellComp_Item(Bare, ItemKinds.Sword);
        rig.Settle();
        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        Assert.True(Book.pages.page_Item.GameObject.ActiveSelf);
        Assert.Equal(ItemKinds.Sword, Book.pages.page_Item.item);
    }

    [Fact]
    public void A_tap_on_an_enemy_opens_its_panel_and_a_tap_on_a_character_opens_nothing()
    {
        var rig = new HudRig();
        NPC_Commands.CreateWalker(Bare, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None);
        var goblin = Enemy_Commands.CreateWalker(MapRig.At(2, 1), Walker_Kinds.Enemy_Goblin);
        rig.Settle();

        // The character is tapped while nothing is open yet. In the other order the goblin's panel
        // would still be up, and Opened would return its name.
        rig.Touch(Bare, holdFrames: 2);
        rig.Settle();
        Assert.Null(Opened());

        rig.Touch(MapRig.At(2, 1), holdFrames: 2);
        rig.Settle();
        Assert.Same(goblin, EnemyInfo.walker);
        Assert.Equal(goblin.Descr!.S.Name, Opened());
    }

    [Fact]
    public void A_tap_on_fog_over_a_hidden_enemy_ends_the_turn_and_tells_nothing_of_the_enemy()
    {
        var rig = new HudRig();
        var fog = MapRig.At(1, 1);
        // The cell must really be under fog, or the test would say nothing about hiding the enemy.
        Assert.True(fog.comps.Contains(CellComp_Kinds.Fog));
        Enemy_Commands.CreateWalker(fog, Walker_Kinds.Enemy_Goblin);
        rig.Settle();
        int ends = 0;
        Action onEnd = () => ends++;
        // The listener is added after the goblin is placed and settled, so the count covers only
        // what the touch sets off.
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);

        rig.Touch(fog, holdFrames: 2);
        rig.Settle();
        Assert.Equal(1, ends);
        Assert.False(EnemyInfo.isOpened);
        Assert.Null(Opened());
    }

    [Fact]
    public void A_long_touch_on_a_building_with_an_enemy_tells_of_the_building_and_on_a_trap_of_nothing()
    {
        var rig = new HudRig();
        var text = Put(Bare, Content.Building);
        Enemy_Commands.CreateWalker(Bare, Walker_Kinds.Enemy_Goblin);
        Constructor.Setup_CellComp_Trap(MapRig.At(2, 1), true, 1);
        rig.Settle();

        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        // The building wins over the enemy on the same cell. Opened would return the message even
        // with the enemy panel open behind it, hence the separate check on the panel.
        Assert.Equal(text, Opened());
        Assert.False(EnemyInfo.isOpened);
        // The building's message has to go first, or Opened would return it again for the trap.
        CloseDialogs();

        rig.Touch(MapRig.At(2, 1), holdFrames: 40);
        rig.Settle();
        Assert.Null(Opened());
        // The turn is still the player's, so a long touch on the trap did not end it as one on fog
        // does.
        Assert.Equal(TurnStates.Player, State);
    }

    [Fact]
    public void A_long_touch_on_a_quest_the_mission_never_registered_tells_nothing()
    {
        var rig = new HudRig();
        Constructor.Setup_CellComp_Quest(Bare, Quest_Kinds.M_1_1_Q8);
        rig.Settle();
        // Confirms that the quest is on the cell but absent from the dictionary, which is the case
        // under test.
        Assert.Null(Quest_Manager.I.dict.S(Quest_Kinds.M_1_1_Q8));
        rig.Touch(Bare, holdFrames: 40);
        rig.Settle();
        Assert.Null(Opened());
    }

    [Fact]
    public void A_long_touch_on_fog_ends_the_turn_once_and_opens_nothing()
    {
        var rig = new HudRig();
        var fog = MapRig.At(1, 1);
        Assert.True(fog.comps.Contains(CellComp_Kinds.Fog));
        int ends = 0;
        Action onEnd = () => ends++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);

        rig.Touch(fog, holdFrames: 40);
        // Touch has already run 44 frames here, past the press, the forty holds and the release.
        // One end of turn therefore means that holding and letting go did not each count.
        Assert.Equal(1, ends);
        Assert.Null(Opened());
    }
}
