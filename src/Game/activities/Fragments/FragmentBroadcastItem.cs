using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.Data;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Fragments;

/// <summary>One prize picture of the fragment ticker.</summary>
public sealed class FragmentBroadcastItem : Component
{
    /// <summary>The box the picture is fitted into.</summary>
    public static readonly Vector2 IconBox = new(116, 116);

    /// <summary>The prize's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The prize shown.</summary>
    public FragmentType mFragmentType;

    /// <summary>The fragment table.</summary>
    public FragmentConfig mFragmentConfig { get; set; } = null!;

    /// <summary>Shows the picture of a prize.</summary>
    public void SetIcon(FragmentType type)
    {
        mFragmentType = type;
        mFragmentConfig ??= FragmentConfig.Load();
        mIcon.Sprite = ActivitySprites.Reward(mFragmentConfig.GetFragmentData(type).sprite);
        ExtensionManager.SetImageSizeConstrain(mIcon, IconBox);
    }
}
