/*
 * Lays out the lottery result as a node tree and hands the finished widgets to a
 * PrizePaperOpenPanel component. Build makes the window and its widgets and calls Podium for each
 * of the top three places. The avatars, names and prize get no content here: the panel fills them
 * in OnShow, and through InitUI for the three places. The component is attached last, with its
 * fields already set, because its Awake wires both buttons.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Art.Activities;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities.Lottery;

/// <summary>Builds the lottery result: the framed window, the player's avatar, nickname and prize on a light burst, the top three with medals, DOUBLE IT with its play badge and ×.</summary>
internal static class PrizePaperOpenPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "PrizePaperOpenPanel";

    /// <summary>Fills a panel node with the lottery result.</summary>
    public static void Build(Node panel)
    {
        var window = ActivityParts.Window(panel, new Vector2(0, 40), new Vector2(940, 1260), "YOU WON!");
        var avatar = RewardPanelParts.Prize(window, new Vector2(0, 360), 460f, null, new Vector2(200, 200));
        var name = RewardPanelParts.Caption(window, "Name", new Vector2(0, 210), 700f, 48f, Palette.TextWhite);
        var count = RewardPanelParts.Amount(window, "Count", new Vector2(0, 80), Palette.CashGreen, 110f);
        ActivityParts.Caption(window, "TopThree", new Vector2(0, -40), new Vector2(700, 50), 38f, Palette.GoldHighlight, "TOP WINNERS");
        // Slots are 260 wide with centres 290 apart, which leaves 30 units between neighbours; the
        // first place stands in the middle, 40 units higher.
        var first = Podium(window, 1, new Vector2(0, -160));
        var second = Podium(window, 2, new Vector2(-290, -200));
        var third = Podium(window, 3, new Vector2(290, -200));
        var claim = RewardPanelParts.MainButton(window, new Vector2(0, -450), "GET DOUBLE", out _);
        // The label is looked up by name, so this throws if the button has no child called Label.
        claim.Node.Find("Label")!.Transform.X = 56f;
        panel.AddComponent(new PrizePaperOpenPanel
        {
            mCloseButton = PopupFrame.CloseButton(window),
            mClaimButton = claim,
            mAvatar = avatar,
            mName = name,
            mCount = count,
            PrizePaperOpenRankItem_1 = first,
            PrizePaperOpenRankItem_2 = second,
            PrizePaperOpenRankItem_3 = third,
        });
    }

    /// <summary>
    /// The place number picks both the node name and the medal sprite, so place 2 gives Place2 and
    /// medal_2.
    /// </summary>
    private static PrizePaperOpenRankItem Podium(Node window, int place, Vector2 position)
    {
        var slot = UiFactory.Child(window, "Place" + place, position, new Vector2(260, 220));
        var avatar = UiFactory.Image(slot, "Avatar", new Vector2(0, 20), new Vector2(120, 120), null);
        avatar.RaycastTarget = false;
        var medal = UiFactory.Image(slot, "Medal", new Vector2(-60, 60), new Vector2(70, 70), ActivitySprites.Sprite("medal_" + place));
        medal.RaycastTarget = false;
        // InitUI writes the rank without a null check, so the text must exist even though its node
        // is switched off and the medal shows the place.
        var rank = ActivityParts.Caption(medal.Node, "Rank", new Vector2(0, -10), new Vector2(40, 40), 1f, Palette.TextWhite);
        rank.Node.SetActive(false);
        var name = ActivityParts.Caption(slot, "Name", new Vector2(0, -70), new Vector2(250, 44), 32f, Palette.TextWhite);
        return slot.AddComponent(new PrizePaperOpenRankItem { mRank = rank, mAvatar = avatar, mName = name });
    }
}
