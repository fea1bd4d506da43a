using System.Text.Json;
using Slots.Game.Core;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>One tracked event as written: its token and its parameters as "key=value" in order.</summary>
internal sealed record JournalEntry(string Token, string[] Parameters)
{
    public static JournalEntry From(JsonElement element) => new(
        element.GetProperty("event").GetString()!,
        [.. element.GetProperty("params").EnumerateObject().Select(p => p.Name + "=" + p.Value.GetString())]);

    /// <summary>
    /// Every event in a JSON-lines file, oldest first; none when the file is missing. The game of
    /// the bound world writes the events it holds until its next save point first.
    /// </summary>
    public static List<JournalEntry> ReadFile(string path)
    {
        if (GameContext.IsBound)
        {
            TrackingEventManager.Instance?.Flush();
        }

        return !File.Exists(path)
            ? []
            : [.. File.ReadAllLines(path).Where(l => l.Length > 0).Select(l =>
            {
                using var document = JsonDocument.Parse(l);
                return From(document.RootElement);
            })];
    }

    /// <summary>Every event in a JSON array.</summary>
    public static List<JournalEntry> ReadArray(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateArray().Select(From)];
    }

    public override string ToString() => Token + "(" + string.Join(", ", Parameters) + ")";
}
