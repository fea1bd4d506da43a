using Slots.Engine.Logging;
using Slots.Engine.Tweens;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Activities.Lottery;

/// <summary>The lottery's draw and ranking.</summary>
public sealed partial class PrizePaperPanel
{
    /// <summary>Tickets one entry takes.</summary>
    public const int TicketsPerEntry = 1000;

    /// <summary>Rows of a ranking.</summary>
    public const int RankingSize = 50;

    /// <summary>The name of the player's own row.</summary>
    public const string PlayerRowName = "I AM HERE";

    /// <summary>Seconds between a draw the player took part in and the result.</summary>
    public const float ResultDelay = 0.1f;

    /// <summary>The prizes of a ranking, in hundredths, largest first: 1 × 20,000, 2 × 10,000, 13 × 2,000, 34 × 1,000.</summary>
    public static readonly IReadOnlyList<int> RankingAmounts = BuildAmounts();

    private Action? showResult;

    /// <summary>
    /// The draw at the countdown's end: the next open time becomes the start of the next hour and
    /// the countdown restarts; a player holding enough tickets is entered (tickets taken, prize
    /// credited at once); a new ranking is made; the result shows shortly after when the player
    /// took part. Nothing happens before the stored open time, so one boundary draws once.
    /// </summary>
    public void Draw()
    {
        if (GameContext.Clock.Now < SaveManager.PrizePaperOpenTime)
        {
            return;
        }

        SaveManager.UpdatePrizePaperOpenTime();
        mCountDown.EndTime = SaveManager.PrizePaperOpenTime;
        if (mCountDown.Node.ActiveInHierarchy)
        {
            mCountDown.StartOnceTime();
        }

        CheckParticipant();
        UpdateRank();
        if (SaveManager.IsParticipantInPrizePaper)
        {
            TweenRunner.Of(World).DelayedCall(ResultDelay, showResult ??= ShowResult);
        }

        SaveManager.SetIsParticipantInPrizePaper(false);
        ResetWinCash();
    }

    /// <summary>
    /// Enters the player when they hold enough tickets and a prize row comes back: the tickets
    /// are taken and the prize credited at once. Otherwise nothing changes.
    /// </summary>
    public void CheckParticipant()
    {
        if (SaveManager.PrizePaper < TicketsPerEntry)
        {
            return;
        }

        var prize = mPrizePaperDataConfig.GetPrizePaperData();
        if (prize.IsEmpty)
        {
            Log.Error("[PrizePaperDataConfig]data not found! no prize row was drawn; the player is not entered.");
            return;
        }

        SaveManager.SetIsParticipantInPrizePaper(true);
        UpdatePrizePaper(-TicketsPerEntry);
        winCash = prize.count;
        GameManager.Instance.UpdateCashCount(winCash, true, false);
        ShowTickets();
    }

    /// <summary>
    /// Makes a new ranking of 50 generated rows with the fixed amounts in random order; the
    /// player's row of this draw, when they took part, takes the place of a row of the same
    /// amount (or of the lowest row) and stands first among equals. Saves it and shows it.
    /// </summary>
    public void UpdateRank()
    {
        rankDatas.Clear();
        var names = mRandomUserNameConfig.GetRand_100_Names();
        var amounts = RankingAmounts.ToList();
        for (var i = amounts.Count - 1; i > 0; i--)
        {
            var j = GameContext.Random.Range(0, i + 1);
            (amounts[i], amounts[j]) = (amounts[j], amounts[i]);
        }

        for (var i = 0; i < RankingSize; i++)
        {
            rankDatas.Add(new RankData
            {
                name = names.Count == 0 ? "Player" : names[i % names.Count],
                winCash = amounts[i],
                avatarIndex = GameContext.Random.Range(1, 25),
                rank = 1,
                method = (CashOutMethod)GameContext.Random.Range(1, 9),
            });
        }

        if (SaveManager.IsParticipantInPrizePaper)
        {
            PlacePlayer();
        }

        var sorted = rankDatas.OrderByDescending(static row => row.winCash).ToList();
        rankDatas.Clear();
        rankDatas.AddRange(sorted);
        for (var i = 0; i < rankDatas.Count; i++)
        {
            rankDatas[i].rank = i + 1;
        }

        SaveManager.SetRankDatas(rankDatas);
        InitRankItems();
    }

    private static List<int> BuildAmounts()
    {
        var amounts = new List<int>(RankingSize) { 20000, 10000, 10000 };
        amounts.AddRange(Enumerable.Repeat(2000, 13));
        amounts.AddRange(Enumerable.Repeat(1000, 34));
        return amounts;
    }

    private void PlacePlayer()
    {
        var index = rankDatas.FindIndex(row => row.winCash == winCash);
        if (index < 0)
        {
            Log.Warn($"[PrizePaperPanel] no ranking row pays {winCash}; the player's row replaces the lowest.");
            index = rankDatas.FindLastIndex(row => row.winCash == rankDatas.Min(static r => r.winCash));
        }

        var replaced = rankDatas[index];
        rankDatas.RemoveAt(index);
        var player = new RankData
        {
            name = PlayerRowName,
            avatarIndex = SaveManager.AvatarIndex,
            method = CashOutMethod.Paypal,
            rank = replaced.rank,
            winCash = winCash,
        };
        rankDatas.Insert(0, player);
        selfRankDatas.Add(player);
    }

    private void ShowResult() => UIManager.AddForceShowPanel(PanelName.PrizePaperOpenPanel);
}
