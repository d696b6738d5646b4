namespace Kavo.Foundation;

/// <summary>The main scenes, each of which replaces the one before it.</summary>
public static class SceneNames
{
    public const string BootUp = "BootUp";
    public const string Prologue = "Prologue";
    public const string Adventure = "Adventure";
    public const string Home = "Home";
    public const string Battle = "Battle";
    public const string BattleResult = "BattleResult";
    public const string Matchmaker = "Matchmaker";
    public const string DebugMenu = "DebugMenu";
}
