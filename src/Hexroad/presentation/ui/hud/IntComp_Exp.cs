/*
 * Writes the current walker's name, level and experience into three labels and a fill bar.
 * Initialize subscribes UpdateView to experience and level-up events and prepares the bar, so it
 * has to come before the first redraw. A click opens the walker info window.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The current walker's name, level and experience toward the next level.</summary>
public sealed class IntComp_Exp : InterfaceComp
{
    public ProgressBarView_Fill barView = null!;
    public Label tLevel = null!, tName = null!, tExp = null!;
    public bool isVis;

    public override void Initialize()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_EXP_CHANGED, UpdateView);
        Events.AddListener(MessageKinds.ON_WALKER_LEVEL_UP, UpdateView);
        barView.Initialize();
    }

    public override void UpdateView()
    {
        // Without a current walker the labels and the bar keep what they last showed.
        if (Player_Commands.GetCurWalker() is not { } walker)
            return;
        tName.Text = walker.Descr?.S.Name ?? "";
        tLevel.Text = LSM.S(LocalStrings.Label_Level) + " " + walker.Exp.level;
        if (Walker_Commands_Exp.IsMaxLevel(walker))
        {
            // Equal value and maximum fill the bar; only their ratio matters here.
            barView.UpdateView(10, 10);
            tExp.Text = LSM.S(LocalStrings.Label_MaxLevel);
        }
        else
        {
            int cup = Walker_Commands_Exp.GetNextLevelCup(walker);
            tExp.Text = LSM.S(LocalStrings.Label_Exp) + " " + walker.Exp.exp + "/" + cup;
            // Guards the bar against a zero maximum; with 30 of 120 the text ends in "30/120" and
            // the bar gets the same pair.
            if (cup > 0)
                barView.UpdateView(walker.Exp.exp, cup);
        }
    }

    /// <summary>At any turn state; without a current walker the window would have no one to show.</summary>
    public void OnClick()
    {
        if (Player_Commands.GetCurWalker() == null)
            return;
        GameDialogs.Open(PopUpDialogKinds.Game_WalkerInfo);
    }
}
