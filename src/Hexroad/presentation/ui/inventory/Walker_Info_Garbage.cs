/*
 * Listens for thrown-away items only while the bin is enabled and answers each with Flash. The
 * base class's own enable and disable steps run first in both directions.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The walker window's waste bin: the thrown item flashes on it.</summary>
public sealed class Walker_Info_Garbage : DropPlace_Sign
{
    readonly Action<ItemKinds> onItemGarbage;

    /// <summary>
    /// Assigned in the constructor because a field initializer cannot refer to an instance method;
    /// the same delegate then serves both AddListener and RemoveListener.
    /// </summary>
    public Walker_Info_Garbage() => onItemGarbage = Flash;

    protected override LocalStrings HelpText => LocalStrings.Message_Garbage_Descr;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.AddListener(MessageKinds.ON_ITEM_GARBAGE, onItemGarbage);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.RemoveListener(MessageKinds.ON_ITEM_GARBAGE, onItemGarbage);
    }
}
