using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Symbols;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// Builds the machine, 1000 × 660 around its origin: a lacquered body behind a gold cabinet with
/// a dark window holding the three symbol reels and their divider bars, and the extra reel in its
/// own light frame to the right. Each window shows the pay-line cell whole and half of each
/// neighbour, darkened toward the edges like a drum. The lever pictures sit at the body's right
/// edge and stay hidden. Each reel rests on a triple seven (the extra reel on its first row)
/// until it first spins.
/// </summary>
public static class SlotMachineFactory
{
    /// <summary>Height of a reel's window: the pay-line cell and half of each neighbour.</summary>
    public const float WindowHeight = 2 * Slot.CellHeight;

    /// <summary>Width of the whole machine.</summary>
    public const float Width = 1000f;

    /// <summary>Height of the machine's body around the cabinet.</summary>
    public const float BodyHeight = WindowHeight + 160f;

    private const float Divider = 14f;
    private const float CabinetBorder = 30f;
    private const float ExtraBorder = 16f;
    private const float CabinetX = -148f;
    private const float ExtraX = 351f;
    private const float LeverX = 470f;

    /// <summary>Builds the machine under a parent at a position.</summary>
    public static SlotMachine Build(Node parent, Vector2 position)
    {
        var root = UiFactory.Child(parent, "Machine", position, new Vector2(Width, BodyHeight));
        SlotTemplates.Picture(root, "Body", Vector2.Zero, new Vector2(Width, BodyHeight), MachineSprites.Get(MachineSprites.Body));
        var innerWidth = 3 * SlotTemplates.CellWidth + 2 * Divider;
        var cabinet = new Vector2(innerWidth + 2 * CabinetBorder, WindowHeight + 2 * CabinetBorder);
        SlotTemplates.Picture(root, "Cabinet", new Vector2(CabinetX, 0), cabinet, MachineSprites.Get(MachineSprites.Cabinet));
        SlotTemplates.Picture(root, "ReelWindow", new Vector2(CabinetX, 0), new Vector2(innerWidth + 8, WindowHeight + 8), MachineSprites.Get(MachineSprites.Window));
        var slots = new List<Slot>(4);
        for (var i = 0; i < 3; i++)
        {
            var x = CabinetX + (i - 1) * (SlotTemplates.CellWidth + Divider);
            slots.Add(BuildReel(root, i + 1, new Vector2(x, 0), SlotTemplates.CellWidth, MachineSprites.ReelBack));
        }

        for (var i = 0; i < 2; i++)
        {
            var x = CabinetX + (i - 0.5f) * (SlotTemplates.CellWidth + Divider);
            SlotTemplates.Picture(root, "Divider" + (i + 1), new Vector2(x, 0), new Vector2(Divider + 6, WindowHeight + 4), MachineSprites.Get(MachineSprites.Divider));
        }

        var arrowX = innerWidth / 2f + CabinetBorder / 2f;
        SlotTemplates.Picture(root, "PaylineLeft", new Vector2(CabinetX - arrowX, 0), new Vector2(30, 44), MachineSprites.Get(MachineSprites.PaylineArrow));
        var right = SlotTemplates.Picture(root, "PaylineRight", new Vector2(CabinetX + arrowX, 0), new Vector2(30, 44), MachineSprites.Get(MachineSprites.PaylineArrow));
        right.Transform.LocalScale = new Vector3(-1, 1, 1);

        var extraSize = new Vector2(SlotTemplates.ExtraCellWidth + 2 * ExtraBorder, WindowHeight + 2 * ExtraBorder);
        SlotTemplates.Picture(root, "ExtraFrame", new Vector2(ExtraX, 0), extraSize, MachineSprites.Get(MachineSprites.ExtraFrame));
        slots.Add(BuildReel(root, Slot.ExtraSlotIndex, new Vector2(ExtraX, 0), SlotTemplates.ExtraCellWidth, MachineSprites.ExtraBack));
        var light = SlotTemplates.Picture(root, "ExtraLight", new Vector2(ExtraX, 0), extraSize, null);
        light.Node.SetActive(false);

        var off = SlotTemplates.Picture(root, "HandleOff", new Vector2(LeverX, 90), new Vector2(64, 240), MachineSprites.Get(MachineSprites.LeverUp));
        off.RaycastTarget = true;
        off.Node.AddComponent<Button>();
        var on = SlotTemplates.Picture(root, "HandleOn", new Vector2(LeverX, -100), new Vector2(64, 240), MachineSprites.Get(MachineSprites.LeverDown));
        on.Node.SetActive(false);
        return new SlotMachine(root, slots, on, off, light);
    }

    private static Slot BuildReel(Node parent, int slotIndex, Vector2 position, float width, string back)
    {
        var size = new Vector2(width, WindowHeight);
        var reel = UiFactory.Child(parent, "Slot" + slotIndex, position, size);
        SlotTemplates.Picture(reel, "Back", Vector2.Zero, size, MachineSprites.Get(back));
        var window = UiFactory.Child(reel, "Window", Vector2.Zero, size);
        window.AddComponent<RectMask>();
        var items = UiFactory.Child(window, "Items", Vector2.Zero, new Vector2(width, Slot.CellHeight));
        var blur = SlotTemplates.Picture(reel, "Blur", Vector2.Zero, size, MachineSprites.Get(MachineSprites.ReelBlur));
        blur.Color = Color.White.WithAlpha(0f);
        var shade = SlotTemplates.Picture(reel, "Shade", Vector2.Zero, size, MachineSprites.Get(MachineSprites.ReelShade));
        var shadedBlur = SlotTemplates.Picture(reel, "ShadedBlur", Vector2.Zero, size, MachineSprites.Get(MachineSprites.ReelBlurShaded));
        shadedBlur.Color = Color.White.WithAlpha(0f);
        var overlays = new ReelOverlays(blur, shade, shadedBlur);
        var animator = reel.AddComponent(new Animator { Controller = new ReelController(items.Transform, overlays) });
        animator.SetInteger(ReelController.InitIndex, RestingTarget(slotIndex));
        return reel.AddComponent(new Slot
        {
            mAnimator = animator,
            mItems = items,
            mCellTemplate = SlotTemplates.Cell,
            mExtraCellTemplate = SlotTemplates.ExtraCell,
            slotIndex = slotIndex,
        });
    }

    private static int RestingTarget(int slotIndex)
    {
        var symbols = Slot.SymbolsOf(slotIndex);
        if (symbols == null)
        {
            return 1;
        }

        for (var p = 0; p < symbols.Count; p++)
        {
            if (symbols[p] == SlotItemType.TripleSeven)
            {
                return p + 1;
            }
        }

        return 1;
    }
}
