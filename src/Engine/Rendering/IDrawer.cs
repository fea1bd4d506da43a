namespace Slots.Engine.Rendering;

/// <summary>Something that draws a world's content once per frame.</summary>
public interface IDrawer
{
    /// <summary>Issues this frame's draw calls.</summary>
    void Draw(IRenderer renderer);
}
