using Slots.Engine.Timing;

namespace Slots.Engine.Particles;

/// <summary>A range of reals, both ends included, that each new particle draws from.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range holding one value.</summary>
    public FloatRange(float value)
        : this(value, value)
    {
    }

    /// <summary>A value in [Min, Max] from the shared random generator.</summary>
    public float Sample(GameRandom random) => random.Range(Min, Max);
}
