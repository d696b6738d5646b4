using Kavo.Foundation;

namespace Client.Scenes.Prologue;

/// <summary>The prologue scene and the scene of its sequence.</summary>
public static class PrologueLayouts
{
    public static void Register()
    {
        Layouts.Register(SceneNames.Prologue, ScenePrologue.Create);
        Layouts.Register(ScenePrologue.MainScene, LayerMain.Create);
    }
}
