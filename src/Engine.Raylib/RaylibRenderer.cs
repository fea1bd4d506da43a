using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Slots.Engine.Logging;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using Color = Slots.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Slots.Engine.Raylib;

/// <summary>
/// Draws the canvas into the window at the window's own resolution: every canvas point goes
/// through the letterbox's one scale and offset, and scissors keep the picture inside the
/// letterbox. A frame's quads and glyphs are recorded first (with the clip each one is under, and
/// none that a clip or the canvas edge hides entirely) and drawn when the frame ends, with
/// premultiplied alpha; an opaque quad covering the whole canvas drops everything recorded under
/// it. The picture on screen is kept from frame to frame, and only the parts where this frame's
/// quads differ from the last one's are drawn again (cleared and drawn over with every quad that
/// reaches them, so they come out exactly as a whole redraw would make them); a new window size or
/// clear colour draws everything. The picture is kept in the window's back buffer, copied to the
/// screen without a swap, where the GL can (<see cref="FrontBufferCopy"/>), else in a texture of
/// the window's size copied into the back buffer before each swap. Sprites are uploaded on first
/// draw and drawn as free quads, so rotation, skew and texture sub-rectangles all work; glyphs are
/// quads on the font's atlas. Screenshots read the kept picture back. Needs the window of a
/// <see cref="RaylibBackend"/>.
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int ColorBufferBit = 0x4000;
    private const int TextureMinFilter = 0x2801;
    private const int LinearMipmapNearest = 0x2701;

    /// <summary>Opaque steps smaller than this (in window pixels) are not worth splitting a region around.</summary>
    private const long MinOccluderPixels = 1024;

    private static readonly RectF CanvasRect = new(-CanvasSpace.Width / 2f, -CanvasSpace.Height / 2f, CanvasSpace.Width, CanvasSpace.Height);

    /// <summary>Pixels from which a texture counts as large (128 KiB and more).</summary>
    private const int LargePixels = 32 * 1024;

    private readonly RaylibFont font;
    private readonly Stack<RectF> clips = new();
    private readonly List<SpriteTexture> uploads = [];
    private readonly Damage damage = new();
    private readonly uint whiteTexture;
    private readonly FramePacer pacer;
    private readonly FrontBufferCopy? front;
    private readonly bool softwareGl;
    private DrawCommand[] commands = new DrawCommand[1024];
    private DrawCommand[] shown = new DrawCommand[1024];
    private PixelRect[] reach = new PixelRect[1024];
    private Occluder[] occluders = new Occluder[64];
    private readonly RedrawPlan plan = new();
    private int commandCount;
    private int shownCount;
    private RectF clip = CanvasRect;
    private Color clearColor;
    private Color shownClear;
    private RenderTexture2D picture;
    private bool hasPicture;
    private int keptWidth;
    private int keptHeight;
    private int wholeFrames;
    private byte[] scratch = [];
    private bool warnedUnbalancedClip;
    private bool disposed;

    /// <summary>Creates the renderer of the open window, pacing frames at <paramref name="targetFps"/> (0: unpaced).</summary>
    internal RaylibRenderer(RaylibFont font, int targetFps, bool keepInTexture = false)
    {
        this.font = font;
        TextRasterizer = new RaylibTextRasterizer(font);
        whiteTexture = Rlgl.GetTextureIdDefault();
        pacer = new FramePacer(targetFps);
        front = keepInTexture ? null : FrontBufferCopy.TryOpen();
        softwareGl = FrontBufferCopy.IsSoftware();
    }

    /// <inheritdoc />
    public ITextMetrics Metrics => font;

    /// <summary>The font glyphs are drawn with.</summary>
    public RaylibFont Font => font;

    /// <summary>Rasterises text with the same font, for painted art.</summary>
    public ITextRasterizer TextRasterizer { get; }

    /// <summary>Quads recorded for the frame being drawn.</summary>
    internal int RecordedSteps => commandCount;

    /// <summary>Window pixels drawn again for the last frame (the copy to the screen not counted).</summary>
    internal long RedrawnPixels { get; private set; }

    /// <summary>True when the picture is kept in the back buffer and shown without swaps.</summary>
    internal bool KeepsBackBuffer => front != null;

    /// <summary>Seconds between the ends of the last two frames.</summary>
    internal float FrameSeconds => pacer.FrameSeconds;

    /// <summary>Where the canvas sits in the window right now.</summary>
    internal static Letterbox WindowLetterbox => Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight());

    /// <inheritdoc />
    public void BeginFrame(Color clear)
    {
        clips.Clear();
        clip = CanvasRect;
        commandCount = 0;
        clearColor = clear;
    }

    /// <inheritdoc />
    public void EndFrame()
    {
        clips.Clear();
        clip = CanvasRect;
        int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        RL.BeginDrawing();
        if (width > 0 && height > 0)
        {
            Update(width, height);
            Show(width, height);
        }
        else
        {
            // Nothing drawn for this frame: the next one cannot start from the kept picture.
            Invalidate();
        }

        pacer.EndFrame();

        // The frame just shown is the one the next is compared with; screenshots read the picture, not the steps.
        (commands, shown) = (shown, commands);
        shownCount = commandCount;
        shownClear = clearColor;
    }

    /// <summary>Draws the next frame whole, as if nothing had been shown before.</summary>
    internal void Invalidate() => (keptWidth, keptHeight) = (0, 0);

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

        Record(texture, new QuadColors(Premultiplied(tint)), quad, opaque && IsUpright(quad));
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
        var texture = sprite != null ? TextureOf(sprite).Texture.Id : whiteTexture;
        Record(texture, new QuadColors(premultiplied with { A = 0 }), quad, false);
    }

    /// <inheritdoc />
    public void DrawGlyph(int codepoint, Vector2 topLeft, float fontSize, Color color)
    {
        if (color.A == 0 || !font.TryGetGlyphBox(codepoint, fontSize, out var box, out var uv))
        {
            return;
        }

        var placed = new RectF(topLeft.X + box.X, topLeft.Y + box.Y, box.Width, box.Height);
        Record(font.Font.Texture.Id, new QuadColors(Premultiplied(color)), Quad.FromRect(Matrix3x2.Identity, placed, uv), false);
    }

    /// <inheritdoc />
    public void DrawGlyphQuad(in Quad quad, in QuadColors colors) =>
        Record(font.Font.Texture.Id, new QuadColors(Premultiplied(colors.C0), Premultiplied(colors.C1), Premultiplied(colors.C2), Premultiplied(colors.C3)), quad, false);

    /// <inheritdoc />
    public void PushClip(RectF rect)
    {
        clip = clip.Intersect(rect);
        clips.Push(clip);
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
        clip = clips.Count > 0 ? clips.Peek() : CanvasRect;
    }

    /// <inheritdoc />
    public void Prepare(Sprite sprite) => TextureOf(sprite, ahead: true);

    /// <inheritdoc />
    public bool SaveScreenshot(string path)
    {
        if (keptWidth == 0)
        {
            Log.Warn($"Screenshot not written to {path}: no frame has been drawn.");
            return false;
        }

        try
        {
            var full = System.IO.Path.GetFullPath(path);
            var folder = System.IO.Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            Image shot;
            if (front != null)
            {
                shot = RL.LoadImageFromScreen();
            }
            else
            {
                shot = RL.LoadImageFromTexture(picture.Texture);
                RL.ImageFlipVertical(ref shot);
            }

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
        if (hasPicture)
        {
            RL.UnloadRenderTexture(picture);
            hasPicture = false;
        }
    }

    private static Color Premultiplied(Color c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    /// <summary>True for a quad whose edges run along the canvas axes (as every unrotated rectangle's do).</summary>
    private static bool IsUpright(in Quad q) => q.P0.Y == q.P1.Y && q.P2.Y == q.P3.Y && q.P0.X == q.P3.X && q.P1.X == q.P2.X;

    /// <summary>True for an axis-aligned quad that reaches every edge of the canvas.</summary>
    private static bool CoversCanvas(in Quad q) =>
        IsUpright(q)
        && MathF.Min(q.P0.X, q.P1.X) <= CanvasRect.X && MathF.Max(q.P0.X, q.P1.X) >= CanvasRect.Right
        && MathF.Min(q.P0.Y, q.P3.Y) <= CanvasRect.Y && MathF.Max(q.P0.Y, q.P3.Y) >= CanvasRect.Top;

    /// <summary>The window pixels a clip lets through, never beyond the letterbox.</summary>
    private static PixelRect ScissorOf(in Letterbox box, RectF clip)
    {
        var canvas = box.Destination;
        var topLeft = box.CanvasToWindow(new Vector2(clip.X, clip.Top));
        return new PixelRect(
            (int)MathF.Floor(MathF.Max(topLeft.X, canvas.X)),
            (int)MathF.Floor(MathF.Max(topLeft.Y, canvas.Y)),
            (int)MathF.Ceiling(MathF.Min(topLeft.X + (clip.Width * box.Scale), canvas.Right)),
            (int)MathF.Ceiling(MathF.Min(topLeft.Y + (clip.Height * box.Scale), canvas.Top)));
    }

    private static void Scissor(PixelRect rect) =>
        RL.BeginScissorMode(rect.X0, rect.Y0, Math.Max(0, rect.X1 - rect.X0), Math.Max(0, rect.Y1 - rect.Y0));

    private static void Vertex(in Letterbox box, Vector2 canvas, Vector2 uv, Color color)
    {
        var w = box.CanvasToWindow(canvas);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(w.X, w.Y);
    }

    private static void DrawRecordedQuad(in Letterbox box, in DrawCommand command)
    {
        ref readonly var quad = ref command.Quad;
        ref readonly var colors = ref command.Corners;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(command.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(box, quad.P3, quad.Uv3, colors.C3);
        Vertex(box, quad.P0, quad.Uv0, colors.C0);
        Vertex(box, quad.P1, quad.Uv1, colors.C1);
        Vertex(box, quad.P2, quad.Uv2, colors.C2);
        Rlgl.End();
    }

    [LibraryImport(RL.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    /// <summary>Records a quad under the current clip, unless the clip or the canvas edge hides all of it.</summary>
    private void Record(uint texture, in QuadColors colors, in Quad quad, bool hides)
    {
        var bounds = FrameDiff.BoundsOf(quad).Intersect(clip);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        if (commandCount == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }

        ref var command = ref commands[commandCount++];
        command.Texture = texture;
        command.Corners = colors;
        command.Quad = quad;
        command.Clip = clip;
        command.Bounds = bounds;
        command.Hides = hides ? 1u : 0u;
    }

    /// <summary>Brings the kept picture up to this frame: all of it for a new size or clear colour, else only where the quads changed.</summary>
    private void Update(int width, int height)
    {
        var box = Letterbox.Fit(width, height);
        damage.Reset(width, height);
        if (keptWidth != width || keptHeight != height || clearColor != shownClear || wholeFrames > 0)
        {
            wholeFrames = Math.Max(0, wholeFrames - 1);
            (keptWidth, keptHeight) = (width, height);
            damage.MarkAll();
        }
        else
        {
            MarkChanges(box);
        }

        RedrawnPixels = 0;
        if (damage.IsClean)
        {
            return;
        }

        var occluderCount = MeasureSteps(box);
        if (front == null)
        {
            EnsurePicture(width, height);
            RL.BeginTextureMode(picture);
        }

        var canvas = ScissorOf(box, CanvasRect);
        if (damage.IsWhole)
        {
            ClearBars(new PixelRect(0, 0, width, height), canvas);
        }

        plan.Build(damage.Regions(canvas), occluders.AsSpan(0, occluderCount));
        Rlgl.DisableBackfaceCulling();
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        var passes = plan.Passes;
        for (var i = 0; i < passes.Count; i++)
        {
            Redraw(box, passes[i]);
        }

        Rlgl.SetTexture(0);
        RL.EndBlendMode();
        RL.EndScissorMode();
        if (front == null)
        {
            RL.EndTextureMode();
        }
    }

    /// <summary>Finds the window pixels each step reaches and the steps that hide what is under them; returns how many of those there are.</summary>
    private int MeasureSteps(in Letterbox box)
    {
        if (reach.Length < commandCount)
        {
            reach = new PixelRect[commands.Length];
        }

        var count = 0;
        for (var i = 0; i < commandCount; i++)
        {
            ref readonly var command = ref commands[i];
            reach[i] = FrameDiff.PixelsOf(box, command);
            if (command.Hides == 0)
            {
                continue;
            }

            var inner = FrameDiff.InnerPixelsOf(box, command.Bounds);
            if ((long)(inner.X1 - inner.X0) * (inner.Y1 - inner.Y0) < MinOccluderPixels || inner.IsEmpty)
            {
                continue;
            }

            if (count == occluders.Length)
            {
                Array.Resize(ref occluders, count * 2);
            }

            occluders[count++] = new Occluder(i, inner);
        }

        return count;
    }

    /// <summary>Clears the window outside the canvas to black.</summary>
    private static void ClearBars(PixelRect window, PixelRect canvas)
    {
        Span<PixelRect> bars =
        [
            window with { Y1 = canvas.Y0 },
            window with { Y0 = canvas.Y1 },
            new PixelRect(window.X0, canvas.Y0, canvas.X0, canvas.Y1),
            new PixelRect(canvas.X1, canvas.Y0, window.X1, canvas.Y1),
        ];
        foreach (var bar in bars)
        {
            if (!bar.IsEmpty)
            {
                Scissor(bar);
                RL.ClearBackground(RlColor.Black);
            }
        }
    }

    private void MarkChanges(in Letterbox box) =>
        FrameDiff.Mark(commands.AsSpan(0, commandCount), shown.AsSpan(0, shownCount), box, damage);

    /// <summary>Draws a pass: the region cleared when the plan says so, then every quad from the pass's first that reaches it, each inside its own clip (a pass not cleared starts at a quad that hides the region).</summary>
    private void Redraw(in Letterbox box, RedrawPass pass)
    {
        var region = pass.Region;
        if (region.IsEmpty)
        {
            return;
        }

        RedrawnPixels += (long)(region.X1 - region.X0) * (region.Y1 - region.Y0);
        Scissor(region);
        if (pass.Clear)
        {
            RL.ClearBackground(new RlColor(clearColor.R, clearColor.G, clearColor.B, clearColor.A));
        }

        var scissorClip = CanvasRect;
        var scissor = region;
        for (var i = pass.From; i < commandCount; i++)
        {
            if (!reach[i].Overlaps(region))
            {
                continue;
            }

            ref readonly var command = ref commands[i];
            if (command.Clip != scissorClip)
            {
                scissorClip = command.Clip;
                var next = ScissorOf(box, scissorClip).Intersect(region);
                if (next != scissor)
                {
                    scissor = next;
                    Scissor(scissor);
                }
            }

            if (i == pass.From && !pass.Clear)
            {
                DrawUnblended(box, command);
            }
            else
            {
                DrawRecordedQuad(box, command);
            }
        }
    }

    /// <summary>
    /// Draws a step that hides all of the pass's region with blending off: its opaque pixels come
    /// out the same, and a software renderer skips reading every pixel under it.
    /// </summary>
    private static void DrawUnblended(in Letterbox box, in DrawCommand command)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawRecordedQuad(box, command);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Puts the kept picture on the screen: the back buffer copied out, or the texture copied in pixel for pixel and swapped.</summary>
    private void Show(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        if (front != null)
        {
            if (front.TryShow(width, height))
            {
                return;
            }

            // The driver's buffers take a swap or a few to follow a new window size; until the copy
            // works again every frame is drawn whole.
            wholeFrames = 2;
            RL.SwapScreenBuffer();
            return;
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, picture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        RL.SwapScreenBuffer();
    }

    /// <summary>Makes the texture that keeps the picture the window's size (its old pixels are redrawn anyway after a size change).</summary>
    private void EnsurePicture(int width, int height)
    {
        if (hasPicture && picture.Texture.Width == width && picture.Texture.Height == height)
        {
            return;
        }

        if (hasPicture)
        {
            RL.UnloadRenderTexture(picture);
        }

        picture = RL.LoadRenderTexture(width, height);
        hasPicture = true;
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
        if (softwareGl)
        {
            // A GL drawing on the CPU pays for every texel it reads: a picture drawn smaller than
            // it was painted reads one bilinear sample from its nearest level instead of blending
            // two levels. At the sizes the pictures are drawn the difference does not show.
            Rlgl.TextureParameters(texture.Id, TextureMinFilter, LinearMipmapNearest);
        }

        return new SpriteTexture(this, texture, opaque);
    }
}
