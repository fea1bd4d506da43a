using System.Numerics;
using Raylib_cs;
using Slots.Engine.Logging;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Color = Slots.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Slots.Engine.Raylib;

/// <summary>
/// Draws the canvas into a 1080 × 1920 render texture with premultiplied alpha, then shows it
/// letterboxed in the window. Sprites are uploaded on first draw and drawn as free quads, so
/// rotation, skew and texture sub-rectangles all work. Needs the window of a
/// <see cref="RaylibBackend"/>.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private readonly RenderTexture2D target;
    private readonly RaylibFont font;
    private readonly Stack<RectF> clips = new();
    private readonly List<SpriteTexture> uploads = [];
    private readonly uint whiteTexture;
    private byte[] scratch = [];
    private bool warnedUnbalancedClip;
    private bool disposed;

    internal RaylibRenderer(RaylibFont font)
    {
        this.font = font;
        TextRasterizer = new RaylibTextRasterizer(font);
        target = RL.LoadRenderTexture(CanvasSpace.Width, CanvasSpace.Height);
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    /// <inheritdoc />
    public ITextMetrics Metrics => font;

    /// <summary>The font glyphs are drawn with.</summary>
    public RaylibFont Font => font;

    /// <summary>Rasterises text with the same font, for painted art.</summary>
    public ITextRasterizer TextRasterizer { get; }

    /// <summary>Where the canvas sits in the window right now.</summary>
    internal static Letterbox WindowLetterbox => Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());

    /// <inheritdoc />
    public void BeginFrame(Color clear)
    {
        clips.Clear();
        RL.BeginTextureMode(target);
        RL.ClearBackground(new RlColor(clear.R, clear.G, clear.B, clear.A));
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        if (clips.Count > 0)
        {
            clips.Clear();
            RL.EndScissorMode();
        }

        RL.EndBlendMode();
        RL.EndTextureMode();
        RL.BeginDrawing();
        RL.ClearBackground(RlColor.Black);
        var dest = WindowLetterbox.Destination;
        RL.DrawTexturePro(
            target.Texture,
            new Rectangle(0, 0, CanvasSpace.Width, -CanvasSpace.Height),
            new Rectangle(dest.X, dest.Y, dest.Width, dest.Height),
            Vector2.Zero,
            0f,
            RlColor.White);
        RL.EndDrawing();
    }

    /// <inheritdoc />
    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint)
    {
        if (tint.A == 0)
        {
            return;
        }

        var texture = sprite == null ? whiteTexture : TextureOf(sprite);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        var c = Premultiplied(tint);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(quad.P3, quad.Uv3);
        Vertex(quad.P0, quad.Uv0);
        Vertex(quad.P1, quad.Uv1);
        Vertex(quad.P2, quad.Uv2);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <inheritdoc />
    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color)
    {
        if (color.A == 0 || codepoint == ' ' || codepoint == '\t' || codepoint == '\n')
        {
            return;
        }

        RL.DrawTextCodepoint(font.Font, codepoint, CanvasSpace.ToSurface(topLeft), fontSize, Premultiplied(color));
    }

    /// <inheritdoc />
    public void PushClip(RectF rect)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        Scissor(clip);
    }

    /// <inheritdoc />
    public void PopClip()
    {
        if (clips.Count == 0)
        {
            if (!warnedUnbalancedClip)
            {
                warnedUnbalancedClip = true;
                Log.Warn("PopClip without a matching PushClip.");
            }

            return;
        }

        clips.Pop();
        if (clips.Count > 0)
        {
            Scissor(clips.Peek());
        }
        else
        {
            RL.EndScissorMode();
        }
    }

    /// <inheritdoc />
    public bool SaveScreenshot(string path)
    {
        try
        {
            var full = System.IO.Path.GetFullPath(path);
            var folder = System.IO.Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            var canvas = RL.LoadImageFromTexture(target.Texture);
            RL.ImageFlipVertical(ref canvas);
            var shot = RL.GenImageColor(RL.GetScreenWidth(), RL.GetScreenHeight(), RlColor.Black);
            var dest = WindowLetterbox.Destination;
            RL.ImageDraw(
                ref shot,
                canvas,
                new Rectangle(0, 0, CanvasSpace.Width, CanvasSpace.Height),
                new Rectangle(MathF.Round(dest.X), MathF.Round(dest.Y), MathF.Round(dest.Width), MathF.Round(dest.Height)),
                RlColor.White);
            bool saved = RL.ExportImage(shot, full);
            RL.UnloadImage(canvas);
            RL.UnloadImage(shot);
            if (!saved)
            {
                Log.Warn($"Screenshot not written: {full}");
            }

            return saved;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warn($"Screenshot not written to {path}: {e.Message}");
            return false;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var upload in uploads)
        {
            RL.UnloadTexture(upload.Texture);
        }

        uploads.Clear();
        RL.UnloadRenderTexture(target);
    }

    private static RlColor Premultiplied(Color c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    private static void Vertex(Vector2 canvas, Vector2 uv)
    {
        var s = CanvasSpace.ToSurface(canvas);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(s.X, s.Y);
    }

    private static void Scissor(RectF clip)
    {
        var topLeft = CanvasSpace.ToSurface(new Vector2(clip.X, clip.Top));
        var x0 = (int)MathF.Floor(topLeft.X);
        var y0 = (int)MathF.Floor(topLeft.Y);
        var x1 = (int)MathF.Ceiling(topLeft.X + clip.Width);
        var y1 = (int)MathF.Ceiling(topLeft.Y + clip.Height);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private uint TextureOf(Sprite sprite)
    {
        if (sprite.RendererData is SpriteTexture st && st.Owner == this)
        {
            return st.Texture.Id;
        }

        PixelBuffer pixels;
        try
        {
            pixels = sprite.Pixels;
        }
        catch (Exception e)
        {
            Log.Error($"Sprite '{sprite.Name}' could not be painted: {e.Message}");
            pixels = new PixelBuffer(1, 1);
        }

        var upload = new SpriteTexture(this, Upload(pixels));
        uploads.Add(upload);
        sprite.RendererData = upload;
        return upload.Texture.Id;
    }

    private Texture2D Upload(PixelBuffer pixels)
    {
        var count = pixels.Width * pixels.Height;
        if (scratch.Length < count * 4)
        {
            scratch = new byte[count * 4];
        }

        var src = pixels.Pixels;
        for (var i = 0; i < count; i++)
        {
            var p = src[i];
            scratch[i * 4] = (byte)(p.R * p.A / 255);
            scratch[i * 4 + 1] = (byte)(p.G * p.A / 255);
            scratch[i * 4 + 2] = (byte)(p.B * p.A / 255);
            scratch[i * 4 + 3] = p.A;
        }

        Texture2D texture;
        fixed (byte* data = scratch)
        {
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = RL.LoadTextureFromImage(image);
        }

        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
