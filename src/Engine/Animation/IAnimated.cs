namespace Slots.Engine.Animation;

/// <summary>Something the <see cref="AnimatorSystem"/> advances once a frame.</summary>
internal interface IAnimated
{
    /// <summary>Advances by one frame of <paramref name="dt"/> seconds.</summary>
    void Advance(float dt);
}
