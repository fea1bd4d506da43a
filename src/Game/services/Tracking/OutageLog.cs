using System.Globalization;
using Slots.Engine.Logging;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// Logs a service that stops answering once per outage: the first failure is a warning, the
/// failures after it are only counted, and the first success after them says how many there were.
/// </summary>
/// <param name="subject">What is failing, at the start of each line ("[Tracking] collector http://host/path").</param>
/// <param name="failure">What a failure means ("events not delivered").</param>
internal sealed class OutageLog(string subject, string failure)
{
    private int failures;

    /// <summary>True while failures have been seen since the last success.</summary>
    public bool InOutage => failures > 0;

    /// <summary>Notes a failed attempt; only the first of an outage is written.</summary>
    public void Failed(string what)
    {
        if (failures++ == 0)
        {
            Log.Warn($"{subject}: {failure} ({LogSafe.Text(what)}); retrying, and not logging again until it works");
        }
    }

    /// <summary>Notes a success, ending an outage with one line.</summary>
    public void Succeeded()
    {
        if (failures > 0)
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{subject} works again after {failures} failed attempts"));
            failures = 0;
        }
    }
}
