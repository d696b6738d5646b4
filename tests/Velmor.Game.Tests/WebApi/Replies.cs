/*
 * Wraps a handwritten result, code or error in the server's envelope and parses it as the client
 * would, with no headers.
 */
using Server.Common.Network;
using Velmor.Engine;

namespace Velmor.Game.Tests.WebApi;

/// <summary>Replies written by hand, in the clear.</summary>
internal static class Replies
{
    /// <summary>
    /// Arguments are inserted as raw JSON, so text must bring its own quotes.
    /// </summary>
    public static string Body(string result = "null", long code = 0, string errors = "null") =>
        $$$"""
            {"param":{"version":"1.0","supported":"1.0","result_code":{{{code}}},"server_time":"2031-03-20T12:00:00",
            "asset_version":null,"session_id":null,"result":{{{result}}},"errors":{{{errors}}}}}
            """;

    public static SuccessResponse Parse(string body) => new(new HttpReply(body, new Dictionary<string, string>()));

    public static SuccessResponse With(string result) => Parse(Body(result));
}
