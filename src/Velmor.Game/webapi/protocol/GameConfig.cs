using System.Diagnostics.CodeAnalysis;
using Kavo.Foundation;

namespace Server.Common;

/// <summary>The web API's address and the application's version.</summary>
public static class GameConfig
{
    public const string Product = "Velmor";
    public const string Bundle = "game.velmor.client";
    public const string Account = "";

    /// <summary>The seconds that one call may take, all its attempts together.</summary>
    public const int Default_Timeout = 15;

    private const int StagingEnvironmentIndex = 1;
    private const int DebugEnvironmentIndex = 2;

    static GameConfig() => Loop.Resetting += () => (Game_Server_Url, Asset_Root, Html_Root) = (null, "", "");

    public static Version Version { get; } = Version.Parse(App.Version);

    // One backend, the one that the application was started with, serves every environment.
    public static string Initial_Domain_Local => Backend.Authority;
    public static string Initial_Domain_Develop => Backend.Authority;
    public static string Initial_Domain_Staging => Backend.Authority;
    public static string Initial_Domain_Debug => Backend.Authority;
    public static string Initial_Domain_Exam => Backend.Authority;
    public static string Initial_Domain_Product => Backend.Authority;

    /// <summary>The host of the current environment; empty while there is no director to name one.</summary>
    public static string Initial_Domain =>
        Director.Existing is null
            ? ""
            : Director.EnvironmentIndex switch
            {
                StagingEnvironmentIndex => Initial_Domain_Staging,
                DebugEnvironmentIndex => Initial_Domain_Debug,
                Director.ExaminationEnvironmentIndex => Initial_Domain_Exam,
                Director.ProductionEnvironmentIndex => Initial_Domain_Product,
                _ => Initial_Domain_Develop,
            };

    /// <summary>The base of every request: fixed on first use, until the server names another.</summary>
    [AllowNull]
    public static string Game_Server_Url
    {
        get => field ??= $"{Backend.Scheme}://{Initial_Domain}/api";
        set;
    }

    public static string? Asset_Root { get; set; } = "";
    public static string? Html_Root { get; set; } = "";

    private static Uri Backend => new(App.ServerUrl);
}
