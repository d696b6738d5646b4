/*
 * Shows one deck of the strip as a button with the costume's icon, or a plus where there is no
 * deck. Create stacks the plate, icon, halo and alert mark inside the button and attaches the
 * component; Initialize then binds the index and the click and chooses between deck and plus. The
 * owner marks the chosen icon through SetSelect.
 */
using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>One deck in the strip under a deck carousel, or the plus that stands for a deck yet to be made.</summary>
public sealed class UIDeckSelectIcon : Component
{
    /// <summary>
    /// Six icons with the strip's spacing of 8 take 592 units.
    /// </summary>
    public const float IconSize = 92;

    private const string AlertMark = "!";

    public required Image IconImage { get; init; }
    public required Button IconButton { get; init; }
    public required Image SelectImage { get; init; }
    public required Image AlertImage { get; init; }
    public required Image BackImage { get; init; }
    public Sprite PlusSprite { get; init; } = Icons.Plus;

    /// <summary>The background of a deck, then that of the plus.</summary>
    public IReadOnlyList<Sprite> BackSprites { get; init; } = [Surfaces.GoldPlate, Surfaces.Well];

    public int Index { get; private set; }

    public static Template Template { get; } = new("DeckIcon", () => Create());

    public static UIDeckSelectIcon Create()
    {
        var back = Kit.Picture(Surfaces.GoldPlate).Named("Plate").Fill();
        var icon = Kit.Icon(null, IconSize - 14).Named("Icon");
        var select = Kit.Halo(Theme.BrightGold).Named("Select").Hidden();
        // The negative offsets push the mark 6 units out over the corner, so that it covers less
        // of the icon.
        var alert = Kit.Badge(out var mark).Named("Alert").Right(-6).Top(-6).Hidden();
        mark.Saying(AlertMark);
        var button = Kit.BareButton().Named("DeckIcon").Size(IconSize).Showing(back, icon, select, alert);
        return button.Node.Attach(
            new UIDeckSelectIcon
            {
                IconImage = icon,
                IconButton = button,
                SelectImage = select,
                AlertImage = alert,
                BackImage = back,
            }
        );
    }

    /// <summary>Shows a deck, or the plus when there is none.</summary>
    public void Initialize(int index, gv.UserDeck? deck, Action onTouch, long targetEvokerId)
    {
        Index = index;
        // Adds a handler without removing an earlier one, so call Initialize once per icon, or one
        // touch will run several actions.
        IconButton.Clicked += onTouch;
        if (deck is null)
        {
            IconImage.Sprite = PlusSprite;
            // The plus takes the size of its own sprite. Tint and size are set only in this
            // branch; a deck's icon keeps those given by Create.
            IconImage.Tinted(Theme.Gold).Rect.Size = PlusSprite.Size;
            BackImage.Sprite = BackSprites[1];
            AlertImage.Node.SetActive(false);
            return;
        }

        // Without a ModelHome the sprite is null and the icon stays empty.
        IconImage.Sprite = ModelHome.Instance?.CharIconMap[ModelHome.KeyOf(deck.CostumeId)];
        BackImage.Sprite = BackSprites[0];
        // Any count but the exact one raises the mark, too many cards as well as too few.
        var isIncomplete = deck.MonsterUniqueIdList.Length != Defines.MaxDeckCard;
        // A target of 0 means that no evoker is asked for, and the comparison is skipped.
        var isOtherEvoker = targetEvokerId != 0 && targetEvokerId != deck.EvokerId;
        AlertImage.Node.SetActive(isIncomplete || isOtherEvoker);
    }

    public void SetSelect(bool isSelect) => SelectImage.Node.SetActive(isSelect);

    protected override void OnDestroy()
    {
        IconImage.Sprite = null;
        BackImage.Sprite = null;
    }
}
