/*
 * Stores a den's kind, health, maximum and spawn chances, and restores them by creating the den
 * from its chances and then overwriting its health values. The base class walks the cells and
 * calls Save only where Holds found a den.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>A den with its spawn chances in list order, its health and its maximum.</summary>
public sealed class Save_Dens : Save_Map_Content<l_Den>
{
    protected override bool Holds(Cell cell) => cell.comps.C_Den != null;

    protected override void Save(Cell cell, l_Den slot)
    {
        var den = cell.comps.C_Den!;
        slot.denKind = (int)den.denKind;
        slot.health = den.health;
        slot.healthMax = den.healthMax;
        foreach (var p in den.probs)
        {
            // AddProb returning false ends the copy, so the chances after that point are not
            // stored.
            if (!slot.AddProb((int)p.kind, p.prob, p.maxCount))
                break;
        }
    }

    protected override void Load(Cell cell, l_Den slot, Save_Checks checks)
    {
        // A null array gives no chances; null or inactive entries drop out and the others keep
        // their order.
        var probs = (slot.probs ?? [])
            .Where(p => p is { isActive: true })
            .Select(p => new Den_EnemyProb((Walker_Kinds)p.kind, p.prob, p.maxCount))
            .ToArray();
        Den_Commands.CreateDen(cell, (Den_Kinds)slot.denKind, probs);
        var den = cell.comps.C_Den!;
        // Set after CreateDen so that the stored values replace those the new den began with; the
        // view is updated last to show them.
        den.healthMax = slot.healthMax;
        den.health = slot.health;
        cell.view?.UpdateView();
    }
}
