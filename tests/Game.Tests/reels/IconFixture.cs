using Slots.Engine.Assets;
using Slots.Engine.Rendering;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Tests.Reels;

/// <summary>An extra-reward table whose rows all show one icon of a chosen size, served from a small sprite library.</summary>
internal static class IconFixture
{
    public const string Name = "fixture_icon";

    public static void Install(int width, int height, int rows = 16)
    {
        var library = new AssetLibrary();
        library.Atlas(nameof(PanelName.Common)).Add(Name, width, height, () => new PixelBuffer(width, height));
        SpriteManager.Library = library;
        var table = new ExtraRewardConfig();
        for (var k = 0; k < rows; k++)
        {
            table.extraRewardDatas.Add(new ExtraReward { name = "row" + k, dataIndex = k + 1, icon = Name });
        }

        DataTables.Use(ExtraRewardConfig.ResourcePath, table);
    }
}
