
using Hexroad.Core;
namespace Hexroad.Player;

/// <summary>What the rules ask of the view bound to an inventory cell.</summary>
public interface I_Inventory_Cell_View
{
    void UpdateView();

    /// <summary>The view's animation component, or nothing when it has none.</summary>
    IAnimPlayer? anims { get; }
}
