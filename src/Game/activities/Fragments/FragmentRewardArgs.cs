using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// What the fragment reward and notice panels are shown with, kept once per game world: the row
/// on offer with the description of its claim video, and the fragment the notice confirms.
/// </summary>
internal sealed class FragmentRewardArgs
{
    /// <summary>The row on offer.</summary>
    public FragmentBonusData FragmentBonusData;

    /// <summary>The claim video's description, also sent with the panel's tracking events.</summary>
    public string AdDes = string.Empty;

    /// <summary>The fragment the notice shows.</summary>
    public RewardType NoticeType;

    /// <summary>The arguments of the bound world.</summary>
    public static FragmentRewardArgs Current => Of(GameContext.World);

    /// <summary>The world's arguments, created on first use.</summary>
    public static FragmentRewardArgs Of(World world) => world.Service(static _ => new FragmentRewardArgs());
}
