namespace Hexroad.Save.Sections;

/// <summary>Base of the sections that copy a whole part of the state. A save resets, then copies.</summary>
public abstract class I_Save_Class : I_SaveCommands
{
    public virtual void Initialize() { }

    public virtual void Save(Save_Live live) => Reset();

    public virtual void Load(Save_Live live, Save_Checks checks) { }

    public virtual IEnumerable<Action> LoadSteps(Save_Live live, Save_Checks checks) => [() => Load(live, checks)];

    public virtual void Reset() { }

    public virtual void Trim() { }

    public abstract bool ReadField(Save_XmlRead xml);

    public abstract void WriteFields(Save_XmlWrite xml);
}
