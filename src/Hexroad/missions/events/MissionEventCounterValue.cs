/*
 * Wraps an int in a class so holders share one count; Decr has no floor and passes zero.
 */
namespace Hexroad.Missions.MissionEvents;

public class MissionEventCounterValue
{
    public int value;

    public MissionEventCounterValue(int value) => this.value = value;

    public void Decr() => value--;
}
