/*
 * Fills the layout registry with the debug menu's list pages and the screens their buttons open.
 * Register gives Layouts three list pages built from the Entry tables, plus a Create function for
 * each scene those tables name, so the scene name is the link between a button and its screen.
 * LayerDebugMenuScreenList matches a clicked button's name against Entry.Scene, then loads that
 * scene or calls the entry's own Open. CurvePanel adds an extra plate to the test page only.
 */
using Client.Scenes.DebugMenu.Examples;
using Client.Scenes.DebugMenu.Learning;
using Client.Scenes.DebugMenu.Test;
using Client.Scenes.RigTest;
using Kavo.Foundation;
using Entry = Client.Scenes.DebugMenu.LayerDebugMenuScreenList.Entry;

namespace Client.Scenes.DebugMenu;

/// <summary>The developer menu's test screens, framework examples and training exercises.</summary>
public static class DebugToolLayouts
{
    public const string TestScene = "DebugMenu_Test";
    public const string TrainingScene = "DebugMenu_Training";
    public const string ExampleScene = "DebugMenu_Example";

    /// <summary>
    /// An offset of 0.5 inside the track shows as 50 units on the plate.
    /// </summary>
    private const float CurveScale = 100;
    /// <summary>
    /// Counted in the track's local units, so it shows as 0.56 × 100 = 56 on the plate.
    /// </summary>
    private const float CurveGemSize = 0.56f;

    /// <summary>
    /// The list page takes the first entry whose Scene equals the clicked name, so a scene may
    /// stand only once in a table.
    /// </summary>
    private static readonly Entry[] Tests =
    [
        new("DEBUG_TEST_CUE", LayerDebugMenuCueTest.SceneName),
        new("DEBUG_TEST_API", LayerDebugMenuApiTest.SceneName),
        new("DEBUG_TEST_MOVIE", LayerDebugMenuMovieTest.SceneName),
        new("DEBUG_TEST_BLANK", LayerDebugMenuBlankTest.SceneName),
    ];

    /// <summary>
    /// The rig test brings its own Open, so its button calls PushStateEnter instead of loading a
    /// scene from the menu's archive.
    /// </summary>
    private static readonly Entry[] Examples =
    [
        new("DEBUG_EXAMPLE_1", LayerDebugMenuExample01.SceneName),
        new("DEBUG_EXAMPLE_2", LayerDebugMenuExample02.SceneName),
        new("DEBUG_EXAMPLE_COMPONENTS", LayerDebugMenuExampleComponents.SceneName),
        new("DEBUG_RIG_TEST", SceneRigTest.SceneName, SceneRigTest.PushStateEnter),
    ];

    private static readonly Entry[] Training =
    [
        new("DEBUG_TRAINING_1", LayerDebugMenuLearning01.SceneName),
        new("DEBUG_TRAINING_2", LayerDebugMenuLearning02.SceneName),
        new("DEBUG_TRAINING_3", LayerDebugMenuLearning03.SceneName),
        new("DEBUG_TOOL_SOLITAIRE", LayerDebugMenuLearning04.SceneName),
    ];

    /// <summary>
    /// The tables hold names and no factories, so a new entry also needs its scene registered here.
    /// </summary>
    public static void Register()
    {
        // CurvePanel is handed over as a function and runs whenever the page is built, which gives
        // each page its own gem and track.
        Layouts.Register(TestScene, LayerDebugMenuScreenList.Layout("DEBUG_TOOL_TEST", Tests, CurvePanel));
        Layouts.Register(LayerDebugMenuCueTest.SceneName, LayerDebugMenuCueTest.Create);
        Layouts.Register(LayerDebugMenuApiTest.SceneName, LayerDebugMenuApiTest.Create);
        Layouts.Register(LayerDebugMenuMovieTest.SceneName, LayerDebugMenuMovieTest.Create);
        Layouts.Register(LayerDebugMenuBlankTest.SceneName, LayerDebugMenuBlankTest.Create);
        Layouts.Register(ExampleScene, LayerDebugMenuScreenList.Layout("DEBUG_TOOL_EXAMPLES", Examples));
        Layouts.Register(LayerDebugMenuExample01.SceneName, LayerDebugMenuExample01.Create);
        Layouts.Register(LayerDebugMenuExample02.SceneName, LayerDebugMenuExample02.Create);
        Layouts.Register(LayerDebugMenuExampleComponents.SceneName, LayerDebugMenuExampleComponents.Create);
        Layouts.Register(SceneRigTest.SceneName, SceneRigTest.Create);
        Layouts.Register(TrainingScene, LayerDebugMenuScreenList.Layout("DEBUG_TOOL_TRAINING", Training));
        Layouts.Register(LayerDebugMenuLearning01.SceneName, LayerDebugMenuLearning01.Create);
        Layouts.Register(LayerDebugMenuLearning02.SceneName, LayerDebugMenuLearning02.Create);
        Layouts.Register(LayerDebugMenuLearning03.SceneName, LayerDebugMenuLearning03.Create);
        Layouts.Register(LayerDebugMenuLearning04.SceneName, LayerDebugMenuLearning04.Create);
    }

    /// <summary>
    /// Where the hand-made curve plays: its values are a unit or so, so the gem stands in a track scaled up to show
    /// them.
    /// </summary>
    private static IPart CurvePanel()
    {
        var gem = Kit.Picture(Surfaces.Disc)
            .Named("CurveGem")
            .Tinted(Theme.Gold)
            .Size(CurveGemSize)
            .With(new Test.Test());
        var track = Kit.Group("CurveTrack").Size(1, 1).CenterX(CurveScale / 2).Add(gem);
        // The gem is a child of the track, so this enlarges both its size and its movement; depth
        // stays unscaled.
        track.LocalScale = new Vector3(CurveScale, CurveScale, 1);
        return Kit.Plate(DebugScreenKit.ContentWidth, 150)
            .Named("Curve")
            .Bottom(150)
            .Rect.Add(
                Kit.Strong("DEBUG_TEST_CURVE").Size(DebugScreenKit.ContentWidth - 48, 36).Top(14),
                track.CenterY(-20)
            );
    }
}
