using Kavo.Foundation;

namespace Client.Scenes.Matchmaker;

/// <summary>The matchmaker scene, which the developer menu's scene jumps reach.</summary>
public static class MatchmakerLayouts
{
    public static void Register() => Layouts.Register(SceneNames.Matchmaker, SceneMatchmaker.Create);
}
