using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Services.Localization;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Settings;

/// <summary>
/// The terms text under one of two titles, "Terms of Service" or "Privacy Policy" (the body is
/// the same for both), in a scrolling list; the × closes it.
/// </summary>
public sealed class TermOfUsePanel : Panel, IPrimaryChoice
{
    /// <summary>The term of the body text.</summary>
    public const string ContentTerm = "Terms Of Use Content";

    /// <summary>The term of the title for the terms of use.</summary>
    public const string TermsTitleTerm = "Terms of Service";

    /// <summary>The term of the title for the privacy policy.</summary>
    public const string PrivacyTitleTerm = "Privacy Policy";

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The title.</summary>
    public Text mTitle = null!;

    /// <summary>The title's translation, which follows language changes.</summary>
    public Localize mTitleTerm = null!;

    /// <summary>The first part of the body.</summary>
    public Text mContent1 = null!;

    /// <summary>The rest of the body.</summary>
    public Text mContent2 = null!;

    /// <summary>The scrolling list holding the body.</summary>
    public ScrollView mScroll = null!;

    /// <summary>Whether the next showing is titled as the terms of use (true) or the privacy policy.</summary>
    public static bool isTermsOfUse
    {
        get => GameManager.Instance?.TermsOfUseTitle ?? true;
        set
        {
            if (GameManager.Instance is { } game)
            {
                game.TermsOfUseTitle = value;
            }
        }
    }

    /// <summary>Chooses the title of the next showing.</summary>
    public static void InitPanel(bool isTermsOfUse) => TermOfUsePanel.isTermsOfUse = isTermsOfUse;

    /// <summary>Closes the panel.</summary>
    public void OnCloseButton() => Close();

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnCloseButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        var pieces = ExtensionManager.CutLongStr(LocalizationManager.GetTranslation(ContentTerm));
        mContent1.Content = pieces[0];
        mContent2.Content = pieces[1];
        FitHeight(mContent1);
        FitHeight(mContent2);
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        mTitleTerm.Term = isTermsOfUse ? TermsTitleTerm : PrivacyTitleTerm;
        mScroll.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
    }

    private static void FitHeight(Text text)
    {
        var size = text.Transform.Size;
        text.Transform.Size = size with { Y = text.Content.Length == 0 ? 0f : text.PreferredHeight };
    }
}
