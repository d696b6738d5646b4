namespace Server.Common.Network;

/// <summary>An exchange that failed, with the text of its error.</summary>
public sealed class ErrorResponse : HttpResponse
{
    public ErrorResponse(IReadOnlyDictionary<string, string> headers, string error)
        : base(headers) => Error = error;
}
