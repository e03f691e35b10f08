using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Player.Actions;

/// <summary>
/// Base of the action kinds: a kind writes its condition on a cell and what a tap does. The price is
/// the surface's move cost plus the kind's base price; the icon is active while the action points cover it.
/// </summary>
public abstract class I_Action_Processor
{
    public WalkerAction_Kinds actionKind;
    /// <summary>The last action this kind executed; its completion steps read it.</summary>
    public S_Action_Show action;

    protected I_Action_Processor(WalkerAction_Kinds actionKind) => this.actionKind = actionKind;

    /// <summary>Kinds store the action before anything else: a completion may run inside the animation's play.</summary>
    public virtual void Do(S_Action_Show action) => this.action = action;

    public virtual S_Action_Show GetShow(Cell cell, Walker walker) =>
        IsCond(cell, walker) ? Construct_S_Action_Show(cell, walker, actionKind) : S_Action_Show.NONE;

    public virtual S_Action_Show Construct_S_Action_Show(Cell cell, Walker walker, WalkerAction_Kinds kind)
    {
        var show = new S_Action_Show { kind = kind, cost = 1, distance = Distance(cell, walker), cell = cell, state = Action_Show_States.None, walker = walker };
        show.cost = Estimate_MoveCost(show);
        show.state = Estimate_State(show);
        return show;
    }

    public virtual int Estimate_MoveCost(S_Action_Show action) => action.cell!.surface.MoveCost + action.S.basePrice;

    public virtual Action_Show_States Estimate_State(S_Action_Show action) =>
        Player_Manager.I.actionPoints.Value < action.cost ? Action_Show_States.IsNoEnergy : Action_Show_States.IsActive;

    public virtual bool IsCond(Cell cell, Walker walker) => false;

    // ---- What the kinds share. ----

    protected Cell Target => action.cell!;
    protected Walker Actor => action.walker!;

    /// <summary>The range measure from the walker's cell; a walker off the map is out of reach.</summary>
    protected static int Distance(Cell cell, Walker walker) =>
        walker.Cell.cell is Cell own ? GridGeometry.GetDistance(own, cell) : int.MaxValue;

    protected static bool IsOwnCell(Cell cell, Walker walker) => walker.Cell.cell == cell;

    protected static bool IsPlayable(Cell cell) => Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell);

    protected static bool IsKnown(Cell cell) => CellZones_Commands.IsKnowedZone(cell);

    protected static bool IsSelected(Walker walker, Perks_Kinds perk) => Perks_Commands.IsPerkSelected(walker, perk);

    /// <summary>The walker's view walks to the target and turns to it; with no view or no walk the walk is over at once.</summary>
    protected void PlayMove(Action afterAnim) =>
        AnimPlayer_Commands.PlayOrGoOn(Actor.LinkedView?.anims, AnimationKinds.Walker_Move, afterAnim, Target, Actor);

    /// <summary>Footsteps, then the walk.</summary>
    protected void StepTo(Action afterAnim)
    {
        Play(Sounds.PlayerSteps);
        PlayMove(afterAnim);
    }

    protected void PlaceOnTarget() => Walker_Commands.PlaceWalker(Actor, Target);

    protected void PollutionAfterGo() => PollutionCommands.CheckPollutionEffectAfterGo(Target, Actor);

    /// <summary>
    /// Items of the cell's item kind into the warehouse; the item leaves the cell only when they were
    /// stored. The kind stored, or None when nothing was (no item, or no room).
    /// </summary>
    protected ItemKinds TakeItem(int count)
    {
        if (Target.comps.C_Item is not CellComp_Item item)
            return ItemKinds.None;
        var kind = item.itemKind;
        if (!Player_Warehouse_Commands.AddToCell(kind, count))
            return ItemKinds.None;
        ItemsCommands.Clear(Target);
        return kind;
    }

    /// <summary>The floating "+item" over the target, later by the delay; a delay needs the delayed calls.</summary>
    protected void ShowCollectMessage(ItemKinds kind, float delay)
    {
        if (delay <= 0)
            Map_Effects.ShowCollectItemMessage(Target, kind, 1);
        else
            FinishCor_Manager.I?.FinishDifWithWait(Map_Effects.ShowCollectItemMessage, Target, kind, 1, delay);
    }

    /// <summary>A completion step after a delay; with no delayed calls it runs at once.</summary>
    protected static void Later(Action step, float delay) => Action_Finish_Cor_Proc.FinishAction(step, delay);

    protected static void Play(Sounds sound) => SoundCommands.Play(sound);

    protected static void ShowMenu() => ActionCommands.ShowActionsForCur();
}
