/*
 * Fills the deck panel from a saved deck and passes on the clicks of its buttons. SetDeckData is
 * the entry: it keeps the index and the deck, then writes the name, the element colour, the
 * evoker's picture, the card count and the cost bars. Owners hook their actions on with the Set
 * methods and hide the buttons they have no use for. OnCreate has to run before
 * SetUIOrganizeButton, which depends on the label position recorded there.
 */
using Client.DataModel;
using Client.Evoker;
using Kavo.UI;
using Kavo.Utility;
using Server.Common;

namespace Client.Scenes.Home.Card;

/// <summary>The large panel of a deck carousel: the deck's evoker, name, card count and costs, and its buttons.</summary>
public sealed partial class UIDeckInfomation : Component
{
    public const int ViewCardMax = 3;

    /// <summary>The cards of one cost at which its bar is full.</summary>
    public const int MaxGaugeSizeCount = 8;

    /// <summary>
    /// Also the highest cost with a bucket of its own, since costs start at 1: BucketOf clamps to 1
    /// to 6 and returns 0 to 5. A change here alters the gauges built by Create, each of which
    /// needs a badge.
    /// </summary>
    public const int GaugeCount = 6;
    public const float MaxGaugeHeight = 85;

    private const int LowestBucketAf = 1;
    private const float BackgroundAlpha = 0.45f;

    public float CardChangeSecond { get; set; } = 3;

    /// <summary>
    /// Where the organise label rests beside its icon, recorded by OnCreate. SetUIOrganizeButton
    /// takes its X from here to undo the centring.
    /// </summary>
    public Vector3 OrganizeLabelInitPos { get; private set; }

    public int Index { get; private set; }

    public gv.UserDeck? DeckData { get; private set; }

    public Rect RectTransform { get; private set; } = null!;

    /// <summary>The evoker's picture now shown, which the panel owns.</summary>
    public Illust? EvokerIllust { get; private set; }

    /// <summary>The bucket of a cost: 1 or less, each of 2 to 5, and 6 or more.</summary>
    public static int BucketOf(int af) => Math.Clamp(af, LowestBucketAf, GaugeCount) - LowestBucketAf;

    /// <summary>A bar's height for so many cards.</summary>
    public static float GaugeHeightOf(int count) => Math.Clamp(count / (float)MaxGaugeSizeCount, 0, 1) * MaxGaugeHeight;

    /// <summary>A name that fits the panel: cut short, with an ellipsis, when it is too long.</summary>
    public static string ShortDeckName(string name) => GameData.OmittedString(name, DefineHome.ShortMaxDeckNameLength);

    /// <summary>
    /// With a null deck the index and the null are kept, but the controls go on showing what they
    /// showed before.
    /// </summary>
    public void SetDeckData(int index, gv.UserDeck? deck)
    {
        (Index, DeckData) = (index, deck);
        if (deck is null)
        {
            return;
        }

        NameLabel.Text = ShortDeckName(deck.DeckName);
        EvokerBackGround.Color = DefineHome
            .ElementColors[GameData.EvokerIdToElement(deck.EvokerId)]
            .WithAlpha(BackgroundAlpha);
        ShowIllust(deck.CostumeId);
        // Counts the ids in the deck, whether or not their copies can still be found. The bars
        // count only copies that are found, so together they may show fewer cards than this
        // number.
        ShowCardCount(deck.MonsterUniqueIdList.Length);
        ShowAfGauges(deck);
    }

    /// <summary>
    /// Adds the action to those already hooked on, as the next four methods do. Calling it twice on
    /// one panel makes a single click run both actions.
    /// </summary>
    public void SetDeck(Action action) => OrganizeButton.Clicked += action;

    public void SetCostumeChange(Action action) => CostumeChangeButton.Clicked += action;

    public void SetDeckRename(Action action) => DeckRenameButton.Clicked += action;

    public void SetDeckView(Action action) => DeckViewButton.Clicked += action;

    public void SetMenuOpen(Action action) => MenuButton.Clicked += action;

    /// <summary>
    /// Switches the button's own node, which has the caption as a child, so the word disappears
    /// with it.
    /// </summary>
    public void SetMenuButtonActive(bool value) => MenuButton.Node.SetActive(value);

    public void SetCostumeChangeButtonActive(bool value) => CostumeChangeButton.Node.SetActive(value);

    public void SetDeckRenameButtonActive(bool value) => DeckRenameButton.Node.SetActive(value);

    public void SetDeckViewButtonActive(bool value) => DeckViewButton.Node.SetActive(value);

    public void SetOrganizeButtonActive(bool value) => OrganizeButton.Node.SetActive(value);

    /// <summary>Shows the organise button's icon, or centres its caption alone.</summary>
    public void SetUIOrganizeButton(bool withIcon, string caption)
    {
        OrganizeButtonOnImage.Node.SetActive(withIcon);
        OrganizeButtonOnLabel.Text = caption;
        var position = OrganizeButtonOnLabel.Node.LocalPosition;
        // Only X changes. Without an icon the label moves to the middle; with one it returns to
        // the recorded place, so the method can be called repeatedly in either direction.
        OrganizeButtonOnLabel.Node.LocalPosition = position with { X = withIcon ? OrganizeLabelInitPos.X : 0 };
        OrganizeButtonOnLabel.Styled(OrganizeButtonOnLabel.Style with { Justify = withIcon ? 1 : 0.5f });
    }

    protected override void OnCreate()
    {
        // The cast holds because Create attaches the component to a page group, which is a Rect.
        RectTransform = (Rect)Node;
        MaxDeckCountGuiNumber.Value = Defines.MaxDeckCard;
        OrganizeLabelInitPos = OrganizeButtonOnLabel.Node.LocalPosition;
    }

    protected override void OnDestroy() => EvokerBackGround.Sprite = null;

    /// <summary>
    /// The old picture goes in and the new one is kept, so that the next call can replace it in
    /// turn.
    /// </summary>
    private void ShowIllust(long costumeId) =>
        EvokerIllust = EvokerBustUp.Replace(EvokerIllust, EvokerIllustParent, costumeId);

    /// <summary>
    /// A deck one card short and a deck one card over both use the warning number, each with its
    /// own alert; an exact deck uses the plain number and has no alert.
    /// </summary>
    private void ShowCardCount(int count)
    {
        var isOver = count > Defines.MaxDeckCard;
        var isMissing = count < Defines.MaxDeckCard;
        OverAlertGroup.SetActive(isOver);
        MissingAlertGroup.SetActive(isMissing);
        var shown = isOver || isMissing ? OverDeckCountGuiNumber : MyDeckCountGuiNumber;
        // Picks the number that was not chosen. It must be switched off, because both lie on the
        // same spot.
        var hidden = shown == MyDeckCountGuiNumber ? OverDeckCountGuiNumber : MyDeckCountGuiNumber;
        shown.Node.SetActive(true);
        hidden.Node.SetActive(false);
        shown.Value = count;
    }

    private void ShowAfGauges(gv.UserDeck deck)
    {
        var counts = new int[GaugeCount];
        foreach (var uniqueId in deck.MonsterUniqueIdList)
        {
            // An id whose copy is no longer there is left out of the bars.
            if (gv.findMonsterWithUniqueId(uniqueId) is { } copy)
            {
                // A cost of 0 or 1 lands in entry 0, a cost of 3 in entry 2, and a cost of 9 is
                // clamped to 6 and lands in entry 5.
                counts[BucketOf(copy.Af)]++;
            }
        }
        foreach (var (bar, count) in counts.Index())
        {
            // Four cards fill half the bar, 42.5 of 85; eight or more fill it, and none gives
            // zero.
            AfGaugeTransforms[bar].Height = GaugeHeightOf(count);
            AfGaugeNumbers[bar].Value = count;
            // The number is hidden at zero, so that an empty cost shows just its well and badge.
            AfGaugeNumbers[bar].Node.SetActive(count > 0);
        }
    }
}
