/*
 * Puts a walker's perks and timed effects into one window, each as a paged list with its own
 * arrows. BuildView stacks the rows from top to bottom and records the total height, which Fit
 * needs on later refreshes. Setup takes the walker from the parameters and hands it to both lists,
 * and UpdateView makes them read the walker again. While the panel is enabled, a change event for
 * this walker triggers that refresh.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// A walker's owned perks, paged, with a note when it has none, and its timed effects below. It
/// follows the walker's changes while shown.
/// </summary>
public sealed class UI_Panel_PerksInfo : IntComp_UI_Panel
{
    public static readonly int PerkViews = 4;
    public static readonly int EffectViews = 2;
    static readonly float ArrowsHeight = 48f, HeadingHeight = 30f, Step = 8f;

    public Walker? walker;
    public GameObject tNoPerks = null!;
    public WalkerInfo_Perks perks = null!;
    public WalkerInfo_View_Effects effects = null!;

    UiDialogLayout layout = null!;
    RectTransform block = null!;
    float blockHeight;

    public override void BuildView()
    {
        layout = BuildLayout(out _);
        UiKit.Localize(layout.Title!, LocalStrings.Label_Perks);
        // The layout's body text serves as the "no perks" note.
        tNoPerks = layout.Body.GameObject;
        block = UIFactory.Create(layout.Panel, "Lists");
        // y is the running top of the next row. With the present sizes the perk rows take 0 to
        // 288, their arrows start at 288, the heading at 344, the effect rows at 382 and the
        // effect arrows at 510, so blockHeight is 558.
        float w = layout.InnerWidth, y = 0;

        perks = block.GameObject.AddComponent<WalkerInfo_Perks>();
        perks.perks = new WalkerInfo_PerkView[PerkViews];
        for (int i = 0; i < PerkViews; i++)
        {
            perks.perks[i] = WalkerInfo_PerkView.Build(block, w, "Perk" + i);
            perks.perks[i].GameObject.GetComponent<RectTransform>()!.Place(0, y, w, WalkerInfo_PerkView.Height);
            y += WalkerInfo_PerkView.Height + Step;
        }
        // The perk arrows are not kept, so they stay visible; those of the effects are handed to
        // their list, which hides them at its ends.
        Arrows(y, perks.OnClick_Prev, perks.OnClick_Next, "Perks");
        y += ArrowsHeight + Step;

        var heading = UiKit.Localize(UiKit.Text(block, "", UiStyle.SmallSize, Palette.TextDim, TextAnchor.MiddleCenter, name: "EffectsHeading"), LocalStrings.Label_Building_Effects);
        heading.RectTransform.Place(0, y, w, HeadingHeight);
        y += HeadingHeight + Step;
        effects = block.GameObject.AddComponent<WalkerInfo_View_Effects>();
        // The list passes these assets on when it fills its rows, so they must be set before its
        // first UpdateView.
        effects.assets = new WalkerInfo_Effects_Assets(Engine);
        effects.effects = new WalkerInfo_View_Effect[EffectViews];
        for (int i = 0; i < EffectViews; i++)
        {
            effects.effects[i] = WalkerInfo_View_Effect.Build(block, w, "Effect" + i);
            effects.effects[i].GameObject.GetComponent<RectTransform>()!.Place(0, y, w, WalkerInfo_View_Effect.Height);
            y += WalkerInfo_View_Effect.Height + Step;
        }
        (effects.bLeft, effects.bRight) = Arrows(y, effects.OnClick_Prev, effects.OnClick_Next, "Effects");
        // No Step is added after the last row, so the block ends at the arrows' lower edge.
        blockHeight = y + ArrowsHeight;
        Fit();
    }

    (GameObject left, GameObject right) Arrows(float y, Action prev, Action next, string name)
    {
        var left = UiKit.Button(block, "<", ButtonKinds.Secondary, prev, name + "Prev");
        left.RectTransform.Place(0, y, 72, ArrowsHeight);
        var right = UiKit.Button(block, ">", ButtonKinds.Secondary, next, name + "Next");
        right.RectTransform.Place(layout.InnerWidth - 72, y, 72, ArrowsHeight);
        return (left.GameObject, right.GameObject);
    }

    void Fit() => LayoutContent.Fit(layout, block, blockHeight);

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        // A missing or different first parameter gives null, which both lists take as an empty
        // walker.
        walker = pars.Length > 0 ? pars[0] as Walker : null;
        bool none = walker == null || walker.Perks.list.Count == 0;
        tNoPerks.SetActive(none);
        // The layout keeps room for any text, shown or not.
        layout.Body.Text = none ? LSM.S(LocalStrings.Label_NoPerksYet) : "";
        // These calls store the walker and go back to the first page; the rows are filled in
        // UpdateView.
        perks.Setup(walker);
        effects.Setup(walker);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        perks.UpdateView();
        effects.UpdateView();
        Fit();
    }

    protected override void OnEnable() => Events.AddListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnWalkerChanged);

    protected override void OnDisable() => Events.RemoveListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnWalkerChanged);

    void OnWalkerChanged(Walker changed)
    {
        // The event is raised for other walkers too, and those are ignored.
        if (changed == walker)
            UpdateView();
    }
}
