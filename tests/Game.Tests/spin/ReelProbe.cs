using Slots.Game.Slots.Reels;

namespace Slots.Game.Tests.Spin;

/// <summary>Reads what the slot screen told a reel through its animator: spinning and its playback speed.</summary>
internal static class ReelProbe
{
    public static bool IsSpinning(Slot slot) => slot.mAnimator!.GetBool(ReelController.SpinParameter);

    public static float Speed(Slot slot) => slot.mAnimator!.Speed;
}
