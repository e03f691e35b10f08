using Hexroad.Missions.Tutorial;

namespace Hexroad.Missions.Scenario;

/// <summary>The map opening, with the second mission's lesson asked for before the map screen opens.</summary>
public class Scr_OpenMap_Tutorial_SecondMap : Scr_OpenMap
{
    public override void Do()
    {
        base.Do();
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.SecondMissionStart);
    }
}
