using System.Text.Json.Serialization;
using Slots.Engine.Raylib;

namespace Slots.App;

/// <summary>The reader and writer of the remembered window, generated when the app is compiled so the start does not build them by reflection.</summary>
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowJsonContext : JsonSerializerContext;
