using System.Text;
using Hexroad.Save.Records;
using Hexroad.Tests.Save;

namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program started in a real window on a data folder that holds a save.</summary>
public class ReturningStartTests
{
    [XvfbFact]
    public async Task A_returning_players_main_menu_has_read_the_save()
    {
        var saved = new l_GameState();
        saved.Initialize();
        saved.playerProgress.scores = 21;
        using var game = new GameWindow(Encoding.UTF8.GetBytes(SaveRig.Xml(saved)));
        await game.ReachMenu();

        Assert.DoesNotContain("unreadable", game.Log);
    }
}
