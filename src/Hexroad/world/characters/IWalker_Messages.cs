using Hexroad.Player;

namespace Hexroad.World.Characters;

/// <summary>The pop-ups the walker and perk rules open; the interface fills it in, headless nothing opens.</summary>
public interface IWalker_Messages
{
    /// <summary>The one-line message.</summary>
    void ShowMessageUp(string text);

    /// <summary>The full message with its OK button.</summary>
    void ShowMessage(string text);

    void ShowPerkInfo(Perks_Kinds perk);
}
