/*
 * Lays out the settings panel in code and leaves its behaviour to the SettingPanel component.
 * Register stores Build under Name in UIManager.Templates, and Build fills the node it is given.
 * The row helpers share one SettingPanel instance: some return the widget for Build to store,
 * others also write fields into it directly. Two delegates outlive the build, the drop-down's
 * RowBuilder and mAvatarItemTemplate, which create language rows and avatar entries only when they
 * are called. No click handlers are attached here, only the buttons they need.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Settings;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.UI.Settings;

/// <summary>
/// Builds the settings: the framed "SETTINGS" window with the avatar in its gold ring beside the
/// nickname box, then rows for the sound switch, the language drop-down with its flag, the pay
/// table, the privacy policy and the terms of use; over it the avatar chooser (a dimmed window
/// of the 24 avatars in a grid) and the drop-down's list.
/// </summary>
public static class SettingPanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "SettingPanel";

    /// <summary>
    /// Row contents are placed from the row's centre, so its edges lie at -410 and 410, and the
    /// offsets below are taken from RowWidth / 2.
    /// </summary>
    private const float RowWidth = 820f;
    private const float RowHeight = 130f;
    /// <summary>
    /// The distance between neighbouring avatar centres, not the picture size; an entry is drawn 16
    /// units smaller, which leaves that gap between pictures.
    /// </summary>
    private const float AvatarCell = 140f;
    private const int AvatarColumns = 6;

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the settings.</summary>
    public static void Build(Node panel)
    {
        var window = RewardPanelParts.Window(panel, new Vector2(0, 60), new Vector2(960, 1300), "SETTINGS");
        // Created detached so the helpers can fill its fields while the nodes are being built.
        var settings = new SettingPanel { mAvatarConfig = AvatarConfig.Load() };

        var ring = Picture(window, "AvatarRing", new Vector2(-290, 360), new Vector2(230, 230), SettingsSprites.Sprite("avatar_ring"));
        // Starts without a sprite; the picture is left for the panel to set through mAvatarIcon.
        settings.mAvatarIcon = UiFactory.Image(ring.Node, "Avatar", Vector2.Zero, new Vector2(186, 186), null);
        settings.mAvatarButton = ring.Node.AddComponent<Button>();
        settings.mNickNameInput = NicknameBox(window, new Vector2(130, 360));

        settings.mSoundButton = SoundRow(window, 150, settings);
        settings.mLanguageDropdown = LanguageRow(window, -10, settings, panel);
        settings.mPaytableButton = LinkRow(window, -160, "icon_paytable", "Paytable").Node.AddComponent<Button>();
        settings.mPrivacyPolicyButton = LinkRow(window, -305, "icon_privacy", "Privacy Policy").Node.AddComponent<Button>();
        settings.mTermsOfUseButton = LinkRow(window, -450, "icon_terms", "Terms of Use").Node.AddComponent<Button>();

        settings.mCloseButton = PopupFrame.CloseButton(window);
        // Built after the window, so the chooser is a later child of the panel than the window it
        // has to cover.
        BuildChooser(panel, settings);
        // Attached last, once the widget fields are filled, so that no hook of the component can
        // run against fields that are still null.
        panel.AddComponent(settings);
    }

    /// <summary>
    /// The typed text and the placeholder share the same place, size and alignment, so typing
    /// begins exactly where the hint stood; the hint differs by its 45% opacity and missing
    /// outline.
    /// </summary>
    private static TextInput NicknameBox(Node window, Vector2 position)
    {
        var box = UiFactory.Image(window, "NickName", position, new Vector2(520, 120), UiFactory.Ui("input_box"));
        var text = UiFactory.Label(box.Node, "Text", Vector2.Zero, new Vector2(470, 90), 46f, Palette.TextWhite);
        text.Alignment = Alignment.Left;
        var placeholder = UiFactory.Label(box.Node, "Placeholder", Vector2.Zero, new Vector2(470, 90), 46f, Palette.TextWhite.WithAlpha(0.45f), "Nickname");
        placeholder.Alignment = Alignment.Left;
        placeholder.OutlineWidth = 0f;
        var input = box.Node.AddComponent<TextInput>();
        input.TextComponent = text;
        input.Placeholder = placeholder;
        input.CaretColor = Palette.Gold;
        return input;
    }

    /// <summary>
    /// The term serves twice: it is the label's translation term and, with its spaces removed, the
    /// node's name, so "Privacy Policy" gives a node "PrivacyPolicy". Changing a term therefore
    /// renames the node as well.
    /// </summary>
    private static Image Row(Node window, float y, string icon, string term)
    {
        var row = UiFactory.Image(window, term.Replace(" ", string.Empty, StringComparison.Ordinal), new Vector2(0, y), new Vector2(RowWidth, RowHeight), SettingsSprites.Sprite("row"));
        Picture(row.Node, "Icon", new Vector2(-RowWidth / 2f + 70f, 0), new Vector2(96, 96), SettingsSprites.Sprite(icon));
        var label = PopupFrame.TermLabel(row.Node, "Label", new Vector2(-60, 2), new Vector2(420, 90), 50f, Palette.TextWhite, term);
        label.Alignment = Alignment.Left;
        label.Wrap = false;
        // With wrapping off, a long translation stays on one line and shrinks from 50 down to no
        // less than 30.
        label.BestFit = true;
        label.MinFontSize = 30f;
        return row;
    }

    private static Image LinkRow(Node window, float y, string icon, string term)
    {
        var row = Row(window, y, icon, term);
        // Reuses the drop-down's arrow picture, given a quarter turn, as the mark of a row that
        // opens something.
        Picture(row.Node, "Go", new Vector2(RowWidth / 2f - 60f, 0), new Vector2(56, 56), SettingsSprites.Sprite("arrow_down")).Transform.Rotation = 90f;
        return row;
    }

    /// <summary>
    /// Builds the switch in its "on" look, with the on track and the knob at SoundOnX; the track
    /// and knob are handed to the panel so it can show the other state. The button sits on the
    /// track, not on the whole row. The track spans 150 to 370, starting where the label's box ends
    /// (-60 + 210).
    /// </summary>
    private static Button SoundRow(Node window, float y, SettingPanel settings)
    {
        var row = Row(window, y, "icon_sound", "Sound");
        var track = UiFactory.Image(row.Node, "Switch", new Vector2(RowWidth / 2f - 150f, 0), new Vector2(220, 96), UiFactory.Ui("toggle_on"));
        var knob = Picture(track.Node, "Knob", new Vector2(SettingPanel.SoundOnX, 0), new Vector2(92, 92), UiFactory.Ui("toggle_knob"));
        settings.mSoundSwitchTrack = track;
        settings.mSoundSwitchBar = knob.Transform;
        return track.Node.AddComponent<Button>();
    }

    private static Dropdown LanguageRow(Node window, float y, SettingPanel settings, Node panel)
    {
        var row = Row(window, y, "icon_language", "Language");
        var box = UiFactory.Image(row.Node, "LanguageDropdown", new Vector2(RowWidth / 2f - 200f, 0), new Vector2(360, 100), UiFactory.Ui("input_box"));
        settings.mFlag = Picture(box.Node, "Flag", new Vector2(-120, 0), new Vector2(96, 65), null);
        var caption = UiFactory.Label(box.Node, "Caption", new Vector2(30, 2), new Vector2(180, 70), 38f, Palette.TextWhite);
        caption.Wrap = false;
        caption.BestFit = true;
        caption.MinFontSize = 24f;
        settings.mLanguageLabel = caption;
        var arrow = Picture(box.Node, "Arrow", new Vector2(145, 0), new Vector2(48, 48), SettingsSprites.Sprite("arrow_down"));
        box.Node.AddComponent<Button>();
        var dropdown = box.Node.AddComponent<Dropdown>();
        dropdown.Caption = caption;
        dropdown.Arrow = arrow.Transform;
        // The list hangs from the panel rather than from this row, so it can open over the rows
        // below.
        dropdown.ListParent = panel;
        // Must match the height of 100 that LanguageOption gives each row.
        dropdown.RowHeight = 100f;
        dropdown.RowBuilder = (list, index) => LanguageOption(list, index);
        return dropdown;
    }

    /// <summary>
    /// The index points into LocalizationManager.Languages, so the drop-down's options must be in
    /// that order and no longer than that list. A language without an entry in NativeNames is shown
    /// by its own identifier.
    /// </summary>
    private static Button LanguageOption(Node list, int index)
    {
        var language = LocalizationManager.Languages[index];
        var row = UiFactory.Image(list, "Row" + index, Vector2.Zero, new Vector2(360, 100), SettingsSprites.Sprite("row"));
        Picture(row.Node, "Flag", new Vector2(-120, 0), new Vector2(96, 65), SettingsSprites.Sprite(FlagSprites.Prefix + language));
        var label = UiFactory.Label(row.Node, "Label", new Vector2(40, 2), new Vector2(210, 70), 38f, Palette.TextWhite, SettingPanel.NativeNames.GetValueOrDefault(language, language));
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = 24f;
        return row.Node.AddComponent<Button>();
    }

    private static void BuildChooser(Node panel, SettingPanel settings)
    {
        var chooser = UiFactory.Child(panel, "AvatarChooser", Vector2.Zero, Canvas.ReferenceSize);
        chooser.AddComponent<CanvasGroup>();
        chooser.AddComponent<PopupFade>();
        var animator = chooser.AddComponent<Animator>();
        animator.Controller = new PanelShowHideController();
        settings.mAvatarAnimator = animator;
        var block = PopupFrame.Dim(chooser);
        settings.mAvatarBlockButton = block.Node.AddComponent<Button>();
        // A scale of 1 keeps the dimmed backdrop from shrinking when it is pressed.
        settings.mAvatarBlockButton.PressedScale = 1f;

        // Rounds up so a partly filled last line still gets its row: 24 avatars give 29 / 6 = 4,
        // and 25 would give 5.
        var rows = (AvatarSprites.Count + AvatarColumns - 1) / AvatarColumns;
        var frame = UiFactory.Image(chooser, "Window", new Vector2(0, 60), new Vector2(AvatarColumns * AvatarCell + 120f, rows * AvatarCell + 130f), UiFactory.Ui("panel"));
        var root = UiFactory.Child(frame.Node, "Avatars", new Vector2(0, -10), new Vector2(AvatarColumns * AvatarCell, rows * AvatarCell));
        settings.mAvatarItemsRoot = root;
        // The child count is read before the new entry is added, so it is that entry's zero-based
        // position. The root must hold nothing but avatar entries, or the following ones shift by
        // a cell.
        settings.mAvatarItemTemplate = parent => AvatarEntry(parent, parent.Children.Count, rows);
        // Switched off only after everything is in place, so the chooser stays hidden until it is
        // asked for.
        chooser.SetActive(false);
    }

    private static AvatarItem AvatarEntry(Node root, int position, int rows)
    {
        var column = position % AvatarColumns;
        var line = position / AvatarColumns;
        var at = new Vector2((column - (AvatarColumns - 1) / 2f) * AvatarCell, ((rows - 1) / 2f - line) * AvatarCell);
        var entry = UiFactory.Image(root, "Avatar" + (position + 1), at, new Vector2(AvatarCell - 16f, AvatarCell - 16f), null);
        var select = Picture(entry.Node, "Select", new Vector2(44, -44), new Vector2(54, 54), SettingsSprites.Sprite("avatar_check"));
        var item = entry.Node.AddComponent<AvatarItem>();
        item.mIcon = entry;
        item.mSelect = select.Node;
        item.mClickButton = entry.Node.AddComponent<Button>();
        // Every entry starts unticked; the chosen one is marked by switching this node on through
        // mSelect.
        select.Node.SetActive(false);
        return item;
    }

    /// <summary>
    /// Makes an image that ignores the pointer, so icons, flags and knobs lying on a button do not
    /// catch the clicks meant for it.
    /// </summary>
    private static Image Picture(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, sprite);
        image.RaycastTarget = false;
        return image;
    }
}
