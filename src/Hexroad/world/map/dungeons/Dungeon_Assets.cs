using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map.Dungeons;

/// <summary>The dungeon pictures, the card back and the four card faces, set by the scene.</summary>
public sealed class Dungeon_Assets : Behaviour
{
    public Sprite? S_Dungeon_Cave, S_Dungeon_Farm, S_Dungeon_Mine, S_Dungeon_People, S_Dungeon_Town, S_Dungeon_OgrsDivorce, S_Dungeon_WellOfTime;
    public Sprite? S_Card_Back;
    public Sprite? S_Card_Enemy, S_Card_Chest, S_Card_Bonus, S_Card_Poison;
}
