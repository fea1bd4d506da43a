namespace Slots.StoreProbe;

/// <summary>The large string the probe stores beside its counter: the counter repeated, so a reader can tell a whole value from a torn one.</summary>
public static class ProbePayload
{
    /// <summary>Key of the counter.</summary>
    public const string CounterKey = "counter";

    /// <summary>Key of the payload string.</summary>
    public const string PayloadKey = "payload";

    private const int Repeats = 2048;

    /// <summary>The payload written for a counter value.</summary>
    public static string For(int counter) => string.Create(Repeats * 11, counter, static (span, n) =>
    {
        for (var i = 0; i < Repeats; i++)
        {
            var cell = span.Slice(i * 11, 11);
            n.TryFormat(cell, out _, "D10", System.Globalization.CultureInfo.InvariantCulture);
            cell[10] = ';';
        }
    });

    /// <summary>The counter a payload was written for, or null when the text is not a whole payload.</summary>
    public static int? CounterOf(string payload)
    {
        if (payload.Length != Repeats * 11 || !int.TryParse(payload.AsSpan(0, 10), System.Globalization.CultureInfo.InvariantCulture, out var counter))
        {
            return null;
        }

        return payload == For(counter) ? counter : null;
    }
}
