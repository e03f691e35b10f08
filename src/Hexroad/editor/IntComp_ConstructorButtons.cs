using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>The editor's buttons over the map screen, shown only in the editor mode.</summary>
public sealed class IntComp_ConstructorButtons : InterfaceComp
{
    /// <summary>The bar in the HUD's place for it: a row of buttons across the place.</summary>
    public static IntComp_ConstructorButtons Build(RectTransform place)
    {
        var part = place.GameObject.AddComponent<IntComp_ConstructorButtons>();
        (string name, string caption, Action click)[] buttons =
        [
            ("Reset", "Сбросить", part.OnClick_ResetMap), ("Save", "Сохранить", part.OnClick_SaveMap),
            ("Cells", "Клетки", part.OnClick_CellBrush), ("Zones", "Зоны", part.OnClick_ZonesBrush), ("Menu", "Меню", part.OnClick_MainMenu),
        ];
        var row = new List<Button>();
        foreach (var (name, caption, click) in buttons)
            row.Add(UiKit.Button(part, caption, ButtonKinds.Secondary, click, name));
        // The bar's width follows the window's shape; each button takes what its caption needs at one size across the bar.
        ButtonRowCaptions.On(part, row, acrossGap: 4);
        return part;
    }

    public override void UpdateView() => GameObject.SetActive(HudRules.IsConstructor);

    public void OnClick_ResetMap() => MapConstructorCommands.ResetMap();

    public void OnClick_SaveMap() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_SaveLoadMap);

    public void OnClick_CellBrush() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_CellBrushSetup);

    public void OnClick_ZonesBrush() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_CellZonesBrushSetup);

    public void OnClick_MainMenu()
    {
        SoundCommands.Play(Sounds.Click);
        MainMenuScreen.CloseMapEditor();
    }
}
