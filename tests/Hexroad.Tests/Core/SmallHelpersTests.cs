/*
 * Checks small helpers that need little or no scene: the shuffle, the percentage roll, the sign-in
 * text and the saving of screenshots. The random tests reseed the engine's generator so that their
 * draws repeat. The screenshot tests go either through a component that reacts to the P key while
 * the engine steps, or straight to the device, and read the result from the headless backend's
 * captures and log lines.
 */
using Hexroad.Core;

namespace Hexroad.Tests.Core;

public class SmallHelpersTests
{
    [Fact]
    public void Shuffle_gives_a_new_list_with_the_same_elements_and_leaves_the_input_alone()
    {
        var input = Enumerable.Range(0, 20).ToList();
        var copy = input.ToList();
        var shuffled = Shuffle_Commands.GetShuffled(input);
        Assert.NotSame(input, shuffled);
        Assert.Equal(copy, input);
        // The input is already 0 to 19 in order, so sorting the result must give it back; a lost
        // or doubled element would show here.
        Assert.Equal(copy, shuffled.OrderBy(x => x));
        Assert.Empty(Shuffle_Commands.GetShuffled(new List<int>()));
        Assert.Equal(new[] { 7 }, Shuffle_Commands.GetShuffled(new List<int> { 7 }));
    }

    [Fact]
    public void Shuffle_gives_every_order_of_three_about_equally_and_does_not_touch_the_game_random()
    {
        var engine = TestEngine.Make();
        engine.Random.Reseed(11);
        // Records the first draw after seed 11, then the same seed rewinds the generator. The
        // final draw matches only if the shuffles in between took nothing from the engine's
        // random.
        int before = engine.Random.Range(0, 1000);
        engine.Random.Reseed(11);

        var counts = new Dictionary<string, int>();
        var items = new List<char> { 'a', 'b', 'c' };
        const int runs = 12000;
        for (int i = 0; i < runs; i++)
        {
            var key = string.Concat(Shuffle_Commands.GetShuffled(items));
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, counts.Count);
        // Each of the six orders is expected 12000 / 6 = 2000 times, and 15 percent either way
        // allows 1700 to 2300.
        Assert.All(counts.Values, c => Assert.InRange(c, runs / 6 * 0.85, runs / 6 * 1.15));
        Assert.Equal(before, engine.Random.Range(0, 1000));
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 1, 4)]
    [InlineData(50, 46, 56)]
    [InlineData(99, 100, 100)]
    public void CheckRand_succeeds_when_the_draw_is_at_most_the_chance(int prob, int minPercent, int maxPercent)
    {
        var engine = TestEngine.Make();
        engine.Random.Reseed(3);
        int hits = 0;
        for (int i = 0; i < 2000; i++)
            if (RandomCommands.CheckRand(prob))
                hits++;
        // With 2000 rolls, hits / 20.0 is a percentage: 1000 hits give 50. The comparison includes
        // equality, so a chance of 0 still succeeds now and then, -1 never does and 99 always
        // does.
        Assert.InRange(hits / 20.0, minPercent, maxPercent);
    }

    [Theory]
    [InlineData(SignInStatus.Success, "Получилось подключиться")]
    [InlineData(SignInStatus.Canceled, "Не получилось Canceled")]
    public void Sign_in_test_reports_the_status(SignInStatus status, string text)
    {
        Assert.Equal(text, ServicesChecker_GP.TextFor(status));
    }

    [Fact]
    public void P_saves_a_screenshot_into_the_screens_folder_but_not_while_typing()
    {
        var engine = TestEngine.Make(out var backend);
        new Hexroad.Platform.GameObject("shot").AddComponent<ScreenshotProc>();
        backend.ScriptedInput.PressKey(Hexroad.Platform.Key.P);
        engine.Step(2);
        Assert.Equal(Path.Combine(backend.DataFolder, "screens", "s.png"), Assert.Single(backend.Captures));

        // The same key press is now ignored because a text field has focus, so the single capture
        // from before must remain the only one.
        engine.Input.TextFieldFocused = true;
        backend.ScriptedInput.PressKey(Hexroad.Platform.Key.P);
        engine.Step(2);
        Assert.Single(backend.Captures);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_logged_not_thrown()
    {
        var engine = TestEngine.Make(out var backend);
        Directory.CreateDirectory(backend.DataFolder);
        // A file occupying the folder's name makes the write fail on the real disk, which the key
        // handler has to survive without an engine fault.
        File.WriteAllText(Path.Combine(backend.DataFolder, "screens"), "a file where the folder should be");
        new Hexroad.Platform.GameObject("shot").AddComponent<ScreenshotProc>();
        backend.ScriptedInput.PressKey(Hexroad.Platform.Key.P);
        engine.Step(2);
        Assert.Empty(backend.Captures);
        Assert.Equal(0, engine.FaultCount);
        Assert.Contains(backend.LogLines, l => l.Contains("screenshot"));
    }

    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../s.png")]
    [InlineData("shots/s.png")]
    [InlineData("..\\s.png")]
    [InlineData("/tmp/s.png")]
    [InlineData("D:s.png")]
    [InlineData("s.png.")]
    [InlineData(" ")]
    [InlineData("")]
    public void A_screenshot_name_that_is_not_a_plain_file_name_is_refused_and_logged(string name)
    {
        var engine = TestEngine.Make(out var backend);
        Assert.False(engine.Device.SaveScreenshot(name));
        Assert.Empty(backend.Captures);
        // The quotes around the name keep an empty or blank one visible in the log.
        Assert.Contains(backend.LogLines, l => l.Contains("screenshot") && l.Contains($"'{name}'"));

        var shot = new Hexroad.Platform.GameObject("shot").AddComponent<SaveScreen>();
        shot.path = name;
        backend.ScriptedInput.PressKey(Hexroad.Platform.Key.P);
        engine.Step(2);
        // A blank path falls back to the default name; every other bad one is refused.
        Assert.Equal(string.IsNullOrWhiteSpace(name) ? 1 : 0, backend.Captures.Count);
        // Refused names may leave no data folder behind, and deleting a missing one would throw.
        if (Directory.Exists(backend.DataFolder))
            Directory.Delete(backend.DataFolder, recursive: true);
    }

    [Theory]
    [InlineData("s.png")]
    [InlineData("shot 2.png")]
    [InlineData(".hidden.png")]
    [InlineData("снимок.png")]
    public void A_plain_screenshot_name_is_written_in_the_screens_folder(string name)
    {
        var engine = TestEngine.Make(out var backend);
        Assert.True(engine.Device.SaveScreenshot(name));
        // Spaces, a leading dot and Cyrillic letters are all accepted, and the name reaches the
        // path unchanged.
        Assert.Equal(Path.Combine(backend.DataFolder, "screens", name), Assert.Single(backend.Captures));
        Directory.Delete(backend.DataFolder, recursive: true);
    }
}
