namespace Hexroad.World.Characters;

public sealed class Walker_Grades(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Grades)
{
    /// <summary>Owned copies; the base grade first.</summary>
    public readonly List<S_WalkerGrade> grades = [];

    /// <summary>The caller passes an owned copy.</summary>
    public void Add(S_WalkerGrade grade) => grades.Add(grade);

    public override void Reset() => grades.Clear();
}
