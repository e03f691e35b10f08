/*
 * Turns a walker's food effects and pollutions into one list of display records, built anew on
 * each call, so later changes to the walker do not reach a list already returned.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels.Side;

public static class WalkerInfo_Commands
{
    /// <summary>The walker's food effects in their dictionary's order, good, then its pollutions, bad.</summary>
    public static List<WalkerInfo_Effect> GetEffects(Walker walker, WalkerInfo_Effects_Assets assets)
    {
        var list = new List<WalkerInfo_Effect>();
        foreach (var effect in walker.FoodEffects.effectsDict.Values)
        {
            // The text serves as both name and description; a value of 2 ends it with " + 2".
            string name = Walkers_Manager.I.pars_Dict.S(effect.unitPar).Name + " + " + effect.value;
            list.Add(new WalkerInfo_Effect(name, name, assets.GetImage(effect.unitPar), true, effect.duration));
        }
        foreach (var effect in walker.Pollutions.dict.Values)
        {
            // Pollutions have a description of their own, unlike food effects.
            var s = PollutionsManager.I.pollutionsDict.GetSPollution(effect.pollutionKind);
            list.Add(new WalkerInfo_Effect(s.Name, s.Descr, assets.GetImage(effect.pollutionKind), false, effect.duration));
        }
        return list;
    }
}
