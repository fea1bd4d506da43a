using Slots.Game.Core;

namespace Slots.Game.CashOut.Widgets;

/// <summary>The checks of an account typed twice: both filled, the same, and an e-mail address or a phone number.</summary>
public static class AccountEntry
{
    /// <summary>The tip of a field left empty.</summary>
    public const string EmptyTip = "Please fill in the information.";

    /// <summary>The tip of an account that is neither an e-mail address nor a phone number.</summary>
    public const string InvalidTip = "Invalid Input!";

    /// <summary>
    /// The account the two fields agree on, without surrounding spaces; null after showing the
    /// tip of the first check that fails (<paramref name="inconsistentTip"/> when they differ).
    /// </summary>
    public static string? Check(EasyInputField first, EasyInputField second, string inconsistentTip)
    {
        var account = first.InputValue.Trim();
        var again = second.InputValue.Trim();
        string? tip = null;
        if (account.Length == 0 || again.Length == 0)
        {
            tip = EmptyTip;
        }
        else if (!string.Equals(account, again, StringComparison.Ordinal))
        {
            tip = inconsistentTip;
        }
        else if (!GameManager.IsEmail(account) && !GameManager.IsPhoneNumber(account))
        {
            tip = InvalidTip;
        }

        if (tip is null)
        {
            return account;
        }

        CashOutFlow.Tip(tip);
        return null;
    }
}
