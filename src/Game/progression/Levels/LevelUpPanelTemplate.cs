using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Levels;
using Slots.Game.Art.Rewards;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Levels;

/// <summary>
/// Builds the level-up pop-up: the dimmed screen, the coin fountain, star burst and twinkles of
/// the celebration, the "LEVEL UP" ribbon over a pulsing light burst, the winged gold plaque with
/// the new level in three layers, the reward plate with its currency picture and amount, and the
/// green OK button.
/// </summary>
public static class LevelUpPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "LevelUpPanel";

    private const float LevelSize = 190f;

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the level-up pop-up.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        PopupFrame.Dim(panel).Color = Color.Black.WithAlpha(0.75f);

        // The celebration flies over the dim and behind the plaque and OK, never over them.
        var fountain = EffectFactory.FireworkCoin(panel);
        var stars = EffectFactory.StarBurst(panel);
        var sparkle = EffectFactory.Sparkle(panel);

        var burst = Picture(panel, "Rays", new Vector2(0, 260), new Vector2(1100, 1100), GameArt.Library.Sprite(RewardSprites.Atlas, "rays"));
        var pulse = burst.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.08f;
        pulse.Period = 1.4f;
        var plaque = Picture(panel, "Plaque", new Vector2(0, 260), new Vector2(800, 650), LevelSprites.Sprite("level_plaque"));

        var ribbon = Picture(panel, "Ribbon", new Vector2(0, 660), new Vector2(760, 178), UiFactory.Ui("ribbon"));
        var title = PopupFrame.TermLabel(ribbon.Node, "Title", new Vector2(0, 16), new Vector2(560, 110), 84f, Palette.TextWhite, "LEVEL UP");
        title.OutlineWidth = 7f;

        var back = Level(plaque.Node, "LevelBack", new Vector2(0, 10), Palette.GoldShadow, 14f);
        back.ShadowColor = Palette.Ink.WithAlpha(0.8f);
        back.ShadowOffset = new Vector2(0, -12);
        var fore = Level(plaque.Node, "LevelFore", new Vector2(0, 18), Palette.Gold, 6f);
        fore.OutlineColor = Palette.GoldHighlight;
        var level = Level(plaque.Node, "Level", new Vector2(0, 22), Palette.GoldHighlight, 0f);
        var caption = UiFactory.Label(plaque.Node, "Caption", new Vector2(0, -238), new Vector2(400, 90), 58f, Palette.TextWhite, "LEVEL");
        caption.OutlineWidth = 6f;

        var plate = Picture(panel, "RewardPlate", new Vector2(0, -200), new Vector2(620, 150), LevelSprites.Sprite("reward_plate"));
        var icon = Picture(plate.Node, "Icon", new Vector2(-210, 4), new Vector2(130, 91), UiFactory.Ui("bill"));
        var count = UiFactory.Label(plate.Node, "Count", new Vector2(60, 4), new Vector2(420, 120), 88f, Palette.CashGreen);
        count.OutlineWidth = 7f;
        count.BestFit = true;
        count.MinFontSize = 40f;

        var ok = PopupFrame.OkButton(panel, new Vector2(0, -420));
        ok.Transform.Size = new Vector2(480, 160);

        var levelUp = panel.AddComponent<LevelUpPanel>();
        levelUp.mOKButton = ok;
        levelUp.mLevelBack = back;
        levelUp.mLevelFore = fore;
        levelUp.mLevel = level;
        levelUp.mCount = count;
        levelUp.mRewardIcon = icon;
        levelUp.mFountain = fountain;
        levelUp.mStarBurst = stars;
        levelUp.mSparkle = sparkle;
    }

    private static Image Picture(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, sprite);
        image.RaycastTarget = false;
        return image;
    }

    private static Text Level(Node parent, string name, Vector2 position, Color color, float outline)
    {
        var text = UiFactory.Label(parent, name, position, new Vector2(300, 240), LevelSize, color, "1");
        text.OutlineWidth = outline;
        text.BestFit = true;
        text.MinFontSize = 90f;
        return text;
    }
}
