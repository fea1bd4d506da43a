namespace Slots.Game.Audio;

/// <summary>
/// An attack-decay-sustain-release envelope. The attack rises in a straight line, the decay falls
/// exponentially towards the sustain level, and the release, started when the gate closes, falls
/// to exactly zero so a note never ends in a click.
/// </summary>
/// <param name="Attack">Seconds from silence to full level.</param>
/// <param name="Decay">Seconds in which the level falls (almost all the way) to the sustain level.</param>
/// <param name="Sustain">Level held while the gate is open, 0 to 1.</param>
/// <param name="Release">Seconds from the gate closing to silence.</param>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    private const float MinimumEdge = 0.001f;

    /// <summary>A struck sound: a quick attack, then a decay to silence.</summary>
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay, 0f, 0.02f);

    /// <summary>The seconds a note lasts when its gate is open for <paramref name="gate"/> seconds.</summary>
    public float Length(float gate) => gate + MathF.Max(Release, MinimumEdge);

    /// <summary>The level at <paramref name="time"/> seconds into a note whose gate closes at <paramref name="gate"/>.</summary>
    public float Level(float time, float gate)
    {
        if (time < gate)
        {
            return Held(time);
        }

        if (time >= Length(gate))
        {
            return 0f;
        }

        var release = MathF.Max(Release, MinimumEdge);
        var left = 1f - ((time - gate) / release);
        return Held(gate) * left * left;
    }

    private float Held(float time)
    {
        var attack = MathF.Max(Attack, MinimumEdge);
        if (time < attack)
        {
            return time / attack;
        }

        var decay = MathF.Max(Decay, MinimumEdge);
        return Sustain + ((1f - Sustain) * MathF.Exp(-5f * (time - attack) / decay));
    }
}
