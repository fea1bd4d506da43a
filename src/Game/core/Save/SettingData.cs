namespace Slots.Game.Core.Save;

/// <summary>The player's settings. A new record holds false; <see cref="CreateDefault"/> turns sound on.</summary>
public sealed class SettingData
{
    public bool isSoundOn;

    /// <summary>The settings of a new player.</summary>
    public static SettingData CreateDefault() => new() { isSoundOn = true };
}
