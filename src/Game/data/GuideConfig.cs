using Slots.Game.Core.Save;

namespace Slots.Game.Data;

/// <summary>How each step of the new-player guide looks.</summary>
public sealed class GuideConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/guideConfig";

    public List<GuideData> guideDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static GuideConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.GuideConfig);

    /// <summary>The first row of the step, or the all-zero row (no mask, no tip) when there is none.</summary>
    public GuideData GetGuideData(GuideStep step)
    {
        foreach (var row in guideDatas)
        {
            if (row.guideStep == step)
            {
                return row;
            }
        }

        return default;
    }
}
