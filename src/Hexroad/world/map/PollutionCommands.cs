using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.Missions.Tutorial;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Pollution on cells, and its effects on the walkers who take it.</summary>
public static class PollutionCommands
{
    /// <summary>The delay of the pollution lesson after a player walker is polluted.</summary>
    public static float LessonDelay = 1f;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static sPollution GetSPollution(PollutionKinds kind) => PollutionsManager.I.pollutionsDict.GetSPollution(kind);

    /// <summary>None removes the cell's pollution.</summary>
    public static void SetupPollution(Cell cell, PollutionKinds kind) => Constructor.Setup_CellComp_Pollution(cell, kind);

    public static void RemovePollution(Cell cell) => SetupPollution(cell, PollutionKinds.None);

    /// <summary>After a walker ended a move on the cell: a protected walker leaves the pollution lying, anyone else takes it and cleans the cell.</summary>
    public static void CheckPollutionEffectAfterGo(Cell cell, Walker walker)
    {
        if (cell.comps.C_Pollution is not CellComp_Pollution pollution)
            return;
        if (IsProtectionFrom(walker, pollution.pollutionKind))
        {
            ShowProtectionMessage(cell, walker);
            return;
        }
        AddPollutionEffects(cell, walker);
        RemovePollution(cell);
    }

    public static bool IsProtectionFrom(Walker walker, PollutionKinds pollution) => pollution switch
    {
        PollutionKinds.Fire => walker.State.Contains(Walker_State_Kinds.ProtectionFromFire),
        PollutionKinds.Poison => walker.State.Contains(Walker_State_Kinds.ProtectionFromPoison),
        _ => false,
    };

    public static void ShowProtectionMessage(Cell cell, Walker walker)
    {
        var kind = cell.comps.C_Pollution?.pollutionKind ?? PollutionKinds.None;
        if (kind == PollutionKinds.Poison && walker.State.Contains(Walker_State_Kinds.ProtectionFromPoison))
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.Gloves);
        else if (kind == PollutionKinds.Fire && walker.State.Contains(Walker_State_Kinds.ProtectionFromFire))
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.MagicFire);
    }

    public static void AddPollutionEffects(Cell cell, Walker walker)
    {
        if (cell.comps.C_Pollution is CellComp_Pollution pollution)
            AddPollutionEffect(walker, pollution.pollutionKind);
    }

    /// <summary>The one way a walker takes a pollution: from a cell, a chest trap, a card, a blow, a perk or a quest.</summary>
    public static void AddPollutionEffect(Walker walker, PollutionKinds pollution)
    {
        if (walker.Descr?.S.walkerType == Walker_Types.Player)
            Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Pollution, LessonDelay);
        GetSPollution(pollution).processor.AddEffectToWalker(walker);
    }

    public static Walker_PollutionEffect GetWalker_PollutionEffect(PollutionKinds kind) => new(kind, GetSPollution(kind).duration);

    /// <summary>The player's walkers' step, at the start of the player's turn.</summary>
    public static void ProcessTurn_Player()
    {
        if (Player.Player_Manager.I is not { } player)
            return;
        ProcessPollutionsTurn(player.walkers.collection.list.Where(IsToProcess).ToList());
    }

    /// <summary>The enemies' step, once every enemy has acted: every enemy on the map, in map order.</summary>
    public static void ProcessTurn_AI() =>
        ProcessPollutionsTurn(GridGeometry.Cells
            .Select(c => c.comps.C_WalkPlace?.Walker)
            .Where(w => w != null && w.Descr?.S.walkerType == Walker_Types.Enemy && IsToProcess(w))
            .Select(w => w!).ToList());

    static bool IsToProcess(Walker walker) => walker.Pollutions.HasPollutions() && Walker_Commands_Battle.IsAlive(walker);

    /// <summary>
    /// Each kind acts, then counts down while the walker lives and still holds it; a walker that dies
    /// stops there, and only the kinds already run out are removed.
    /// </summary>
    public static void ProcessPollutionsTurn(List<Walker> walkers)
    {
        foreach (var walker in walkers)
        {
            var expired = new List<PollutionKinds>();
            foreach (var kind in walker.Pollutions.dict.Keys.ToList())
            {
                GetSPollution(kind).processor.CalcEffectToParsPerTurn(walker);
                if (!Walker_Commands_Battle.IsAlive(walker))
                    break;
                if (walker.Pollutions.Get(kind) is Walker_PollutionEffect effect)
                {
                    effect.duration--;
                    if (effect.duration <= 0)
                        expired.Add(kind);
                }
            }
            foreach (var kind in expired)
                walker.Pollutions.Remove(kind);
        }
    }

    /// <summary>On a long press of a polluted cell: its name and description.</summary>
    public static void ShowDescr(Cell cell)
    {
        if (cell.comps.C_Pollution is not CellComp_Pollution pollution)
            return;
        var s = GetSPollution(pollution.pollutionKind);
        ShowMessageUp(s.Name + "\n\n" + s.Descr);
    }

    /// <summary>The turns the walker's web still holds.</summary>
    public static void ShowInfo(Walker walker) =>
        ShowMessageUp(LSM.S(LocalStrings.Label_Cocoon_Map_Descr) + (walker.Pollutions.Get(PollutionKinds.Web)?.duration ?? 0));

    static void ShowMessageUp(string text) => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, text);

    /// <summary>The pairs of pollution and the parameter it acts on.</summary>
    public static bool IsPollution(PollutionKinds pollution, Walker_Pars_Kinds par) =>
        (pollution, par) is (PollutionKinds.Web, Walker_Pars_Kinds.Energy)
            or (PollutionKinds.Poison, Walker_Pars_Kinds.Health)
            or (PollutionKinds.Fire, Walker_Pars_Kinds.Health);
}
