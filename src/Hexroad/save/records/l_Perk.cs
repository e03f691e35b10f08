namespace Hexroad.Save.Records;

public sealed class l_Perk
{
    public int perkKind;
    public int cooldown;
    public bool isActive;

    public void Reset() => isActive = false;
}
