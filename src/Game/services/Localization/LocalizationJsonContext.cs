using System.Text.Json.Serialization;

namespace Slots.Game.Services.Localization;

/// <summary>The JSON encoding of a term table: one object mapping each term's key to its text.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class LocalizationJsonContext : JsonSerializerContext;
