using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>The social networks to which an account can be linked.</summary>
public enum SnsLinkType
{
    None,
    FaceBook,
    Twitter,
}

/// <summary>A menu of networks, each with its emblem and whether it is linked.</summary>
public sealed class LayerHomeSnsLinkDialog : LayerHomeVerticalButtonDialog
{
    private static readonly Sprite[] LinkSprites =
    [
        Icons.Line("people", "M12 4A3.5 3.5 0 1 0 12.01 4ZM5 20C5 12 19 12 19 20"),
        Icons.Line("message", "M4 5H20V16H11L6 20V16H4Z"),
    ];

    private Image[] _buttonImageArray = [];

    /// <summary>After the host: title, then for each button its network, whether that is linked, and a label for no network.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        var types = argv.Get<IReadOnlyList<SnsLinkType>>(3).Take(Buttons.Length).ToList();
        var linked = argv.Get<IReadOnlyList<bool>>(4);
        var fallbacks = argv!.ElementAtOrDefault(5) as IReadOnlyList<string> ?? [];
        foreach (var (i, type) in types.Index())
        {
            _buttonImageArray[i].Node.SetActive(type != SnsLinkType.None);
            _buttonImageArray[i].Sprite = LinkSprites.ElementAtOrDefault((int)type - 1);
        }
        OpenMenu(
            argv.Get<string>(2),
            [
                .. types.Select(
                    (type, i) =>
                        type == SnsLinkType.None ? fallbacks.ElementAtOrDefault(i) ?? "" : LabelOf(type, linked[i])
                ),
            ]
        );
    }

    protected override void Build(Rect root, LayoutContext context)
    {
        base.Build(root, context);
        _buttonImageArray = Array.ConvertAll(Buttons, _ => Kit.Icon(null, 36).Left(Theme.Margin));
        foreach (var (button, emblem) in Buttons.Zip(_buttonImageArray))
        {
            button.Showing(emblem);
        }
    }

    private static string LabelOf(SnsLinkType type, bool isLinked) =>
        GameData.GetLocalizedText(
            (isLinked, type) switch
            {
                (true, _) => "OPTION_DIALOG_BUTTON_LINKED",
                (_, SnsLinkType.Twitter) => "OPTION_DIALOG_BUTTON_LINK_TWITTER",
                _ => "OPTION_DIALOG_BUTTON_LINK_FACEBOOK",
            }
        );
}
