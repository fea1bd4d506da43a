using Raylib_cs;

namespace Slots.Engine.Raylib;

/// <summary>A sprite's texture, kept in <see cref="Rendering.Sprite.RendererData"/> by the renderer that made it.</summary>
internal sealed class SpriteTexture(RaylibRenderer owner, Texture2D texture, bool opaque, int leftOut)
{
    /// <summary>The renderer whose window owns the texture.</summary>
    public RaylibRenderer Owner { get; } = owner;

    /// <summary>The GPU texture (premultiplied alpha, mipmapped).</summary>
    public Texture2D Texture { get; } = texture;

    /// <summary>True when every pixel is fully opaque, so the sprite hides whatever it covers.</summary>
    public bool Opaque { get; } = opaque;

    /// <summary>How many of the picture's largest mipmap levels the texture leaves out (each one halves its sides).</summary>
    public int LeftOut { get; } = leftOut;
}
