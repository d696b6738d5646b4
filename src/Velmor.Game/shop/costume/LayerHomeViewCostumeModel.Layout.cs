/*
 * Builds the costume screen: a small 3D stage with its own camera, and the controls for choosing,
 * unlocking, saving and previewing a costume. Build makes the stage first, then the picture, the
 * touch area, the controls and the preview notice. The stage camera draws into a texture rather
 * than straight onto the screen. The buttons do no work here; each sends a
 * LayerViewCostumeModelButtonId to OnButtonClicked. The nodes that change later are kept in
 * properties, through which the rest of the class fills, shows and hides them.
 */
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Home.Costume;

public sealed partial class LayerHomeViewCostumeModel
{
    private const float FieldOfView = 30;
    private const int RenderSamples = 8;
    /// <summary>
    /// The foot of the screen is stacked upwards from here: the list, then the action buttons, then
    /// the name plate, each offset built on the one below it with a gap of 14. A taller list item
    /// therefore lifts the buttons and the name by the same amount.
    /// </summary>
    private const float ListBottom = UIMenuButtons.Height + 8;
    private const float PreviewNoticeAlpha = 0.72f;
    private const float PreviewNoticeHeight = 76;
    private const float PreviewNoticeFoot = 48;
    private const float ListHeight = UISelectCostumeItem.Size + 16;
    private const float ButtonsBottom = ListBottom + ListHeight + 14;
    private const float NameBottom = ButtonsBottom + Theme.ButtonHeight + 14;
    private const float ActionWidth = 280;

    /// <summary>
    /// The camera's place before the evoker, who stands at the origin and faces it: low enough that the evoker's feet
    /// stand clear above the costume's name.
    /// </summary>
    private static readonly Vector3 CameraPosition = new(0, 1.1f, 9.5f);

    /// <summary>
    /// The half turn of 180 about the upright axis makes the camera, which stands at z 9.5, look
    /// back at the evoker at the origin.
    /// </summary>
    private static readonly Vector3 CameraAngles = new(4, 180, 0);

    /// <summary>Where the field lies, so that the evoker stands near its edge and looks across it.</summary>
    private static readonly Vector3 FieldOffset = new(0, 0, 7);

    public Template SelectCostumeItemPrefab { get; } = UISelectCostumeItem.Row;
    public ScrollView CostumeScrollRect { get; private set; } = null!;
    public Label CostumeNameLabel { get; private set; } = null!;
    /// <summary>
    /// The stand that carries the model and takes the player's turn. The model under it is replaced
    /// with each change of costume, while the stand and its rotation stay.
    /// </summary>
    public Node EvokerParent { get; private set; } = null!;
    public Node FieldParent { get; private set; } = null!;
    public Button OkButton { get; private set; } = null!;
    public Label OkButtonLabel { get; private set; } = null!;
    public TaskModelArea TaskModelArea { get; private set; } = null!;
    public Rect UIGroup { get; private set; } = null!;
    public Button ReleaseButton { get; private set; } = null!;
    public Button BuyButton { get; private set; } = null!;
    public Image BuyCostumeCurrencyImage { get; private set; } = null!;
    public GuiNumber BuyCostumeCurrencyGuiNumber { get; private set; } = null!;

    /// <summary>The camera that sees the field and the evoker; the motion preview hands it to the evoker.</summary>
    public Camera StageCamera { get; private set; } = null!;

    public RawImage StageImage { get; private set; } = null!;

    /// <summary>Says, while the motion preview hides the controls, that it is a preview and ends by itself.</summary>
    public Image PreviewNotice { get; private set; } = null!;

    /// <summary>What the screen says when the evoker has no costume.</summary>
    public Label EmptyLabel { get; private set; } = null!;

    protected override void Build(Rect root, LayoutContext context)
    {
        // Must come first: it creates EvokerParent, which the touch area below takes when it is
        // constructed and would otherwise receive as null.
        var stage = BuildStage();
        StageImage = Kit.RawPicture().Named("Stage").Fill();
        var modelArea = Kit.Group("ModelArea").Size(400, 560).CenterY(170).Hittable();
        TaskModelArea = modelArea.Attach(new TaskModelArea { EvokerParent = EvokerParent, IsPenetrate = false });
        UIGroup = BuildControls();
        // Stands beside UIGroup, not inside it, because StartPreview switches UIGroup off and this
        // notice on.
        PreviewNotice = Kit.Solid(Theme.Night.WithAlpha(PreviewNoticeAlpha))
            .Named("PreviewNotice")
            .FillX()
            .Tall(PreviewNoticeHeight)
            .Bottom(PreviewNoticeFoot)
            .Hidden()
            .Add(Kit.Strong("COSTUME_PREVIEW_NOTICE").Fill(x: Theme.Padding));
        root.Add(Kit.Backdrop(), stage, StageImage, modelArea, UIGroup, PreviewNotice);
    }

    /// <summary>
    /// FieldParent and EvokerParent are siblings, so turning the evoker leaves the field still.
    /// </summary>
    private Node BuildStage()
    {
        // The mask admits only Layer3 and Layer4: CreateEvokerModel_ puts the model on Layer4, and
        // StartPreview puts the accessory on Layer3. A node on another layer would not show on the
        // stage. The texture takes the size that the screen has at the moment of building.
        StageCamera = new Node("StageCamera") { LocalPosition = CameraPosition, LocalEuler = CameraAngles }.Attach(
            new Camera
            {
                FieldOfView = FieldOfView,
                CullingMask = (1 << GameHelper.Layer3) | (1 << GameHelper.Layer4),
                ClearMode = ClearMode.Color,
                BackgroundColor = Theme.Night,
                Depth = -1,
                TargetTexture = new RenderTexture("CostumeStage", (int)Screen.Width, (int)Screen.Height, RenderSamples),
            }
        );
        EvokerParent = new Node("EvokerParent");
        FieldParent = new Node("FieldParent") { LocalPosition = FieldOffset };
        return new Node("Stage").With(new WorldAnchor()).Add(StageCamera.Node, FieldParent, EvokerParent);
    }

    private Rect BuildControls()
    {
        // The row is as tall as one item. The ScrollView on the list moves it sideways only, and
        // the viewport, inset by 8, clips the items that run past its edges.
        var content = Kit.Row(spacing: 8).Named("Content").Tall(UISelectCostumeItem.Size).Left();
        content.Justify = 0;
        var list = Kit.Group("CostumeList").FillX(Theme.Margin).Tall(ListHeight).Bottom(ListBottom);
        CostumeScrollRect = list.Attach(
            new ScrollView
            {
                Content = content.Rect,
                Horizontal = true,
                Vertical = false,
            }
        );
        list.Add(
            Kit.Well(Screen.Width - 2 * Theme.Margin, ListHeight).Named("ListFrame"),
            Kit.Group("Viewport").Fill(x: 8).Clipped().Add(content)
        );

        OkButton = Kit.PrimaryButton("CHANGECOSTUME_BUTTON_OK")
            .Named(nameof(LayerViewCostumeModelButtonId.Ok))
            .Wide(ActionWidth);
        OkButtonLabel = OkButton.Label!;
        OkButton.Sends(OnButtonClicked, LayerViewCostumeModelButtonId.Ok);
        // ReleaseButton and BuyButton share one place and send the same CostumeRelease id, so the
        // handler cannot tell from the id which was pressed and has to go by the costume.
        ReleaseButton = Kit.Button("CHANGECOSTUME_BUTTON_RELEASE")
            .Named("Release")
            .Wide(ActionWidth)
            .Sends(OnButtonClicked, LayerViewCostumeModelButtonId.CostumeRelease);
        BuyCostumeCurrencyImage = Kit.Icon(null, 40).Named("Currency").Left(18);
        BuyCostumeCurrencyGuiNumber = Kit.GlyphNumber(28).Named("Price").Size(110, 40).Left(62);
        BuyCostumeCurrencyGuiNumber.Formatter = GuiNumber.N0Formatter;
        BuyButton = Kit.PictureButton(Surfaces.Button)
            .Named("Buy")
            .Wide(ActionWidth)
            .Showing(
                BuyCostumeCurrencyImage,
                BuyCostumeCurrencyGuiNumber,
                Kit.Strong("CHANGECOSTUME_BUTTON_BUY", size: 26).AlignRight().Size(100, 40).Right(20)
            )
            .Sends(OnButtonClicked, LayerViewCostumeModelButtonId.CostumeRelease);
        var unlock = Kit.Group("Unlock").Size(ActionWidth, Theme.ButtonHeight).Add(ReleaseButton, BuyButton);

        CostumeNameLabel = Kit.Heading(size: 32).Named("CostumeName").Golden().Fill(x: 20);
        EmptyLabel = Kit.Text("CHANGECOSTUME_EMPTY")
            .Named("Empty")
            .Tinted(Theme.QuietText)
            .FillX(Theme.Padding)
            .Tall(60);
        // The title, list, name plate and buttons share this one group, so a single SetActive
        // hides them for a preview and brings them back.
        return Kit.Group("UIGroup")
            .Fill()
            .Add(
                Kit.FootShade(Theme.Night.WithAlpha(0.9f), 520),
                Kit.Ribbon(Kit.Heading("CHANGECOSTUME_TITLE")).Top(UIHeader.Height + 12),
                Kit.IconButton(Icons.Back)
                    .Named(nameof(LayerViewCostumeModelButtonId.Back))
                    .Left(Theme.Gap)
                    .Top(UIHeader.Height + 12)
                    .Sends(OnButtonClicked, LayerViewCostumeModelButtonId.Back),
                Kit.Button("CHANGECOSTUME_BUTTON_PLAY_MOTION")
                    .Named(nameof(LayerViewCostumeModelButtonId.PlayMotion))
                    .Size(200, Theme.TouchSize)
                    .Right(Theme.Margin)
                    .Top(UIHeader.Height + 96)
                    .Sends(OnButtonClicked, LayerViewCostumeModelButtonId.PlayMotion),
                Kit.Plate(460, 60).Named("NamePlate").Bottom(NameBottom).Add(CostumeNameLabel),
                Kit.Row(spacing: Theme.Gap)
                    .Named("Actions")
                    .FillX(Theme.Margin)
                    .Tall(Theme.ButtonHeight)
                    .Bottom(ButtonsBottom)
                    .Add(unlock, OkButton),
                list,
                EmptyLabel.Hidden().CenterY(0)
            );
    }
}
