using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;

namespace Slots.Game.Tests.Widgets;

/// <summary>
/// A headless world whose clock and random generator the game reads, in the plain or the full
/// cash game, with a new player's save document in memory, and the log lines written meanwhile.
/// </summary>
internal sealed class WidgetWorld : TestWorld
{
    public WidgetWorld(bool bundleB = true, DateTime? start = null)
        : base(new TestWorldOptions { Start = start ?? TestWorldOptions.DefaultStart })
    {
        GameContext.IsBundleB = () => bundleB;
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    public IEnumerable<string> Warnings => Log.Problems;

    /// <summary>A text on its own detached node, to wire into a widget before it joins the scene.</summary>
    public static Text NewText(Node parent, string name, string content = "")
    {
        var text = parent.AddChild(name).AddComponent<Text>();
        text.Content = content;
        return text;
    }

    /// <summary>Builds a widget on a detached node, lets the caller wire it, then puts it in the scene.</summary>
    public T Add<T>(Action<T, Node> wire)
        where T : Component, new()
    {
        var node = new Node(typeof(T).Name);
        var widget = node.AddComponent<T>();
        wire(widget, node);
        node.SetParent(Root);
        return widget;
    }
}
