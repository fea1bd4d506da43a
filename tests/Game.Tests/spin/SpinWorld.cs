using Slots.Engine.Hosting;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Slots.Screen;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Spin;

/// <summary>
/// A booted game on the slot screen: the real scene on a headless host with a seeded random
/// generator, a small outcome table (every spin is three apples paying 300 before scaling) and an
/// extra-reward table whose only drawable row is chosen by the test. Collects the log.
/// </summary>
internal sealed class SpinWorld : TestWorld
{
    /// <summary>The line reward of every spin before scaling.</summary>
    public const int LineReward = 300;

    private static readonly string[] PopUps =
    [
        "RewardPanel", "RewardNormalItemPanel", "RewardCashPanel", "RewardNewbieCashPanel", "RewardAmazonCashPanel",
        "BigWinPanel", "ExtraSpinPanel", "GiftBoxPanel", "DailyBonusPanel", "LevelUpPanel",
    ];

    // The slot screen on its own: a player who has had the new-player gift, and the pop-ups the
    // spin opens left out, so what the spin queues stays in the queues for the tests to see.
    public SpinWorld(ABBundleType bundle = ABBundleType.B, RewardType extraType = RewardType.Cash, int extraAmount = 50)
        : base(new TestWorldOptions
        {
            Seed = 7,
            Scene = true,
            LeftOut = PopUps,
            Tables = new Dictionary<string, object>
            {
                [SlotRewardConfig.ResourcePath] = SpinTables.ApplesOnly(LineReward),
                [ExtraRewardConfig.ResourcePath] = SpinTables.OnlyRow(extraType, extraAmount),
            },
        })
    {
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(Host.RunUntil(() => UIManager.GetPanelByPanelName(PanelName.GamePanel) is { ActiveInHierarchy: true }, 10f), "the slot screen never opened");
        ABBundleSwitcher.SwitchAB(bundle);
        Host.RunFor(0.5f);
        Log.Clear();

        Panel = UIManager.GetPanelByPanelName(PanelName.GamePanel)!.GetComponent<GamePanel>()!;
    }

    public GamePanel Panel { get; }

    public DateTime Now => GameContext.Clock.Now;

    /// <summary>Sets the spin energy to a value, the next regeneration 2 minutes ahead.</summary>
    public static void SetEnergy(int count)
    {
        GameManager.Instance.UpdateLeftSpinTimes(count - SaveManager.LeftSpinTimes);
        SaveManager.UpdateNextPlusSpinTimes();
    }

    /// <summary>A press and release of the spin button, one frame each.</summary>
    public void Tap() => Host.Click(Panel.mSpinButton.Node);

    /// <summary>Holds the spin button for some seconds, then releases it.</summary>
    public void Hold(float seconds)
    {
        Host.Press(Panel.mSpinButton.Node);
        Host.RunFor(seconds - HeadlessHost.DefaultStep);
        Host.Release(Panel.mSpinButton.Node);
    }

    /// <summary>Runs until the running spin has ended.</summary>
    public void FinishSpin() =>
        Assert.True(Host.RunUntil(() => !GameManager.Instance.IsSlotSpinning, 10f), "the spin never ended");

    /// <summary>How many log lines contain a text.</summary>
    public int Logged(string text) => Log.Count(text);
}
