/*
 * Measures what a bare window loop costs, as the baseline SideBySide compares the game with. Main
 * parses the options, opens the window, lets the loop settle and then has a FrameMeter measure a
 * phase named "rest". The results leave the process as text for the parent to read, and a refused
 * option or a window that does not open gives exit code 2.
 */
using System.Globalization;
using Raylib_cs;
using Slots.App.Bench;
using RL = Raylib_cs.Raylib;

namespace Slots.Bench.EmptyWindow;

/// <summary>
/// The yardstick of the side-by-side bench: a raylib window opened exactly as the game opens its
/// own (same size, flags and frame pacing) that only clears itself every frame.
/// <c>EmptyWindow [--window WxH] [--frames N]</c> draws 60 frames to settle, measures N frames
/// (300 by default) and quits.
/// </summary>
internal static class Program
{
    private const int SettleFrames = 60;

    private static int Main(string[] args)
    {
        if (!TryParse(args, out var width, out var height, out var frames))
        {
            Console.Error.WriteLine("usage: EmptyWindow [--window WxH] [--frames N]");
            return 2;
        }

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // raylib reads these flags while it creates the window, so they must be set before
        // InitWindow.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(width, height, "Slots");
        if (!RL.IsWindowReady())
        {
            Console.Error.WriteLine("Could not open a window.");
            return 2;
        }

        // Without this raylib closes the window on Escape, which would cut the measurement short.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(60);
        var meter = new FrameMeter();
        var clear = new Color(0x1E, 0x08, 0x38, 0xFF);
        for (var frame = 0; frame < SettleFrames + frames && !RL.WindowShouldClose(); frame++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(clear);
            RL.EndDrawing();
            // Marked only after EndDrawing, so the time covers a frame that has been drawn and
            // handed over.
            if (frame == 0)
            {
                FrameMeter.Mark("first-frame");
            }
            else if (frame == SettleFrames)
            {
                // The phase opens at the end of this frame; continue keeps the frame itself, which
                // belongs to settling, out of the count.
                meter.Begin("rest");
                continue;
            }

            meter.Frame();
        }

        meter.End();
        FrameMeter.PrintPeakMemory();
        RL.CloseWindow();
        return 0;
    }

    private static bool TryParse(string[] args, out int width, out int height, out int frames)
    {
        (width, height, frames) = (540, 960, 300);
        // An even count guarantees that args[i + 1] exists in the loop below.
        if (args.Length % 2 != 0)
        {
            return false;
        }

        for (var i = 0; i < args.Length; i += 2)
        {
            // A size must split into exactly two positive numbers: "540x960" passes, "540x",
            // "0x960" and "540x960x1" do not. A repeated option overwrites the earlier value.
            var ok = args[i] switch
            {
                "--frames" => int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out frames) && frames > 0,
                "--window" => args[i + 1].Split('x') is [var w, var h]
                    && int.TryParse(w, CultureInfo.InvariantCulture, out width) && int.TryParse(h, CultureInfo.InvariantCulture, out height)
                    && width > 0 && height > 0,
                _ => false,
            };
            if (!ok)
            {
                return false;
            }
        }

        return true;
    }
}
