namespace Hexroad.Save.Records;

public sealed class l_ProgressGood
{
    public int kind;
    public bool isKnown;
    public bool isBuyed;
    public bool isActive;

    public void Save(int goodKind, bool known, bool buyed)
    {
        kind = goodKind;
        isKnown = known;
        isBuyed = buyed;
        isActive = true;
    }
}
