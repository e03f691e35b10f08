/*
 * Checks when folders under the temp path are deleted: when their backend is disposed, on an
 * explicit removal, when everything is removed at the end, and once their owner has been garbage
 * collected. The first test goes through HeadlessBackend and the others call TemporaryFolders
 * directly, each with an instance of its own. Folders the code must leave alone are made by the
 * tests themselves. The last test also ties removal to WriteBehind, whose pending writes into a
 * folder have to run before that folder goes.
 */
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
            // Both backends get the same writes, so only who chose the folder can explain a
            // different outcome.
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
            // made[2] gets no content here, so RemoveAll also meets a path nobody wrote to.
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
            // Remove ignores a path that Make of this instance did not hand out, even if it
            // exists.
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
        // The orphan's owner is unreachable once MakeOwnedBy returns, while the local variable
        // holds the other owner.
        var (orphan, keptPath) = (MakeOwnedBy(folders), folders.Make(kept));
        foreach (var path in new[] { orphan, keptPath })
            Directory.CreateDirectory(path);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        folders.RemoveOrphans();
        Assert.False(Directory.Exists(orphan));
        Assert.True(Directory.Exists(keptPath));
        // Without this the runtime may treat kept as dead after its last use, and the collection
        // above could take it too.
        GC.KeepAlive(kept);
        folders.RemoveAll();
        Assert.False(Directory.Exists(keptPath));
    }

    [Fact]
    public void Removing_folders_waits_for_the_writes_into_them_and_starts_no_other_write_held_for_its_frame()
    {
        var folders = new TemporaryFolders();
        var (first, second) = (folders.Make(), folders.Make());
        // Another engine's folders: one whose name only begins like a removed one's.
        var others = new[] { first + "-next", Path.Combine(Path.GetTempPath(), "hexroad-other-" + Guid.NewGuid().ToString("N")) };
        var written = new HashSet<string>();
        var writers = new Dictionary<string, WriteBehind>();
        foreach (var folder in others.Prepend(second).Prepend(first))
            writers[folder] = WriteBehind.Of(Path.Combine(folder, "saveNE.xml"));
        // Only a removal could start the others' writes here, not their clock on a slow machine.
        foreach (var folder in others)
            writers[folder].within = TimeSpan.FromMinutes(10);

        // Posted writes are held back while a frame is open, so anything written before FrameEnds
        // was started by a removal.
        WriteBehind.FrameBegins();
        try
        {
            foreach (var (folder, writer) in writers)
                writer.Post(() => { lock (written) written.Add(folder); }, e => throw e);

            folders.Remove(first);
            // The set holds first as soon as Remove returns, so Remove waited for that write. The
            // lock is there because a write may run on another thread.
            lock (written)
                Assert.Equal(new[] { first }, written);
            folders.RemoveAll();
            lock (written)
                Assert.Equal(new[] { first, second }.Order(), written.Order());
            Assert.All(others, folder => Assert.True(writers[folder].WaitsForFrameEnd));
        }
        finally
        {
            // The open frame is static state, so it is closed even after a failed assertion, or
            // later tests would find it still open.
            WriteBehind.FrameEnds();
        }
        // Flush runs the two held writes now instead of after their ten minutes, which makes four
        // with the two that the removals started.
        foreach (var folder in others)
            writers[folder].Flush();
        Assert.Equal(4, written.Count);
    }

    /// <summary>
    /// If this were inlined, the caller's own frame could keep the new owner reachable and the
    /// folder would not become an orphan.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static string MakeOwnedBy(TemporaryFolders folders) => folders.Make(new object());
}
