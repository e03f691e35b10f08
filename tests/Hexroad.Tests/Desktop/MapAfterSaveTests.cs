namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program in a real window, played to the map and through a turn's saves.</summary>
public class MapAfterSaveTests
{
    [XvfbClicksFact]
    public async Task The_map_after_a_turns_saves_holds_neither_the_xml_library_nor_regular_expressions()
    {
        using var game = new GameWindow();
        await game.ReachMenu();
        // A new game's way to the map, as the frame benchmark clicks it.
        await game.Click(270, 431, 1.5);   // New game
        await game.Click(270, 809, 3);     // Start the first mission
        await game.Click(407, 597, 1);     // The lesson on the way: "understood"
        await game.Click(270, 915, 3);     // The scene's skip
        await game.Click(200, 652, 1.5);   // The lesson over the map: no more lessons
        await game.Click(373, 545, 2);     // and that is sure
        var before = DateTime.UtcNow;
        await game.Click(468, 898, 0);     // End the turn: the enemies' turn and the saves
        await game.WaitForSave(before);

        Assert.DoesNotContain("SAVE NOT ENCR ERROR", game.Log);
        var maps = File.ReadAllText($"/proc/{game.Pid}/maps");
        Assert.DoesNotContain("System.Private.Xml.dll", maps);
        Assert.DoesNotContain("System.Text.RegularExpressions.dll", maps);
    }
}
