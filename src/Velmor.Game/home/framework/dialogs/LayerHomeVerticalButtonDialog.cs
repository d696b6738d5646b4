namespace Client.Scenes.Home;

/// <summary>A menu of up to three choices, one above the other. The back key closes it without one.</summary>
public class LayerHomeVerticalButtonDialog : LayerHomeDialog
{
    private const float RowHeight = Theme.ButtonHeight + 20;
    private const float CloseButtonInset = 20;

    /// <summary>After the host: title, button labels.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        OpenMenu(argv.Get<string>(2), argv.Get<string[]>(3));
    }

    protected void OpenMenu(string title, string[] choices)
    {
        TitleLabel.Text = title;
        SetFrameHeight(TitleHeight + choices.Length * RowHeight + Theme.Padding);
        Open(LayerHomeDialogButtonId.Button4, choices);
    }

    protected override bool IsPrimary(int index) => false;

    /// <summary>The frame, with a close button in its corner that does what the back key does.</summary>
    protected override void Build(Rect root, LayoutContext context)
    {
        base.Build(root, context);
        FrameTransform.Add(
            Kit.IconButton(Icons.Close)
                .Named("CloseButton")
                .Right(CloseButtonInset)
                .Top(CloseButtonInset)
                .Sends(OnButtonClicked, LayerHomeDialogButtonId.Button4)
        );
    }

    protected override Rect[] ButtonAnchors(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Kit.Group("Anchor").Size(440, Theme.ButtonHeight).Top(TitleHeight + Theme.Gap + i * RowHeight)
                ),
        ];
}
