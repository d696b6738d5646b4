/*
 * Builds and fills one row of the costume list. Create makes the picture, the three marks and the
 * button that holds them, and Row wraps it as the template from which the screen instantiates its
 * rows. The owner then calls Initialize once, SetCostume whenever the data changes, and
 * SetDeckCostume and SetSelect to move the worn and shown marks, which the row does not work out
 * for itself.
 */
namespace Client.Scenes.Home.Costume;

/// <summary>One costume of the list: its thumbnail, and the marks of the one shown, the one worn and a locked one.</summary>
public sealed class UISelectCostumeItem : Component
{
    public const float Size = 132;

    private const float ThumbnailSize = 112;
    private const float MarkSize = 40;

    private Image _costumeThumbnail = null!;
    private Rect _selectObject = null!;
    private Rect _setObject = null!;
    private Rect _lockObject = null!;
    private Button _selectButton = null!;
    private int _index;
    private LocalCostumeData? _costumeData;
    private Rect _rectTransform = null!;

    public static Template Row { get; } = new("CostumeRow", () => Create().Node);

    public Image CostumeThumbnail => _costumeThumbnail;
    public Rect SelectObject => _selectObject;
    public Rect SetObject => _setObject;
    public Rect LockObject => _lockObject;
    public Button SelectButton => _selectButton;
    public int Index => _index;
    public LocalCostumeData? CostumeData => _costumeData;
    public Rect RectTransform => _rectTransform;

    /// <summary>
    /// The component is attached before its parts are made, so that each can be stored straight in
    /// its private field.
    /// </summary>
    public static UISelectCostumeItem Create()
    {
        var row = Kit.Group("SelectCostumeItem").Size(Size, Size);
        var item = row.Attach<UISelectCostumeItem>();
        item._costumeThumbnail = Kit.Icon(null, ThumbnailSize).Named("Thumbnail");
        item._selectObject = Kit.Halo(Theme.BrightGold).Named("Select").Rect;
        item._rectTransform = row;
        item._setObject = Kit.Picture(Surfaces.Disc)
            .Named("Set")
            .Tinted(Theme.Good)
            .Size(MarkSize, MarkSize)
            .Right(4)
            .Bottom(4)
            .Add(Kit.Icon(Icons.Check, MarkSize * 0.7f).Tinted(Theme.Ink))
            .Rect;
        item._lockObject = Kit.Group("Lock")
            .Fill()
            .Add(
                Kit.Solid(Theme.Night.WithAlpha(0.55f)).Named("Shade").Size(ThumbnailSize, ThumbnailSize),
                Kit.Icon(Icons.Lock, MarkSize).Tinted(Theme.BrightGold).Right(6).Top(6)
            );
        // Fills the whole row and carries the parts, so a press anywhere on them chooses the
        // costume.
        item._selectButton = Kit.BareButton()
            .Named("SelectButton")
            .Fill()
            .Showing(
                Kit.Well(Size - 8, Size - 8).Named("Frame"),
                item._costumeThumbnail,
                item._lockObject,
                item._selectObject,
                item._setObject
            );
        row.Add(item._selectButton);
        return item;
    }

    /// <summary>
    /// Adds a handler and takes none away, so a second call on the same row would make each click
    /// count twice.
    /// </summary>
    public void Initialize(Action onClick) => _selectButton.Clicked += onClick;

    public void SetCostume(int index, LocalCostumeData? data, Sprite? thumbnail)
    {
        (_index, _costumeData) = (index, data);
        // Without data the picture and the lock keep what they showed before; just the index and
        // the data have changed.
        if (data is null)
        {
            return;
        }
        _costumeThumbnail.Sprite = thumbnail;
        // A costume without a thumbnail hides the image, so that no empty picture is drawn.
        _costumeThumbnail.Node.SetActive(thumbnail is not null);
        _lockObject.SetActive(data.IsLock);
    }

    public void SetDeckCostume(bool value) => _setObject.SetActive(value);

    public void SetSelect(bool value) => _selectObject.SetActive(value);
}
