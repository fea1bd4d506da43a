using System.Globalization;
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Ads;
using Image = Slots.Engine.UI.Image;
using Text = Slots.Engine.UI.Text;

namespace Slots.Game.Services.Ads;

/// <summary>
/// The full-screen "video" the local ad network plays: the moving clip, an "AD" badge with the
/// kind of video, a countdown with a progress bar, a call-to-action button and a close button that
/// works at any time. It reports the end of the countdown, a tap on the clip and the close.
/// </summary>
public sealed class AdVideoScreen : Component
{
    private string[] countdownTexts = [];
    private float duration;
    private double played;
    private int shownSecond;
    private Text countdown = null!;
    private Text kind = null!;
    private Image progress = null!;

    /// <summary>Runs when the countdown reaches zero.</summary>
    public Action? Finished { get; set; }

    /// <summary>Runs when the player closes the video.</summary>
    public Action? Closed { get; set; }

    /// <summary>Runs when the player taps the call to action.</summary>
    public Action? Clicked { get; set; }

    /// <summary>True when the video playing is a rewarded one.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>Seconds left on the countdown.</summary>
    public float Remaining { get; private set; }

    /// <summary>The close button.</summary>
    public Button CloseButton { get; private set; } = null!;

    /// <summary>The call-to-action button.</summary>
    public Button ActionButton { get; private set; } = null!;

    /// <summary>The countdown text.</summary>
    public string CountdownText => countdown.Content;

    /// <summary>How far the progress bar is filled, 0 to 1.</summary>
    public float Progress => progress.FillAmount;

    /// <summary>Builds the screen, hidden, under <paramref name="parent"/>.</summary>
    public static AdVideoScreen Build(Node parent)
    {
        var root = UiFactory.Child(parent, "AdVideoScreen", Vector2.Zero, Canvas.ReferenceSize);
        root.SetActive(false);
        var screen = root.AddComponent<AdVideoScreen>();
        UiFactory.Image(root, "Blocker", Vector2.Zero, new Vector2(4000, 4000), null).Color = Palette.Ink;
        AdClip.Build(root);

        var top = UiFactory.Child(root, "TopBar", new Vector2(0, 880), new Vector2(1080, 160));
        UiFactory.Image(top, "Shade", Vector2.Zero, new Vector2(1080, 160), null).Color = Palette.Ink.WithAlpha(0.55f);
        var badge = UiFactory.Image(top, "Badge", new Vector2(-450, 0), new Vector2(110, 64), GameArt.Library.Sprite(AdSprites.Atlas, "badge"));
        var ad = UiFactory.Label(badge.Node, "Label", new Vector2(0, 3), new Vector2(110, 64), 40, Palette.Ink, "AD");
        ad.OutlineWidth = 0f;
        screen.kind = UiFactory.Label(top, "Kind", new Vector2(-120, 0), new Vector2(520, 80), 44, Palette.TextWhite);
        screen.kind.Alignment = Alignment.Left;
        screen.CloseButton = UiFactory.Image(top, "CloseButton", new Vector2(450, 0), new Vector2(112, 112), UiFactory.Ui("button_close")).Node.AddComponent<Button>();
        screen.CloseButton.OnClick.AddListener(screen.Close);

        screen.ActionButton = UiFactory.PillButton(root, "PlayNowButton", new Vector2(0, -430), new Vector2(600, 160), "button_green", "PLAY NOW", Palette.TextWhite);
        screen.ActionButton.OnClick.AddListener(screen.OnActionButton);

        var bottom = UiFactory.Child(root, "BottomBar", new Vector2(0, -760), new Vector2(1080, 260));
        screen.countdown = UiFactory.Label(bottom, "Countdown", new Vector2(0, 50), new Vector2(1000, 90), 56, Palette.TextWhite);
        UiFactory.Image(bottom, "Track", new Vector2(0, -40), new Vector2(900, 44), GameArt.Library.Sprite(AdSprites.Atlas, "bar_track"));
        screen.progress = UiFactory.Image(bottom, "Fill", new Vector2(0, -40), new Vector2(900, 44), GameArt.Library.Sprite(AdSprites.Atlas, "bar_fill"));
        screen.progress.Type = ImageType.Filled;
        screen.progress.FillMethod = FillMethod.Horizontal;
        return screen;
    }

    /// <summary>Shows the screen and starts a countdown of <paramref name="seconds"/>.</summary>
    public void Play(bool rewarded, float seconds)
    {
        IsRewarded = rewarded;
        duration = MathF.Max(1f, seconds);
        Remaining = duration;
        played = 0;
        var whole = (int)MathF.Ceiling(duration);
        countdownTexts = new string[whole + 1];
        countdownTexts[0] = rewarded ? "Reward earned! Close to collect" : "Thanks for watching!";
        for (var s = 1; s <= whole; s++)
        {
            var n = s.ToString(CultureInfo.InvariantCulture);
            countdownTexts[s] = rewarded ? "Reward in " + n + " s" : "Ad ends in " + n + " s";
        }

        kind.Content = rewarded ? "Rewarded video" : "Advertisement";
        shownSecond = -1;
        Show();
        Node.SetActive(true);
    }

    /// <summary>Hides the screen and reports the close, whether or not the countdown ended.</summary>
    public void Close()
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        Node.SetActive(false);
        Closed?.Invoke();
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        if (Remaining <= 0f)
        {
            return;
        }

        // Played time is summed in double and compared with a margin, so the video ends on the
        // same frame however the frames between were cut.
        played += dt;
        var ended = WaitSeconds.IsReached(played, duration);
        Remaining = ended ? 0f : MathF.Max(0f, (float)(duration - played));
        Show();
        if (ended)
        {
            Finished?.Invoke();
        }
    }

    private void Show()
    {
        progress.FillAmount = 1f - Remaining / duration;
        var second = (int)MathF.Ceiling(Remaining);
        if (second != shownSecond)
        {
            shownSecond = second;
            countdown.Content = countdownTexts[second];
        }
    }

    private void OnActionButton() => Clicked?.Invoke();
}
