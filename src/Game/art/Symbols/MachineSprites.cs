using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>
/// The machine in the atlas "machine": the gold cabinet frame and its dark reel window (both
/// nine-sliced), the reel strips' backgrounds, the shade and speed streaks laid over a reel, the
/// divider bar, the pay-line arrow, the extra reel's light frame and its cell tile, and the lever.
/// </summary>
public static class MachineSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "machine";

    /// <summary>The gold cabinet frame (sliced).</summary>
    public const string Cabinet = "cabinet";

    /// <summary>The dark window behind the three reels (sliced).</summary>
    public const string Window = "reel_window";

    /// <summary>The ivory background of a symbol reel.</summary>
    public const string ReelBack = "reel_back";

    /// <summary>The violet background of the extra reel.</summary>
    public const string ExtraBack = "extra_back";

    /// <summary>The shade over a reel that rounds it like a drum.</summary>
    public const string ReelShade = "reel_shade";

    /// <summary>The vertical streaks over a reel at speed.</summary>
    public const string ReelBlur = "reel_blur";

    /// <summary>The streaks and the shade in one picture, over a reel at full speed.</summary>
    public const string ReelBlurShaded = "reel_blur_shaded";

    /// <summary>The gold bar between two reels.</summary>
    public const string Divider = "divider";

    /// <summary>The arrow marking the pay line, pointing right.</summary>
    public const string PaylineArrow = "payline_arrow";

    /// <summary>The light frame of the extra reel (sliced).</summary>
    public const string ExtraFrame = "extra_frame";

    /// <summary>The tile behind an extra-reward icon.</summary>
    public const string ExtraCell = "extra_cell";

    /// <summary>The lacquered body the cabinet and the extra reel sit on (sliced).</summary>
    public const string Body = "machine_body";

    /// <summary>The lever standing up.</summary>
    public const string LeverUp = "lever_up";

    /// <summary>The lever pulled down.</summary>
    public const string LeverDown = "lever_down";

    /// <summary>Adds every picture to the library's "machine" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add(Cabinet, 256, 256, CabinetPainter.Cabinet, new Vector4(72, 72, 72, 72));
        atlas.Add(Window, 128, 128, CabinetPainter.Window, new Vector4(40, 40, 40, 40));
        atlas.Add(ReelBack, 64, 340, () => CabinetPainter.Strip(Color.FromHex("#FFFDF4"), Color.FromHex("#E9E0CC")));
        atlas.Add(ExtraBack, 64, 340, () => CabinetPainter.Strip(Color.FromHex("#5A2A9A"), Color.FromHex("#2A0C52")));
        atlas.Add(ReelShade, 64, 340, CabinetPainter.Shade);
        atlas.Add(ReelBlur, 128, 340, CabinetPainter.Streaks).DrawnLarger = true;
        atlas.Add(ReelBlurShaded, 128, 340, CabinetPainter.ShadedStreaks).DrawnLarger = true;
        atlas.Add(Divider, 20, 344, CabinetPainter.DividerBar);
        atlas.Add(PaylineArrow, 30, 44, CabinetPainter.Arrow);
        atlas.Add(ExtraFrame, 160, 160, CabinetPainter.ExtraFrame, new Vector4(52, 52, 52, 52));
        atlas.Add(ExtraCell, 244, 240, CabinetPainter.ExtraTile).DrawnLarger = true;
        atlas.Add(Body, 256, 256, CabinetPainter.Body, new Vector4(80, 80, 80, 80));
        atlas.Add(LeverUp, 64, 240, () => LeverPainter.Lever(true));
        atlas.Add(LeverDown, 64, 240, () => LeverPainter.Lever(false));
    }

    /// <summary>A picture of this atlas, or null with a log line.</summary>
    public static Sprite? Get(string name) => GameArt.Library.Sprite(Atlas, name);
}
