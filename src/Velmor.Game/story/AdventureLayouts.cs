using Kavo.Foundation;
using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>The adventure scene and the scene of its layer.</summary>
public static class AdventureLayouts
{
    public static void Register()
    {
        ScenarioSet.RegisterKind();
        Layouts.Register(SceneNames.Adventure, SceneAdventure.Create);
        Layouts.Register(SceneAdventure.MainScene, LayerAdventure.Create);
    }
}
