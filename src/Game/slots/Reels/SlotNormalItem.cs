using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// One symbol cell: the symbol's picture, or for the two diamonds their wild graphics with an
/// idle look (element 0) and a winning look (element 1), and the cell's win clip.
/// </summary>
public sealed class SlotNormalItem : Component
{
    /// <summary>Height of a plain symbol's picture.</summary>
    public const float SymbolHeight = 215f;

    /// <summary>The plain symbol's picture.</summary>
    public Image? mNormalImage;

    /// <summary>The ×2 diamond graphics.</summary>
    public Node? mDiamond2;

    /// <summary>The ×3 diamond graphics.</summary>
    public Node? mDiamond3;

    /// <summary>The cell's win clip ("AniIndex", "ShowAni").</summary>
    public Animator? mAnimator;

    /// <summary>The ×2 wild's shine ("Flow").</summary>
    public Animator? mWild2Ani;

    /// <summary>The ×3 wild's shine ("Flow").</summary>
    public Animator? mWild3Ani;

    /// <summary>The canvas of the ×2 wild's coin effect.</summary>
    public Canvas? mWild2CoinCanvas;

    /// <summary>The canvas of the ×3 wild's coin effect.</summary>
    public Canvas? mWild3CoinCanvas;

    /// <summary>The ×2 wild's idle (0) and winning (1) look.</summary>
    public Node[] mWild2Objs = [];

    /// <summary>The ×3 wild's idle (0) and winning (1) look.</summary>
    public Node[] mWild3Objs = [];

    /// <summary>The symbol shown.</summary>
    public SlotItemType slotItemType;

    /// <summary>Shows a symbol: a diamond's wild graphics in their idle look, or the symbol's sprite 215 high.</summary>
    public void InitItem(SlotItemType type)
    {
        slotItemType = type;
        mNormalImage?.Node.SetActive(false);
        mDiamond2?.SetActive(false);
        mDiamond3?.SetActive(false);
        switch (type)
        {
            case SlotItemType.TripleDiamond:
                mDiamond3?.SetActive(true);
                SetLook(mWild3Objs, false);
                break;
            case SlotItemType.DoubleDiamond:
                mDiamond2?.SetActive(true);
                SetLook(mWild2Objs, false);
                break;
            default:
                if (mNormalImage != null)
                {
                    mNormalImage.Node.SetActive(true);
                    mNormalImage.Sprite = SpriteManager.GetSprite(PanelName.Common, type.ToString());
                    ExtensionManager.SetImageSizeByRatio(mNormalImage, false, SymbolHeight);
                }

                break;
        }
    }

    /// <summary>Plays the win clip; a diamond also shines and switches to its winning look.</summary>
    public void ShowItemAni()
    {
        switch (slotItemType)
        {
            case SlotItemType.DoubleDiamond:
                ShowWild(2, mWild2Ani, mWild2Objs);
                break;
            case SlotItemType.TripleDiamond:
                ShowWild(3, mWild3Ani, mWild3Objs);
                break;
            default:
                mAnimator?.SetInteger(CellController.AniIndex, 1);
                mAnimator?.SetBool(CellController.ShowAni, true);
                break;
        }
    }

    /// <summary>Stops the win clip and the shines and puts both wilds back in their idle look.</summary>
    public void StopItemAni()
    {
        mAnimator?.SetInteger(CellController.AniIndex, 0);
        mAnimator?.SetBool(CellController.ShowAni, false);
        SetFlow(mWild2Ani, false);
        SetFlow(mWild3Ani, false);
        SetLook(mWild2Objs, false);
        SetLook(mWild3Objs, false);
    }

    /// <summary>Puts both wild coin canvases on the sorting layer "BaseUI" with order 2.</summary>
    public void InitCanvas()
    {
        foreach (var canvas in (ReadOnlySpan<Canvas?>)[mWild2CoinCanvas, mWild3CoinCanvas])
        {
            if (canvas != null)
            {
                canvas.SortingLayer = nameof(Layer.BaseUI);
                canvas.SortingOrder = 2;
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake() => InitCanvas();

    private static void SetFlow(Animator? wild, bool on)
    {
        if (wild != null && wild.Node.ActiveInHierarchy)
        {
            wild.SetBool(FlowController.Flow, on);
        }
    }

    private static void SetLook(Node[] looks, bool winning)
    {
        if (looks.Length < 2)
        {
            return;
        }

        looks[0].SetActive(!winning);
        looks[1].SetActive(winning);
    }

    private void ShowWild(int aniIndex, Animator? wild, Node[] looks)
    {
        mAnimator?.SetInteger(CellController.AniIndex, aniIndex);
        SetFlow(wild, true);
        SetLook(looks, true);
        mAnimator?.SetBool(CellController.ShowAni, true);
    }
}
