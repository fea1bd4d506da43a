using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>Settings for the services under test: one readable token per event, the check on.</summary>
internal static class TestSettings
{
    public static TrackingSettings Tracking(string collectorUrl = "") => new()
    {
        APP_TOKEN = "app000000001",
        open_TOKEN = "open01",
        ad_TOKEN = "ad0001",
        noad_TOKEN = "noad01",
        packb_TOKEN = "packb1",
        stage_start_TOKEN = "sstart",
        stage_end_TOKEN = "sendst",
        guide_step_TOKEN = "guide1",
        adup_TOKEN = "adup01",
        no_adup_TOKEN = "noadup",
        task1_TOKEN = "task01",
        task2_TOKEN = "task02",
        task3_TOKEN = "task03",
        task4_TOKEN = "task04",
        log_in_TOKEN = "login1",
        CollectorUrl = collectorUrl,
    };

    public static ABSwitchSettings Check(LoopbackServer server) => new()
    {
        EnableABNetworkCheck = true,
        Url = server.Prefix + "ab?ifa={0}&app={1}",
        BI_Name = "slots",
    };
}
