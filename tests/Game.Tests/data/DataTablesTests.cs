/*
 * Checks how the JSON configuration tables are found, parsed, cached and reported when broken. The
 * constructor points the tables at a temporary folder, so each test writes its own file and then
 * asks the matching config class for rows. The write has to come before the first access, because
 * a table is read once and kept. Failures surface as an empty table plus a log entry, which the
 * tests read from scope.Lines.
 */
using Slots.Engine.Logging;
using Slots.Game.CashOut;
using Slots.Game.Data;

namespace Slots.Game.Tests.Data;

public sealed class DataTablesTests : IDisposable
{
    private const string TwoLevels = """{"levelExcelItems":[{"level":1,"count":1000,"maxExp":10,"max":95000},{"level":2,"count":620,"maxExp":15,"max":95000}]}""";

    private readonly DataWorld scope = new();

    public DataTablesTests() => scope.UseTableFolder();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_table_is_read_at_its_first_use_and_kept_for_the_run()
    {
        scope.WriteTable(LevelUpConfig.ResourcePath, TwoLevels);
        var first = LevelUpConfig.GetLevelUpConfig();
        // Replaces the file with an empty table; the same instance and a top level of 2 show that
        // it is not read again.
        scope.WriteTable(LevelUpConfig.ResourcePath, """{"levelExcelItems":[]}""");

        Assert.Same(first, LevelUpConfig.GetLevelUpConfig());
        Assert.Equal(2, LevelUpConfig.MaxLevel);
    }

    [Fact]
    public void Each_table_is_read_at_its_own_first_use()
    {
        scope.WriteTable(LevelUpConfig.ResourcePath, TwoLevels);
        Assert.Equal(2, LevelUpConfig.MaxLevel);
        // This file appears only after another table was loaded, so reading all tables together at
        // the first access would miss it.
        scope.WriteTable(GiftBoxConfig.ResourcePath, """{"giftBoxDatas":[{"name":"Gold pouch","isGold":true,"countClamp":{"x":1,"y":2},"weight":1,"min":0,"max":0}]}""");

        Assert.Single(GiftBoxConfig.GetGiftBoxConfig.giftBoxDatas);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void Rows_keep_their_file_order_and_the_last_row_gives_the_top_level()
    {
        scope.WriteTable(LevelUpConfig.ResourcePath, """{"levelExcelItems":[{"level":3},{"level":1},{"level":2}]}""");

        Assert.Equal([3, 1, 2], LevelUpConfig.GetLevelUpConfig().levelExcelItems.Select(r => r.level));
        // The top level comes from the last row, here 2, and not from the highest level, 3. Rows
        // therefore have to be in ascending order for it to be the maximum.
        Assert.Equal(2, LevelUpConfig.MaxLevel);
    }

    /// <summary>
    /// A null text means that no file is written. The others cover empty text, cut-off JSON, a null
    /// document, a null list, a null row and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ levelExcelItems: [")]
    [InlineData("null")]
    [InlineData("""{"levelExcelItems":null}""")]
    [InlineData("""{"levelExcelItems":[null]}""")]
    [InlineData("""{"levelExcelItems":[{"level":"one"}]}""")]
    public void A_missing_or_broken_table_file_is_logged_and_reads_as_an_empty_table(string? text)
    {
        var file = DataTables.FileOf(LevelUpConfig.ResourcePath);
        if (text is not null)
        {
            scope.WriteTable(LevelUpConfig.ResourcePath, text);
        }

        Assert.Empty(LevelUpConfig.GetLevelUpConfig().levelExcelItems);
        Assert.Equal(0, LevelUpConfig.MaxLevel);
        Assert.Null(LevelUpConfig.GetLevelExcelItemByLevel(1));
        // Three lookups leave a single log line, so the empty result is kept as well and the file
        // is not tried again.
        var line = Assert.Single(scope.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(file, line.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Null checks reach into nested lists, and one bad entry discards the whole table. The log
    /// names the field at fault.
    /// </summary>
    [Fact]
    public void A_null_reward_inside_a_daily_bonus_day_makes_the_table_unreadable()
    {
        scope.WriteTable(DailyBonusConfig.ResourcePath, """{"dailyBonusFirstRoundDatas":[{"day":"Day 1","dayIndex":1,"icon":"a","rewardDatas":[null]}],"dailyBonusDatas":[]}""");

        Assert.Null(DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(1));
        Assert.Contains("rewardDatas", Assert.Single(scope.Lines).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_enumeration_name_makes_the_table_unreadable()
    {
        scope.WriteTable(PanelNameConfig.ResourcePath, """{"PanelConfigList":[{"panel_name":"X","Name":"NoSuchPanel","Obj_Type":{"PanelObj":"X","Type":"Pop"}}]}""");

        Assert.Null(PanelNameConfig.GetPanelConfigByName(PanelName.TipPanel));
        // The null above would also follow from a table that merely lacks TipPanel, so the log
        // line is what proves the failed read.
        Assert.Contains(scope.Lines, l => l.Text.Contains("panelConfig.json", StringComparison.Ordinal));
    }

    /// <summary>
    /// The number 13 has to read as ShowPanel, so renumbering AudioClipName would change the
    /// meaning of tables that use numbers.
    /// </summary>
    [Fact]
    public void Enumerations_are_read_by_name_or_by_number()
    {
        scope.WriteTable(AudioClipConfig.ResourcePath, """
            {"audioClipDatas":[
              {"name":"Whoosh","audioClipName":13,"audioClip":"sfx_panel_whoosh"},
              {"name":"Click","audioClipName":"ButtonClick","audioClip":"sfx_button_click"}]}
            """);

        Assert.Equal([AudioClipName.ShowPanel, AudioClipName.ButtonClick], AudioClipConfig.GetAudioClips().Select(r => r.audioClipName));
    }

    [Fact]
    public void Absent_fields_keep_their_zero_values()
    {
        scope.WriteTable(ExtraRewardConfig.ResourcePath, """{"extraRewardDatas":[{"name":"Gold coins","weight":2}]}""");

        var row = Assert.Single(ExtraRewardConfig.GetAllRewardDatas());
        // Clamps left out of the JSON are still usable, with both bounds 0, whereas the missing
        // icon string stays null.
        Assert.Equal((0, 0, 0, 0, 0), (row.rewardClamp.x, row.rewardClamp.y, row.valueClamp.x, row.valueClamp.y, row.dataIndex));
        Assert.Null(row.icon);
    }

    /// <summary>
    /// All three rows share itemIndex 1, so only the amounts tell which file was read.
    /// </summary>
    [Fact]
    public void The_three_withdrawal_tables_are_separate_files()
    {
        scope.WriteTable(WithdrawDataConfig.CashResourcePath, """{"withdrawDatas":[{"name":"$100","itemIndex":1,"cashOutType":"Cash","amount":10000}]}""");
        scope.WriteTable(WithdrawDataConfig.AmazonResourcePath, """{"withdrawDatas":[{"name":"$10","itemIndex":1,"cashOutType":"Amazon","amount":1000}]}""");
        scope.WriteTable(WithdrawDataConfig.GoldResourcePath, """{"withdrawDatas":[{"name":"$50","itemIndex":1,"cashOutType":"Gold","amount":5000}]}""");

        Assert.Equal(10000, WithdrawDataConfig.Load(CashOutType.Cash).GetWithdrawData(1)!.amount);
        Assert.Equal(1000, WithdrawDataConfig.Load(CashOutType.Amazon).GetWithdrawData(1)!.amount);
        Assert.Equal(5000, WithdrawDataConfig.Load(CashOutType.Gold).GetWithdrawData(1)!.amount);
        // An undefined type falls back to the gold table, and to the same cached instance.
        Assert.Same(WithdrawDataConfig.Load(CashOutType.Gold), WithdrawDataConfig.Load((CashOutType)7));
    }
}
