using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player;

public static class Player_Commands
{
    /// <summary>The hurt of a walker left on the border row without the Compass.</summary>
    public static int BorderHurt = 100;

    static Player_Manager Player => Player_Manager.I;

    /// <summary>The player's current walker, or none; every rule that acts for the player asks this.</summary>
    public static Walker? GetCurWalker() => Player_Manager.I?.curWalker.walker;

    public static Walker CreatePlayerWalkerAtStartMission(Walker_Kinds kind) =>
        CreateWalker(kind, GridRows_Commands.GetStartCellForPlayerUnit());

    /// <summary>Also the save loader's way to rebuild a saved hero on its saved cell.</summary>
    public static Walker CreateWalker(Walker_Kinds kind, Cell cell)
    {
        var walker = Walker_Commands.CreateWalker(kind);
        Walker_Commands.CreateView(walker);
        Walker_Commands.PlaceWalker(walker, cell);
        Player.AddWalker(walker);
        walker.LinkedView?.UpdateView();
        Walker_Commands.SetupStartLookDirUnit(walker);
        Player.ProcessChangeActiveWalkersList();
        Player.curWalker.SetFirstWalker();
        return walker;
    }

    public static void SetupReburnItemsOnStart() =>
        Player_Warehouse_Commands.AddToCell(Player_Reburn_Commands.ReburnItem, DifManager.I.CurDif.reburns);

    public static void RechargeActionPoints() => Player.actionPoints.Recharge();

    /// <summary>Food counts down, the walker is recomputed and its Energy refilled; dead walkers too.</summary>
    public static void Process_Walkers_OnTurn()
    {
        foreach (var walker in Player.walkers.collection.list.ToList())
        {
            Walker_Commands_FoodEffects.CheckEffectsDuration(walker);
            Walker_Commands.CalcPars(walker);
            walker.Pars.Par_Energy.Restore();
        }
    }

    /// <summary>After the rows scrolled: a current walker on a leaving row is moved on with the Compass, else hurt.</summary>
    public static void CheckDeathOnRowsMoving()
    {
        var walker = GetCurWalker();
        if (walker?.Cell.cell?.comps.C_WalkPlace?.walkPlace_Kind != WalkPlace_Kinds.Old)
            return;
        if (walker.State.Contains(Walker_State_Kinds.NoDeathOnBorder))
        {
            Player_Reburn_Commands.ProcessReburnOnRowMoving(walker);
            return;
        }
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.DeathFromMap);
        Walker_Commands_Battle.Hurt(walker, BorderHurt);
    }
}
