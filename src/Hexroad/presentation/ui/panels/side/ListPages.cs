namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The last page of a list shown a page of views at a time; 0 for an empty list.</summary>
public static class ListPages
{
    public static int MaxPage(int count, int views, int limit = int.MaxValue) =>
        views <= 0 ? 0 : Math.Clamp((count + views - 1) / views - 1, 0, limit);
}
