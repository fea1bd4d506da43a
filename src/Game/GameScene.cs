/*
 * Assembles the game's node tree in a given world and starts its services. Build binds the world
 * and registers the panel templates, then creates the layer nodes, hands them to the game
 * controller with the particle effects, and attaches the remaining services to an inactive node.
 * Activating that node is what starts them, so whatever they need on waking has to be set up
 * before that point.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Activities;
using Slots.Game.Art;
using Slots.Game.CashOut.Templates;
using Slots.Game.Core;
using Slots.Game.Core.Loading;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.DailyBonus;
using Slots.Game.Progression.GiftBox;
using Slots.Game.Progression.Guide;
using Slots.Game.Progression.Levels;
using Slots.Game.Progression.Menu;
using Slots.Game.Progression.Rewards;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Debug;
using Slots.Game.Services.Tracking;
using Slots.Game.Slots.Screen;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Settings;
using Slots.Game.UI.Tips;

namespace Slots.Game;

/// <summary>
/// Builds the game's scene in a world: the three panel layers, the sound host, the particle
/// effects and the flying-reward layer, then the services in their start-up order — game
/// controller, bundle switch, tracking. The world is bound first, and its game state is the
/// world's own, so every build in a new world starts a fresh game.
/// </summary>
public static class GameScene
{
    /// <summary>Builds the scene and returns its root.</summary>
    public static Node Build(World world, GameServices game)
    {
        // Has to precede the static calls below, such as setting AudioManager.Device, because
        // static entry points act on the bound world and throw when none is bound.
        GameState.Bind(world);
        GameSortingLayers.Install(world);
        RegisterTemplates();
        AudioManager.Device = game.Audio;

        var root = UiFactory.Child(world.Root, "Game", Vector2.Zero, Canvas.ReferenceSize);
        root.AddComponent<Canvas>().SortingLayer = nameof(Layer.Default);
        var baseRoot = LayerRoot(root, "BaseRoot", Layer.BaseUI);
        var menuRoot = LayerRoot(root, "MenuRoot", Layer.MenuUI);
        var popRoot = LayerRoot(root, "PopRoot", Layer.PopUI);
        var audioRoot = root.AddChild("AudioRoot");
        var screenEffects = LayerRoot(root, "ScreenEffects", Layer.BaseUIFX);
        screenEffects.AddComponent<ScreenEffects>();
        var effects = LayerRoot(root, "Effects", Layer.PopUIFX);
        var flyRewardRoot = LayerRoot(root, "FlyRewardRoot", Layer.TopFX);

        var services = root.AddChild("Services");
        // Must come before the first AddComponent: on an active node the controller could wake
        // before the services added after it are attached.
        services.SetActive(false);
        // The layer nodes must already exist here, since the controller receives them as
        // properties and the effects are created under them. Spark, explosion and hold-on-spin
        // effects go under screenEffects on the BaseUIFX layer; spin glitter and the reward
        // streams go under effects on PopUIFX.
        services.AddComponent(new GameManager(game.Store, game.Platform)
        {
            StorePage = game.StorePage ?? new(),
            mCanvas = root,
            mBaseRoot = baseRoot,
            mMenuRoot = menuRoot,
            mPopRoot = popRoot,
            mAudioRoot = audioRoot,
            mFlyRewardRoot = flyRewardRoot,
            mSparkMoveParticle = EffectFactory.SparkMove(screenEffects),
            mSpinParticle = EffectFactory.SpinGlitter(effects),
            mExplosionParticle = EffectFactory.Explosion(screenEffects),
            mHoldOnSpinParticle = EffectFactory.HoldOnSpin(screenEffects),
            mGoldRewardParticle = EffectFactory.RewardStream(effects, "GoldReward", "coin"),
            mCashRewardParticle = EffectFactory.RewardStream(effects, "CashReward", "bill"),
        });
        services.AddComponent(new ABBundleSwitcher(game.AB, game.Store, game.Platform));
        // One settings object goes to both the local network and the manager, so the two work from
        // the same values even when the host supplies none.
        var ads = game.Ads ?? new AdSettings();
        services.AddComponent(new AdManager(LocalAdNetwork.Create(root, ads), ads));
        services.AddComponent(new TrackingEventManager(game.Tracking, game.StateDirectory, game.Platform));
        services.AddComponent<PopUpKeys>();

        // Shown once everything is attached, so the controller wakes first, then the switch, then tracking.
        services.SetActive(true);
        // Comes after activation, so the services have already been started when this is created.
        TestGameTemplate.Create(root);
        return root;
    }

    /// <summary>
    /// The sorting layer is the enum member's own name as text, so Layer.PopUI gives "PopUI" and
    /// renaming a member changes the layer assigned here. Each such node has the full reference
    /// size and its own canvas.
    /// </summary>
    private static Node LayerRoot(Node parent, string name, Layer layer)
    {
        var node = UiFactory.Child(parent, name, Vector2.Zero, Canvas.ReferenceSize);
        node.AddComponent<Canvas>().SortingLayer = layer.ToString();
        return node;
    }

    /// <summary>
    /// Runs before the services are activated, so the templates are in place if a waking service
    /// opens a panel. The loading panel is added by name and build method here, while the others go
    /// through their own Register methods.
    /// </summary>
    private static void RegisterTemplates()
    {
        UIManager.Templates.Add(LoadingPanelTemplate.Name, LoadingPanelTemplate.Build);
        GamePanelTemplate.Register();
        MenuPanelTemplate.Register();
        RewardPanels.Register();
        BigWinPanelTemplate.Register();
        ExtraSpinPanelTemplate.Register();
        GiftBoxPanelTemplate.Register();
        TipPanelTemplate.Register();
        WaitingPanelTemplate.Register();
        CashOutTemplates.Register();
        SettingsPanels.Register();
        LevelUpPanelTemplate.Register();
        DailyBonusPanelTemplate.Register();
        StagePanelTemplates.Register();
        GuidePanelTemplate.Register();
        ActivityPanels.Register();
    }
}
