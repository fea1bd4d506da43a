using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;

namespace Slots.Game.Progression.Widgets;

/// <summary>The look of a flying reward: a cash bill beside a large green "+" amount with a dark outline.</summary>
public static class FlyRewardTemplate
{
    /// <summary>The template's name.</summary>
    public const string Name = "FlyReward";

    /// <summary>A template building <see cref="Build"/>.</summary>
    public static Template Create() => new(Name, Build);

    /// <summary>Fills a node with the widget; it starts at scale 0 so it pops up when it flies.</summary>
    public static void Build(Node node)
    {
        node.Transform.Size = new Vector2(420, 120);
        node.Transform.LocalScale = Vector3.Zero;
        UiFactory.Image(node, "Icon", new Vector2(-140, 0), new Vector2(120, 84), UiFactory.Ui("bill"));
        var count = UiFactory.Label(node, "Count", new Vector2(60, 0), new Vector2(280, 110), 72, Palette.CashGreen);
        count.Alignment = Alignment.Left;
        count.Wrap = false;
        node.AddComponent<FlyReward>().mCount = count;
    }
}
