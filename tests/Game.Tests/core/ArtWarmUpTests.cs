/*
 * Runs the real loading sequence with a recording renderer and checks when the pictures are
 * prepared. The test steps frame by frame until the slot screen is active, then compares the
 * recorded frames with that moment.
 */
using Slots.Game.Art;
using Slots.Game.Core.Loading;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Core;

public sealed class ArtWarmUpTests
{
    [Fact]
    public void The_loading_screen_gets_every_picture_ready_once_a_few_a_frame_before_the_slot_screen_opens_and_says_when_it_is_done()
    {
        var renderer = new PrepareRecorder();
        using var scope = new TestWorld(new TestWorldOptions { Scene = true, Renderer = renderer });
        SaveManager.SetNewbieCashAvailable(false);
        var slotScreenFrame = 0;
        for (var frame = 1; slotScreenFrame == 0; frame++)
        {
            // Limits the loop, so that a loading screen that hangs fails the test instead of
            // running forever.
            Assert.True(frame < 1200, "the slot screen never opened");
            scope.Host.Step();
            // The pattern fails for a missing panel as well as for an inactive one, and both keep
            // the loop going.
            if (UIManager.GetPanelByPanelName(PanelName.GamePanel) is { ActiveInHierarchy: true })
            {
                slotScreenFrame = frame;
            }
        }

        var pictures = GameArt.Library.Atlases.SelectMany(a => a.Sprites).ToList();
        // Comparing the sequences proves that no picture is left out or repeated, and that they
        // follow atlas order.
        Assert.Equal(pictures, renderer.Prepared.Select(p => p.Sprite));
        Assert.All(renderer.Prepared.GroupBy(p => p.Frame), f => Assert.InRange(f.Count(), 1, ArtWarmUp.PerFrame));
        Assert.True(renderer.Prepared[0].Frame > 1, "the first frame, the loading screen's own, got pictures ready");
        Assert.True(renderer.Prepared[^1].Frame < slotScreenFrame, $"the last picture got ready on frame {renderer.Prepared[^1].Frame}, the slot screen opened on {slotScreenFrame}");

        // Running on shows that nothing is prepared again and that completion is reported once, in
        // the frame of the last picture.
        scope.Host.RunFor(2f);
        Assert.Equal(pictures.Count, renderer.Prepared.Count);
        Assert.Equal([renderer.Prepared[^1].Frame], renderer.DoneFrames);
    }
}
