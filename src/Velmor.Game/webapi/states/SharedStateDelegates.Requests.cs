using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Client.DataModel;
using Server.Common;
using Server.Common.Network;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The one mechanism behind every request state. A request's frame holds its owner layer in Extra, its arguments in
// Label or Array, "no connecting indicator" in Check, and its subscription in Subject, so that pulling the
// state cancels the request. On success the caller finds the reply in GameData; a code that is handed back, in Error.
public sealed partial class SharedStateDelegates
{
    private const int ResultPending = 0;
    private const int ResultSucceeded = 1;
    private const int ResultFailed = -1;
    private const float SilentResendDelay = 1;
    private const string DisconnectPreset = "NETWORK_DISCONNECT";

    private static readonly ErrorCode[] ServiceClosedCodes = [Maintenance, Need_Application_Update, Account_Lock];

    private readonly Subject<Unit> _destroyed = new();

    private enum RequestPhase
    {
        Send,
        Sent,
        Waiting,
    }

    /// <summary>Takes a reply, unless this send already has its result.</summary>
    public static void SetApiResponse_(string apiKey, SuccessResponse r, StateStack state)
    {
        if (IsPending(apiKey))
        {
            GameData.SetApiResponse(apiKey, r);
            state.Error = r.ResultCode;
            ApiResults[apiKey] = r.ResultCode == 0 ? ResultSucceeded : ResultFailed;
        }
    }

    /// <summary>Takes a failure, unless this send already has its result. One without a result code counts as code 1.</summary>
    public static void SetApiError_(string apiKey, Exception x, StateStack state)
    {
        if (IsPending(apiKey))
        {
            ApiResults[apiKey] = ResultFailed;
            state.Error = (int)((x as VelmorBaseException)?.Code ?? Network_Connection_Failed);
            Log.Warning($"The request {apiKey} failed with code {state.Error}: {x.Message}");
        }
    }

    public static bool IsRebootError_(ErrorCode stateError) =>
        stateError
            is Network_Connection_Failed
                or Internal_Server_Error
                or Invalid_Argument
                or Authentication_Failed
                or Session_Timeout
                or Not_Use_Type_Card
                or Sharding_Key_Out_Of_Range;

    /// <summary>Waits for the result of the request on top, and routes it.</summary>
    /// <returns>0 while it is pending, then 1 for success or -1 for failure.</returns>
    public static int PhaseStateApiConnectionEnd_(
        StateStack state,
        string apiKey,
        bool shouldNetworkErrorReboot,
        ErrorCode[]? hideDialogErrorList,
        ErrorCode[]? errorCodes
    ) =>
        CompleteRequest(
            state,
            apiKey,
            new(errorCodes ?? [], hideDialogErrorList) { RebootsOnNetworkError = shouldNetworkErrorReboot }
        );

    /// <inheritdoc cref="PhaseStateApiConnectionEnd_(StateStack, string, bool, ErrorCode[], ErrorCode[])"/>
    public static int PhaseStateApiConnectionEnd_(
        StateStack state,
        string apiKey,
        ErrorCode[]? hideDialogErrorList,
        ErrorCode[]? errorCodes
    ) => PhaseStateApiConnectionEnd_(state, apiKey, shouldNetworkErrorReboot: true, hideDialogErrorList, errorCodes);

    public static string GetApiResultAsJsonString_(HttpResponse response) => JsonText.Write(response.Result);

    /// <summary>Writes nothing, on purpose: replies carry credentials, which must not reach a log.</summary>
    public static void DumpApiResultAsJson_(HttpResponse response) { }

    /// <summary>Cancels every request that is still under way.</summary>
    protected override void OnDestroy() => _destroyed.OnNext(Unit.Default);

    /// <param name="arguments">Ids travel here whole, as 64-bit numbers, never in the frame's 32-bit Index.</param>
    private static void PushRequest(
        StateStack state,
        SceneLayerBase? layer,
        StateStackDelegate request,
        object?[]? arguments = null,
        string label = "",
        bool isViewConnecting = true
    )
    {
        state.Push(request);
        state.Extra = layer;
        state.Array = arguments;
        state.Label = label;
        state.Check = !isViewConnecting;
    }

    private static T Argument<T>(StateStack state, int index) => (T)state.Array![index]!;

    private static bool IsPending(string apiKey) => ApiResults.GetValueOrDefault(apiKey) == ResultPending;

    /// <summary>One run of a request state: it sends the request, or waits for its result.</summary>
    /// <param name="send">Calls the endpoint with the arguments in the frame.</param>
    /// <param name="take">Takes the reply in place of <see cref="SetApiResponse_"/>.</param>
    private static StateStackResult Request<T>(
        StateStack state,
        string apiKey,
        Func<StateStack, IObservable<T>> send,
        RequestRouting? routing = null,
        Action<string, T, StateStack>? take = null
    )
        where T : SuccessResponse
    {
        routing ??= RequestRouting.Standard;
        if (state.PhaseAs<RequestPhase>() == RequestPhase.Send)
        {
            SendRequest(state, apiKey, send, routing, take ?? SetApiResponse_);
        }
        else
        {
            CompleteRequest(state, apiKey, routing);
        }
        return StateStackResult.Yield;
    }

    private static void SendRequest<T>(
        StateStack state,
        string apiKey,
        Func<StateStack, IObservable<T>> send,
        RequestRouting routing,
        Action<string, T, StateStack> take
    )
    {
        state.SetPhase(RequestPhase.Sent);
        ApiResults[apiKey] = ResultPending;
        GameData.RemoveApiResponse(apiKey);
        if (routing.HandsBackMessage)
        {
            state.Label = "";
        }
        state.Subject?.Dispose();
        state.Subject = send(state).TakeUntil(Instance._destroyed).Subscribe(reply => take(apiKey, reply, state), Fail);

        void Fail(Exception failure)
        {
            SetApiError_(apiKey, failure, state);
            if (routing.HandsBackMessage && failure is VelmorBaseException)
            {
                state.Label = failure.Message;
            }
        }
    }

    private static int CompleteRequest(StateStack state, string apiKey, RequestRouting routing)
    {
        if (state.PhaseAs<RequestPhase>() == RequestPhase.Sent)
        {
            state.SetPhase(RequestPhase.Waiting);
            if (!state.Check && !routing.IsQuiet)
            {
                SystemUI.SetConnectingEnabled(true);
            }
        }
        var result = ApiResults.GetValueOrDefault(apiKey);
        if (result != ResultPending)
        {
            EndRequest(state, apiKey, routing, result == ResultSucceeded);
        }
        return result;
    }

    private static void EndRequest(StateStack state, string apiKey, RequestRouting routing, bool succeeded)
    {
        var message = state.Label;
        if (!routing.IsQuiet)
        {
            SystemUI.SetConnectingEnabled(false);
        }
        if (succeeded)
        {
            state.Pull();
        }
        else
        {
            ApiResults[apiKey] = ResultPending;
            GameData.RemoveApiResponse(apiKey);
            RouteFailure(state, (ErrorCode)state.Error, state.Extra as SceneLayerBase, routing);
        }
        if (routing.HandsBackMessage)
        {
            state.Label = message;
        }
    }

    private static void RouteFailure(StateStack state, ErrorCode error, SceneLayerBase? layer, RequestRouting routing)
    {
        if (routing.PassBack.Contains(error))
        {
            HandBack(state, error);
            if (layer is not null && routing.Hidden?.Contains(error) != true)
            {
                PushStateServerApiError(state, layer, error, isRetry: false);
            }
            return;
        }

        state.SetPhase(RequestPhase.Send);
        if (layer is null)
        {
            // No dialog paces the tries, so they would otherwise follow each other frame by frame.
            PushStateWaitForRealSeconds(state, SilentResendDelay);
        }
        else if (routing.RebootsOnNetworkError && IsRebootError_(error))
        {
            RestartDisconnected(state, error, layer, routing.IsQuiet);
        }
        else
        {
            PushStateServerApiError(state, layer, error, isRetry: !ServiceClosedCodes.Contains(error));
        }
    }

    private static void HandBack(StateStack state, ErrorCode error)
    {
        state.Pull();
        state.Error = (int)error;
    }

    private static void RestartDisconnected(StateStack state, ErrorCode error, SceneLayerBase layer, bool isQuiet)
    {
        if (isQuiet)
        {
            HandBack(state, error);
        }
        PushStateSoftwareReset(isQuiet ? layer.Fsm : state, ResetReason.Fatal);
        SystemUI.Dialog(layer, DisconnectPreset);
    }
}
