namespace Slots.Game.Data;

/// <summary>The avatars the player can choose and the ranking rows show.</summary>
public sealed class AvatarConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/avatarConfig";

    public List<AvatarData> avatarDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static AvatarConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.AvatarConfig);

    /// <summary>A new list holding every row in table order.</summary>
    public List<AvatarData> GetAllAvatar() => [.. avatarDatas];

    /// <summary>The sprite name of the first row whose index is <paramref name="idx"/>, or null when there is none.</summary>
    public string? GetAvatar(int idx)
    {
        foreach (var row in avatarDatas)
        {
            if (row.index == idx)
            {
                return row.sprite;
            }
        }

        return null;
    }
}
