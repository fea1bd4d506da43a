using System.Text.Json.Serialization;

namespace Slots.Game.Data;

/// <summary>The sound table: which clip is played for each sound name.</summary>
public sealed class AudioClipConfig : IJsonOnDeserialized
{
    /// <summary>Where the table is loaded from.</summary>
    public const string ResourcePath = "Datas/audioClipConfig";

    public List<AudioClipData> audioClipDatas = [];

    /// <summary>The table, loaded on first use and kept for the run.</summary>
    public static AudioClipConfig LoadAudioClipConfig() => DataTables.Get(ResourcePath, DataJsonContext.Default.AudioClipConfig);

    /// <summary>A new list holding every row in table order.</summary>
    public static List<AudioClipData> GetAudioClips() => [.. LoadAudioClipConfig().audioClipDatas];

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(audioClipDatas, nameof(audioClipDatas));
    }
}
