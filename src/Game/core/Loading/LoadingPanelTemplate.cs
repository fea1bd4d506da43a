/*
 * Lays out the start-up screen on a node it is given and wires it to the code that runs it. Build
 * creates the pictures and labels first, because LoadingPanel needs the finished bar and text.
 * LoadingPanel then drives the progress, while ArtWarmUp prepares pictures in its own draw calls.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.Game.Core.Loading;

/// <summary>
/// Builds the loading screen: the night background, the golden cup with coins around it, the
/// game's title, and the progress bar with its text.
/// </summary>
public static class LoadingPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "LoadingPanel";

    /// <summary>Fills a panel node with the loading screen.</summary>
    public static void Build(Node panel)
    {
        panel.Transform.Size = new Vector2(1080, 1920);
        UiFactory.Image(panel, "Background", Vector2.Zero, new Vector2(1080, 1920), UiFactory.Ui("background"));

        var cup = UiFactory.Image(panel, "Cup", new Vector2(0, 360), new Vector2(400, 450), UiFactory.Ui("cup"));
        cup.RaycastTarget = false;
        var pulse = cup.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.06f;
        pulse.Period = 0.9f;
        // Later coins are smaller and slower: the factor 1 - i * 0.12 gives sizes 120, 105.6, 91.2
        // and 76.8, and the periods run 1.1, 1.3, 1.5 and 1.7, so the four do not bob in step.
        Vector2[] coins = [new(-330, 470), new(320, 520), new(-260, 180), new(290, 200)];
        for (var i = 0; i < coins.Length; i++)
        {
            var coin = UiFactory.Image(panel, "Coin", coins[i], new Vector2(120, 120) * (1f - i * 0.12f), UiFactory.Ui("coin"));
            coin.RaycastTarget = false;
            var bob = coin.Node.AddComponent<LoopingMotion>();
            bob.Bob = 30f;
            bob.Period = 1.1f + i * 0.2f;
        }

        var title = UiFactory.Label(panel, "Title", new Vector2(0, -20), new Vector2(1000, 170), 140f, Palette.Gold, "LUCKY SLOTS");
        title.OutlineWidth = 10f;
        title.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        title.ShadowOffset = new Vector2(0, -10);
        UiFactory.Label(panel, "Subtitle", new Vector2(0, -150), new Vector2(1000, 70), 48f, Palette.TextWhite, "SPIN · WIN · COLLECT");

        var track = UiFactory.Image(panel, "Bar", new Vector2(0, -560), new Vector2(800, 64), UiFactory.Ui("slider_track"));
        track.Type = ImageType.Sliced;
        var fill = UiFactory.Image(track.Node, "Fill", Vector2.Zero, new Vector2(790, 56), UiFactory.Ui("slider_fill"));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // LoadingPanel first writes the fill amount after its 0.3 s wait, so the empty bar has to
        // be set here.
        fill.FillAmount = 0f;
        var progress = UiFactory.Label(panel, "Progress", new Vector2(0, -660), new Vector2(800, 70), 46f, Palette.TextWhite);

        panel.AddChild("ArtWarmUp").AddComponent<ArtWarmUp>();
        // Both references start as null and the loading routine writes to them without a check, so
        // they must be set before the component starts.
        var loading = panel.AddComponent<LoadingPanel>();
        loading.mProgressFill = fill;
        loading.mProgressRatio = progress;
    }
}
