/*
 * Checks the lookup methods of the table classes on tiny tables: which row wins, what a miss
 * returns and whether it is logged. Tables reached through static methods are written as JSON into
 * the temporary folder that the constructor sets up; the others are built in memory and queried
 * directly. The miss behaviour differs by table, giving null or an empty row, with or without an
 * error line, and callers depend on that difference. Log lines are read from the scope, which is
 * new for each test.
 */
using Slots.Engine.Logging;
using Slots.Game.CashOut;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

public sealed class TableLookupTests : IDisposable
{
    private readonly DataWorld scope = new();

    /// <summary>
    /// Runs before every test, after the scope field is set, so that WriteTable writes to the
    /// temporary folder and not over the shipped tables.
    /// </summary>
    public TableLookupTests() => scope.UseTableFolder();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_level_found_twice_gives_the_earlier_row_and_an_absent_level_gives_none()
    {
        // Level 2 appears twice, with counts 200 and 300; the lookup has to stop at the first
        // match and give 200. Level 3 is absent and gives null without a log line.
        scope.WriteTable(LevelUpConfig.ResourcePath, """{"levelExcelItems":[{"level":1,"count":100},{"level":2,"count":200},{"level":2,"count":300}]}""");

        Assert.Equal(200, LevelUpConfig.GetLevelExcelItemByLevel(2)!.count);
        Assert.Null(LevelUpConfig.GetLevelExcelItemByLevel(3));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_panel_row_gives_its_template_layer_and_name()
    {
        scope.WriteTable(PanelNameConfig.ResourcePath, """{"PanelConfigList":[{"panel_name":"TipPanel","Name":"TipPanel","Obj_Type":{"PanelObj":"TipTemplate","Type":"Pop"}}]}""");

        Assert.Equal(("TipTemplate", PanelType.Pop), (PanelNameConfig.GetPanelObj_TypeByName(PanelName.TipPanel)!.PanelObj, PanelNameConfig.GetPanelObj_TypeByName(PanelName.TipPanel)!.Type));
        Assert.Equal("TipPanel", PanelNameConfig.GetPanelStringByName(PanelName.TipPanel));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_panel_without_a_row_is_logged_and_gives_nothing()
    {
        scope.WriteTable(PanelNameConfig.ResourcePath, """{"PanelConfigList":[]}""");

        Assert.Null(PanelNameConfig.GetPanelConfigByName(PanelName.GuidePanel));
        Assert.Null(PanelNameConfig.GetPanelObj_TypeByName(PanelName.GuidePanel));
        Assert.Null(PanelNameConfig.GetPanelStringByName(PanelName.GuidePanel));
        // All three lookups report the missing row, one error each. The text does not mention the
        // panel, so the three lines are identical and can be counted by equality.
        Assert.Equal(3, scope.Lines.Count(l => l == (LogLevel.Error, "[PanelNameConfig] 该页面没有在 Resources/Datas/panelConfig 进行配置！！！")));
    }

    [Fact]
    public void Withdrawal_rows_are_found_by_button_and_tasks_by_state()
    {
        var table = Withdrawals();

        // The argument is the itemIndex of the row, not its list position: 2 finds the second row,
        // with amount 30000.
        Assert.Equal(30000, table.GetWithdrawData(2)!.amount);
        Assert.Equal(48f, table.GetWithdrawTaskData(OrderState.Task2)!.hours);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_missing_withdrawal_row_is_logged_with_the_button_number()
    {
        Assert.Null(Withdrawals().GetWithdrawData(7));
        // Assert.Single also proves that one miss writes one line and no more.
        Assert.Equal((LogLevel.Error, "[WithdrawDataConfig]data not found! itemIndex: 7"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_missing_task_row_is_logged_with_the_state_name()
    {
        // Task3_Failed has no row in the fixture, and the message must carry the state's name and
        // not its number.
        Assert.Null(Withdrawals().GetWithdrawTaskData(OrderState.Task3_Failed));
        Assert.Equal((LogLevel.Error, "[WithdrawDataConfig]data not found! state: Task3_Failed"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void Listing_withdrawal_rows_gives_a_new_list()
    {
        var table = Withdrawals();
        var rows = table.GetWithdrawDatas();
        // Emptying the returned list must leave the table as it was, so callers may sort or filter
        // their copy freely.
        rows.Clear();

        Assert.Equal([1, 2], table.GetWithdrawDatas().Select(r => r.itemIndex));
    }

    /// <summary>
    /// The two messages differ in form: Switch appears by name but Cash as 1. An enum value prints
    /// as its number when its type has no member for it, so Cash is logged as a value that is not a
    /// fragment type.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Switch, "[FragmentMaxCountConfig]data not found! type: Switch")]
    [InlineData(RewardType.Cash, "[FragmentMaxCountConfig]data not found! type: 1")]
    public void A_prize_without_a_row_is_logged_and_gives_the_empty_row(RewardType type, string message)
    {
        var table = new FragmentConfig { fragmentDatas = [new FragmentData { name = "4K TV", fragmentType = FragmentType.SonyTV, maxCount = 100 }] };

        Assert.True(table.GetFragmentData(type).IsEmpty);
        Assert.Equal((LogLevel.Error, message), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_prize_is_found_by_its_fragment_or_reward_type()
    {
        var table = new FragmentConfig
        {
            fragmentDatas =
            [
                new FragmentData { name = "4K TV", fragmentType = FragmentType.SonyTV, maxCount = 100 },
                new FragmentData { name = "Lipstick", fragmentType = FragmentType.ChanelLipstick, maxCount = 20 },
            ],
        };

        Assert.Equal(20, table.GetFragmentData(FragmentType.ChanelLipstick).maxCount);
        // The overload that takes a RewardType must reach the same row as the matching
        // FragmentType, here the TV with a maximum of 100.
        Assert.Equal(100, table.GetFragmentData(RewardType.SonyTV).maxCount);
        Assert.Equal(2, table.GetAllFragmentData().Count);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_bonus_is_found_by_its_reward_type_and_a_missing_one_is_logged()
    {
        var table = new FragmentBonusConfig
        {
            ballonBonusDatas =
            [
                new FragmentBonusData { name = "Gold bag", rewardType = RewardType.Gold, count = 20000 },
                new FragmentBonusData { name = "TV", rewardType = RewardType.SonyTV, count = 1 },
                new FragmentBonusData { name = "TV twice", rewardType = RewardType.SonyTV, count = 2 },
            ],
        };

        // Two rows share the TV type with counts 1 and 2, and the earlier one wins. The log is
        // checked before the miss below, so the single line found later can only come from that
        // miss.
        Assert.Equal(1, table.GetFragmentBonusDataByType(RewardType.SonyTV).count);
        Assert.Empty(scope.Lines);
        var missing = table.GetFragmentBonusDataByType(RewardType.PrizePaper);
        Assert.True(missing.IsEmpty);
        // The empty row reads as Gold with count 0, because Gold is the default value of the enum.
        // A caller must therefore test IsEmpty; the reward type alone cannot tell a miss from a
        // gold row.
        Assert.Equal((RewardType.Gold, 0), (missing.rewardType, missing.count));
        Assert.Equal((LogLevel.Error, "[FragmentBonusConfig]data not found! type: PrizePaper"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void An_avatar_is_found_by_its_index_and_an_absent_index_has_no_picture()
    {
        var table = new AvatarConfig
        {
            avatarDatas = [new AvatarData { name = "Fox", sprite = "avatar_01", index = 1 }, new AvatarData { name = "Owl", sprite = "avatar_04", index = 4 }],
        };

        // The owl has index 4 but is second in the list, so the lookup must compare the index
        // field. Index 2 would be a valid position of the list, yet gives null.
        Assert.Equal("avatar_04", table.GetAvatar(4));
        Assert.Null(table.GetAvatar(2));
        Assert.Equal(["Fox", "Owl"], table.GetAllAvatar().Select(a => a.name));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_payout_method_without_a_row_gives_the_empty_row_silently()
    {
        var table = new CashOutMethodConfig { cashOutMethodDatas = [new CashOutMethodData { name = "PayPal", cashOutMethod = CashOutMethod.Paypal, cashOutMethodBg = "method_bg_paypal" }] };

        Assert.Equal("method_bg_paypal", table.GetCashOutMethodData(CashOutMethod.Paypal).cashOutMethodBg);
        // Unlike the fragment and bonus lookups, a miss here writes nothing to the log, so IsEmpty
        // is the caller's only sign of it.
        var missing = table.GetCashOutMethodData(CashOutMethod.OVO);
        Assert.True(missing.IsEmpty);
        Assert.Null(missing.cashOutMethodBg);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_random_payout_method_is_any_row_of_the_table()
    {
        var table = new CashOutMethodConfig
        {
            cashOutMethodDatas =
            [
                new CashOutMethodData { name = "PayPal", cashOutMethod = CashOutMethod.Paypal },
                new CashOutMethodData { name = "OVO", cashOutMethod = CashOutMethod.OVO },
                new CashOutMethodData { name = "Pay", cashOutMethod = CashOutMethod.Pay },
            ],
        };

        // With an even draw, the chance that one given row is missed in 200 tries is (2/3)^200,
        // about 6 in 10^36, so seeing all three is a fair demand on any seed.
        var drawn = Enumerable.Range(0, 200).Select(_ => table.GetRandomCashOutMethodData().cashOutMethod).ToHashSet();

        // The set is sorted by enum value before the comparison, so the expected list must follow
        // the order of the enum and not that of the table.
        Assert.Equal([CashOutMethod.Paypal, CashOutMethod.OVO, CashOutMethod.Pay], drawn.Order());
        // A table without rows gives the empty row instead of failing on a draw from nothing.
        Assert.True(new CashOutMethodConfig().GetRandomCashOutMethodData().IsEmpty);
    }

    [Fact]
    public void A_daily_bonus_day_is_looked_up_in_the_list_of_its_pass()
    {
        // Day 1 is in both lists with different cash, 500 in the first round and 200 afterwards,
        // so reading the wrong list shows up as the wrong count.
        scope.WriteTable(DailyBonusConfig.ResourcePath, """
            {"dailyBonusFirstRoundDatas":[{"day":"Day 1","dayIndex":1,"icon":"a","rewardDatas":[{"name":"Cash","rewardType":"Cash","count":500}]}],
             "dailyBonusDatas":[{"day":"Day 1","dayIndex":1,"icon":"b","rewardDatas":[{"name":"Cash","rewardType":"Cash","count":200}]}]}
            """);

        Assert.Equal(500, DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(1)!.rewardDatas[0].count);
        Assert.Equal(200, DailyBonusConfig.GetDailyBonusByDayIndex(1)!.rewardDatas[0].count);
        // A day without a row gives null and stays silent in both passes.
        Assert.Null(DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(2));
        Assert.Null(DailyBonusConfig.GetDailyBonusByDayIndex(7));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_guide_step_without_a_row_reads_as_no_mask_and_no_tip()
    {
        var table = new GuideConfig { guideDatas = [new GuideData { name = "Cash out", guideStep = GuideStep.Step1_ClickCashOut, enableMask = true, enableTip = true, tip = "Tap" }] };

        Assert.True(table.GetGuideData(GuideStep.Step1_ClickCashOut).enableMask);
        var missing = table.GetGuideData(GuideStep.Step2_ShowAmazon);
        // The empty row has both switches off and no tip, so code that only reads enableMask and
        // enableTip shows nothing for an unknown step.
        Assert.Equal((true, false, false, null), (missing.IsEmpty, missing.enableMask, missing.enableTip, missing.tip));
    }

    [Fact]
    public void The_sound_and_extra_reel_lists_are_new_lists_in_table_order()
    {
        scope.WriteTable(AudioClipConfig.ResourcePath, """{"audioClipDatas":[{"name":"b","audioClipName":"Background","audioClip":"bgm"},{"name":"c","audioClipName":"ButtonClick","audioClip":"click"}]}""");
        scope.WriteTable(ExtraRewardConfig.ResourcePath, """{"extraRewardDatas":[{"name":"one","dataIndex":1},{"name":"two","dataIndex":2}]}""");

        // Clears the lists handed out by the first calls. If these were the tables' own lists, the
        // second calls below could come back empty.
        AudioClipConfig.GetAudioClips().Clear();
        ExtraRewardConfig.GetAllRewardDatas().Clear();

        Assert.Equal(["bgm", "click"], AudioClipConfig.GetAudioClips().Select(r => r.audioClip));
        Assert.Equal([1, 2], ExtraRewardConfig.GetAllRewardDatas().Select(r => r.dataIndex));
    }

    /// <summary>
    /// Shared fixture with two amounts and two task states, so button 7 and Task3_Failed are
    /// misses. The names show the scale of the amounts: $100 is 10000, a hundred units to the
    /// dollar. A new object is returned on each call, so a test may alter its table freely.
    /// </summary>
    private static WithdrawDataConfig Withdrawals() => new()
    {
        withdrawDatas =
        [
            new WithdrawData { name = "$100", itemIndex = 1, cashOutType = CashOutType.Cash, amount = 10000 },
            new WithdrawData { name = "$300", itemIndex = 2, cashOutType = CashOutType.Cash, amount = 30000 },
        ],
        withdrawTaskTimeDatas =
        [
            new WithdrawTaskData { name = "Task 1", orderState = OrderState.Task1, hours = 24, needVideos = 20 },
            new WithdrawTaskData { name = "Task 2", orderState = OrderState.Task2, hours = 48, needVideos = 30 },
        ],
    };
}
