using Slots.Engine.UI;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Core;

/// <summary>Button wiring with the click sound, image sizing and text measuring on live widgets.</summary>
public static partial class ExtensionManager
{
    private static readonly Action ClickSound = PlayButtonClickAudio;

    /// <summary>Adds an action to a button's click, then the click sound after it.</summary>
    public static void AddClickEvent(Button button, Action action)
    {
        button.OnClick.AddListener(action);
        button.OnClick.AddListener(ClickSound);
    }

    /// <summary>Removes an action from a button's click; the click sound stays.</summary>
    public static void RemoveClickEvent(Button button, Action action) => button.OnClick.RemoveListener(action);

    /// <summary>Removes every listener from a button's click.</summary>
    public static void RemoveAllClickEvent(Button button) => button.OnClick.RemoveAllListeners();

    /// <summary>Plays the button click.</summary>
    public static void PlayButtonClickAudio() => AudioManager.PlayAudio(AudioClipName.ButtonClick);

    /// <summary>Sizes an image to fit a box with its picture's aspect ratio, touching the box on one side.</summary>
    public static void SetImageSizeConstrain(Image image, System.Numerics.Vector2 size)
    {
        image.SetNativeSize();
        image.Transform.Size = GetConstrainedSize(image.Transform.Size, size);
    }

    /// <summary>Sets an image's width (or height) to a length and the other side by its picture's aspect ratio.</summary>
    public static void SetImageSizeByRatio(Image image, bool isByWidth, float length)
    {
        image.SetNativeSize();
        image.Transform.Size = GetSizeByRatio(image.Transform.Size, isByWidth, length);
    }

    /// <summary>The width the text's current content takes on one line.</summary>
    public static float CalcTextWidth(Text text) => text.PreferredWidth;
}
