using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>The music player's themes. Each renders as it plays, so making them costs only their scores.</summary>
public static class MusicThemes
{
    public static AudioClip[] All() => [RoadTheme.Make(), ForestTheme.Make(), HearthTheme.Make()];
}
