using System.Globalization;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// A seed bed of the farm window: a seed dropped on its cell while the walker is in the farm is
/// planted, and the bed shows the seed, the turns until it is ripe, or that it is ripe.
/// Nothing sets a bed up and nothing plants yet.
/// </summary>
public sealed class UI_Panel_BuildingFarm_Bed : Behaviour
{
    public Inventory_Cell_View cellView = null!;
    public Inventory_Cell invCell = new(Inventory_Cell_Types.CeedBed, Inventory_Cell_Kinds.Ceed, ItemTypes.Material);
    public Building_Core_Farm_Cell farmCell = new();
    public GameObject goCap = null!;
    public GameObject goTimer = null!;
    public GameObject goIsHarvest = null!;
    public UIImage ceedImage = null!;
    public Label tTimer = null!;

    protected override void Start() => cellView.Setup(invCell);

    protected override void OnEnable() => Events.AddListener<Inventory_Cell, Inventory_Cell>(MessageKinds.ON_CEED_PLACED, OnCeedPlaced);

    protected override void OnDisable() => Events.RemoveListener<Inventory_Cell, Inventory_Cell>(MessageKinds.ON_CEED_PLACED, OnCeedPlaced);

    void OnCeedPlaced(Inventory_Cell from, Inventory_Cell to)
    {
        if (to != invCell || MapScreenInterface.UI_Panels?.P_Farm is not { isOpenedByWalker: true } || !farmCell.IsAvForItem(from.item))
            return;
        farmCell.Add(from.item);
        UI_Panel_Bag_List_Commands.Remove(from);
        UpdateView();
    }

    public void UpdateView()
    {
        bool has = farmCell.HasItem();
        goCap.SetActive(has);
        goTimer.SetActive(has);
        goIsHarvest.SetActive(farmCell.HasHarvest());
        ceedImage.GameObject.SetActive(has);
        if (!has)
            return;
        ceedImage.Sprite = ItemsCommands.S(farmCell.item).descr.sprite;
        tTimer.Text = farmCell.timeTillGrow.ToString(CultureInfo.InvariantCulture);
    }
}
