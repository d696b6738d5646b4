/*
 * Builds a scene with two independent previews on one canvas: a state machine that opens a book
 * and shows card backs, and a clip player that works through a list. Create attaches the component
 * to a bare node and then calls Build, which fills the properties that the click handlers and
 * OnFrame rely on. The count and rarity buttons change GachaAnimator and go through Replay, which
 * hands the new values to the state machine and rewrites the label. The clip buttons go straight
 * to AnimationController. The state stack serves the exit transition alone.
 */
using Client.DataModel;
using Client.Scenes.Home.Card;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.Home.SandBox;

/// <summary>
/// The developers' preview of the summon's animations, without a server: the grimoire's opening for a chosen number
/// of cards and kind of grimoire, and a list of clips played one after another.
/// </summary>
public sealed class SandBoxScene : Component
{
    public const string SceneName = "SandBox_Summon";
    /// <summary>
    /// Slot 0 is the lone card and slots 1 to 11 serve a draw of many, so this must stay one above
    /// the largest entry of Counts.
    /// </summary>
    public const int CardBackCount = 12;

    private const float FadeSeconds = 0.25f;
    private const float BookSize = 260;
    private const float FlipSeconds = 0.22f;
    private const string OpenState = "gacha@open_background";
    private const string EndState = "gacha_staging_end";
    private static readonly int[] Counts = [1, 5, 11];
    /// <summary>
    /// A name may repeat here: four plays come from three clips, as Build makes one clip for each
    /// distinct name.
    /// </summary>
    private static readonly string[] ClipNames = ["glow", "spin", "glow", "settle"];

    private readonly StateStack _sm = new(4);
    private Image[] _books = [];

    public SandBoxGachaAnimator GachaAnimator { get; private set; } = null!;
    public SandBoxAnimationController AnimationController { get; private set; } = null!;
    public Label SettingsLabel { get; private set; } = null!;

    public static SandBoxScene Create(LayoutContext context)
    {
        var root = new Node(SceneName);
        var scene = root.Attach<SandBoxScene>();
        var camera = Kit.UICamera();
        var canvas = Canvas.Create("SandBox", 0, camera);
        root.Add(Kit.BackdropCamera("BackgroundCamera"), camera, canvas.Node);
        scene.Build((Rect)canvas.Node);
        return scene;
    }

    /// <summary>Another count of cards, then the presentation again.</summary>
    public void OnClickCount()
    {
        // Steps to the next entry and wraps: 11 is at index 2, and (2 + 1) % 3 gives index 0, a
        // count of 1. A count that is not in the list has index -1 and so also lands on the first
        // entry.
        GachaAnimator.Count = Counts[(Array.IndexOf(Counts, GachaAnimator.Count) + 1) % Counts.Length];
        Replay();
    }

    /// <summary>Another kind of grimoire, then the presentation again.</summary>
    public void OnClickRarity()
    {
        // Adding 1 works because the enum's values run from 1 to 4 without a gap; Kizuna, the
        // last, wraps to Bronze.
        GachaAnimator.Rarity = GachaAnimator.Rarity == Rarity.Kizuna ? Rarity.Bronze : GachaAnimator.Rarity + 1;
        Replay();
    }

    public void OnClickExit()
    {
        // Once the stack holds more than one state, further clicks push nothing, so repeated
        // clicks cannot keep piling up transitions.
        if (_sm.Count <= 1)
        {
            SharedStateDelegates.PushStateTransition(_sm, SceneNames.DebugMenu, FadeSeconds);
        }
    }

    protected override void OnFrame()
    {
        // The transition that OnClickExit pushes advances only through this tick.
        _sm.Tick();
        // The kind is read back from the state machine, not from GachaAnimator.Rarity, so the book
        // changes only when a replay has handed the new kind over. Without an animator the 0 hides
        // all the books.
        ShowBookOf(GachaAnimator.Animator?.GetInteger(SandBoxGachaAnimator.RarityParameter) ?? 0);
    }

    /// <summary>The book of the kind that the presentation was given.</summary>
    private void ShowBookOf(int rarity)
    {
        foreach (var (i, book) in _books.Index())
        {
            // Kinds count from 1 and books from 0: Gold is 3 and shows the book at index 2. A kind
            // with no book at its index leaves all of them hidden.
            book.Node.SetActive(i == rarity - 1);
        }
    }

    private void Replay()
    {
        GachaAnimator.OnClickReplay();
        ShowSettings();
    }

    private void ShowSettings() =>
        SettingsLabel.Text = GameData.FormatLocalizedText(
            "SANDBOX_SETTINGS",
            GachaAnimator.Count,
            GachaAnimator.Rarity
        );

    private void Build(Rect root)
    {
        // Slot order matters: SandBoxGachaAnimator picks backs by index, so the lone card has to
        // come first.
        var backs = Enumerable.Range(0, CardBackCount).Select(CardBack).ToArray();
        var books = HomeTopArt.Grimoires.Select(sprite => Kit.Icon(sprite, BookSize).Named("Grimoire")).ToArray();
        var book = Kit.Group("Book").Size(BookSize).CenterY(160).Add(Kit.Glow(Theme.Gold, BookSize * 1.6f)).Add(books);
        var cards = Kit.Group("Cards").Fill(x: 0, top: 0, bottom: 220).Add(backs);
        var staging = Kit.Group("Staging").Fill().Add(book, cards);
        var animator = staging.Attach<StateAnimator>();
        animator.Controller = BuildController(book, cards);
        _books = books;
        // Both properties are set in the initialiser, before the component is attached, because
        // its OnCreate replays the presentation and needs them by then.
        GachaAnimator = staging.Attach(new SandBoxGachaAnimator { Animator = animator, BackOpenCards = [.. backs] });

        var sigil = Kit.Sigil(Theme.Arcane, 200);
        var clips = Kit.Group("Clips").Size(200).Left(20).Top(20).Add(sigil);
        var player = clips.Attach<ClipPlayer>().Add([.. ClipNames.Distinct().Select(name => ClipOf(name, sigil))]);
        var sandBoxAnimation = clips.Attach(new SandBoxAnimation { Player = player, PlayAnimations = ClipNames });
        // With IsAutomatically off, the controller's OnFrame returns early and the list would move
        // on by the skip and replay buttons alone.
        AnimationController = clips.Attach(
            new SandBoxAnimationController { SandBoxAnimation = sandBoxAnimation, IsAutomatically = true }
        );

        SettingsLabel = Kit.Strong(size: 24).Named("Settings").FillX(Theme.Margin).Tall(40).Top(40);
        root.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Gold),
            staging,
            clips,
            Kit.BareButton().Named("Tap").Fill().Sends(GachaAnimator.OnTap),
            SettingsLabel,
            Kit.Grid(columns: 2, cellWidth: 280, cellHeight: Theme.TouchSize)
                .Named("Controls")
                .Bottom(Theme.Padding + Theme.ButtonHeight + Theme.Gap)
                .Add(
                    Kit.Button("SANDBOX_REPLAY").Named("Replay").Sends(Replay),
                    Kit.Button("SANDBOX_COUNT").Named("Count").Sends(OnClickCount),
                    Kit.Button("SANDBOX_RARITY").Named("Rarity").Sends(OnClickRarity),
                    Kit.Button("SANDBOX_CLIPS_REPLAY").Named("ClipsReplay").Sends(AnimationController.OnClickReplay),
                    Kit.Button("SANDBOX_CLIPS_SKIP").Named("ClipsSkip").Sends(AnimationController.OnClickSkip)
                ),
            Kit.Button("DEBUG_JUMP_EXIT").Named("Exit").Bottom(Theme.Padding).Sends(OnClickExit)
        );
        // Replay is not called during the build, so the label needs this first text; it must come
        // after SettingsLabel is assigned.
        ShowSettings();
    }

    private static Rect CardBack(int position)
    {
        var back = Kit.Plate(HomeCard.CardWidth, HomeCard.CardHeight)
            .Named($"CardBack{position}")
            .Add(
                Kit.Sigil(Theme.Gold.WithAlpha(0.7f), HomeCard.CardWidth * 0.8f),
                Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 140)
            )
            .Rect;
        // The places are worked out for a draw of 11, the slots left once the lone card at
        // position 0 is set aside; that one is drawn at 1.7 times the size.
        back.AnchoredPosition = LayerHomeStagingOpenGrimoire.PlaceOf(position, CardBackCount - 1);
        return back.Scaled(position == 0 ? 1.7f : 1);
    }

    /// <summary>The book comes in as the kind chosen and opens; each tap turns the backs, the last tap ends it.</summary>
    private static AnimatorController BuildController(Rect book, Rect cards)
    {
        // The cards are held at alpha 0 while the book comes in, so backs that a replay has
        // switched on stay unseen until the next clip.
        var bookIn = Clip.Named(SandBoxGachaAnimator.StartState)
            .On(book)
            .Scale((0, 0.2), (0.6, 1.1, Ease.Out), (1.0, 1))
            .Alpha((0, 0), (0.4, 1))
            .On(cards)
            .Alpha((0, 0));
        List<AnimatorState> states = [AnimatorState.Playing(bookIn).Then(OpenState)];
        // The book grows and fades out by 0.45 s while the cards fade in from 0.2 s to 0.6 s, so
        // the two overlap.
        var open = Clip.Named(OpenState)
            .On(book)
            .Scale((0, 1), (0.45, 1.5, Ease.In))
            .Alpha((0, 1), (0.45, 0))
            .On(cards)
            .Alpha((0.2, 0), (0.6, 1))
            .Scale((0.2, 0.8), (0.6, 1, Ease.Out));
        var opening = AnimatorState.Playing(open);
        // This step waits for the trigger that SandBoxGachaAnimator.OnTap sets, whereas the step
        // out of the first state names no condition.
        states.Add(opening.Then(EndState, 0, AnimatorCondition.Trigger(SandBoxGachaAnimator.TapTrigger)));
        // The end state plays no clip, but it has to be in the list because the transition above
        // names it.
        states.Add(new AnimatorState(EndState));
        return AnimatorController.Of(states);
    }

    /// <summary>
    /// A name without a case of its own gets the scale clip; "settle" does, shrinking from 1.3 to 1
    /// over 0.22 * 3 = 0.66 s.
    /// </summary>
    private static AnimationClip ClipOf(string name, Rect sigil) =>
        name switch
        {
            "glow" => Clip.Named(name).On(sigil).Alpha((0, 0.2), (0.5, 1), (1, 0.2)),
            "spin" => Clip.Named(name).On(sigil).Rotate((0, 0), (1.2, 360, Ease.InOut)),
            _ => Clip.Named(name).On(sigil).Scale((0, 1.3), (FlipSeconds * 3, 1, Ease.Out)),
        };
}
