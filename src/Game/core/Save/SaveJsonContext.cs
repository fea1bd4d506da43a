using System.Text.Json.Serialization;

namespace Slots.Game.Core.Save;

/// <summary>Compiled JSON metadata of the save document: public fields in declaration order.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
