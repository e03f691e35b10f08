using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A walker's owned perks, a page of views at a time, at most four pages.</summary>
public sealed class WalkerInfo_Perks : Behaviour
{
    public static readonly int LastPage = 3;

    public WalkerInfo_PerkView[] perks = [];
    public int page;
    public int maxPage;
    public List<Perks_Kinds> baseList = [];
    public Walker? walker;

    public bool IsNeedListButtons => maxPage > 0;

    public void Setup(Walker? walker)
    {
        this.walker = walker;
        page = 0;
    }

    public void UpdateView()
    {
        baseList = walker == null ? [] : [.. walker.Perks.list];
        maxPage = ListPages.MaxPage(baseList.Count, perks.Length, LastPage);
        page = Math.Clamp(page, 0, maxPage);
        foreach (var view in perks)
            view.Setup(Perks_Kinds.None);
        for (int i = 0; i < perks.Length; i++)
        {
            int at = i + perks.Length * page;
            if (at < baseList.Count)
                perks[i].Setup(baseList[at]);
        }
    }

    public void OnClick_Next()
    {
        page = Math.Min(page + 1, maxPage);
        UpdateView();
    }

    public void OnClick_Prev()
    {
        page = Math.Max(page - 1, 0);
        UpdateView();
    }

    public void UpdateVis() { }
}
