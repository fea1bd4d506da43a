using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Services.Localization;

/// <summary>A world's current language, its listeners and the missing terms already logged.</summary>
internal sealed class LocalizationState
{
    /// <summary>The position of the current language among the enabled ones.</summary>
    public int Current { get; set; }

    /// <summary>Raised after the current language changes.</summary>
    public Action? LanguageChanged { get; set; }

    /// <summary>Missing terms already logged, by language ("" for terms no table has).</summary>
    public HashSet<(string Language, string Key)> Reported { get; } = [];

    /// <summary>The state of the bound world.</summary>
    public static LocalizationState Bound => Of(GameContext.World);

    /// <summary>The state of a world, made on first use.</summary>
    public static LocalizationState Of(World world) => world.Service(static _ => new LocalizationState());
}
