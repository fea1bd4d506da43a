namespace Slots.App;

/// <summary>The entry point of <c>slots</c>.</summary>
internal static class Program
{
    private static int Main(string[] args) => AppCommandLine.Create(AppLauncher.Launch).Parse(args).Invoke();
}
