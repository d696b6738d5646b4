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
        new("DEBUG_TRAINING_1", "DebugMenu_Learning01"),
        new("DEBUG_TRAINING_2", "DebugMenu_Learning02"),
        new("DEBUG_TRAINING_3", "DebugMenu_Learning03"),
        new("DEBUG_TOOL_SOLITAIRE", LayerDebugMenuLearning04.SceneName),
    ];

    public static void Register()
    {
        Layouts.Register(TrainingScene, LayerDebugMenuScreenList.Layout("DEBUG_TOOL_TRAINING", Training));
        Layouts.Register(LayerDebugMenuLearning04.SceneName, LayerDebugMenuLearning04.Create);
    }
}
