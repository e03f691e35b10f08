/*
 * Shows a ruined building and lets the player repair it. BuildView creates the fixed set of
 * resource slots once, and UpdateView then fills, hides and recentres them for the current
 * building's repair list. The button's look and OnClick_Restore test the same two conditions, a
 * walker nearby and all resources present, so a change to one belongs in the other too. Each
 * refresh ends in Fit, because the resource block may have appeared or gone.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// A ruined building: its name, picture and description, the resources its repair takes with what
/// the warehouse holds, and the repair button, active only next to the building with everything at hand.
/// </summary>
public sealed class UI_Panel_BuildingRestore : UI_Panel_Building
{
    public static readonly int ResourceSlots = 4;

    public bool isFreezed;
    public Label tName = null!;
    public Label tDescr = null!;
    public Button bRestore = null!;
    public readonly List<UI_Panel_Building_ResourceView> resources = new();
    public Sprite sbRestore_Active = null!;
    public Sprite sbRestore_Passive = null!;

    UiDialogLayout layout = null!;
    RectTransform block = null!;

    public override void BuildView()
    {
        layout = BuildLayout(out var row, picture: true);
        tName = layout.Title!;
        tDescr = layout.Body;
        bRestore = layout.AddButton(row, LocalStrings.Label_Building_Restore, ButtonKinds.Primary, OnClick_Restore, "Restore");
        // Both looks are taken from the button here so that UpdateView can swap them; the passive
        // look does not stop taps, which OnClick_Restore answers with a reason.
        sbRestore_Active = ButtonFace.Active(bRestore);
        sbRestore_Passive = ButtonFace.Passive(bRestore);
        block = UIFactory.Create(layout.Panel, "Resources");
        var heading = UiKit.Localize(UiKit.Text(block, "", UiStyle.SmallSize, Palette.TextDim, TextAnchor.MiddleCenter, name: "Heading"), LocalStrings.Label_Building_Restore_Resources);
        heading.RectTransform.Place(0, 0, layout.InnerWidth, 28);
        for (int i = 0; i < ResourceSlots; i++)
            resources.Add(UI_Panel_Building_ResourceView.Build(block, "Resource" + i));
        Fit();
    }

    /// <summary>The slots in use, centred in a row; the others are hidden.</summary>
    void PlaceSlots(int used)
    {
        float step = UI_Panel_Building_ResourceView.Size + UiStyle.Gap;
        // The last slot has no gap after it, so one gap is taken off the row before centring: two
        // slots take 84 + gap + 84, and half of the width left over goes on the left side.
        float left = (layout.InnerWidth - (used * step - UiStyle.Gap)) / 2;
        for (int i = 0; i < resources.Count; i++)
        {
            resources[i].GameObject.SetActive(i < used);
            // The top of 34 leaves 6 under the 28 high heading; Fit adds up the same 34 + Size +
            // 30, so the two must change together.
            resources[i].GameObject.GetComponent<RectTransform>()!.Place(left + i * step, 34, UI_Panel_Building_ResourceView.Size, UI_Panel_Building_ResourceView.Size + 30);
        }
    }

    // A building that needs nothing for its repair shows no empty slots.
    void Fit()
    {
        if (block.GameObject.ActiveSelf)
            LayoutContent.Fit(layout, block, 34 + UI_Panel_Building_ResourceView.Size + 30);
        else
            layout.Fit();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        // Without a cell or a building the previous content stays as it was.
        if (cell == null || Building is not { } building)
            return;
        ShowBuilding(layout, s => s.DescrMap);
        var comps = building.SBuilding.restoreComps;
        // This must come before Fit, which reads the block's active state to choose the layout.
        block.GameObject.SetActive(comps.Count > 0);
        // The count is capped at the slots built, so a longer repair list shows its first four
        // entries.
        PlaceSlots(Math.Min(comps.Count, resources.Count));
        for (int i = 0; i < resources.Count; i++)
        {
            // Slots past the list are reset to None, so nothing of an earlier building stays in
            // them.
            if (i < comps.Count)
                resources[i].Setup(comps[i].item, Player_Warehouse_Commands.GetCount(comps[i].item), comps[i].count);
            else
                resources[i].Setup(ItemKinds.None, 0, 0);
        }
        ButtonFace.Set(bRestore, isOpenedByWalker && BuildingCommands.IsAllResourcesForRestore(cell) ? sbRestore_Active : sbRestore_Passive);
        Fit();
    }

    public void OnClick_Restore()
    {
        // The button can be tapped in its passive look, so everything is checked again here.
        if (!IsTaking || cell == null)
            return;
        SoundCommands.Play(Sounds.Click);
        if (!isOpenedByWalker)
            Player_Message_Commands.ShowMessageUp(LSM.S(LocalStrings.Label_Building_Restore_NoWalkerNear));
        else if (!BuildingCommands.IsAllResourcesForRestore(cell))
            Player_Message_Commands.ShowMessageUp(LSM.S(LocalStrings.Label_Building_Restore_NoResources));
        else
        {
            // Reached with a walker near and all resources at hand; the repair comes first, then
            // the window closes, and the actions are offered last so that they reflect the
            // repaired building.
            BuildingCommands.Restore(cell);
            mainPanel?.Close();
            // The repaired building offers its own action now, and the turn is the player's again.
            ActionCommands.ShowActionsForCur();
        }
    }
}
