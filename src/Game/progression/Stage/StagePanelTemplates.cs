using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Stage;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Progression.Stage;

/// <summary>Builds the small notices: the rate-us request (stars, the question, "GREAT" and "SUCKS") and the new-stage notice (trophy, "New Stage!", OK).</summary>
public static class StagePanelTemplates
{
    private static readonly Vector2 ButtonSize = new(360, 140);

    /// <summary>Adds the templates, the pay table's among them, to the panel manager's templates.</summary>
    public static void Register()
    {
        UIManager.Templates.Add(nameof(RateUsPanel), BuildRateUs);
        UIManager.Templates.Add(nameof(NewStagePanel), BuildNewStage);
        PaytablePanelTemplate.Register();
    }

    /// <summary>Fills a panel node with the rate-us request.</summary>
    public static void BuildRateUs(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, 40), new Vector2(900, 800), "RATE US");
        UiFactory.Image(window, "Stars", new Vector2(0, 180), new Vector2(620, 221), StageSprites.Sprite("stars")).RaycastTarget = false;
        PopupFrame.TermLabel(window, "Question", new Vector2(0, -40), new Vector2(800, 110), 60f, Palette.TextWhite, "Do you like our game?");
        var rate = panel.AddComponent<RateUsPanel>();
        rate.mNoButton = Pill(window, "No", new Vector2(-200, -250), "button_grey", "SUCKS");
        rate.mYesButton = Pill(window, "Yes", new Vector2(200, -250), "button_green", "GREAT");
        rate.mCloseButton = PopupFrame.CloseButton(window);
    }

    /// <summary>Fills a panel node with the new-stage notice.</summary>
    public static void BuildNewStage(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, 40), new Vector2(880, 860), "Congratulations");
        RewardPanelParts.Prize(window, new Vector2(0, 140), 560f, StageSprites.Sprite("trophy"), new Vector2(320, 320));
        var title = PopupFrame.TermLabel(window, "Stage", new Vector2(0, -120), new Vector2(760, 110), 80f, Palette.Gold, "New Stage!");
        title.OutlineWidth = 7f;
        var stage = panel.AddComponent<NewStagePanel>();
        stage.mOKButon = PopupFrame.OkButton(window, new Vector2(0, -300));
        stage.mCloseButton = PopupFrame.CloseButton(window);
    }

    private static Button Pill(Node parent, string name, Vector2 position, string sprite, string term)
    {
        var button = UiFactory.PillButton(parent, name, position, ButtonSize, sprite, term, Palette.TextWhite);
        button.Node.Find("Label")!.AddComponent<Localize>();
        return button;
    }
}
