namespace Client.Scenes.Battle;

/// <summary>A few large words that strike onto a coloured band. It is hidden until a clip announces it.</summary>
public sealed class Announcement : IPart
{
    private const double Leaving = 0.2;

    private readonly Image _band;
    private readonly Image _gleam;
    private readonly Label _words;

    public Announcement(string textId, Color color, float size = 56)
    {
        var height = size * 1.7f;
        Node = Kit.Group(textId)
            .Size(Screen.Width, height)
            .Add(
                _band = Kit.Picture(StagingArt.Band).Tinted(color).Fill(x: -20),
                _gleam = Kit.Light(StagingArt.Streak, color.Lighter(0.6f), 0).Size(Screen.Width, height),
                _words = Kit.Title(textId, size).Fill(x: Theme.Margin)
            )
            .Hidden();
    }

    public Node Node { get; }

    /// <summary>Adds the entrance to a clip, and the exit unless the words are to stay.</summary>
    public ClipBuilder AddTo(ClipBuilder clip, double start, double? seconds)
    {
        clip.Reveal(this, start, seconds);
        if (seconds is { } end)
        {
            clip.Alpha((end - Leaving, 1), (end, 0)).ScaleY((end - Leaving, 1), (end, 0.2, Ease.In));
        }

        return clip.On(_band, start)
            .ScaleY((0, 0), (0.16, 1, Ease.OutBack))
            .On(_words, start)
            .Scale((0, 2.6), (0.2, 0.94, Ease.InCubic), (0.32, 1, Ease.Out))
            .Alpha((0, 0), (0.16, 1))
            .On(_gleam, start)
            .Alpha((0.15, 0), (0.2, 1), (0.7, 0, Ease.Out))
            .ScaleX((0.15, 0.4), (0.7, 1.8, Ease.Out));
    }
}
