namespace Hexroad.Presentation.Animation;

/// <summary>Boxed values made once, so a play's parameters allocate nothing.</summary>
public static class Boxes
{
    public static readonly object True = true;
    public static readonly object False = false;
}
