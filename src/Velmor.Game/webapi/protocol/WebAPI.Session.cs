/*
 * Covers finding the server, launch and login, the checks around the home screen, profile changes
 * and the resource endpoints. Call allows up to three attempts at the transport, all inside one
 * timeout, and reads the reply only after that. Login fills the mirror with the account, and the
 * home refresh, the disconnect check and the profile changes then adjust it through their own
 * handlers. The remaining queries return their reply without touching the mirror, apart from the
 * domain lookup, which also has a handler.
 */
using Server.Common;

namespace Server.Request;

// The operations for start-up, the home refresh and the profile.
public static partial class WebAPI
{
    public static IObservable<GetDomainResponse> getDomainResponse(string? platform) =>
        Call(new GetDomainRequest(platform), reply => new GetDomainResponse(reply), gv.Instance.getDomain);

    public static IObservable<GetUuidResponse> getUuid() =>
        Call(new GetUuidRequest(), reply => new GetUuidResponse(reply));

    /// <summary>
    /// Takes the same arguments as login but has no handler, so the mirror holds no account data
    /// from this call; login is the step that loads it.
    /// </summary>
    public static IObservable<LaunchResponse> launch(string? uuid, string? platform) =>
        Call(new LaunchRequest(uuid, platform), reply => new LaunchResponse(reply));

    /// <summary>
    /// The handler replaces the account record and the lists before the subscriber runs, so objects
    /// fetched from the mirror earlier should be fetched again afterwards.
    /// </summary>
    public static IObservable<LoginResponse> login(string? uuid, string? platform) =>
        Call(new LoginRequest(uuid, platform), reply => new LoginResponse(reply), gv.Instance.login);

    /// <summary>
    /// Only reports: there is no handler, so the caller has to act on the reply itself before
    /// moving on.
    /// </summary>
    public static IObservable<CheckBeforeTransitionHomeResponse> checkBeforeTransitionHomeResponse(
        string? uuid,
        string? platform
    ) =>
        Call(new CheckBeforeTransitionHomeRequest(uuid, platform), reply => new CheckBeforeTransitionHomeResponse(
            reply
        ));

    public static IObservable<SyncHomeResponse> syncHome() =>
        Call(new SyncHomeRequest(), reply => new SyncHomeResponse(reply), gv.Instance.syncHome);

    public static IObservable<CheckFightDisconnectResponse> checkFightDisconnect() =>
        Call(
            new CheckFightDisconnectRequest(),
            reply => new CheckFightDisconnectResponse(reply),
            gv.Instance.checkFightDisconnect
        );

    public static IObservable<GetNewsListResponse> getNewsListResponse() =>
        Call(new GetNewsListRequest(), reply => new GetNewsListResponse(reply));

    public static IObservable<ChangeNameResponse> changeName(string? newUserName) =>
        Call(new ChangeNameRequest(newUserName), reply => new ChangeNameResponse(reply), gv.Instance.changeName);

    public static IObservable<ChangeTitleResponse> changeTitle(long titleId) =>
        Call(new ChangeTitleRequest(titleId), reply => new ChangeTitleResponse(reply), gv.Instance.changeTitle);

    public static IObservable<GetRewardTitleProgressListResponse> getRewardTitleProgressList() =>
        Call(new GetRewardTitleProgressListRequest(), reply => new GetRewardTitleProgressListResponse(reply));

    /// <summary>
    /// Year and month are sent as two numbers, while the account record keeps the birthday in the
    /// single number BirthYYYYMM.
    /// </summary>
    public static IObservable<ChangeBirthdayResponse> changeBirthday(int birthYear, int birthMonth) =>
        Call(
            new ChangeBirthdayRequest(birthYear, birthMonth),
            reply => new ChangeBirthdayResponse(reply),
            gv.Instance.changeBirthday
        );

    public static IObservable<GetBattleRecordResponse> getBattleRecord() =>
        Call(new GetBattleRecordRequest(), reply => new GetBattleRecordResponse(reply));

    /// <summary>
    /// Runs through the same Call as a normal operation, so its outcome takes the ordinary path of
    /// retry, timeout and reading.
    /// </summary>
    public static IObservable<ThrowErrorMaintenanceResponse> throwErrorMaintenance() =>
        Call(new ThrowErrorMaintenanceRequest(), reply => new ThrowErrorMaintenanceResponse(reply));

    public static IObservable<ThrowErrorNeedApplicationUpdateResponse> throwErrorNeedApplicationUpdate() =>
        Call(new ThrowErrorNeedApplicationUpdateRequest(), reply => new ThrowErrorNeedApplicationUpdateResponse(reply));

    public static IObservable<UploadResourceResponse> uploadRecouse(string? version, string? platform) =>
        Call(new UploadResourceRequest(version, platform), reply => new UploadResourceResponse(reply));

    public static IObservable<UpdateResourceResponse> updateRecouse() =>
        Call(new UpdateResourceRequest(), reply => new UpdateResourceResponse(reply));

    public static IObservable<GetResourceListResponse> getResourceList(string? targetDirectoryName) =>
        Call(new GetResourceListRequest(targetDirectoryName), reply => new GetResourceListResponse(reply));
}
