/*
 * Checks what the player sees when the save cannot reach the disk. Block puts one obstacle in the
 * way through the shared SaveManager.I, SaveNow pushes a save through the writer and the frames
 * after it, and the tests then look at the message dialog. The rig must be made first, since the
 * helpers reach the manager through the static instance.
 */
using Hexroad.Core;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Save;
using Hexroad.Tests.Presentation.Front;

namespace Hexroad.Tests.Save;

public class SaveFailureTests
{
    static string SavePath(FrontRig rig) => SaveManager.I.saveProcessorNotEncr.GetDataPath();

    /// <summary>
    /// Flush waits for the writer, so the outcome is known before the two engine steps that give
    /// the game frames to show the message in.
    /// </summary>
    static void SaveNow(FrontRig rig)
    {
        SaveManager.I.Save();
        SaveManager.I.Flush();
        rig.Engine.Step(2);
    }

    // Each way a save can fail to reach the disk.
    public static TheoryData<string> Obstacles => new() { "a folder in the file's place", "a folder in the temporary file's place", "a full disk" };

    static void Block(FrontRig rig, string obstacle)
    {
        var path = SavePath(rig);
        switch (obstacle)
        {
            case "a folder in the file's place":
                // CreateDirectory throws when a file already has that name, so a save written
                // earlier has to go first.
                if (File.Exists(path))
                    File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "a folder in the temporary file's place":
                // The folder takes the name the writer needs for its temporary file, so opening
                // that file fails before the save itself is touched.
                Directory.CreateDirectory(SaveManager.I.saveProcessorNotEncr.file.TempOf(path));
                break;
            default:
                SaveManager.I.saveProcessorNotEncr.file.openTemp = _ => throw new IOException("No space left on device");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_game_that_cannot_save_tells_the_player_once_in_a_short_message_and_plays_on(string obstacle)
    {
        var rig = new FrontRig();
        Block(rig, obstacle);

        SaveNow(rig);
        var message = rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));
        Assert.Equal(SaveManager.NotSavingMessage, message.text.Text);
        Assert.Contains(rig.Backend.LogLines, l => l.StartsWith(Save_File.WriteErrorPrefix, StringComparison.Ordinal));

        // Told once: the next failed saves leave the closed message closed.
        message.OnClickClose();
        // The closing has to finish first, or the dialog could still count as open in the check
        // below.
        rig.Settle();
        SaveNow(rig);
        SaveNow(rig);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Fact]
    public void A_save_that_writes_again_lets_a_later_failure_be_told()
    {
        var rig = new FrontRig();
        var temp = SaveManager.I.saveProcessorNotEncr.file.TempOf(SavePath(rig));
        Directory.CreateDirectory(temp);
        SaveNow(rig);
        rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp).OnClickClose();
        rig.Settle();

        // With the folder gone the next save succeeds, and that success is what allows a second
        // message: fail, write, fail gives two messages, while fail, fail gives one.
        Directory.Delete(temp);
        SaveNow(rig);
        Assert.True(File.Exists(SavePath(rig)));
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));

        Directory.CreateDirectory(temp);
        SaveNow(rig);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));
    }
}
