using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Buildings;

/// <summary>Hands out one seed from the fallback loot list.</summary>
public sealed class Building_Core_Farm : I_Building_Core
{
    public int harvestMin = 1;

    public Award GetAward() => Building_Harvest.GetAward(ItemMatters.Ceed, ItemKinds.Food_Health, harvestMin);
}
