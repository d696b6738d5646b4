namespace Velmor.Desktop;

/// <summary>What the command line says about a run of the game.</summary>
/// <param name="DataFolder">Where saves, downloads and the backend's database live.</param>
/// <param name="IsDebug">Whether this is the debug build, with the developer menu.</param>
/// <param name="Server">The backend to play against; with none, one is started in this process.</param>
public sealed record LaunchOptions(string DataFolder, bool IsDebug = false, Uri? Server = null)
{
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Velmor"
        );
}
