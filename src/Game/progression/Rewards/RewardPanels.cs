using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Rewards;

/// <summary>The five reward pop-ups as a whole: their templates, by the names the panel table gives them.</summary>
public static class RewardPanels
{
    /// <summary>Adds the five reward pop-up templates to the panel manager's templates.</summary>
    public static void Register()
    {
        UIManager.Templates.Add(RewardPanelTemplate.Name, RewardPanelTemplate.Build);
        UIManager.Templates.Add(RewardNormalItemPanelTemplate.Name, RewardNormalItemPanelTemplate.Build);
        UIManager.Templates.Add(RewardCashPanelTemplate.Name, RewardCashPanelTemplate.Build);
        UIManager.Templates.Add(RewardNewbieCashPanelTemplate.Name, RewardNewbieCashPanelTemplate.Build);
        UIManager.Templates.Add(RewardAmazonCashPanelTemplate.Name, RewardAmazonCashPanelTemplate.Build);
    }
}
