using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Platform;

public class TemporaryFoldersTests
{
    [Fact]
    public void A_headless_run_removes_the_data_folder_it_made_and_keeps_one_it_was_given()
    {
        var given = Path.Combine(Path.GetTempPath(), "hexroad-given-" + Guid.NewGuid().ToString("N"));
        try
        {
            var own = new HeadlessBackend();
            var kept = new HeadlessBackend(dataFolder: given);
            foreach (var backend in new[] { own, kept })
            {
                var engine = new Engine(backend);
                engine.Storage.WriteText("saves/game.xml", "<game/>");
                engine.Storage.EnsureFolder("screens");
                backend.Dispose();
            }

            Assert.False(Directory.Exists(own.DataFolder));
            Assert.True(File.Exists(Path.Combine(given, "saves", "game.xml")));
        }
        finally
        {
            Directory.Delete(given, recursive: true);
        }
    }

    [Fact]
    public void What_is_left_at_the_end_is_removed_and_nothing_else()
    {
        var folders = new TemporaryFolders();
        var made = new[] { folders.Make(), folders.Make(), folders.Make() };
        var other = Path.Combine(Path.GetTempPath(), "hexroad-other-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var path in made.Take(2).Append(other))
            {
                Directory.CreateDirectory(Path.Combine(path, "screens"));
                File.WriteAllText(Path.Combine(path, "screens", "shot.png"), "");
            }
            folders.Remove(made[0]);
            Assert.False(Directory.Exists(made[0]));
            Assert.True(Directory.Exists(made[1]));

            folders.RemoveAll();
            Assert.All(made, path => Assert.False(Directory.Exists(path)));
            Assert.True(Directory.Exists(other));
            folders.Remove(other);
            Assert.True(Directory.Exists(other));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [Fact]
    public void A_folder_goes_once_its_owner_is_collected_without_being_disposed()
    {
        var folders = new TemporaryFolders();
        var kept = new object();
        var (orphan, keptPath) = (MakeOwnedBy(folders), folders.Make(kept));
        foreach (var path in new[] { orphan, keptPath })
            Directory.CreateDirectory(path);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        folders.RemoveOrphans();
        Assert.False(Directory.Exists(orphan));
        Assert.True(Directory.Exists(keptPath));
        GC.KeepAlive(kept);
        folders.RemoveAll();
        Assert.False(Directory.Exists(keptPath));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static string MakeOwnedBy(TemporaryFolders folders) => folders.Make(new object());
}
