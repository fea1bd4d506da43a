using Slots.Engine.Assets;
using Slots.Engine.Rendering;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Art.Activities;

/// <summary>
/// The pictures of the side activities, in the atlas "activities": the ten prizes, the marquee's
/// tiles, highlight and energy bolt, the balloon, the lottery's ranking rows and
/// medals, the 24 avatars and the payout-method badges.
/// </summary>
public static class ActivitySprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "activities";

    /// <summary>Adds every picture to the library's "activities" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        PrizeSprites.Register(atlas);
        BoardSprites.Register(atlas);
        PlayerSprites.Register(atlas);
    }

    /// <summary>A picture of this atlas by name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(Atlas, name);

    /// <summary>
    /// The picture a reward row names: a prize of this atlas, else the shared set's picture of
    /// that name (gold, tickets); null, logged by the shared set, for an unknown or empty name.
    /// </summary>
    public static Sprite? Reward(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        return GameArt.Library.Atlas(Atlas).Contains(name) ? Sprite(name) : SpriteManager.GetSprite(PanelName.Common, name);
    }

}
