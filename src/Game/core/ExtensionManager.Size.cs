using System.Globalization;
using System.Numerics;
using Slots.Engine.Logging;

namespace Slots.Game.Core;

/// <summary>Image sizes that keep an image's aspect ratio.</summary>
public static partial class ExtensionManager
{
    /// <summary>
    /// The largest size with the aspect ratio of <paramref name="nativeSize"/> that fits in
    /// <paramref name="box"/>, touching it on one side: 200×100 in 100×100 gives 100×50.
    /// </summary>
    public static Vector2 GetConstrainedSize(Vector2 nativeSize, Vector2 box)
    {
        if (!HasArea(nativeSize))
        {
            return nativeSize;
        }

        var aspect = nativeSize.X / nativeSize.Y;
        return aspect >= box.X / box.Y ? new Vector2(box.X, box.X / aspect) : new Vector2(box.Y * aspect, box.Y);
    }

    /// <summary>
    /// The size with the aspect ratio of <paramref name="nativeSize"/> whose width (or, when
    /// <paramref name="isByWidth"/> is false, height) is <paramref name="length"/>.
    /// </summary>
    public static Vector2 GetSizeByRatio(Vector2 nativeSize, bool isByWidth, float length)
    {
        if (!HasArea(nativeSize))
        {
            return nativeSize;
        }

        var aspect = nativeSize.X / nativeSize.Y;
        return isByWidth ? new Vector2(length, length / aspect) : new Vector2(aspect * length, length);
    }

    private static bool HasArea(Vector2 nativeSize)
    {
        if (nativeSize.X > 0f && nativeSize.Y > 0f)
        {
            return true;
        }

        Log.Warn(string.Create(CultureInfo.InvariantCulture, $"[ExtensionManager] an image of native size {nativeSize.X}x{nativeSize.Y} has no aspect ratio; its size is kept."));
        return false;
    }
}
