using Slots.Engine.Rendering;

namespace Slots.Game.Art;

/// <summary>The colours of the game's look.</summary>
public static class Palette
{
    /// <summary>Night purple, top of the background gradient.</summary>
    public static readonly Color Night = Color.FromHex("#1E0838");

    /// <summary>Night purple, bottom of the background gradient.</summary>
    public static readonly Color NightLight = Color.FromHex("#4A1580");

    /// <summary>Gold.</summary>
    public static readonly Color Gold = Color.FromHex("#FFC93C");

    /// <summary>Gold highlight.</summary>
    public static readonly Color GoldHighlight = Color.FromHex("#FFF1A8");

    /// <summary>Gold shadow.</summary>
    public static readonly Color GoldShadow = Color.FromHex("#B07A10");

    /// <summary>Cash green.</summary>
    public static readonly Color CashGreen = Color.FromHex("#35D07F");

    /// <summary>Gift-card orange.</summary>
    public static readonly Color GiftCard = Color.FromHex("#FF9F1C");

    /// <summary>Ticket pink.</summary>
    public static readonly Color TicketPink = Color.FromHex("#FF4FA3");

    /// <summary>Diamond blue.</summary>
    public static readonly Color DiamondBlue = Color.FromHex("#3FA9FF");

    /// <summary>Violet.</summary>
    public static readonly Color Violet = Color.FromHex("#9B5CFF");

    /// <summary>Text white.</summary>
    public static readonly Color TextWhite = Color.FromHex("#FFFFFF");

    /// <summary>The dark outline of texts and frames.</summary>
    public static readonly Color Ink = Color.FromHex("#14052A");

    /// <summary>Grey of "no thanks" and close buttons.</summary>
    public static readonly Color Grey = Color.FromHex("#8A8699");

    /// <summary>The named colours in display order.</summary>
    public static readonly IReadOnlyList<(string Name, Color Color)> Named =
    [
        ("Night", Night),
        ("Night light", NightLight),
        ("Gold", Gold),
        ("Gold highlight", GoldHighlight),
        ("Gold shadow", GoldShadow),
        ("Cash green", CashGreen),
        ("Gift card", GiftCard),
        ("Ticket pink", TicketPink),
        ("Diamond blue", DiamondBlue),
        ("Violet", Violet),
        ("Text white", TextWhite),
        ("Ink", Ink),
    ];

    /// <summary>The ribbon colours of the gold splash's confetti, each piece one of them.</summary>
    public static readonly IReadOnlyList<Color> CoinConfetti = [Gold, TicketPink, DiamondBlue, CashGreen, Violet, TextWhite, GiftCard];

    /// <summary>The ribbon colours of the cash splash's confetti, green first among them.</summary>
    public static readonly IReadOnlyList<Color> CashConfetti = [CashGreen, CashGreen, Shade(CashGreen, 0.45f), Gold, TextWhite, DiamondBlue, TicketPink];

    /// <summary>A colour made lighter (towards white) or darker (towards black) by a fraction.</summary>
    public static Color Shade(Color color, float amount) =>
        amount >= 0 ? color.Lerp(Color.White with { A = color.A }, amount) : color.Lerp(Color.Black with { A = color.A }, -amount);
}
