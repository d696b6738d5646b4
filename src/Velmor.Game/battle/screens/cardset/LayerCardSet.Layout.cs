/*
 * Builds the node tree of the battle's card screen: two canvases under one camera, one for the
 * board and one for the hands, with inner canvases sorted in among the cards. Create attaches the
 * layer to a new node and runs Build, which makes the canvases first, fills them through
 * BuildBoard and BuildControls, and then adds a locator for each side. Nodes needed later are kept
 * in LayerContext or in members of the layer as they are made. Side 0 is the player's own and side
 * 1 the opponent's.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerCardSet
{
    // Each card is a canvas of its own, from order 1000 on the field to 9000 and more in the player's fingers.
    private const int BoardOrder = 100;
    /// <summary>
    /// Higher than BoardOrder, so that the canvas of the hands sorts over the one of the board.
    /// </summary>
    private const int HandOrder = 110;
    private const float NoCardWidth = 124;
    private const float NoCardHeight = 46;
    private const float NoCardY = -24;
    private const float NoCardTextSize = 26;
    /// <summary>
    /// Puts the evoke order marks and the target arrow over a field card at 1000, but under the
    /// controls at 7000.
    /// </summary>
    private const int AboveFieldCardsOrder = 1998;
    private const int ControlsOrder = 7000;
    private const int MaskOrder = 8000;
    /// <summary>
    /// Over the mask at 8000, so that the card info stays readable while a target is chosen, yet
    /// under a card in the fingers at 9000.
    /// </summary>
    private const int CardInfoOrder = 8500;

    /// <summary>
    /// CreateLocator names each foot by its index in this array, so CardSetPlan.FeetOf must list
    /// the places in the same order, and a fourth foot would run past the end. The centres given to
    /// TaskCardSetPlaces follow this order too.
    /// </summary>
    private static readonly BattleFieldPlace[] FieldPlaces =
    [
        BattleFieldPlace.L,
        BattleFieldPlace.R,
        BattleFieldPlace.C,
    ];

    public static IPart Create(LayoutContext context)
    {
        var layer = new Node("CardSet").Attach<LayerCardSet>();
        layer.Build();
        return layer;
    }

    /// <summary>
    /// The group gets an inner canvas, so its children sort by the given order and not by that of
    /// the canvas they are added to.
    /// </summary>
    private static Canvas Above(string name, int order) =>
        Kit.Group(name).Fill().Attach(Canvas.Inner(GameHelper.Layer4, order));

    /// <summary>Placed cards and their glows fade with the board, to leave the field to the monsters.</summary>
    private static Locator CreateLocator(int side, Node board, Node cards)
    {
        var locator = new Locator
        {
            Canvas = Kit.Group("Flying").Fill(),
            Storage = Kit.Group("Storage").Fill().Hidden(),
            Glow = Kit.Group("Glows").Fill(),
            Hand = Kit.Group("Hand").Fill(),
            Field = Kit.Group("Field").Fill(),
            Topmost = Kit.Group("Topmost").Fill(),
            Places =
            [
                .. CardSetPlan
                    .FeetOf(side)
                    .Select((foot, place) => Kit.Group($"Place{FieldPlaces[place]}").At(foot.X, foot.Y)),
            ],
        };
        var name = side == 0 ? "Own" : "Opponent";
        // The parent is the root of the main canvas, which carries MainCanvasGroup, and not
        // LayerContext.Board. A change made to Board alone therefore does not reach the placed
        // cards.
        board.Add(Kit.Group(name).Fill().Add([.. locator.Places, locator.Glow, locator.Field]));
        // These groups hang under CardCanvasGroup instead, so the hand and the flying cards keep
        // their alpha while the board fades.
        cards.Add(Kit.Group(name).Fill().Add(locator.Canvas, locator.Storage, locator.Hand, locator.Topmost));
        return locator;
    }

    private static Image Slot(int side, BattleFieldPlace place)
    {
        var (centre, size) = (CardSetPlan.CentreOf(side, place), Defines.BattleCardSize);
        var color = side == 0 ? Theme.Own : Theme.Opponent;
        var letter = Kit.Title(size: 52).Saying(Defines.BattleFieldPlaceNames[place]).Fill();
        letter.BottomTint = Color.Gray;
        var slot = Kit.Well(size.X, size.Y)
            .Named($"Slot{place}")
            .Faded(0.7f)
            .At(centre.X, centre.Y)
            .Add(
                Kit.Halo(color.WithAlpha(0.3f)).Fill(x: 8, y: 8),
                letter.Tinted(color.Lighter(0.2f).WithAlpha(0.8f)),
                UIBuffByField.Create(side, place).Top(10)
            );
        // Of the slots, just the player's own carry a UIArea, so a hit on an opponent's slot finds
        // no area in it.
        return side == 0 ? slot.Add(UIArea.Create(place)) : slot;
    }

    private static GuiMask CreateTargetMask() =>
        GuiMask
            .Create()
            .Set(mask => mask.DefaultColor = Theme.Scrim)
            .Add(
                Kit.Picture(Surfaces.Ribbon)
                    .Size(Screen.Width, 96)
                    .Bottom(100)
                    .Add(
                        Kit.Heading("BATTLE_CHOOSE_TARGET", 30).At(0, 17),
                        Kit.Text("BATTLE_CHOOSE_TARGET_CANCEL", 22).At(0, -20)
                    )
            );

    private static LegacyAnimator CreateReverseCard()
    {
        // Card, flash and words all start hidden. The clips switch them on and off, so nothing
        // shows until one is played.
        var card = Kit.RawPicture(CardFace.Back).Size(Defines.BattleCardSize.X, Defines.BattleCardSize.Y).Hidden();
        var flash = Kit.Glow(Theme.Warning, 320).Hidden();
        // The words stand on a plate the width of the card, so that they stay on the card they speak of.
        var words = Kit.Plate(NoCardWidth, NoCardHeight)
            .Named("NoCard")
            .CenterY(NoCardY)
            .Add(Kit.Title("BATTLE_BURST_FAILED", NoCardTextSize).Tinted(Theme.Warning).Fill(x: 4))
            .Hidden();
        // CoroutineNoCard_ plays the two clips in turn. The first slides the card back in from 480
        // to the middle within 0.2 seconds. The second shakes it by 7 degrees either way until
        // 0.16, swells it to 1.3 and has it gone at 0.35, while the words land at 0.12 and fade
        // out by 0.75. The first clip sets alpha and scale to 1 at its start because the second
        // leaves them at 0 and 1.3; without that, the next failed burst would slide in an unseen
        // card.
        return Kit.Group("ReverseCard")
            .At(0, -228)
            .Add(flash, card, words)
            .Attach<LegacyAnimator>()
            .Add(
                Clip.Named(BurstDrawClip)
                    .On(card)
                    .Active((0, true))
                    .Alpha((0, 1))
                    .Scale((0, 1))
                    .X((0, 480), (0.2, 0, Ease.Out)),
                Clip.Named(NoCardClip)
                    .On(card)
                    .Rotate((0, 0), (0.04, 7), (0.1, -7), (0.16, 0))
                    .Scale((0.12, 1), (0.35, 1.3, Ease.Out))
                    .Alpha((0.12, 1), (0.35, 0))
                    .Active((0, true), (0.35, false))
                    .On(flash)
                    .Active((0, true), (0.6, false))
                    .Alpha((0, 0), (0.15, 1), (0.6, 0))
                    .On(words)
                    .Active((0, false), (0.12, true), (0.75, false))
                    .Scale((0.12, 1.6), (0.25, 1, Ease.OutBack))
                    .Alpha((0.6, 1), (0.75, 0))
            );
    }

    private void Build()
    {
        var camera = Kit.UICamera();
        var main = LayerContext.MainCanvas = Canvas.Create("Main", BoardOrder, camera);
        var cards = LayerContext.CardCanvas = Canvas.Create("Cards", HandOrder, camera);
        // Each canvas has a group of its own, so that the board can be faded apart from the hands.
        LayerContext.MainCanvasGroup = main.Node.Attach<CanvasGroup>();
        LayerContext.CardCanvasGroup = cards.Node.Attach<CanvasGroup>();
        DetachCameras = [camera];
        Node.Add(camera, main, cards);

        // This must follow the creation of the canvases, and it adds the mat and the board to the
        // main canvas before the card groups of either side.
        BuildBoard(main);
        BuildControls(main, cards);
        // The index is the side, 0 for the player and 1 for the opponent, and has to match the
        // argument of CreateLocator.
        LayerContext.CardLocators = [CreateLocator(0, main.Node, cards.Node), CreateLocator(1, main.Node, cards.Node)];

        RootTask = Node.Attach<TaskManager>();
        // This list is taken once, so it must come after all the building above; a widget added
        // later would be missing from it. Inactive nodes are included because parts such as the
        // storage start hidden.
        RootTask.PreloadNodes = [.. Node.GetAllInChildren<CardSetWidget>(includeInactive: true)];
    }

    private void BuildBoard(Canvas main)
    {
        CardSetPlaces = TaskCardSetPlaces.Create([.. FieldPlaces.Select(place => CardSetPlan.CentreOf(0, place))]);
        CardSetVariable = TaskCardSetVariable.Create();
        P2CardLayout = TaskP2CardLayout.Create(CardSetPlan.FeetOf(1));
        LayerContext.Board = Kit.Group("Board")
            .Fill()
            .Add(CardSetPlaces)
            .Add(FieldPlaces.Select(place => Slot(0, place)))
            .Add(FieldPlaces.Select(place => Slot(1, place)))
            .Add(CardSetVariable, P2CardLayout, TaskEmotionBalloon.Create().At(0, 380));
        main.Add(
            Kit.Picture(PlayMat.Sprite).Named("Mat").Fill(),
            LayerContext.Board,
            Above("Marks", AboveFieldCardsOrder)
                .Add(
                    TaskEvokeOrder.Create(PlayerData.FirstOrder),
                    TaskEvokeOrder.Create(PlayerData.SecondOrder),
                    TargetArrow = TaskTargetArrow.Create()
                )
        );
    }

    private void BuildControls(Canvas main, Canvas cards)
    {
        FixButton = TaskFixButton.Create().At(CardSetPlan.FixButton.X, CardSetPlan.FixButton.Y);
        // A click does not fix the placement by itself. It reports ButtonId.Fix, which
        // FixWhenClicked looks for in AcceptedButtonId when a state runs.
        LayerContext.FixButton = FixButton.Button.Sends(OnButtonClicked, ButtonId.Fix);
        LayerContext.MenuButton = Kit.IconButton(Icons.Menu).Named("MenuButton").Sends(OnButtonClicked, ButtonId.Menu);
        LayerContext.DataButton = Kit.IconButton(Icons.Search)
            .Named("DataButton")
            .Sends(OnButtonClicked, ButtonId.Data);
        LayerContext.CardSetBanner = Kit.Group("Banner").Fill().Add(PhaseInfo = UIPhaseInfo.Create());
        LayerContext.ReverseCardAnimator = CreateReverseCard();
        LayerContext.CardSetMask = CreateTargetMask();

        // The banner, the fix button and the failed burst belong to the main canvas and fade with
        // the board. The data and menu buttons have the same order but sit on the cards canvas,
        // under its own group.
        main.Add(
            Above("Controls", ControlsOrder)
                .Add(LayerContext.CardSetBanner, FixButton, LayerContext.ReverseCardAnimator)
        );
        cards.Add(
            Above("Buttons", ControlsOrder)
                .Add(LayerContext.DataButton.At(-282, 388), LayerContext.MenuButton.At(282, 388)),
            Above("TargetMask", MaskOrder).Add(LayerContext.CardSetMask),
            Above("Info", CardInfoOrder).Add(CardInfo = TaskCardInfo.Create())
        );
    }
}
