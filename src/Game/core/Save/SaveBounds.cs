using System.Globalization;

namespace Slots.Game.Core.Save;

/// <summary>
/// Bounds, on loading, only what in a hand-edited or damaged save could crash or hang the game:
/// lists and texts of absurd length are cut, orders, marquee states and ranking rows whose
/// enumeration members are out of range are dropped (a guide step out of range counts as the end
/// of the guide), and order times whose hour arithmetic would leave the calendar become now.
/// Every other value loads as it is.
/// </summary>
internal static class SaveBounds
{
    /// <summary>The most entries a stored list keeps.</summary>
    public const int MaxListEntries = 1000;

    /// <summary>The most characters a stored text keeps.</summary>
    public const int MaxTextLength = 256;

    private static readonly DateTime EarliestTime = DateTime.MinValue.AddYears(1);
    private static readonly DateTime LatestTime = DateTime.MaxValue.AddYears(-1);

    /// <summary>Bounds a completed document in place; returns what was changed, empty when nothing was.</summary>
    public static List<string> Apply(SaveData data, DateTime now)
    {
        var changes = new List<string>();
        var user = data.userData;
        user.nickName = Cut(user.nickName, "nickName", changes);
        if (!Enum.IsDefined(user.GuideStep))
        {
            changes.Add(string.Create(CultureInfo.InvariantCulture, $"GuideStep {(int)user.GuideStep} read as the end of the guide"));
            user.GuideStep = GuideStep.Step3_End;
        }

        var account = data.cashOutOrderData.cashOutAccount;
        account.Amazon_CashOutAccount = Cut(account.Amazon_CashOutAccount, "Amazon_CashOutAccount", changes);
        account.Paypal_CashOutAccount = Cut(account.Paypal_CashOutAccount, "Paypal_CashOutAccount", changes);
        account.PayPay_CashOutAccount = Cut(account.PayPay_CashOutAccount, "PayPay_CashOutAccount", changes);
        account.PayTm_CashOutAccount = Cut(account.PayTm_CashOutAccount, "PayTm_CashOutAccount", changes);
        account.Yandex_CashOutAccount = Cut(account.Yandex_CashOutAccount, "Yandex_CashOutAccount", changes);
        account.Alipay_CashOutAccount = Cut(account.Alipay_CashOutAccount, "Alipay_CashOutAccount", changes);
        account.Cash_CashOutAccount = Cut(account.Cash_CashOutAccount, "Cash_CashOutAccount", changes);
        account.Ovo_CashOutAccount = Cut(account.Ovo_CashOutAccount, "Ovo_CashOutAccount", changes);
        account.Pay_CashOutAccount = Cut(account.Pay_CashOutAccount, "Pay_CashOutAccount", changes);

        var orders = data.cashOutOrderData.cashOutOrderInfos;
        Drop(orders, o => !Enum.IsDefined(o.cashOutmethod) || !Enum.IsDefined(o.cashOutType) || !Enum.IsDefined(o.orderState), "cashOutOrderInfos", changes);
        Shorten(orders, "cashOutOrderInfos", changes);
        foreach (var order in orders)
        {
            order.cashOutAccount = Cut(order.cashOutAccount, "cashOutOrderInfos.cashOutAccount", changes);
            order.startTime = InCalendar(order.startTime, now, "cashOutOrderInfos.startTime", changes);
            order.endTime = InCalendar(order.endTime, now, "cashOutOrderInfos.endTime", changes);
        }

        var marquee = data.marqueeData.marqueeItemStates;
        Drop(marquee, m => !Enum.IsDefined(m.rewardType), "marqueeItemStates", changes);
        Shorten(marquee, "marqueeItemStates", changes);

        var ranks = data.prizePaperRankData.rankDatas;
        Drop(ranks, r => !Enum.IsDefined(r.method), "rankDatas", changes);
        Shorten(ranks, "rankDatas", changes);
        foreach (var rank in ranks)
        {
            rank.name = Cut(rank.name, "rankDatas.name", changes);
        }

        return changes;
    }

    private static string? Cut(string? text, string name, List<string> changes)
    {
        if (text == null || text.Length <= MaxTextLength)
        {
            return text;
        }

        changes.Add(string.Create(CultureInfo.InvariantCulture, $"{name} cut from {text.Length} to {MaxTextLength} characters"));
        return text[..MaxTextLength];
    }

    private static void Drop<T>(List<T> list, Predicate<T> unusable, string name, List<string> changes)
    {
        var dropped = list.RemoveAll(unusable);
        if (dropped > 0)
        {
            changes.Add(string.Create(CultureInfo.InvariantCulture, $"{dropped} {name} with a value out of range dropped"));
        }
    }

    private static void Shorten<T>(List<T> list, string name, List<string> changes)
    {
        if (list.Count > MaxListEntries)
        {
            changes.Add(string.Create(CultureInfo.InvariantCulture, $"{name} cut from {list.Count} to {MaxListEntries} entries"));
            list.RemoveRange(MaxListEntries, list.Count - MaxListEntries);
        }
    }

    private static DateTime InCalendar(DateTime time, DateTime now, string name, List<string> changes)
    {
        if (time >= EarliestTime && time <= LatestTime)
        {
            return time;
        }

        changes.Add($"{name} {time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} read as now");
        return now;
    }
}
