using Raylib_cs;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>Gives the open window a picture as its icon (title bar, task switcher).</summary>
internal static class WindowIcon
{
    /// <summary>Sets the icon; raylib copies the pixels, so the buffer may go afterwards.</summary>
    public static unsafe void Apply(PixelBuffer icon)
    {
        var bytes = new byte[icon.Width * icon.Height * 4];
        var pixels = icon.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            bytes[i * 4] = pixels[i].R;
            bytes[i * 4 + 1] = pixels[i].G;
            bytes[i * 4 + 2] = pixels[i].B;
            bytes[i * 4 + 3] = pixels[i].A;
        }

        fixed (byte* data = bytes)
        {
            RL.SetWindowIcon(new Image
            {
                Data = data,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
