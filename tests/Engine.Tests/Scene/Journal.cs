namespace Slots.Engine.Tests.Scene;

/// <summary>An ordered record of what happened, read back and cleared by the test.</summary>
internal sealed class Journal
{
    private readonly List<string> lines = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>Everything recorded since the last take, comma separated, then clears.</summary>
    public string Take()
    {
        var text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }
}
