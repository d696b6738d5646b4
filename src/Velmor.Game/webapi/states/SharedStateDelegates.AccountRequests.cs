/*
 * Sends the requests for the player's profile, the take-over of an account and SNS links. Each
 * request is a pair: a public method pushes a private state with PushRequest, and that state runs
 * Request with an API key, the WebAPI call and, where needed, a RequestRouting. Values travel from
 * one to the other in the pushed argument list, read back with Argument by position and type, or
 * in the state's label. Both halves must therefore change together. Codes in the routing's first
 * list end the request and go back to the caller.
 */
using Client.DataModel;
using Server.Request;
using static Server.Common.ErrorCode;

namespace Kavo.Process;

// The request states for the profile, the take-over and SNS links.
public sealed partial class SharedStateDelegates
{
    public static void PushStateRequestGetBattleRecordApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetBattleRecordApi_);

    public static void PushStateRequestChangeTitleApi(StateStack state, SceneLayerBase? layer, long titleId) =>
        PushRequest(state, layer, StateRequestChangeTitleApi_, [titleId]);

    public static void PushStateRequestGetRewardTitleProgressListApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetRewardTitleProgressListApi_);

    /// <summary>
    /// The year is pushed at position 0 and the month at position 1. Both are int, so swapping them
    /// would still compile and send a wrong birthday.
    /// </summary>
    public static void PushStateRequestChangeBirthdayApi(
        StateStack state,
        SceneLayerBase? layer,
        int birthYear,
        int birthMonth
    ) => PushRequest(state, layer, StateRequestChangeBirthdayApi_, [birthYear, birthMonth]);

    public static void PushStateRequestGetValidInheritInfoApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetValidInheritInfoApi_);

    /// <summary>
    /// The only value is a string, so it travels in the label and the argument list stays out of
    /// use. The state reads it back as s.Label.
    /// </summary>
    public static void PushStateRequestChangeInheritPasswordApi(
        StateStack state,
        SceneLayerBase? layer,
        string newInheritPassword
    ) => PushRequest(state, layer, StateRequestChangeInheritPasswordApi_, label: newInheritPassword);

    public static void PushStateRequestInheritByInheritIdApi(
        StateStack state,
        SceneLayerBase? layer,
        string inheritId,
        string inheritPassword
    ) => PushRequest(state, layer, StateRequestInheritByInheritIdApi_, [inheritId, inheritPassword]);

    public static void PushStateRequestRefreshInheritInfoApi(
        StateStack state,
        SceneLayerBase? layer,
        string inheritPassword
    ) => PushRequest(state, layer, StateRequestRefreshInheritInfoApi_, label: inheritPassword);

    public static void PushStateRequestGetInheritInfoByIdAndPasswordApi(
        StateStack state,
        SceneLayerBase? layer,
        string inheritId,
        string inheritPassword
    ) => PushRequest(state, layer, StateRequestGetInheritInfoByIdAndPasswordApi_, [inheritId, inheritPassword]);

    public static void PushStateRequestGetLinkSNSInfoApi(StateStack state, SceneLayerBase? layer) =>
        PushRequest(state, layer, StateRequestGetLinkSNSInfoApi_);

    /// <summary>
    /// The SNS type comes first as an int and the code second as a string. The link and release
    /// requests below use the same layout.
    /// </summary>
    public static void PushStateRequestInheritBySNSApi(
        StateStack state,
        SceneLayerBase? layer,
        int inheritSNSType,
        string inheritCode
    ) => PushRequest(state, layer, StateRequestInheritBySNSApi_, [inheritSNSType, inheritCode]);

    public static void PushStateRequestLinkSNSApi(
        StateStack state,
        SceneLayerBase? layer,
        int inheritSNSType,
        string inheritCode
    ) => PushRequest(state, layer, StateRequestLinkSNSApi_, [inheritSNSType, inheritCode]);

    public static void PushStateRequestReleaseLinkSNSApi(
        StateStack state,
        SceneLayerBase? layer,
        int inheritSNSType,
        string inheritCode
    ) => PushRequest(state, layer, StateRequestReleaseLinkSNSApi_, [inheritSNSType, inheritCode]);

    /// <summary>
    /// Uses both channels: the name goes in the label and isTutorial at position 0. Only the name
    /// is sent to the server; the flag merely selects the routing in the state.
    /// </summary>
    public static void PushStateRequestChangeNameApi(
        StateStack state,
        SceneLayerBase? layer,
        string newName,
        bool isTutorial
    ) => PushRequest(state, layer, StateRequestChangeNameApi_, [isTutorial], label: newName);

    /// <summary>
    /// The lambda ignores its parameter because this endpoint takes no values. No routing is
    /// passed, so no error code is singled out for the caller.
    /// </summary>
    private static StateStackResult StateRequestGetBattleRecordApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetBattleRecord, _ => WebAPI.getBattleRecord());

    private static StateStackResult StateRequestChangeTitleApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfChangeTitle, s => WebAPI.changeTitle(Argument<long>(s, 0)));

    private static StateStackResult StateRequestGetRewardTitleProgressListApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetRewardTitleProgressList, _ => WebAPI.getRewardTitleProgressList());

    private static StateStackResult StateRequestChangeBirthdayApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfChangeBirthday, s =>
            WebAPI.changeBirthday(Argument<int>(s, 0), Argument<int>(s, 1))
        );

    /// <summary>
    /// The same code stands in both lists. A player without valid take-over data thus ends the
    /// request without a dialog, and the caller has to look for the code itself.
    /// </summary>
    private static StateStackResult StateRequestGetValidInheritInfoApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfGetValidInheritInfo,
            _ => WebAPI.getValidInheritInfo(),
            new([Not_Exist_Valid_Inherit_Info], Hidden: [Not_Exist_Valid_Inherit_Info])
        );

    /// <summary>
    /// Both codes go back to the caller after their dialog, since neither is hidden. Sending the
    /// same password again could not turn a refusal into a success.
    /// </summary>
    private static StateStackResult StateRequestChangeInheritPasswordApi_(StateStack state) =>
        Request(
            state,
            GameData.ApikeyOfChangeInheritPassword,
            s => WebAPI.changeInheritPassword(s.Label),
            new([Not_Exist_Valid_Inherit_Info, Invalid_Inherit_Password])
        );

    /// <summary>
    /// The id and password come from the pushed arguments, while Uuid and PlatformForServerApi are
    /// read inside the lambda, that is, when the call is made and not when the state is pushed.
    /// </summary>
    private static StateStackResult StateRequestInheritByInheritIdApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfInheritByInheritId,
            s => WebAPI.inheritByInheritId(Argument<string>(s, 0), Argument<string>(s, 1), Uuid, PlatformForServerApi),
            new([Not_Exist_Valid_Inherit_Info, Invalid_Inherit_Password])
        );

    /// <summary>
    /// Only a refused password is handed back. Unlike the password change above, this routing does
    /// not list Not_Exist_Valid_Inherit_Info.
    /// </summary>
    private static StateStackResult StateRequestRefreshInheritInfoApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfRefreshInheritInfo,
            s => WebAPI.refreshInheritInfo(s.Label),
            new([Invalid_Inherit_Password])
        );

    /// <summary>
    /// Takes the same two strings as the take-over by id, in the same order, but sends neither Uuid
    /// nor the platform. Its pass-back codes are the same too.
    /// </summary>
    private static StateStackResult StateRequestGetInheritInfoByIdAndPasswordApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfGetInheritInfoByIdAndPssword,
            s => WebAPI.getInheritInfoByIdAndPassword(Argument<string>(s, 0), Argument<string>(s, 1)),
            new([Not_Exist_Valid_Inherit_Info, Invalid_Inherit_Password])
        );

    private static StateStackResult StateRequestGetLinkSNSInfoApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfGetLinkSNSInfo, _ => WebAPI.getLinkSNSInfo());

    /// <summary>
    /// There is no password in this variant, so missing take-over data is the one refusal that
    /// returns to the caller.
    /// </summary>
    private static StateStackResult StateRequestInheritBySNSApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfInheritBySNS,
            s => WebAPI.inheritBySNS(Argument<int>(s, 0), Argument<string>(s, 1), Uuid, PlatformForServerApi),
            new([Not_Exist_Valid_Inherit_Info])
        );

    /// <summary>
    /// Names no pass-back codes, in contrast to the release below, which returns
    /// Not_Exist_Valid_Inherit_Info.
    /// </summary>
    private static StateStackResult StateRequestLinkSNSApi_(StateStack state) =>
        Request(state, GameData.ApiKeyOfLinkSNS, s => WebAPI.linkSNS(Argument<int>(s, 0), Argument<string>(s, 1)));

    private static StateStackResult StateRequestReleaseLinkSNSApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfReleaseLinkSNS,
            s => WebAPI.releaseLinkSNS(Argument<int>(s, 0), Argument<string>(s, 1)),
            new([Not_Exist_Valid_Inherit_Info])
        );

    /// <summary>
    /// The routing depends on the pushed flag, so it is built from state, outside the lambda. With
    /// true at position 0 the caller gets three codes back, including Network_Connection_Failed;
    /// with false it gets only the two about the name itself.
    /// </summary>
    private static StateStackResult StateRequestChangeNameApi_(StateStack state) =>
        Request(
            state,
            GameData.ApiKeyOfChangeName,
            s => WebAPI.changeName(s.Label),
            new(
                Argument<bool>(state, 0)
                    ? [Not_Use_Word, Invalid_User_Name, Network_Connection_Failed]
                    : [Not_Use_Word, Invalid_User_Name]
            )
        );
}
