/*
 * Plays one real spin on a SpinWorld and compares when sounds start with when reels land. The loop
 * advances the host in 10 ms steps; at each step Poll records players that have begun and
 * ReelProbe shows which reels still turn. Afterwards the recorded starts are sorted by clip and
 * held against the landing times.
 */
using Slots.Engine.Audio;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Tests.Spin;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class SpinSoundTests
{
    private const float Step = 0.01f;

    [Theory]
    [InlineData(false, AudioClipName.SpinOn)]
    [InlineData(true, AudioClipName.SpinFast)]
    public void A_spin_has_one_rattle_until_the_last_reel_lands_and_a_thunk_as_each_reel_lands(bool fast, AudioClipName handle)
    {
        using var scope = new SpinWorld(ABBundleType.B);
        if (fast)
        {
            scope.Host.Click(scope.Panel.mFastButton.Node);
        }

        var slots = scope.Panel.mSlots;
        var playing = new Dictionary<SoundPlayer, bool>();
        var starts = new List<(SoundClip? Clip, double At)>();
        var landings = new List<double>();
        var spinning = new bool[slots.Count];
        // Notes what already sounds before the tap, such as the music, so that later polls do not
        // take it for a new start.
        Poll(playing, starts, 0);
        scope.Tap();
        var start = scope.Now;
        for (var k = 0; k < slots.Count; k++)
        {
            spinning[k] = ReelProbe.IsSpinning(slots[k]);
        }

        while ((scope.Now - start).TotalSeconds < 3)
        {
            // One time serves both the sounds and the reels of a step, so a thunk begun in the
            // same frame as its landing gets exactly the same number, and the lists below can be
            // compared without a tolerance.
            var t = (scope.Now - start).TotalSeconds;
            Poll(playing, starts, t);
            for (var k = 0; k < slots.Count; k++)
            {
                var now = ReelProbe.IsSpinning(slots[k]);
                // A landing is the change from spinning to still, so each is noted once.
                if (spinning[k] && !now)
                {
                    landings.Add(t);
                }

                spinning[k] = now;
            }

            scope.Host.Step(Step);
        }

        Assert.Equal(4, landings.Count);
        var lastLanding = landings.Max();
        var rattle = AudioWorld.ShippedClip(handle);
        var stop = AudioWorld.ShippedClip(AudioClipName.ReelStop);
        var during = starts.Where(s => s.At <= lastLanding + Step).ToList();
        Assert.Single(during, s => s.Clip == rattle);
        Assert.Equal(2, during.Count(s => s.Clip == AudioWorld.ShippedClip(AudioClipName.Spin)));
        var thunks = during.Where(s => s.Clip == stop).Select(s => s.At).ToList();
        Assert.Equal(landings.Order().ToList(), thunks.Order().ToList());
        // The rattle may outlast the last landing by at most 0.2 s and may not be shorter than the
        // spin.
        Assert.InRange(rattle.Length - lastLanding, 0.0, 0.2);
    }

    /// <summary>Notes every player that has started since the last look, at time <paramref name="t"/>.</summary>
    private static void Poll(Dictionary<SoundPlayer, bool> playing, List<(SoundClip? Clip, double At)> starts, double t)
    {
        foreach (var player in AudioManager.AllPlayers)
        {
            // A player not seen before reads as false, so one that is already playing when first
            // met counts as started.
            var was = playing.GetValueOrDefault(player);
            if (player.IsPlaying && !was)
            {
                starts.Add((player.Clip, t));
            }

            playing[player] = player.IsPlaying;
        }
    }
}
