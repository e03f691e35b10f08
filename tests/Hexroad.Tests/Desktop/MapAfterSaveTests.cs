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
        // A new game's way to the map, as the frame benchmark clicks it; each click waits for what it opens.
        await game.Click(270, 431, "screen SelectMap opens");                  // New game
        await game.Click(270, 809, "dialog Game_Loader is closed");            // Start the first mission: its scene plays
        await game.Click(270, 915, "screen Map opens", "the lesson's buttons act");  // The scene's skip; a lesson waits for the map
        await game.Click(200, 652, "dialog Game_Message_YesNo opens");        // The lesson over the map: no more lessons
        await game.Click(373, 545, "dialog Game_Message_YesNo is closed", "dialog Game_MessageTutorial is closed");  // and that is sure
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
