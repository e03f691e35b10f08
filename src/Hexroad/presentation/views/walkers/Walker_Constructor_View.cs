/*
 * Lends a walker a pooled Walker_View chosen by its type, and returns it to the pool when the
 * walker no longer needs it. CreateView links the two both ways and fills the view before showing
 * it; FreeView clears only the view's side.
 */
using Hexroad.Core.Pools;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.Views;

/// <summary>Gives a walker a pooled view of its type and takes it back.</summary>
public sealed class Walker_Constructor_View : IWalker_Constructor_View
{
    public IWalker_View? CreateView(Walker walker)
    {
        var kind = TemplateOf(walker);
        if (kind == null)
            return null;
        var view = PrefabsManager.I.prefabsPool.GetPrefab<Walker_View>(kind.Value);
        if (view == null)
            return null;
        walker.View = view;
        // Initialize must come before UpdateView, which goes through the parts it collects, and
        // walker must be set by then, or UpdateView returns at once.
        view.Initialize();
        view.walker = walker;
        view.UpdateView();
        view.Switch(true);
        return view;
    }

    /// <summary>The walker keeps its reference to the view.</summary>
    public void FreeView(Walker walker)
    {
        if (walker.View is not Walker_View view)
            return;
        view.walker = null;
        PrefabsManager.I.prefabsPool.OnPrefabFreeKind(view);
    }

    /// <summary>
    /// A walker without a Descr, or of another type, gives null, and CreateView then returns no
    /// view.
    /// </summary>
    public static PrefabKinds? TemplateOf(Walker walker) => walker.Descr?.S.walkerType switch
    {
        Walker_Types.Player => PrefabKinds.WalkerView_PlayerUnit,
        Walker_Types.Enemy => PrefabKinds.WalkerView_EnemyUnit,
        Walker_Types.NPC => PrefabKinds.WalkerView_NPC_Unit,
        _ => null,
    };
}
