using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Player.Perks;

/// <summary>
/// The rules of the world and the player together on a seeded map, headless: the hero plays its
/// action icons as a simple player would, crafts, shops at a market, levels up and uses its perks,
/// and the enemies take their turns, for several turns, through the game's own turn loop.
/// </summary>
public class PlayTests
{
    // What the simple player taps first: a building it has not been in, a blow, loot, an item, then a walk up the map.
    static readonly WalkerAction_Kinds[] Preference =
    [
        WalkerAction_Kinds.OpenBuildnig, WalkerAction_Kinds.Attack_Melee, WalkerAction_Kinds.Attack_Range, WalkerAction_Kinds.TakeAward,
        WalkerAction_Kinds.CollectItem, WalkerAction_Kinds.OpenChest, WalkerAction_Kinds.Go,
    ];

    sealed class Play
    {
        public readonly BattleRig rig;
        public readonly Walker hero;
        public readonly HashSet<string> done = [];
        public readonly List<string> journal = [];
        readonly HashSet<Cell> entered = [];

        public Play(int seed)
        {
            rig = new BattleRig(seed);
            TestEngine.Manager<Dungeon_Manager>();
            TestEngine.Manager<Actions_Manager>();
            hero = Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, GridRows_Commands.GetStartCellForPlayerUnit());
            Player_Commands.SetupReburnItemsOnStart();
            rig.Engine.Random.Reseed(seed);
        }

        public TurnStates State => rig.TurnState;

        void Settle() => rig.Engine.StepUntil(() => State != TurnStates.Player_Action, 5f);

        /// <summary>A level-up waits for a choice: the first offer with a perk that has something to act on, else the first.</summary>
        void Choose()
        {
            if (!rig.Panel.IsShown)
                return;
            var offers = rig.Panel.shown[^1].offers;
            int i = Math.Max(0, offers.FindIndex(o => o.perks.Any(k => Perks_Commands.S(k)?.checkProc.IsConditions() == true)));
            rig.Panel.Choose(i);
            done.Add("level up");
            journal.Add($"level up {i}");
        }

        /// <summary>Taps the preferred active icon; false when none is left.</summary>
        public bool Tap()
        {
            var icons = Actions_Show_Processor.I!.curActions.Where(a => a.state == Action_Show_States.IsActive).ToList();
            var picks = Preference.SelectMany(k => icons.Where(a => a.kind == k)
                    .OrderBy(a => a.cell!.comps.C_WalkPlace.row))
                .Where(a => a.kind != WalkerAction_Kinds.Go || a.cell!.comps.C_WalkPlace.row < hero.Cell.cell!.comps.C_WalkPlace.row)
                .Where(a => a.kind != WalkerAction_Kinds.OpenBuildnig || !entered.Contains(a.cell!)).ToList();
            if (picks.Count == 0)
                return false;
            var pick = picks[0];
            journal.Add($"{pick.kind} {PerksRig.Name(pick.cell)}");
            done.Add(pick.kind switch
            {
                WalkerAction_Kinds.Attack_Melee or WalkerAction_Kinds.Attack_Range => "fight",
                WalkerAction_Kinds.TakeAward or WalkerAction_Kinds.CollectItem or WalkerAction_Kinds.OpenChest => "loot",
                WalkerAction_Kinds.Go => "walk",
                _ => pick.kind.ToString(),
            });
            if (pick.kind == WalkerAction_Kinds.OpenBuildnig)
                entered.Add(pick.cell!);
            var market = pick.kind == WalkerAction_Kinds.OpenBuildnig && pick.cell!.comps.C_Building?.buildingKind == BuildingKinds.Market ? pick.cell : null;
            ActionCommands.OnClickAction(pick.cell!);
            Settle();
            Choose();
            if (market != null)
                Buy(market);
            return true;
        }

        /// <summary>The market window's stock cell dragged onto the warehouse, through the drag rules.</summary>
        void Buy(Cell market)
        {
            var core = (Building_Core_Market)market.comps.C_Building!.core!;
            var kind = core.items.FirstOrDefault(k => k != ItemKinds.None);
            if (kind == ItemKinds.None)
                return;
            var stock = new Inventory_Cell(Inventory_Cell_Types.Market_Sell, Inventory_Cell_Kinds.None);
            stock.Setup(kind, 1);
            var to = Player_Warehouse_Commands.Get_Inventory().First(c => !c.HasItem());
            if (UI_Panel_Bag_List_Commands.GetDragState(stock, to) != Inventory_Cell_DragStates.Av_For_Drag)
                return;
            int before = Player_Warehouse_Commands.GetCount(kind);
            UI_Panel_Bag_List_Commands.PlaceItemToCell(stock, to);
            Assert.Equal(before + 1, Player_Warehouse_Commands.GetCount(kind));
            done.Add("buy");
            journal.Add($"buy {kind}");
        }

        /// <summary>The first perk of the bar that may start now, as the bar would start it.</summary>
        public void UsePerk()
        {
            if (State != TurnStates.Player)
                return;
            foreach (var perk in Perks_Commands.GetCashedActivePerks(hero))
            {
                var proc = Perks_Commands.S(perk)!.checkProc;
                if (!proc.IsActive() || !proc.IsConditions())
                    continue;
                Perks_Commands.ProcessSelectActivePerk(hero, perk);
                Settle();
                Choose();
                Assert.Equal(TurnStates.Player, State);
                done.Add("perk");
                journal.Add($"perk {perk}");
                return;
            }
        }

        /// <summary>Crafts the first known recipe whose parts the warehouse holds.</summary>
        public void Craft()
        {
            var item = ItemsManager.I.itemsDict.dict.Values.FirstOrDefault(i => i.HasRecipe() && Recipes_Commands.IsRecipeKnown(i.descr.itemKind) && ItemsBook_Commands.IsAvCraft(i));
            if (item == null || !ItemsBook_Commands.OnClick_Craft(item))
                return;
            done.Add("craft");
            journal.Add($"craft {item.descr.itemKind}");
        }

        /// <summary>The end-turn button; the loop runs the enemies' turn, the scroll and the next turn start.</summary>
        public void EndTurn()
        {
            Assert.Equal(TurnStates.Player, State);
            journal.Add($"end turn: Health {hero.Pars.Par_Health.value}, perks {string.Join(" ", Perks_Commands.GetCashedActivePerks(hero))}");
            int finished = GameManager.I.enemyTurnsFinished;
            GameManager.I.FinishPlayerTurn();
            rig.Engine.StepUntil(() => GameManager.I.enemyTurnsFinished > finished && State == TurnStates.Player, 10f);
            Assert.Equal(finished + 1, GameManager.I.enemyTurnsFinished);
            done.Add("enemy turn");
            rig.Engine.Step(120);
            Choose();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void The_hero_walks_fights_loots_crafts_buys_levels_up_and_uses_perks_over_several_enemy_turns(int seed)
    {
        var p = new Play(seed);
        var start = p.hero.Cell.cell!;
        // Within reach: a goblin and a den up the map, wood on the ground, a market; gold and the parts of a known recipe.
        var goblin = p.rig.On(GridGeometry.GetNeighbours(start, 2).First(c => c.comps.C_WalkPlace.row == 3 && Actions_Cell_Commands.IsCellFreeForMove(c)), Walker_Kinds.Enemy_Goblin);
        var den = GridRows_Constructor.GridRows.GetRow(2).cells.First(Actions_Cell_Commands.IsCellFreeForMove);
        MapRig.Constructor.Setup_CellComp_Den(den, Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 30, 4)]);
        den.comps.C_Den!.health = den.comps.C_Den.healthMax = 30;
        var ground = GridGeometry.GetNeighbours(start, 1).First(c => Actions_Cell_Commands.IsCellFreeForMove(c) && c.surface.surfaceKind != SurfaceKinds.Mountain);
        MapRig.Constructor.Setup_CellComp_Item(ground, ItemKinds.Woods);
        var shop = GridGeometry.GetNeighbours(start, 1).First(c => c != ground && Actions_Cell_Commands.IsCellFreeForMove(c));
        Recipes_Commands.KnowItem(ItemKinds.Steel, false);
        Market_Commands.Setup([new Market_Offer(ItemKinds.Steel, 100)]);
        BuildingCommands.Create(shop, BuildingKinds.Market, BuildingStates.Working);
        Player_Warehouse_Commands.AddMoney(30);
        var recipe = ItemsManager.I.itemsDict.dict.Values.First(i => i.HasRecipe() && i.M_Recipe.comps.All(c => c.SItem.descr.itemType == ItemTypes.Material));
        Recipes_Commands.KnowRecipe(recipe.descr.itemKind, false);
        foreach (var part in recipe.M_Recipe.comps)
            Player_Warehouse_Commands.AddToCell(part.item, part.count);
        ActionCommands.ShowActionsForCur();

        for (int turn = 0; turn < 6 && Walker_Commands_Battle.IsAlive(p.hero); turn++)
        {
            if (turn == 1)
                p.Craft();
            // A goblin's experience is short of a level: the rest comes through the experience rule.
            if (turn == 2 && !p.done.Contains("level up"))
                Walker_Commands_Exp.ProcessExpAdd(p.hero, Walker_Commands_Exp.GetNextLevelCup(p.hero) - p.hero.Exp.exp);
            p.UsePerk();
            for (int taps = 0; taps < 10 && p.State == TurnStates.Player && p.hero.Pars.Par_Energy.value > 0 && p.Tap(); taps++)
                p.UsePerk();
            p.EndTurn();
        }

        Assert.Equal(0, p.rig.Engine.FaultCount);
        Assert.Equal(["buy", "craft", "enemy turn", "fight", "level up", "loot", "perk", "walk"],
            p.done.Where(d => d is "buy" or "craft" or "enemy turn" or "fight" or "level up" or "loot" or "perk" or "walk").Order());
        Assert.True(p.journal.Count > 10, string.Join("; ", p.journal));
    }
}
