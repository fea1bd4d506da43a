namespace Slots.Game.Services.Tracking;

/// <summary>
/// Configuration of the tracking service: the application and event tokens, the attribution the
/// local layer reports, and where and how queued events are delivered. Tokens and addresses come
/// from the settings file; an empty collector address keeps events on disk only.
/// </summary>
public sealed record TrackingSettings
{
    /// <summary>The application token.</summary>
    public string APP_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the game-opened event.</summary>
    public string open_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the video-watched event.</summary>
    public string ad_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the video-failed event.</summary>
    public string noad_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the A/B-decision-done event.</summary>
    public string packb_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the stage-started event.</summary>
    public string stage_start_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the stage-ended event.</summary>
    public string stage_end_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the guide-step event.</summary>
    public string guide_step_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the panel-with-video-shown event.</summary>
    public string adup_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the panel-with-video-closed-without-watching event.</summary>
    public string no_adup_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the first order task's event.</summary>
    public string task1_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the second order task's event.</summary>
    public string task2_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the third order task's event.</summary>
    public string task3_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the fourth order task's event.</summary>
    public string task4_TOKEN { get; init; } = string.Empty;

    /// <summary>Token of the payout-account-confirmed event.</summary>
    public string log_in_TOKEN { get; init; } = string.Empty;

    /// <summary>The attribution network reported for this install.</summary>
    public string AttributionNetwork { get; init; } = "Organic";

    /// <summary>The attribution campaign reported for this install.</summary>
    public string AttributionCampaign { get; init; } = string.Empty;

    /// <summary>Seconds of frame time after start-up until the attribution record arrives.</summary>
    public float AttributionDelay { get; init; } = 0.5f;

    /// <summary>Address that receives queued events as a JSON array by HTTP POST; empty for none.</summary>
    public string CollectorUrl { get; init; } = string.Empty;

    /// <summary>Most events sent in one request.</summary>
    public int BatchSize { get; init; } = 20;

    /// <summary>Seconds of frame time before the first retry after a failed delivery; doubled on each further failure.</summary>
    public float RetryDelay { get; init; } = 1f;

    /// <summary>Longest pause between delivery attempts, in seconds.</summary>
    public float MaxRetryDelay { get; init; } = 60f;

    /// <summary>Seconds a delivery request may take before it counts as failed.</summary>
    public float RequestTimeOut { get; init; } = 10f;

    /// <summary>Most events kept waiting on disk; beyond it the oldest are dropped.</summary>
    public int MaxQueuedEvents { get; init; } = 5000;
}
