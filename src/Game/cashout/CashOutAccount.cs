namespace Slots.Game.CashOut;

/// <summary>The payout account the player entered for each payout method; null when never entered.</summary>
public sealed class CashOutAccount
{
    public string? Amazon_CashOutAccount;
    public string? Paypal_CashOutAccount;
    public string? PayPay_CashOutAccount;
    public string? PayTm_CashOutAccount;
    public string? Yandex_CashOutAccount;
    public string? Alipay_CashOutAccount;
    public string? Cash_CashOutAccount;
    public string? Ovo_CashOutAccount;
    public string? Pay_CashOutAccount;

    /// <summary>The accounts of a new player: empty texts for Amazon and PayPal, none for the others.</summary>
    public static CashOutAccount CreateDefault() => new()
    {
        Amazon_CashOutAccount = string.Empty,
        Paypal_CashOutAccount = string.Empty,
    };
}
