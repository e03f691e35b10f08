using Hexroad.Platform;

namespace Hexroad.Tests.Core;

public class StartWarmUpTests
{
    // A table that starts needing its manager or the engine would make the warm-up quietly useless.
    [Fact]
    public void Every_warm_up_table_builds_on_a_worker_with_no_engine()
    {
        var failures = new List<string>();
        Engine? seen = null;
        var worker = new Thread(() =>
        {
            seen = Engine.Current;
            foreach (var make in StartWarmUp.Tables)
            {
                try
                {
                    Assert.NotNull(make());
                }
                catch (Exception e)
                {
                    failures.Add(e.ToString());
                }
            }
        });
        worker.Start();
        worker.Join();
        Assert.Null(seen);
        Assert.Empty(failures);
    }
}
