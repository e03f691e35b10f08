namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>What the reward window needs of the items catalogue and the panels; they implement it
/// and set themselves as the window's host. A reward is the window's second parameter.</summary>
public interface IRewardWindowHost
{
    /// <summary>Empty when the object is not a reward.</summary>
    RewardShown? Describe(object reward);

    /// <summary>Opens the items book at the reward's item.</summary>
    void ShowItem(object reward);

    /// <summary>Opens the current walker's inventory.</summary>
    void OpenInventory();
}
