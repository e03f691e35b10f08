namespace Hexroad.Save.Sections;

/// <summary>How far saves of one walker record have filled each part of its body.</summary>
public sealed class Walker_Body_Marks
{
    public readonly Save_Mark states = new();
    public readonly Save_Mark grades = new();
    public readonly Save_Mark pollutions = new();
    public readonly Save_Mark foodEffects = new();
}
