using Slots.Engine.Animation;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// One reel: a strip of 16 cells under <see cref="mItems"/> (the eight cells of its reel built
/// twice; cell k sits 250 × k below the container's origin) whose motion the animator's
/// <see cref="ReelController"/> plays. Reels 1 to 3 show symbols; any other <see cref="slotIndex"/>
/// is the extra reel, whose cell k shows row k of the extra-reward table. The cell in the window is
/// the container's local y divided by <see cref="CellHeight"/>.
/// </summary>
public sealed class Slot : Component
{
    /// <summary>Height of one cell; the strip rests on multiples of it.</summary>
    public const float CellHeight = 250f;

    /// <summary>Cells on every strip.</summary>
    public const int CellCount = 16;

    /// <summary>The <see cref="slotIndex"/> of the extra reel.</summary>
    public const int ExtraSlotIndex = 4;

    private static readonly SlotItemType[] FirstReel =
    [
        SlotItemType.Apple, SlotItemType.RedSeven, SlotItemType.Banana, SlotItemType.BlueSeven,
        SlotItemType.Watermelon, SlotItemType.TripleSeven, SlotItemType.Banana, SlotItemType.RedSeven,
    ];

    private static readonly SlotItemType[] OtherReels =
    [
        SlotItemType.Apple, SlotItemType.RedSeven, SlotItemType.Banana, SlotItemType.BlueSeven,
        SlotItemType.DoubleDiamond, SlotItemType.Watermelon, SlotItemType.TripleSeven, SlotItemType.TripleDiamond,
    ];

    /// <summary>Plays the strip motion.</summary>
    public Animator? mAnimator;

    /// <summary>The strip container, parent of the cells.</summary>
    public Node? mItems;

    /// <summary>Cloned for each symbol cell.</summary>
    public Template? mCellTemplate;

    /// <summary>Cloned for each extra-reward cell.</summary>
    public Template? mExtraCellTemplate;

    /// <summary>1 first reel, 2 and 3 the other symbol reels, 4 the extra reel.</summary>
    public int slotIndex;

    /// <summary>The symbol cells in strip order.</summary>
    public readonly List<SlotNormalItem> slotNormalItems = [];

    /// <summary>The rows shown by the extra reel.</summary>
    public List<ExtraReward> extraRewardDatas = [];

    /// <summary>The extra-reward cells in strip order.</summary>
    public readonly List<ExtraRewardItem> extraRewardItems = [];

    /// <summary>The eight symbols of a reel's strip, or null for the extra reel.</summary>
    public static IReadOnlyList<SlotItemType>? SymbolsOf(int slotIndex) => slotIndex switch
    {
        1 => FirstReel,
        2 or 3 => OtherReels,
        _ => null,
    };

    /// <summary>Builds the strip for <see cref="slotIndex"/>: 16 clones of the cell template (the eight symbols twice) or of the extra-cell template.</summary>
    public void SetItems()
    {
        var symbols = SymbolsOf(slotIndex);
        var template = symbols == null ? mExtraCellTemplate : mCellTemplate;
        if (mItems == null || template == null)
        {
            Log.Error($"[Slot] reel {slotIndex} on '{Node}' has no strip container or cell template; it stays empty.");
            return;
        }

        for (var k = 0; k < CellCount; k++)
        {
            var cell = template.Instantiate(mItems);
            if (cell == null)
            {
                continue;
            }

            cell.Transform.Y = -CellHeight * k;
            cell.SetActive(true);
            if (symbols == null)
            {
                AddExtraCell(cell);
            }
            else if (cell.GetComponent<SlotNormalItem>() is { } item)
            {
                slotNormalItems.Add(item);
                item.InitItem(symbols[k % symbols.Count]);
            }
        }

        if (symbols == null)
        {
            RefreshExtraReward();
        }
    }

    /// <summary>Reloads the extra-reward rows and shows row k in extra cell k.</summary>
    public void RefreshExtraReward()
    {
        extraRewardDatas = ExtraRewardConfig.GetAllRewardDatas();
        for (var k = 0; k < extraRewardItems.Count; k++)
        {
            if (k >= extraRewardDatas.Count)
            {
                Log.Error($"[ExtraRewardConfig] the table has {extraRewardDatas.Count} rows; the extra reel needs {CellCount}.");
                return;
            }

            extraRewardItems[k].InitExtraRewardItem(extraRewardDatas[k]);
        }
    }

    /// <summary>Rests the strip on a target: "InitIndex" = index, "Spin" = false.</summary>
    public void InitSlot(int index)
    {
        mAnimator?.SetInteger(ReelController.InitIndex, index);
        mAnimator?.SetBool(ReelController.SpinParameter, false);
    }

    /// <summary>Spins toward a stop target at a playback speed: "Spin" = true, "SpinIndex" = index.</summary>
    public void Spin(int index, float speed)
    {
        if (mAnimator == null)
        {
            return;
        }

        mAnimator.SetBool(ReelController.SpinParameter, true);
        mAnimator.SetInteger(ReelController.SpinIndex, index);
        mAnimator.Speed = speed;
    }

    /// <summary>Changes the playback speed, also of a spin under way.</summary>
    public void SetSlotSpeed(float speed)
    {
        if (mAnimator != null)
        {
            mAnimator.Speed = speed;
        }
    }

    /// <summary>Chooses the short spin clip for the next spins.</summary>
    public void SetFastMode(bool on) => mAnimator?.SetBool(ReelController.FastMode, on);

    /// <summary>Called by the spin clip when the strip has stopped: "Spin" = false, and the reel's landing thunk.</summary>
    public void OnSpinEnd()
    {
        mAnimator?.SetBool(ReelController.SpinParameter, false);
        AudioManager.PlayAudio(AudioClipName.ReelStop);
    }

    /// <summary>The cell in the window: the container's local y truncated toward zero, divided by 250.</summary>
    public int GetCurrentWindowItemIndex() => (int)(mItems?.Transform.Y ?? 0f) / (int)CellHeight;

    /// <summary>The symbol cell in the window plays its win clip; the extra reel does nothing.</summary>
    public void ShowCurrentWindowItemAni() => WindowItem()?.ShowItemAni();

    /// <summary>The symbol cell in the window stops its win clip; the extra reel does nothing.</summary>
    public void StopCurrentWindowItemAni() => WindowItem()?.StopItemAni();

    /// <inheritdoc />
    protected override void Awake()
    {
        mAnimator?.AddEventListener(ReelController.SpinEndEvent, OnSpinEnd);
        SetItems();
    }

    private void AddExtraCell(Node cell)
    {
        if (cell.GetComponent<ExtraRewardItem>() is { } item)
        {
            extraRewardItems.Add(item);
        }
    }

    private SlotNormalItem? WindowItem()
    {
        if (slotIndex == ExtraSlotIndex)
        {
            return null;
        }

        var index = GetCurrentWindowItemIndex();
        if (index >= 0 && index < slotNormalItems.Count)
        {
            return slotNormalItems[index];
        }

        Log.Warn($"[Slot] reel {slotIndex} has no symbol cell {index} in its window.");
        return null;
    }
}
