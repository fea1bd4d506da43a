using Slots.Game.CashOut;
using Slots.Game.Core;

namespace Slots.Game.Data;

/// <summary>The payout methods with their pictures.</summary>
public sealed class CashOutMethodConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/cashOutMethodConfig";

    public List<CashOutMethodData> cashOutMethodDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static CashOutMethodConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.CashOutMethodConfig);

    /// <summary>The first row of the method, or the all-zero row when there is none.</summary>
    public CashOutMethodData GetCashOutMethodData(CashOutMethod type)
    {
        foreach (var row in cashOutMethodDatas)
        {
            if (row.cashOutMethod == type)
            {
                return row;
            }
        }

        return default;
    }

    /// <summary>A row drawn uniformly at random; the all-zero row for an empty table.</summary>
    public CashOutMethodData GetRandomCashOutMethodData() =>
        cashOutMethodDatas.Count == 0 ? default : cashOutMethodDatas[GameContext.Random.Range(0, cashOutMethodDatas.Count)];
}
