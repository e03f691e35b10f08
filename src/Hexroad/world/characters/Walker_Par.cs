namespace Hexroad.World.Characters;

/// <summary>One parameter of a walker; its definition comes from the walkers' manager, so that manager starts first.</summary>
public sealed class Walker_Par(Walker_Pars_Kinds par)
{
    public readonly Walker_Pars_Kinds par = par;
    public int value;
    public int maxValue;
    public readonly S_Walker_Par S_Par = Walkers_Manager.I.pars_Dict.S(par);

    public void Restore() => value = maxValue;

    public void Restore(int count) => value = Math.Clamp(value + count, 0, Math.Max(0, maxValue));

    public void Remove(int count) => value = Math.Clamp(value - count, 0, Math.Max(0, maxValue));

    public void Reset()
    {
        value = 0;
        maxValue = 0;
    }
}
