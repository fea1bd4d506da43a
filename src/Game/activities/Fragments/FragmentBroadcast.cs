using Slots.Engine.Scene;
using Slots.Game.Data;
using Slots.Game.UI.Widgets;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// The ticker of the ten prize pictures, built once from its entry template, prizes 7 to 16 in
/// order one gap apart, rolling to the left; the ticker starts rolling when first shown and rolls
/// again each time it is shown after being hidden.
/// </summary>
public sealed class FragmentBroadcast : Component
{
    /// <summary>The distance between two entries.</summary>
    public const float EntryGap = 180f;

    /// <summary>Builds one ticker entry under a parent and gives its prize component.</summary>
    public Func<Node, FragmentBroadcastItem> mItemTemplate = null!;

    /// <summary>The ticker.</summary>
    public Broadcast mBroadcast = null!;

    /// <summary>The entries, in prize order.</summary>
    public List<FragmentBroadcastItem> broadcastItems = [];

    /// <inheritdoc />
    protected override void Awake()
    {
        if (broadcastItems.Count > 0)
        {
            return;
        }

        mBroadcast.CleanAllItems();
        for (var type = (int)FragmentType.SonyTV; type <= (int)FragmentType.ChanelLipstick; type++)
        {
            var entry = mItemTemplate(mBroadcast.Node);
            entry.Transform.X = broadcastItems.Count * EntryGap;
            broadcastItems.Add(entry);
            mBroadcast.AddNewItem(entry.Node.GetComponent<BroadcastItem>()!);
            entry.SetIcon((FragmentType)type);
        }
    }
}
