/*
 * Drives the settings panel of a booted game with clicks and keys, then checks the panel, the
 * saved values and the store. Apart from the theory that calls Nickname.Clean directly, each test
 * starts with the first-run questions answered and opens the panel through OpenFromTheGear. Data a
 * test needs at boot goes in through the beforeShow callback, which runs after the scene is built
 * and before its first frames, or straight into the store before Start. The avatar, name and sound
 * choices are read from SaveManager, while the language has a store key of its own.
 */
using Slots.Game.Art.Settings;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Settings;

namespace Slots.Game.Tests.Settings;

[Collection("Game")]
public sealed class SettingPanelTests : IDisposable
{
    private readonly SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    private static SettingPanel Panel => SettingsScope.Panel<SettingPanel>(PanelName.SettingPanel);

    /// <summary>
    /// Start must have run first, since the gear belongs to the running game's menu panel. The 0.4
    /// seconds let the panel open before anything in it is clicked.
    /// </summary>
    private void OpenFromTheGear()
    {
        scope.Host.Click(GameManager.Instance.MenuPanel!.mSettingButton.Node);
        scope.Host.RunFor(0.4f);
        Assert.True(SettingsScope.IsVisible(PanelName.SettingPanel), "the gear did not open the settings");
    }

    [Fact]
    public void The_gear_opens_the_settings_and_its_links_open_the_pay_table_and_both_titles_of_the_terms()
    {
        scope.Start(answered: true);
        OpenFromTheGear();

        scope.Host.Click(Panel.mPaytableButton.Node);
        scope.Host.RunFor(0.4f);
        Assert.True(SettingsScope.IsVisible(PanelName.PaytablePanel));
        // Hidden directly instead of by its own button, so that the settings links underneath can
        // be clicked again.
        UIManager.HideUIPanel(PanelName.PaytablePanel);

        scope.Host.Click(Panel.mPrivacyPolicyButton.Node);
        scope.Host.RunFor(0.4f);
        var terms = SettingsScope.Panel<TermOfUsePanel>(PanelName.TermOfUsePanel);
        Assert.Equal("PRIVACY POLICY", terms.mTitle.Content);
        scope.ClickUntilHidden(terms.mCloseButton, PanelName.TermOfUsePanel);

        scope.Host.Click(Panel.mTermsOfUseButton.Node);
        scope.Host.RunFor(0.4f);
        // The component fetched for the privacy policy is read again here: one terms panel serves
        // both links and must change its title on each opening.
        Assert.Equal("TERMS OF SERVICE", terms.mTitle.Content);
        Assert.DoesNotContain(scope.Lines, l => l.Contains("panel template not found", StringComparison.Ordinal));
    }

    [Fact]
    public void The_sound_switch_moves_its_knob_and_mutes_and_unmutes_music_and_effects_together()
    {
        scope.Start(answered: true);
        OpenFromTheGear();
        Assert.Equal(SettingPanel.SoundOnX, Panel.mSoundSwitchBar.LocalPosition.X);

        scope.Host.Click(Panel.mSoundButton.Node);
        Assert.False(SaveManager.IsSoundOn);
        Assert.Equal(SettingPanel.SoundOffX, Panel.mSoundSwitchBar.LocalPosition.X);
        Assert.All(AudioManager.AllPlayers, p => Assert.True(p.Mute));

        scope.Host.Click(Panel.mSoundButton.Node);
        Assert.True(SaveManager.IsSoundOn);
        Assert.Equal(SettingPanel.SoundOnX, Panel.mSoundSwitchBar.LocalPosition.X);
        // Assert.All passes on an empty collection, so without this line the check below could
        // succeed with no players at all.
        Assert.NotEmpty(AudioManager.AllPlayers);
        Assert.All(AudioManager.AllPlayers, p => Assert.False(p.Mute));
    }

    [Fact]
    public void Choosing_an_avatar_saves_its_table_index_and_only_that_entry_shows_as_chosen()
    {
        // Each index differs from the row's position, so a mix-up of the two shows. A new save
        // selects Cat, whose index is 1, although position 1 holds Owl; clicking the entry at
        // position 1 must then save Owl's index, 7.
        scope.Start(answered: true, () => DataTables.Use(AvatarConfig.ResourcePath, new AvatarConfig
        {
            avatarDatas = [new() { name = "Fox", sprite = "avatar_01", index = 40 }, new() { name = "Owl", sprite = "avatar_04", index = 7 }, new() { name = "Cat", sprite = "avatar_03", index = 1 }],
        }));
        OpenFromTheGear();
        Assert.Equal([false, false, true], Panel.avatarItems.Select(i => i.IsSelect));
        Assert.Same(SettingsSprites.Sprite("avatar_03"), Panel.mAvatarIcon.Sprite);

        scope.Host.Click(Panel.mAvatarButton.Node);
        scope.Host.RunFor(0.4f);
        Assert.True(Panel.mAvatarItemsRoot.ActiveInHierarchy);
        scope.Host.Click(Panel.avatarItems[1].mClickButton.Node);

        Assert.Equal(7, SaveManager.AvatarIndex);
        Assert.Equal([false, true, false], Panel.avatarItems.Select(i => i.IsSelect));
        Assert.Same(SettingsSprites.Sprite("avatar_04"), Panel.mAvatarIcon.Sprite);

        // A click away from the chooser closes only the chooser, which takes some frames, and must
        // leave the settings panel open behind it.
        scope.Host.ClickAt(new System.Numerics.Vector2(0, -700));
        Assert.True(scope.Host.RunUntil(() => !Panel.mAvatarItemsRoot.ActiveInHierarchy, 1f), "the chooser never closed");
        Assert.True(SettingsScope.IsVisible(PanelName.SettingPanel));
    }

    [Fact]
    public void An_avatar_index_without_a_row_shows_no_picture_and_no_chosen_entry()
    {
        // No row has index 99, so the icon is both emptied and disabled, while all 24 entries are
        // still listed for a new choice.
        scope.Start(answered: true, () => SaveManager.SetAvatarIndex(99));
        OpenFromTheGear();
        Assert.Null(Panel.mAvatarIcon.Sprite);
        Assert.False(Panel.mAvatarIcon.Enabled);
        Assert.DoesNotContain(Panel.avatarItems, i => i.IsSelect);
        Assert.Equal(24, Panel.avatarItems.Count);
    }

    [Fact]
    public void The_nickname_is_saved_cleaned_when_the_edit_ends_and_an_empty_entry_keeps_the_old_name()
    {
        scope.Start(answered: true);
        OpenFromTheGear();
        var input = Panel.mNickNameInput;
        Assert.Equal("Player", input.Value);

        scope.Host.Click(input.Node);
        scope.Host.TapKey(Engine.Input.Key.End);
        // "Player" has six letters, so six backspaces from the end empty the field.
        for (var i = 0; i < 6; i++)
        {
            scope.Host.TapKey(Engine.Input.Key.Backspace);
        }

        // The leading spaces count towards the sixteen characters: two spaces and "Lucky Lena the"
        // fill them, and trimming then leaves 14. Trimming first would have kept "Lucky Lena the
        // G". Nothing is saved until Enter ends the edit.
        scope.Host.Type("  Lucky Lena the Great  ");
        Assert.Equal("Player", SaveManager.NickName);
        scope.Host.TapKey(Engine.Input.Key.Enter);
        Assert.Equal("Lucky Lena the", SaveManager.NickName);
        Assert.Equal("Lucky Lena the", input.Value);

        scope.Host.Click(input.Node);
        // An entry of blanks leaves nothing after cleaning, so the saved name stays and is written
        // back into the field.
        input.Value = "   ";
        scope.Host.TapKey(Engine.Input.Key.Enter);
        Assert.Equal("Lucky Lena the", SaveManager.NickName);
        Assert.Equal("Lucky Lena the", input.Value);
    }

    /// <summary>
    /// Characters that can't be drawn, such as the star and the control character, are dropped,
    /// while accented letters stay. The cut comes before the last trim: fifteen letters and a space
    /// fill the sixteen places, then the space goes and fifteen remain. A null result means that
    /// nothing usable was left.
    /// </summary>
    [Theory]
    [InlineData("  Ana  ", "Ana")]
    [InlineData("Zoë ŁódźŻ", "Zoë ŁódźŻ")]
    [InlineData("Spin★Master\u0007", "SpinMaster")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    [InlineData("abcdefghijklmno pqr", "abcdefghijklmno")]
    [InlineData("★★", null)]
    [InlineData("", null)]
    public void A_nickname_keeps_at_most_sixteen_drawable_characters_trimmed(string entry, string? kept) =>
        Assert.Equal(kept, Nickname.Clean(entry));

    [Fact]
    public void A_chosen_language_switches_the_game_and_its_flag_and_is_kept_across_a_restart()
    {
        scope.Start(answered: true);
        OpenFromTheGear();
        Assert.Same(SettingsSprites.Sprite("flag_English"), Panel.mFlag.Sprite);

        scope.Host.Click(Panel.mLanguageDropdown.Node);
        scope.Host.Click(Panel.mLanguageDropdown.List!.Find("Row1")!);
        scope.Host.Step();

        Assert.Equal("French", LocalizationManager.CurrentLanguage);
        Assert.Equal("Français", Panel.mLanguageLabel.Content);
        Assert.Same(SettingsSprites.Sprite("flag_French"), Panel.mFlag.Sprite);
        Assert.Equal("French", scope.Store.GetString(GameManager.LanguageKey));
        SaveManager.Save();
        // The language lives under its own store key and must stay out of the save document, so it
        // can be read without that document.
        Assert.DoesNotContain("French", scope.Store.GetString(SaveManager.savePath), StringComparison.Ordinal);
        scope.Quit();

        // The device still reports English, so French can only come from the store.
        scope.Start();
        Assert.Equal("French", LocalizationManager.CurrentLanguage);
    }

    /// <summary>
    /// Null leaves the key unset and "Klingon" is a name the game doesn't know; both must fall back
    /// to the device's German. Key and device language are set before Start because the language is
    /// settled during boot.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Klingon")]
    public void Until_a_usable_language_is_chosen_the_game_follows_the_device(string? stored)
    {
        if (stored != null)
        {
            scope.Store.SetString(GameManager.LanguageKey, stored);
        }

        scope.Platform.SystemLanguage = "German";
        scope.Start(answered: true);
        Assert.Equal("German", LocalizationManager.CurrentLanguage);
        OpenFromTheGear();
        Assert.Same(SettingsSprites.Sprite("flag_German"), Panel.mFlag.Sprite);
        Assert.Equal("Deutsch", Panel.mLanguageLabel.Content);
    }
}
