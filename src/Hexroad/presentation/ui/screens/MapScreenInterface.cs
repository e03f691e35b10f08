using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Panels.Side;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>
/// The map screen's interface parts: it initialises and refreshes them, and the rules find a panel
/// through its typed properties, each nothing when the screen has no part of that kind and class.
/// </summary>
public sealed class MapScreenInterface : Behaviour
{
    /// <summary>The map screen's interface once it is built; none headless without a map screen.</summary>
    public static MapScreenInterface? I
    {
        get => instance.Current is { IsAttached: true } i ? i : null;
        private set => instance.Set(value!.Engine, value);
    }

    static readonly PerEngine<MapScreenInterface> instance = new();

    public readonly List<InterfaceComp> comps = new();

    public static IntComp_Tasks? Tasks => Get<IntComp_Tasks>(InterfaceComp_Kinds.Tasks);
    public static IntComp_PlayerWalkers_Panel? PlayerWalkers => Get<IntComp_PlayerWalkers_Panel>(InterfaceComp_Kinds.PlayerWalkers);
    public static Int_Comp_PlayerActivePerks? PlayerActivePerks => Get<Int_Comp_PlayerActivePerks>(InterfaceComp_Kinds.PlayerActivePerks);
    public static Int_Comp_DenInfo? DenInfo => Get<Int_Comp_DenInfo>(InterfaceComp_Kinds.DenInfo);
    public static Int_Comp_EnemyInfo? EnemyInfo => Get<Int_Comp_EnemyInfo>(InterfaceComp_Kinds.EnemyInfo);
    public static IntComp_Dungeon? Dungeon => Get<IntComp_Dungeon>(InterfaceComp_Kinds.Dungeon);
    public static Quest_View? Quest => Get<Quest_View>(InterfaceComp_Kinds.Quest);
    public static Int_Comp_WalkerReburn? WalkerReburn => Get<Int_Comp_WalkerReburn>(InterfaceComp_Kinds.WalkerReburn);
    public static IntComp_Donation_Stock? Donation_Stock => Get<IntComp_Donation_Stock>(InterfaceComp_Kinds.Donation_Stock);
    public static Int_Comp_WalkerUpgrade? WalkerUpgrade => Get<Int_Comp_WalkerUpgrade>(InterfaceComp_Kinds.WalkerUpgrade);
    public static intComp_FinishMission? FinishMission => Get<intComp_FinishMission>(InterfaceComp_Kinds.FinishMission);
    public static IntComp_Quest_Lost? QuestLost => Get<IntComp_Quest_Lost>(InterfaceComp_Kinds.Quest_Lost);
    public static IntComp_UI_Panels? UI_Panels => Get<IntComp_UI_Panels>(InterfaceComp_Kinds.UI_Panels);

    /// <summary>The first part of the kind, or nothing.</summary>
    public InterfaceComp? GetComp(InterfaceComp_Kinds kind)
    {
        foreach (var c in comps)
            if (c.kind == kind)
                return c;
        return null;
    }

    public static T? Get<T>(InterfaceComp_Kinds kind) where T : InterfaceComp => I?.GetComp(kind) as T;

    /// <summary>Once, with the map screen: the parts in list order, then the refresh for the whole run.</summary>
    public void Initialize()
    {
        foreach (var step in InitializeSteps())
            step();
    }

    /// <summary>One step per part, so a start-up can spread them over frames.</summary>
    public IEnumerable<Action> InitializeSteps()
    {
        yield return () => I = this;
        foreach (var c in comps)
            yield return c.Initialize;
        yield return () => Events.AddListener(MessageKinds.UPDATE_INTERFACE, UpdateView);
    }

    public void UpdateView()
    {
        foreach (var c in comps)
            c.UpdateView();
    }
}
