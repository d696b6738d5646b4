/*
 * Queues and runs the start-up web requests: domain, uuid, launch, login and the check before
 * home. Each push method puts a private state on the caller's stack, and that state calls Request
 * with its API key, the call to send, a routing and, for uuid and login, a method that takes the
 * reply. Uuid, GameData and ApiResults are shared, so launch and login use what an earlier state
 * left there. The stack runs the last pushed state first, so the sequences push in reverse order.
 */
using System.Globalization;
using Client.DataModel;
using Kavo.Foundation;
using Server;
using Server.Common;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states of start-up. They never restart the application: maintenance, a required update and a lock are
// handed back silently, with their message in the caller's label.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestGetDomainApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isViewConnecting = true
    ) => PushRequest(state, layer, StateRequestGetDomainApi_, isViewConnecting: isViewConnecting);

    /// <summary>Sends nothing when the device already has its uuid.</summary>
    public static void PushStateRequestGetUuidApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isViewConnecting = true
    ) => PushRequest(state, layer, StateRequestGetUuidApi_, isViewConnecting: isViewConnecting);

    public static void PushStateRequestLaunchApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isViewConnecting = true
    ) => PushRequest(state, layer, StateRequestLaunchApi_, isViewConnecting: isViewConnecting);

    public static void PushStateRequestLoginApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isViewConnecting = true
    ) => PushRequest(state, layer, StateRequestLoginApi_, isViewConnecting: isViewConnecting);

    public static void PushStateRequestCheckBeforeTransitionHomeApi(
        StateStack state,
        SceneLayerBase? layer,
        bool isViewConnecting = true
    ) => PushRequest(state, layer, StateRequestCheckBeforeTransitionHomeApi_, isViewConnecting: isViewConnecting);

    public static void PushStateGetDomainSequence(StateStack state, SceneLayerBase? layer) =>
        PushStateRequestGetDomainApi(state, layer);

    /// <summary>Gets the uuid and then launches, unless the launch has been done.</summary>
    public static void PushStateLaunchSequence(StateStack state, SceneLayerBase? layer)
    {
        if (!GameData.IsLaunched)
        {
            // Launch is pushed first so that the uuid request lands above it and finishes before
            // launch needs the uuid.
            PushStateRequestLaunchApi(state, layer);
            PushStateRequestGetUuidApi(state, layer);
        }
    }

    /// <summary>Launches and then logs in, each unless it has been done.</summary>
    public static void PushStateLoginSequence(StateStack state, SceneLayerBase? layer)
    {
        if (!GameData.IsLoggedIn)
        {
            PushStateRequestLoginApi(state, layer);
        }
        // With neither step done, the stack holds login, launch and uuid from bottom to top, so
        // they run as uuid, launch, login.
        PushStateLaunchSequence(state, layer);
    }

    private static RequestRouting StartUpRouting =>
        new(ServiceClosedCodes, Hidden: ServiceClosedCodes) { RebootsOnNetworkError = false, HandsBackMessage = true };

    /// <summary>
    /// Replaces only the PassBack codes. Hidden keeps the service-closed codes alone, so session
    /// and login failures return to the caller without being hidden.
    /// </summary>
    private static RequestRouting SessionRouting =>
        StartUpRouting with
        {
            PassBack =
            [
                .. ServiceClosedCodes,
                Internal_Server_Error,
                Invalid_Argument,
                Session_Timeout,
                Sharding_Key_Out_Of_Range,
                Authentication_Failed,
                Not_Use_Type_Card,
            ],
        };

    private static StateStackResult StateRequestGetDomainApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetDomain, _ => WebAPI.getDomainResponse(PlatformForServerApi), StartUpRouting);

    private static StateStackResult StateRequestGetUuidApi_(StateStack state)
    {
        // Must come before Request: marking the phase as sent and the result as succeeded makes
        // Request find a finished request instead of sending one.
        if (state.Began && !string.IsNullOrEmpty(Uuid))
        {
            state.SetPhase(RequestPhase.Sent);
            ApiResults[GameData.ApiKeyOfGetUuid] = ResultSucceeded;
        }
        return Request(state, GameData.ApiKeyOfGetUuid, _ => WebAPI.getUuid(), StartUpRouting, TakeUuid);
    }

    /// <summary>
    /// Uuid is read inside the lambda, when the call is made, so a value stored after this state
    /// was pushed is still used.
    /// </summary>
    private static StateStackResult StateRequestLaunchApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfLaunch, _ => WebAPI.launch(Uuid, PlatformForServerApi), StartUpRouting);

    private static StateStackResult StateRequestLoginApi_(StateStack state)
    {
        var result = Request(
            state,
            GameData.ApiKeyOfLogin,
            _ => WebAPI.login(Uuid, PlatformForServerApi),
            SessionRouting,
            TakeLogin
        );
        // Checked after Request so that a login completed during this same call is seen. An id
        // already set is left alone.
        if (GameData.IsLoggedIn && string.IsNullOrEmpty(GameData.LocalUserId))
        {
            GameData.LocalUserId = gv.Instance.My.Id.ToString(CultureInfo.InvariantCulture);
        }
        return result;
    }

    private static StateStackResult StateRequestCheckBeforeTransitionHomeApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfCheckBeforeTransitionHome,
            _ => WebAPI.checkBeforeTransitionHomeResponse(Uuid, PlatformForServerApi),
            SessionRouting
        );

    // The reply is the device's credential, so it is not stored with the others.
    private static void TakeUuid(string apiKey, GetUuidResponse reply, StateStack _)
    {
        // A uuid already held wins over the reply, so the device keeps its identity.
        if (string.IsNullOrEmpty(Uuid))
        {
            Uuid = reply.Uuid ?? "";
        }
        ApiResults[apiKey] = ResultSucceeded;
    }

    private static void TakeLogin(string apiKey, LoginResponse reply, StateStack state)
    {
        // A reply that comes once logged in is dropped, which keeps the stored reply, start-up
        // time and session id as they are.
        if (GameData.IsLoggedIn)
        {
            return;
        }
        GameData.RemoveApiResponse(apiKey);
        SetApiResponse_(apiKey, reply, state);
        // Turns the server's time into the time of start-up: at 12:00:00 with Time.Real at 30, it
        // is 11:59:30. Adding Time.Real to it later gives the server's clock.
        Director.SetStartupTime(reply.ServerTime.AddSeconds(-Time.Real));
        gv.Instance.SessionId = reply.SessionId;
    }
}
