/*
 * Builds the movie test's screen and fills in the fields the rest of the class works with. Create
 * hands Build to DebugScreenKit, and Build must have run before Initialize, which writes to the
 * name field and the play-mode label. The buttons only report their names through OnButtonClicked;
 * StateIdle_ acts on them later.
 */
namespace Client.Scenes.DebugMenu.Test;

// The movie in a framed screen, the name to play, the play mode, and the two buttons.
public sealed partial class LayerDebugMenuMovieTest
{
    private const float MovieWidth = 480;
    private const float MovieHeight = 270;
    private const float FieldWidth = 480;

    public static LayerDebugMenuMovieTest Create(LayoutContext context) =>
        DebugScreenKit.Create<LayerDebugMenuMovieTest>(
            context.Name,
            "DEBUG_TEST_MOVIE",
            DebugScreenKit.InnerSortOrder,
            (layer, root) => layer.Build(root)
        );

    private void Build(Rect root)
    {
        var screen = Kit.RawPicture().Named("Movie").Tinted(Theme.Night).Size(MovieWidth, MovieHeight);
        // Attached to the picture's own node, the controller advances the player each frame and
        // disposes it with that node. It also replaces the night tint with white when the first
        // picture arrives.
        _movieController = screen.Node.Attach(new MovieController { Screen = screen });
        _inputFieldName = Kit.TextField("DEBUG_TEST_MOVIE_PLACEHOLDER").Named("MovieName").Wide(FieldWidth);
        _playModeLabel = Kit.Strong().Named("PlayModeLabel").Size(FieldWidth, 36);
        _statusLabel = Kit.Caption().Named("Status").Size(FieldWidth, 32);
        var mode = Kit.Button("DEBUG_TEST_MOVIE_MODE")
            .Named(PlayModeButton)
            .Size(Theme.ButtonWidth, Theme.ButtonHeight)
            .Sends(OnButtonClicked, PlayModeButton);
        _playModeButtonlabel = mode.Label!;
        // The panel ends at 120 + 270 + 110 = 500, just above the column at 520, so a larger
        // MovieHeight means moving the column too.
        root.Add(
            Kit.Panel(DebugScreenKit.ContentWidth, MovieHeight + 110)
                .Top(120)
                .Rect.Add(Kit.Well(MovieWidth + 12, MovieHeight + 12).CenterY(18).Add(screen), _statusLabel.Bottom(12)),
            Kit.Column(spacing: 18)
                .Wide(DebugScreenKit.ContentWidth)
                .Top(520)
                .Add(
                    Kit.Caption("DEBUG_TEST_MOVIE_NAME").Size(FieldWidth, 30),
                    _inputFieldName,
                    _playModeLabel,
                    Kit.Row(spacing: 24)
                        .Size(2 * Theme.ButtonWidth + 24, Theme.ButtonHeight)
                        .Add(
                            mode,
                            Kit.PrimaryButton("DEBUG_TEST_MOVIE_PLAY")
                                .Named(PlayButton)
                                .Size(Theme.ButtonWidth, Theme.ButtonHeight)
                                .Sends(OnButtonClicked, PlayButton)
                        )
                )
        );
    }
}
