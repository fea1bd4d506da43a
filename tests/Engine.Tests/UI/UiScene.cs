using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Engine.Tests.UI;

/// <summary>A headless host with a recording renderer and helpers that build UI nodes by code.</summary>
internal sealed class UiScene
{
    public UiScene(ITextMetrics? metrics = null)
    {
        Renderer = new RecordingRenderer(metrics);
        Host = HeadlessHost.Create(renderer: Renderer);
    }

    public HeadlessHost Host { get; }

    public RecordingRenderer Renderer { get; }

    public World World => Host.World;

    public CanvasSystem Canvases => CanvasSystem.Of(World);

    /// <summary>A distinct opaque colour per number, to tell drawn graphics apart.</summary>
    public static Color Tag(int i) => new((byte)(10 + i), (byte)(200 - i), 77);

    public static Node Box(Node parent, string name, float x, float y, float w, float h)
    {
        var node = parent.AddChild(name);
        node.Transform.LocalPosition = new Vector3(x, y, 0);
        node.Transform.Size = new Vector2(w, h);
        return node;
    }

    public static Image Image(Node parent, string name, Color color, float x = 0, float y = 0, float w = 100, float h = 100) =>
        Box(parent, name, x, y, w, h).AddComponent(new Image { Color = color });

    public static Button Button(Node parent, string name, float x = 0, float y = 0, float w = 200, float h = 100)
    {
        var image = Image(parent, name, Color.White, x, y, w, h);
        return image.Node.AddComponent<Button>();
    }

    /// <summary>Counts the clicks of a button.</summary>
    public static Func<int> CountClicks(Button button)
    {
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        return () => clicks;
    }

    public Node Canvas(string name, string layer = CanvasSystem.DefaultLayer, int order = 0, Node? parent = null)
    {
        var node = (parent ?? World.Root).AddChild(name);
        var canvas = node.AddComponent<Canvas>();
        canvas.SortingLayer = layer;
        canvas.SortingOrder = order;
        return node;
    }

    /// <summary>Runs one frame and returns what it drew.</summary>
    public RecordingRenderer Frame()
    {
        Host.Step();
        return Renderer;
    }

    /// <summary>Presses at one point, moves the held pointer in steps to another, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Host.PressAt(from);
        for (var i = 1; i <= steps; i++)
        {
            Host.MovePointer(Vector2.Lerp(from, to, i / (float)steps));
        }

        Host.ReleaseAt(to);
    }
}
