using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A list shown a page of views at a time; the arrows move within the pages and redraw.</summary>
public abstract class PagedList : Behaviour
{
    public int page;
    public int maxPage;

    public abstract void UpdateView();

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
}
