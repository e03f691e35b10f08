using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>
/// Where each section meets the live game: one seam per section, filled in by the subsystem that
/// owns that state, and the table checks of a restore. A section without its seam saves empty
/// slots and restores nothing.
/// </summary>
public sealed class Save_Live
{
    public I_Live_PlayerProgress? playerProgress;
    public I_Live_Walkthrough? walkthrough;
    public I_Save_Cells<l_MapCell>? cells;
    public I_Save_Cells<l_Chest>? chests;
    public I_Save_Cells<l_Dungeon>? dungeons;
    public I_Save_Cells<l_Building>? buildings;
    public I_Save_Cells<l_EnemyAward>? enemyAwards;
    public I_Save_Cells<l_Den>? dens;
    public I_Live_QuestState? questState;
    public I_Live_PlayerInventory? playerInventory;
    public I_Save_Cells<l_EnemyWalker>? enemyWalkers;
    public I_Live_PlayerWalkers? playerWalkers;
    public I_Save_Cells<l_NPC>? NPCs;
    public I_Live_Events? events;
    public I_Live_Perks? perks;
    public I_Live_Settings? settings;

    public Save_Tables tables = new();

    /// <summary>True while the map editor runs; no save is written then. The game manager's mode unless set.</summary>
    public Func<bool>? isConstructorMode;
}
