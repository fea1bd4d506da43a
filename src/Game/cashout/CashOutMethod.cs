namespace Slots.Game.CashOut;

/// <summary>A payout method offered by the cash-out flow.</summary>
public enum CashOutMethod
{
    Amazon = 0,
    Paypal = 1,
    PayPay = 2,
    PayTm = 3,
    Yandex = 4,
    Alipay = 5,
    Cash = 6,
    OVO = 7,
    Pay = 8,
}
