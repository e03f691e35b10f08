using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>The music player's themes. Each renders as it plays, so a theme costs its score and a few blocks of samples.</summary>
public static class MusicThemes
{
    public static AudioClip[] All() => [RoadTheme.Make(), ForestTheme.Make(), HearthTheme.Make()];
}
