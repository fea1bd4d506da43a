using Slots.Engine.Logging;

namespace Slots.Game.Tests;

/// <summary>
/// The engine log lines written by one test. One sink is attached to the engine log for the whole
/// run and hands each line to the capture of the flow of control that wrote it (an async-local
/// value, so lines of tests running in parallel never mix, and lines written by work a test
/// started on the thread pool still reach it).
/// </summary>
internal sealed class LogCapture
{
    private static readonly AsyncLocal<LogCapture?> Current = new();
    private static readonly Lazy<bool> Attached = new(static () =>
    {
        Log.AddSink(static (level, text) => Current.Value?.Add(level, text));
        return true;
    });

    private readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>Starts capturing the lines of the calling flow of control.</summary>
    public LogCapture()
    {
        _ = Attached.Value;
        Current.Value = this;
    }

    /// <summary>
    /// True when the test means to see an exception caught and logged as an error (by the engine's
    /// guards around updates, starts, routines, tweens and listeners, or by the game's own); otherwise such a line fails it.
    /// </summary>
    public bool ErrorsExpected { get; set; }

    /// <summary>Says the test means to see a caught exception in the log.</summary>
    public void ExpectErrors() => ErrorsExpected = true;

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    /// <summary>The texts of every line so far.</summary>
    public string[] Texts => [.. Lines.Select(l => l.Text)];

    /// <summary>The texts of the warnings and errors so far.</summary>
    public string[] Problems => [.. Lines.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Text)];

    /// <summary>How many lines contain a text.</summary>
    public int Count(string fragment) => Lines.Count(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Forgets the lines so far.</summary>
    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
        }
    }

    /// <summary>Fails the test when an exception was caught and logged that it did not say it expects.</summary>
    public void AssertNoUnexpectedErrors()
    {
        var caught = Lines.Where(l => l.Level == LogLevel.Error && l.Text.Contains("Exception", StringComparison.Ordinal)).Select(l => l.Text).ToList();
        Assert.True(ErrorsExpected || caught.Count == 0, "unexpected exceptions caught and logged:\n" + string.Join("\n", caught));
    }

    private void Add(LogLevel level, string text)
    {
        lock (lines)
        {
            lines.Add((level, text));
        }
    }
}
