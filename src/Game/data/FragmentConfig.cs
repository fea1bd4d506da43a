using Slots.Engine.Logging;
using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>The real-goods prizes and the fragments each takes.</summary>
public sealed class FragmentConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/fragmentConfig";

    public List<FragmentData> fragmentDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static FragmentConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.FragmentConfig);

    /// <summary>The first row of the prize; logs and returns the all-zero row when there is none.</summary>
    public FragmentData GetFragmentData(FragmentType type)
    {
        foreach (var row in fragmentDatas)
        {
            if (row.fragmentType == type)
            {
                return row;
            }
        }

        Log.Error("[FragmentMaxCountConfig]data not found! type: " + type);
        return default;
    }

    /// <summary>The row of the prize with the same number as the reward type.</summary>
    public FragmentData GetFragmentData(RewardType type) => GetFragmentData((FragmentType)(int)type);

    /// <summary>A new list holding every row in table order.</summary>
    public List<FragmentData> GetAllFragmentData() => [.. fragmentDatas];
}
