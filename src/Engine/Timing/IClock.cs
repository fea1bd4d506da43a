namespace Slots.Engine.Timing;

/// <summary>The local wall clock the game reads; the headless host replaces it with a manual one.</summary>
public interface IClock
{
    /// <summary>Local wall-clock time.</summary>
    DateTime Now { get; }
}
