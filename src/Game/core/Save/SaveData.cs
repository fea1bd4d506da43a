using Slots.Game.CashOut;

namespace Slots.Game.Core.Save;

/// <summary>
/// The whole saved state of the player, stored as one JSON text. After loading every sub-record
/// and every list is present.
/// </summary>
public sealed class SaveData
{
    public ItemData itemData = null!;
    public UserData userData = null!;
    public SettingData settingData = null!;
    public CashOutOrderData cashOutOrderData = null!;
    public MarqueeData marqueeData = null!;
    public PrizePaperRankData prizePaperRankData = null!;

    /// <summary>The document of a new player.</summary>
    public static SaveData CreateDefault() => new()
    {
        itemData = ItemData.CreateDefault(),
        userData = UserData.CreateDefault(),
        settingData = SettingData.CreateDefault(),
        cashOutOrderData = CashOutOrderData.CreateDefault(),
        marqueeData = new MarqueeData(),
        prizePaperRankData = new PrizePaperRankData(),
    };
}
