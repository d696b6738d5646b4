using Kavo.Foundation;
using Server;
using Server.Common;
using Server.Common.Network;

namespace Client.DataModel;

/// <summary>
/// The client's data store, which lives for the whole run: replies, tables, stored settings, what one scene hands to
/// the next, and the rules by which texts and assets are named. This file holds the replies and what they tell.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    private const string NoAssetVersion = "Null";

    private readonly ApiResponseMap _apiResponseMap = new();
    private bool _is1stLogIn = true;
    private bool _hasPopedUpNotify;
    private ResetReason _resetReason;
    private DateTime _syncedServerTime;
    private DateTime _recievedServerTime;
    private string _latestAssetVersion = "";

    public static ApiResponseMap ApiResponseMap => Instance._apiResponseMap;

    public static bool IsLaunched => GetApiErrorCode(ApiKeyOfLaunch) == ErrorCode.None;
    public static bool IsLoggedIn => GetApiErrorCode(ApiKeyOfLogin) == ErrorCode.None;

    /// <summary>True until the first software reset.</summary>
    public static bool Is1stLogIn
    {
        get => Instance._is1stLogIn;
        set => Instance._is1stLogIn = value;
    }

    /// <summary>Whether the news has popped up in this run.</summary>
    public static bool HasPopedUpNotify
    {
        get => Instance._hasPopedUpNotify;
        set => Instance._hasPopedUpNotify = value;
    }

    public static ResetReason ResetReason
    {
        get => Instance._resetReason;
        set => Instance._resetReason = value;
    }

    /// <summary>The server's time at the last synchronisation of the home.</summary>
    public static DateTime SyncedServerTime
    {
        get => Instance._syncedServerTime;
        set => Instance._syncedServerTime = value;
    }

    /// <summary>The server's time at the last reply.</summary>
    public static DateTime RecievedServerTime
    {
        get => Instance._recievedServerTime;
        set => Instance._recievedServerTime = value;
    }

    /// <summary>The newest asset version that the server has named.</summary>
    public static string LatestAssetVersion
    {
        get => Instance._latestAssetVersion;
        set => Instance._latestAssetVersion = value;
    }

    /// <summary>Whether a new game day has begun since the home was synchronised.</summary>
    public static bool IsServerDateChanged => GameDayOf(SyncedServerTime) != GameDayOf(RecievedServerTime);

    /// <summary>Stores the reply unless one is stored under the key already, and takes its time and version.</summary>
    public static void SetApiResponse(string key, SuccessResponse value)
    {
        if (!ContainsApiResponse(key))
        {
            ApiResponseMap.SetValue(key, value);
        }
        if (value is LaunchResponse launch)
        {
            LatestAssetVersion = launch.AssetVersionAtBoot ?? "";
        }
        else if (
            value.AssetVersion is { Length: > 0 } version
            && !version.Equals(NoAssetVersion, StringComparison.OrdinalIgnoreCase)
        )
        {
            LatestAssetVersion = version;
        }
        RecievedServerTime = value.ServerTime;
    }

    public static SuccessResponse? GetApiResponse(string key) => ApiResponseMap[key];

    public static T? GetApiResponse<T>(string key)
        where T : SuccessResponse => GetApiResponse(key) as T;

    public static bool ContainsApiResponse(string key) => ApiResponseMap.ContainsKey(key);

    public static void RemoveApiResponse(string key) => ApiResponseMap.Remove(key, sync: true);

    /// <summary>The stored reply's result code. A missing reply reads as a failed connection.</summary>
    public static ErrorCode GetApiErrorCode(string key) =>
        (ErrorCode?)GetApiResponse(key)?.ResultCode ?? ErrorCode.Network_Connection_Failed;

    public static DateTime GetApiServerTime(string key) => GetApiResponse(key)?.ServerTime ?? SyncedServerTime;

    public static void SetSyncedServerTime(DateTime time) => SyncedServerTime = time;

    public static void SetSyncedServerTime(string key) => SyncedServerTime = GetApiServerTime(key);

    public static void SetRecievedServerTime(DateTime time) => RecievedServerTime = time;

    public static void SetRecievedServerTime(string key) => RecievedServerTime = GetApiServerTime(key);

    /// <summary>The version of the assets on this device; empty when there are none.</summary>
    public static string GetAssetVersion() =>
        GetPrefsString(PrefsKeyOfAssetVersion, "") is var version and not NoAssetVersion ? version : "";

    public static void SetAssetVersion(string version) => SetPrefsString(PrefsKeyOfAssetVersion, version);

    public static bool IsAssetVersionChanged() =>
        GetConfiguredFlagOfUpdateAssetBundle() && IsAssetVersionChanged(out _);

    /// <summary>Compares the device's version with the newest known one, which it also gives.</summary>
    public static bool IsAssetVersionChanged(out string version)
    {
        version = LatestAssetVersion.Length > 0 ? LatestAssetVersion : GetAssetVersion();
        return version != GetAssetVersion();
    }

    public static bool IsAssetVersionChanged(string apiKey) => IsAssetVersionChanged(apiKey, out _);

    /// <summary>Compares the device's version with the one that a stored reply names, which it also gives.</summary>
    public static bool IsAssetVersionChanged(string apiKey, out string version)
    {
        if (GetApiResponse(apiKey) is not { } reply)
        {
            version = GetAssetVersion();
            return false;
        }
        version = (
            apiKey == ApiKeyOfLaunch && reply is LaunchResponse launch ? launch.AssetVersionAtBoot : reply.AssetVersion
        ) ?? "";
        return version != GetPrefsString(PrefsKeyOfAssetVersion, "");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FileBuiltInTables();
    }

    private static long GameDayOf(DateTime time) =>
        (time.Ticks + (TimeSpan.HoursPerDay - Defines.DateChangeTime) * TimeSpan.TicksPerHour) / TimeSpan.TicksPerDay;
}
