/*
 * Holds the table that ties a prefab kind to the function building its template and to the
 * animation kinds expected on it. Register walks the table and puts a factory for each kind not
 * yet present into PrefabsAssets, so building is put off until a factory is called. The builders
 * come from CellTemplates, WalkerTemplates and EffectTemplates, plus the bag's item row.
 */
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>
/// The map's view templates by kind, and the animation kinds the rules play on each: what the
/// template check holds every template to.
/// </summary>
public static class ViewTemplates
{
    /// <summary>
    /// Must stay above All, as must Walker: static initialisers run in textual order, and All reads
    /// both arrays. Declared below it, they would still be null, and the spread in the Building
    /// entry would throw.
    /// </summary>
    static readonly AnimationKinds[] Faded = [AnimationKinds.Action_Show, AnimationKinds.Action_Hide];
    static readonly AnimationKinds[] Walker = [AnimationKinds.Walker_Move, AnimationKinds.Walker_AttackRange, AnimationKinds.LookTo, AnimationKinds.Walker_Poisoned];

    /// <summary>
    /// Plays lists what a template must be able to play; an empty list means no animation kind is
    /// expected, as for WalkPlace and the rising messages.
    /// </summary>
    public readonly record struct Template(PrefabKinds Kind, Func<Engine, PrefabClass> Build, AnimationKinds[] Plays);

    /// <summary>
    /// Built once, when the class is initialised, and it stores only delegates, so no view is
    /// created here. A new template needs a row here to be registered, with Plays matching the
    /// animations its builder adds.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        new(PrefabKinds.CellView_Item, CellTemplates.Item, Faded),
        new(PrefabKinds.CellView_Building, CellTemplates.Building, [.. Faded, AnimationKinds.Building_Anim_OnRestore]),
        new(PrefabKinds.CellView_Den, CellTemplates.Den, Faded),
        new(PrefabKinds.CellView_Pollution, CellTemplates.Pollution, Faded),
        new(PrefabKinds.CellView_Fog, CellTemplates.Fog, Faded),
        new(PrefabKinds.CellView_Chest, CellTemplates.Chest, Faded),
        new(PrefabKinds.CellView_WalkPlace, CellTemplates.WalkPlace, []),
        new(PrefabKinds.CellView_Action, CellTemplates.Action, Faded),
        new(PrefabKinds.CellView_Frame, CellTemplates.Frame, Faded),
        new(PrefabKinds.CellViewQuest, CellTemplates.Quest, Faded),
        new(PrefabKinds.CellViewDungeon, CellTemplates.Dungeon, Faded),
        new(PrefabKinds.CellView_EnemyAward, CellTemplates.EnemyAward, Faded),
        new(PrefabKinds.CellView_Trap, CellTemplates.Trap, [AnimationKinds.Trap_ShowHide]),
        new(PrefabKinds.WalkerView_PlayerUnit, WalkerTemplates.Player, Walker),
        new(PrefabKinds.WalkerView_EnemyUnit, WalkerTemplates.Enemy, Walker),
        new(PrefabKinds.WalkerView_NPC_Unit, WalkerTemplates.Npc, Walker),
        new(PrefabKinds.Battle_Cloud, EffectTemplates.Cloud, [AnimationKinds.Walker_Battle]),
        new(PrefabKinds.Anim_Enemy_Reburned, EffectTemplates.Raised, [AnimationKinds.Walker_Reburned]),
        new(PrefabKinds.IetmChangeMessage, EffectTemplates.ItemMessage, [AnimationKinds.ItemChange]),
        new(PrefabKinds.Message_Hurt, e => EffectTemplates.Rising(e, Palette.Bad, onCell: true), []),
        new(PrefabKinds.Message_Heal, e => EffectTemplates.Rising(e, Palette.Good, onCell: true), []),
        new(PrefabKinds.Message_Money, e => EffectTemplates.Rising(e, Palette.Gold, icon: true), []),
        new(PrefabKinds.Message_ParChanged, e => EffectTemplates.Rising(e, Palette.GoldLight), []),
        new(PrefabKinds.Bag_List_Item_Row, UI.Bag.UI_Panel_Bag_List_Item.Template, [AnimationKinds.ItemUse]),
    ];

    /// <summary>Adds every template not yet known to the table.</summary>
    public static void Register(PrefabsAssets assets, Engine engine)
    {
        // TryAdd decides for both collections: a kind already in the dictionary keeps its factory
        // and gets no second entry in prefabsKinds. Calling Register again therefore adds nothing.
        foreach (var t in All)
        {
            var build = t.Build;
            // The closure binds the engine now, since the table's factories take no arguments;
            // each call builds a new object tree.
            Func<PrefabClass> make = () => build(engine);
            if (assets.dictionaryKinds.TryAdd(t.Kind, make))
                assets.prefabsKinds.Add((t.Kind, make));
        }
    }
}
