using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Progression.Guide;

/// <summary>The guide's darkening mask: cuts its highlight hole around a rectangle given in the mask's own space.</summary>
public sealed class MaskControl : Component
{
    /// <summary>The dark overlay whose hole is set.</summary>
    public HoleOverlay mMask = null!;

    /// <summary>The empty node below the mask whose rectangle is the hole, so the hole follows the mask as it moves and scales.</summary>
    public Transform mHole = null!;

    /// <summary>Cuts the hole: a rectangle of <paramref name="size"/> centred on <paramref name="pos"/>, in the mask's space.</summary>
    public void SetMaskRect(Vector3 pos, Vector2 size)
    {
        mHole.LocalPosition = pos with { Z = 0 };
        mHole.Size = size;
        mMask.HoleTarget = mHole.Node;
    }
}
