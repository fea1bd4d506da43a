namespace Slots.Engine.Timing;

/// <summary>
/// The shared random generator. Integer draws are uniform over [low, high) with high excluded;
/// real draws over [low, high] with both ends included.
/// </summary>
public sealed class GameRandom
{
    private Random random;

    /// <summary>Creates an unseeded generator.</summary>
    public GameRandom() => random = new Random();

    /// <summary>Creates a generator that repeats its draws for the same seed.</summary>
    public GameRandom(int seed) => random = new Random(seed);

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>An integer in [low, high); returns low when high is not above low.</summary>
    public int Range(int low, int high) => high <= low ? low : random.Next(low, high);

    /// <summary>A real number in [low, high], both ends included.</summary>
    public float Range(float low, float high)
    {
        if (high <= low)
        {
            return low;
        }

        // NextDouble never returns 1; scaling by the next double above 1 lets high itself come out.
        var t = Math.Min(1.0, random.NextDouble() * (1.0 + 1.0 / (1L << 52)));
        // The width is taken in double: in float it can round down and cut off the top of the range.
        return (float)(low + ((double)high - low) * t);
    }

    /// <summary>A real number in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
