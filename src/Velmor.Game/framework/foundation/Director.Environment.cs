using Client.DataModel;
using Client.DataModel.Settings;
using Kavo.AssetBundles;
using Kavo.Utility;

namespace Kavo.Foundation;

// The environment chooses among the strings of the settings table, and so among the servers.
public sealed partial class Director
{
    public const int ExaminationEnvironmentIndex = 4;
    public const int ProductionEnvironmentIndex = 5;

    private const string EnvironmentIndexKey = "Director.EnvironmentIndex";

    /// <summary>Stands in the settings for the backend's address, which is only known when the game starts.</summary>
    private const string ServerPlaceholder = "{server}";

    private ClientSettingsTable? _settingsTable;
    private int _environmentIndex = ProductionEnvironmentIndex;
    private string _assetBundleServerRoot = "";
    private string _htmlServerRoot = "";

    public static ClientSettingsTable? SettingsTable =>
        Instance._settingsTable ??= Resources.Load<ClientSettingsTable>(ClientSettings.ResourcePath);

    /// <summary>The selected environment. Those below the examination one exist in debug builds only.</summary>
    public static int EnvironmentIndex
    {
        get
        {
            if (DebugHelper.IsDebugBuild)
            {
                var stored = Preferences.Persistent.GetInt(EnvironmentIndexKey, -1);
                Instance._environmentIndex = stored >= 0 ? stored : Preferences.Plain.GetInt(EnvironmentIndexKey);
            }
            return Instance._environmentIndex;
        }
        set
        {
            if (DebugHelper.IsDebugBuild)
            {
                Preferences.Persistent.SetInt(EnvironmentIndexKey, value);
            }
            if (DebugHelper.IsDebugBuild || value is ExaminationEnvironmentIndex or ProductionEnvironmentIndex)
            {
                Instance._environmentIndex = value;
            }
        }
    }

    public static bool IsProductionEnvironment => EnvironmentIndex == ProductionEnvironmentIndex;

    public static bool IsExaminationEnvironment => EnvironmentIndex == ExaminationEnvironmentIndex;

    public static bool ExaminationEnvironment
    {
        get => IsExaminationEnvironment;
        set
        {
            EnvironmentIndex = value ? ExaminationEnvironmentIndex : ProductionEnvironmentIndex;
            if (value)
            {
                Instance.ForgetServerRoots();
                AssetBundleManager.SetSourceAssetBundleUri(AssetBundleServerRoot);
            }
        }
    }

    public static string AssetBundleServerRoot => Cached(ref Instance._assetBundleServerRoot, "AssetBundleServerRoot");

    public static string HtmlServerRoot => Cached(ref Instance._htmlServerRoot, "HtmlServerRoot");

    public static string EnvironmentName =>
        GetEnvironmentString("DisplayName") is { Length: > 0 } name ? name : "error";

    /// <summary>The selected environment's string in a settings record; empty when there is none.</summary>
    public static string GetEnvironmentString(string key) =>
        SettingsTable
            ?[key]?.Elements.ElementAtOrDefault(EnvironmentIndex)
            ?.Replace(ServerPlaceholder, App.ServerUrl, StringComparison.Ordinal)
        ?? "";

    public static string RelativeToDocumentPath(string path) => $"{App.DataFolder}/{path.ToLowerInvariant()}";

    public static string RelativeToDocumentUri(string path) => JarUri(RelativeToDocumentPath(path) + "!/assets/");

    public static string RelativeToCachePath(string path) => $"{App.CacheFolder}/{path.ToLowerInvariant()}";

    public static string RelativeToAssetBundlePath(string path) =>
        $"{AssetBundleServerRoot}/android/{path.ToLowerInvariant()}";

    public static string RelativeToStreamingAssetsPath(string path) =>
        $"{App.ResourceFolder}/android/{path.ToLowerInvariant()}!/assets/";

    public static string RelativeToStreamingAssetsUri(string path) => JarUri(RelativeToStreamingAssetsPath(path));

    private static string JarUri(string path) =>
        "jar:"
        + new UriBuilder(Uri.UriSchemeFile, "") { Path = path }
            .Uri
            .AbsoluteUri;

    private static string Cached(ref string cache, string key) =>
        cache.Length > 0 ? cache : cache = GetEnvironmentString(key);

    private void ForgetServerRoots() => _assetBundleServerRoot = _htmlServerRoot = "";
}
