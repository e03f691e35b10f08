using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.World.Characters;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map.Dungeons;

/// <summary>Dungeons on the map: placing, opening with its draw, and completing a card.</summary>
public static class Dungeon_Commands
{
    /// <summary>The card places the panel lays out.</summary>
    public static int maxCount = 2;

    public static sDungeon S(Dungeon_Kinds kind) => Dungeon_Manager.I.dung_dict.S(kind);

    public static sDungeon_Card S_Card(Dungeon_Card_Kinds kind) => Dungeon_Manager.I.card_dict.S(kind);

    /// <summary>The cell takes the dungeon's ground, which stays after the dungeon is gone.</summary>
    public static void AddDungeon(Cell cell, Dungeon_Kinds dungeonKind)
    {
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Dungeon(cell, dungeonKind);
        if (dungeonKind != Dungeon_Kinds.None)
            SurfaceCommands.Setup(cell, S(dungeonKind).surface);
    }

    public static void RemDungeon(Cell cell) => MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Dungeon(cell, Dungeon_Kinds.None);

    /// <summary>Draws the cards, then the panel shows them; the panel shuffles them first.</summary>
    public static void OpenDungeon(Cell cell, Walker walker)
    {
        if (cell.comps.C_Dungeon is not CellComp_Dungeon dungeon)
            return;
        dungeon.OnOpen();
        Dungeon_Manager.I.panel?.Show(cell, walker);
    }

    public static void Shuffle(Cell cell)
    {
        if (cell.comps.C_Dungeon is CellComp_Dungeon dungeon)
            dungeon.cards = Shuffle_Commands.GetShuffled(dungeon.cards);
    }

    public static void OnCompleteCard(Cell cell, I_Dungeon_Card card) => RemDungeon(cell);

    public static void AddEffect(Walker walker, sFoodUnitParEffect effect)
    {
        Walker_Commands.ShowEmotionalMessage(walker);
        Walker_Commands_FoodEffects.AddEffect(walker, effect);
        Walker_Commands.CalcPars(walker);
    }

    /// <summary>Nothing calls it; the effect itself is not applied.</summary>
    public static void AddConstEffect(Walker walker, sFoodUnitParEffect effect)
    {
        Walker_Commands.ShowEmotionalMessage(walker);
        Walker_Commands.CalcPars(walker);
    }

    public static void ShowDungeonDescr(Cell cell)
    {
        if (cell.comps.C_Dungeon is not CellComp_Dungeon dungeon)
            return;
        var s = dungeon.S_Dungeon;
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, s.Name + "\n\n" + s.Descr);
    }
}
