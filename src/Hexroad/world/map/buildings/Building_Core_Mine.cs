using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Buildings;

/// <summary>Hands out one mined resource from the fallback loot list.</summary>
public sealed class Building_Core_Mine : I_Building_Core
{
    public int harvestMin = 1;

    public Award GetAward() => Building_Harvest.GetAward(ItemMatters.Mined, ItemKinds.Steel, harvestMin);
}
