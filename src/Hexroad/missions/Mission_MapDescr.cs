using Hexroad.Core.Texts;

namespace Hexroad.Missions;

/// <summary>A mission's card on the map-select screen.</summary>
public class Mission_MapDescr
{
    public LocalStrings name;
    public LocalStrings descr;
    public Mission_Kinds missionCondition;
    public bool isAvToPLay;

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
