namespace Slots.Game.UI.Tips;

/// <summary>Which message the tip panel shows.</summary>
public enum TipContentType
{
    /// <summary>No video can be shown right now.</summary>
    VideoNotReady = 0,

    /// <summary>The gold balance is below the gold cash-out minimum.</summary>
    NotEnoughGold = 1,

    /// <summary>The cash balances are below the cash cash-out minimum.</summary>
    NotEnoughCash = 2,

    /// <summary>The gift box is not full yet.</summary>
    NotEnoughGiftBoxEnergy = 3,

    /// <summary>Any free text.</summary>
    Common = 4,
}
