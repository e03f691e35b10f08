/*
 * Shows one offer as a perk part above a bonus part, either of which can be hidden on its own.
 * Build creates the pieces once and ties the block to its owner; Setup then stores a grade, takes
 * its first perk and first bonus, and refreshes both parts. Taps go back through the owner:
 * choosing calls its OnSelect, and the perk's info opens only while the owner takes input.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>One offered grade of the level-up panel: a perk and a parameter bonus, and the button that chooses it.</summary>
public sealed class Int_Comp_WalkerUpgrade_Var : Behaviour
{
    /// <summary>
    /// Height is fixed because the owner stacks its blocks by it, and the rows below are placed
    /// upwards from it.
    /// </summary>
    public static readonly float Height = 196f, PerkSize = 84f;

    public UIImage iPerk = null!;
    public UIImage iPar = null!;
    public Label tPar = null!;
    /// <summary>The parameter's name beside its bonus.</summary>
    public Label tParName = null!;
    public Label tPerkName = null!;
    public Label tPerkDescr = null!;
    public Int_Comp_WalkerUpgrade owner = null!;
    public GameObject goBonus = null!;
    public GameObject goPerk = null!;
    public Perks_Kinds perk;
    /// <summary>
    /// Kind None stands for no bonus and hides the bonus part.
    /// </summary>
    public Walker_Par_Bonus parBonus = new(Walker_Pars_Kinds.None, 0);
    public S_WalkerGrade? grade;

    /// <summary>A block <paramref name="width"/> wide under <paramref name="parent"/>.</summary>
    public static Int_Comp_WalkerUpgrade_Var Build(Component parent, Int_Comp_WalkerUpgrade owner, float width, string name)
    {
        var block = UiKit.Panel(parent, PanelKinds.Inset, name);
        var v = block.GameObject.AddComponent<Int_Comp_WalkerUpgrade_Var>();
        v.owner = owner;
        float pad = 16f;
        v.goPerk = UIFactory.Create(block, "Perk").GameObject;
        v.goPerk.GetComponent<RectTransform>()!.Place(0, 0, width, Height);
        v.iPerk = UIFactory.CreateImage(v.goPerk.GetComponent<RectTransform>()!, "PerkIcon");
        v.iPerk.PreserveAspect = true;
        v.iPerk.RectTransform.Place(pad, pad, PerkSize, PerkSize);
        v.iPerk.GameObject.AddComponent<Button>().onClick += v.OnClick_Perk;
        // The text column starts after the icon with a pad on both sides of it: 16 * 2 + 84 = 116.
        // At a width of 400 that leaves 400 - 116 - 16 = 268.
        float textX = pad * 2 + PerkSize, textW = width - textX - pad;
        v.tPerkName = UiKit.Text(v.goPerk.GetComponent<RectTransform>()!, "", UiStyle.HeadingSize, Palette.Title, TextAnchor.UpperLeft, FontStyle.Bold, "PerkName");
        v.tPerkName.RectTransform.Place(textX, pad - 4, textW, 34);
        v.tPerkDescr = UiKit.Text(v.goPerk.GetComponent<RectTransform>()!, "", UiStyle.SmallSize, Palette.Text, TextAnchor.UpperLeft, FontStyle.Regular, "PerkDescr");
        // The description starts at 48 and is 130 less the button height tall, so it ends 2 units
        // above the bottom row, whatever the button height. Longer text has to shrink, hence the
        // best fit.
        v.tPerkDescr.RectTransform.Place(textX, pad + 32, textW, Height - UiStyle.ButtonHeight - pad * 2 - 34);
        v.tPerkDescr.BestFit = true;
        v.tPerkDescr.MinFontSize = 12f;
        v.goBonus = UIFactory.Create(block, "Bonus").GameObject;
        var bonus = v.goBonus.GetComponent<RectTransform>()!;
        // Three pads and the 170 wide button are taken off the width. At 400 the bonus spans 16 to
        // 198 and the button starts at 214, one pad further on.
        bonus.Place(pad, Height - UiStyle.ButtonHeight - pad, width - 3 * pad - 170, UiStyle.ButtonHeight);
        v.iPar = UIFactory.CreateImage(bonus, "ParIcon");
        v.iPar.PreserveAspect = true;
        v.iPar.RaycastTarget = false;
        v.iPar.RectTransform.Place(0, 8, 46, 46);
        v.tPar = UiKit.Text(bonus, "", UiStyle.HeadingSize, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Bold, "ParValue");
        v.tPar.RectTransform.Place(52, 0, 44, UiStyle.ButtonHeight);
        v.tParName = UiKit.Text(bonus, "", UiStyle.SmallSize, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Regular, "ParName");
        // The name takes what the icon and the value leave of the bonus row, whose width is the
        // same expression without the last 100.
        v.tParName.RectTransform.Place(100, 0, width - 3 * pad - 170 - 100, UiStyle.ButtonHeight);
        v.tParName.BestFit = true;
        v.tParName.MinFontSize = 12f;
        var choose = UiKit.Button(block, LocalStrings.Label_Button_Ok, ButtonKinds.Good, v.OnClick_Select, "Select");
        choose.RectTransform.Place(width - pad - 170, Height - UiStyle.ButtonHeight - pad, 170, UiStyle.ButtonHeight);
        block.RectTransform.SetSize(width, Height);
        return v;
    }

    public void Setup(S_WalkerGrade grade)
    {
        this.grade = grade;
        // Only the first entry of each list is shown; an empty list falls back to None, which
        // hides that part. The whole grade is still what gets chosen.
        perk = grade.perks.Count > 0 ? grade.perks[0] : Perks_Kinds.None;
        parBonus = grade.bonuses.Count > 0 ? grade.bonuses[0] : new Walker_Par_Bonus(Walker_Pars_Kinds.None, 0);
        UpdatePar();
        UpdatePerk();
    }

    public void UpdatePar()
    {
        // Switched on every refresh, since the block is reused and an earlier offer may have left
        // the part hidden. The return keeps None out of the dictionary lookup.
        goBonus.SetActive(parBonus.kind != Walker_Pars_Kinds.None);
        if (parBonus.kind == Walker_Pars_Kinds.None)
            return;
        var s = Walkers_Manager.I.pars_Dict.S(parBonus.kind);
        iPar.Sprite = s.icon;
        // The tint replaces the colour but keeps the alpha the image has now.
        iPar.Color = ParColors.GetParColor(parBonus.kind).WithAlpha(iPar.Color.Alpha);
        iPar.GameObject.SetActive(s.icon != null);
        tPar.Text = "+" + parBonus.value;
        tPar.Color = ParColors.GetParColor(parBonus.kind).WithAlpha(tPar.Color.Alpha);
        tParName.Text = s.Name;
    }

    public void UpdatePerk()
    {
        // Null covers both no perk and a perk without settings; either way the part is hidden and
        // its old texts are left alone.
        var s = perk == Perks_Kinds.None ? null : Perks_Commands.S(perk);
        goPerk.SetActive(s != null);
        if (s == null)
            return;
        // A perk without an active picture gets the general active slot sprite, so the icon can
        // still be seen and tapped.
        iPerk.Sprite = s.imageActive ?? UiSprites.PerkSlot(Engine, PerkSlotLooks.Active);
        tPerkName.Text = s.Name;
        tPerkDescr.Text = s.Descr;
    }

    public void OnClick_Perk()
    {
        // Unlike choosing, this does not wait for the select delay, so a perk can be read as soon
        // as the panel is shown.
        if (!owner.IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        Perks_Commands.ShowPerkInfo(perk);
    }

    public void OnClick_Select()
    {
        // The grade is null until the first Setup. The delay and the once-only rule are checked by
        // the owner, not here.
        if (grade != null)
            owner.OnSelect(grade);
    }
}
