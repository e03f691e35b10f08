using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Characters;

/// <summary>Eating, and the timed parameter bonuses of food, perks, dungeon cards and quest buffs.</summary>
public static class Walker_Commands_FoodEffects
{
    /// <summary>A Restore is clamped to the maximum before this meal; a Bonus raises the maximum at the recomputation.</summary>
    public static void ProcessEat(Walker walker, sItem item)
    {
        if (item.M_Food is { } food)
        {
            Walker_Commands.ShowEmotionalMessage(walker);
            foreach (var effect in food.effects.ToList())
                AddEffect(walker, effect);
        }
        if (item.M_Antidote is { } antidote)
            foreach (var pollution in antidote.pollutions)
                walker.Pollutions.Remove(pollution);
        if (item.M_Exp is { } exp)
            Walker_Commands_Exp.ProcessExpAdd(walker, exp.count);
        if (item.M_NewItemsOnConsumption is { } newItems)
            foreach (var kind in newItems.items)
                Player_Warehouse_Commands.AddToCell(kind, 1);
        Walker_Commands.CalcPars(walker);
        Events.Broadcast(MessageKinds.ON_WALKER_EAT_ITEM, walker, item);
    }

    public static void AddEffect(Walker walker, sFoodUnitParEffect effect)
    {
        switch (effect.effectKind)
        {
            case FoodEffectKind.Restore:
                AddEffects_Restore(walker, effect);
                break;
            case FoodEffectKind.Bonus:
                AddEffects_Bonus(walker, effect);
                break;
        }
    }

    public static void AddEffects_Restore(Walker walker, sFoodUnitParEffect effect) =>
        walker.Pars.GetPar(effect.unitPar)?.Restore(effect.value);

    /// <summary>Replaces an older effect on the same parameter.</summary>
    public static void AddEffects_Bonus(Walker walker, sFoodUnitParEffect effect) => walker.FoodEffects.Add(effect);

    /// <summary>A penalty has no effect.</summary>
    public static void AddEffects_Penalty(Walker walker, sFoodUnitParEffect effect) { }

    public static void CalcEffectsWithDurations(Walker walker)
    {
        foreach (var effect in walker.FoodEffects.effectsDict.Values)
            if (effect.duration > 0 && walker.Pars.GetPar(effect.unitPar) is { } par)
                par.maxValue += effect.value;
    }

    /// <summary>Every effect loses a turn, then those at 0 or below go. Run by the player's walkers at each turn start.</summary>
    public static void CheckEffectsDuration(Walker walker)
    {
        // A plain walk, as the events' cooldowns: a table may drop entries while it is walked.
        var dict = walker.FoodEffects.effectsDict;
        foreach (var (par, effect) in dict)
        {
            effect.duration--;
            if (effect.duration <= 0)
                dict.Remove(par);
        }
    }

    public static void ProcessTurn(Walker walker) => CheckEffectsDuration(walker);
}
