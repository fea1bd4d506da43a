using System.Globalization;
using Slots.Engine.Logging;

namespace Slots.Game.Services.AB;

/// <summary>Builds the network check's GET request: the address from its pattern and the headers.</summary>
internal sealed class ABCheckRequest
{
    private const string ContentType = "Content-Type";
    private readonly ABSwitchSettings settings;
    private readonly List<KeyValuePair<string, string>> headers;

    /// <summary>Prepares requests for the given settings.</summary>
    public ABCheckRequest(ABSwitchSettings settings)
    {
        this.settings = settings;
        headers = [.. settings.RequestHeader];
        if (!settings.RequestHeader.Keys.Any(static k => string.Equals(k, ContentType, StringComparison.OrdinalIgnoreCase)))
        {
            headers.Add(new(ContentType, "text/html"));
        }
    }

    /// <summary>The address for an advertising identifier, or null (logged) when the pattern does not give an http(s) address.</summary>
    public Uri? Address(string ifa)
    {
        string text;
        try
        {
            var id = settings.IsTestMode ? settings.TestIfa : ifa;
            text = string.Format(CultureInfo.InvariantCulture, settings.Url, Uri.EscapeDataString(id ?? string.Empty), Uri.EscapeDataString(settings.BI_Name ?? string.Empty));
        }
        catch (FormatException e)
        {
            Log.Error($"[ABBundleSwitcher] check address pattern is not usable ({e.Message}); no check is sent");
            return null;
        }

        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            return uri;
        }

        Log.Error("[ABBundleSwitcher] check address is not an http(s) address; no check is sent");
        return null;
    }

    /// <summary>A GET request for an address with every header; headers of the body go on an empty body.</summary>
    public HttpRequestMessage Create(Uri address)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in headers)
        {
            if (request.Headers.TryAddWithoutValidation(name, value))
            {
                continue;
            }

            request.Content ??= new ByteArrayContent([]);
            if (!request.Content.Headers.TryAddWithoutValidation(name, value))
            {
                Log.Warn($"[ABBundleSwitcher] request header \"{name}\" is not valid; left out");
            }
        }

        return request;
    }
}
