using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.BigWin;
using Slots.Game.Art.Tips;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.BigWin;

/// <summary>
/// Builds the big-win panel: a dark backdrop, the turning sunburst behind the "BIG WIN" banner,
/// the coin burst over the two-layer counter, the green video button and the round back button.
/// </summary>
public static class BigWinPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "BigWinPanel";

    private const float CounterSize = 112f;

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the big-win panel.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        panel.GetComponent<Animator>()!.Controller = new ShowEndController();
        PopupFrame.Dim(panel).Color = Color.Black.WithAlpha(0.8f);

        var rays = Art(panel, "Rays", new Vector2(0, 330), new Vector2(1300, 1300), "rays");
        rays.Node.AddComponent<RaySpin>();

        // The coins rain over the light but behind the banner, the counter and the buttons.
        var rain = EffectFactory.CoinDrop(panel);
        var banner = Art(panel, "Banner", new Vector2(0, 420), new Vector2(900, 380), "banner");
        var pulse = banner.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.06f;
        pulse.Period = 0.6f;
        Art(panel, "CoinBurst", new Vector2(0, 120), new Vector2(760, 300), "coin_burst");
        var plate = Art(panel, "CounterPlate", new Vector2(0, -40), new Vector2(820, 200), "counter_plate");
        var countDown = UiFactory.Label(plate.Node, "CountDown", new Vector2(46, -8), new Vector2(640, 150), CounterSize, Palette.GoldShadow, "0");
        countDown.OutlineWidth = 8f;
        var countUp = UiFactory.Label(plate.Node, "CountUp", new Vector2(46, 0), new Vector2(640, 150), CounterSize, Palette.GoldHighlight, "0");
        countUp.OutlineWidth = 3f;
        countUp.OutlineColor = Palette.GoldShadow;

        var collect = UiFactory.PillButton(panel, "DoubleButton", new Vector2(0, -330), new Vector2(580, 170), "button_green", "COLLECT", Palette.TextWhite);
        var label = collect.Node.Find("Label")!;
        label.Transform.LocalPosition = new Vector3(50, 5, 0);
        label.AddComponent<Localize>();
        UiFactory.Image(collect.Node, "Video", new Vector2(-185, 6), new Vector2(124, 100), GameArt.Library.Sprite(TipSprites.Atlas, "video")).RaycastTarget = false;
        var back = UiFactory.Image(panel, "BackButton", new Vector2(320, 650), new Vector2(112, 112), UiFactory.Ui("button_close")).Node.AddComponent<Button>();

        var bigWin = panel.AddComponent<BigWinPanel>();
        bigWin.mDoubleButton = collect;
        bigWin.mBackButton = back;
        bigWin.mCountUp = countUp;
        bigWin.mCountDown = countDown;
        bigWin.mCoinRain = rain;
    }

    private static Image Art(Node parent, string name, Vector2 position, Vector2 size, string sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, GameArt.Library.Sprite(BigWinSprites.Atlas, sprite));
        image.RaycastTarget = false;
        return image;
    }
}
