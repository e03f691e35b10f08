using System.Runtime;
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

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

    sealed class Menu
    {
        public required Engine Engine;
        public required Speakers Speakers;
        public required Hexroad.Game.Scene Scene;

        public void Step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Speakers.Wanted = 1;
                Engine.Step(1);
            }
        }

        /// <summary>The windows of 120 frames that allocated on this thread, and what they allocated.</summary>
        public List<string> Allocating(int windows, Action? eachWindow = null)
        {
            var found = new List<string>(windows);
            for (int w = 0; w < windows; w++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                Step(120);
                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (bytes != 0)
                    found.Add($"frames {w * 120}-{w * 120 + 119}: {bytes} bytes");
                eachWindow?.Invoke();
            }
            return found;
        }
    }

    /// <summary>The game started with music, its themes drawn from <paramref name="seed"/>, and its main menu open.</summary>
    static Menu OpenMenu(int seed)
    {
        // A background collection counts the unused rest of every thread's allocation area as
        // allocated by it, up to 8 KB, whatever the thread did: the test host runs without them.
        Assert.Equal(GCLatencyMode.Batch, GCSettings.LatencyMode);
        var engine = TestEngine.Make(out var backend);
        var speakers = new Speakers();
        engine.Audio = new AudioMixer(speakers);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        scene.Managers.GetComponentInChildren<MainMusicProcessor>(includeInactive: true)!.random.Reseed(seed);
        var menu = new Menu { Engine = engine, Speakers = speakers, Scene = scene };
        Assert.True(engine.StepUntil(() => scene.MainMenu.IsActiveAndEnabled && scene.MainMenu.smoothly is { isOpen: false }, maxSeconds: 30),
            string.Join("\n", backend.LogLines));
        return menu;
    }

    [Fact]
    public void Steady_frames_of_the_idle_main_menu_allocate_nothing_through_the_music_and_the_menu_animations()
    {
        // The hearth twice running, so it cross-fades into its own start, then the forest, then the road.
        var menu = OpenMenu(seed: 21);
        var music = SoundManager.I.mainMusic;
        BackgroundPictures.Of(menu.Engine).WaitForAll();
        menu.Step(120);

        // Four minutes: every theme starts, one into itself, and every loop of the menu's animations comes round.
        var player = music.curPlayer;
        var themes = new List<string>(8) { player.Clip!.Name };
        var allocating = menu.Allocating(60 * 60 * 4 / 120, () =>
        {
            // Each theme starts on the player the last one did not play on.
            if (music.curPlayer != player)
                themes.Add((player = music.curPlayer).Clip!.Name);
        });
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
        Assert.Equal(["By the Hearth", "By the Hearth", "The Old Forest", "The Road"], themes);
    }

    [Fact]
    public void Frames_of_the_idle_main_menu_allocate_nothing_while_its_picture_is_painted_for_a_new_shape()
    {
        var menu = OpenMenu(seed: 1);
        var backend = (Hexroad.Platform.Headless.HeadlessBackend)menu.Engine.Backend;
        var background = InterfaceRig.Find(menu.Scene.MainMenu.GameObject, "Background").GetComponent<UiBackground>()!;
        BackgroundPictures.Of(menu.Engine).WaitForAll();
        menu.Step(120);
        var shown = background.image.Sprite;
        Assert.NotNull(shown);

        // The painter waits until the count is done: the menu asks for its picture every frame meanwhile.
        using var painted = new ManualResetEventSlim();
        var paint = background.paint!;
        background.paint = width =>
        {
            painted.Wait();
            return paint(width);
        };
        backend.Graphics.Width = 1280;
        menu.Step(10);
        var waiting = menu.Allocating(2);
        Assert.Same(shown, background.image.Sprite);
        Assert.True(waiting.Count == 0, string.Join("\n", waiting));

        painted.Set();
        BackgroundPictures.Of(menu.Engine).WaitForAll();
        menu.Step(2);
        Assert.NotSame(shown, background.image.Sprite);
        menu.Step(10);
        var after = menu.Allocating(2);
        Assert.True(after.Count == 0, string.Join("\n", after));
    }
}
