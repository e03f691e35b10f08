using System.Xml.Linq;

namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program in a real window, played to the map and through a turn's saves.</summary>
public class MapAfterSaveTests
{
    [XvfbClicksFact]
    public async Task A_turns_end_clicked_on_the_map_is_saved_without_a_save_error_or_the_regular_expressions_library()
    {
        using var game = new GameWindow();
        await game.ReachMenu();
        await game.ReachMapFromMenu();
        var started = game.Saved();
        Assert.True(started != null, "the mission's start left no save:\n" + game.Log);
        int turns = TurnsTillEnd(started);
        await game.Click(468, 898);                                            // End the turn: the enemies' turn and the saves
        await game.WaitForSave(DateTime.MinValue, save => TurnsTillEnd(save) == turns - 1);

        Assert.DoesNotContain("SAVE NOT ENCR ERROR", game.Log);
        Assert.DoesNotContain("System.Text.RegularExpressions.dll", File.ReadAllText($"/proc/{game.Pid}/maps"));
    }

    static int TurnsTillEnd(XDocument save) => (int)save.Descendants("turnsTillEnd").Single();
}
