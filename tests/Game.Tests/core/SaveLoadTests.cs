/*
 * Covers what loading does with incomplete, damaged or outdated save documents, and when saving
 * touches the store. Most tests store a text, load it through the scope and compare what was
 * written back. Gaps are filled: a missing record gets the new player's defaults, a member missing
 * inside a record reads as zero or empty. A text that cannot be read at all is kept under a
 * time-stamped name, logged as an error and replaced by a new game. Loading also compares the last
 * login with the clock to reopen the daily bonus.
 */
using System.Text.Json.Nodes;
using Slots.Engine.Logging;
using Slots.Engine.Storage;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

public sealed class SaveLoadTests : IDisposable
{
    private readonly CoreWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public async Task The_writer_is_got_ready_on_a_thread_with_no_world_and_writes_the_same_text_after()
    {
        scope.Load(SaveDocuments.Veteran);
        var before = scope.StoredText;

        Task prepared;
        // Stops AsyncLocal values from flowing into the task, so the writer is prepared without
        // this test's context. The block closes before the await because the flow must be restored
        // on the thread that suppressed it.
        using (ExecutionContext.SuppressFlow())
        {
            prepared = Task.Run(SaveManager.PrepareWriter);
        }

        await prepared;
        SaveManager.Save();
        Assert.Equal(before, scope.StoredText);
        // Shows that preparing did not leave the writer with a fixed text: a real change must
        // still come through.
        SaveManager.UpdateGold(SaveManager.Gold + 1);
        SaveManager.Save();
        Assert.NotEqual(before, scope.StoredText);
    }

    [Theory]
    [InlineData("itemData", false)]
    [InlineData("userData", false)]
    [InlineData("settingData", false)]
    [InlineData("cashOutOrderData", false)]
    [InlineData("marqueeData", false)]
    [InlineData("prizePaperRankData", false)]
    [InlineData("itemData", true)]
    [InlineData("marqueeData", true)]
    public void A_missing_or_null_record_gets_its_defaults_and_the_others_keep_their_values(string record, bool asNull)
    {
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!.AsObject();
        if (asNull)
        {
            stored[record] = null;
        }
        else
        {
            stored.Remove(record);
        }

        scope.Load(stored.ToJsonString());

        var expected = JsonNode.Parse(SaveDocuments.Veteran)!;
        // The default record is cloned because it still belongs to the parsed new player document.
        // DeepEquals ignores member order, so only the values count here.
        expected[record] = JsonNode.Parse(SaveDocuments.NewPlayer)![record]!.DeepClone();
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(scope.StoredText)), scope.StoredText);
    }

    /// <summary>
    /// A gap inside a record does not bring back the new player's value: marqueeEnergy is 100 in a
    /// new game but reads 0 when missing, and level reads 0 instead of 1. Lists and the account
    /// record come back empty rather than null.
    /// </summary>
    [Theory]
    [InlineData("itemData", "marqueeEnergy", false, "0")]
    [InlineData("itemData", "leftSpinTimes", false, "0")]
    [InlineData("itemData", "level", false, "0")]
    [InlineData("userData", "IsGiftBoxFirstTimeOpen", false, "false")]
    [InlineData("userData", "PrizePaperOpenTime", false, "\"01/01/0001 00:00:00\"")]
    [InlineData("userData", "nickName", false, "null")]
    [InlineData("settingData", "isSoundOn", false, "false")]
    [InlineData("cashOutOrderData", "cashOutOrderInfos", false, "[]")]
    [InlineData("cashOutOrderData", "cashOutOrderInfos", true, "[]")]
    [InlineData("marqueeData", "marqueeItemStates", false, "[]")]
    [InlineData("marqueeData", "marqueeItemStates", true, "[]")]
    [InlineData("prizePaperRankData", "rankDatas", false, "[]")]
    [InlineData("prizePaperRankData", "rankDatas", true, "[]")]
    [InlineData("cashOutOrderData", "cashOutAccount", false, """{"Amazon_CashOutAccount":"","Paypal_CashOutAccount":"","PayPay_CashOutAccount":null,"PayTm_CashOutAccount":null,"Yandex_CashOutAccount":null,"Alipay_CashOutAccount":null,"Cash_CashOutAccount":null,"Ovo_CashOutAccount":null,"Pay_CashOutAccount":null}""")]
    public void A_member_missing_inside_a_stored_record_reads_zero_and_a_missing_list_reads_empty(
        string record, string member, bool asNull, string expectedValue)
    {
        var stored = JsonNode.Parse(SaveDocuments.NewPlayer)!;
        if (asNull)
        {
            stored[record]![member] = null;
        }
        else
        {
            stored[record]!.AsObject().Remove(member);
        }

        scope.Load(stored.ToJsonString());

        var expected = JsonNode.Parse(SaveDocuments.NewPlayer)!;
        // The text "null" parses to a null reference, which the indexer stores as a JSON null, as
        // the nickName row needs.
        expected[record]![member] = JsonNode.Parse(expectedValue);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(scope.StoredText)), scope.StoredText);
    }

    [Fact]
    public void Null_entries_of_the_order_and_rank_lists_are_dropped()
    {
        // Only these two lists tolerate null entries; a null in the marquee list makes the whole
        // document unreadable, as the last of the unreadable texts shows.
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        stored["cashOutOrderData"]!["cashOutOrderInfos"]!.AsArray().Insert(0, null);
        stored["prizePaperRankData"]!["rankDatas"]!.AsArray().Add(null);

        scope.Load(stored.ToJsonString());

        Assert.Equal(SaveDocuments.Veteran, scope.StoredText);
    }

    /// <summary>
    /// Covers broken syntax, valid JSON that is no object, and members of the wrong type. The gold
    /// of 3000000000 is a proper number but exceeds the int limit of 2147483647.
    /// </summary>
    public static TheoryData<string> UnreadableTexts => new()
    {
        "{not json",
        "null",
        "[1,2,3]",
        "\"SlotsData\"",
        """{"itemData":{"gold":"lots"}}""",
        """{"itemData":{"gold":3000000000}}""",
        """{"userData":{"LastLoginTime":"yesterday"}}""",
        """{"userData":{"LastLoginTime":null}}""",
        """{"marqueeData":{"marqueeItemStates":[null]}}""",
    };

    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void An_unreadable_document_is_kept_beside_the_store_logged_and_replaced_by_a_new_game(string text)
    {
        scope.Load(text);

        Assert.Equal(SaveDocuments.NewPlayer, scope.StoredText);
        // The name carries the time of the test clock, so it is known in advance.
        var kept = Path.Combine(scope.Directory, "SlotsData.corrupt-20250307-140509.txt");
        Assert.Equal(text, File.ReadAllText(kept));
        Assert.Contains(scope.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(kept, StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_document_in_a_store_without_a_file_is_kept_under_a_time_stamped_key()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(SaveManager.savePath, "{\"itemData\":");

        SaveManager.InitSavaManager(store);

        Assert.Equal("{\"itemData\":", store.GetString("SlotsData.corrupt-20250307-140509"));
        Assert.Equal(SaveDocuments.NewPlayer, store.GetString(SaveManager.savePath));
        Assert.Contains(scope.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("SlotsData.corrupt-20250307-140509", StringComparison.Ordinal));
    }

    /// <summary>
    /// Calendar dates count, not elapsed hours: one second across midnight is a new day, twelve
    /// hours within a day are not. The same day a year later is new too. For a stored date in a
    /// later year the rows differ: against 2025-03-07, 2026-12-31 leaves the bonus claimed and
    /// 2026-01-01 reopens it.
    /// </summary>
    [Theory]
    [InlineData("2025-01-31 23:00:00", "2025-02-01 08:00:00", true)]
    [InlineData("2025-03-06 23:59:59", "2025-03-07 00:00:00", true)]
    [InlineData("2024-12-31 12:00:00", "2025-01-01 12:00:00", true)]
    [InlineData("2024-03-07 12:00:00", "2025-03-07 12:00:00", true)]
    [InlineData("2025-03-07 08:00:00", "2025-03-07 20:00:00", false)]
    [InlineData("2025-03-07 23:00:00", "2025-03-07 10:00:00", false)]
    [InlineData("2026-12-31 00:00:00", "2025-03-07 10:00:00", false)]
    [InlineData("2026-01-01 00:00:00", "2025-03-07 10:00:00", true)]
    public void A_start_on_a_later_date_makes_the_daily_bonus_claimable_again(string lastLogin, string today, bool newDay)
    {
        var document = SaveData.CreateDefault();
        document.userData.LastLoginTime = DateTime.Parse(lastLogin, System.Globalization.CultureInfo.InvariantCulture);
        // Starts as claimed so that a reset is visible; the first-round flag and the gold are set
        // to values that differ from a new game, to show that nothing else is reset.
        document.userData.IsDailyBonusClaimed = true;
        document.userData.IsDailyBonusFirstRound = false;
        document.itemData.gold = 42;
        var now = DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture);
        // Must precede the load, which reads the clock both for the comparison and for the new
        // last login time.
        scope.Clock.Set(now);

        scope.Load(SaveJson.Write(document));

        Assert.Equal(!newDay, SaveManager.IsDailyBonusClaimed);
        Assert.Equal(now, SaveManager.LastLoginTime);
        Assert.False(SaveManager.IsDailyBonusFirstRound);
        Assert.Equal(42, SaveManager.Gold);
    }

    [Fact]
    public void Saving_an_unchanged_document_keeps_the_stored_text_and_makes_no_new_one_and_a_change_is_written()
    {
        scope.Load(SaveDocuments.Veteran);
        var stored = scope.StoredText;
        // An unmeasured save first, so that one-time allocations stay out of the count below.
        SaveManager.Save();

        var before = GC.GetAllocatedBytesForCurrentThread();
        SaveManager.Save();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(stored, scope.StoredText);
        // A string takes two bytes per character, so building the text anew would need at least
        // twice this limit.
        Assert.InRange(allocated, 0, stored.Length);
        SaveManager.UpdateGold(5);
        SaveManager.Save();
        Assert.Equal(SaveManager.Gold, JsonNode.Parse(scope.StoredText)!["itemData"]!["gold"]!.GetValue<int>());
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(SaveJson.Write(SaveManager.saveData)), JsonNode.Parse(scope.StoredText)));
    }

    [Fact]
    public void Saving_before_loading_writes_nothing_and_says_so()
    {
        // No load has run in this scope, so there is no document to write; the key must stay
        // absent and a warning must appear.
        SaveManager.Save();

        Assert.False(scope.Store.HasKey(SaveManager.savePath));
        Assert.Contains(scope.Log.Lines, l => l.Level == LogLevel.Warning);
    }
}
