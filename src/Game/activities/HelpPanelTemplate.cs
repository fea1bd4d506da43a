using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities;

/// <summary>Builds the two rules pages, the marquee's and the lottery's: a framed window with the rules as lines of text, × and OK.</summary>
internal static class HelpPanelTemplate
{
    /// <summary>The marquee rules' template name in the panel table.</summary>
    public const string MarqueeName = "MarqueeHelpPanel";

    /// <summary>The lottery rules' template name in the panel table.</summary>
    public const string PrizePaperName = "PrizePaperHelpPanel";

    private static readonly string[] MarqueeRules =
    [
        "Each draw costs 5 energy and one short video.",
        "The light runs around the board and stops on a prize.",
        "Watch a video to collect the prize: gold goes to your balance, fragments to your collection.",
        "A collected fragment tile stays marked until you refresh the board.",
        "Out of energy? The draw's video gives 20 energy.",
        "Refresh deals eight new prizes for a video.",
        "Fragments are collectibles of this game: prizes cannot be redeemed in this version.",
    ];

    private static readonly string[] PrizePaperRules =
    [
        "A draw closes at the start of every hour.",
        "Holding 1,000 tickets or more, you enter automatically: 1,000 tickets are used.",
        "Every entry wins a game cash prize, added to your balance at once.",
        "Watch a video on the result to add the same prize once more.",
        "The ranking shows the 50 winners of the last draw.",
        "Draws run while the lottery screen is open or when you open it.",
    ];

    /// <summary>Fills a panel node with the marquee rules.</summary>
    public static void BuildMarquee(Node panel) => Build(panel, "HOW TO PLAY", MarqueeRules);

    /// <summary>Fills a panel node with the lottery rules.</summary>
    public static void BuildPrizePaper(Node panel) => Build(panel, "LOTTERY RULES", PrizePaperRules);

    private static void Build(Node panel, string title, string[] rules)
    {
        var window = ActivityParts.Window(panel, new Vector2(0, 40), new Vector2(940, 1240), title);
        var y = 440f;
        foreach (var rule in rules)
        {
            var line = PopupFrame.Message(window, "Rule", new Vector2(0, y), new Vector2(800, 140), 38f, Palette.TextWhite, rule);
            line.Alignment = Alignment.Left;
            y -= 130f;
        }

        panel.AddComponent(new HelpPanel { mCloseButton = PopupFrame.CloseButton(window), mOkButton = PopupFrame.OkButton(window, new Vector2(0, -500)) });
    }
}
