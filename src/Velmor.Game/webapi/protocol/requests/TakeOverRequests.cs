/*
 * Builds the calls for two ways to take over an account: by inherit id and password, or by SNS
 * type and code. The two requests that perform the move add uuid, platform and a fresh device
 * description to those credentials, just as LoginRequest sends them.
 */
using Server.Common.Extensions;
using Server.Common.Network;

namespace Server;

// The requests for moving an account to another device, and SNS links: the endpoint and its data.

public sealed class GetValidInheritInfoRequest() : HttpRequest("GetValidInheritInfo", []);

/// <summary>
/// RefreshInheritInfoResponse reads back only the new id, so a caller that wants to show both must
/// keep the password.
/// </summary>
public sealed class RefreshInheritInfoRequest(string? inheritPassword)
    : HttpRequest("RefreshInheritInfo", [("InheritPassword", inheritPassword)]);

public sealed class ChangeInheritPasswordRequest(string? newInheritPassword)
    : HttpRequest("ChangeInheritPassword", [("NewInheritPassword", newInheritPassword)]);

/// <summary>
/// Sends the credentials without uuid or device data. The reply holds user id, name, rank and
/// level, so a caller can show the account before sending InheritByInheritIdRequest.
/// </summary>
public sealed class GetInheritInfoByIdAndPasswordRequest(string? inheritId, string? inheritPassword)
    : HttpRequest("GetInheritInfoByIdAndPassword", [("InheritId", inheritId), ("InheritPassword", inheritPassword)]);

public sealed class InheritByInheritIdRequest(
    string? inheritId,
    string? inheritPassword,
    string? uuid,
    string? platform
)
    : HttpRequest(
        "InheritByInheritId",
        [
            ("InheritId", inheritId),
            ("InheritPassword", inheritPassword),
            ("Uuid", uuid),
            ("Platform", platform),
            ("SystemInfo", SystemInfoExtensions.ToHashtable()),
        ]
    );

public sealed class GetLinkSNSInfoRequest() : HttpRequest("GetLinkSNSInfo", []);

public sealed class LinkSNSRequest(int inheritSNSType, string? inheritCode)
    : HttpRequest("LinkSNS", [("InheritSNSType", inheritSNSType), ("InheritCode", inheritCode)]);

/// <summary>
/// Sends the same pairs as LinkSNSRequest; the endpoint alone decides between linking and
/// releasing.
/// </summary>
public sealed class ReleaseLinkSNSRequest(int inheritSNSType, string? inheritCode)
    : HttpRequest("ReleaseLinkSNS", [("InheritSNSType", inheritSNSType), ("InheritCode", inheritCode)]);

public sealed class InheritBySNSRequest(int inheritSNSType, string? inheritCode, string? uuid, string? platform)
    : HttpRequest(
        "InheritBySNS",
        [
            ("InheritSNSType", inheritSNSType),
            ("InheritCode", inheritCode),
            ("Uuid", uuid),
            ("Platform", platform),
            ("SystemInfo", SystemInfoExtensions.ToHashtable()),
        ]
    );
