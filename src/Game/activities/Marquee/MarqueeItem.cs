using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Engine.UI;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Marquee;

/// <summary>
/// One tile of the marquee board: its picture, amount and caption, the highlight that lights up
/// as the draw passes (fading in and out over <see cref="mShineTime"/>, so quick steps leave a
/// trail of several lit tiles) and stays on the tile a draw stops on, and the claimed marker.
/// </summary>
public sealed class MarqueeItem : Component
{
    /// <summary>The reward's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The reward's amount.</summary>
    public Text mCount = null!;

    /// <summary>The reward's caption.</summary>
    public Text mDetail = null!;

    /// <summary>The highlight; its alpha goes through the fade on the same node.</summary>
    public Node mSelect = null!;

    /// <summary>The claimed marker.</summary>
    public Node mClaimed = null!;

    /// <summary>The tile's place on the board; saved tile state i belongs to the tile of index i.</summary>
    public int mItemIndex;

    /// <summary>Seconds of one shine, fading in and out.</summary>
    public float mShineTime = 0.3f;

    private Tween shine;
    private Action? endShine;

    /// <summary>True while the highlight marks the tile a draw stopped on.</summary>
    public bool IsSelect { get; private set; }

    /// <summary>True once the tile's reward was taken since the last deal.</summary>
    public bool IsClaimed { get; private set; }

    /// <summary>True while a shine is fading the highlight.</summary>
    public bool IsShining => shine.IsActive;

    private IFadeable Fade => mSelect.GetComponent<PopupFade>()!;

    /// <summary>Records the mark and shows or hides the highlight at full strength; a shine under way stops.</summary>
    public void SetSelect(bool selected)
    {
        shine.Kill();
        IsSelect = selected;
        Fade.Alpha = 1f;
        mSelect.SetActive(selected);
    }

    /// <summary>Records the claim and shows or hides the claimed marker.</summary>
    public void SetClaim(bool claimed)
    {
        IsClaimed = claimed;
        mClaimed.SetActive(claimed);
    }

    /// <summary>Lights the highlight from nothing to full and back over <see cref="mShineTime"/>, then hides it.</summary>
    public void Shine()
    {
        shine.Kill();
        var half = mShineTime * 0.5f;
        var runner = TweenRunner.Of(World);
        Fade.Alpha = 0f;
        mSelect.SetActive(true);
        shine = runner.Sequence()
            .Append(runner.FadeTo(Fade, 1f, half).SetEase(Ease.Linear))
            .Append(runner.FadeTo(Fade, 0f, half).SetEase(Ease.Linear))
            .AppendCallback(endShine ??= EndShine);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (shine.IsActive)
        {
            shine.Kill();
            EndShine();
        }
    }

    private void EndShine()
    {
        Fade.Alpha = 1f;
        mSelect.SetActive(IsSelect);
    }
}
