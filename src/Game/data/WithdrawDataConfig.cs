using System.Text.Json.Serialization;
using Slots.Engine.Logging;
using Slots.Game.CashOut;

namespace Slots.Game.Data;

/// <summary>The withdrawal amounts of one balance and the lengths of the order tasks; one table per cash-out type.</summary>
public sealed class WithdrawDataConfig : IJsonOnDeserialized
{
    /// <summary>Where the shipped gold withdrawal table is loaded from.</summary>
    public const string GoldResourcePath = "Datas/withdrawGoldConfig";

    /// <summary>Where the shipped cash withdrawal table is loaded from.</summary>
    public const string CashResourcePath = "Datas/withdrawCashConfig";

    /// <summary>Where the shipped gift-card withdrawal table is loaded from.</summary>
    public const string AmazonResourcePath = "Datas/withdrawAmazonConfig";

    public List<WithdrawTaskData> withdrawTaskTimeDatas = [];
    public List<WithdrawData> withdrawDatas = [];

    /// <summary>The resource path of a type's table; gold for any value other than cash and gift card.</summary>
    public static string ResourcePathOf(CashOutType type) => type switch
    {
        CashOutType.Cash => CashResourcePath,
        CashOutType.Amazon => AmazonResourcePath,
        _ => GoldResourcePath,
    };

    /// <summary>The shipped table of a cash-out type, loaded on first use and kept for the run.</summary>
    public static WithdrawDataConfig Load(CashOutType type) => DataTables.Get(ResourcePathOf(type), DataJsonContext.Default.WithdrawDataConfig);

    /// <summary>A new list holding every withdrawal amount row in table order.</summary>
    public List<WithdrawData> GetWithdrawDatas() => [.. withdrawDatas];

    /// <summary>The first amount row of an amount button; logs and returns null when there is none.</summary>
    public WithdrawData? GetWithdrawData(int itemIndex)
    {
        foreach (var row in withdrawDatas)
        {
            if (row.itemIndex == itemIndex)
            {
                return row;
            }
        }

        Log.Error("[WithdrawDataConfig]data not found! itemIndex: " + itemIndex);
        return null;
    }

    /// <summary>The first task row of an order state; logs and returns null when there is none.</summary>
    public WithdrawTaskData? GetWithdrawTaskData(OrderState state)
    {
        foreach (var row in withdrawTaskTimeDatas)
        {
            if (row.orderState == state)
            {
                return row;
            }
        }

        Log.Error("[WithdrawDataConfig]data not found! state: " + state);
        return null;
    }

    /// <summary>Rejects a table file whose lists hold a null row.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        TableRows.RequireRows(withdrawTaskTimeDatas, nameof(withdrawTaskTimeDatas));
        TableRows.RequireRows(withdrawDatas, nameof(withdrawDatas));
    }
}
