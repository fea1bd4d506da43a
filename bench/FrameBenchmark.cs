using BenchmarkDotNet.Attributes;
using Slots.Engine.Hosting;

namespace Slots.Bench;

/// <summary>
/// One headless frame of the busy scene: logic only, and logic plus the engine's drawing walk
/// into a renderer that discards the draws.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private HeadlessHost logicOnly = null!;
    private HeadlessHost withDrawing = null!;

    [GlobalSetup]
    public void Setup()
    {
        logicOnly = BenchScene.Build(null);
        withDrawing = BenchScene.Build(new NullRenderer());

        // Warm up: layouts built, pools filled, emitters at their steady particle count.
        logicOnly.RunFor(5f);
        withDrawing.RunFor(5f);
    }

    [Benchmark(Baseline = true)]
    public void Frame() => logicOnly.Step();

    [Benchmark]
    public void FrameAndDraw() => withDrawing.Step();
}
