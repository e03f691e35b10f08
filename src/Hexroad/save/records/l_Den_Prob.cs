namespace Hexroad.Save.Records;

/// <summary>One spawn chance of a den: the enemy kind, its chance and the most of that kind.</summary>
public sealed class l_Den_Prob
{
    public int kind;
    public int prob;
    public int maxCount;
    public bool isActive;
}
