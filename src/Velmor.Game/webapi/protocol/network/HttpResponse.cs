/*
 * Holds what a reply brought; only the constructors and initializers of this class and its
 * subclasses can fill it. An ErrorResponse sets just the error and the headers, so its ResultCode
 * is 0 as in a success: ask isError first.
 */
namespace Server.Common.Network;

/// <summary>The members that every reply has.</summary>
public class HttpResponse(IReadOnlyDictionary<string, string> headers)
{
    public Version? Version { get; protected init; }
    public Version? SupportedVersion { get; protected init; }
    public int ResultCode { get; protected init; }
    public DateTime ServerTime { get; protected init; }
    public string? AssetVersion { get; protected init; }
    public string? SessionId { get; protected init; }

    /// <summary>The endpoint's own data.</summary>
    public Dictionary<string, object?>? Result { get; protected init; }

    public string? Error { get; protected init; }
    public IReadOnlyDictionary<string, string> Headers { get; } = headers;

    /// <summary>
    /// This getter and those below throw KeyNotFoundException when the header is missing.
    /// </summary>
    public string Status => Headers["STATUS"];
    public string CacheControl => Headers["CACHE-CONTROL"];
    public string ContentType => Headers["CONTENT-TYPE"];
    public string Expires => Headers["EXPIRES"];
    public string ContentLength => Headers["CONTENT-LENGTH"];

    public bool isError() => this is ErrorResponse;
}
