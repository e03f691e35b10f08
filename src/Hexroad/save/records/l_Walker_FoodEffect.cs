namespace Hexroad.Save.Records;

public sealed class l_Walker_FoodEffect
{
    public bool isActive;
    public int effectKind;
    public int unitPar;
    public int value;
    public int duration;
}
