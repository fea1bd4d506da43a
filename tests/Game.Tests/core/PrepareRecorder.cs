using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Game.Tests.Core;

/// <summary>A renderer that draws nothing and notes which sprites it was asked to get ready, and on which frame.</summary>
internal sealed class PrepareRecorder : IRenderer
{
    private int frame;

    public ITextMetrics Metrics => ApproximateTextMetrics.Instance;

    public List<(Sprite Sprite, int Frame)> Prepared { get; } = [];

    /// <summary>The frames on which the renderer was told the preparing was over.</summary>
    public List<int> DoneFrames { get; } = [];

    public void BeginFrame(Color clear) => frame++;

    public void EndFrame()
    {
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint)
    {
    }

    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color)
    {
    }

    public void DrawGlyphQuad(in Quad quad, in QuadColors colors)
    {
    }

    public void PushClip(RectF rect)
    {
    }

    public void PopClip()
    {
    }

    public bool SaveScreenshot(string path) => false;

    public void Prepare(Sprite sprite) => Prepared.Add((sprite, frame));

    public void DonePreparing() => DoneFrames.Add(frame);
}
