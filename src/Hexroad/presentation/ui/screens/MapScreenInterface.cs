using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Hud;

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
        get => instance != null && instance.IsAttached && instance.Engine == Engine.Current ? instance : null;
        private set => instance = value;
    }

    static MapScreenInterface? instance;

    public readonly List<InterfaceComp> comps = new();

    public static IntComp_Tasks? Tasks => Get<IntComp_Tasks>(InterfaceComp_Kinds.Tasks);
    public static IntComp_PlayerWalkers_Panel? PlayerWalkers => Get<IntComp_PlayerWalkers_Panel>(InterfaceComp_Kinds.PlayerWalkers);
    public static Int_Comp_PlayerActivePerks? PlayerActivePerks => Get<Int_Comp_PlayerActivePerks>(InterfaceComp_Kinds.PlayerActivePerks);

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
        I = this;
        foreach (var c in comps)
            c.Initialize();
        Events.AddListener(MessageKinds.UPDATE_INTERFACE, UpdateView);
    }

    public void UpdateView()
    {
        foreach (var c in comps)
            c.UpdateView();
    }
}
