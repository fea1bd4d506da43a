namespace Slots.Engine.Scene;

/// <summary>A system ticked once a frame at its <see cref="FramePhase"/>.</summary>
public interface IFrameTicker
{
    /// <summary>Advances the system by one frame.</summary>
    void Tick(float dt);
}
