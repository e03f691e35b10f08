using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The farm window, which no flow opens: a farm gives its harvest at once. Its take button redraws the farm.</summary>
public sealed class UI_Panel_BuildingFarm : UI_Panel_Building
{
    public bool isOpened;
    public UI_Panel_BuildingFarm_Beds beds = null!;
    public Button bTake = null!;
    public Sprite sbTake_Active = null!;
    public Sprite sbTake_Passive = null!;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = BuildLayout(out var row, picture: true);
        beds = GameObject.AddComponent<UI_Panel_BuildingFarm_Beds>();
        bTake = layout.AddButton(row, LocalStrings.Label_Building_Take, ButtonKinds.Primary, OnClickTake, "Take");
        sbTake_Active = ButtonFace.Active(bTake);
        sbTake_Passive = ButtonFace.Passive(bTake);
        layout.Fit();
    }

    public override void Show()
    {
        // The drag rules let seeds onto the beds only while the walker is in the farm.
        Buildnig_Farm_Commands.isOpenedByWalker = isOpenedByWalker;
        base.Show();
    }

    public override void Hide()
    {
        Buildnig_Farm_Commands.isOpenedByWalker = false;
        base.Hide();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        ShowBuilding(layout, s => s.Descr);
        layout.Fit();
    }

    public void OnClickTake()
    {
        if (!IsTaking || cell == null)
            return;
        SoundCommands.Play(Sounds.Click);
        Buildnig_Farm_Commands.TakeHarvest(cell);
        UpdateView();
    }
}
