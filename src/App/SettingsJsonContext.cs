using System.Text.Json.Serialization;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;

namespace Slots.App;

/// <summary>
/// The settings sections' readers, generated when the app is compiled so that start-up does not
/// build them by reflection: names matched in any case, enumerations by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ABSwitchSettings))]
[JsonSerializable(typeof(TrackingSettings))]
[JsonSerializable(typeof(AdSettings))]
[JsonSerializable(typeof(StoreSettings))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
