using System.Numerics;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// The canvases of one world: keeps them sorted by (sorting layer, order, hierarchy), draws them
/// in that order and finds the topmost graphic under the pointer for the <see cref="InputRouter"/>,
/// which it ticks at the input phase of each frame.
/// </summary>
public sealed class CanvasSystem : IDrawer, IFrameTicker
{
    /// <summary>The first sorting layer, used for unknown names.</summary>
    public const string DefaultLayer = "Default";

    /// <summary>The sorting layers a world starts with, back to front.</summary>
    public static readonly IReadOnlyList<string> DefaultSortingLayers = [DefaultLayer, "Base", "Menu", "Pop", "Top", "Debug"];

    private readonly List<Canvas> canvases = [];
    private readonly List<LayoutGroup> layouts = [];
    private string[] layers = [.. DefaultSortingLayers];
    private bool unsorted;

    /// <summary>The world's structure count when the canvases were last known in order; -1 before.</summary>
    private int sortedVersion = -1;

    /// <summary>The world's structure count when the layout groups were last put deepest first; -1 when a group joined since.</summary>
    private int layoutVersion = -1;

    private CanvasSystem(World world)
    {
        World = world;
        Router = new InputRouter(world, this);
        world.AddDrawer(this);
        world.AddTicker(FramePhase.Input, this);
    }

    /// <summary>The world the canvases belong to.</summary>
    public World World { get; }

    /// <summary>The world's input router.</summary>
    public InputRouter Router { get; }

    /// <summary>
    /// Measurements texts are laid out with outside drawing; set to the renderer's at each draw,
    /// <see cref="ApproximateTextMetrics"/> until then.
    /// </summary>
    public ITextMetrics TextMetrics { get; set; } = ApproximateTextMetrics.Instance;

    /// <summary>The sorting layer names, back to front.</summary>
    public IReadOnlyList<string> SortingLayers => layers;

    /// <summary>The active canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            EnsureSorted();
            return canvases;
        }
    }

    /// <summary>The world's canvas system, created on first use.</summary>
    public static CanvasSystem Of(World world) => world.Service(static w => new CanvasSystem(w));

    /// <summary>Replaces the sorting layer names, back to front; an empty list is refused.</summary>
    public void SetSortingLayers(IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            Log.Warn("Sorting layers: an empty list was given; keeping the current layers.");
            return;
        }

        layers = [.. names];
        foreach (var c in canvases)
        {
            Resolve(c);
        }
    }

    /// <summary>The index of a sorting layer, or -1 when there is no layer of that name.</summary>
    public int LayerIndexOf(string name) => Array.IndexOf(layers, name);

    /// <summary>The topmost raycast target under a canvas point, or null.</summary>
    public Graphic? Raycast(Vector2 point)
    {
        EnsureSorted();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var node = canvases[i].Node;
            if (!CanvasWalker.AncestorsLetThrough(node, point))
            {
                continue;
            }

            var hit = CanvasWalker.Raycast(node, ParentMatrix(node), point, true);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <inheritdoc />
    public void Tick(float dt)
    {
        RunLayout();
        EnsureSorted();
        Router.Process(World.Input);
    }

    /// <inheritdoc />
    public void Draw(IRenderer renderer)
    {
        TextMetrics = renderer.Metrics;
        RunLayout();
        EnsureSorted();
        for (var i = 0; i < canvases.Count; i++)
        {
            var node = canvases[i].Node;
            var alpha = 1f;
            var clips = CanvasWalker.PushAncestorClips(renderer, node, ref alpha);
            if (alpha > 0f)
            {
                CanvasWalker.Draw(renderer, node, ParentMatrix(node), alpha, true);
            }

            for (var c = 0; c < clips; c++)
            {
                renderer.PopClip();
            }
        }
    }

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
            Resolve(canvas);
        }
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void MarkUnsorted() => unsorted = true;

    internal void AddLayout(LayoutGroup group)
    {
        if (!layouts.Contains(group))
        {
            layouts.Add(group);
            layoutVersion = -1;
        }
    }

    internal void RemoveLayout(LayoutGroup group) => layouts.Remove(group);

    internal void Resolve(Canvas canvas)
    {
        var index = LayerIndexOf(canvas.SortingLayer);
        if (index < 0)
        {
            Log.Warn($"Canvas '{canvas.Node}': unknown sorting layer '{canvas.SortingLayer}'; drawing it in '{layers[0]}'.");
            index = 0;
        }

        canvas.SortingLayerIndex = index;
        unsorted = true;
    }

    private static Matrix3x2 ParentMatrix(Node node) => node.Parent?.Transform.LocalToWorld ?? Matrix3x2.Identity;

    private static int Compare(Canvas a, Canvas b)
    {
        var c = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        if (c != 0)
        {
            return c;
        }

        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : HierarchyOrder.Compare(a.Node, b.Node);
    }

    /// <summary>Lays out the groups that changed, deepest first, so a group fitting its content is sized before its parent's group uses it.</summary>
    private void RunLayout()
    {
        if (layoutVersion != World.StructureVersion)
        {
            layoutVersion = World.StructureVersion;
            OrderLayouts();
        }

        for (var i = 0; i < layouts.Count; i++)
        {
            layouts[i].RefreshIfChanged();
        }
    }

    /// <summary>Puts the layout groups deepest first; only a move in the tree changes their depths.</summary>
    private void OrderLayouts()
    {
        for (var i = 0; i < layouts.Count; i++)
        {
            var depth = 0;
            for (var p = layouts[i].Node.Parent; p != null; p = p.Parent)
            {
                depth++;
            }

            layouts[i].Depth = depth;
        }

        for (var i = 1; i < layouts.Count; i++)
        {
            var item = layouts[i];
            var j = i - 1;
            while (j >= 0 && layouts[j].Depth < item.Depth)
            {
                layouts[j + 1] = layouts[j];
                j--;
            }

            layouts[j + 1] = item;
        }
    }

    private void EnsureSorted()
    {
        var version = World.StructureVersion;
        if (!unsorted && (sortedVersion == version || IsSorted()))
        {
            sortedVersion = version;
            return;
        }

        unsorted = false;
        sortedVersion = version;
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(canvases[j], item) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }
    }

    /// <summary>Hierarchy order changes with moves in the tree (a panel moved to the last sibling), so it is checked after one.</summary>
    private bool IsSorted()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            if (Compare(canvases[i - 1], canvases[i]) > 0)
            {
                return false;
            }
        }

        return true;
    }
}
