using System.Globalization;
using System.Numerics;
using System.Text;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Daily;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.Localization;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.DailyBonus;

/// <summary>
/// One day's tile of the daily bonus: "DAY n", the day's picture, its rewards one to a line, each
/// in its currency's colour ("+$5.00" in cash green, "+20 TICKETS" in ticket pink) and
/// a glow while the day is still to come; a claimed day wears the claimed stamp.
/// </summary>
public sealed class DailyItem : Component
{
    /// <summary>The box the picture of the seventh day is fitted into.</summary>
    public static readonly Vector2 BigIconBox = new(250, 150);

    /// <summary>The box the pictures of the other days are fitted into.</summary>
    public static readonly Vector2 IconBox = new(220, 110);

    /// <summary>The word after a ticket count, a term of the translation table.</summary>
    public const string TicketsTerm = "TICKETS";

    private const string ColourEnd = "</color>";
    private static readonly string CashTag = Tag(Palette.CashGreen);
    private static readonly string GiftCardTag = Tag(Palette.GiftCard);
    private static readonly string TicketTag = Tag(Palette.TicketPink);
    private static readonly string OtherTag = Tag(Palette.Gold);

    private readonly StringBuilder count = new();

    /// <summary>"DAY" and the day's number.</summary>
    public Text mDay = null!;

    /// <summary>The day's picture.</summary>
    public Image mIcon = null!;

    /// <summary>Decoration under the rewards.</summary>
    public Node? mBottomWidgets1;

    /// <summary>More decoration under the rewards.</summary>
    public Node? mBottomWidgets2;

    /// <summary>Shown over a claimed day.</summary>
    public Node mClaimedMask = null!;

    /// <summary>The day's rewards.</summary>
    public Text mCount = null!;

    /// <summary>The glow around a day still to come.</summary>
    public Node mLightParitcle = null!;

    /// <summary>The tile's day of the sequence, 1 to 7.</summary>
    public int dailyBonusIndex;

    /// <summary>Paints the tile from the table the next claim uses and the days claimed so far.</summary>
    public void InitItem()
    {
        var claimed = SaveManager.DailyBonusDayIndex;
        mLightParitcle.SetActive(claimed < dailyBonusIndex);
        mDay.Content = LocalizationManager.GetTranslation("DAY") + dailyBonusIndex.ToString(CultureInfo.InvariantCulture);
        mClaimedMask.SetActive(false);
        mClaimedMask.SetActive(claimed >= dailyBonusIndex);

        var row = DailyBonusPanel.RowOf(dailyBonusIndex);
        if (row == null)
        {
            mIcon.Sprite = null;
            mCount.Content = string.Empty;
            return;
        }

        mIcon.Sprite = DailySprites.Sprite(row.icon);
        ExtensionManager.SetImageSizeConstrain(mIcon, dailyBonusIndex == 7 ? BigIconBox : IconBox);
        count.Clear();
        foreach (var reward in row.rewardDatas)
        {
            if (count.Length > 0)
            {
                count.Append('\n');
            }

            count.Append(ColourTag(reward.rewardType)).Append('+');
            if (reward.rewardType is RewardType.Cash or RewardType.AmazonCash)
            {
                count.Append(ExtensionManager.GetFormatCashOutput(reward.count));
            }
            else
            {
                count.Append(reward.count.ToString("N0", CultureInfo.InvariantCulture));
                if (reward.rewardType == RewardType.PrizePaper)
                {
                    count.Append(' ').Append(LocalizationManager.GetTranslation(TicketsTerm));
                }
            }

            count.Append(ColourEnd);
        }

        mCount.Content = count.ToString();
    }

    private static string ColourTag(RewardType type) => type switch
    {
        RewardType.Cash => CashTag,
        RewardType.AmazonCash => GiftCardTag,
        RewardType.PrizePaper => TicketTag,
        _ => OtherTag,
    };

    private static string Tag(Color colour) => string.Create(CultureInfo.InvariantCulture, $"<color=#{colour.R:X2}{colour.G:X2}{colour.B:X2}>");

    /// <summary>Stamps the tile as claimed.</summary>
    public void ClaimBonus() => mClaimedMask.SetActive(true);
}
