using Kavo.Foundation;

namespace Client.Scenes.Battle;

/// <summary>
/// Says, in the room below the log's headings, that nothing has been written yet, while the log holds no line of a
/// side: at the start of a battle the panel would otherwise stand empty.
/// </summary>
public sealed class LogEmptyNote : Component
{
    private const float NoteHeight = 250;
    private const float SigilSize = 150;
    private const float HeadingSize = 26;
    private const float LineSize = 22;

    private LogManager _log = null!;
    private Rect _body = null!;

    /// <summary>A note over the log's list, with the list's margins.</summary>
    public static LogEmptyNote Create(LogManager log)
    {
        var body = Kit.Group("Note")
            .Tall(NoteHeight)
            .FillX()
            .Hidden()
            .Add(
                Kit.Light(Ornaments.Sigil, Theme.Gold.WithAlpha(0.35f), SigilSize).Top(),
                Kit.Strong("LOG_EMPTY", HeadingSize).Tinted(Theme.BrightGold).FillX(Theme.Margin).Tall(40).Top(54),
                Kit.Paragraph("LOG_EMPTY_HINT", LineSize)
                    .Tinted(Theme.QuietText)
                    .FillX(Theme.Padding)
                    .Tall(80)
                    .Top(SigilSize + 12)
            );
        return Kit.Group("EmptyNote")
            .Fill(x: Theme.Margin, top: Theme.Margin, bottom: Theme.Margin)
            .Add(body)
            .Attach(new LogEmptyNote { _log = log, _body = body });
    }

    /// <summary>Whether the log holds headings only, and leaves room enough under them.</summary>
    public bool IsShown => Room >= NoteHeight && _log.Records.TrueForAll(IsHeading);

    /// <summary>The height of the list's window that its rows leave empty.</summary>
    private float Room => _log.ScrollViewport.Size.Y - _log.ContentSize.Y;

    private static bool IsHeading(LogRecord record) => record.Type == LogRecordType.Banner;

    /// <summary>Stands in the middle of the room below the headings, which are too few to be scrolled.</summary>
    protected override void OnFrame()
    {
        var isShown = IsShown;
        _body.SetActive(isShown);
        var top = _log.ContentSize.Y + (Room - NoteHeight) / 2;
        if (isShown && _body.AnchoredPosition.Y != -top)
        {
            _body.Top(top);
        }
    }
}
