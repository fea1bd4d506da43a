namespace Slots.Engine.Tweens;

/// <summary>The shape of a tween's progress over its duration; see <see cref="Easing.Evaluate"/>.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly along a quarter sine.</summary>
    InSine,

    /// <summary>Ends slowly along a quarter sine.</summary>
    OutSine,

    /// <summary>Starts and ends slowly along a half sine.</summary>
    InOutSine,

    /// <summary>Accelerates: t².</summary>
    InQuad,

    /// <summary>Decelerates: the mirror of <see cref="InQuad"/>.</summary>
    OutQuad,

    /// <summary>Accelerates, then decelerates, quadratically.</summary>
    InOutQuad,

    /// <summary>Accelerates: t³.</summary>
    InCubic,

    /// <summary>Decelerates: the mirror of <see cref="InCubic"/>.</summary>
    OutCubic,

    /// <summary>Accelerates, then decelerates, cubically.</summary>
    InOutCubic,

    /// <summary>Pulls back below the start before going forward.</summary>
    InBack,

    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Wobbles around the start with growing swings, then snaps to the end.</summary>
    InElastic,

    /// <summary>Snaps past the end and wobbles into it.</summary>
    OutElastic,

    /// <summary>Elastic at both ends.</summary>
    InOutElastic,

    /// <summary>Bounces up from the start like a ball played backwards.</summary>
    InBounce,

    /// <summary>Falls to the end and bounces on it.</summary>
    OutBounce,

    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
