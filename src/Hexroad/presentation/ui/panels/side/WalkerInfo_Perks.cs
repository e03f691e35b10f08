/*
 * Pages through a walker's perks with a fixed set of row views, reading the list afresh on each
 * UpdateView.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A walker's owned perks, a page of views at a time, at most four pages.</summary>
public sealed class WalkerInfo_Perks : PagedList
{
    /// <summary>
    /// Pages count from 0, so 3 is the fourth page.
    /// </summary>
    public static readonly int LastPage = 3;

    public WalkerInfo_PerkView[] perks = [];
    public List<Perks_Kinds> baseList = [];
    public Walker? walker;

    public bool IsNeedListButtons => maxPage > 0;

    public void Setup(Walker? walker)
    {
        this.walker = walker;
        page = 0;
    }

    public override void UpdateView()
    {
        // A copy, so baseList does not change along with the walker's own list.
        baseList = walker == null ? [] : [.. walker.Perks.list];
        maxPage = ListPages.MaxPage(baseList.Count, perks.Length, LastPage);
        // The list may have shrunk since the last refresh, which would leave page past the end.
        page = Math.Clamp(page, 0, maxPage);
        foreach (var view in perks)
            view.Setup(Perks_Kinds.None);
        for (int i = 0; i < perks.Length; i++)
        {
            // With four views, view 2 on page 1 shows entry 6.
            int at = i + perks.Length * page;
            if (at < baseList.Count)
                perks[i].Setup(baseList[at]);
        }
    }

    public void UpdateVis() { }
}
