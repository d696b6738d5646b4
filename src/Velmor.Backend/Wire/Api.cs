/*
 * Turns one encrypted request into one encrypted reply. Answer opens and parses the text, lets
 * Admit check whether the endpoint may run, then resumes the session if needed and runs the rule
 * inside a store transaction. Refusals and unexpected exceptions are caught here and sealed like a
 * success, each with its result code.
 */
using System.Text.Json;

namespace Velmor.Backend;

/// <summary>Opens a request's envelope, runs its endpoint in one transaction, and seals the reply.</summary>
internal sealed class Api(Store store, BackendControls controls, BackendOptions options)
{
    private const string ProtocolVersion = "1.0";

    /// <summary>A failure too is answered with the whole envelope.</summary>
    /// <param name="origin">The address under which the client reached the backend.</param>
    public string Answer(Endpoint endpoint, string param, string origin)
    {
        controls.CountRequest(endpoint.Name);
        // Read once, so that the request is opened and the reply sealed with the same cipher even
        // if the published content changes in between.
        var content = controls.Content;
        try
        {
            var request = RequestData.Parse(content.Cipher.Open(param));
            Admit(endpoint, request);
            return store.Transact(ledger =>
            {
                var call = new Call(request.Object("Data"), ledger, content, controls.Now, options.Luck, origin);
                if (endpoint.Access == Access.Player)
                {
                    // The session must be resumed before the rule runs, because rules for players
                    // work on the call's account.
                    Sessions.Resume(call, request.TextOrNull("SessionId"));
                }
                var result = endpoint.Rule(call);
                // Sealing happens inside the transaction, so a result that cannot be serialized
                // rolls the changes back.
                return Seal(content, ResultCode.Success, result, call.NewSessionId);
            });
        }
        catch (Refusal refusal)
        {
            return Seal(content, refusal.Code, message: refusal.Message);
        }
        catch (Exception fault)
        {
            options.Faulted(fault);
            return Seal(content, ResultCode.InternalError);
        }
    }

    private void Admit(Endpoint endpoint, RequestData request)
    {
        // The version must parse for every endpoint, even those that skip the comparison below.
        Refusal.Unless(Version.TryParse(request.Text("AppVersion"), out var version));
        if (controls.RefusalOf(endpoint.Name) is { } code)
        {
            throw new Refusal(code, controls.MaintenanceMessage ?? "");
        }
        // This return stands before the maintenance and version checks, so these endpoints answer
        // during both. A refusal set for the endpoint by name still applies to them.
        if (endpoint.Access == Access.Always)
        {
            return;
        }
        if (controls.MaintenanceMessage is { } message)
        {
            throw new Refusal(ResultCode.Maintenance, message);
        }
        // Versions compare by number, not as text: 1.10 is above 1.9.
        Refusal.Unless(version >= controls.RequiredVersion, ResultCode.NeedUpdate);
    }

    private string Seal(
        PublishedContent content,
        ResultCode code,
        object? result = null,
        string? sessionId = null,
        string message = ""
    )
    {
        var envelope = new
        {
            Version = ProtocolVersion,
            Supported = controls.RequiredVersion,
            ResultCode = code,
            ServerTime = controls.Now,
            content.AssetVersion,
            SessionId = sessionId,
            Result = result,
            Errors = new { Message = message },
        };
        // The envelope is serialized and sealed first, and the resulting text becomes the one
        // member of an outer JSON object.
        return JsonSerializer.Serialize(new { Param = content.Cipher.Seal(JsonSerializer.Serialize(envelope)) });
    }
}
