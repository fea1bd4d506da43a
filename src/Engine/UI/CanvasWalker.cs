using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.UI;

/// <summary>
/// The walks over one canvas's tree: drawing in hierarchy order, and finding the topmost raycast
/// target in the reverse order. A nested canvas is left out (it is walked on its own), canvas
/// groups multiply their alpha and may let the pointer through, and rect masks clip.
/// </summary>
internal static class CanvasWalker
{
    /// <summary>Pushes the clips of a canvas's masking ancestors and multiplies in their groups' alpha; returns how many clips were pushed.</summary>
    public static int PushAncestorClips(IRenderer renderer, Node canvasNode, ref float alpha)
    {
        var clips = 0;
        for (var p = canvasNode.Parent; p != null; p = p.Parent)
        {
            if ((Scan(p, true, ref alpha) & NodeFlags.Clips) != 0)
            {
                renderer.PushClip(RectMask.CanvasBounds(p.Transform.LocalToWorld, p.Transform.LocalRect));
                clips++;
            }
        }

        return clips;
    }

    /// <summary>False when an ancestor of a canvas lets the pointer through or clips the point away.</summary>
    public static bool AncestorsLetThrough(Node canvasNode, Vector2 point)
    {
        var alpha = 1f;
        for (var p = canvasNode.Parent; p != null; p = p.Parent)
        {
            var flags = Scan(p, true, ref alpha);
            if ((flags & NodeFlags.PassesPointer) != 0)
            {
                return false;
            }

            if ((flags & NodeFlags.Clips) != 0
                && !RectMask.CanvasBounds(p.Transform.LocalToWorld, p.Transform.LocalRect).Contains(point))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Draws a node, its graphics and then its children, placed below a parent matrix.</summary>
    public static void Draw(IRenderer renderer, Node node, in Matrix3x2 parent, float alpha, bool isCanvasRoot)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var flags = Scan(node, isCanvasRoot, ref alpha);
        if ((flags & NodeFlags.NestedCanvas) != 0 || alpha <= 0f)
        {
            return;
        }

        var m = node.Transform.LocalMatrix * parent;
        var clips = (flags & NodeFlags.Clips) != 0;
        if (clips)
        {
            renderer.PushClip(RectMask.CanvasBounds(m, node.Transform.LocalRect));
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Draw(renderer, m, alpha);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Draw(renderer, children[i], m, alpha, false);
        }

        if (clips)
        {
            renderer.PopClip();
        }
    }

    /// <summary>The topmost raycast target at a point among a node and its children, children first and last sibling first.</summary>
    public static Graphic? Raycast(Node node, in Matrix3x2 parent, Vector2 point, bool isCanvasRoot)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        var alpha = 1f;
        var flags = Scan(node, isCanvasRoot, ref alpha);
        if ((flags & (NodeFlags.NestedCanvas | NodeFlags.PassesPointer)) != 0)
        {
            return null;
        }

        var m = node.Transform.LocalMatrix * parent;
        if ((flags & NodeFlags.Clips) != 0 && !RectMask.CanvasBounds(m, node.Transform.LocalRect).Contains(point))
        {
            return null;
        }

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = Raycast(children[i], m, point, false);
            if (hit != null)
            {
                return hit;
            }
        }

        var components = node.Components;
        Vector2? local = null;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic { Enabled: true, RaycastTarget: true } graphic)
            {
                continue;
            }

            if (local == null)
            {
                if (!Matrix3x2.Invert(m, out var inverse))
                {
                    return null;
                }

                local = Vector2.Transform(point, inverse);
            }

            if (graphic.HitTest(local.Value, m))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>What a node's own components say about drawing and hitting it and its children.</summary>
    private static NodeFlags Scan(Node node, bool isCanvasRoot, ref float alpha)
    {
        var flags = NodeFlags.None;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas canvas when !isCanvasRoot && canvas.Registry != null:
                    return NodeFlags.NestedCanvas;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    if (!group.BlocksRaycasts)
                    {
                        flags |= NodeFlags.PassesPointer;
                    }

                    break;
                case RectMask { Enabled: true }:
                    flags |= NodeFlags.Clips;
                    break;
            }
        }

        return flags;
    }

    [Flags]
    private enum NodeFlags
    {
        None = 0,
        NestedCanvas = 1,
        PassesPointer = 2,
        Clips = 4,
    }
}
