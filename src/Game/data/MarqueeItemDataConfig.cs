namespace Slots.Game.Data;

/// <summary>The marquee item rows.</summary>
public sealed class MarqueeItemDataConfig
{
    /// <summary>Where the shipped table is loaded from.</summary>
    public const string ResourcePath = "Datas/marqueeItemDataConfig";

    public List<MarqueeItemData> marqueeItemDatas = [];

    /// <summary>The shipped table, loaded on first use and kept for the run.</summary>
    public static MarqueeItemDataConfig Load() => DataTables.Get(ResourcePath, DataJsonContext.Default.MarqueeItemDataConfig);
}
