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
/// Draws the canvas straight into the window at the window's own resolution: every canvas point
/// goes through the letterbox's one scale and offset, and a scissor keeps the picture inside the
/// letterbox. A frame's quads and glyphs are recorded first and drawn when the frame ends, with
/// premultiplied alpha; an opaque quad covering the whole canvas drops everything recorded under
/// it. Sprites are uploaded on first draw and drawn as free quads, so rotation, skew and texture
/// sub-rectangles all work; glyphs are quads on the font's atlas. Screenshots draw the recorded
/// frame again into a texture of the window's size. Needs the window of a <see cref="RaylibBackend"/>.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private static readonly RectF CanvasRect = new(-CanvasSpace.Width / 2f, -CanvasSpace.Height / 2f, CanvasSpace.Width, CanvasSpace.Height);

    /// <summary>Pixels from which a texture counts as large (128 KiB and more).</summary>
    private const int LargePixels = 32 * 1024;

    private readonly RaylibFont font;
    private readonly Stack<RectF> clips = new();
    private readonly List<SpriteTexture> uploads = [];
    private readonly uint whiteTexture;
    private DrawCommand[] commands = new DrawCommand[1024];
    private int commandCount;
    private Color clearColor;
    private byte[] scratch = [];
    private bool warnedUnbalancedClip;
    private bool disposed;

    internal RaylibRenderer(RaylibFont font)
    {
        this.font = font;
        TextRasterizer = new RaylibTextRasterizer(font);
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    /// <inheritdoc />
    public ITextMetrics Metrics => font;

    /// <summary>The font glyphs are drawn with.</summary>
    public RaylibFont Font => font;

    /// <summary>Rasterises text with the same font, for painted art.</summary>
    public ITextRasterizer TextRasterizer { get; }

    /// <summary>Steps recorded for the frame so far (quads and clip changes).</summary>
    internal int RecordedSteps => commandCount;

    /// <summary>Where the canvas sits in the window right now.</summary>
    internal static Letterbox WindowLetterbox => Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());

    /// <inheritdoc />
    public void BeginFrame(Color clear)
    {
        clips.Clear();
        commandCount = 0;
        clearColor = clear;
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        clips.Clear();
        RL.BeginDrawing();
        Replay(WindowLetterbox);
        RL.EndDrawing();
    }

    /// <inheritdoc />
    public void DrawQuad(Sprite? sprite, in Quad quad, Color tint)
    {
        if (tint.A == 0)
        {
            return;
        }

        var opaque = tint.A == 255;
        uint texture = whiteTexture;
        if (sprite != null)
        {
            var upload = TextureOf(sprite);
            texture = upload.Texture.Id;
            opaque &= upload.Opaque;
        }

        if (opaque && clips.Count == 0 && CoversCanvas(quad))
        {
            commandCount = 0;
        }

        ref var command = ref Append(DrawCommandKind.Quad);
        command.Texture = texture;
        command.Color = Premultiplied(tint);
        command.Quad = quad;
    }

    /// <inheritdoc />
    public void DrawQuadAdditive(Sprite? sprite, in Quad quad, Color tint)
    {
        if (tint.A == 0)
        {
            return;
        }

        // With premultiplied blending a source alpha of 0 keeps everything below and adds the colour.
        var premultiplied = Premultiplied(tint);
        ref var command = ref Append(DrawCommandKind.Quad);
        command.Texture = sprite != null ? TextureOf(sprite).Texture.Id : whiteTexture;
        command.Color = new Color(premultiplied.R, premultiplied.G, premultiplied.B, 0);
        command.Quad = quad;
    }

    /// <inheritdoc />
    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color)
    {
        if (color.A == 0 || codepoint == ' ' || codepoint == '\t' || codepoint == '\n' || !font.TryGetGlyph(codepoint, out var glyph))
        {
            return;
        }

        var scale = fontSize / font.Font.BaseSize;
        var left = topLeft.X + (glyph.Offset.X * scale);
        var top = topLeft.Y - (glyph.Offset.Y * scale);
        var right = left + (glyph.Size.X * scale);
        var bottom = top - (glyph.Size.Y * scale);
        var uv = glyph.Uv;
        ref var command = ref Append(DrawCommandKind.Quad);
        command.Texture = font.Font.Texture.Id;
        command.Color = Premultiplied(color);
        command.Quad = new Quad
        {
            P0 = new Vector2(left, bottom),
            P1 = new Vector2(right, bottom),
            P2 = new Vector2(right, top),
            P3 = new Vector2(left, top),
            Uv0 = new Vector2(uv.X, uv.Top),
            Uv1 = new Vector2(uv.Right, uv.Top),
            Uv2 = new Vector2(uv.Right, uv.Y),
            Uv3 = new Vector2(uv.X, uv.Y),
        };
    }

    /// <inheritdoc />
    public void DrawGlyphQuad(in Quad quad, in QuadColors colors)
    {
        ref var command = ref Append(DrawCommandKind.ShadedQuad);
        command.Texture = font.Font.Texture.Id;
        command.Corners = new QuadColors(Premultiplied(colors.C0), Premultiplied(colors.C1), Premultiplied(colors.C2), Premultiplied(colors.C3));
        command.Quad = quad;
    }

    /// <inheritdoc />
    public void PushClip(RectF rect)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(clip);
        Append(DrawCommandKind.Clip).Clip = clip;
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
            Append(DrawCommandKind.Clip).Clip = clips.Peek();
        }
        else
        {
            Append(DrawCommandKind.NoClip);
        }
    }

    /// <inheritdoc />
    public void Prepare(Sprite sprite) => TextureOf(sprite, ahead: true);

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

            int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
            var target = RL.LoadRenderTexture(width, height);
            RL.BeginTextureMode(target);
            Replay(Letterbox.Fit(width, height));
            RL.EndTextureMode();
            var shot = RL.LoadImageFromTexture(target.Texture);
            RL.UnloadRenderTexture(target);
            RL.ImageFlipVertical(ref shot);
            bool saved = RL.ExportImage(shot, full);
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
    }

    private static Color Premultiplied(Color c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    /// <summary>True for an axis-aligned quad that reaches every edge of the canvas.</summary>
    private static bool CoversCanvas(in Quad q) =>
        q.P0.Y == q.P1.Y && q.P2.Y == q.P3.Y && q.P0.X == q.P3.X && q.P1.X == q.P2.X
        && MathF.Min(q.P0.X, q.P1.X) <= CanvasRect.X && MathF.Max(q.P0.X, q.P1.X) >= CanvasRect.Right
        && MathF.Min(q.P0.Y, q.P3.Y) <= CanvasRect.Y && MathF.Max(q.P0.Y, q.P3.Y) >= CanvasRect.Top;

    private static void Vertex(in Letterbox box, Vector2 canvas, Vector2 uv, Color color)
    {
        var w = box.CanvasToWindow(canvas);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    /// <summary>Restricts drawing to the window pixels a canvas rectangle covers, never beyond the letterbox.</summary>
    private static void Scissor(in Letterbox box, RectF clip)
    {
        var canvas = box.Destination;
        var topLeft = box.CanvasToWindow(new Vector2(clip.X, clip.Top));
        var x0 = (int)MathF.Floor(MathF.Max(topLeft.X, canvas.X));
        var y0 = (int)MathF.Floor(MathF.Max(topLeft.Y, canvas.Y));
        var x1 = (int)MathF.Ceiling(MathF.Min(topLeft.X + (clip.Width * box.Scale), canvas.Right));
        var y1 = (int)MathF.Ceiling(MathF.Min(topLeft.Y + (clip.Height * box.Scale), canvas.Top));
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private ref DrawCommand Append(DrawCommandKind kind)
    {
        if (commandCount == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }

        ref var command = ref commands[commandCount++];
        command.Kind = kind;
        return ref command;
    }

    /// <summary>Draws the recorded frame into the current target: black bars, the clear colour inside the letterbox, then every step.</summary>
    private void Replay(in Letterbox box)
    {
        RL.ClearBackground(RlColor.Black);
        Scissor(box, CanvasRect);
        RL.ClearBackground(new RlColor(clearColor.R, clearColor.G, clearColor.B, clearColor.A));
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < commandCount; i++)
        {
            ref readonly var command = ref commands[i];
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawRecordedQuad(box, command, new QuadColors(command.Color));
                    break;
                case DrawCommandKind.ShadedQuad:
                    DrawRecordedQuad(box, command, command.Corners);
                    break;
                case DrawCommandKind.Clip:
                    Scissor(box, command.Clip);
                    break;
                default:
                    Scissor(box, CanvasRect);
                    break;
            }
        }

        Rlgl.SetTexture(0);
        RL.EndBlendMode();
        RL.EndScissorMode();
    }

    private static void DrawRecordedQuad(in Letterbox box, in DrawCommand command, in QuadColors colors)
    {
        ref readonly var quad = ref command.Quad;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(command.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(box, quad.P3, quad.Uv3, colors.C3);
        Vertex(box, quad.P0, quad.Uv0, colors.C0);
        Vertex(box, quad.P1, quad.Uv1, colors.C1);
        Vertex(box, quad.P2, quad.Uv2, colors.C2);
        Rlgl.End();
    }

    /// <summary>
    /// The sprite's texture, painted and uploaded now if not yet. A large texture made <paramref name="ahead"/>
    /// of its first draw gets its smaller levels from the GL (see <see cref="MipChain"/>); the others get
    /// the chain averaged here, which is quicker: the GL's way costs a few milliseconds a texture,
    /// worth it where the memory it saves is large.
    /// </summary>
    private SpriteTexture TextureOf(Sprite sprite, bool ahead = false)
    {
        if (sprite.RendererData is SpriteTexture st && st.Owner == this)
        {
            return st;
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

        var upload = Upload(pixels, ahead && pixels.Pixels.Length >= LargePixels);
        uploads.Add(upload);
        sprite.RendererData = upload;

        // The texture is the copy that is drawn; the pixels would only hold memory.
        sprite.ReleasePixels();
        return upload;
    }

    private SpriteTexture Upload(PixelBuffer pixels, bool generateLevels)
    {
        var level = generateLevels ? MipChain.OneLevel(ref scratch, pixels.Width, pixels.Height, 4) : MipChain.FirstLevel(ref scratch, pixels.Width, pixels.Height, 4);
        var src = pixels.Pixels;
        var opaque = true;
        for (var i = 0; i < src.Length; i++)
        {
            var p = src[i];
            level[i * 4] = (byte)(p.R * p.A / 255);
            level[(i * 4) + 1] = (byte)(p.G * p.A / 255);
            level[(i * 4) + 2] = (byte)(p.B * p.A / 255);
            level[(i * 4) + 3] = p.A;
            opaque &= p.A == 255;
        }

        var texture = generateLevels
            ? MipChain.UploadGenerated(scratch, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8)
            : MipChain.Upload(scratch, pixels.Width, pixels.Height, 4, PixelFormat.UncompressedR8G8B8A8);
        return new SpriteTexture(this, texture, opaque);
    }
}
