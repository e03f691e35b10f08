namespace Hexroad.Missions.Setup;

/// <summary>Base of a mission's setup steps: some act once at the start, the others are read in play.</summary>
public class I_Mission_Setup
{
    public Mission_Setup_Kinds kind;

    public I_Mission_Setup(Mission_Setup_Kinds kind) => this.kind = kind;

    public virtual void Setup() { }
}
