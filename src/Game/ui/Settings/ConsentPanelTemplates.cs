/*
 * Fills an empty panel node with a complete pop-up, one Build method per pop-up. Each first gets a
 * framed window from Frame, then places art, text and buttons by fixed offsets inside it, and
 * finally adds the panel component and hands it the controls it works with. Pill and Body keep
 * buttons and text blocks alike. Nothing is kept between calls, so the behaviour lives in the
 * added components.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Settings;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Tips;

namespace Slots.Game.UI.Settings;

/// <summary>
/// Builds the first-run consent pop-ups: the terms-of-use request ("READ" and "ACCEPT"), the
/// entertainment-only declaration (agree or "No thanks", which quits) and the scrolling terms text.
/// </summary>
internal static class ConsentPanelTemplates
{
    /// <summary>The declaration's message.</summary>
    public const string DeclarationText =
        "This game is for entertainment only. Coins, cash and gift cards in it are virtual: they have no value and cannot be exchanged for real money or prizes.";

    /// <summary>The terms request's message.</summary>
    public const string TermsRequestText = "Before you play, please read and accept our Terms of Use.";

    /// <summary>The label of the button that refuses the declaration and quits.</summary>
    public const string RefuseLabel = "No thanks";

    /// <summary>
    /// Shared by READ and ACCEPT, whose positions are 400 apart (x -200 and 200); a width of 360
    /// leaves a gap of 40, and anything above 400 would make them overlap.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(360, 140);

    /// <summary>Fills a panel node with the terms-of-use request.</summary>
    public static void BuildTermsRequest(Node panel)
    {
        var window = Frame(panel, new Vector2(900, 760), "Terms Of Use");
        UiFactory.Image(window, "Seal", new Vector2(0, 170), new Vector2(190, 190), SettingsSprites.Sprite("seal")).RaycastTarget = false;
        PopupFrame.Message(window, "Message", new Vector2(0, -30), new Vector2(780, 170), 50f, Palette.TextWhite, TermsRequestText);
        var read = Pill(window, "Read", new Vector2(-200, -250), ButtonSize, "button_gold", "READ", Palette.Ink);
        var accept = Pill(window, "Accept", new Vector2(200, -250), ButtonSize, "button_green", "ACCEPT", Palette.TextWhite);

        var tip = panel.AddComponent<TermsUseTipPanel>();
        tip.mTermUseButton = read;
        tip.mAcceptButton = accept;
    }

    /// <summary>Fills a panel node with the declaration.</summary>
    public static void BuildDeclaration(Node panel)
    {
        var window = Frame(panel, new Vector2(900, 980), "Tips");
        UiFactory.Image(window, "Seal", new Vector2(0, 285), new Vector2(170, 170), SettingsSprites.Sprite("seal")).RaycastTarget = false;
        PopupFrame.Message(window, "Message", new Vector2(0, 70), new Vector2(800, 280), 44f, Palette.TextWhite, DeclarationText);
        var agree = Pill(window, "Agree", new Vector2(0, -170), new Vector2(560, 140), "button_green", "Confirm to play", Palette.TextWhite);
        // Made without Pill, so no Localize or shrink-to-fit is added here to the refusal label.
        var refuse = UiFactory.PillButton(window, "NoThanks", new Vector2(0, -340), new Vector2(400, 116), "button_grey", RefuseLabel, Palette.TextWhite);

        // DeclarationPanel.Awake attaches its click handlers to these two fields, so both must be
        // assigned before Awake runs.
        var declaration = panel.AddComponent<DeclarationPanel>();
        declaration.mAgreeButton = agree;
        declaration.mNoThanksButton = refuse;
    }

    /// <summary>Fills a panel node with the scrolling terms text.</summary>
    public static void BuildTermsText(Node panel)
    {
        var window = Frame(panel, new Vector2(940, 1500), TermOfUsePanel.TermsTitleTerm);
        // Relies on the window having a Ribbon/Title child that carries both Text and Localize;
        // renaming either node breaks the lookups below.
        var title = window.Find("Ribbon/Title")!;

        var sheet = UiFactory.Image(window, "Sheet", new Vector2(0, -40), new Vector2(840, 1260), UiFactory.Ui("input_box"));
        sheet.RaycastTarget = false;
        var viewport = UiFactory.Child(sheet.Node, "Viewport", Vector2.Zero, new Vector2(800, 1220));
        viewport.AddComponent<RectMask>();
        // The sheet ignores the pointer, so this invisible image over the whole viewport gives
        // drags something to hit, even between lines of text.
        var hit = UiFactory.Image(viewport, "Hit", Vector2.Zero, viewport.Transform.Size, null);
        hit.Color = Engine.Rendering.Color.Transparent;
        // The y of 610 is half the viewport's 1220 height: with the pivot at top centre, the
        // content hangs from the viewport's upper edge and grows downward. Change both numbers
        // together. The height of 10 is only a start, as FitContent resizes it to the text.
        var content = UiFactory.Child(viewport, "Content", new Vector2(0, 610), new Vector2(780, 10));
        content.Transform.Pivot = new Vector2(0.5f, 1f);
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.ChildAlignment = Alignment.Top;
        layout.FitContent = true;
        layout.Padding = new Padding(0, 0, 16, 16);
        var first = Body(content, "Content1");
        var second = Body(content, "Content2");
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content;

        var terms = panel.AddComponent<TermOfUsePanel>();
        terms.mCloseButton = PopupFrame.CloseButton(window);
        // SettingPanel opens this one panel as either terms or privacy policy, so the panel
        // receives the title's parts as well as the body.
        terms.mTitle = title.GetComponent<Text>()!;
        terms.mTitleTerm = title.GetComponent<Localize>()!;
        terms.mContent1 = first;
        terms.mContent2 = second;
        terms.mScroll = scroll;
    }

    private static Node Frame(Node panel, Vector2 size, string titleTerm) => RewardPanelParts.Window(panel, new Vector2(0, 40), size, titleTerm);

    /// <summary>
    /// Adds translation and single-line fitting to a factory button: a long label shrinks, down to
    /// size 32, instead of wrapping. Needs the button to have a child named Label.
    /// </summary>
    private static Button Pill(Node parent, string name, Vector2 position, Vector2 size, string sprite, string term, Engine.Rendering.Color color)
    {
        var button = UiFactory.PillButton(parent, name, position, size, sprite, term, color);
        var label = button.Node.Find("Label")!;
        label.AddComponent<Localize>();
        var text = label.GetComponent<Text>()!;
        text.Wrap = false;
        text.BestFit = true;
        text.MinFontSize = 32f;
        return button;
    }

    /// <summary>
    /// The width matches the content's 780 and the text wraps within it, so longer text adds
    /// height, which the layout group stacks and the scroll view reveals.
    /// </summary>
    private static Text Body(Node content, string name)
    {
        var text = UiFactory.Label(content, name, Vector2.Zero, new Vector2(780, 10), 38f, Palette.TextWhite);
        text.Wrap = true;
        text.Alignment = Alignment.TopLeft;
        text.OutlineWidth = 2f;
        return text;
    }
}
