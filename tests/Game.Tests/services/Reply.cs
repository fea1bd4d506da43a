namespace Slots.Game.Tests.Services;

/// <summary>How the loopback server answers one request.</summary>
/// <param name="Status">The status code.</param>
/// <param name="Body">The body text.</param>
/// <param name="Delay">Real time before answering.</param>
/// <param name="Held">Answer only once the server is released (or never, if it is not).</param>
/// <param name="Location">Where a redirection points, or null.</param>
internal sealed record Reply(int Status, string Body, TimeSpan Delay = default, bool Held = false, string? Location = null)
{
    public static Reply Redirect(int status, string location) => new(status, string.Empty, Location: location);

    public static Reply Ok(string body = "") => new(200, body);

    public static Reply Code(int status) => new(status, string.Empty);

    public static Reply Late(TimeSpan delay, string body) => new(200, body, delay);

    public static Reply HeldUntilRelease(string body) => new(200, body, Held: true);
}
