using Hexroad.Core;

namespace Hexroad.Player;

/// <summary>Owns the item catalogue, item matters, item types and the recipe alerts.</summary>
public sealed class ItemsManager : Manager<ItemsManager>
{}
