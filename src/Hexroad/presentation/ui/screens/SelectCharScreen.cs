using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The hero choice of a mission without a default hero: the heroes to pick from, the
/// chosen one's picture, description and start values, and the start. Neither button clicks.</summary>
public sealed class SelectCharScreen : DialogScreen
{
    public static readonly Walker_Kinds[] Heroes = [Walker_Kinds.Player_Male_1, Walker_Kinds.Player_Female_1];
    public static readonly Color C_Active = Palette.Title;
    public static readonly Color C_Passive = new(150, 140, 120);

    public SelectCharScreen_CharInfo charInfo = null!;
    public SelectCharScreen_ChoseUnit choseUnit = null!;

    readonly Action onChoseUnit;

    public SelectCharScreen() => onChoseUnit = UpdateView;

    public override void BuildView()
    {
        SelectionScreenView.Build(this, LocalStrings.Label_SelectMap_SelectPlayerUnit);

        var units = UIFactory.Create(this, "Units");
        units.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 190).SetSize(460, UiStyle.ButtonHeight);
        choseUnit = units.GameObject.AddComponent<SelectCharScreen_ChoseUnit>();
        for (int i = 0; i < Heroes.Length; i++)
        {
            var b = UiKit.Button(units, "", ButtonKinds.Secondary, null, "Unit_" + Heroes[i]);
            b.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition((i - (Heroes.Length - 1) / 2f) * 230, 0).SetSize(220, UiStyle.ButtonHeight);
            var v = b.GameObject.AddComponent<SelectCharScreen_ChoseUnit_UnitVar>();
            v.dialog = choseUnit;
            v.walkerKind = Heroes[i];
            v.cActive = C_Active;
            v.cPassive = C_Passive;
            v.tName = b.GetComponentInChildren<Label>(includeInactive: true)!;
            b.onClick += v.OnClick;
            choseUnit.vars.Add(v);
        }

        var card = UiKit.Panel(this, PanelKinds.Parchment, "Info");
        card.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 270).SetSize(440, 470);
        charInfo = card.GameObject.AddComponent<SelectCharScreen_CharInfo>();
        // The icon is a bust cut at its picture's edges and fading at its foot: a well frames those edges.
        var portrait = UiKit.Panel(card, PanelKinds.Inset, "Portrait");
        portrait.RaycastTarget = false;
        portrait.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 26).SetSize(176, 176);
        charInfo.image = UIFactory.CreateImage(portrait, "Picture");
        charInfo.image.PreserveAspect = true;
        charInfo.image.RaycastTarget = false;
        // Clear of the well's rim by a margin: the sword's tip reaches the picture's edge.
        charInfo.image.RectTransform.Stretch(14, 14, 14, 14);
        charInfo.tDescr = UiKit.Body(card, "", PanelKinds.Parchment);
        charInfo.tDescr.RectTransform.Stretch(30, 212, 30, 136);
        charInfo.tDescr.BestFit = true;
        charInfo.tDescr.MinFontSize = 14f;
        float band = UiSpritePanels.FrameInside + 8;
        var values = UIFactory.Create(card, "Values");
        values.SetAnchors(0, 1, 1, 1).SetPivot(0.5f, 1).SetPosition(0, -band).SetSize(-2 * band, 110);
        charInfo.tHealth = Value(values, Walker_Pars_Kinds.Health, LocalStrings.Pars_Health_n, 0);
        charInfo.tAttack = Value(values, Walker_Pars_Kinds.Attack, LocalStrings.Pars_Attack_n, 1);
        charInfo.tDefence = Value(values, Walker_Pars_Kinds.Defence, LocalStrings.Pars_Defence_n, 2);
        charInfo.tEnergy = Value(values, Walker_Pars_Kinds.Energy, LocalStrings.Pars_Energy_n, 3);

        var start = UiKit.Button(this, LocalStrings.Label_StartMap, ButtonKinds.Primary, OnClick_Start, "Start");
        start.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 1).SetPosition(0, -120).SetSize(300, UiStyle.ButtonHeight);
        var back = UiKit.Button(this, LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnCLick_Back, "Back");
        back.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 1).SetPosition(0, -40).SetSize(260, UiStyle.ButtonHeight);
    }

    /// <summary>A column of the four start values: the parameter's name over its number, in its colour.</summary>
    static Label Value(RectTransform parent, Walker_Pars_Kinds kind, LocalStrings name, int index)
    {
        var column = UIFactory.Create(parent, kind.ToString());
        // Anchored boxes with no size of their own: each fills its share of the row.
        column.SetAnchors(index / 4f, 0, (index + 1) / 4f, 1).SetPivot(0.5f, 0.5f).SetPosition(0, 0).SetSize(0, 0);
        // Deep colours with no outline: the card is parchment.
        var caption = UiKit.Text(column, "", UiStyle.SmallSize, ParColors.OnParchment(kind), TextAnchor.MiddleCenter, FontStyle.Bold, "Name", outline: false);
        caption.RectTransform.SetAnchors(0, 0, 1, 0.4f).SetPosition(0, 0).SetSize(0, 0);
        UiKit.Localize(caption, name);
        caption.BestFit = true;
        caption.MinFontSize = 12f;
        var value = UiKit.Text(column, "", UiStyle.TitleSize, ParColors.OnParchment(kind), TextAnchor.MiddleCenter, FontStyle.Bold, "Value", outline: false);
        value.RectTransform.SetAnchors(0, 0.4f, 1, 1).SetPosition(0, 0).SetSize(0, 0);
        return value;
    }

    protected override void OnEnable() => Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_CHOSE_UNIT, onChoseUnit);
    protected override void OnDisable() => Engine.Messenger.RemoveListener(MessageKinds.ON_PLAYER_CHOSE_UNIT, onChoseUnit);

    public override void UpdateView()
    {
        base.UpdateView();
        if (Hexroad.Player.Player_Manager.I is { } player)
            charInfo.Setup(player.info.curMapUnitWalkerKind);
        choseUnit.UpdateView();
    }

    /// <summary>The chosen hero with the pre-selected difficulty; the mission start opens the next screen.</summary>
    public void OnClick_Start()
    {
        if (MissionsManager.I == null || Mission_Commands.GetMission(MissionsManager.I.curMission.curMissionKindDialog) == null)
            return;
        if (DifManager.I is { } dif)
            dif.curDifKnid = dif.curDifKnid_PreSelection;
        Mission_Commands.StartNewMissionFromSettings();
        Close();
    }

    public void OnCLick_Back() => ScreenManager.I.OpenScreen(DialogScreenKinds.SelectMap);
}
