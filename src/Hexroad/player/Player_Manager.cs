using Hexroad.Core;

namespace Hexroad.Player;

/// <summary>Owns the player's side: walkers, current walker, action points, warehouse and progress.</summary>
public sealed class Player_Manager : Manager<Player_Manager>
{
    public Player_Walkers walkers = new();
    public Player_CurWalker curWalker = new();
    public Player_ActionPoints actionPoints = new();
    public Player_Inventory inventory = new();
    public Player_WalkersActivePerks walkersActivePerks = null!;
    public Player_Progress progress = new();
    public Progress_Shop_Assets? progress_Shop_Assets;
    public Progress_Shop_Dict progressShopDict = new(null);

    protected override void Build()
    {
        walkers = new Player_Walkers();
        curWalker = new Player_CurWalker();
        actionPoints = new Player_ActionPoints();
        walkersActivePerks = new Player_WalkersActivePerks();
        progress = new Player_Progress();
        progressShopDict = new Progress_Shop_Dict(progress_Shop_Assets);
    }
}
