using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Art.Daily;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.DailyBonus;

/// <summary>
/// Builds the daily bonus: the framed "DAILY BONUS" window with six day tiles in two rows and the
/// wide seventh-day tile under them, the green COLLECT button with its play badge and the ×. The
/// window starts low enough for the × to sit on its corner, clear of the first row.
/// </summary>
public static class DailyBonusPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "DailyBonusPanel";

    private static readonly Vector2 TileSize = new(280, 300);
    private static readonly Vector2 WideTileSize = new(880, 260);

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the daily bonus.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, -83), new Vector2(980, 1274), "DAILY BONUS");
        var daily = new DailyBonusPanel();
        for (var day = 1; day <= 6; day++)
        {
            var column = (day - 1) % 3;
            var row = (day - 1) / 3;
            daily.dailyItems.Add(Tile(window, day, new Vector2(-300 + column * 300, 344 - row * 320), TileSize, false));
        }

        daily.dailyItems.Add(Tile(window, 7, new Vector2(0, -276), WideTileSize, true));
        daily.mCollectButton = RewardPanelParts.MainButton(window, new Vector2(0, -506), "COLLECT", out _);
        daily.mCloseButton = PopupFrame.CloseButton(window);
        panel.AddComponent(daily);
    }

    private static DailyItem Tile(Node window, int day, Vector2 position, Vector2 size, bool wide)
    {
        var tile = UiFactory.Child(window, "Day" + day, position, size);
        var glow = UiFactory.Image(tile, "Glow", Vector2.Zero, size + new Vector2(90, 90), DailySprites.Sprite("glow"));
        glow.RaycastTarget = false;
        var pulse = glow.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.06f;
        pulse.Period = 1.5f;
        UiFactory.Image(tile, "Back", Vector2.Zero, size, DailySprites.Sprite("tile")).RaycastTarget = false;

        var dayText = UiFactory.Label(tile, "Day", new Vector2(wide ? -250 : 0, size.Y / 2f - 42f), new Vector2(240, 60), 44f, Palette.Gold);
        dayText.OutlineWidth = 5f;
        var icon = UiFactory.Image(tile, "Icon", new Vector2(wide ? -250 : 0, wide ? -30 : 24), DailyItem.IconBox, null);
        icon.RaycastTarget = false;
        var count = UiFactory.Label(tile, "Count", wide ? new Vector2(150, 0) : new Vector2(0, -106), wide ? new Vector2(540, 220) : new Vector2(256, 86), wide ? 52f : 34f, Palette.TextWhite);
        count.OutlineWidth = 5f;
        count.BestFit = true;
        count.MinFontSize = 22f;

        var mask = UiFactory.Image(tile, "ClaimedMask", Vector2.Zero, size, DailySprites.Sprite("tile"));
        mask.Color = Color.Black.WithAlpha(0.55f);
        mask.RaycastTarget = false;
        UiFactory.Image(mask.Node, "Stamp", Vector2.Zero, new Vector2(150, 150), UiFactory.Ui("claimed")).RaycastTarget = false;
        mask.Node.SetActive(false);

        var item = tile.AddComponent<DailyItem>();
        item.dailyBonusIndex = day;
        item.mDay = dayText;
        item.mIcon = icon;
        item.mCount = count;
        item.mClaimedMask = mask.Node;
        item.mLightParitcle = glow.Node;
        return item;
    }
}
