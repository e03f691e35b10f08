/*
 * Builds a fixed stack of offer blocks and passes the chosen grade on to the grade rules. Show
 * stores the offers, resets the flags and fades in; Update permits the choice once the delay has
 * run; a block's button then calls OnSelect, which applies the grade and closes. BuildView and
 * Initialize must come before Show, because Show fills the blocks that Initialize collects.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// The level-up choice between the offers the rules drew once for this level-up. A variant without
/// an offer is hidden; a choice is taken only after <see cref="SelectDelay"/> and only once.
/// </summary>
public sealed class Int_Comp_WalkerUpgrade : MapPanel, IWalkerUpgrade_Panel
{
    public static readonly float SelectDelay = 0.7f;
    public static readonly float TutorialDelay = 1f;

    public List<Int_Comp_WalkerUpgrade_Var> vars = new();
    public Walker? walker;
    public List<S_WalkerGrade> offers = new();
    public bool isOpened;
    public bool isSelected;
    public bool isAvSelect;

    UiDialogLayout layout = null!;
    double selectAt;

    public bool IsShown => isOpened && !IsClosing;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        UiKit.Localize(layout.Title!, LocalStrings.Label_NewLevel);
        layout.Fit();
        var panel = layout.Panel.RectTransform;
        // Starts below the room kept for the title and the divider; each block then moves y down
        // by its own height and one gap.
        float y = UiStyle.DialogPadding - 4 + UiStyle.TitleSize * 1.35f + UiStyle.DividerHeight + UiStyle.Gap;
        for (int i = 0; i < Walker_Commands_Grade.MaxCountVarsPerGrade; i++)
        {
            var v = Int_Comp_WalkerUpgrade_Var.Build(layout.Panel, this, layout.InnerWidth, "Var" + i);
            v.GameObject.GetComponent<Platform.UI.RectTransform>()!.Place(UiStyle.DialogPadding, y, layout.InnerWidth, Int_Comp_WalkerUpgrade_Var.Height);
            y += Int_Comp_WalkerUpgrade_Var.Height + UiStyle.Gap;
        }
        // The loop leaves y one gap past the last block, so that gap is taken back before the
        // bottom padding is added.
        panel.SetSize(layout.Width, y - UiStyle.Gap + UiStyle.DialogPadding);
    }

    public override void Initialize()
    {
        base.Initialize();
        vars.Clear();
        // Inactive children are included because the panel stays inactive until its first show.
        GameObject.CollectInChildren(vars, includeInactive: true);
    }

    public void Show(Walker walker, List<S_WalkerGrade> offers)
    {
        this.walker = walker;
        // A copy, so a caller that later changes its list does not alter what a redraw shows.
        this.offers = [.. offers];
        SoundCommands.Play(Sounds.Upgrade_Open);
        isAvSelect = false;
        isSelected = false;
        isOpened = true;
        // Opened at time 10, the panel takes a choice from the first Update at about 10.7, which
        // keeps a tap meant for the map from choosing a grade.
        selectAt = Engine.Time.Time + SelectDelay;
        UpdateView();
        FadeIn();
    }

    /// <summary>Shows the offers drawn at <see cref="Show"/>; a redraw never draws new ones.</summary>
    public override void UpdateView()
    {
        if (!isOpened)
            return;
        for (int i = 0; i < vars.Count; i++)
        {
            bool offered = i < offers.Count;
            vars[i].GameObject.SetActive(offered);
            if (offered)
                vars[i].Setup(offers[i]);
        }
    }

    protected override void Update()
    {
        if (isOpened && !isAvSelect && Engine.Time.Time >= selectAt)
            isAvSelect = true;
    }

    public void OnSelect(S_WalkerGrade grade)
    {
        if (isSelected || !isAvSelect || !IsTaking || walker == null)
            return;
        SoundCommands.Play(Sounds.Upgrade_Close);
        // Set before the grade is applied, so a second call arriving during that work returns at
        // the guard above.
        isSelected = true;
        Walker_Commands_Grade.ProcessLevelUpChoice(walker, grade);
        Close();
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
        // The panel counts as closed here, so a level-up still waiting may open it again at once.
        ActionCommands.ShowActionsForCur();
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Perks, TutorialDelay);
    }
}
