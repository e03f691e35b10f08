using Hexroad.Desktop;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Gallery;

/// <summary>
/// Starts the game in a real window, lets it load, then shows every screen and pop-up dialog in
/// turn and writes one PNG of each into the folder given on the command line:
/// <c>dotnet run --project tools/Hexroad.Gallery -- /tmp/gallery</c> (under Xvfb on a server).
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Hexroad.Gallery <output folder>");
            return 2;
        }
        string folder = Path.GetFullPath(args[0]);
        Directory.CreateDirectory(folder);
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(540, 960, "Hexroad gallery");
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (backend)
        {
            var engine = new Engine(backend) { WorldRenderer = new WorldRenderer() };
            var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
            var run = new GalleryRun(engine, backend, scene, folder);
            int written = run.Run();
            Console.WriteLine($"{written} pictures in {folder}");
            return run.Failed ? 1 : 0;
        }
    }
}
