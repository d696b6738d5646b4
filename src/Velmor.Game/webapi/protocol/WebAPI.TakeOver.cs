/*
 * Covers the inherit id and password, the SNS links, and taking over an account by either way.
 * None of these operations passes a handler to Call, so even a successful takeover leaves the
 * mirror with the data it had. The account is loaded into the mirror by login, which has to follow
 * before the client reads it from there.
 */
namespace Server.Request;

// The operations for moving an account to another device, and SNS links.
public static partial class WebAPI
{
    public static IObservable<GetValidInheritInfoResponse> getValidInheritInfo() =>
        Call(new GetValidInheritInfoRequest(), reply => new GetValidInheritInfoResponse(reply));

    public static IObservable<RefreshInheritInfoResponse> refreshInheritInfo(string? inheritPassword) =>
        Call(new RefreshInheritInfoRequest(inheritPassword), reply => new RefreshInheritInfoResponse(reply));

    public static IObservable<ChangeInheritPasswordResponse> changeInheritPassword(string? newInheritPassword) =>
        Call(new ChangeInheritPasswordRequest(newInheritPassword), reply => new ChangeInheritPasswordResponse(reply));

    /// <summary>
    /// Looks the account up by id and password only. It sends no uuid or platform, which
    /// inheritByInheritId needs as well.
    /// </summary>
    public static IObservable<GetInheritInfoByIdAndPasswordResponse> getInheritInfoByIdAndPassword(
        string? inheritId,
        string? inheritPassword
    ) =>
        Call(
            new GetInheritInfoByIdAndPasswordRequest(inheritId, inheritPassword),
            reply => new GetInheritInfoByIdAndPasswordResponse(reply)
        );

    /// <summary>
    /// The nullable texts go into the request as given, without a check here.
    /// </summary>
    public static IObservable<InheritByInheritIdResponse> inheritByInheritId(
        string? inheritId,
        string? inheritPassword,
        string? uuid,
        string? platform
    ) =>
        Call(
            new InheritByInheritIdRequest(inheritId, inheritPassword, uuid, platform),
            reply => new InheritByInheritIdResponse(reply)
        );

    public static IObservable<GetLinkSNSInfoResponse> getLinkSNSInfo() =>
        Call(new GetLinkSNSInfoRequest(), reply => new GetLinkSNSInfoResponse(reply));

    public static IObservable<LinkSNSResponse> linkSNS(int inheritSNSType, string? inheritCode) =>
        Call(new LinkSNSRequest(inheritSNSType, inheritCode), reply => new LinkSNSResponse(reply));

    public static IObservable<ReleaseLinkSNSResponse> releaseLinkSNS(int inheritSNSType, string? inheritCode) =>
        Call(new ReleaseLinkSNSRequest(inheritSNSType, inheritCode), reply => new ReleaseLinkSNSResponse(reply));

    /// <summary>
    /// The counterpart of inheritByInheritId: the SNS type and code stand in for the id and
    /// password, and the uuid and platform are sent in the same way.
    /// </summary>
    public static IObservable<InheritBySNSResponse> inheritBySNS(
        int inheritSNSType,
        string? inheritCode,
        string? uuid,
        string? platform
    ) =>
        Call(new InheritBySNSRequest(inheritSNSType, inheritCode, uuid, platform), reply => new InheritBySNSResponse(
            reply
        ));
}
