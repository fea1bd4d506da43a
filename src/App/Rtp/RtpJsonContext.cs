using System.Text.Json.Serialization;
using Slots.Game.Slots.Rtp;

namespace Slots.App.Rtp;

/// <summary>The writer of the expectation report, generated at compile time: indented, camel-case names, enumerations by name.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
[JsonSerializable(typeof(RtpReport))]
internal sealed partial class RtpJsonContext : JsonSerializerContext;
