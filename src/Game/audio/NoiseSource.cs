namespace Slots.Game.Audio;

/// <summary>A small seeded generator (xorshift) for noise and for the chance in sound designs.</summary>
internal struct NoiseSource
{
    private uint state;

    /// <summary>Starts the sequence of a seed; every seed, zero included, gives a working sequence.</summary>
    public NoiseSource(uint seed) => state = (seed * 2654435761u) | 1u;

    /// <summary>The next value in [-1, 1).</summary>
    public float NextSigned() => (NextUnit() * 2f) - 1f;

    /// <summary>The next value in [0, 1).</summary>
    public float NextUnit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / (1 << 24));
    }

    /// <summary>The next value in [low, high).</summary>
    public float Range(float low, float high) => low + ((high - low) * NextUnit());
}
