/*
 * Shows the tip panel in a booted game and checks its message groups, texts, closing and effect on
 * the panel queue. A tip is asked for in two steps: the static initialiser stores the message,
 * then the UI manager shows the panel. Video, gift box and common tips close themselves after
 * three seconds without animation, while gold and cash tips wait for a click. Closing by hand
 * plays the hide clip first, so those tests must run the host past its length.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Engine.UI;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Tips;

public sealed class TipPanelTests : IDisposable
{
    private const float Step = HeadlessHost.DefaultStep;
    /// <summary>
    /// Each test case gets its own instance and so its own booted world, which Dispose tears down.
    /// </summary>
    private readonly TipWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(TipContentType.VideoNotReady, "VideoTip")]
    [InlineData(TipContentType.NotEnoughGold, "GoldTip")]
    [InlineData(TipContentType.NotEnoughCash, "CashTip")]
    [InlineData(TipContentType.NotEnoughGiftBoxEnergy, "GiftBoxTip")]
    [InlineData(TipContentType.Common, "CommonTip")]
    public void Each_message_shows_its_own_group_alone_and_the_next_show_starts_clean(TipContentType type, string group)
    {
        // Another tip is shown and fully closed first, so the checked one reuses a panel whose
        // common group had been switched on. A group left over from it would appear in the result.
        TipWorld.ShowTip(TipContentType.Common);
        scope.Tip.ClosePanel();
        scope.Host.RunFor(PanelShowHideController.HideDuration + 0.05f);

        TipWorld.ShowTip(type);
        scope.Host.Step();

        Assert.True(TipWorld.IsVisible(PanelName.TipPanel));
        Assert.Equal([group], scope.ShownGroups);
    }

    [Theory]
    [InlineData(TipContentType.VideoNotReady, "English", "Oops! The short video is not ready!")]
    [InlineData(TipContentType.VideoNotReady, "French", "Oups ! La vidéo n'est pas encore prête !")]
    [InlineData(TipContentType.NotEnoughGiftBoxEnergy, "French", "jouez pour ouvrir le coffret cadeau")]
    public void The_video_and_gift_box_messages_are_shown_in_the_players_language(TipContentType type, string language, string expected)
    {
        LocalizationManager.CurrentLanguage = language;
        TipWorld.ShowTip(type);
        scope.Host.Step();

        var group = type == TipContentType.VideoNotReady ? scope.Tip.mVideoTip : scope.Tip.mGiftBoxTip;
        Assert.Equal(expected, group.Find("Text")!.GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// The amount is the goal less the balance: 5,000,000 - 4,999,999 = 1, and 5,000,000 -
    /// 3,750,000 = 1,250,000. Only the sentence is translated; the French text keeps the comma
    /// grouping.
    /// </summary>
    [Theory]
    [InlineData(4999999, "English", "Still need 1 to cash out")]
    [InlineData(0, "English", "Still need 5,000,000 to cash out")]
    [InlineData(3750000, "French", "Encore 1,250,000 pour retirer")]
    public void The_gold_message_names_the_gold_still_missing_for_a_cash_out(int gold, string language, string expected)
    {
        LocalizationManager.CurrentLanguage = language;
        // The update adds to the balance, so passing the difference sets it to exactly the wanted
        // amount.
        SaveManager.UpdateGold(gold - SaveManager.Gold);

        TipWorld.ShowTip(TipContentType.NotEnoughGold);

        Assert.Equal(expected, scope.Tip.mNeedGold.Content);
    }

    /// <summary>
    /// Balances count hundredths and the goal is 100,000, or $1,000.00. Both are added before
    /// subtracting: 50,000 + 49,999 leaves 1, shown as $0.01.
    /// </summary>
    [Theory]
    [InlineData(99999, 0, "Still need $0.01 to cash out")]
    [InlineData(50000, 49999, "Still need $0.01 to cash out")]
    [InlineData(0, 25000, "Still need $750.00 to cash out")]
    public void The_cash_message_names_the_cash_still_missing_over_both_cash_balances(int generic, int extra, string expected)
    {
        SaveManager.UpdateGenericCash(generic - SaveManager.GenericCash);
        SaveManager.UpdateExtraRewardCash(extra - SaveManager.ExtraRewardCash);

        TipWorld.ShowTip(TipContentType.NotEnoughCash);

        Assert.Equal(expected, scope.Tip.mNeedCash.Content);
    }

    [Fact]
    public void A_free_text_message_shows_the_text_it_was_given()
    {
        TipWorld.ShowTip("Not enough cash!");

        Assert.Equal("Not enough cash!", scope.Tip.mCommonTipText.Content);
        // The overload that takes a text also selects the common type, so the caller never passes
        // one.
        Assert.Equal(TipContentType.Common, TipPanel.tipContentType);
    }

    [Theory]
    [InlineData(TipContentType.VideoNotReady)]
    [InlineData(TipContentType.NotEnoughGiftBoxEnergy)]
    [InlineData(TipContentType.Common)]
    public void Self_closing_messages_vanish_after_three_seconds_without_the_hide_animation(TipContentType type)
    {
        TipWorld.ShowTip(type);
        var animator = TipWorld.Panel(PanelName.TipPanel).GetComponent<Animator>()!;

        // Still visible three frames before the end, and gone one frame after it. That window of
        // four frames is shorter than the hide clip, so the panel cannot have closed through the
        // animation.
        scope.Host.RunFor(TipPanel.AutoCloseSeconds - 3 * Step);
        Assert.True(TipWorld.IsVisible(PanelName.TipPanel));

        scope.Host.RunFor(4 * Step);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
        Assert.False(animator.GetBool(PanelShowHideController.HideParameter));
    }

    [Theory]
    [InlineData(TipContentType.NotEnoughGold)]
    [InlineData(TipContentType.NotEnoughCash)]
    public void Gold_and_cash_messages_stay_until_their_button_closes_them_through_the_hide_animation(TipContentType type)
    {
        TipWorld.ShowTip(type);
        // More than three times the self-closing delay, so a timer started by mistake would show.
        scope.Host.RunFor(10f);
        Assert.True(TipWorld.IsVisible(PanelName.TipPanel));

        var ok = type == TipContentType.NotEnoughGold ? scope.Tip.mGoldOKButton : scope.Tip.mCashOKButton;
        scope.Host.Click(ok.Node);
        // Right after the click the hide clip is only starting, so the panel must still be on
        // screen.
        Assert.True(TipWorld.IsVisible(PanelName.TipPanel));
        scope.Host.RunFor(PanelShowHideController.HideDuration + 2 * Step);

        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("backdrop")]
    public void Closing_by_hand_stops_the_timer_so_it_cannot_close_the_next_tip(string how)
    {
        TipWorld.ShowTip("first");
        // Leaves 0.1 seconds on the timer, so its moment falls inside the hide clip that starts
        // next.
        scope.Host.RunFor(TipPanel.AutoCloseSeconds - 0.1f);
        if (how == "close")
        {
            scope.Host.Click(scope.Tip.mCloseCommonTipButton.Node);
        }
        else
        {
            // Confirms that the point lies on the backdrop and not on the message, or the click
            // would prove nothing.
            Assert.Equal("Dim", scope.HitAt(new Vector2(0, 800)));
            scope.Host.ClickAt(new Vector2(0, 800));
        }

        // Passes the moment the timer would have fired. If it were still running, the panel would
        // vanish here instead of finishing its clip.
        scope.Host.RunFor(0.15f);
        Assert.True(TipWorld.IsVisible(PanelName.TipPanel), "the timer cut the hide animation short");
        scope.Host.RunFor(PanelShowHideController.HideDuration);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));

        TipWorld.ShowTip("second");
        scope.Host.RunFor(2.5f);
        Assert.True(TipWorld.IsVisible(PanelName.TipPanel), "the first tip's timer closed the second tip");
        Assert.Equal("second", scope.Tip.mCommonTipText.Content);

        // The second tip has now been up for 3.1 seconds, so its own timer has closed it.
        scope.Host.RunFor(0.6f);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
    }

    [Fact]
    public void A_tip_asked_for_while_one_is_shown_keeps_the_shown_message_and_its_timer()
    {
        TipWorld.ShowTip("first");
        scope.Host.RunFor(2f);

        // The panel is already visible, so showing it again does not set it up anew: neither text
        // nor timer changes.
        TipWorld.ShowTip("second");
        Assert.Equal("first", scope.Tip.mCommonTipText.Content);
        Assert.Equal(TipWorld.Panel(PanelName.TipPanel).Parent!.Children.Count - 1, TipWorld.Panel(PanelName.TipPanel).SiblingIndex);

        // Just past three seconds from the first request. A timer restarted by the second would
        // have about two seconds left.
        scope.Host.RunFor(1f + 2 * Step);
        Assert.False(TipWorld.IsVisible(PanelName.TipPanel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_tip_releases_the_next_panel_of_the_waiting_queue(bool byTimer)
    {
        // The queued panel needs a template to be built from; an empty one will do, as only its
        // visibility matters.
        UIManager.Templates.Add("RateUsPanel", _ => { });
        TipWorld.ShowTip(TipContentType.VideoNotReady);
        // The open tip keeps it waiting. Closing the tip either way must release it, though only
        // the manual way has a hide clip to sit through.
        UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        Assert.False(TipWorld.IsVisible(PanelName.RateUsPanel));

        if (byTimer)
        {
            scope.Host.RunFor(TipPanel.AutoCloseSeconds + 2 * Step);
        }
        else
        {
            scope.Host.Click(scope.Tip.mCloseVideoTipButton.Node);
            scope.Host.RunFor(PanelShowHideController.HideDuration + 2 * Step);
        }

        Assert.True(TipWorld.IsVisible(PanelName.RateUsPanel));
    }
}
