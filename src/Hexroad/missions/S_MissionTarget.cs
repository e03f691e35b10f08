using Hexroad.Core.Texts;

namespace Hexroad.Missions;

/// <summary>A target the player is shown, such as the person to find.</summary>
public class S_MissionTarget
{
    public MissionTarget_Kinds kind;
    public LocalStrings name;

    public S_MissionTarget(MissionTarget_Kinds kind, LocalStrings name)
    {
        this.kind = kind;
        this.name = name;
    }

    public string Name => LSM.S(name);
}
