namespace Client.Scenes.Home.SandBox;

/// <summary>The preview scene of the summon's animations.</summary>
public static class SandBoxLayouts
{
    public static void Register() => Layouts.Register(SandBoxScene.SceneName, SandBoxScene.Create);
}
