/*
 * Puts Text components on a scene, attaches Localize or LocalizeTextAdder, and follows the
 * displayed content as the language, the term or the active state changes. Localize takes the
 * content it finds as its term unless Term was set, which is why AddText fills the text before the
 * component is attached. Active texts react to a language change at once, while hidden ones catch
 * up when shown. The adder does its work during a host step.
 */
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Services.Localization;

namespace Slots.Game.Tests.Localization;

/// <summary>Texts translated by term on the scene, and the adder that localizes a panel's texts.</summary>
public sealed class LocalizeTests : IDisposable
{
    private readonly LocalizationWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_localized_text_shows_its_term_and_follows_language_changes()
    {
        var text = AddText(scope.Host.World.Root, "Spin", "SPIN");
        LocalizationManager.CurrentLanguage = "German";

        // Attaching translates at once, without a host step. Later changes must start from the
        // remembered term SPIN, not from the displayed DREHEN.
        text.Node.AddComponent<Localize>();
        Assert.Equal("DREHEN", text.Content);

        LocalizationManager.CurrentLanguage = "French";
        Assert.Equal("TOURNER", text.Content);

        LocalizationManager.CurrentLanguage = "English";
        Assert.Equal("SPIN", text.Content);
    }

    [Fact]
    public void A_hidden_text_is_translated_when_shown_after_a_change()
    {
        var text = AddText(scope.Host.World.Root, "Tip", "Tips");
        text.Node.AddComponent<Localize>();
        text.Node.SetActive(false);

        LocalizationManager.CurrentLanguage = "Spanish";
        // While hidden, the text keeps its old content; activating the node brings it up to date.
        Assert.Equal("Tips", text.Content);

        text.Node.SetActive(true);
        Assert.Equal("Aviso", text.Content);
    }

    [Fact]
    public void Text_written_by_its_panel_is_kept_when_shown_again_in_the_same_language()
    {
        var text = AddText(scope.Host.World.Root, "Day", "DAY");
        text.Node.AddComponent<Localize>();
        // The term's English text ends in a space, so appending 3 gives "DAY 3".
        text.Content = LocalizationManager.GetTranslation("DAY") + 3;

        text.Node.SetActive(false);
        text.Node.SetActive(true);
        Assert.Equal("DAY 3", text.Content);

        // A real change of language translates the term again and drops the appended 3. The panel
        // has to write its number anew after such a change.
        LocalizationManager.CurrentLanguage = "Portuguese";
        Assert.Equal("DIA ", text.Content);
    }

    [Fact]
    public void A_text_that_is_not_a_term_is_left_as_it_is_without_a_log_line()
    {
        var text = AddText(scope.Host.World.Root, "Balance", "12,345");
        text.Node.AddComponent<Localize>();

        LocalizationManager.CurrentLanguage = "French";
        // The content no longer matches what was there on attaching, yet the next language change
        // must leave it alone. Unlike GetTranslation, Localize logs nothing for an unknown term.
        text.Content = "99,999";
        LocalizationManager.CurrentLanguage = "German";

        Assert.Equal("99,999", text.Content);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void Setting_the_term_translates_the_text_at_once()
    {
        var text = AddText(scope.Host.World.Root, "Spin", "SPIN");
        var localize = text.Node.AddComponent<Localize>();
        LocalizationManager.CurrentLanguage = "French";

        localize.Term = "STOP";

        Assert.Equal("ARRÊT", text.Content);
    }

    [Fact]
    public void A_localize_without_a_text_logs_and_ignores_changes()
    {
        var node = scope.Host.World.Root.AddChild("Empty");
        node.AddComponent<Localize>();

        // With no Text on the node, the change must pass without an exception.
        LocalizationManager.CurrentLanguage = "French";

        Assert.Contains(scope.Lines, l => l.Text == "[Localize] no text on 'Root/Empty'; nothing to translate");
    }

    [Fact]
    public void The_adder_localizes_every_text_below_it_on_its_first_frame_hidden_ones_included()
    {
        var panel = scope.Host.World.Root.AddChild("Panel");
        // The adder comes before its texts and finds them at its first frame, so children added up
        // to then are covered.
        panel.AddComponent<LocalizeTextAdder>();
        var title = AddText(panel, "Title", "SETTINGS");
        var hiddenGroup = panel.AddChild("Group");
        var hidden = AddText(hiddenGroup, "Label", "Sound");
        hiddenGroup.SetActive(false);
        var own = AddText(panel, "Button", "SPIN");
        // This node has its own Localize whose term differs from its content. The adder must
        // neither replace it nor add a second one, so the result is the French for STOP, not for
        // SPIN.
        own.Node.AddComponent(new Localize { Term = "STOP" });
        LocalizationManager.CurrentLanguage = "French";
        Assert.Null(title.Node.GetComponent<Localize>());

        scope.Host.Step();

        Assert.Equal("PARAMÈTRES", title.Content);
        Assert.Equal("ARRÊT", own.Content);
        foreach (var text in new[] { title, hidden, own })
        {
            Assert.Single(text.Node.Components, c => c is Localize);
        }

        // The hidden label already has its Localize but stays in English until its group is
        // activated.
        Assert.Equal("Sound", hidden.Content);
        hiddenGroup.SetActive(true);
        Assert.Equal("Son", hidden.Content);
    }

    private static Text AddText(Node parent, string name, string content)
    {
        var text = parent.AddChild(name).AddComponent<Text>();
        text.Content = content;
        return text;
    }
}
