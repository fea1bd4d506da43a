/*
 * Checks two things tied to the presented bundle: the score that ABBundleSwitcher keeps in memory,
 * and the nodes that ABBundleWidgetsController turns on or off. The score is loaded when the
 * switcher is added and saved when the application leaves, and the widgets follow each SwitchAB or
 * Switch call.
 */
using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Services;

public sealed class ABScoreAndWidgetsTests : IDisposable
{
    private readonly ServicesWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void The_score_is_read_at_start_counted_and_written_when_the_game_leaves(string leaving)
    {
        // Must be stored before the switcher is added, because the score is read at start.
        scope.Store.SetInt(ABBundleSwitcher.ScoreKey, 5);
        scope.AddSwitcher(new ABSwitchSettings { AB_DisableNetworkCheck = ABBundleType.A });
        var updates = 0;
        ABBundleSwitcher.AddUpdateScoreHandler(() => updates++);
        Assert.Equal(5, ABBundleSwitcher.Score);

        ABBundleSwitcher.UpdateScore(7);
        Assert.Equal(12, ABBundleSwitcher.Score);
        Assert.Equal(1, updates);
        // Memory holds 5 + 7 = 12 while the store still has 5; only leaving the game writes it.
        Assert.Equal(5, scope.Store.GetInt(ABBundleSwitcher.ScoreKey));

        switch (leaving)
        {
            case "focus":
                scope.Host.World.SendApplicationFocus(false);
                break;
            case "pause":
                scope.Host.World.SendApplicationPause(true);
                break;
            default:
                scope.Host.World.SendApplicationQuit();
                break;
        }

        Assert.Equal(12, scope.Store.GetInt(ABBundleSwitcher.ScoreKey));
    }

    [Fact]
    public void Widgets_follow_the_presented_bundle_and_skip_missing_entries()
    {
        var root = scope.Host.World.Root;
        var cashOnly = root.AddChild("Cash");
        var cupOnly = root.AddChild("Cup");
        var gone = root.AddChild("Gone");
        gone.Destroy();
        var controllerNode = root.AddChild("Widgets");
        // The node stays inactive while the lists are filled, so the controller first applies them
        // when they are complete.
        controllerNode.SetActive(false);
        var controller = controllerNode.AddComponent<ABBundleWidgetsController>();
        // The null and the destroyed node must be skipped without stopping the work on the
        // remaining entries.
        controller.A_DisableObjs.AddRange([cashOnly, null, gone]);
        controller.A_EnableObjs.Add(cupOnly);

        controllerNode.SetActive(true);
        Assert.False(cashOnly.ActiveSelf);
        Assert.True(cupOnly.ActiveSelf);

        ABBundleSwitcher.SwitchAB(ABBundleType.B);
        Assert.True(cashOnly.ActiveSelf);
        Assert.False(cupOnly.ActiveSelf);

        // Switch takes no argument and flips the presented bundle, here from B back to A.
        ABBundleSwitcher.Switch();
        Assert.False(cashOnly.ActiveSelf);
        Assert.True(cupOnly.ActiveSelf);

        scope.Remove(controller);
        ABBundleSwitcher.SwitchAB(ABBundleType.B);
        // B would turn this node on, so its staying off shows that the removed controller no
        // longer reacts.
        Assert.False(cashOnly.ActiveSelf);
    }
}
