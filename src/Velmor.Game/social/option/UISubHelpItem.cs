using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.Home.Option;

/// <summary>A question of a help page: a title bar that opens and closes the answer below it.</summary>
public sealed class UISubHelpItem : Widget
{
    public const float ClosedHeight = 84;
    public const float Top = 96;
    public const float Bottom = 28;

    private const float OpenArrowDegrees = 270;
    private const float TitleBarHeight = 76;

    /// <summary>Keeps the question's sides off the page's scrollbar.</summary>
    private const float SideInset = 6;

    private float _tweenFrom;
    private float _tweenTo;
    private float _tweenTime;
    private float _tweenDuration;

    public Label HelpTitleLabel { get; private set; } = null!;
    public Label HelpDetailLabel { get; private set; } = null!;

    /// <summary>The part that grows and shrinks; the question itself.</summary>
    public Rect HelpFrame => Rect;
    public Button HelpButton { get; private set; } = null!;
    public Image ArrowImage { get; private set; } = null!;
    public SwitchTwoImage TabSwitch { get; private set; } = null!;
    public Vector2 InitSize { get; private set; }
    public bool IsOpen { get; private set; }
    public bool IsTweening => _tweenTime < _tweenDuration;

    public static UISubHelpItem Create(float width)
    {
        var item = Kit.Group("UISubHelpItem").Size(width, ClosedHeight).Clipped().Attach<UISubHelpItem>();
        item.InitSize = new Vector2(width, ClosedHeight);
        item.HelpTitleLabel = Kit.Strong().Named("HelpTitle").AlignLeft().Fitted().Fill(left: 28, right: 70);
        item.HelpDetailLabel = Kit.Paragraph(size: 24)
            .Named("HelpDetail")
            .AlignLeft()
            .AlignTop()
            .Set(label => label.Wrap = true)
            .FillX(28)
            .Top(Top);
        // Turned about its own middle, so that the open question's arrow stays where the closed one's stood.
        item.ArrowImage = Kit.Icon(Icons.Next, 30).Named("Arrow").Tinted(Theme.Gold).Right(24).Pivoted(0.5f, 0.5f);
        item.HelpButton = Kit.PictureButton(Surfaces.ChosenTab)
            .Named("HelpTitleBar")
            .FillX(SideInset)
            .Tall(TitleBarHeight)
            .Top();
        item.TabSwitch = SwitchTwoImage.On(item.HelpButton, Surfaces.ChosenTab, Surfaces.Tab);
        item.HelpButton.Showing(item.HelpTitleLabel, item.ArrowImage);
        return item.Add(Kit.Plate(0, 0).Fill(x: SideInset), item.HelpDetailLabel, item.HelpButton);
    }

    public void Initialize(Action action) => HelpButton.Clicked += action;

    public void SetInfo(string title, string detail)
    {
        HelpTitleLabel.Text = title;
        HelpDetailLabel.Text = detail;
        HelpDetailLabel.Tall(HelpDetailLabel.PreferredHeight);
    }

    /// <summary>Opens a closed question, or closes an open one, over that many seconds.</summary>
    public void StartRectTween(float duration)
    {
        IsOpen = !IsOpen;
        ArrowImage.Rotated(IsOpen ? OpenArrowDegrees : 0);
        TabSwitch.SetToggle(!IsOpen);
        HelpTitleLabel.Color = IsOpen ? DefineHome.UIMainColor1 : DefineHome.UIMainColor2;
        // On the open question's pale bar the arrow takes the title's ink, as gold would fade into it.
        ArrowImage.Color = IsOpen ? DefineHome.UIMainColor1 : Theme.Gold;
        var openHeight = Top + Bottom + HelpDetailLabel.PreferredHeight;
        (_tweenFrom, _tweenTo) = IsOpen ? (InitSize.Y, openHeight) : (HelpFrame.Height, InitSize.Y);
        (_tweenTime, _tweenDuration) = (0, duration);
        if (duration <= 0)
        {
            HelpFrame.Height = _tweenTo;
        }
    }

    public void Close()
    {
        IsOpen = false;
        (_tweenTime, _tweenDuration) = (0, 0);
        HelpFrame.Size = InitSize;
    }

    protected override void OnFrame()
    {
        if (!IsTweening)
        {
            return;
        }
        _tweenTime = MathF.Min(_tweenTime + Director.DeltaTime, _tweenDuration);
        HelpFrame.Height = Maths.Lerp(_tweenFrom, _tweenTo, _tweenTime / _tweenDuration);
    }

    protected override void OnDestroy() => ModelHome.ClearGuiText(HelpTitleLabel);
}
