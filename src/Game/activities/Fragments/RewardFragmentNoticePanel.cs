using Slots.Engine.UI;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// Confirms a fragment reward: the prize's picture at its own size with the prize's name, shown
/// for <see cref="ShowSeconds"/> and then closed by itself (or at once by a tap).
/// </summary>
public sealed class RewardFragmentNoticePanel : Panel, IPrimaryChoice
{
    /// <summary>Seconds the notice stays before it closes.</summary>
    public const float ShowSeconds = 1.6f;

    private Action? close;

    /// <summary>The prize's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The prize's name.</summary>
    public Text mName = null!;

    /// <summary>Closes the notice early.</summary>
    public Button mTapButton = null!;

    /// <summary>The fragment table.</summary>
    public FragmentConfig mFragmentConfig { get; set; } = null!;

    /// <summary>The fragment this world's notice shows.</summary>
    public RewardType rewardType => FragmentRewardArgs.Of(World).NoticeType;

    /// <summary>Stores the fragment the notice shows; the caller then shows the panel.</summary>
    public static void InitPanel(RewardType type) => FragmentRewardArgs.Current.NoticeType = type;

    /// <inheritdoc />
    public void TakePrimaryChoice() => Close();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mFragmentConfig ??= FragmentConfig.Load();
        close = Close;
        ExtensionManager.AddClickEvent(mTapButton, close);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        var row = mFragmentConfig.GetFragmentData(rewardType);
        mIcon.Sprite = ActivitySprites.Reward(row.sprite);
        mIcon.SetNativeSize();
        mName.Content = row.IsEmpty ? string.Empty : row.name + " fragments collected!";
        Invoke(close!, ShowSeconds);
    }

    /// <inheritdoc />
    protected override void OnDisable() => CancelInvoke();
}
