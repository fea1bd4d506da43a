using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Engine.Tweens;

/// <summary>Fade tweens started from a graphic or from a fadeable component.</summary>
public static class FadeTweenExtensions
{
    /// <summary>Fades the alpha of the graphic's colour to a value in [0, 1].</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        TweenRunner.For(graphic.Node)?.FadeTo(graphic, alpha, duration) ?? default;

    /// <summary>
    /// Fades a fadeable component (a canvas group, for one) to an alpha in [0, 1]. Generic so that
    /// a graphic that is also fadeable fades through <see cref="IFadeable.Alpha"/> without ambiguity.
    /// Fadeables that are not components are faded with <see cref="TweenRunner.FadeTo(IFadeable, float, float)"/>.
    /// </summary>
    public static Tween FadeTo<T>(this T target, float alpha, float duration)
        where T : class, IFadeable =>
        TweenRunner.For((target as Component)?.Node)?.FadeTo(target, alpha, duration) ?? default;
}
