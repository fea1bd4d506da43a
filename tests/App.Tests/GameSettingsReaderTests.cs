/*
 * Feeds hand-written JSON sections through AppSettings to GameSettingsReader and checks the typed
 * ad, tracking, A/B and store settings that come back. A number out of range may cost only its own
 * value: the rest of the section is still read and one warning is logged. Most expected defaults
 * are taken from a newly built settings object, so changing such a default does not break these
 * tests.
 */
using System.Text.Json.Nodes;
using Slots.Engine.Logging;

namespace Slots.App.Tests;

public sealed class GameSettingsReaderTests
{
    /// <summary>
    /// The numbers are kept as JSON text so that they reach the parser as written: 1e39 is too
    /// large for a float and 1e400 even for a double. The small d in displayFailRate also shows
    /// that names match whatever their case.
    /// </summary>
    public static TheoryData<string, string, string> OutOfRange => new()
    {
        { "ads", "RewardedSeconds", "1e39" },
        { "ads", "RewardedSeconds", "0" },
        { "ads", "FillRate", "1.5" },
        { "ads", "FillRate", "-0.1" },
        { "ads", "displayFailRate", "2" },
        { "tracking", "BatchSize", "0" },
        { "tracking", "MaxQueuedEvents", "1e12" },
        { "tracking", "RequestTimeOut", "-5" },
        { "ab", "TimeOut", "1e400" },
        { "ab", "RecycleResultCount", "-1" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_number_out_of_its_range_gives_that_values_default_with_a_warning(string section, string name, string value)
    {
        var settings = new AppSettings();
        // Each section knows just one of the three extra names, and its 7 must survive beside the
        // bad number. The other two are unknown to that section and must not add warnings.
        settings.Set(section, JsonNode.Parse($$"""{ "{{name}}": {{value}}, "RetryDelay": 7, "LoadSecondsMax": 7, "TotalTimeOut": 7 }"""));
        var warnings = new List<string>();
        // Log serves the whole process, so only warnings that name this section are kept, and the
        // lock allows for lines logged from other threads.
        void Sink(LogLevel level, string message)
        {
            if (level == LogLevel.Warning && message.Contains($"'{section}.", StringComparison.Ordinal))
            {
                lock (warnings)
                {
                    warnings.Add(message);
                }
            }
        }

        Log.AddSink(Sink);
        object read;
        object defaults;
        try
        {
            (read, defaults) = section switch
            {
                "ads" => ((object)GameSettingsReader.ReadAds(settings), (object)new Game.Services.Ads.AdSettings()),
                "tracking" => ((object)GameSettingsReader.ReadTracking(settings), (object)new Game.Services.Tracking.TrackingSettings()),
                _ => ((object)GameSettingsReader.ReadAB(settings, null), (object)new Game.Services.AB.ABSwitchSettings()),
            };
        }
        finally
        {
            // Runs even when reading throws, so the sink does not go on collecting lines from
            // later tests.
            Log.RemoveSink(Sink);
        }

        var property = read.GetType().GetProperty(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.IgnoreCase)!;
        Assert.Equal(property.GetValue(defaults), property.GetValue(read));
        var kept = read.GetType().GetProperties().Single(p => p.Name is "RetryDelay" or "LoadSecondsMax" or "TotalTimeOut");
        // Converting to double lets one check serve all three sections, whatever numeric type the
        // property has.
        Assert.Equal(7.0, Convert.ToDouble(kept.GetValue(read), System.Globalization.CultureInfo.InvariantCulture));
        var warning = Assert.Single(warnings);
        Assert.Contains("is outside", warning);
        Assert.Contains("using the default", warning);
    }

    [Fact]
    public void Numbers_inside_their_ranges_are_taken_and_values_left_out_keep_their_defaults()
    {
        var settings = new AppSettings();
        // Zero is itself an allowed value for FillRate and LoadSecondsMin, so it must be kept and
        // not be taken for a missing one.
        settings.Set("ads", JsonNode.Parse("""{ "FillRate": 0, "rewardedSeconds": 600, "LoadSecondsMin": 0 }"""));
        settings.Set("ab", JsonNode.Parse("""{ "AB_DisableNetworkCheck": "A" }"""));

        var ads = GameSettingsReader.ReadAds(settings);
        var ab = GameSettingsReader.ReadAB(settings, null);

        Assert.Equal((0f, 600f, 0f), (ads.FillRate, ads.RewardedSeconds, ads.LoadSecondsMin));
        Assert.Equal(new Game.Services.Ads.AdSettings().InterstitialSeconds, ads.InterstitialSeconds);
        Assert.Equal(new Game.Services.Ads.AdSettings().LoadSecondsMax, ads.LoadSecondsMax);
        Assert.Equal(Game.Services.AB.ABBundleType.A, ab.AB_DisableNetworkCheck);
        // These A/B defaults are written out as numbers, so changing one of them means changing
        // this line too.
        Assert.Equal((30f, 10f, 3), (ab.TotalTimeOut, ab.TimeOut, ab.RecycleResultCount));
    }

    [Fact]
    public void The_store_section_gives_the_rate_us_page_and_a_number_where_a_text_belongs_gives_the_defaults()
    {
        var settings = new AppSettings();
        settings.Set("store", JsonNode.Parse("""{ "storePageUrl": "https://store.example/details", "ApplicationId": "com.example.game" }"""));
        var store = GameSettingsReader.ReadStore(settings);
        Assert.Equal("https://store.example/details?id=com.example.game", store.GamePage(out _));

        settings.Set("store", JsonNode.Parse("""{ "StorePageUrl": 5 }"""));
        var fallback = GameSettingsReader.ReadStore(settings);
        // A number in place of the address is not turned into text: the address stays unset, so
        // there is no page and the reason says why.
        Assert.Null(fallback.GamePage(out var reason));
        Assert.Equal("no store page address is set", reason);
    }
}
