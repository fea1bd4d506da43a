using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.App.Tests;

/// <summary>
/// The layout rule every pop-up keeps over the slot screen, measured with the real font: its
/// buttons lie inside the screen, on or inside the pop-up's window, clear of each other and of
/// the slot screen's and menu's own buttons that its window leaves in sight (a backdrop that takes
/// clicks across the whole screen is not a button here, nor is a spotlight laid exactly over a
/// screen button); its texts fit their boxes and stay inside
/// the window (a centred text by the part of its box its lines cover). A scrolling list's pieces
/// outside its window are hidden by its mask and not held to it.
/// Every pop-up template the panel manager knows is built, so pop-ups added later are held to it too.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PopupLayoutTests(OffscreenWindow window) : IDisposable
{
    /// <summary>Half a pixel of the 540-wide window: rounding, not layout.</summary>
    private const float Slack = 2f;

    private static readonly RectF Screen = new(-Canvas.ReferenceSize.X / 2f, -Canvas.ReferenceSize.Y / 2f, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
    private readonly string folder = Directory.CreateTempSubdirectory("slots-layout-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_pop_up_keeps_its_buttons_and_texts_in_place()
    {
        var host = GameBoot.Boot(window, folder, seed: 11);
        host.RunFor(0.5f);
        CanvasSystem.Of(host.World).TextMetrics = window.Backend.Renderer!.Metrics;
        var screenButtons = ButtonsOf(GameManager.Instance.GamePanel!.Node, includeInactive: false)
            .Concat(ButtonsOf(GameManager.Instance.MenuPanel!.Node, includeInactive: false)).ToList();
        Assert.True(screenButtons.Count >= 6, $"only {screenButtons.Count} buttons on the slot screen");

        var faults = new List<string>();
        var checkedPopUps = 0;
        foreach (var template in PopUpTemplates())
        {
            var panel = UIManager.Templates.Find(template)!.Instantiate(UIManager.PopRoot!)!;
            host.RunFor(0.5f);
            faults.AddRange(Check(template, panel, screenButtons));
            panel.Destroy();
            host.Step(1f / 60f);
            checkedPopUps++;
        }

        Assert.True(checkedPopUps >= 10, $"only {checkedPopUps} pop-up templates found");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The names of the registered templates the panel table puts on the pop-up layer.</summary>
    private static IEnumerable<string> PopUpTemplates() =>
        Enum.GetValues<PanelName>()
            .Select(PanelNameConfig.GetPanelObj_TypeByName)
            .Where(entry => entry is { Type: PanelType.Pop } && UIManager.Templates.Find(entry.PanelObj) != null)
            .Select(entry => entry!.PanelObj)
            .Distinct();

    private static IEnumerable<string> Check(string template, Node panel, List<(Node Node, RectF Rect)> screenButtons)
    {
        var frame = panel.Find("Window");
        var frameRect = frame == null ? Screen : WorldRect(frame);
        var buttons = ButtonsOf(panel, includeInactive: true).Where(b => !Inside(b.Rect, Screen) && !IsScrolledAway(b.Node, b.Rect)).ToList();
        foreach (var (node, rect) in buttons)
        {
            if (!Inside(Screen, rect))
            {
                yield return $"{template}: {node.Name} {Show(rect)} leaves the screen";
            }

            if (!frameRect.Contains(Centre(rect)))
            {
                yield return $"{template}: {node.Name} {Show(rect)} is off its window {Show(frameRect)}";
            }

            var clashes = screenButtons.Where(b => Overlap(b.Rect, rect) && !(frame != null && Inside(frameRect, b.Rect)) && !StandsFor(rect, b.Rect));
            foreach (var (screenNode, screenRect) in clashes)
            {
                yield return $"{template}: {node.Name} {Show(rect)} covers the screen's {screenNode.Name} {Show(screenRect)}";
            }

            var shownTogether = buttons.Where(b => node.ActiveInHierarchy && b.Node.ActiveInHierarchy && string.CompareOrdinal(b.Node.ToString(), node.ToString()) > 0);
            foreach (var (other, otherRect) in shownTogether.Where(b => Overlap(b.Rect, rect)))
            {
                yield return $"{template}: {node.Name} {Show(rect)} overlaps {other.Name} {Show(otherRect)}";
            }
        }

        var texts = new List<Text>();
        panel.GetComponentsInChildren(texts);
        foreach (var text in texts.Where(t => t.Content.Length > 0))
        {
            var rect = WorldRect(text.Node);
            if (IsScrolledAway(text.Node, rect))
            {
                continue;
            }

            var need = Needed(text);
            if (need.X > text.Node.Transform.Width + Slack || need.Y > text.Node.Transform.Height + Slack)
            {
                yield return $"{template}: \"{text.Content}\" needs {need.X:0}×{need.Y:0} in a {text.Node.Transform.Width:0}×{text.Node.Transform.Height:0} box";
            }

            if (frame != null && text.Node.IsDescendantOf(frame) && !IsOnRibbon(text.Node, frame) && !Inside(frameRect, Inked(text, rect)))
            {
                yield return $"{template}: \"{text.Content}\" {Show(rect)} is clipped by its window {Show(frameRect)}";
            }
        }
    }

    /// <summary>The part of a centred text's box its lines cover; the whole box for other alignments.</summary>
    private static RectF Inked(Text text, RectF box)
    {
        if (text.Alignment != Alignment.Center)
        {
            return box;
        }

        var k = text.AppliedFontSize / text.FontSize;
        var scale = box.Width / MathF.Max(text.Node.Transform.Width, 1f);
        var width = MathF.Min(text.PreferredWidth * k * scale, box.Width);
        var height = MathF.Min(text.PreferredHeight * k * scale, box.Height);
        return new RectF(box.X + (box.Width - width) / 2f, box.Y + (box.Height - height) / 2f, width, height);
    }

    /// <summary>The size a text's lines take at the size it is drawn at; a best-fit text above its smallest size has been fitted.</summary>
    private static Vector2 Needed(Text text)
    {
        if (text.BestFit && text.AppliedFontSize > text.MinFontSize + 0.01f)
        {
            return Vector2.Zero;
        }

        var k = text.AppliedFontSize / text.FontSize;
        var width = text.Wrap ? 0f : text.PreferredWidth * k;
        return new Vector2(width, text.PreferredHeight * k);
    }

    /// <summary>True for a piece of a scrolling list that lies outside the list's window, where its mask hides it by design.</summary>
    private static bool IsScrolledAway(Node node, RectF rect)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.GetComponent<RectMask>() != null)
            {
                return !Inside(WorldRect(parent), rect);
            }
        }

        return false;
    }

    /// <summary>True for a button laid exactly over a screen button, standing in for it (the guide's spotlight passes the tap on).</summary>
    private static bool StandsFor(RectF button, RectF screenButton) => Inside(button, screenButton) && Inside(screenButton, button);

    private static bool IsOnRibbon(Node node, Node frame)
    {
        var ribbon = frame.Find("Ribbon");
        return ribbon != null && node.IsDescendantOf(ribbon);
    }

    private static List<(Node Node, RectF Rect)> ButtonsOf(Node root, bool includeInactive)
    {
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons, includeInactive);
        return [.. buttons.Select(b => (b.Node, WorldRect(b.Node)))];
    }

    /// <summary>The canvas-space box around a node's rectangle.</summary>
    private static RectF WorldRect(Node node)
    {
        var local = node.Transform.LocalRect;
        var m = node.Transform.LocalToWorld;
        Span<Vector2> corners =
        [
            Vector2.Transform(new Vector2(local.X, local.Y), m),
            Vector2.Transform(new Vector2(local.X + local.Width, local.Y), m),
            Vector2.Transform(new Vector2(local.X, local.Y + local.Height), m),
            Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), m),
        ];
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }

        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    private static Vector2 Centre(RectF r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

    private static bool Inside(RectF outer, RectF inner) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack
        && inner.X + inner.Width <= outer.X + outer.Width + Slack && inner.Y + inner.Height <= outer.Y + outer.Height + Slack;

    private static bool Overlap(RectF a, RectF b) =>
        a.X + Slack < b.X + b.Width && b.X + Slack < a.X + a.Width && a.Y + Slack < b.Y + b.Height && b.Y + Slack < a.Y + a.Height;

    private static string Show(RectF r) => $"({r.X:0},{r.Y:0} {r.Width:0}×{r.Height:0})";
}
