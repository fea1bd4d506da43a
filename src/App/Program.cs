namespace Slots.App;

/// <summary>The entry point of <c>slots</c>.</summary>
internal static class Program
{
    private static int Main(string[] args) => AppCommandLine.Run(args, AppLauncher.Launch, Console.Out, Console.Error);
}
