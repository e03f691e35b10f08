using Hexroad.Desktop;
using Hexroad.Platform;

namespace Hexroad.Gallery;

/// <summary>
/// Starts the game in a real window, lets it load, then shows every screen and pop-up dialog in
/// turn and writes one PNG of each into the folder given on the command line:
/// <c>dotnet run --project tools/Hexroad.Gallery -- /tmp/gallery</c> (under Xvfb on a server).
/// A second argument WIDTHxHEIGHT sizes the window, to see the interface scaled. The map's pictures
/// follow on sheets of their own; <c>--art</c> takes only those.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        int width = 540, height = 960;
        bool artOnly = args.Contains("--art");
        args = args.Where(a => a != "--art").ToArray();
        if (args.Length is < 1 or > 2 || (args.Length == 2 && !TryParseSize(args[1], out width, out height)))
        {
            Console.Error.WriteLine("usage: Hexroad.Gallery <output folder> [WIDTHxHEIGHT] [--art]");
            return 2;
        }
        string folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        RaylibBackend backend;
        // The shots buy, win and save: a data folder of their own keeps the player's save out of it.
        string data = Path.Combine(Path.GetTempPath(), "hexroad-gallery-" + Environment.ProcessId);
        try
        {
            backend = new RaylibBackend(width, height, "Hexroad gallery", data) { SkipUnchangedFrames = false };
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        try
        {
            using (backend)
            {
                var engine = new Engine(backend);
                var sheets = new ArtSheets(engine, backend, folder);
                if (artOnly)
                {
                    Hexroad.Game.InstallFacilities(engine);
                    // How long drawing every map picture takes, for a loader that wants them ahead of play.
                    var clock = System.Diagnostics.Stopwatch.StartNew();
                    int count = Hexroad.Presentation.Views.Art.ArtCatalogue.All(engine).Count(p => p.Get() != null);
                    Console.WriteLine($"{count} map pictures drawn in {clock.ElapsedMilliseconds} ms");
                    sheets.TakeScene("map", c => GalleryMap.Build(engine, c));
                    sheets.Take(GalleryArt.Families(engine));
                    Console.WriteLine($"{sheets.Written} pictures in {folder}");
                    return sheets.Failed ? 1 : 0;
                }
                var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
                var run = new GalleryRun(engine, backend, scene, folder);
                int written = run.Run();
                sheets.TakeScene("map", c => GalleryMap.Build(engine, c));
                sheets.Take(GalleryArt.Families(engine));
                Console.WriteLine($"{written + sheets.Written} pictures in {folder}");
                return run.Failed || sheets.Failed ? 1 : 0;
            }
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) && width > 0 && height > 0;
    }
}
