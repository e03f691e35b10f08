using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>The dungeon rules the open-dungeon action reaches. Decks, cards and the panel come with the dungeons.</summary>
public static class Dungeon_Commands
{
    /// <summary>Draws the cards and shows the dungeon panel for the cell and the walker.</summary>
    public static void OpenDungeon(Cell cell, Walker walker) { }
}
