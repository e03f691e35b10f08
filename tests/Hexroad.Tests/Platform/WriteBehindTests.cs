using Hexroad.Platform;
using Hexroad.Tests.Platform.Graphics;

namespace Hexroad.Tests.Platform;

/// <summary>When a write posted during a frame starts, as the frames that follow it are drawn.</summary>
public class WriteBehindTests
{
    sealed class PostsOnce : Behaviour
    {
        public WriteBehind? writer;
        public int written;

        protected internal override void Update()
        {
            writer?.Post(() => Interlocked.Increment(ref written), e => throw e);
            writer = null;
        }
    }

    // A game whose "turn" posts one write to a file of its own in the next frame it is given the writer.
    static (RecordingBackend, Engine, WriteBehind, PostsOnce) Rig()
    {
        var backend = new RecordingBackend();
        var engine = new Engine(backend);
        var writer = WriteBehind.Of(Path.Combine(Path.GetTempPath(), "hexroad-writes-" + Guid.NewGuid().ToString("N"), "saveNE.xml"));
        return (backend, engine, writer, new GameObject("turn").AddComponent<PostsOnce>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(true, WriteBehind.MaxBusyFramesHeld - 2)]
    public void A_write_waits_for_a_later_frame_than_its_own_that_leaves_the_picture_as_it_was(bool postingFrameDrew, int busyFramesAfter)
    {
        var (backend, engine, writer, posts) = Rig();
        posts.writer = writer;
        backend.Device.Drew = postingFrameDrew;

        engine.Step();
        backend.Device.Drew = true;
        for (int frame = 0; frame < busyFramesAfter; frame++)
        {
            Assert.True(writer.WaitsForFrameEnd, $"started after {frame + 1} frames that drew");
            engine.Step();
        }
        Assert.True(writer.WaitsForFrameEnd);
        backend.Device.Drew = false;
        engine.Step();

        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(1, posts.written);
    }

    [Fact]
    public void A_newer_save_in_a_frame_that_drew_nothing_waits_for_the_next_one_too()
    {
        var (backend, engine, writer, posts) = Rig();
        backend.Device.Drew = true;
        posts.writer = writer;
        engine.Step();

        // The turn's start saves as the enemies' turn ends: the first write is dropped, the second waits.
        backend.Device.Drew = false;
        posts.writer = writer;
        engine.Step();
        Assert.True(writer.WaitsForFrameEnd);
        engine.Step();

        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(1, posts.written);
    }

    [Fact]
    public void A_write_waits_out_four_seconds_worth_of_drawing_frames_at_most_and_a_flush_starts_it_at_once()
    {
        var (backend, engine, writer, posts) = Rig();
        backend.Device.Drew = true;

        posts.writer = writer;
        for (int frame = 0; frame < WriteBehind.MaxBusyFramesHeld; frame++)
            engine.Step();
        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(1, posts.written);

        posts.writer = writer;
        engine.Step();
        Assert.True(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(2, posts.written);
    }
}
