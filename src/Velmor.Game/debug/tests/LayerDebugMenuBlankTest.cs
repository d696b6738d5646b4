using Kavo.Process;

namespace Client.Scenes.DebugMenu.Test;

/// <summary>An empty test screen with only its exit button: the starting point of a new one.</summary>
public sealed class LayerDebugMenuBlankTest : DebugScreenLayer
{
    public const string SceneName = "DebugMenu_BlankTest";

    public static LayerDebugMenuBlankTest Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuBlankTest>(
            context.Name,
            "DEBUG_TEST_BLANK",
            DebugScreenKit.InnerSortOrder,
            (_, root) => root.Add(DebugScreenKit.Note("DEBUG_TEST_BLANK_NOTE"))
        );

    protected override StateStackResult IdleState(StateStack sm) => StateLeaveOnExit(sm);
}
