using BenchmarkDotNet.Running;

namespace Slots.Bench;

/// <summary>
/// Runs the benchmarks (<c>dotnet run -c Release --project bench -- --filter *</c>), or with
/// <c>side-by-side ...</c> first, the game against the empty window program.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is ["side-by-side", .. var rest])
        {
            return SideBySide.Run(rest);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
