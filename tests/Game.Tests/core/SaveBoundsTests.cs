/*
 * Checks how loading and updating keep save values within what the game can work with. Most of the
 * load tests edit the Veteran document as JSON, load it through the scope and then read
 * SaveManager and the log. The outcomes differ by kind of value: balances saturate, long texts and
 * lists are cut, rows with an impossible enumeration value are dropped, a guide step is bounded
 * and extreme order times become the current time. Values that are merely odd pass unchanged and
 * unlogged.
 */
using System.Text.Json.Nodes;
using Slots.Engine.Logging;
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

public sealed class SaveBoundsTests : IDisposable
{
    private readonly CoreWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Parses a fresh node on each access, because a JsonNode can have only one parent and the same
    /// node could not be added to an array twice.
    /// </summary>
    private static JsonObject Order => JsonNode.Parse("""{"cashOutmethod":1,"cashOutType":1,"orderState":2,"cashOutAccount":"me@example.com","videoCount":3,"needVideoCount":10,"startTime":"03/05/2025 08:00:00","endTime":"03/06/2025 08:00:00","orderItemIndex":2,"cashoutCount":5000}""")!.AsObject();

    /// <summary>
    /// The third row would reach 4,000,000,000 and stops at 2,147,483,647; the last, 5 - 3 = 2,
    /// shows that ordinary sums are untouched.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 100, int.MaxValue)]
    [InlineData(int.MinValue + 10, -100, int.MinValue)]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue)]
    [InlineData(5, -3, 2)]
    public void Balances_stop_at_the_32_bit_limits_instead_of_turning_round(int start, int add, int expected)
    {
        scope.Load();
        SaveManager.saveData.itemData.gold = start;
        SaveManager.saveData.itemData.genericCash = start;
        SaveManager.saveData.itemData.extraRewardCash = start;

        SaveManager.UpdateGold(add);
        SaveManager.UpdateItem(RewardType.Cash, add);
        // The TV count and the spin count start at 0 in a new game, so they are first raised to
        // the start value through the same update that is under test.
        SaveManager.UpdateItem(RewardType.SonyTV, start);
        SaveManager.UpdateItem(RewardType.SonyTV, add);
        SaveManager.UpdateSpinTimes(start);
        SaveManager.UpdateSpinTimes(add);

        Assert.Equal(expected, SaveManager.Gold);
        Assert.Equal(expected, SaveManager.GenericCash);
        Assert.Equal(expected, SaveManager.GetItemByType(RewardType.SonyTV));
        Assert.Equal(expected, SaveManager.SpinTimes);
        // Cash is the sum of generic and extra reward cash, and only the generic part was updated.
        // The sum is made in long so that the expectation cannot wrap: in the first row 2147483647
        // + 2147483637 clamps to 2147483647, in the last 2 + 5 gives 7.
        Assert.Equal(Math.Clamp((long)expected + start, int.MinValue, int.MaxValue), SaveManager.Cash);
    }

    [Fact]
    public void Lists_and_texts_of_absurd_length_are_cut_with_one_log_line()
    {
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        stored["userData"]!["nickName"] = new string('n', 100_000);
        var orders = stored["cashOutOrderData"]!["cashOutOrderInfos"]!.AsArray();
        // Veteran already holds one order; without clearing it the log would report 5001 entries.
        orders.Clear();
        for (var i = 0; i < 5000; i++)
        {
            orders.Add(Order);
        }

        scope.Load(stored.ToJsonString());

        Assert.Equal(SaveBounds.MaxTextLength, SaveManager.NickName!.Length);
        Assert.Equal(SaveBounds.MaxListEntries, SaveManager.saveData.cashOutOrderData.cashOutOrderInfos.Count);
        // Both cuts must share a single warning, so Assert.Single fails if each is logged on its
        // own line.
        var line = Assert.Single(scope.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("values the game cannot work with", StringComparison.Ordinal));
        Assert.Contains("nickName cut from 100000 to 256 characters", line.Text);
        Assert.Contains("cashOutOrderInfos cut from 5000 to 1000 entries", line.Text);
    }

    [Theory]
    [InlineData("cashOutmethod", 99)]
    [InlineData("cashOutType", -1)]
    [InlineData("orderState", 8)]
    public void An_order_with_an_enumeration_member_out_of_range_is_dropped(string member, int value)
    {
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        var bad = Order;
        bad[member] = value;
        stored["cashOutOrderData"]!["cashOutOrderInfos"]!.AsArray().Add(bad);

        scope.Load(stored.ToJsonString());

        // The order that came with Veteran is in state Task2_Failed and the added one is not, so
        // the state shows which of the two survived.
        var order = Assert.Single(SaveManager.saveData.cashOutOrderData.cashOutOrderInfos);
        Assert.Equal(OrderState.Task2_Failed, order.orderState);
        Assert.Contains(scope.Log.Lines, l => l.Text.Contains("1 cashOutOrderInfos with a value out of range dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void A_guide_step_marquee_state_or_rank_row_out_of_range_is_bounded()
    {
        // The three values are treated differently: step 7 becomes the last step, while the
        // marquee state with reward type 40 and the rank row with method -4 are removed, leaving
        // their neighbours alone.
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        stored["userData"]!["GuideStep"] = 7;
        stored["marqueeData"]!["marqueeItemStates"] = JsonNode.Parse("""[{"itemIndex":0,"isClaimed":false,"rewardType":0},{"itemIndex":1,"isClaimed":false,"rewardType":40}]""");
        stored["prizePaperRankData"]!["rankDatas"] = JsonNode.Parse("""[{"name":"Ann","rank":1,"avatarIndex":1,"winCash":100,"method":-4}]""");

        scope.Load(stored.ToJsonString());

        Assert.Equal(GuideStep.Step3_End, SaveManager.GuideStep);
        Assert.Equal(0, Assert.Single(SaveManager.saveData.marqueeData.marqueeItemStates).itemIndex);
        Assert.Empty(SaveManager.saveData.prizePaperRankData.rankDatas);
    }

    [Fact]
    public void Order_times_at_the_ends_of_the_calendar_become_now_so_hour_arithmetic_cannot_overflow()
    {
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        var order = stored["cashOutOrderData"]!["cashOutOrderInfos"]![0]!;
        order["startTime"] = "01/01/0001 00:00:00";
        order["endTime"] = "12/31/9999 23:59:59";

        scope.Load(stored.ToJsonString());

        var loaded = SaveManager.saveData.cashOutOrderData.cashOutOrderInfos[0];
        Assert.Equal(CoreWorld.Start, loaded.startTime);
        Assert.Equal(CoreWorld.Start, loaded.endTime);
        // The result is discarded because the call only has to return: taking 48 hours from the
        // first moment of the calendar would throw.
        _ = SaveManager.ReduceHour(loaded.startTime, 48);
    }

    [Fact]
    public void Odd_values_that_cannot_crash_the_game_load_as_they_are_without_a_log_line()
    {
        var stored = JsonNode.Parse(SaveDocuments.Veteran)!;
        stored["itemData"]!["gold"] = -500;
        stored["itemData"]!["level"] = 100_000;
        stored["userData"]!["avatarIndex"] = 9999;
        // Exactly 256 characters is the longest text that is kept whole.
        stored["userData"]!["nickName"] = new string('n', 256);

        scope.Load(stored.ToJsonString());

        Assert.Equal((-500, 100_000, 9999), (SaveManager.Gold, SaveManager.Level, SaveManager.AvatarIndex));
        Assert.Equal(256, SaveManager.NickName!.Length);
        Assert.DoesNotContain(scope.Log.Lines, l => l.Text.Contains("cannot work with", StringComparison.Ordinal));
    }
}
