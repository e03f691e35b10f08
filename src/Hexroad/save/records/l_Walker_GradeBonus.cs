namespace Hexroad.Save.Records;

public sealed class l_Walker_GradeBonus
{
    public bool isActive;
    public int par;
    public int value;
}
