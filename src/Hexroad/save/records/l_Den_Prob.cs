namespace Hexroad.Save.Records;

/// <summary>One spawn chance of a den: the enemy kind, its chance and the most of that kind.</summary>
public sealed class l_Den_Prob : I_Save_Fields
{
    public int kind;
    public int prob;
    public int maxCount;
    public bool isActive;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(kind) => xml.Int(out kind),
        nameof(prob) => xml.Int(out prob),
        nameof(maxCount) => xml.Int(out maxCount),
        nameof(isActive) => xml.Bool(out isActive),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(kind), kind);
        xml.Int(nameof(prob), prob);
        xml.Int(nameof(maxCount), maxCount);
        xml.Bool(nameof(isActive), isActive);
    }
}
