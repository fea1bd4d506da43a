/*
 * Loads the tables that ship with the game and checks their contents against the rules other game
 * code depends on. No test here switches to a temporary table folder, so the loaders read the real
 * files. One theory checks that the tables load with rows and log nothing; the remaining tests
 * take one table or a pair and check order, ranges, completeness against an enum, or fit with the
 * withdrawal thresholds in SaveManager. A failure after a table edit therefore usually means that
 * the data broke a rule, and the message often names the row.
 */
using Slots.Game.CashOut;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

/// <summary>The tables shipped with the game load cleanly and fit together and with the game's thresholds.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    /// <summary>The raw line gold that opens the big win while the gold balance is below 1,650,000 (5 × 5,000).</summary>
    private const int NewPlayerBigWin = 25000;

    /// <summary>
    /// Position matters: entry i is the payout factor for the i-th Times column in the weights
    /// array of the return test, so both lists must keep the same order.
    /// </summary>
    private static readonly int[] Multipliers = [1, 2, 3, 4, 6, 9];
    private static readonly int[] RankingAmounts = [20000, 10000, 2000, 1000];

    private readonly DataWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The rows are delegates because xUnit reads this static property before it creates the test
    /// instance. Each table is then loaded inside the test, when the scope is already there to
    /// collect its log lines. The daily bonus entry adds up both passes; the seven-day test checks
    /// each pass separately.
    /// </summary>
    public static TheoryData<string, Func<int>> Tables => new()
    {
        { "sounds", () => AudioClipConfig.GetAudioClips().Count },
        { "avatars", () => AvatarConfig.Load().avatarDatas.Count },
        { "payout methods", () => CashOutMethodConfig.Load().cashOutMethodDatas.Count },
        { "daily bonus", () => DailyBonusConfig.GetDailyBonusConfig().dailyBonusDatas.Count + DailyBonusConfig.GetDailyBonusConfig().dailyBonusFirstRoundDatas.Count },
        { "extra reel", () => ExtraRewardConfig.GetAllRewardDatas().Count },
        { "fragment bonus", () => FragmentBonusConfig.Load().ballonBonusDatas.Count },
        { "fragments", () => FragmentConfig.Load().fragmentDatas.Count },
        { "gift box", () => GiftBoxConfig.GetGiftBoxConfig.giftBoxDatas.Count },
        { "guide", () => GuideConfig.Load().guideDatas.Count },
        { "levels", () => LevelUpConfig.GetLevelUpConfig().levelExcelItems.Count },
        { "marquee items", () => MarqueeItemDataConfig.Load().marqueeItemDatas.Count },
        { "panels", () => DataTables.Get(PanelNameConfig.ResourcePath, DataJsonContext.Default.PanelNameConfig).PanelConfigList.Count },
        { "lottery", () => PrizePaperDataConfig.Load().prizePaperDatas.Count },
        { "names", () => RandomUserNameConfig.Load().randNames.Count },
        { "spin outcomes", () => SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems.Count },
        { "gold withdrawal", () => WithdrawDataConfig.Load(CashOutType.Gold).withdrawDatas.Count },
        { "cash withdrawal", () => WithdrawDataConfig.Load(CashOutType.Cash).withdrawDatas.Count },
        { "gift-card withdrawal", () => WithdrawDataConfig.Load(CashOutType.Amazon).withdrawDatas.Count },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_shipped_table_loads_with_rows_and_without_a_log_line(string table, Func<int> rowCount)
    {
        Assert.True(rowCount() > 0, table);
        // A row count above zero is not enough: a table may load and still report a problem, so
        // the log has to be empty too.
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void The_spin_outcomes_return_ninety_six_percent_of_a_thousand_gold_stake()
    {
        var rows = SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems;
        double total = 0, paid = 0, hits = 0;
        foreach (var row in rows)
        {
            // Each weight is the relative chance of one line paying at one factor. A row with
            // reward 500 and weights 120 at ×1 and 24 at ×2 adds 144 to total, 60,000 + 24,000 to
            // paid and 144 to hits.
            float[] weights = [row.Times_1, row.Times_2, row.Times_3, row.Times_4, row.Times_6, row.Times_9];
            for (var slot = 0; slot < weights.Length; slot++)
            {
                Assert.True(weights[slot] >= 0, $"line {row.index}");
                total += weights[slot];
                paid += weights[slot] * row.reward * Multipliers[slot];
                hits += row.reward > 0 ? weights[slot] : 0;
            }
        }

        // paid / total is the average gold paid per spin; dividing by the stake of 1000 gives the
        // returned share, so the average must lie between 955 and 965 gold. Raising one reward or
        // weight shifts it and usually calls for a change elsewhere in the table.
        Assert.InRange(paid / total / 1000, 0.955, 0.965);
        // Between half and six tenths of the total weight must fall on lines that pay something.
        Assert.InRange(hits / total, 0.5, 0.6);
    }

    [Fact]
    public void The_outcome_lines_are_in_order_with_the_eight_paying_lines_first()
    {
        var rows = SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems;

        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.index));
        Assert.True(rows.Count > 8, "a losing line follows the eight paying lines");
        Assert.All(rows.Take(8), r => Assert.True(r.reward > 0 && r.Times_1 > 0, $"line {r.index}"));
        // Comparing the rewards with their own sorted copy proves that they never fall from one
        // line to the next; equal neighbours would pass.
        Assert.Equal(rows.Take(8).Select(r => r.reward).Order(), rows.Take(8).Select(r => r.reward));
        Assert.All(rows.Skip(8), r => Assert.Equal(0, r.reward));
    }

    [Fact]
    public void The_forced_early_wins_of_line_eight_are_big_wins()
    {
        var line8 = SlotRewardConfig.GetSlotRewardConfig().slotRewardExcelItems.Single(r => r.index == 8);

        // At a factor of 4 the line must reach 25,000, so its reward has to be at least 6,250.
        Assert.True(line8.reward * 4 >= NewPlayerBigWin);
    }

    [Fact]
    public void The_extra_reel_has_sixteen_cells_mirrored_on_its_eight_stops()
    {
        var rows = ExtraRewardConfig.GetAllRewardDatas();

        Assert.Equal(16, rows.Count);
        Assert.Equal(Enumerable.Range(1, 16), rows.Select(r => r.dataIndex));
        for (var k = 0; k < 8; k++)
        {
            // Row k and row k + 8 show the same prize, so cell 1 matches cell 9 and cell 8 matches
            // cell 16. Only type and icon are compared; weights and amounts may differ between the
            // two halves.
            Assert.Equal((rows[k].rewardType, rows[k].icon), (rows[k + 8].rewardType, rows[k + 8].icon));
        }

        Assert.All(rows, r =>
        {
            Assert.Contains(r.rewardType, new[] { RewardType.Gold, RewardType.Cash, RewardType.AmazonCash, RewardType.PrizePaper });
            // The lower bound must be strictly below the upper one, so a clamp with two equal ends
            // fails.
            Assert.True(r.weight > 0 && r.rewardClamp.x > 0 && r.rewardClamp.x < r.rewardClamp.y && !string.IsNullOrEmpty(r.icon), r.name);
        });
    }

    [Fact]
    public void The_extra_reel_always_offers_gold_and_cash_below_the_withdrawal_threshold()
    {
        var rows = ExtraRewardConfig.GetAllRewardDatas();
        var first = rows.First(r => r.rewardType == RewardType.Gold);

        // Samples the cash balance in steps of 500 from 0 and adds the last value below the
        // threshold. A threshold of 100,000 would give 0, 500 and so on up to 99,500, then 99,999.
        // At each sample some cash row must be available.
        int[] balances = [.. Enumerable.Range(0, SaveManager.WITHDRAW_NEED_CASH / 500).Select(i => i * 500), SaveManager.WITHDRAW_NEED_CASH - 1];
        Assert.All(balances, cash => Assert.Contains(rows, r => r.rewardType == RewardType.Cash && r.IsAvailableAt(cash)));

        // The first gold row has to stay available at zero, at the gold threshold and at the
        // largest int, so the reel has a prize to offer whatever the balance.
        Assert.All([0, SaveManager.WITHDRAW_NEED_GOLD, int.MaxValue], gold => Assert.True(first.IsAvailableAt(gold)));
        Assert.True(first.rewardClamp.x >= 5000, "the extra gold of a big win is worth a big win");
    }

    [Fact]
    public void Every_level_from_one_to_the_top_has_one_row()
    {
        var rows = LevelUpConfig.GetLevelUpConfig().levelExcelItems;

        // Levels run 1, 2, 3 and so on without gaps or repeats, which also makes the row count
        // equal to the top level.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.level));
        Assert.Equal(rows.Count, LevelUpConfig.MaxLevel);
        Assert.All(rows, r => Assert.True(r.maxExp > 0 && r.count > 0 && r.max > 0 && r.max < SaveManager.WITHDRAW_NEED_CASH, $"level {r.level}"));
        // The experience needed may stay level but never drops from one level to the next.
        Assert.Equal(rows.Select(r => r.maxExp).Order(), rows.Select(r => r.maxExp));
    }

    [Theory]
    [InlineData(CashOutType.Gold)]
    [InlineData(CashOutType.Cash)]
    [InlineData(CashOutType.Amazon)]
    public void Every_withdrawal_table_has_four_tasks_with_videos_and_numbered_amounts(CashOutType type)
    {
        var table = WithdrawDataConfig.Load(type);

        // The loop steps through numeric enum values, so it also visits any state whose value lies
        // between Task1 and Task4. Such a state would need a task row of its own, because a
        // missing row gives null and fails the pattern.
        for (var state = OrderState.Task1; state <= OrderState.Task4; state++)
        {
            var task = table.GetWithdrawTaskData(state);
            Assert.True(task is { hours: > 0, needVideos: >= 1 }, $"{type} {state}");
        }

        // Rows are looked up by button number, so itemIndex must count up from 1 in table order.
        Assert.Equal(Enumerable.Range(1, table.withdrawDatas.Count), table.withdrawDatas.Select(r => r.itemIndex));
        Assert.All(table.withdrawDatas, r => Assert.True(r.cashOutType == type && r.amount > 0, r.name));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void Every_cash_amount_is_affordable_when_cash_withdrawal_opens()
    {
        // Cash withdrawal opens at the threshold, so an amount above it would be on offer to a
        // player who cannot yet pay for it.
        Assert.All(WithdrawDataConfig.Load(CashOutType.Cash).withdrawDatas, r => Assert.True(r.amount <= SaveManager.WITHDRAW_NEED_CASH, r.name));
    }

    [Fact]
    public void Every_payout_method_has_its_three_pictures()
    {
        var table = CashOutMethodConfig.Load();

        Assert.All(Enum.GetValues<CashOutMethod>(), method =>
        {
            var row = table.GetCashOutMethodData(method);
            // The lookup returns an empty row without logging when a method is missing, so IsEmpty
            // has to be checked here. A new CashOutMethod member fails this test until the table
            // has its row.
            Assert.False(row.IsEmpty, method.ToString());
            Assert.All([row.cashOutMethodTinyIcon, row.cashOutMethodIcon, row.cashOutMethodBg], icon => Assert.False(string.IsNullOrEmpty(icon)));
        });
    }

    [Fact]
    public void Both_daily_bonus_passes_pay_seven_days_of_balances_the_bonus_credits()
    {
        Assert.All(Enumerable.Range(1, 7), day =>
        {
            foreach (var row in new[] { DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(day), DailyBonusConfig.GetDailyBonusByDayIndex(day) })
            {
                Assert.NotNull(row);
                Assert.NotEmpty(row.rewardDatas);
                // The or parts belong to the is pattern, so count > 0 is required for all three
                // reward types. Gold is not accepted in either pass.
                Assert.All(row.rewardDatas, r => Assert.True(r.count > 0 && r.rewardType is RewardType.Cash or RewardType.AmazonCash or RewardType.PrizePaper, $"day {day} {r.name}"));
            }
        });
    }

    [Fact]
    public void Every_prize_has_a_fragment_row_and_a_bonus_row()
    {
        var fragments = FragmentConfig.Load();
        var bonus = FragmentBonusConfig.Load();

        Assert.All(Enum.GetValues<FragmentType>(), type =>
        {
            Assert.True(fragments.GetFragmentData(type).maxCount > 0, type.ToString());
            // The cast keeps the number and changes only the type, so a FragmentType and its
            // RewardType counterpart must share the same value. Renumbering one enum alone would
            // look up the wrong bonus row.
            var row = bonus.GetFragmentBonusDataByType((RewardType)type);
            Assert.True(row.count > 0 && row.weight > 0 && row.max > 0, type.ToString());
        });
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void The_marquee_can_deal_its_gold_row_and_seven_others()
    {
        var rows = FragmentBonusConfig.Load().ballonBonusDatas;
        var gold = rows.FindAll(r => r.rewardType == RewardType.Gold);

        Assert.NotEmpty(gold);
        Assert.True(gold[0].max <= SaveManager.WITHDRAW_NEED_GOLD);
        // The gold row takes one place in the deal, so the other rows must fill the rest. With a
        // deal size of 8, at least seven rows besides the gold one are needed.
        Assert.True(rows.Count - 1 >= FragmentBonusConfig.MarqueeDealSize - 1);
    }

    [Fact]
    public void The_gift_box_keeps_a_gold_row_first_and_cash_bands_below_the_threshold()
    {
        var rows = GiftBoxConfig.GetGiftBoxConfig.giftBoxDatas;

        Assert.True(rows[0].isGold);
        Assert.All(rows, r => Assert.True(r.weight > 0 && r.countClamp.x > 0 && r.countClamp.x < r.countClamp.y, r.name));
        // Cash rows apply within a balance band from min to max, and the band must end below the
        // withdrawal threshold. Gold rows are exempt from this check.
        Assert.All(rows.Where(r => !r.isGold), r => Assert.True(r.min <= r.max && r.max < SaveManager.WITHDRAW_NEED_CASH, r.name));
    }

    [Fact]
    public void Every_lottery_prize_is_a_ranking_amount()
    {
        Assert.All(PrizePaperDataConfig.Load().prizePaperDatas, r => Assert.True(r.weight > 0 && RankingAmounts.Contains(r.count), r.name));
    }

    [Fact]
    public void The_name_pool_holds_at_least_one_hundred_distinct_names()
    {
        var names = RandomUserNameConfig.Load().randNames;

        Assert.True(names.Count >= RandomUserNameConfig.NamesPerRanking);
        // The comparison is ordinal, so two names that differ only in case count as distinct.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
    }

    [Fact]
    public void Every_avatar_index_a_ranking_can_draw_has_a_picture()
    {
        var table = AvatarConfig.Load();

        Assert.Equal(24, table.avatarDatas.Count);
        Assert.All(Enumerable.Range(1, 24), index => Assert.False(string.IsNullOrEmpty(table.GetAvatar(index))));
        // Indexes 1 to 24 must each have a picture, and no picture may serve two indexes.
        Assert.Equal(24, table.avatarDatas.Select(a => a.sprite).Distinct().Count());
    }

    [Fact]
    public void Every_panel_has_one_row_with_a_template_on_its_layer()
    {
        var rows = DataTables.Get(PanelNameConfig.ResourcePath, DataJsonContext.Default.PanelNameConfig).PanelConfigList;

        // Enum.GetValues returns members in order of value, so this proves one row per panel, none
        // missing or doubled, listed in enum order. A new panel needs its row at the matching
        // position.
        Assert.Equal(Enum.GetValues<PanelName>(), rows.Select(r => r.Name));
        Assert.All(rows, r => Assert.True(r.panel_name == r.Name.ToString() && r.Obj_Type.PanelObj.Length > 0, r.panel_name));
        Assert.Equal(PanelType.Base, PanelNameConfig.GetPanelObj_TypeByName(PanelName.GamePanel)!.Type);
        Assert.Equal(PanelType.Menu, PanelNameConfig.GetPanelObj_TypeByName(PanelName.MenuPanel)!.Type);
        // Skipping two rows works only if the game and menu panels come first; were either placed
        // later, its Base or Menu layer would fail the Pop check.
        Assert.All(rows.Skip(2), r => Assert.Equal(PanelType.Pop, r.Obj_Type.Type));
    }

    [Fact]
    public void Every_sound_name_has_one_clip()
    {
        var rows = AudioClipConfig.GetAudioClips();

        // As with the panels, the rows must follow the enum order with one row per sound name, and
        // the next line rules out a clip used twice.
        Assert.Equal(Enum.GetValues<AudioClipName>(), rows.Select(r => r.audioClipName));
        Assert.Equal(rows.Count, rows.Select(r => r.audioClip).Distinct().Count());
    }

    [Fact]
    public void Both_guide_steps_have_a_tip()
    {
        var table = GuideConfig.Load();

        Assert.All([GuideStep.Step1_ClickCashOut, GuideStep.Step2_ShowAmazon], step =>
            Assert.True(table.GetGuideData(step) is { enableTip: true, tip.Length: > 0 }, step.ToString()));
    }
}
