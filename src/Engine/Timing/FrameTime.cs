namespace Slots.Engine.Timing;

/// <summary>Frame timing of one world: the delta of the current frame and the totals so far.</summary>
public sealed class FrameTime
{
    /// <summary>The longest frame delta the loop accepts; a longer stall is clamped to this.</summary>
    public const float MaxDelta = 0.25f;

    /// <summary>Seconds of the current frame, after clamping.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of frame time since the world started.</summary>
    public double Time { get; private set; }

    /// <summary>Frames begun since the world started.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float dt, float limit = MaxDelta)
    {
        DeltaTime = float.IsNaN(dt) ? 0f : Math.Clamp(dt, 0f, limit);
        Time += DeltaTime;
        FrameCount++;
    }
}
