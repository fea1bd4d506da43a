using Slots.Engine.Storage;
using Slots.Game.Core.Save;

namespace Slots.Game.Slots.Rtp;

/// <summary>The balances the expectation is worked out at: gold coins, cash and gift-card cash in hundredths, tickets.</summary>
public sealed record RtpBalances
{
    /// <summary>Gold coins.</summary>
    public int Gold { get; init; }

    /// <summary>Cash in hundredths.</summary>
    public int Cash { get; init; }

    /// <summary>Gift-card cash in hundredths.</summary>
    public int GiftCard { get; init; }

    /// <summary>Lottery tickets.</summary>
    public int Tickets { get; init; }

    /// <summary>The balances of the save document in a store, read without changing it; a new player's when there is none or it cannot be read.</summary>
    public static RtpBalances FromSave(IKeyValueStore store)
    {
        var text = store.GetString(SaveManager.savePath, string.Empty);
        if (string.IsNullOrEmpty(text) || !SaveJson.TryRead(text, out var save, out _))
        {
            return new RtpBalances();
        }

        var items = save.itemData;
        return new RtpBalances
        {
            Gold = items.gold,
            Cash = items.genericCash + items.extraRewardCash,
            GiftCard = items.amazonCash,
            Tickets = items.prizePaper,
        };
    }

    /// <summary>The balance of a reward type, as the extra reel's availability bands read it.</summary>
    public int Of(RewardType type) => type switch
    {
        RewardType.Gold => Gold,
        RewardType.Cash => Cash,
        RewardType.AmazonCash => GiftCard,
        RewardType.PrizePaper => Tickets,
        _ => 0,
    };
}
