using Slots.Engine.Audio;
using Slots.Engine.Platform;
using Slots.Engine.Storage;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;

namespace Slots.Game;

/// <summary>What the game needs from the program that hosts it: storage, the machine, sound and settings.</summary>
/// <param name="Store">The persistent key-value store.</param>
/// <param name="Platform">The machine's services.</param>
/// <param name="Audio">Where sounds play.</param>
/// <param name="StateDirectory">Where the event log and its queue live.</param>
/// <param name="AB">Settings of the bundle switch.</param>
/// <param name="Tracking">Settings of event tracking.</param>
/// <param name="Ads">Settings of the advertising service and its local ad network; null for the defaults.</param>
/// <param name="StorePage">Where the rate-us request sends the player; null for none.</param>
public sealed record GameServices(
    IKeyValueStore Store,
    IPlatform Platform,
    IAudioDevice Audio,
    string StateDirectory,
    ABSwitchSettings AB,
    TrackingSettings Tracking,
    AdSettings? Ads = null,
    StoreSettings? StorePage = null);
