using System.Numerics;

namespace Slots.Engine.Scene;

/// <summary>
/// Placement of a node relative to its parent: position (origin at the parent's centre, y up),
/// scale, rotation in degrees (counter-clockwise), size of its rectangle and the pivot inside it.
/// </summary>
public sealed class Transform
{
    internal Transform(Node node) => Node = node;

    /// <summary>The node this transform places.</summary>
    public Node Node { get; }

    /// <summary>Position relative to the parent's pivot, in virtual pixels.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Width and height of the node's rectangle.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the position sits inside the rectangle: (0, 0) bottom left, (0.5, 0.5) centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Shorthand for the x of the local position.</summary>
    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    /// <summary>Shorthand for the y of the local position.</summary>
    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>Width of the rectangle.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>Height of the rectangle.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The matrix from this node's space to its parent's space.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>The matrix from this node's space to canvas space (centre origin, y up).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Node.Parent; p != null; p = p.Parent)
            {
                m *= p.Transform.LocalMatrix;
            }

            return m;
        }
    }

    /// <summary>Position in canvas space.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToWorld);
        set
        {
            var parent = Node.Parent;
            if (parent == null)
            {
                LocalPosition = new Vector3(value, LocalPosition.Z);
                return;
            }

            Matrix3x2.Invert(parent.Transform.LocalToWorld, out var inverse);
            LocalPosition = new Vector3(Vector2.Transform(value, inverse), LocalPosition.Z);
        }
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(LocalScale.X, LocalScale.Y);
            for (var p = Node.Parent; p != null; p = p.Parent)
            {
                s *= new Vector2(p.Transform.LocalScale.X, p.Transform.LocalScale.Y);
            }

            return s;
        }
    }

    /// <summary>The rectangle in local space: left, bottom, width, height after the pivot.</summary>
    public Rendering.RectF LocalRect => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>True when a canvas-space point falls inside this node's rectangle.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(LocalToWorld, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(worldPoint, inverse);
        return LocalRect.Contains(local);
    }
}
