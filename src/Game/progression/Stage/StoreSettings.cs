namespace Slots.Game.Progression.Stage;

/// <summary>Where the rate-us request sends the player: the store's app-details page and the game's application identifier there.</summary>
public sealed record StoreSettings
{
    /// <summary>The store's app-details page (https only); empty means rate-us only closes.</summary>
    public string StorePageUrl { get; init; } = string.Empty;

    /// <summary>The game's identifier on the store, passed as the page's "id" parameter.</summary>
    public string ApplicationId { get; init; } = string.Empty;

    /// <summary>The page of the game, or null (with the reason) when there is no usable https address.</summary>
    public string? GamePage(out string reason)
    {
        reason = string.Empty;
        if (string.IsNullOrWhiteSpace(StorePageUrl))
        {
            reason = "no store page address is set";
            return null;
        }

        if (!Uri.TryCreate(StorePageUrl, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
        {
            reason = "the store page address is not an https address";
            return null;
        }

        var separator = string.IsNullOrEmpty(page.Query) ? "?" : "&";
        return page.AbsoluteUri + separator + "id=" + Uri.EscapeDataString(ApplicationId);
    }
}
