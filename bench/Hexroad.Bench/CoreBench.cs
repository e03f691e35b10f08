/*
 * Times engine frames and message broadcasts on one engine and one messenger that Setup builds
 * anew for each Objects value, so their state carries over from call to call.
 */
using BenchmarkDotNet.Attributes;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Bench;

/// <summary>The engine's own costs: a frame of updating objects, a broadcast, pending delayed calls.</summary>
[MemoryDiagnoser]
public class CoreBench
{
    Engine engine = null!;
    Messenger messenger = null!;
    int heard;

    [Params(500, 2000)]
    public int Objects;

    sealed class Spinner : Behaviour
    {
        protected internal override void Update() => GameObject.LocalRotation += 1f;
    }

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new HeadlessBackend());
        var root = new GameObject("root");
        for (int i = 0; i < Objects; i++)
            new GameObject("o" + i, root).AddComponent<Spinner>();
        var fin = new GameObject("fin").AddComponent<FinishCor_Manager>();
        fin.Initialize();
        // Frame advances the engine by 1/60 a call, so a wait of 1e6 would take some 60 million
        // frames to run out and the calls stay pending.
        for (int i = 0; i < 1000; i++)
            fin.FinishDifWithWait(() => heard++, 1e6f);
        messenger = new Messenger();
        for (int i = 0; i < 100; i++)
            messenger.AddListener("E", Listener);
        // Stepped before measuring, so that work done only in the first frames stays out of the
        // figures.
        engine.Step(10);
    }

    void Listener() => heard++;

    /// <summary>One frame with the objects updating and 1,000 delayed calls pending.</summary>
    [Benchmark]
    public void Frame() => engine.Tick(1f / 60f);

    [Benchmark]
    public void Broadcast100Listeners() => messenger.Broadcast("E");
}
