/*
 * Checks what happens to effects and tips on the slot screen, and to the splash's confetti, when a
 * reward pop-up opens. Panels are opened at once with ShowUIPanel or queued with AddNeedShowPanel,
 * always after InitPanel has set their content, and the emitters and alpha values are then read
 * directly.
 */
using Slots.Engine.Particles;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

public sealed class ScreenUnderPopUpTests : IDisposable
{
    private readonly RewardWorld scope = new();

    /// <summary>
    /// The boot gift would otherwise still cover the screen and be the pop-up under test.
    /// </summary>
    public ScreenUnderPopUpTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_splash_confetti_flies_over_its_dimming_under_its_amount_and_goes_with_it_when_a_pop_up_follows()
    {
        RewardPanel.InitPanel(true, 25000);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        scope.Host.RunFor(0.5f);
        var splash = RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel);
        var confetti = splash.mConfetti;
        Assert.True(confetti.ParticleCount > 0, "the splash's confetti did not fly");
        var order = splash.Node.Children.Select(c => c.Name).ToList();
        // Child order stands for drawing order, later children lying on top. With Dim at index 1
        // and Icon at index 4, for example, the confetti may sit at 2 or 3.
        Assert.InRange(order.IndexOf(confetti.Node.Name), order.IndexOf("Dim") + 1, order.IndexOf("Icon") - 1);

        RewardNormalItemPanel.InitPanel(RewardType.Gold, 100, string.Empty);
        // Queued, not shown directly, so that the item panel has to wait for the splash to finish.
        UIManager.AddNeedShowPanel(PanelName.RewardNormalItemPanel);
        Assert.True(scope.Host.RunUntil(() => RewardWorld.IsVisible(PanelName.RewardNormalItemPanel), 3f), "the item panel never followed the splash");

        Assert.Equal(0, confetti.ParticleCount);
        var ribbon = UIManager.GetPanelByPanelName(PanelName.RewardNormalItemPanel)!.Find("Window/Ribbon/Title")!.GetComponent<Text>()!;
        Assert.Equal("CONGRATULATIONS", ribbon.Content);
    }

    [Fact]
    public void The_hold_glow_under_the_spin_button_stops_when_a_pop_up_opens()
    {
        GameManager.Instance.ShowHoldOnSpin(true, System.Numerics.Vector2.Zero);
        scope.Host.RunFor(0.3f);
        var glow = GameManager.Instance.mHoldOnSpinParticle;
        // Guards the later check: a glow that never started would also count zero particles.
        Assert.True(glow.ParticleCount > 0);

        RewardCashPanel.InitPanel(500, string.Empty);
        UIManager.ShowUIPanel(PanelName.RewardCashPanel);

        // No step runs between opening the panel and this check, so the glow must be stopped and
        // its particles cleared within ShowUIPanel itself.
        Assert.Equal((0, false), (glow.ParticleCount, glow.IsEmitting));
    }

    [Fact]
    public void The_first_play_tip_fades_while_a_pop_up_covers_the_screen()
    {
        var game = GameManager.Instance.GamePanel!;
        game.mGameTip.Node.SetActive(true);
        scope.Host.RunFor(0.3f);
        Assert.Equal(1f, game.mGameTipGroup.Alpha);

        RewardCashPanel.InitPanel(500, string.Empty);
        UIManager.ShowUIPanel(PanelName.RewardCashPanel);
        // The tip's alpha changes only as the host advances, so one step is needed after showing
        // and again after hiding.
        scope.Host.Step();
        Assert.Equal(0f, game.mGameTipGroup.Alpha);

        UIManager.HideUIPanel(PanelName.RewardCashPanel);
        scope.Host.Step();
        Assert.Equal(1f, game.mGameTipGroup.Alpha);
        // The tip is hidden through its group's alpha alone; its node stays active and needs no
        // reactivation.
        Assert.True(game.mGameTip.Node.ActiveInHierarchy);
    }

    private static Layer LayerOf(ParticleEmitter emitter)
    {
        for (var node = emitter.Node; node != null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { } canvas)
            {
                return Enum.Parse<Layer>(canvas.SortingLayer);
            }
        }

        return Layer.Default;
    }
}
