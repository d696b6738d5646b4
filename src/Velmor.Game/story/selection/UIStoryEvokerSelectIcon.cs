/*
 * Builds an evoker's icon for the row of routes and holds its selected state. Create makes the
 * parts for the template, Initialize then ties the icon to one evoker and its press handler, and
 * SetSelect moves the selection on or off. An icon knows nothing of its neighbours, so the owner
 * has to deselect the previous one.
 */
namespace Client.Scenes.Home.Story;

/// <summary>An evoker's icon in the row of routes: grey and locked while the route has no released episode.</summary>
public sealed class UIStoryEvokerSelectIcon : Widget
{
    public const float Size = 96;

    public Image IconImage { get; private set; } = null!;
    public Button IconButton { get; private set; } = null!;
    public Image SelectImage { get; private set; } = null!;
    public Image BackImage { get; private set; } = null!;
    public Image LockImage { get; private set; } = null!;

    /// <summary>Whether the route has a released episode.</summary>
    public bool IsOpenRoot { get; private set; }
    public long EvokerId { get; private set; }
    public int Index { get; private set; }

    /// <summary>
    /// The halo's visibility is the selection state itself; there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool IsSelected => SelectImage.Node.ActiveSelf;

    public static Template Icon { get; } = new("UIStoryEvokerSelectIcon", Create);

    /// <summary>
    /// Call it once for each icon: the handler is added to Clicked, so a second call would leave
    /// both handlers in place.
    /// </summary>
    public void Initialize(int index, long evokerId, Action pressed)
    {
        (Index, EvokerId) = (index, evokerId);
        Node.Name = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Evoker{evokerId}");
        IconButton.Clicked += pressed;
        // Falls back to 0 when the table or the evoker's record is missing; the icon map is then
        // asked for the key of 0.
        var costumeId = DataModel.GameData.EvokerTable?[evokerId]?.DefaultCostumeId ?? 0;
        IconImage.Sprite = ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(costumeId)];
        // Read at this moment only; SetSelect does not refresh it. A locked icon can still be
        // pressed, so the handler has to check IsOpenRoot if that matters to it.
        IsOpenRoot = StoryRoute.IsReleasedRoute(evokerId);
        IconImage.Color = IsOpenRoot ? Color.White : Theme.DisabledTint;
        LockImage.Node.SetActive(!IsOpenRoot);
        BackImage.Color = DefineHome.ElementColors.GetValueOrDefault(
            DataModel.GameData.EvokerIdToElement(evokerId),
            Theme.Raised
        );
    }

    public void SetSelect(bool selected)
    {
        SelectImage.Node.SetActive(selected);
        // The selected icon takes no presses, so choosing the same route twice does not run the
        // handler again.
        IconButton.Interactable = !selected;
    }

    protected override void OnDestroy()
    {
        IconImage.Sprite = SelectImage.Sprite = BackImage.Sprite = LockImage.Sprite = null;
        base.OnDestroy();
    }

    private static UIStoryEvokerSelectIcon Create()
    {
        var button = Kit.BareButton().Named("EvokerIcon").Size(Size, Size);
        var icon = button.Node.Attach<UIStoryEvokerSelectIcon>();
        icon.IconButton = button;
        button.Add(
            icon.BackImage = Kit.Picture(Surfaces.Disc).Named("Back").Fill(x: 6, y: 6),
            icon.IconImage = Kit.Picture().Named("Icon").Fill(x: 10, y: 10),
            icon.SelectImage = Kit.Picture(Surfaces.Halo).Named("Select").Tinted(Theme.BrightGold).Fill(),
            icon.LockImage = Kit.Icon(Icons.Lock, 34).Named("Lock").Tinted(Theme.Text).Right(4).Bottom(4)
        );
        // Hidden from the start, so that IsSelected is false before the first SetSelect.
        icon.SelectImage.Node.SetActive(false);
        // Selecting turns the button's interaction off, and greying it out for that would make the
        // chosen icon look like a locked one.
        button.Node.Get<PressFeedback>()?.GreysOut = false;
        return icon;
    }
}
