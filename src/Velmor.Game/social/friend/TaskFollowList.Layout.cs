/*
 * Builds the controls that the rest of the class drives. Create attaches the widget to a fresh
 * group, makes the search field, its button, the three numbers and the scroll view, keeps them in
 * the properties and returns the widget with no rows yet. Initialize has to come after Create,
 * because it subscribes to the button and the field and hands ScrollRect and ItemPrefab to the
 * recycling scroller.
 */
using Kavo.UI;

namespace Client.Scenes.Home.Friend;

// The widget's parts: the search bar, the three numbers and the list. An owner places the whole.
public sealed partial class TaskFollowList
{
    public const float SearchHeight = 84;
    public const float CountsHeight = 56;

    private const int SearchDigits = 11;

    public ScrollView ScrollRect { get; private set; } = null!;
    public TextField FollowNameSearchInputFiled { get; private set; } = null!;
    public Button SearchButton { get; private set; } = null!;
    public Image SearchButtonIcon { get; private set; } = null!;
    public GuiNumber CurrentFollowGuiNumber { get; private set; } = null!;
    public GuiNumber MaxFollowGuiNumber { get; private set; } = null!;
    public GuiNumber FollowerGuiNumber { get; private set; } = null!;
    /// <summary>
    /// InitScroll_ requires a UIFollowPlayer on the items made from this template, so a replacement
    /// must carry that widget too.
    /// </summary>
    public Template ItemPrefab { get; private set; } = UIFollowPlayer.Row;

    /// <summary>The search button's picture: [0] to search, [1] while a found player is shown, to leave the search.</summary>
    public Sprite[] FormButtonSpriteArray { get; private set; } = [];

    /// <summary>Builds the widget, filling its parent.</summary>
    public static TaskFollowList Create()
    {
        var root = Kit.Group("TaskFollowList").Fill();
        var widget = root.Attach<TaskFollowList>();
        // The order matters: SetSearchMode takes index 1 during a search and index 0 otherwise,
        // and leaves the icon alone when there are fewer than two sprites.
        widget.FormButtonSpriteArray = [Icons.Search, Icons.Close];
        widget.FollowNameSearchInputFiled = Kit.TextField("FRIEND_SEARCH_PLACEHOLDER", SearchDigits)
            .Named("FollowNameSearch");
        // Rune.IsDigit takes decimal digits of any script, full-width ones included, and the comma
        // lets a grouped id such as 1,234 be entered. The text reaches the owner unparsed.
        widget.FollowNameSearchInputFiled.Accepts = rune => System.Text.Rune.IsDigit(rune) || rune.Value == ',';
        widget.SearchButtonIcon = Kit.Icon(Icons.Search, 38).Named("SearchIcon").Tinted(Theme.BrightGold);
        widget.SearchButton = Kit.PictureButton(Surfaces.RoundButton)
            .Named("SearchButton")
            .Size(Theme.ButtonHeight)
            .Showing(widget.SearchButtonIcon);
        widget.CurrentFollowGuiNumber = Number("CurrentFollow");
        widget.MaxFollowGuiNumber = Number("MaxFollow");
        widget.FollowerGuiNumber = Number("Follower");
        // The list starts below the search bar and the counts: 84 + 56 + 8 = 148 from the top.
        widget.ScrollRect = Kit.ScrollView().Named("FollowList").Fill(top: SearchHeight + CountsHeight + 8);
        root.Add(
            widget
                .FollowNameSearchInputFiled.Fill(right: Theme.ButtonHeight + Theme.Gap)
                .Tall(Theme.ButtonHeight)
                .Top(),
            widget.SearchButton.Right().Top(),
            Kit.Row(spacing: 6)
                .Named("Counts")
                .FillX()
                .Tall(CountsHeight)
                .Top(SearchHeight)
                .Add(
                    Kit.Caption("FRIEND_FOLLOW_COUNT").AlignRight().Size(110, 40),
                    widget.CurrentFollowGuiNumber.Size(56, 40),
                    Kit.Caption("FRIEND_FOLLOW_LIMIT").Size(24, 40),
                    widget.MaxFollowGuiNumber.Size(56, 40),
                    Kit.Caption("FRIEND_FOLLOWER_COUNT").AlignRight().Size(140, 40),
                    widget.FollowerGuiNumber.Size(72, 40)
                ),
            widget.ScrollRect
        );
        return widget;
    }

    private static GuiNumber Number(string name)
    {
        var number = Kit.GlyphNumber(30, SpriteTextAlignment.Left).Named(name);
        // SetDataApply_ assigns only Value, so the grouping of digits depends on the formatter
        // attached here.
        number.FormatEvent = OnValueFormat;
        return number;
    }
}
