namespace Hexroad.Player.Book;

/// <summary>What one crafting takes and makes; an item whose recipe has no rows cannot be crafted.</summary>
public sealed class sRecipe
{
    public List<sRecipeComp> comps;
    public int countRes;
    public bool isKnown;

    public sRecipe(List<sRecipeComp> comps, int countRes = 1)
    {
        this.comps = comps;
        this.countRes = countRes;
    }

    public bool HasComps() => comps.Count > 0;
}
