using System.Diagnostics;
using System.Text.Json;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BootUp;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.Card;
using Kavo.Foundation;
using Kavo.UI;
using Server.Common;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>
/// A returning player's road through the game, as a journey's scripts: the title, the home and a practice battle, each
/// timed until it shows and then measured while it stands idle; then the battle is played out, and home reached again.
/// Each script prints its <see cref="RoadCosts"/>.
/// </summary>
internal static class ScreenRoad
{
    public const string Title = "title";
    public const string Home = "home";
    public const string Battle = "battle";
    public const string Cards = "cards";

    public const string Organiser = "organiser";

    /// <summary>The owned copies that the returning player's collection holds, at least.</summary>
    private const int CollectionCopies = 600;

    /// <summary>The pages of a card grid that are turned before it is measured.</summary>
    private const int PagesTurned = 4;

    private const float PageFlick = 200;

    /// <summary>The frames that are measured on each screen, after those of the warm-up.</summary>
    private const int IdleFrames = 300;

    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// The frames that the window draws before a tap is timed: a player taps a screen that stands drawn, so the time
    /// of drawing it whole for the first time belongs to no start.
    /// </summary>
    private const int SettleFrames = 10;

    /// <summary>
    /// A first start: agrees to the terms, downloads the content and closes the greetings, so that the next start is a
    /// returning player's.
    /// </summary>
    public static void FirstStart(Player player)
    {
        player.BootGame(hasPlayedTutorial: true);
        player.AnswerStartUp(SceneNames.Home);
        player.CloseGreetings();
        player.WaitForHomeTop();
        FillTheCollection(player);
        Report([]);
    }

    /// <summary>Gives the account copies of every card until it owns enough of them; the next login brings them.</summary>
    private static void FillTheCollection(Player player)
    {
        var cards = GameData.UnitTable?.Records ?? [];
        var perCard = CollectionCopies / Math.Max(cards.Count - 1, 1) + 1;
        foreach (var card in cards.Skip(1))
        {
            player.Backend.Give(gv.Instance.My.Id, ItemType.Card, card.Id, perCard);
        }
    }

    /// <summary>A returning player's start, from the cold process to the title, the home and a practice battle.</summary>
    public static void EverydayStart(Player player)
    {
        using var process = Process.GetCurrentProcess();
        var title = TimeToShow(
            player,
            process.StartTime,
            () => player.BootGame(),
            () => Stage.Find<SceneBootUp>() is not null
        );
        // The backend must run inside the measured process, as it does in the game that ./play starts.
        _ = player.Backend;
        player.WaitForTitle();
        List<ScreenCosts> screens = [MeasureIdle(player, Title, title)];

        var home = TimeTapToShow(player, "Start", () => Stage.Find<LayerHomeTop>() is not null);
        player.CloseGreetings();
        player.WaitForHomeTop();
        screens.Add(MeasureIdle(player, Home, home));
        screens.Add(MeasureCardList(player));

        player.ChoosePracticeDecks();
        var battle = TimeTapToShow(player, NewPlayer.PracticeConfirm, () => Stage.Find<LayerStart>() is not null);
        player.WaitForPlacement();
        screens.Add(MeasureIdle(player, Battle, battle));

        PlayOutAndGoHome(player);
        screens.Add(MeasureOrganiser(player));
        Report(screens);
    }

    /// <summary>The collection, from the tap on the card list's tab until it shows, idle; then home again.</summary>
    private static ScreenCosts MeasureCardList(Player player)
    {
        player.Tap("MenuCard");
        CloseTip(player);
        player.WaitForLayer<LayerHomeDeckList>();
        var cards = TimeTapToShow(player, nameof(LayerCardTopButtonId.CardList), () =>
            Stage.Find<LayerHomeCardList>() is { Interactable: true }
        );
        CloseTip(player);
        var list = player.WaitForLayer<LayerHomeCardList>();
        player.WaitUntil(() => list.PagingPossessionCards.CardModelList is not null);
        TurnPages(player, list.PagingPossessionCards);
        var costs = MeasureIdle(player, Cards, cards);
        player.Tap("MenuHome");
        player.WaitForHomeTop();
        return costs;
    }

    /// <summary>Closes the tip that a screen shows on its first visit.</summary>
    private static void CloseTip(Player player)
    {
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.TapText("OK");
    }

    /// <summary>From the home top to the organiser of the first deck, whose grid is paged through before it is measured.</summary>
    private static ScreenCosts MeasureOrganiser(Player player)
    {
        var showsNotice = PreparationVisits.ShowsSeasonNotice;
        player.Tap(NewPlayer.ArenaButton);
        player.WaitFor<LayerHomeBattlePreparation>(2 * Player.Patience);
        if (showsNotice)
        {
            player.CloseSeasonNotice();
            player.WaitUntil(() => !player.SeesText(PreparationVisits.SeasonNoticeText));
        }
        player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
        player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
        player.WaitForDeckList();
        var start = TimeTapToShow(player, "DeckOrganize", () =>
            Stage.Find<LayerHomeDeckOrganize>() is { Interactable: true }
        );
        TurnPages(player, Stage.Find<LayerHomeDeckOrganize>()!.PagingPossessionCards);
        return MeasureIdle(player, Organiser, start);
    }

    /// <summary>Flicks the grid on by a page at a time, each to the next page, as a player leafs through it.</summary>
    /// <exception cref="PlaytestException">The collection fills too few pages, or a flick leaves the page as it was.</exception>
    private static void TurnPages(Player player, TaskPagingPossessionCards grid)
    {
        if (grid.ContentPageCount <= PagesTurned)
        {
            throw new PlaytestException(
                $"The grid holds {grid.ContentPageCount} pages; the bench turns {PagesTurned}."
            );
        }
        for (var page = 1; page <= PagesTurned; page++)
        {
            var from = player.PointOf(grid);
            player.Flick(from, from + new System.Numerics.Vector2(-PageFlick, 0));
            player.WaitUntil(() => grid.CurrentState == TaskPagingPossessionCards.State.Idle);
            if (grid.CurrentPage != page)
            {
                throw new PlaytestException($"A flick to page {page} of the grid left it at page {grid.CurrentPage}.");
            }
        }
    }

    /// <summary>Plays the battle to its end and returns home, as the window plays, so that the peak covers them too.</summary>
    private static void PlayOutAndGoHome(Player player)
    {
        player.RunsAsTheWindow = true;
        player.PlayUntilDecided();
        player.WaitForResult();
        player.LeaveResult();
        player.CloseGreetings();
        player.WaitForHomeTop();
        player.RunsAsTheWindow = false;
    }

    /// <summary>
    /// Taps the button, once it takes taps and the screen stands drawn, and times the way to the screen that it asks for.
    /// </summary>
    /// <param name="tapping">Called just before the tap, as the time starts.</param>
    internal static double TimeTapToShow(Player player, string button, Func<bool> isPresent, Action? tapping = null)
    {
        var point = player.PointOf(button);
        player.Measure(SettleFrames);
        return TimeToShow(
            player,
            DateTime.Now,
            () =>
            {
                tapping?.Invoke();
                player.TapAt(point);
            },
            isPresent
        );
    }

    /// <summary>
    /// Asks for a screen and runs frames as the game's window does until the first frame that shows it: one drawn
    /// with the screen present and the overlay of the change no longer covering it. Returns the seconds from the
    /// moment given.
    /// </summary>
    private static double TimeToShow(Player player, DateTime from, Action ask, Func<bool> isPresent)
    {
        player.RunsAsTheWindow = true;
        ask();
        player.WaitUntil(() => isPresent() && TransitionController.ITransition.GetRatio() < 1, 2 * Player.Patience);
        var seconds = (DateTime.Now - from).TotalSeconds;
        player.RunsAsTheWindow = false;
        return seconds;
    }

    private static ScreenCosts MeasureIdle(Player player, string screen, double startSeconds)
    {
        var frames = player.Measure(IdleFrames);
        using var process = Process.GetCurrentProcess();
        var workingSet = process.WorkingSet64 / BytesPerMegabyte;
        var heap = GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        return new ScreenCosts(screen, startSeconds, frames, heap, workingSet);
    }

    /// <remarks>
    /// The system counts the peak lazily, so that it may trail a working set read a moment before; the larger stands.
    /// </remarks>
    private static void Report(List<ScreenCosts> screens)
    {
        using var process = Process.GetCurrentProcess();
        var peak = screens
            .Select(screen => screen.WorkingSetMegabytes)
            .Append(process.PeakWorkingSet64 / BytesPerMegabyte)
            .Max();
        Console.Write(JsonSerializer.Serialize(new RoadCosts(screens, peak)));
    }
}
