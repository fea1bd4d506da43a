using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Settings;

/// <summary>The settings and consent pop-ups as a whole: their templates, by the names the panel table gives them.</summary>
public static class SettingsPanels
{
    /// <summary>Adds the templates to the panel manager's templates.</summary>
    public static void Register()
    {
        UIManager.Templates.Add(nameof(TermsUseTipPanel), ConsentPanelTemplates.BuildTermsRequest);
        UIManager.Templates.Add(nameof(DeclarationPanel), ConsentPanelTemplates.BuildDeclaration);
        UIManager.Templates.Add(nameof(TermOfUsePanel), ConsentPanelTemplates.BuildTermsText);
        SettingPanelTemplate.Register();
    }
}
