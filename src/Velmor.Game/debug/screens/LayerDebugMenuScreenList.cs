using Client.Scenes.Home;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>
/// A page of the developer menu's tools that leads to several screens: each button opens a screen of the menu's archive
/// above this one, or changes to a scene of its own.
/// </summary>
public sealed class LayerDebugMenuScreenList : DebugScreenLayer
{
    private IReadOnlyList<Entry> _entries = [];

    /// <summary>What one button opens: a screen of the menu's archive, unless it opens in its own way.</summary>
    public sealed record Entry(string TextId, string Scene, Action<StateStack, ModelDebugMenu>? Open = null);

    /// <summary>A layout that lists the entries, with room below them for what the page itself shows.</summary>
    public static Func<LayoutContext, LayerDebugMenuScreenList> Layout(
        string titleId,
        IReadOnlyList<Entry> entries,
        Func<IPart>? extra = null
    ) =>
        context =>
            DebugScreenKit.Create<LayerDebugMenuScreenList>(
                context.Name,
                titleId,
                DebugScreenKit.ScreenSortOrder,
                (layer, root) =>
                {
                    layer._entries = entries;
                    var column = Kit.Column(spacing: 16).Wide(DebugScreenKit.ContentWidth).Top(150);
                    column.Add(entries.Select(entry => DebugScreenKit.Row(layer, entry.TextId, entry.Scene)));
                    root.Add(column);
                    if (extra is not null)
                    {
                        root.Add(extra());
                    }
                }
            );

    protected override StateStackResult IdleState(StateStack sm)
    {
        if (ButtonName == ExitButton)
        {
            PullLayer();
        }
        else if (_entries.FirstOrDefault(entry => entry.Scene == ButtonName) is { } entry)
        {
            Open_(sm, entry);
        }
        ClearButtonName();
        return StateStackResult.Yield;
    }

    private void Open_(StateStack sm, Entry entry)
    {
        if (entry.Open is { } open)
        {
            open(sm, Model);
        }
        else
        {
            StateHome.PushStateSceneLoader(
                sm,
                SceneDebugMenu.MainArchive,
                entry.Scene,
                this,
                isShowLoadUI: false,
                [Model]
            );
        }
    }
}
