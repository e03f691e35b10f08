using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Tests.Presentation.Front;

[Collection(Serial.Name)]
public class MenuIdleTests
{
    /// <summary>A sound card that takes a frame's samples each frame.</summary>
    sealed class Speakers : IAudioDevice
    {
        public int Wanted;
        public int SampleRate => 44100;
        public bool IsOutputting => true;
        public int FramesWanted => Wanted-- > 0 ? 735 : 0;
    }

    // Fails today: a theme's whole sample store (about 6 MB) is made when it starts to render, on the
    // main thread, about 70 s into the menu; it wants themes streamed through a store of fixed size.
    [Fact(Skip = "a music theme's sample store is made whole on the main thread when the theme starts")]
    public void Steady_frames_of_the_idle_main_menu_allocate_nothing_through_the_music_and_the_menu_animations()
    {
        var engine = TestEngine.Make(out var backend);
        var speakers = new Speakers();
        engine.Audio = new AudioMixer(speakers);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        bool Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                speakers.Wanted = 1;
                engine.Step(1);
            }
            return true;
        }
        Assert.True(engine.StepUntil(() => scene.MainMenu.IsActiveAndEnabled && scene.MainMenu.smoothly is { isOpen: false }, maxSeconds: 30),
            string.Join("\n", backend.LogLines));
        Step(120);

        // Four minutes: themes end and the next begin, and every loop of the menu's animations comes round.
        var windows = new List<string>();
        for (int w = 0; w < 60 * 60 * 4 / 120; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step(120);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0)
                windows.Add($"frames {w * 120}-{w * 120 + 119}: {bytes} bytes");
        }
        Assert.True(windows.Count == 0, string.Join("\n", windows));
    }
}
