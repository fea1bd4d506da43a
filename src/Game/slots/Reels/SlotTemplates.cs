/*
 * Builds the node trees that Slot.SetItems clones into a reel's strip, one tree for symbol cells
 * and one for extra-reward cells. Each template pairs a name with a build method that fills an
 * empty root: it sizes the root, adds the pictures and animators, and finally adds the item
 * component wired to them. Slot looks that component up on the cloned root and gives it its
 * content, so a symbol cell shows no symbol until InitItem picks one. Picture is also used by
 * SlotMachineFactory for the machine's own artwork.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Symbols;

namespace Slots.Game.Slots.Reels;

/// <summary>The cell templates the reels clone: a symbol cell with its wild graphics, and an extra-reward cell.</summary>
public static class SlotTemplates
{
    /// <summary>Width of a symbol cell.</summary>
    public const float CellWidth = 200f;

    /// <summary>Width of an extra-reward cell.</summary>
    public const float ExtraCellWidth = 250f;

    /// <summary>A symbol cell, 250 high; every look starts hidden until <see cref="SlotNormalItem.InitItem"/>.</summary>
    public static readonly Template Cell = new(nameof(SlotNormalItem), BuildCell);

    /// <summary>An extra-reward cell, 250 high, with its tile and icon.</summary>
    public static readonly Template ExtraCell = new(nameof(ExtraRewardItem), BuildExtraCell);

    /// <summary>A decorative image that lets the pointer through.</summary>
    internal static Image Picture(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, sprite);
        // Keeps artwork from taking pointer input; SlotMachineFactory turns this back on for the
        // one lever picture that carries a button.
        image.RaycastTarget = false;
        return image;
    }

    private static void BuildCell(Node root)
    {
        // Must come first: Content copies this size, and BuildWild copies Content's.
        root.Transform.Size = new Vector2(CellWidth, Slot.CellHeight);
        root.AddComponent<CanvasGroup>();
        var content = UiFactory.Child(root, "Content", Vector2.Zero, root.Transform.Size);
        var glow = Picture(content, "Glow", Vector2.Zero, new Vector2(250, 250), SymbolSprites.Get(SymbolSprites.CellGlow));
        glow.Color = Color.White.WithAlpha(0f);
        // No sprite yet, because InitItem sets it and refits the picture to 215 high, which leaves
        // 17.5 above and below in the 250 cell.
        var normal = Picture(content, "NormalImage", Vector2.Zero, new Vector2(CellWidth, SlotNormalItem.SymbolHeight), null);
        normal.Node.SetActive(false);
        var (diamond2, wild2, looks2, coins2) = BuildWild(content, "Diamond2", nameof(SlotItemType.DoubleDiamond), Palette.DiamondBlue);
        var (diamond3, wild3, looks3, coins3) = BuildWild(content, "Diamond3", nameof(SlotItemType.TripleDiamond), Palette.Violet);
        // The win clip's controller gets Content's transform rather than the root's, whose Y holds
        // the cell's place in the strip (-250 × k).
        root.AddComponent(new SlotNormalItem
        {
            mNormalImage = normal,
            mDiamond2 = diamond2,
            mDiamond3 = diamond3,
            mAnimator = root.AddComponent(new Animator { Controller = new CellController(content.Transform, glow) }),
            mWild2Ani = wild2,
            mWild3Ani = wild3,
            mWild2CoinCanvas = coins2,
            mWild3CoinCanvas = coins3,
            mWild2Objs = looks2,
            mWild3Objs = looks3,
        });
    }

    /// <summary>
    /// Builds one wild under a hidden diamond node. SlotNormalItem.SetFlow skips an animator that
    /// is inactive in the hierarchy, so the shine responds only while InitItem has this diamond
    /// shown.
    /// </summary>
    private static (Node Diamond, Animator Wild, Node[] Looks, Canvas Coins) BuildWild(Node parent, string name, string symbol, Color tint)
    {
        var diamond = UiFactory.Child(parent, name, Vector2.Zero, parent.Transform.Size);
        diamond.SetActive(false);
        var wild = UiFactory.Child(diamond, "Wild", Vector2.Zero, parent.Transform.Size);
        var halo = Picture(wild, "Halo", Vector2.Zero, new Vector2(250, 250), SymbolSprites.Get(SymbolSprites.CellGlow));
        halo.Color = tint.WithAlpha(0f);
        var size = new Vector2(CellWidth, SlotNormalItem.SymbolHeight);
        var idle = Picture(wild, "Idle", Vector2.Zero, size, SymbolSprites.Get(symbol)).Node;
        // The winning sprite's key is the symbol's name plus the suffix, so both sprites must
        // exist under matching names.
        var win = Picture(wild, "Win", Vector2.Zero, size, SymbolSprites.Get(symbol + SymbolSprites.WinSuffix)).Node;
        win.SetActive(false);
        var sparkle = Picture(wild, "Sparkle", Vector2.Zero, new Vector2(72, 72), SymbolSprites.Get(SymbolSprites.Sparkle)).Transform;
        // Coins hang beside Wild, under the diamond, so they are hidden along with it.
        var coinsNode = UiFactory.Child(diamond, "Coins", Vector2.Zero, parent.Transform.Size);
        var coins = coinsNode.AddComponent<Canvas>();
        var emitter = EffectFactory.WildCoins(coinsNode);
        var animator = wild.AddComponent(new Animator { Controller = new FlowController(halo, sparkle, emitter) });
        // The order matters: SetLook treats element 0 as idle and element 1 as winning.
        return (diamond, animator, [idle, win], coins);
    }

    private static void BuildExtraCell(Node root)
    {
        root.Transform.Size = new Vector2(ExtraCellWidth, Slot.CellHeight);
        root.AddComponent<CanvasGroup>();
        // Leaves a margin of 3 at each side and 5 above and below within the 250 × 250 cell.
        Picture(root, "Tile", Vector2.Zero, new Vector2(244, 240), MachineSprites.Get(MachineSprites.ExtraCell));
        var icon = Picture(root, "Icon", Vector2.Zero, ExtraRewardItem.IconBox, null);
        // Must sit on the root, where Slot.AddExtraCell looks for it; a cell without it is not
        // listed and gets no reward row.
        root.AddComponent(new ExtraRewardItem { mRewardIcon = icon });
    }
}
