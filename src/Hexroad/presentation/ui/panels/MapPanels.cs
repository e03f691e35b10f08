using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// The map screen's information and decision panels, built once under the screen in drawing order
/// as parts of its interface; the scene hands them to the rules that open them.
/// </summary>
public sealed class MapPanels
{
    public Int_Comp_DenInfo DenInfo { get; private set; } = null!;
    public Int_Comp_EnemyInfo EnemyInfo { get; private set; } = null!;
    public IntComp_Dungeon Dungeon { get; private set; } = null!;
    public Quest_View Quest { get; private set; } = null!;
    public Int_Comp_WalkerReburn WalkerReburn { get; private set; } = null!;
    public IntComp_Donation_Stock Donation_Stock { get; private set; } = null!;
    public Int_Comp_WalkerUpgrade WalkerUpgrade { get; private set; } = null!;
    public intComp_FinishMission FinishMission { get; private set; } = null!;
    public IntComp_Quest_Lost QuestLost { get; private set; } = null!;

    public readonly List<MapPanel> comps = new();
    MapScreenInterface ui = null!;

    /// <summary>The interface initialises and refreshes them with its other parts.</summary>
    public static MapPanels Build(Component screen, MapScreenInterface ui)
    {
        var p = new MapPanels { ui = ui };
        p.DenInfo = p.Add<Int_Comp_DenInfo>(screen, InterfaceComp_Kinds.DenInfo);
        p.EnemyInfo = p.Add<Int_Comp_EnemyInfo>(screen, InterfaceComp_Kinds.EnemyInfo);
        p.Dungeon = p.Add<IntComp_Dungeon>(screen, InterfaceComp_Kinds.Dungeon);
        p.Quest = p.Add<Quest_View>(screen, InterfaceComp_Kinds.Quest);
        p.WalkerReburn = p.Add<Int_Comp_WalkerReburn>(screen, InterfaceComp_Kinds.WalkerReburn);
        p.Donation_Stock = p.Add<IntComp_Donation_Stock>(screen, InterfaceComp_Kinds.Donation_Stock);
        p.WalkerUpgrade = p.Add<Int_Comp_WalkerUpgrade>(screen, InterfaceComp_Kinds.WalkerUpgrade);
        p.FinishMission = p.Add<intComp_FinishMission>(screen, InterfaceComp_Kinds.FinishMission);
        p.QuestLost = p.Add<IntComp_Quest_Lost>(screen, InterfaceComp_Kinds.Quest_Lost);
        p.WalkerReburn.donationStock = p.Donation_Stock;
        return p;
    }

    /// <summary>A panel that waits for the player's choice is up: any but the two that only inform.</summary>
    public bool IsChoiceOpen()
    {
        foreach (var panel in comps)
            if (panel != DenInfo && panel != EnemyInfo && panel.GameObject.ActiveSelf)
                return true;
        return false;
    }

    T Add<T>(Component screen, InterfaceComp_Kinds kind) where T : MapPanel, new()
    {
        var panel = MapPanel.Add<T>(screen, kind);
        comps.Add(panel);
        ui.comps.Add(panel);
        return panel;
    }
}
