using System.Collections.Specialized;

namespace Slots.Game.Tests.Services;

/// <summary>One request as the loopback server received it.</summary>
internal sealed record ReceivedRequest(string Method, string RawUrl, NameValueCollection Headers, string Body);
