using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.World.Characters;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The reward window's host in the game: a reward is an item with its count; the inventory
/// button opens the walker window of the current walker.</summary>
public sealed class RewardWindowHost : IRewardWindowHost
{
    public RewardShown? Describe(object reward) => reward is ItemCount { item: not ItemKinds.None } r && ItemsManager.I != null
        ? new RewardShown(true, ItemsCommands.S(r.item).descr.Name, ItemsCommands.S(r.item).descr.sprite, r.count)
        : null;

    public void ShowItem(object reward)
    {
        if (reward is ItemCount r)
            ItemsBook_Commands.ShowItem(r.item);
    }

    /// <summary>Nothing without a current walker, as the walker window needs one.</summary>
    public void OpenInventory()
    {
        if (Player_Commands.GetCurWalker() is Walker walker)
            IntComp_UI_Panels_Commands.Show_WalkerInfo(walker);
    }
}
