namespace Hexroad.Platform;

/// <summary>The game clock: advanced by the frame loop, never by the wall clock directly.</summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;
    public const int TargetFrameRate = 60;

    /// <summary>Seconds since the engine started, in game time.</summary>
    public double Time { get; internal set; }
    public float DeltaTime { get; internal set; }
    public long FrameCount { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    /// <summary>Frames per second the backend aims at.</summary>
    public int FrameRate { get; set; } = TargetFrameRate;
    /// <summary>Real seconds since start, unaffected by the time scale.</summary>
    public double RealTime { get; internal set; }
}
