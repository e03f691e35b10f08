namespace Hexroad.Save.Records;

public sealed class l_Walker_Pollution
{
    public bool isActive;
    public int pollutionKind;
    public int duration;
}
