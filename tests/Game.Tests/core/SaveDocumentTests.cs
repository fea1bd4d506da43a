/*
 * Pins the stored save text down to the character: what a new game writes, what loading and
 * writing back leaves unchanged, and when changes reach the store. Loading rewrites the store, so
 * tests compare the scope's stored text with the hand-written documents. Restarting the scope
 * loads again from what was stored, which shows what was really persisted and not just held in
 * memory. The last test compares SaveJson.Write with the JSON serializer under the same contract,
 * so a change to the save data has to keep the two in step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Slots.Engine.Storage;
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

public sealed class SaveDocumentTests : IDisposable
{
    private readonly CoreWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_new_game_stores_the_new_player_document_right_after_loading()
    {
        scope.Load();

        Assert.Equal(SaveDocuments.NewPlayer, scope.StoredText);
    }

    [Fact]
    public void A_new_game_on_the_memory_store_writes_the_same_text()
    {
        var store = new MemoryKeyValueStore();

        SaveManager.InitSavaManager(store);

        Assert.Equal(SaveDocuments.NewPlayer, store.GetString(SaveManager.savePath));
    }

    [Fact]
    public void A_stored_document_is_written_back_unchanged_and_survives_a_restart()
    {
        // Text equality holds because Veteran's last login is the very second at which the test
        // clock starts. Loading sets that time to now, so another stamp would come back changed.
        scope.Load(SaveDocuments.Veteran);
        Assert.Equal(SaveDocuments.Veteran, scope.StoredText);

        scope.Restart();

        Assert.Equal(SaveDocuments.Veteran, scope.StoredText);
        Assert.Null(SaveManager.NickName);
        Assert.Equal(OrderState.Task2_Failed, SaveManager.saveData.cashOutOrderData.cashOutOrderInfos[0].orderState);
        Assert.Equal(RewardType.ChanelLipstick, SaveManager.saveData.marqueeData.marqueeItemStates[1].rewardType);
        Assert.Equal(CashOutMethod.Pay, SaveManager.saveData.prizePaperRankData.rankDatas[0].method);
        Assert.Equal("Zoë <&> \"quoted\"", SaveManager.saveData.cashOutOrderData.cashOutAccount.Pay_CashOutAccount);
    }

    [Fact]
    public void A_document_in_another_member_order_with_unknown_members_and_indentation_loads()
    {
        // Members are reversed at every depth and four unknown ones are added. Since the stored
        // text must equal Veteran again, the writer restores its own order and unknown members are
        // lost.
        var foreign = Reversed(JsonNode.Parse(SaveDocuments.Veteran)!)!;
        foreign["itemData"]!["diamond"] = 12;
        foreign["userData"]!["extra"] = new JsonObject { ["nested"] = new JsonArray(1, "two", null) };
        foreign["cashOutOrderData"]!["cashOutOrderInfos"]![0]!["note"] = "kept nowhere";
        foreign["version"] = "2.1";

        scope.Load(foreign.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));

        Assert.Equal(SaveDocuments.Veteran, scope.StoredText);
    }

    [Fact]
    public void Milliseconds_are_dropped_when_a_time_is_written_and_read_back()
    {
        scope.Load();
        SaveManager.UpdateNextPlusSpinTimes();
        // Proves that the time in memory has a fraction to lose; without it the comparison after
        // the restart would show nothing.
        Assert.Equal(750, SaveManager.NextPlusSpinTimes.Millisecond);
        SaveManager.Save();

        scope.Restart();

        // The clock starts at 14:05:09 and the next spin is two minutes later; the 750
        // milliseconds are gone after reading back.
        Assert.Equal(new DateTime(2025, 3, 7, 14, 7, 9), SaveManager.NextPlusSpinTimes);
    }

    [Fact]
    public void Changes_live_in_memory_until_saved()
    {
        scope.Load();
        SaveManager.UpdateGold(500);

        // The store still holds the text written while loading; only Save carries the 500 over.
        Assert.Equal(SaveDocuments.NewPlayer, scope.StoredText);
        SaveManager.Save();
        scope.Restart();
        Assert.Equal(500, SaveManager.Gold);
    }

    [Fact]
    public void The_first_prize_paper_draw_is_at_the_start_of_the_next_whole_hour_even_across_a_year_end()
    {
        // 9999 ticks after .999 is the last tick before midnight, so the next whole hour falls in
        // the new year.
        scope.Clock.Set(new DateTime(2025, 12, 31, 23, 59, 59, 999).AddTicks(9999));

        scope.Load();

        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 0), SaveManager.saveData.userData.PrizePaperOpenTime);
    }

    [Theory]
    [InlineData("new player")]
    [InlineData("veteran")]
    [InlineData("absent records")]
    [InlineData("absent lists and rows")]
    [InlineData("extreme values")]
    public void The_document_is_written_exactly_as_the_serializer_of_its_contract_writes_it(string document)
    {
        // The cases other than "new player" start from Veteran, because they need filled lists,
        // such as the first rank row.
        scope.Load(document == "new player" ? SaveDocuments.NewPlayer : SaveDocuments.Veteran);
        // This is the live object, changed after loading, so the nulls and out-of-range values
        // reach the writer without the repairs made on load.
        var data = SaveManager.saveData;
        switch (document)
        {
            case "absent records":
                data.itemData = null!;
                data.userData = null!;
                data.settingData = null!;
                data.cashOutOrderData.cashOutAccount = null!;
                data.marqueeData = null!;
                data.prizePaperRankData = null!;
                break;
            case "absent lists and rows":
                data.cashOutOrderData.cashOutOrderInfos.Add(null!);
                data.prizePaperRankData.rankDatas.Insert(0, null!);
                data.marqueeData.marqueeItemStates = null!;
                break;
            case "extreme values":
                data.itemData.gold = int.MinValue;
                data.itemData.ChanelLipstick = int.MaxValue;
                data.userData.LastLoginTime = DateTime.MinValue;
                data.userData.MarqueePeriodEndTime = DateTime.MaxValue;
                data.userData.GuideStep = (GuideStep)99;
                // Mixes a control character, a tab, a surrogate pair, a line separator and markup,
                // so both writers must escape them alike.
                data.userData.nickName = "\u0000 \t \ud83c\udfb0 \u2028 </script>";
                data.prizePaperRankData.rankDatas[0].method = (CashOutMethod)(-1);
                data.cashOutOrderData = null!;
                break;
        }

        Assert.Equal(JsonSerializer.Serialize(data, SaveJson.Contract), SaveJson.Write(data));
    }

    /// <summary>
    /// Rebuilds objects with their members in reverse and keeps array order, which carries meaning.
    /// Leaves are cloned because a node that already has a parent cannot be attached to another;
    /// null stays null.
    /// </summary>
    private static JsonNode? Reversed(JsonNode? node) => node switch
    {
        JsonObject o => new JsonObject(o.Reverse().Select(p => KeyValuePair.Create(p.Key, Reversed(p.Value)))),
        JsonArray a => new JsonArray([.. a.Select(Reversed)]),
        _ => node?.DeepClone(),
    };
}
