using System.Globalization;

namespace Hexroad.Tests.Desktop;

/// <summary>The frame recorder of the desktop program, in a real window under Xvfb.</summary>
public class FrameRecorderTests
{
    [XvfbFact]
    public async Task With_HEXROAD_FRAMES_the_window_program_writes_a_line_a_frame_in_Unix_time()
    {
        var file = Path.Combine(Path.GetTempPath(), $"hexroad-frames-{Guid.NewGuid():N}.txt");
        try
        {
            using (var game = new GameWindow(("HEXROAD_FRAMES", file)))
            {
                await game.ReachMenu();
                // More than two blocks of the recorder on disk: the menu idles on in them.
                await FramesWritten(file, 150, game);
                game.Signal(15);
                Assert.Equal(0, await game.Ended(WindowTests.CloseTime));
            }
            var lines = File.ReadAllLines(file);
            // The first five columns are the ones bench/frames-report.sh reads; the stages follow.
            Assert.StartsWith("start_ms work_ms present_ms saving gc tick_ms list_ms submit_ms ", lines[0]);
            int columns = lines[0].Split(' ').Length;
            // The loading screen, the menu's opening and the idle menu, written as they came.
            Assert.True(lines.Length > 150, $"{lines.Length} lines");
            double previous = 0;
            int shown = 0;
            foreach (var line in lines.Skip(1))
            {
                var f = line.Split(' ');
                Assert.Equal(columns, f.Length);
                double startMs = double.Parse(f[0], CultureInfo.InvariantCulture);
                Assert.True(startMs > previous, line);
                previous = startMs;
                Assert.True(double.Parse(f[1], CultureInfo.InvariantCulture) >= 0, line);
                if (double.Parse(f[2], CultureInfo.InvariantCulture) > 0)
                    shown++;
                Assert.Contains(f[3], new[] { "0", "1", "2" });
                Assert.InRange(int.Parse(f[4], CultureInfo.InvariantCulture), -1, 2);
                // The stages lie within the frame's work.
                double stages = f.Skip(5).Take(3).Sum(x => double.Parse(x, CultureInfo.InvariantCulture));
                Assert.True(stages <= double.Parse(f[1], CultureInfo.InvariantCulture) + 0.01, line);
            }
            Assert.True(shown > 30, $"{shown} frames presented");
            // Frame starts are Unix time, so a script's own clock marks can be set against them.
            var unixNowMs = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
            Assert.InRange(previous, unixNowMs - 120_000, unixNowMs);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Waits until the recorder has written more than the given number of frame lines.</summary>
    static Task FramesWritten(string file, int frames, GameWindow game) =>
        GameWindow.Until(() => FramesIn(file) > frames, () => $"the recorder wrote {FramesIn(file)} frames:\n{game.Log}");

    static int FramesIn(string file)
    {
        using var read = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        int ends = 0;
        for (int b; (b = read.ReadByte()) >= 0;)
            if (b == '\n')
                ends++;
        return ends - 1;
    }
}
