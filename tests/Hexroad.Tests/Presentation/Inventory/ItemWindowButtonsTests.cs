/*
 * Taps the Help and Book buttons of the walker window and of the market, and checks what comes up.
 * Open puts the game in the player's turn and brings the window up on a HudRig; a test then taps a
 * button by its name and settles the rig before it reads any state. The results are read from the
 * dialogs container and from the items book that ItemsManager holds.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation.Hud;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Inventory;

public class ItemWindowButtonsTests
{
    static IPopUpDialog Open(HudRig rig, PopUpDialogKinds kind)
    {
        HudRig.State = TurnStates.Player;
        GameDialogs.Open(kind);
        rig.Settle();
        return DialogsManager.I.container.GetDialog<IPopUpDialog>(kind)!;
    }

    [Theory]
    [InlineData(PopUpDialogKinds.Game_WalkerInfo, Tutorial_Lesson_Kinds.Inventory)]
    [InlineData(PopUpDialogKinds.Game_Market, Tutorial_Lesson_Kinds.Market)]
    public void The_help_button_opens_the_windows_lesson_as_help(PopUpDialogKinds kind, Tutorial_Lesson_Kinds lesson)
    {
        var rig = new HudRig();
        var window = Open(rig, kind);
        rig.Tap(window, "Help");
        rig.Settle();

        Assert.True(HudRig.IsOpen(PopUpDialogKinds.Game_MessageTutorial));
        var shown = DialogsManager.I.container.GetDialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial)!;
        Assert.True(shown.isFromHelp);
        // Compared by reference, so GetLesson has to hand out the same lesson object each time for
        // this to pass.
        Assert.Same(Tutorial_Commands.GetLesson(lesson), shown.lesson);
    }

    [Theory]
    [InlineData(PopUpDialogKinds.Game_WalkerInfo)]
    [InlineData(PopUpDialogKinds.Game_Market)]
    public void The_book_opens_over_an_item_window_which_waits_aside_and_returns_when_the_book_closes(PopUpDialogKinds kind)
    {
        var rig = new HudRig();
        var window = Open(rig, kind);
        rig.Tap(window, "Book");
        rig.Settle();
        var book = ItemsManager.I.itemsBook!;
        Assert.True(book.isOpened);
        // The window still counts as open under the book: only its group goes to alpha 0 and stops
        // blocking raycasts, which is why closing the book can bring it back without opening it
        // anew.
        Assert.True(HudRig.IsOpen(kind));
        Assert.Equal(0f, window.group!.Alpha);
        Assert.False(window.group.BlocksRaycasts);

        ((Hexroad.Presentation.UI.Book.IntComp_ItemsBook)book).Close();
        rig.Settle();
        Assert.Equal(1f, window.group.Alpha);
        Assert.True(window.group.BlocksRaycasts);
    }
}
