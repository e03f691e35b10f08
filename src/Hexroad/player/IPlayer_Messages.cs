namespace Hexroad.Player;

/// <summary>The pop-ups the player's rules open and the windows they ask about; the interface fills it in, headless nothing opens.</summary>
public interface IPlayer_Messages
{
    /// <summary>The one-line message.</summary>
    void ShowMessageUp(string text);

    /// <summary>A yes/no question; Yes calls <paramref name="onYes"/> with [question, par], No does nothing.</summary>
    void AskYesNo(string question, object par, Action<object[]> onYes);

    void OpenProgressShop();

    bool IsMarketOpened();

    bool IsWalkerInfoOpened();
}
