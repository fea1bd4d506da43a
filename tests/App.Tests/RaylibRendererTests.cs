/*
 * Tests the raylib renderer by drawing frames into a hidden window and reading the pixels back
 * from screenshots. Most tests go through Render, which wraps the drawing in BeginFrame and
 * EndFrame, saves a PNG and decodes it; Px and Py turn canvas positions into pixels of that
 * picture. Others drive the renderer directly to look at its counters or to compare a partly
 * redrawn frame with the same frame drawn whole after Invalidate. The window is shared through the
 * collection, so a test that changes its size has to put it back.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class RaylibRendererTests : IDisposable
{
    private static readonly RectF FullUv = new(0, 0, 1, 1);
    /// <summary>
    /// The canvas is 1080 by 1920 units around its centre and the window 540 by 960 pixels, so one
    /// pixel spans two units.
    /// </summary>
    private static readonly RectF WholeCanvas = new(-540, -960, 1080, 1920);
    private static readonly Color Red = new(255, 0, 0);
    private readonly OffscreenWindow window;
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder for screenshots,
    /// and Dispose removes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("slots-render-").FullName;

    public RaylibRendererTests(OffscreenWindow window) => this.window = window;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// The quad covers the upper left quarter of the canvas. Pixel (135, 240) is canvas (-270, 480)
    /// and lies inside; the other two pixels are its mirror images to the right and below, and stay
    /// black.
    /// </summary>
    [Fact]
    public void Canvas_space_has_its_origin_at_the_centre_and_y_up()
    {
        var png = Render(r => r.DrawQuad(null, Rect(new RectF(-540, 0, 540, 960)), Red));

        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.Equal((255, 0, 0, 255), png[135, 240]);
        Assert.Equal((0, 0, 0, 255), png[405, 240]);
        Assert.Equal((0, 0, 0, 255), png[135, 720]);
    }

    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_clip()
    {
        var green = new Color(0, 255, 0);
        var png = Render(r =>
        {
            r.PushClip(new RectF(-400, -100, 800, 200));
            // Together the two clips leave x from -400 to 200 and y from -50 to 100. The quad
            // below fills the canvas, so the green area shows exactly that intersection.
            r.PushClip(new RectF(-500, -50, 700, 300));
            r.DrawQuad(null, Rect(WholeCanvas), green);
            r.PopClip();
            // With the inner clip gone, this strip from x 300 to 500 is cut by the outer clip
            // alone: it shows up to x 400 and between y -100 and 100.
            r.DrawQuad(null, Rect(new RectF(300, -960, 200, 1920)), Red);
            r.PopClip();
            r.DrawQuad(null, Rect(new RectF(-540, 800, 1080, 160)), Color.White);
        });

        Assert.Equal((0, 255, 0, 255), png[Px(-100), Py(20)]);
        Assert.Equal((0, 0, 0, 255), png[Px(-450), Py(20)]);
        Assert.Equal((0, 0, 0, 255), png[Px(-100), Py(-80)]);
        // x 250 lies in the outer clip but right of the inner one, and left of the red strip, so
        // nothing may have been drawn there.
        Assert.Equal((0, 0, 0, 255), png[Px(250), Py(20)]);
        Assert.Equal((255, 0, 0, 255), png[Px(350), Py(-80)]);
        Assert.Equal((0, 0, 0, 255), png[Px(350), Py(-200)]);
        Assert.Equal((255, 255, 255, 255), png[Px(0), Py(900)]);
    }

    [Fact]
    public void Sprites_draw_the_chosen_part_of_the_picture_and_blend_by_their_alpha()
    {
        var halves = new Sprite("halves", 2, 1, () =>
        {
            var p = new PixelBuffer(2, 1);
            p[0, 0] = Red;
            p[1, 0] = new Color(0, 0, 255, 128);
            return p;
        });
        var png = Render(r =>
        {
            r.DrawQuad(null, Rect(WholeCanvas), Color.White);
            // Each quad takes only the outer quarter of the picture's width, which stays clear of
            // the border between the two texels, where filtering could mix red and blue.
            r.DrawQuad(halves, Quad.FromRect(Matrix3x2.Identity, new RectF(-500, -500, 400, 400), new RectF(0, 0, 0.25f, 1)), Color.White);
            r.DrawQuad(halves, Quad.FromRect(Matrix3x2.Identity, new RectF(100, -500, 400, 400), new RectF(0.75f, 0, 0.25f, 1)), Color.White);
        });

        Assert.Equal((255, 0, 0, 255), png[Px(-300), Py(-300)]);
        // Blue at alpha 128 over white leaves 255 * 127 / 255 = 127 of red and green, while blue
        // stays at 255.
        var (r, g, b, _) = png[Px(300), Py(-300)];
        Assert.InRange(r, 120, 135);
        Assert.InRange(g, 120, 135);
        Assert.Equal(255, b);
    }

    [Fact]
    public void A_prepared_sprite_is_painted_once_uploaded_and_its_pixels_let_go_before_its_first_draw()
    {
        var paints = 0;
        var sprite = new Sprite("counted", 2, 2, () =>
        {
            paints++;
            return Filled(Red);
        });

        // Prepare has to paint, upload and drop the pixels by itself. The two frames drawn
        // afterwards must use the texture, or the paint count would rise above 1.
        window.Backend.RaylibRenderer.Prepare(sprite);
        Assert.Equal(1, paints);
        Assert.False(sprite.IsPainted);

        var png = Render(r => r.DrawQuad(sprite, Rect(WholeCanvas), Color.White));
        Render(r => r.DrawQuad(sprite, Rect(WholeCanvas), Color.White));

        Assert.Equal((255, 0, 0, 255), png[Px(0), Py(0)]);
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_sprite_showing_anothers_picture_draws_it_from_the_one_texture_painted_once()
    {
        var paints = 0;
        var source = new Sprite("coin", 2, 2, () =>
        {
            paints++;
            return Filled(Red);
        });
        var alias = new Sprite("gold", source);

        window.Backend.RaylibRenderer.Prepare(source);
        window.Backend.RaylibRenderer.Prepare(alias);
        var png = Render(r => r.DrawQuad(alias, Rect(WholeCanvas), Color.White));

        Assert.Equal((255, 0, 0, 255), png[Px(0), Py(0)]);
        Assert.Equal(1, paints);
        Assert.Same(source.RendererData, alias.RendererData);
        Assert.Equal(source.NativeSize, alias.NativeSize);
        // The source's pixels were let go after the upload, so reading them through the alias
        // paints once more, and the count goes from 1 to 2.
        Assert.Equal(Red, alias.Pixels[0, 0]);
        Assert.Equal(2, paints);
    }

    /// <summary>
    /// The number is how many drawing steps stay recorded after a white quad and then the cover: 1
    /// when the cover replaces the quad, 2 when both must be kept.
    /// </summary>
    public static TheoryData<string, int> Covers => new()
    {
        { "opaque colour over the canvas", 1 },
        { "translucent colour over the canvas", 2 },
        { "opaque colour over part of the canvas", 2 },
        { "opaque colour inside a clip", 2 },
        { "opaque sprite over the canvas", 1 },
        { "sprite with transparent pixels over the canvas", 2 },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_an_opaque_quad_over_the_whole_canvas_drops_what_was_drawn_under_it(string cover, int steps)
    {
        var renderer = window.Backend.RaylibRenderer;
        var solid = new Sprite("solid", 2, 2, () => Filled(Red));
        var holed = new Sprite("holed", 2, 2, () =>
        {
            var p = Filled(Red);
            p[1, 1] = new Color(0, 0, 0, 0);
            return p;
        });
        renderer.BeginFrame(Color.Black);
        renderer.DrawQuad(null, Rect(new RectF(-100, -100, 200, 200)), Color.White);
        switch (cover)
        {
            case "opaque colour over the canvas":
                renderer.DrawQuad(null, Rect(WholeCanvas), Red);
                break;
            case "translucent colour over the canvas":
                renderer.DrawQuad(null, Rect(WholeCanvas), new Color(255, 0, 0, 200));
                break;
            case "opaque colour over part of the canvas":
                // 1900 units of height end at y 940, leaving a strip of 20 units, ten pixels,
                // uncovered at the top.
                renderer.DrawQuad(null, Rect(new RectF(-540, -960, 1080, 1900)), Red);
                break;
            case "opaque colour inside a clip":
                // The quad is as large as the canvas, but the clip lets through only its middle,
                // so what was drawn before would still show around it. The clip itself adds no
                // step to the count.
                renderer.PushClip(new RectF(-200, -200, 400, 400));
                renderer.DrawQuad(null, Rect(WholeCanvas), Red);
                renderer.PopClip();
                break;
            case "opaque sprite over the canvas":
                renderer.DrawQuad(solid, Rect(WholeCanvas), Color.White);
                break;
            // One of the four texels is fully transparent, so the white quad could show through
            // although the tint is opaque.
            default:
                renderer.DrawQuad(holed, Rect(WholeCanvas), Color.White);
                break;
        }

        Assert.Equal(steps, renderer.RecordedSteps);
        renderer.EndFrame();
    }

    [Fact]
    public void Screenshots_draw_the_last_frame_again_and_a_later_frame_replaces_it()
    {
        var first = Render(r => r.DrawQuad(null, Rect(WholeCanvas), Red));
        // The second frame draws just the upper half. Its lower half must be the black of
        // BeginFrame, not the red left over from the first frame.
        var second = Render(r => r.DrawQuad(null, Rect(new RectF(-540, 0, 1080, 960)), Color.White));

        Assert.Equal((255, 0, 0, 255), first[Px(0), Py(-480)]);
        Assert.Equal((0, 0, 0, 255), second[Px(0), Py(-480)]);
        Assert.Equal((255, 255, 255, 255), second[Px(0), Py(480)]);
    }

    [Fact]
    public void Steady_frames_of_sprites_glyphs_and_clips_are_recorded_compared_and_drawn_again_without_allocating()
    {
        var renderer = window.Backend.RaylibRenderer;
        var sprite = new Sprite("solid", 2, 2, () => Filled(Red));
        var frame = 0;
        void Frame()
        {
            // Every frame moves some quads, so each one finds changes, plans and draws them again.
            frame++;
            renderer.BeginFrame(Color.Black);
            renderer.DrawQuad(sprite, Rect(WholeCanvas), Color.White);
            for (var i = 0; i < 1500; i++)
            {
                renderer.PushClip(new RectF(-500 + (i % 10), -900, 1000, 1800));
                // The quads whose index divides by 7 shift by frame % 9 units, which differs
                // between neighbouring frames; the rest repeat exactly. Switching between sprite
                // and plain colour, with a clip and a glyph around each, keeps the steps varied.
                renderer.DrawQuad(i % 2 == 0 ? sprite : null, Rect(new RectF(-400 + (i % 50) + (i % 7 == 0 ? frame % 9 : 0), -400, 100, 100)), new Color(255, 255, 255, 200));
                renderer.DrawGlyph('A' + (i % 26), new Vector2(-300, 300 - (i % 40)), 30, Color.White);
                renderer.PopClip();
            }

            renderer.EndFrame();
            // Guards the measurement: a frame found unchanged would redraw nothing, and a zero
            // allocation count would then say little about planning and drawing.
            Assert.True(renderer.RedrawnPixels > 0);
        }

        Assert.Equal(0, Slots.Engine.Tests.Allocations.PerWindow(Frame, warmUp: 3, measured: 5));
    }

    public static TheoryData<bool> KeepModes => [false, true];

    /// <summary>
    /// For each step the scene is drawn on top of the previous one, saved, then drawn whole and
    /// saved again; the two pictures must match byte for byte. Both ways of keeping the last
    /// picture, in the back buffer and in a texture, have to pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeepModes))]
    public void A_frame_drawn_only_where_it_changed_equals_the_same_frame_drawn_whole(bool keepInTexture)
    {
        // A renderer of the test's own is needed to choose the mode; it borrows the font of the
        // shared one.
        using var renderer = new Slots.Engine.Raylib.RaylibRenderer(window.Backend.RaylibRenderer.Font, 0, keepInTexture);
        Assert.Equal(!keepInTexture, renderer.KeepsBackBuffer);
        var backdrop = new Sprite("backdrop", 4, 4, () => Filled(new Color(40, 60, 90)));
        var path = Path.Combine(folder, "frame.png");
        var redrawn = new List<long>();
        for (var k = 0; k < 10; k++)
        {
            DrawMoving(renderer, backdrop, k);
            // Read before Invalidate, because the whole redraw that follows would replace the
            // count.
            redrawn.Add(renderer.RedrawnPixels);
            Assert.True(renderer.SaveScreenshot(path));
            var partly = PngImage.Load(path);

            // Makes the next frame redraw everything, although it holds the same scene as the one
            // just drawn.
            renderer.Invalidate();
            DrawMoving(renderer, backdrop, k);
            Assert.True(renderer.SaveScreenshot(path));
            var whole = PngImage.Load(path);

            Assert.True(partly.Rgba.AsSpan().SequenceEqual(whole.Rgba), $"frame {k} differs from its whole redraw");
        }

        // Only the first frame is drawn whole; later ones redraw what moved.
        Assert.All(redrawn.Skip(1), pixels => Assert.InRange(pixels, 1, (540 * 960) / 2));
        // The last frame drawn was also step 9, so nothing differs and no pixel may be redrawn.
        DrawMoving(renderer, backdrop, 9);
        Assert.Equal(0, renderer.RedrawnPixels);
    }

    [Fact]
    public void A_part_drawn_again_from_an_opaque_picture_shows_the_picture_and_blends_what_lies_over_it()
    {
        var renderer = window.Backend.RaylibRenderer;
        var card = new Sprite("card", 2, 2, () => Filled(new Color(0, 0, 200)));
        PngImage Frame(int k) => Render(r =>
        {
            r.DrawQuad(null, Rect(WholeCanvas), Color.White);
            r.DrawQuad(card, Rect(new RectF(-400, -400, 800, 800)), Color.White);
            // The see-through quad moves from x -300..-100 to x -200..0, so it has to be blended
            // afresh in one place and cleared away in another.
            r.DrawQuad(null, Rect(new RectF(-300 + (100 * k), -100, 200, 200)), new Color(255, 0, 0, 128));
        });

        Frame(0);
        var png = Frame(1);

        // Both places of the quad together span 300 by 200 units, which is 15,000 pixels. The
        // limit is 51,840, so redrawing the whole card, 160,000 pixels, would fail.
        Assert.InRange(renderer.RedrawnPixels, 1, (540 * 960) / 10);
        // This point is covered in the second frame only. Red at alpha 128 gives 128, and the
        // card's blue keeps 200 * 127 / 255, about 99.6. Blending over an old picture instead of a
        // freshly drawn card would give other values.
        var (r, g, b, a) = png[Px(-50), Py(0)];
        Assert.Equal((128, 0, 255), (r, g, a));
        Assert.InRange(b, 98, 101);
        // The quad covered this point in the first frame, so the plain card must have come back
        // here.
        Assert.Equal((0, 0, 200, 255), png[Px(-250), Py(0)]);
        Assert.Equal((255, 255, 255, 255), png[Px(-450), Py(0)]);
    }

    [Fact]
    public void A_quad_ending_inside_a_pixel_short_of_its_centre_leaves_that_pixel_out_of_the_redraw()
    {
        var renderer = window.Backend.RaylibRenderer;
        var backdrop = new Sprite("backdrop", 2, 2, () => Filled(new Color(40, 60, 90)));
        var path = Path.Combine(folder, "edges.png");

        // 197 canvas units are 98.5 window pixels: the quad's edges fall a quarter pixel from the
        // centres of the pixels just outside it, which it does not draw.
        void Frame(int k)
        {
            renderer.BeginFrame(Color.Black);
            renderer.DrawQuad(backdrop, Rect(WholeCanvas), Color.White);
            renderer.DrawQuad(null, Rect(new RectF(-98.5f + (100 * k), -98.5f, 197, 197)), new Color(255, 0, 0, 160));
            renderer.EndFrame();
        }

        Frame(0);
        Frame(1);
        // Over both frames the quad spans pixels 220.75 to 369.25 across and 430.75 to 529.25
        // down. Pixel centres lie at .5, so columns 221 to 368 and rows 431 to 528 are touched:
        // 148 by 98.
        Assert.Equal(148 * 98, renderer.RedrawnPixels);
        Assert.True(renderer.SaveScreenshot(path));
        var partly = PngImage.Load(path);
        renderer.Invalidate();
        Frame(1);
        Assert.True(renderer.SaveScreenshot(path));

        Assert.True(partly.Rgba.AsSpan().SequenceEqual(PngImage.Load(path).Rgba), "the frame differs from its whole redraw");
    }

    [Fact]
    public void On_a_software_gl_a_picture_drawn_a_little_smaller_than_painted_is_read_from_one_level()
    {
        // A checkerboard of single pixels: its smaller level is an even grey, so any blend of the
        // two levels keeps every pixel well away from black and white.
        var checker = new Sprite("checker", 64, 64, () =>
        {
            var p = new PixelBuffer(64, 64);
            for (var y = 0; y < 64; y++)
            {
                for (var x = 0; x < 64; x++)
                {
                    p[x, y] = (x + y) % 2 == 0 ? Color.White : Color.Black;
                }
            }

            return p;
        });

        // 94 canvas units are 47 window pixels: 64 texels at about 1.36 a pixel.
        var png = Render(r => r.DrawQuad(checker, Rect(new RectF(-47, -47, 94, 94)), Color.White));
        // The expectation below holds for software drawing, so the test first makes sure that this
        // is what it runs on.
        Assert.True(Slots.Engine.Raylib.FrontBufferCopy.IsSoftware(), "the tests draw with Mesa's software GL");

        int darkest = 255, brightest = 0;
        // Measures the 40 by 40 pixels in the middle and leaves out the quad's border, where the
        // black background could pass for a dark texel. Py falls as y rises, so Py(40) is the
        // smaller bound.
        for (var y = Py(40); y < Py(-40); y++)
        {
            for (var x = Px(-40); x < Px(40); x++)
            {
                darkest = Math.Min(darkest, png[x, y].R);
                brightest = Math.Max(brightest, png[x, y].R);
            }
        }

        // An even mix with the grey level would pull white down to about 191 and black up to about
        // 64, outside both limits.
        Assert.True(brightest > 225 && darkest < 30, $"pixels from {darkest} to {brightest}");
    }

    [Theory]
    [MemberData(nameof(KeepModes))]
    public void Frames_drawn_while_the_window_changes_size_show_the_whole_picture_at_every_size(bool keepInTexture)
    {
        using var renderer = new Slots.Engine.Raylib.RaylibRenderer(window.Backend.RaylibRenderer.Font, 0, keepInTexture);
        var backdrop = new Sprite("backdrop", 4, 4, () => Filled(new Color(40, 60, 90)));
        var path = Path.Combine(folder, "resized.png");
        (int Width, int Height)[] sizes = [(600, 1000), (480, 900), (700, 1100), (541, 961), (540, 960)];
        try
        {
            // The step runs on across the sizes, so each size starts from a scene that has moved
            // as well as from a new window size.
            var k = 0;
            foreach (var (width, height) in sizes)
            {
                // The size changes between frames without waiting for the window to settle, as a
                // player's drag of the window's edge does.
                Raylib_cs.Raylib.SetWindowSize(width, height);
                for (var frame = 0; frame < 8; frame++)
                {
                    DrawMoving(renderer, backdrop, k++);
                }

                Assert.True(renderer.SaveScreenshot(path));
                var partly = PngImage.Load(path);
                renderer.Invalidate();
                // k already points to the next step, so k - 1 repeats the scene drawn last.
                DrawMoving(renderer, backdrop, k - 1);
                Assert.True(renderer.SaveScreenshot(path));
                var whole = PngImage.Load(path);
                Assert.Equal((whole.Width, whole.Height), (partly.Width, partly.Height));
                Assert.True(partly.Rgba.AsSpan().SequenceEqual(whole.Rgba), $"the picture at {width}x{height} differs from its whole redraw");
            }
        }
        finally
        {
            // The window is shared with the other tests, whose pixel positions assume 540 by 960,
            // so the size is restored even when an assertion fails.
            Raylib_cs.Raylib.SetWindowSize(540, 960);
        }
    }

    [Fact]
    public void Rotated_quads_keep_their_shape()
    {
        var turned = Matrix3x2.CreateRotation(MathF.PI / 4f);
        var png = Render(r => r.DrawQuad(null, Quad.FromRect(turned, new RectF(-200, -200, 400, 400), FullUv), Red));

        // Turned by 45 degrees, the square reaches 200 * √2, about 283 units, along the axes. (0,
        // 270) is therefore inside, while (190, 190), which the unturned square would cover, is
        // outside.
        Assert.Equal((255, 0, 0, 255), png[Px(0), Py(270)]);
        Assert.Equal((0, 0, 0, 255), png[Px(190), Py(190)]);
    }

    [Fact]
    public void Glyphs_draw_inside_their_line_cell_and_advances_come_from_the_font()
    {
        var metrics = window.Backend.RaylibRenderer.Metrics;
        var png = Render(r => r.DrawGlyph('W', new Vector2(-100, 100), 200, Color.White));

        Assert.False(window.Backend.RaylibRenderer.Font.IsBuiltIn);
        // A wide letter more than twice as far-reaching as a narrow one shows that advances are
        // per glyph and not one fixed cell width.
        Assert.True(metrics.Advance('W', 100) > metrics.Advance('i', 100) * 2);
        Assert.Equal(metrics.Advance('W', 100) * 2, metrics.Advance('W', 200), 3);
        var lit = 0;
        for (var y = 0; y < png.Height; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                if (png[x, y].R > 128)
                {
                    lit++;
                    // The position given to DrawGlyph is the top left corner of the cell, which
                    // runs right by the advance and down by the line height. The extra pixel
                    // allows for Px cutting off the fraction.
                    Assert.InRange(x, Px(-100), Px(-100 + metrics.Advance('W', 200)) + 1);
                    Assert.InRange(y, Py(100), Py(100 - metrics.LineHeight(200)));
                }
            }
        }

        // Without this the range checks in the loop would pass on an empty picture.
        Assert.True(lit > 500, $"only {lit} lit pixels");
    }

    [Fact]
    public void A_glyph_quad_from_the_fonts_glyph_box_covers_the_same_pixels_as_the_glyph_and_blends_its_corner_colours()
    {
        var metrics = window.Backend.RaylibRenderer.Metrics;
        Assert.True(metrics.TryGetGlyphBox('W', 200, out var box, out var uv));
        Assert.False(metrics.TryGetGlyphBox(' ', 200, out _, out _));
        // The glyph box is relative to the drawing position, so the same (-100, 100) that
        // DrawGlyph gets is added to it.
        var placed = new RectF(box.X - 100, box.Y + 100, box.Width, box.Height);
        var blue = new Color(0, 0, 255);
        var plain = Lit(Render(r => r.DrawGlyph('W', new Vector2(-100, 100), 200, Color.White)));
        var quad = Quad.FromRect(Matrix3x2.Identity, placed, uv);
        Assert.Equal(plain, Lit(Render(r => r.DrawGlyphQuad(quad, new QuadColors(Color.White)))));
        // The first two colours belong to the bottom corners and the last two to the top ones, as
        // the checks below expect.
        var shaded = Render(r => r.DrawGlyphQuad(quad, new QuadColors(blue, blue, Red, Red)));

        var top = plain.Min(p => p.Y);
        var bottom = plain.Max(p => p.Y);
        // Lit returns pixels in reading order, so First finds the leftmost pixel of the top row
        // and Last, further down, the rightmost of the bottom row. Only the stronger channel is
        // compared, since the colours are already partly mixed there.
        var (x, y) = plain.First(p => p.Y == top);
        Assert.True(shaded[x, y].R > shaded[x, y].B, $"the top is red ({shaded[x, y]})");
        (x, y) = plain.Last(p => p.Y == bottom);
        Assert.True(shaded[x, y].B > shaded[x, y].R, $"the bottom is blue ({shaded[x, y]})");
    }

    [Fact]
    public void Text_rasterised_for_painting_is_a_coverage_mask_as_wide_as_the_text()
    {
        var renderer = window.Backend.RaylibRenderer;
        var expectedWidth = renderer.Metrics.Advance('H', 60) + renderer.Metrics.Advance('i', 60) + renderer.Metrics.Advance('!', 60);

        var mask = renderer.TextRasterizer.Rasterize("Hi!", 60)!;

        Assert.Equal(60, mask.Height);
        Assert.InRange(mask.Width, expectedWidth - 2, expectedWidth + 2);
        // The colour is white throughout and the coverage is in the alpha alone, so a painter can
        // tint the mask freely.
        Assert.All(mask.Pixels, p => Assert.Equal((255, 255, 255), (p.R, p.G, p.B)));
        Assert.Contains(mask.Pixels, p => p.A == 255);
        Assert.Contains(mask.Pixels, p => p.A == 0);
        // Values in between are the smoothed edges; a mask of only 0 and 255 would fail here.
        Assert.Contains(mask.Pixels, p => p.A is > 30 and < 220);
        var ring = renderer.TextRasterizer.Rasterize("O", 60)!;
        Assert.True(ring[ring.Width / 2, ring.Height / 2].A < 40, "the middle of an O is see-through");
        Assert.Contains(ring.Pixels, p => p.A == 255);
        Assert.Null(renderer.TextRasterizer.Rasterize(string.Empty, 60));
    }

    private static PixelBuffer Filled(Color colour)
    {
        var p = new PixelBuffer(2, 2);
        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 2; x++)
            {
                p[x, y] = colour;
            }
        }

        return p;
    }

    /// <summary>The pixels with any colour, in reading order.</summary>
    private static List<(int X, int Y)> Lit(PngImage png)
    {
        var lit = new List<(int X, int Y)>();
        for (var y = 0; y < png.Height; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                var (r, g, b, _) = png[x, y];
                // A channel sum of 60 or less counts as black, so the faintest edge pixels of a
                // glyph are left out.
                if (r + g + b > 60)
                {
                    lit.Add((x, y));
                }
            }
        }

        return lit;
    }

    /// <summary>One frame of a scene that changes with <paramref name="k"/>: moving opaque and see-through quads, a clip, a text that grows, light that comes and goes.</summary>
    private static void DrawMoving(IRenderer r, Sprite backdrop, int k)
    {
        // The scene depends on k alone. The comparisons rely on this: the same k must give the
        // same picture, whatever was drawn before.
        r.BeginFrame(Color.Black);
        r.DrawQuad(backdrop, Rect(WholeCanvas), Color.White);
        r.DrawQuad(null, Rect(new RectF(-400 + (37 * k), 200 - (23 * k), 300, 260)), Red);
        // Zero to four letters: k = 4 draws A to D and k = 5 draws none, so glyphs both appear and
        // vanish between frames.
        for (var g = 0; g < k % 5; g++)
        {
            r.DrawGlyph('A' + g, new Vector2(-300 + (g * 45), 330), 60, Color.White);
        }

        r.PushClip(new RectF(-300, -300 + (10 * k), 500, 400));
        r.DrawQuad(null, Rect(new RectF(-540, -600, 900, 900)), new Color(0, 0, 255, 120));
        r.PopClip();
        r.DrawQuad(null, Quad.FromRect(Matrix3x2.CreateRotation(k * 0.3f), new RectF(-100, -500, 200, 150), FullUv), new Color(0, 255, 0, 160));
        if (k % 2 == 0)
        {
            r.DrawQuadAdditive(null, Rect(new RectF(100, -100, 300, 300)), new Color(90, 40, 0, 200));
        }

        // Integer division holds this quad still for three steps and then moves it by 60 units, so
        // some frames contain an unchanged quad among the moving ones.
        r.DrawQuad(null, Rect(new RectF(-200 + (60 * (k / 3)), -800, 120, 120)), Color.White);
        r.EndFrame();
    }

    private static Quad Rect(RectF rect) => Quad.FromRect(Matrix3x2.Identity, rect, FullUv);

    /// <summary>
    /// Px(-540) is 0 and Px(0) is 270. This and Py hold only while the window is 540 by 960.
    /// </summary>
    private static int Px(float canvasX) => (int)((canvasX + 540) / 2);

    /// <summary>
    /// Canvas y points up and picture rows run down, hence the subtraction: Py(960) is 0, Py(0) is
    /// 480 and Py(-480) is 720.
    /// </summary>
    private static int Py(float canvasY) => (int)((960 - canvasY) / 2);

    private PngImage Render(Action<IRenderer> draw)
    {
        var renderer = window.Backend.RaylibRenderer;
        renderer.BeginFrame(Color.Black);
        draw(renderer);
        renderer.EndFrame();
        // Each call overwrites the same file, which is harmless because the picture is fully
        // decoded into memory before returning.
        var path = Path.Combine(folder, "frame.png");
        Assert.True(renderer.SaveScreenshot(path));
        return PngImage.Load(path);
    }
}
