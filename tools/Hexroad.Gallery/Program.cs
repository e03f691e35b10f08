using Hexroad.Desktop;
using Hexroad.Platform;

namespace Hexroad.Gallery;

/// <summary>
/// Starts the game in a real window, lets it load, then shows every screen and pop-up dialog in
/// turn and writes one PNG of each into the folder given on the command line:
/// <c>dotnet run --project tools/Hexroad.Gallery -- /tmp/gallery</c> (under Xvfb on a server).
/// A second argument WIDTHxHEIGHT sizes the window, to see the interface scaled.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        int width = 540, height = 960;
        if (args.Length is < 1 or > 2 || (args.Length == 2 && !TryParseSize(args[1], out width, out height)))
        {
            Console.Error.WriteLine("usage: Hexroad.Gallery <output folder> [WIDTHxHEIGHT]");
            return 2;
        }
        string folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(width, height, "Hexroad gallery");
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (backend)
        {
            var engine = new Engine(backend);
            var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
            var run = new GalleryRun(engine, backend, scene, folder);
            int written = run.Run();
            Console.WriteLine($"{written} pictures in {folder}");
            return run.Failed ? 1 : 0;
        }
    }

    static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) && width > 0 && height > 0;
    }
}
