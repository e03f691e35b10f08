using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Tests.Save;

namespace Hexroad.Bench;

/// <summary>
/// For the kill test (bench/save-kill.sh): "save-loop DIR" writes full saves into DIR without end,
/// each with its number in the score field; "save-check DIR" reads the save there and prints that
/// number, or exits with 2 when no whole save could be read.
/// </summary>
static class SaveKillLoop
{
    public static int Run(string mode, string folder)
    {
        var backend = new HeadlessBackend(folder);
        var engine = new Engine(backend);
        var processor = new SaveProcessorSimple(engine.Storage, engine.Log);
        if (mode == "save-check")
        {
            var read = processor.GetSave();
            foreach (var line in backend.LogLines)
                Console.Error.WriteLine(line);
            if (read?.playerProgress == null || read.cells?.items.Length != l_MapCells.MaxCount)
                return 2;
            Console.WriteLine(read.playerProgress.scores);
            return 0;
        }
        var game = SaveSample.Full();
        for (int n = 1; ; n++)
        {
            game.playerProgress.scores = n;
            processor.Save(game);
            if (n == 1)
                Console.WriteLine("saving");
        }
    }
}
