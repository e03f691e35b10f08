using Hexroad.World.Map;
using Hexroad.Save.Records;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Save.Sections;

/// <summary>A dungeon comes back with its kind and its ground; an unopened one holds no cards.</summary>
public sealed class Save_Dungeons : Save_Map_Content<l_Dungeon>
{
    protected override bool Holds(Cell cell) => cell.comps.C_Dungeon != null;

    protected override void Save(Cell cell, l_Dungeon slot) => slot.dungeonKind = (int)cell.comps.C_Dungeon!.dungeon;

    protected override void Load(Cell cell, l_Dungeon slot, Save_Checks checks) => Dungeon_Commands.AddDungeon(cell, (Dungeon_Kinds)slot.dungeonKind);
}
