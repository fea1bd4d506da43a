using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Progression.Widgets;

namespace Slots.App.Gallery;

/// <summary>
/// Texts reshaped glyph by glyph: gold gradients of two and three keys and a single key, texts
/// bent along arcs of several radii (up and down), and a bent gradient title.
/// </summary>
internal static class TextEffectsPage
{
    private static readonly GradientColorKey[] GoldKeys =
        [new(Palette.GoldHighlight, 0f), new(Palette.Gold, 0.5f), new(Palette.GoldShadow, 1f)];

    /// <summary>Fills the page.</summary>
    public static void Build(Node page)
    {
        var top = page.Transform.Height / 2f;
        Gradient(page, "GoldGradient", top - 140f, 110f, "BIG WIN", GoldKeys);
        Gradient(page, "TwoKeys", top - 320f, 90f, "LEVEL UP", [new(Palette.TextWhite, 0f), new(Palette.DiamondBlue, 1f)]);
        Gradient(page, "OneKey", top - 470f, 70f, "One key: solid pink", [new(Palette.TicketPink, 0.5f)]);
        Bent(page, "WideArc", top - 640f, 80f, "LUCKY SPIN WHEEL", 700, 1f);
        Bent(page, "TightArc", top - 870f, 70f, "JACKPOT JACKPOT", 300, 1f);
        Bent(page, "ArcUp", top - 1180f, 70f, "SMILE ARC", -400, 1f);

        // Bent first, so each turned glyph is then cut into bands along its own height.
        var title = Bent(page, "BentGradient", top - 1420f, 120f, "MEGA WIN", 500, 1.2f);
        title.Node.AddComponent<TextVerticalMultiColor>().UI_Gradient = GoldKeys;
        Bent(page, "Straight", top - 1630f, 60f, "radius 0 stays straight", 0, 1f);
    }

    private static Text Gradient(Node page, string name, float y, float size, string content, GradientColorKey[] keys)
    {
        var text = UiFactory.Label(page, name, new Vector2(0, y), new Vector2(1000, size * 1.4f), size, Palette.TextWhite, content);
        text.Node.AddComponent<TextVerticalMultiColor>().UI_Gradient = keys;
        return text;
    }

    private static Text Bent(Node page, string name, float y, float size, string content, int radius, float spaceCoff)
    {
        var text = UiFactory.Label(page, name, new Vector2(0, y), new Vector2(1000, size * 1.4f), size, Palette.GoldHighlight, content);
        text.Wrap = false;
        var circle = text.Node.AddComponent<CircleText>();
        circle.radius = radius;
        circle.spaceCoff = spaceCoff;
        return text;
    }
}
