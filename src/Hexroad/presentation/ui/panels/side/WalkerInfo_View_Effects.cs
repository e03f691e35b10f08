/*
 * Pages through a walker's timed effects, rebuilding the list on each UpdateView. The views,
 * arrows and assets must be set from outside before that call.
 */
using Hexroad.Platform;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A walker's timed effects, a page of views at a time, with arrows while there is another page.</summary>
public sealed class WalkerInfo_View_Effects : PagedList
{
    public WalkerInfo_View_Effect[] effects = [];
    public GameObject bRight = null!;
    public GameObject bLeft = null!;
    public List<WalkerInfo_Effect> baseList = [];
    public Walker? walker;
    public WalkerInfo_Effects_Assets assets = null!;

    public void Setup(Walker? walker)
    {
        this.walker = walker;
        page = 0;
    }

    public override void UpdateView()
    {
        baseList = walker == null ? [] : WalkerInfo_Commands.GetEffects(walker, assets);
        maxPage = ListPages.MaxPage(baseList.Count, effects.Length);
        // Effects run out, so the page shown may no longer exist; clamping falls back to the last
        // one that does.
        page = Math.Clamp(page, 0, maxPage);
        foreach (var view in effects)
            view.GameObject.SetActive(false);
        for (int i = 0; i < effects.Length; i++)
        {
            // With two views and five effects, page 2 starts at entry 4, and its second view stays
            // hidden.
            int at = i + effects.Length * page;
            if (at < baseList.Count)
                effects[i].Setup(baseList[at], assets);
        }
        // On a single page both page and maxPage are 0, so neither arrow shows.
        bRight.SetActive(page < maxPage);
        bLeft.SetActive(page > 0);
    }
}
