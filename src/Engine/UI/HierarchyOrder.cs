using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>Compares nodes by their place in a depth-first walk of the tree (parents before children).</summary>
internal static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes first, positive when <paramref name="b"/> does, 0 for the same node or unrelated trees.</summary>
    public static int Compare(Node a, Node b)
    {
        var da = Depth(a);
        var db = Depth(b);
        var x = a;
        var y = b;
        while (da > db)
        {
            x = x.Parent!;
            da--;
        }

        while (db > da)
        {
            y = y.Parent!;
            db--;
        }

        if (x == y)
        {
            return Depth(a).CompareTo(Depth(b));
        }

        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        return x.Parent == null ? 0 : x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(Node node)
    {
        var d = 0;
        for (var p = node.Parent; p != null; p = p.Parent)
        {
            d++;
        }

        return d;
    }
}
