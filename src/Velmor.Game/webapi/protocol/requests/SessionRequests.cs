/*
 * Builds the calls for start-up, login, profile and resources, each as a literal endpoint name
 * with its pairs for the HttpRequest base constructor. Only the login also describes the device,
 * through SystemInfoExtensions. The classes do not enforce an order among the calls.
 */
using Server.Common.Extensions;
using Server.Common.Network;

namespace Server;

// The requests for start-up, the home refresh and the profile: the endpoint and its data.

public sealed class GetDomainRequest(string? platform) : HttpRequest("GetDomain", [("Platform", platform)]);

public sealed class GetUuidRequest() : HttpRequest("GetUuid", []);

public sealed class LaunchRequest(string? uuid, string? platform)
    : HttpRequest("Launch", [("Uuid", uuid), ("Platform", platform)]);

/// <summary>
/// The device description is built while the base constructor's arguments are evaluated, so each
/// new LoginRequest reads the device again.
/// </summary>
public sealed class LoginRequest(string? uuid, string? platform)
    : HttpRequest(
        "Login",
        [("Uuid", uuid), ("Platform", platform), ("SystemInfo", SystemInfoExtensions.ToHashtable())]
    );

/// <summary>
/// Sends the same two pairs as LaunchRequest; only the endpoint tells them apart.
/// </summary>
public sealed class CheckBeforeTransitionHomeRequest(string? uuid, string? platform)
    : HttpRequest("CheckBeforeTransitionHome", [("Uuid", uuid), ("Platform", platform)]);

public sealed class SyncHomeRequest() : HttpRequest("SyncHome", []);

public sealed class CheckFightDisconnectRequest() : HttpRequest("CheckFightDisconnect", []);

public sealed class GetNewsListRequest() : HttpRequest("GetNewsList", []);

public sealed class ChangeNameRequest(string? newUserName) : HttpRequest("ChangeName", [("NewUserName", newUserName)]);

public sealed class ChangeTitleRequest(long titleId) : HttpRequest("ChangeTitle", [("TitleId", titleId)]);

public sealed class GetRewardTitleProgressListRequest() : HttpRequest("GetRewardTitleProgressList", []);

/// <summary>
/// Year and month go as two numbers without a range check, and no day is sent.
/// ChangeBirthdayResponse reads them back as the single number BirthYYYYMM.
/// </summary>
public sealed class ChangeBirthdayRequest(int birthYear, int birthMonth)
    : HttpRequest("ChangeBirthday", [("BirthYear", birthYear), ("BirthMonth", birthMonth)]);

public sealed class GetBattleRecordRequest() : HttpRequest("GetBattleRecord", []);

public sealed class ThrowErrorMaintenanceRequest() : HttpRequest("ThrowErrorMaintenance", []);

public sealed class ThrowErrorNeedApplicationUpdateRequest() : HttpRequest("ThrowErrorNeedApplicationUpdate", []);

public sealed class UploadResourceRequest(string? version, string? platform)
    : HttpRequest("UploadResource", [("Version", version), ("Platform", platform)]);

public sealed class UpdateResourceRequest() : HttpRequest("UpdateResource", []);

/// <summary>
/// A null directory name stays in the list as a null value.
/// </summary>
public sealed class GetResourceListRequest(string? targetDirectoryName)
    : HttpRequest("GetResourceList", [("TargetDirectoryName", targetDirectoryName)]);

/// <summary>
/// The caller names the user; no other request here carries a UserId pair.
/// </summary>
public sealed class AddAllMonsterRequest(long userId) : HttpRequest("AddAllMonster", [("UserId", userId)]);
