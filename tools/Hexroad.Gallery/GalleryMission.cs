using Hexroad.Presentation.UI;
using Hexroad.Presentation.Views;

namespace Hexroad.Gallery;

/// <summary>The map screen over a mission's map laid out through the rules: before and after a row scroll.</summary>
static class GalleryMission
{
    public static void Take(GalleryRun g)
    {
        var map = MapSample.Build();
        g.OpenScreen(DialogScreenKinds.Map);
        g.Step(30);
        MapSample.Blow(map);
        g.Step(12);
        g.Shot("screen_map_mission");
        bool scrolled = false;
        MapSample.Scroll(() => scrolled = true);
        g.StepUntil(() => scrolled);
        g.Step(30);
        MapSample.Blow(map);
        g.Step(12);
        g.Shot("screen_map_mission_scrolled");
    }
}
