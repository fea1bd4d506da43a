using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Scene;

namespace Slots.Game.Progression.Widgets;

/// <summary>
/// The flying rewards of the scene: a flight takes the first widget that is hidden, or clones
/// the template under the root when every widget is flying. The pool never shrinks.
/// </summary>
public sealed class FlyRewardPool
{
    private readonly List<FlyReward> flyRewards = [];
    private readonly Node root;
    private readonly Template template;

    /// <summary>Creates an empty pool whose widgets are clones of <paramref name="template"/> under <paramref name="root"/>.</summary>
    public FlyRewardPool(Node root, Template template)
    {
        this.root = root;
        this.template = template;
    }

    /// <summary>Every widget built so far.</summary>
    public IReadOnlyList<FlyReward> FlyRewards => flyRewards;

    /// <summary>Starts one flight (see <see cref="FlyReward.InitFlyReward"/>); null, with a log line, when no widget can be built.</summary>
    public FlyReward? ShowFlyReward(Vector2 startPos, Vector2 endPos, int count)
    {
        var widget = FirstHidden() ?? Build();
        widget?.InitFlyReward(startPos, endPos, count);
        return widget;
    }

    private FlyReward? FirstHidden()
    {
        foreach (var widget in flyRewards)
        {
            if (!widget.Node.ActiveSelf && !widget.Node.IsDestroyed)
            {
                return widget;
            }
        }

        return null;
    }

    private FlyReward? Build()
    {
        var node = template.Instantiate(root);
        var widget = node?.GetComponent<FlyReward>();
        if (widget == null)
        {
            Log.Error($"[FlyRewardPool] template '{template.Name}' did not build a fly reward.");
            node?.Destroy();
            return null;
        }

        flyRewards.Add(widget);
        return widget;
    }
}
