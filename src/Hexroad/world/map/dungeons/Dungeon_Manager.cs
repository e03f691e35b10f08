using Hexroad.Core;

namespace Hexroad.World.Map.Dungeons;

/// <summary>Owns the dungeon and dungeon card tables.</summary>
public sealed class Dungeon_Manager : Manager<Dungeon_Manager>
{
    /// <summary>Set by the scene; without it the records have no pictures.</summary>
    public Dungeon_Assets? assets;
    public Dungeon_Dict dung_dict = new(null);
    public Dungeon_Card_Dict card_dict = new(null);
    /// <summary>The map screen's card panel, set by the scene; none without an interface.</summary>
    public IDungeon_Panel? panel;

    protected override void Build()
    {
        dung_dict = new Dungeon_Dict(assets);
        card_dict = new Dungeon_Card_Dict(assets);
    }
}
