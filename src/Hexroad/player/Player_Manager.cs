using Hexroad.Core;
using Hexroad.Player.Items;
using Hexroad.Player.Shop;

namespace Hexroad.Player;

/// <summary>Owns the player's side: walkers, current walker, action points, warehouse and progress.</summary>
public sealed class Player_Manager : Manager<Player_Manager>
{
    public Player_Walkers walkers = new();
    public Player_Info info = new();
    public Player_CurWalker curWalker = new();
    public Player_ActionPoints actionPoints = new();
    public Player_Inventory inventory = new();
    public Player_WalkersActivePerks walkersActivePerks = null!;
    public PlayerUnitsDict playerUnits = new();
    public Player_Progress progress = new();
    public Progress_Shop_Assets? progress_Shop_Assets;
    public Progress_Shop_Dict progressShopDict = new(null);

    /// <summary>The map screen's revival panels; set by the scene, none without an interface.</summary>
    public IWalkerReburn_Panel? reburnPanel;
    public IDonation_Stock_Panel? donationStockPanel;

    /// <summary>From a border move with the Compass until its menu comes back, 1 s later.</summary>
    public bool isReburnMovePending;

    protected override void Build()
    {
        walkers = new Player_Walkers();
        info = new Player_Info();
        curWalker = new Player_CurWalker();
        actionPoints = new Player_ActionPoints();
        walkersActivePerks = new Player_WalkersActivePerks();
        playerUnits = new PlayerUnitsDict();
        progress = new Player_Progress();
        progressShopDict = new Progress_Shop_Dict(progress_Shop_Assets);
    }

    /// <summary>A mission start or load: no walkers, no selection, the warehouse kept in part or emptied.</summary>
    public void OnStartNewGame(bool isNeedToSaveInventory)
    {
        walkers.collection.Reset();
        curWalker.Reset();
        isReburnMovePending = false;
        if (isNeedToSaveInventory)
            inventory.ResetPartially();
        else
            inventory.Reset();
    }

    public void AddWalker(World.Characters.Walker walker)
    {
        walkers.collection.Add(walker);
        ProcessChangeActiveWalkersList();
    }

    public void ProcessChangeActiveWalkersList() => Events.Broadcast(MessageKinds.ON_PLAYER_UNIT_CHANGE_ACTIVE_LIST);

    public void ProcessStartPlayerTurn()
    {
        Player_Commands.RechargeActionPoints();
        Player_Commands.Process_Walkers_OnTurn();
    }
}
