using Server.Common.Cryptography;
using Server.Common.Extensions;

namespace Server.Common.Network;

/// <summary>A reply whose result code is 0, and the base of every endpoint's reply.</summary>
public class SuccessResponse : HttpResponse
{
    /// <summary>Reads the envelope of a completed exchange.</summary>
    /// <exception cref="VelmorBaseException">The result code is one of the known failures.</exception>
    public SuccessResponse(HttpReply exchange)
        : base(exchange.Headers)
    {
        var envelope = parse(exchange.Text);
        Version = envelope.ToString("Version").ToVersion();
        SupportedVersion = envelope.ToString("Supported").ToVersion();
        ResultCode = envelope.ToInt("ResultCode");
        ServerTime = envelope.ToString("ServerTime").ToDateTime();
        AssetVersion = envelope.ToString("AssetVersion");
        SessionId = envelope.ToString("SessionId");
        Result = envelope.ToJson("Result");
        if (ResultCode != (int)ErrorCode.None)
        {
            throw Failure(envelope);
        }
    }

    /// <summary>Takes over an envelope that is already read, for a class that reads its members out of it.</summary>
    protected SuccessResponse(SuccessResponse envelope)
        : base(envelope.Headers)
    {
        Version = envelope.Version;
        SupportedVersion = envelope.SupportedVersion;
        ResultCode = envelope.ResultCode;
        ServerTime = envelope.ServerTime;
        AssetVersion = envelope.AssetVersion;
        SessionId = envelope.SessionId;
        Result = envelope.Result;
    }

    /// <summary>The inner envelope of a reply's text, deciphered when it came as cipher text.</summary>
    public static Dictionary<string, object?> parse(string text)
    {
        var envelope = text.ToJson()?["Param"] switch
        {
            string enciphered => Cipher.StaticContext.decrypto(enciphered).ToJson(),
            Dictionary<string, object?> plain => plain,
            _ => null,
        };
        return envelope ?? throw new InternalServerErrorException("invalid result format");
    }

    public static string getErrorMessageSingle(Dictionary<string, object?> map) =>
        map["Errors"] is Dictionary<string, object?> errors && errors.TryGetValue("Message", out var message)
            ? FormattableString.Invariant($"{message}")
            : "";

    private Exception Failure(Dictionary<string, object?> envelope) =>
        ResultCode == (int)ErrorCode.Maintenance
            ? new MaintenanceException(getErrorMessageSingle(envelope))
            : ExceptionFactory.create(ResultCode)
                ?? (Exception)new InvalidDataException($"Unknown result code {ResultCode}.");
}
