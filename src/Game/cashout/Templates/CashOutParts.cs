using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.CashOut;
using Slots.Game.CashOut.Panels;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.CashOut.Templates;

/// <summary>
/// The pieces the withdrawal screens are built from, on top of the reward pop-ups' pieces: the
/// method cards and lists, the account fields, the amount buttons, count bars, rolling balances
/// and the line that balances are simulated.
/// </summary>
internal static class CashOutParts
{
    private const float EntryWidth = 220f;
    private const float EntrySpacing = 236f;

    /// <summary>The highest a window's top edge may reach: its ribbon then stays under the menu's top bar.</summary>
    private const float HighestTop = 677f;

    /// <summary>
    /// The framed window with its title, its × and the simulated-balances line at its foot; a
    /// tall window moves down so its ribbon leaves the top bar's balances in sight.
    /// </summary>
    public static Node Window(Node panel, Vector2 size, string titleTerm, out Button close)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, MathF.Min(-40f, HighestTop - size.Y / 2f)), size, titleTerm);
        close = PopupFrame.CloseButton(window);
        var note = PopupFrame.Message(window, "Simulated", new Vector2(0, -size.Y / 2f + 70f), new Vector2(size.X - 120f, 80f), 30f, Palette.GoldHighlight, CashOutFlow.SimulatedNote);
        note.OutlineWidth = 3f;
        return window;
    }

    /// <summary>A caption.</summary>
    public static Text Caption(Node parent, string name, Vector2 position, float width, float fontSize, Color color, string content = "")
    {
        var text = PopupFrame.Message(parent, name, position, new Vector2(width, fontSize * 2.8f), fontSize, color, content);
        text.OutlineWidth = MathF.Max(3f, fontSize / 12f);
        return text;
    }

    /// <summary>A payout method's card with its name written across it.</summary>
    public static MethodBadge Badge(Node parent, string name, Vector2 position, Vector2 size, float fontSize, bool banner = true)
    {
        var image = UiFactory.Image(parent, name, position, size, null);
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var label = UiFactory.Label(image.Node, "Name", new Vector2(banner ? -size.X * 0.08f : 0f, 2f), new Vector2(size.X * (banner ? 0.7f : 0.86f), size.Y * 0.6f), fontSize, Palette.TextWhite);
        label.BestFit = true;
        label.MinFontSize = fontSize * 0.5f;
        label.OutlineWidth = MathF.Max(3f, fontSize / 10f);
        var badge = image.Node.AddComponent<MethodBadge>();
        badge.mImage = image;
        badge.mName = label;
        return badge;
    }

    /// <summary>A horizontal list of payout-method cards, one per method, numbered by the method.</summary>
    public static EasyScroll MethodList(Node parent, Vector2 position, float width, IReadOnlyList<CashOutMethod> methods)
    {
        var viewport = UiFactory.Child(parent, "Methods", position, new Vector2(width, 190f));
        viewport.AddComponent<RectMask>();
        var backdrop = UiFactory.Image(viewport, "Backdrop", Vector2.Zero, viewport.Transform.Size, UiFactory.Ui("input_box"));
        backdrop.Color = Color.White.WithAlpha(0.35f);
        var contentWidth = MathF.Max(width, methods.Count * EntrySpacing + 20f);
        var content = UiFactory.Child(viewport, "Content", new Vector2((contentWidth - width) / 2f, 0f), new Vector2(contentWidth, 190f));
        var scroll = viewport.AddComponent<EasyScroll>();
        scroll.mScrollRect = viewport.AddComponent<ScrollView>();
        scroll.mScrollType = ScrollType.Horizontal;
        scroll.mHorizontalContent = content;
        var table = CashOutMethodConfig.Load();
        for (var i = 0; i < methods.Count; i++)
        {
            var x = -contentWidth / 2f + 10f + EntrySpacing * (i + 0.5f);
            var badge = Badge(content, methods[i].ToString(), new Vector2(x, 0f), new Vector2(EntryWidth, 138f), 40f, banner: false);
            badge.Show(table.GetCashOutMethodData(methods[i]), MethodPicture.Icon);
            badge.mImage.RaycastTarget = true;
            var frame = UiFactory.Image(badge.Node, "Select", Vector2.Zero, new Vector2(EntryWidth + 16f, 158f), GameArt.Library.Sprite(CashOutSprites.Atlas, "select_frame"));
            frame.RaycastTarget = false;
            var item = badge.Node.AddComponent<EasyScrollItem>();
            item.mSelect = frame.Node;
            item.mClickButton = badge.Node.AddComponent<Button>();
            item.mEasyScroll = scroll;
            item.ItemIndex = (int)methods[i];
            scroll.mEasyScrollItems.Add(item);
        }

        return scroll;
    }

    /// <summary>An account field: a box with the typed text and a grey hint while it is empty.</summary>
    public static EasyInputField Input(Node parent, string name, Vector2 position, string hint, bool mask)
    {
        var size = new Vector2(760f, 112f);
        var box = UiFactory.Image(parent, name, position, size, UiFactory.Ui("input_box"));
        var value = UiFactory.Label(box.Node, "Value", new Vector2(0f, 2f), size - new Vector2(60f, 20f), 44f, Palette.TextWhite);
        value.Alignment = Alignment.Left;
        var placeholder = UiFactory.Label(box.Node, "Hint", new Vector2(0f, 2f), size - new Vector2(60f, 20f), 38f, Palette.Grey, hint);
        placeholder.Alignment = Alignment.Left;
        placeholder.OutlineWidth = 0f;
        var input = box.Node.AddComponent<TextInput>();
        input.TextComponent = value;
        input.Placeholder = placeholder;
        input.CaretColor = Palette.Gold;
        var field = box.Node.AddComponent<EasyInputField>();
        field.mInputField = input;
        field.mNeedMask = mask;
        return field;
    }

    /// <summary>A bar that counts toward a maximum, with "count/maximum" written on it.</summary>
    public static Progress CountBar(Node parent, Vector2 position, Color tint)
    {
        var bar = RewardPanelParts.Bar(parent, position, tint);
        bar.mDivideFormat = "{0:0}/{1:0}";
        return bar;
    }

    /// <summary>A big number that rolls up, in a format of one placeholder.</summary>
    public static RollNum Roll(Node parent, string name, Vector2 position, Color color, float fontSize, string format)
    {
        var text = RewardPanelParts.Amount(parent, name, position, color, fontSize);
        var roll = text.Node.AddComponent<RollNum>();
        roll.mNum = text;
        roll.mNumFormat = format;
        return roll;
    }

    /// <summary>The four amount buttons of a withdrawal table in two rows, numbered 1 to 4, their amounts in the balance's colour.</summary>
    public static void Items(Node parent, float top, AmountWithdrawPanel owner, WithdrawDataConfig table, Color color)
    {
        for (var i = 0; i < 4; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -215f : 215f, top - (i / 2) * 220f);
            var card = UiFactory.Image(parent, "Amount" + (i + 1), position, new Vector2(400f, 190f), GameArt.Library.Sprite(CashOutSprites.Atlas, "amount_card"));
            var amount = RewardPanelParts.Amount(card.Node, "Count", new Vector2(0f, 22f), color, 62f);
            amount.OutlineWidth = 6f;
            var plate = UiFactory.Image(card.Node, "TimeBg", new Vector2(0f, -56f), new Vector2(330f, 56f), GameArt.Library.Sprite(CashOutSprites.Atlas, "timer_plate"));
            plate.RaycastTarget = false;
            var time = UiFactory.Label(plate.Node, "Time", new Vector2(0f, 2f), new Vector2(310f, 50f), 30f, Palette.GoldHighlight);
            time.OutlineWidth = 3f;
            plate.Node.SetActive(false);
            var item = card.Node.AddComponent<WithdrawItem>();
            item.mClickButton = card.Node.AddComponent<Button>();
            item.mWithdrawCount = amount;
            item.mTime = time;
            item.mTimeBg = plate.Node;
            item.mWithdrawPanel = owner;
            item.mWithdrawDataConfig = table;
            item.itemIndex = i + 1;
            owner.mItems.Add(item);
        }
    }

    /// <summary>A green pill button with a label.</summary>
    public static Button Green(Node parent, string name, Vector2 position, string label, float width = 520f) =>
        UiFactory.PillButton(parent, name, position, new Vector2(width, 150f), "button_green", label, Palette.TextWhite);

    /// <summary>A picture of the game's "ui" atlas, not taking clicks.</summary>
    public static Image Picture(Node parent, string name, Vector2 position, Vector2 size, string sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, UiFactory.Ui(sprite));
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }
}
