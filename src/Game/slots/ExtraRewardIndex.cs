using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Slots;

/// <summary>The extra reel's row for a spin and the target the extra reel stops at for it.</summary>
public static class ExtraRewardIndex
{
    /// <summary>Draws the spin's extra row by weight among the rows the balances allow; returns its stop target (0 for the all-zero row).</summary>
    public static int GetExtraRewardRandIndex(out ExtraReward row)
    {
        row = ExtraRewardConfig.GetRandomnExtraRewardData();
        return row.ReelTarget;
    }

    /// <summary>Takes the first gold row the gold balance allows, as a big line win does; returns its stop target.</summary>
    public static int GetExtraGoldIndex(out ExtraReward row)
    {
        row = ExtraRewardConfig.GetExtraGoldData();
        if (row.IsEmpty)
        {
            Log.Error($"[ExtraRewardConfig]no gold row available! gold: {SaveManager.Gold}");
        }

        return row.ReelTarget;
    }
}
