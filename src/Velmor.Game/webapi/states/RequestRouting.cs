using Server.Common;

namespace Kavo.Process;

/// <summary>How a request state treats the failures of its endpoint.</summary>
/// <param name="PassBack">The codes that end the request and are left in the caller's frame. Any other sends it again.</param>
/// <param name="Hidden">Those of them for which no dialog is shown.</param>
internal sealed record RequestRouting(ErrorCode[] PassBack, ErrorCode[]? Hidden = null)
{
    public static RequestRouting Standard { get; } = new([]);

    /// <summary>Whether a failure of the connection or the session restarts the application.</summary>
    public bool RebootsOnNetworkError { get; init; } = true;

    /// <summary>Whether the failure's message is left in the caller's label.</summary>
    public bool HandsBackMessage { get; init; }

    /// <summary>
    /// For a request in the background: it leaves the connecting indicator alone, and a restart runs on the layer's
    /// main stack.
    /// </summary>
    public bool IsQuiet { get; init; }
}
