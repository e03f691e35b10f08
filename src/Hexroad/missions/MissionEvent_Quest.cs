namespace Hexroad.Missions;

/// <summary>A quest put on the map at an exact turn. The mission events give it its turn, condition and placement.</summary>
public class MissionEvent_Quest : I_MissionEvent
{
}
