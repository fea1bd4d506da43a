/*
 * Follows the short reward splash from its first frame to its hiding: text and icon, confetti,
 * flying effect and timing. InitPanel chooses gold or cash and the count, ShowUIPanel opens the
 * splash, and one host step lets it set itself up before anything is read. The splash only
 * displays an amount, so the balances must stay as they were.
 */
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Tests.Rewards;

public sealed class SplashTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public SplashTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The same count reads differently by currency: 12500 gold is "+12,500", while 12500 cash is
    /// counted in hundredths and reads "+$125.00".
    /// </summary>
    [Theory]
    [InlineData(true, 12500, "many_gold", "+12,500")]
    [InlineData(false, 12500, "many_cash", "+$125.00")]
    public void The_splash_shows_the_amount_pays_nothing_and_is_gone_after_a_second_and_a_half(bool isGold, int count, string sprite, string text)
    {
        var balances = (SaveManager.Gold, SaveManager.Cash);
        RewardPanel.InitPanel(isGold, count);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        scope.Host.Step();
        var splash = RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel);

        Assert.Equal(text, splash.mCount.Content);
        Assert.Same(SpriteManager.GetSprite(PanelName.Common, sprite), splash.mIcon.Sprite);
        Assert.Equal(RewardPanel.IconWidth, splash.mIcon.Transform.Width);
        scope.Host.RunFor(1.4f);
        Assert.True(RewardWorld.IsVisible(PanelName.RewardPanel));
        // The two runs bracket the splash's 1.5 seconds: after 1.4 s it must still be visible, and
        // after 1.55 s it must be gone.
        scope.Host.RunFor(0.15f);

        Assert.False(RewardWorld.IsVisible(PanelName.RewardPanel));
        Assert.Equal(balances, (SaveManager.Gold, SaveManager.Cash));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_throws_confetti_in_its_currency_colours_once_and_it_has_fluttered_away_when_the_splash_hides(bool isGold)
    {
        RewardPanel.InitPanel(isGold, 500);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        scope.Host.Step();
        var confetti = RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel).mConfetti;

        Assert.Equal(EffectFactory.ConfettiPieces, confetti.ParticleCount);
        Assert.Same(isGold ? Palette.CoinConfetti : Palette.CashConfetti, confetti.Colors);
        // The full number of pieces exists after one step and emission has already stopped, so the
        // confetti is a single burst.
        Assert.False(confetti.IsEmitting);
        scope.Host.RunFor(1f);
        Assert.InRange(confetti.ParticleCount, 1, EffectFactory.ConfettiPieces);
        // This brings the time to about 1.45 s, just before the splash hides, so the pieces must
        // have expired by themselves and not been removed with the panel.
        scope.Host.RunFor(0.45f);
        Assert.True(RewardWorld.IsVisible(PanelName.RewardPanel));
        Assert.Equal(0, confetti.ParticleCount);
    }

    [Fact]
    public void The_plain_game_splash_throws_no_confetti()
    {
        // RewardWorld boots with bundle B, so the switch to A has to come before the splash is
        // shown.
        ABBundleSwitcher.SwitchAB(ABBundleType.A);
        RewardPanel.InitPanel(true, 500);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        scope.Host.Step();

        Assert.Equal(0, RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel).mConfetti.ParticleCount);
    }

    [Fact]
    public void The_effect_flies_from_the_centre_to_the_balance_it_names()
    {
        RewardPanel.InitPanel(false, 300);
        UIManager.ShowUIPanel(PanelName.RewardPanel);
        scope.Host.Step();
        var splash = RewardWorld.Panel<RewardPanel>(PanelName.RewardPanel);
        Assert.Equal(System.Numerics.Vector2.Zero, splash.mCashParticle.Transform.WorldPosition);

        // Longer than the splash's 1.5 seconds, so the position read below is where the flight
        // ended.
        scope.Host.RunFor(1.6f);

        var target = GameManager.Instance.MenuPanel!.GetCashButtonPos();
        // Precision 0 rounds both values to whole units, which tolerates a small remainder of the
        // movement.
        Assert.Equal(target.X, splash.mCashParticle.Transform.WorldPosition.X, 0);
        Assert.Equal(target.Y, splash.mCashParticle.Transform.WorldPosition.Y, 0);
    }
}
