using Slots.Game.Activities.Fragments;
using Slots.Game.Activities.Lottery;
using Slots.Game.Activities.Marquee;
using Slots.Game.UI.Panels;

namespace Slots.Game.Activities;

/// <summary>The side activities' panels as a whole: their templates, by the names the panel table gives them.</summary>
public static class ActivityPanels
{
    /// <summary>Adds the marquee, fragment, lottery and rules templates to the panel manager's templates.</summary>
    public static void Register()
    {
        UIManager.Templates.Add(MarqueePanelTemplate.Name, MarqueePanelTemplate.Build);
        UIManager.Templates.Add(HelpPanelTemplate.MarqueeName, HelpPanelTemplate.BuildMarquee);
        UIManager.Templates.Add(RewardFragmentPanelTemplate.Name, RewardFragmentPanelTemplate.Build);
        UIManager.Templates.Add(RewardFragmentNoticePanelTemplate.Name, RewardFragmentNoticePanelTemplate.Build);
        UIManager.Templates.Add(PrizePaperPanelTemplate.Name, PrizePaperPanelTemplate.Build);
        UIManager.Templates.Add(PrizePaperOpenPanelTemplate.Name, PrizePaperOpenPanelTemplate.Build);
        UIManager.Templates.Add(HelpPanelTemplate.PrizePaperName, HelpPanelTemplate.BuildPrizePaper);
    }
}
