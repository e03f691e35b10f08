namespace Hexroad.Presentation.Animation;

public static class AnimConts
{
    /// <summary>The boolean parameter that starts an authored sprite animation.</summary>
    public const string isPlay = "isPlay";
}
