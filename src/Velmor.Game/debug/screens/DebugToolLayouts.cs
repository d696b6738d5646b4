using Client.Scenes.DebugMenu.Learning;
using Kavo.Foundation;
using Entry = Client.Scenes.DebugMenu.LayerDebugMenuScreenList.Entry;

namespace Client.Scenes.DebugMenu;

/// <summary>The developer menu's test screens, framework examples and training exercises.</summary>
public static class DebugToolLayouts
{
    public const string TrainingScene = "DebugMenu_Training";

    private static readonly Entry[] Training =
    [
        new("DEBUG_TRAINING_1", LayerDebugMenuLearning01.SceneName),
        new("DEBUG_TRAINING_2", LayerDebugMenuLearning02.SceneName),
        new("DEBUG_TRAINING_3", LayerDebugMenuLearning03.SceneName),
        new("DEBUG_TOOL_SOLITAIRE", LayerDebugMenuLearning04.SceneName),
    ];

    public static void Register()
    {
        Layouts.Register(TrainingScene, LayerDebugMenuScreenList.Layout("DEBUG_TOOL_TRAINING", Training));
        Layouts.Register(LayerDebugMenuLearning01.SceneName, LayerDebugMenuLearning01.Create);
        Layouts.Register(LayerDebugMenuLearning02.SceneName, LayerDebugMenuLearning02.Create);
        Layouts.Register(LayerDebugMenuLearning03.SceneName, LayerDebugMenuLearning03.Create);
        Layouts.Register(LayerDebugMenuLearning04.SceneName, LayerDebugMenuLearning04.Create);
    }
}
