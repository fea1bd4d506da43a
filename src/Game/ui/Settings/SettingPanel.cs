using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art.Settings;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Sprites;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.UI.Settings;

/// <summary>
/// The settings: one switch for music and effects, the avatar and its chooser, the nickname, the
/// language with its flag, and the links to the pay table, the privacy policy and the terms of
/// use. Every change is written to the save document at once; the chosen language is kept by
/// the controller under its own key.
/// </summary>
public sealed class SettingPanel : Panel, IPrimaryChoice
{
    /// <summary>The knob's x while the sound is on.</summary>
    public const float SoundOnX = 60f;

    /// <summary>The knob's x while the sound is off.</summary>
    public const float SoundOffX = -60f;

    /// <summary>Each offered language's own name, by its English name.</summary>
    public static readonly IReadOnlyDictionary<string, string> NativeNames = new Dictionary<string, string>
    {
        ["English"] = "English",
        ["French"] = "Français",
        ["Spanish"] = "Español",
        ["German"] = "Deutsch",
        ["Portuguese"] = "Português",
    };

    private Action? hideAvatars;

    /// <summary>Closes the settings.</summary>
    public Button mCloseButton = null!;

    /// <summary>Switches music and effects on or off.</summary>
    public Button mSoundButton = null!;

    /// <summary>Opens the pay table.</summary>
    public Button mPaytableButton = null!;

    /// <summary>Opens the privacy policy.</summary>
    public Button mPrivacyPolicyButton = null!;

    /// <summary>Opens the terms of use.</summary>
    public Button mTermsOfUseButton = null!;

    /// <summary>Opens the avatar chooser.</summary>
    public Button mAvatarButton = null!;

    /// <summary>The chooser's backdrop; its parent is the chooser.</summary>
    public Button mAvatarBlockButton = null!;

    /// <summary>The chooser's show/hide animator.</summary>
    public Animator mAvatarAnimator = null!;

    /// <summary>The current avatar.</summary>
    public Image mAvatarIcon = null!;

    /// <summary>The nickname.</summary>
    public TextInput mNickNameInput = null!;

    /// <summary>The sound switch's knob.</summary>
    public Transform mSoundSwitchBar = null!;

    /// <summary>The sound switch's track, green while on.</summary>
    public Image mSoundSwitchTrack = null!;

    /// <summary>The current language's flag.</summary>
    public Image mFlag = null!;

    /// <summary>The language drop-down's caption.</summary>
    public Text mLanguageLabel = null!;

    /// <summary>The language drop-down.</summary>
    public Dropdown mLanguageDropdown = null!;

    /// <summary>Builds one chooser entry under a parent.</summary>
    public Func<Node, AvatarItem> mAvatarItemTemplate = null!;

    /// <summary>The parent of the chooser entries.</summary>
    public Node mAvatarItemsRoot = null!;

    /// <summary>The avatar table.</summary>
    public AvatarConfig mAvatarConfig = null!;

    /// <summary>The chooser entries, built once.</summary>
    public List<AvatarItem> avatarItems = [];

    private Node AvatarChooser => mAvatarBlockButton.Node.Parent!;

    /// <summary>Closes the settings.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Switches music and effects together.</summary>
    public void OnSoundButton()
    {
        SaveManager.SetSound(!SaveManager.IsSoundOn);
        ShowSoundSwitch();
        AudioManager.UpdateMusicState();
        AudioManager.UpdateSoundState();
    }

    /// <summary>Opens the pay table.</summary>
    public void OnPaytableButton() => UIManager.ShowUIPanel(PanelName.PaytablePanel);

    /// <summary>Opens the terms text titled as the privacy policy.</summary>
    public void OnPrivacyPolicyButton()
    {
        TermOfUsePanel.isTermsOfUse = false;
        UIManager.ShowUIPanel(PanelName.TermOfUsePanel);
    }

    /// <summary>Opens the terms text titled as the terms of use.</summary>
    public void OnTermsOfUseButton()
    {
        TermOfUsePanel.isTermsOfUse = true;
        UIManager.ShowUIPanel(PanelName.TermOfUsePanel);
    }

    /// <summary>Shows the avatar chooser.</summary>
    public void OnAvatarButton() => AvatarChooser.SetActive(true);

    /// <summary>Closes the avatar chooser through its hide clip.</summary>
    public void OnAvatarBlockButton() => mAvatarAnimator.SetBool(PanelShowHideController.HideParameter, true);

    /// <summary>The chooser's hide clip has ended: hides the chooser.</summary>
    public void OnHideAvatarsAniEnd()
    {
        mAvatarAnimator.SetBool(PanelShowHideController.HideParameter, false);
        AvatarChooser.SetActive(false);
    }

    /// <summary>The nickname's edit has ended: keeps the cleaned entry, or the old name when nothing usable is left.</summary>
    public void OnNickNameEndEdit(string text)
    {
        var name = Nickname.Clean(text);
        if (name != null)
        {
            SaveManager.SetNickName(name);
        }

        mNickNameInput.SetValueWithoutNotify(SaveManager.NickName ?? string.Empty);
    }

    /// <summary>The player chose a language in the drop-down: the game switches to it and keeps it.</summary>
    public void OnLanguageChanged(int index)
    {
        GameManager.Instance.ChooseLanguage(LocalizationManager.Languages[index]);
        ShowFlag();
    }

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnCloseButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mSoundButton, OnSoundButton);
        ExtensionManager.AddClickEvent(mPaytableButton, OnPaytableButton);
        ExtensionManager.AddClickEvent(mPrivacyPolicyButton, OnPrivacyPolicyButton);
        ExtensionManager.AddClickEvent(mTermsOfUseButton, OnTermsOfUseButton);
        ExtensionManager.AddClickEvent(mAvatarButton, OnAvatarButton);
        ExtensionManager.AddClickEvent(mAvatarBlockButton, OnAvatarBlockButton);
        hideAvatars = OnHideAvatarsAniEnd;
        mAvatarAnimator.AddEventListener(PanelShowHideController.HideEndEvent, hideAvatars);
        BuildAvatars();

        mNickNameInput.MaxLength = Nickname.MaxLength;
        mNickNameInput.SetValueWithoutNotify(SaveManager.NickName ?? string.Empty);
        mNickNameInput.OnEndEdit.AddListener(OnNickNameEndEdit);

        foreach (var language in LocalizationManager.Languages)
        {
            mLanguageDropdown.Options.Add(NativeNames.GetValueOrDefault(language, language));
        }

        mLanguageDropdown.OnValueChanged.AddListener(OnLanguageChanged);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        ShowSoundSwitch();
        ShowFlag();
        AvatarChooser.SetActive(false);
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        ShowAvatar(SaveManager.AvatarIndex);
    }

    /// <summary>The picture of an avatar by its table index, or null when the table has no such row.</summary>
    private Engine.Rendering.Sprite? AvatarSprite(int index) =>
        mAvatarConfig.GetAvatar(index) is { } name ? SettingsSprites.Sprite(name) : null;

    /// <summary>Shows a picture, or nothing at all (rather than a blank box) when there is none.</summary>
    private static void ShowPicture(Image image, Engine.Rendering.Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    private void BuildAvatars()
    {
        if (avatarItems.Count > 0)
        {
            return;
        }

        foreach (var row in mAvatarConfig.GetAllAvatar())
        {
            var item = mAvatarItemTemplate(mAvatarItemsRoot);
            avatarItems.Add(item);
            item.SetIcon(SettingsSprites.Sprite(row.sprite ?? string.Empty));
            item.SetItemIndex(row.index);
            var index = row.index;
            item.SetClickAction(() =>
            {
                foreach (var other in avatarItems)
                {
                    other.SelectItem(false);
                }

                SaveManager.SetAvatarIndex(index);
                ShowPicture(mAvatarIcon, AvatarSprite(index));
                item.SelectItem(true);
            });
        }
    }

    private void ShowAvatar(int index)
    {
        ShowPicture(mAvatarIcon, AvatarSprite(index));
        foreach (var item in avatarItems)
        {
            item.SelectItem(item.ItemIndex == index);
        }
    }

    private void ShowSoundSwitch()
    {
        var on = SaveManager.IsSoundOn;
        mSoundSwitchBar.LocalPosition = new Vector3(on ? SoundOnX : SoundOffX, 0, 0);
        mSoundSwitchTrack.Sprite = Art.UiFactory.Ui(on ? "toggle_on" : "toggle_off");
    }

    private void ShowFlag()
    {
        var current = LocalizationManager.CurrentLanguage;
        ShowPicture(mFlag, SpriteManager.GetSprite(PanelName.SettingPanel, FlagSprites.Prefix + current));
        mLanguageDropdown.SetValueWithoutNotify(Math.Max(0, LocalizationManager.Languages.IndexOf(current)));
    }
}
