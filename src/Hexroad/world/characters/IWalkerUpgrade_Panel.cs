namespace Hexroad.World.Characters;

/// <summary>
/// The map screen's level-up panel. It shows one variant per offer and hides the rest; a choice goes
/// to <see cref="Walker_Commands_Grade.ProcessLevelUpChoice"/>, then the panel closes and shows the
/// current walker's actions again.
/// </summary>
public interface IWalkerUpgrade_Panel
{
    /// <summary>Open and not yet closing; while it is, a further level-up waits its turn.</summary>
    bool IsShown { get; }

    void Show(Walker walker, List<S_WalkerGrade> offers);
}
