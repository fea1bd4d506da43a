/*
 * Walks a player through the two first-run questions, the terms and then the declaration, by
 * clicking the real panels of a game booted by SettingsScope. What was answered is read from
 * SaveManager, and what is on screen from UIManager. Restart tests call Quit, which saves, and
 * then Start on the same store, so the second boot sees only what the first one kept.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Settings;

namespace Slots.Game.Tests.Settings;

/// <summary>
/// Classes in one xUnit collection run one after another, which these need because SaveManager,
/// UIManager and GameManager hold static state.
/// </summary>
[Collection("Game")]
public sealed class ConsentTests : IDisposable
{
    private readonly SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    private static TermsUseTipPanel Terms => SettingsScope.Panel<TermsUseTipPanel>(PanelName.TermsUseTipPanel);

    private static DeclarationPanel Declaration => SettingsScope.Panel<DeclarationPanel>(PanelName.DeclarationPanel);

    [Fact]
    public void A_new_player_accepts_the_terms_then_agrees_to_the_declaration_and_neither_is_asked_again()
    {
        scope.Start();
        Assert.True(SettingsScope.IsVisible(PanelName.TermsUseTipPanel));
        Assert.False(SettingsScope.IsVisible(PanelName.DeclarationPanel));
        // The declaration is queued while the terms are open and shows only once they have closed,
        // hence the wait after the click below.
        Assert.Contains(PanelName.DeclarationPanel, UIManager.needShowPanels);

        scope.ClickUntilHidden(Terms.mAcceptButton, PanelName.TermsUseTipPanel);
        Assert.True(SaveManager.IsAcceptTermOfUse);
        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.DeclarationPanel), 1f));

        scope.ClickUntilHidden(Declaration.mAgreeButton, PanelName.DeclarationPanel);
        Assert.True(SaveManager.IsAgreeDeclaration);
        Assert.Equal(0, scope.Platform.Quits);
        scope.Quit();

        scope.Start();
        // Stricter than a visibility check: the second run must not even have created the panels,
        // whereas a hidden panel would still be listed here.
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.TermsUseTipPanel));
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.DeclarationPanel));
        Assert.DoesNotContain(scope.Lines, l => l.Contains("panel template not found", StringComparison.Ordinal));
    }

    [Fact]
    public void Refusing_the_declaration_quits_and_the_next_start_asks_only_the_declaration_again()
    {
        scope.Start();
        scope.ClickUntilHidden(Terms.mAcceptButton, PanelName.TermsUseTipPanel);
        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.DeclarationPanel), 1f));

        // The recording platform only counts quit requests, so the game runs on and the second
        // click can prove that refusing twice asks to quit once.
        scope.Host.Click(Declaration.mNoThanksButton.Node);
        scope.Host.Click(Declaration.mNoThanksButton.Node);
        Assert.Equal(1, scope.Platform.Quits);
        Assert.False(SaveManager.IsAgreeDeclaration);
        scope.Quit();

        scope.Start();
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.TermsUseTipPanel));
        Assert.True(SettingsScope.IsVisible(PanelName.DeclarationPanel));
    }

    [Fact]
    public void Read_opens_the_terms_text_on_top_under_its_title_and_the_cross_goes_back_to_the_request()
    {
        scope.Start();
        scope.Host.Click(Terms.mTermUseButton.Node);
        scope.Host.RunFor(0.4f);

        var text = SettingsScope.Panel<TermOfUsePanel>(PanelName.TermOfUsePanel);
        Assert.Equal("TERMS OF SERVICE", text.mTitle.Content);
        Assert.StartsWith("Welcome! By playing this game", text.mContent1.Content, StringComparison.Ordinal);
        Assert.True(text.mContent1.Transform.Height > text.mScroll.Node.Transform.Height, "the terms should need scrolling");
        // The last child of the pop-up root lies over its siblings, so the text must come after
        // the request that opened it.
        Assert.Same(UIManager.PopRoot!.Children[^1], text.Node);

        scope.ClickUntilHidden(text.mCloseButton, PanelName.TermOfUsePanel);
        Assert.True(SettingsScope.IsVisible(PanelName.TermsUseTipPanel));
        Assert.False(SaveManager.IsAcceptTermOfUse);
    }
}
