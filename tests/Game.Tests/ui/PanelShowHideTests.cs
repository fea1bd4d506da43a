/*
 * Exercises showing, hiding and finding panels through the static UIManager. Each test gets its
 * own PanelWorld, whose constructor hands UIManager three layer roots, a panel table and recording
 * templates, so it must run before any UIManager call. Tests that need another table replace it
 * first, then act through UIManager. The results are read from the scene tree, the manager's
 * dictionaries, the build and visibility counts and the log lines.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.UI;

public sealed class PanelShowHideTests : IDisposable
{
    /// <summary>
    /// Compared as a whole string, so a change in the logged wording or punctuation breaks the
    /// test. It says that the page has no entry in the panel configuration.
    /// </summary>
    private const string NotConfigured = "[PanelNameConfig] 该页面没有在 Resources/Datas/panelConfig 进行配置！！！";
    /// <summary>
    /// Says that the panel to be shown no longer exists. The same text is expected when hiding, not
    /// showing, comes upon a destroyed panel.
    /// </summary>
    private const string Gone = "[UIManager] 所显示界面已不存在！！！";
    /// <summary>
    /// xUnit creates a new instance of this class for each test and each theory row, so the field
    /// initialiser gives every case a fresh world.
    /// </summary>
    private readonly PanelWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_panel_is_built_once_under_its_layer_and_initialises_each_time_it_is_shown_again()
    {
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        var first = scope.Panel(PanelName.RewardPanel);
        UIManager.HideUIPanel(first);
        Assert.False(first.ActiveSelf);

        // Hiding only deactivated the node, so this show wakes the same one. Builds therefore
        // stays at 1, while the recorder's OnEnable has run twice and TimesShown gives 2.
        UIManager.ShowUIPanel(PanelName.RewardPanel);

        Assert.Same(first, scope.Panel(PanelName.RewardPanel));
        Assert.Same(scope.PopRoot, first.Parent);
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal(1, scope.Builds["RewardPanel"]);
        Assert.Equal(2, scope.TimesShown(PanelName.RewardPanel));
        Assert.Equal(PanelType.Pop, UIManager.LoadedPanelConfigDic[PanelName.RewardPanel].Type);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void Showing_a_visible_panel_moves_it_to_the_top_of_its_layer_without_initialising_it()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        UIManager.ShowUIPanel(PanelName.RewardPanel);

        // The layer holds TipPanel, RewardPanel at this point. Showing TipPanel again reverses
        // them, the last child being the top. Its node stays active throughout, so OnEnable does
        // not run again and the count remains 1.
        UIManager.ShowUIPanel(PanelName.TipPanel);

        Assert.Equal(["RewardPanel", "TipPanel"], scope.PopRoot.Children.Select(c => c.Name));
        Assert.Equal(1, scope.TimesShown(PanelName.TipPanel));
    }

    [Theory]
    [InlineData(PanelName.GamePanel, "BaseRoot")]
    [InlineData(PanelName.MenuPanel, "MenuRoot")]
    [InlineData(PanelName.DailyBonusPanel, "PopRoot")]
    public void Each_panel_is_created_as_the_last_child_of_its_layer_root(PanelName name, string root)
    {
        UIManager.ShowUIPanel(name);

        var panel = scope.Panel(name);
        Assert.Equal(root, panel.Parent!.Name);
        // Sibling indexes start at 0, so the last of n children has index n - 1. Here the new
        // panel is the root's one child, which gives 1 - 1 = 0.
        Assert.Equal(panel.Parent.Children.Count - 1, panel.SiblingIndex);
    }

    [Theory]
    [InlineData(PanelType.Base, "BaseRoot")]
    [InlineData(PanelType.Menu, "MenuRoot")]
    [InlineData(PanelType.Pop, "PopRoot")]
    public void Each_layer_has_its_root(PanelType type, string root)
    {
        Assert.Equal(root, UIManager.GetPanelParentByType(type)!.Name);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void An_unknown_layer_has_no_root_and_is_logged()
    {
        // The cast makes a value with no layer root behind it. It is logged as its number, hence
        // the 5 at the end of the expected line.
        Assert.Null(UIManager.GetPanelParentByType((PanelType)5));
        Assert.Equal((LogLevel.Error, "[UIManager] 无此类型界面：5"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_row_with_an_unknown_layer_is_logged_and_its_panel_is_created_at_the_scene_root()
    {
        // Replaces the table that PanelWorld installed but keeps its templates, so the build
        // succeeds and only the search for a layer root fails. With no parent found, the panel
        // goes under the world's root.
        PanelWorld.UseRows(PanelWorld.Row(PanelName.TipPanel, "TipPanel", (PanelType)7));

        UIManager.ShowUIPanel(PanelName.TipPanel);

        var panel = scope.Panel(PanelName.TipPanel);
        Assert.Same(scope.Host.World.Root, panel.Parent);
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal((LogLevel.Error, "[UIManager] 无此类型界面：7"), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_panel_without_a_row_is_logged_and_nothing_is_created()
    {
        // With no arguments this installs an empty table. The RewardPanel template is still
        // registered, so the missing row alone is what stops the panel.
        PanelWorld.UseTable();

        UIManager.ShowUIPanel(PanelName.RewardPanel);

        Assert.Null(UIManager.GetPanelByPanelName(PanelName.RewardPanel));
        Assert.Empty(scope.PopRoot.Children);
        // A failed look-up must leave no cached entry, because a later show builds from the cache
        // without needing the table.
        Assert.False(UIManager.LoadedPanelConfigDic.ContainsKey(PanelName.RewardPanel));
        Assert.Equal((LogLevel.Error, NotConfigured), Assert.Single(scope.Lines));
    }

    [Fact]
    public void A_row_naming_an_unknown_template_is_logged_with_that_name_and_nothing_is_created()
    {
        // The reverse of a missing row: the row is found, but no template was registered under the
        // name it gives.
        PanelWorld.UseRows(PanelWorld.Row(PanelName.RewardPanel, "NoSuchTemplate", PanelType.Pop));

        UIManager.ShowUIPanel(PanelName.RewardPanel);

        Assert.Null(UIManager.GetPanelByPanelName(PanelName.RewardPanel));
        Assert.Empty(scope.PopRoot.Children);
        var line = Assert.Single(scope.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        // Only the template name is required in the message; the rest of the wording is left open.
        Assert.Contains("NoSuchTemplate", line.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_template_built_by_a_row_gets_the_template_name_not_the_panel_name()
    {
        // Gives template and panel different names. The recorder writes the node's name, so
        // TimesShown(RewardPanel) would return 0 for this panel even though it is visible.
        scope.Register("RewardTemplate");
        PanelWorld.UseRows(PanelWorld.Row(PanelName.RewardPanel, "RewardTemplate", PanelType.Pop));

        UIManager.ShowUIPanel(PanelName.RewardPanel);

        Assert.Equal("RewardTemplate", scope.Panel(PanelName.RewardPanel).Name);
        Assert.Equal("RewardTemplate", UIManager.LoadedPanelConfigDic[PanelName.RewardPanel].PanelObj);
    }

    [Fact]
    public void Hiding_by_name_hides_the_panel_and_a_never_created_name_is_ignored()
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);

        UIManager.HideUIPanel(PanelName.TipPanel);
        // GuidePanel was never shown, so there is no entry to hide and the call must stay silent.
        // A panel that was created and then destroyed is different: hiding that one logs an error.
        UIManager.HideUIPanel(PanelName.GuidePanel);

        Assert.False(scope.Panel(PanelName.TipPanel).ActiveSelf);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void Hiding_an_object_that_is_not_a_panel_leaves_it_alone()
    {
        // Sits under a layer root without having been created by UIManager, which shows that the
        // parent alone does not make a node a panel.
        var stranger = scope.PopRoot.AddChild("Stranger");

        UIManager.HideUIPanel(stranger);

        Assert.True(stranger.ActiveSelf);
    }

    [Fact]
    public void A_panel_that_was_never_created_is_not_found()
    {
        Assert.Null(UIManager.GetPanelByPanelName(PanelName.GuidePanel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_panel_is_dropped_with_a_log_line_and_rebuilt_from_the_cached_entry_on_the_next_show(bool dropByShowing)
    {
        UIManager.ShowUIPanel(PanelName.TipPanel);
        var first = scope.Panel(PanelName.TipPanel);
        first.Destroy();
        // The look-up reports a destroyed panel as null. It adds no log line, since the single
        // line counted further down comes from the show or hide that follows.
        Assert.Null(UIManager.GetPanelByPanelName(PanelName.TipPanel));

        // Either call meets the stale entry, logs once and removes it. A show that does so does
        // not also rebuild the panel: the key is still absent afterwards, and a second show is
        // needed.
        if (dropByShowing)
        {
            UIManager.ShowUIPanel(PanelName.TipPanel);
        }
        else
        {
            UIManager.HideUIPanel(PanelName.TipPanel);
        }

        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.TipPanel));
        Assert.False(UIManager.IsShowingPopPanel());
        Assert.Equal((LogLevel.Error, Gone), Assert.Single(scope.Lines));

        // Empties the table so that the rebuild can succeed only from the entry kept in
        // LoadedPanelConfigDic since the first show.
        PanelWorld.UseTable();
        UIManager.ShowUIPanel(PanelName.TipPanel);

        var second = scope.Panel(PanelName.TipPanel);
        Assert.NotSame(first, second);
        Assert.True(second.ActiveInHierarchy);
        Assert.Equal(2, scope.Builds["TipPanel"]);
        // Still the one line from dropping the destroyed panel, so the empty table was not
        // reported as a missing row.
        Assert.Single(scope.Lines);
    }

    [Fact]
    public void A_panel_asked_for_before_the_layer_roots_are_known_is_logged_and_not_created()
    {
        // Binds a new world for which InitUIPanelRoot has not been called. The template is
        // registered after the switch, so that the absent layer roots are what prevents the panel,
        // not an absent template.
        GameState.Bind(HeadlessHost.Create().World);
        scope.Register("TipPanel");

        UIManager.ShowUIPanel(PanelName.TipPanel);

        Assert.Null(UIManager.GetPanelByPanelName(PanelName.TipPanel));
        Assert.Equal(LogLevel.Error, Assert.Single(scope.Lines).Level);
    }
}
