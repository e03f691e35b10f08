/*
 * Runs the workshop window, whose life is tied to the building's. Show marks the window as opened,
 * the button leads to the items book when a walker is near, and Hide destroys the building in the
 * cell.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.Player.Book;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// A workshop, used once: its button opens the items book, where crafting happens, over the window;
/// the workshop is gone when its window closes.
/// </summary>
public sealed class UI_Panel_BuildingWorkshop : UI_Panel_Building
{
    public bool isOpened;
    public Button bChoseRecipe = null!;
    public Sprite sbRestore_Active = null!;
    public Sprite sbRestore_Passive = null!;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = BuildLayout(out var row, picture: true);
        bChoseRecipe = layout.AddButton(row, LocalStrings.Label_Building_Select, ButtonKinds.Primary, OnClick_ChoseRecipe, "ChoseRecipe");
        sbRestore_Active = ButtonFace.Active(bChoseRecipe);
        sbRestore_Passive = ButtonFace.Passive(bChoseRecipe);
        layout.Fit();
    }

    public override void Show()
    {
        // Hide destroys the building if this flag is set, so a panel hidden before it was ever
        // shown destroys nothing.
        isOpened = true;
        base.Show();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        ShowBuilding(layout, s => s.Descr);
        // The look only hints at whether a walker is near; OnClick_ChoseRecipe makes the check
        // itself and explains a refusal.
        ButtonFace.Set(bChoseRecipe, isOpenedByWalker ? sbRestore_Active : sbRestore_Passive);
        layout.Fit();
    }

    public void OnClick_ChoseRecipe()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        if (isOpenedByWalker)
            ItemsBook_Commands.ShowBook();
        else
            Player_Message_Commands.ShowMessageUp(LSM.S(LocalStrings.Label_Building_Building_NoWalkerNear));
    }

    public override void Hide()
    {
        // The test does not ask whether the book was opened or anything was made: closing the
        // window is enough. The building is destroyed before base.Hide runs.
        if (isOpened && cell != null)
            BuildingCommands.Destroy(cell);
        base.Hide();
    }
}
