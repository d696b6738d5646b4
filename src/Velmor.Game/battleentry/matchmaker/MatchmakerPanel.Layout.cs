using System.Globalization;

namespace Client.Scenes.Matchmaker;

// The frame that every panel shares: a backdrop of its own, so that it hides the panel beneath, and a titled plate.
public abstract partial class MatchmakerPanel
{
    protected const float PlateWidth = 580;
    protected const float ContentWidth = 500;
    protected const float RibbonTop = 22;
    protected const float ContentTop = 110;

    /// <summary>Puts the panel on a hidden full-screen group, with its plate, title and content.</summary>
    protected static TPanel Assemble<TPanel>(
        TPanel panel,
        StateMatchmaker sceneState,
        string titleId,
        Vector2 plateSize,
        params IEnumerable<IPart> content
    )
        where TPanel : MatchmakerPanel
    {
        var group = Kit.FadingGroup(typeof(TPanel).Name).Fill();
        panel.CanvasGroup = group;
        panel.SceneState = sceneState;
        group
            .Add(
                Kit.Backdrop(),
                Kit.Motes(Theme.Gold),
                Kit.Panel(plateSize.X, plateSize.Y)
                    .Named("Plate")
                    .Add(Kit.Ribbon(Kit.Heading(titleId), plateSize.X - 40).Top(RibbonTop))
                    .Add(content)
            )
            .Node.SetActive(false);
        group.Node.Attach(panel);
        return panel;
    }

    /// <summary>A button of the panel that reports its id when clicked.</summary>
    protected Button PanelButton(Button button, Enum id) =>
        button.Named(id.ToString()).Sends(OnButtonClicked, Convert.ToInt32(id, CultureInfo.InvariantCulture));
}
