/*
 * Routes touches on a map cell to the command that answers them. A tap matters only under fog,
 * while a long touch goes through ShowDescr, which checks the turn and the surface and then walks
 * a fixed list of the cell's contents. Nothing is stored between touches; all is read from the
 * view's current cell.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Book;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.Input;

/// <summary>A tap on fog ends the turn; a long touch on a cell tells what stands there, the first that applies.</summary>
public sealed class CellViewOnTouch : TouchProcessor
{
    public CellView cellView = null!;

    public override void OnTouch()
    {
        // A view with no cell fails the pattern, so the tap is ignored.
        if (cellView.cell is { } cell && cell.comps.Contains(CellComp_Kinds.Fog))
            CellZones_Commands.OnClickFog(cell);
    }

    public override void OnLongTouch() => ShowDescr();

    public void ShowDescr()
    {
        var cell = cellView.cell;
        if (cell == null)
            return;
        Engine.Log.Write("CellViewOnTouch x " + cell.coord.x + " y " + cell.coord.y);
        // With no GameManager the left side is null, which also differs from Player, so nothing
        // opens.
        if (GameManager.I?.turnState.state != TurnStates.Player || cell.surface.surfaceKind == SurfaceKinds.None)
            return;
        var comps = cell.comps;
        // Order is priority, and one branch runs at most: a cell with both a building and an item
        // shows the building. Fog comes first, so what it covers is not described. A walker that
        // is neither Enemy nor NPC falls through to the item and the checks after it.
        if (comps.Contains(CellComp_Kinds.Fog))
            CellZones_Commands.OnClickFog(cell);
        else if (comps.Contains(CellComp_Kinds.Building))
            BuildingCommands.ShowBuildingDescr(cell);
        else if (comps.Contains(CellComp_Kinds.Quest))
            Quest_Commands.ShowQuestDescr(cell);
        else if (comps.Contains(CellComp_Kinds.Dungeon))
            Dungeon_Commands.ShowDungeonDescr(cell);
        else if (comps.C_WalkPlace.walker is { Descr.S.walkerType: Walker_Types.Enemy } enemy)
            Enemy_Commands.ShowInfo(enemy);
        else if (comps.C_WalkPlace.walker is { Descr.S.walkerType: Walker_Types.NPC } npc)
            NPC_Commands.ShowInfo(npc);
        else if (comps.C_Item is { } item)
            ItemsBook_Commands.ShowItem(item.itemKind);
        else if (comps.Contains(CellComp_Kinds.Enemy_Award))
            Awards_Commands.ShowAwardDescr(cell);
        else if (comps.C_Den is { } den)
            Den_Commands.ShowInfo(den);
        else if (comps.Contains(CellComp_Kinds.Chest))
            Chest_Commands.ShowDescr();
        else if (comps.Contains(CellComp_Kinds.Pollution))
            PollutionCommands.ShowDescr(cell);
    }
}
