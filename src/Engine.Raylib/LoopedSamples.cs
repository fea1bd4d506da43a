namespace Slots.Engine.Raylib;

/// <summary>Reads a looping clip's samples on from a position, running from its end into its start.</summary>
internal static class LoopedSamples
{
    /// <summary>
    /// Fills <paramref name="into"/> with the samples of <paramref name="clip"/> from
    /// <paramref name="from"/> on, going round as often as it takes; returns the position to read
    /// from next. An empty clip fills silence.
    /// </summary>
    public static int Copy(ReadOnlySpan<short> clip, int from, Span<short> into)
    {
        if (clip.IsEmpty)
        {
            into.Clear();
            return 0;
        }

        var position = from;
        while (!into.IsEmpty)
        {
            var run = Math.Min(into.Length, clip.Length - position);
            clip.Slice(position, run).CopyTo(into);
            into = into[run..];
            position += run;
            if (position == clip.Length)
            {
                position = 0;
            }
        }

        return position;
    }
}
