using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Kavo.Foundation;

namespace Velmor.Playtest;

/// <summary>
/// A careless player: random taps on what takes them and on bare points, drags and back keys, seeded so that a fault
/// can be walked again. Every so often it heads home by back keys and close buttons alone, which must get there.
/// </summary>
public sealed class HomeWander(Player player, int seed)
{
    /// <summary>How many actions pass between two returns to the home top.</summary>
    public const int ActionsBetweenReturns = 40;

    /// <summary>How many back keys and close buttons a way home may take.</summary>
    private const int MostStepsHome = 40;

    private const int MostRestFrames = 12;
    private const float StepHomeSeconds = 1.5f;
    private const float LongestDrag = 400;

    /// <summary>
    /// The buttons that close what a home screen opens, tried when a back key leaves the screen as it was: the staging of
    /// an opened grimoire ends with a tap, and the friend area is left by the menu bar.
    /// </summary>
    private static readonly string[] CloseButtons = ["Close", "Back", "Button1", "Ok", "Button3", "Tap", "MenuHome"];

    /// <summary>What the walk types into a field that has the focus: names, ids, refused words and nonsense.</summary>
    private static readonly string[] Typings =
    [
        "Wren",
        "100000003",
        "000,012,345",
        "<b>",
        "1000000000",
        "",
        "Lantern42",
    ];

    /// <summary>The button of a two-button dialog that goes on, where its back key stays.</summary>
    private const string LeaveButton = "Button2";

    private readonly Random _luck = new(seed);

    public int ActionsTaken { get; private set; }

    /// <summary>The screens and dialogs that the walk has been on, by type.</summary>
    public ISet<string> ScreensSeen { get; } = new SortedSet<string>(StringComparer.Ordinal);

    /// <summary>Acts this many times from the home top, and ends there.</summary>
    public void Walk(int actions)
    {
        try
        {
            while (ActionsTaken < actions)
            {
                for (var burst = 0; burst < ActionsBetweenReturns && ActionsTaken < actions; burst++)
                {
                    ActRandomly();
                }
                GoHome();
            }
        }
        catch (Exception fault)
        {
            throw new PlaytestException($"Seed {seed}, after {ActionsTaken} actions: {fault}");
        }
    }

    private void ActRandomly()
    {
        ActionsTaken++;
        if (IsInBattle)
        {
            // A battle is no home screen: it is played out, and its result taken, as a player who started one would.
            PlayOutBattle();
            return;
        }

        switch (_luck.Next(11))
        {
            case < 6:
                TapSomethingThatTakesPresses();
                break;
            case 6:
                player.TapAt(RandomPoint());
                break;
            case 7:
                DragRandomly();
                break;
            case 8 when Stage.ActiveNodes().Any(node => node.Get<TextField>() is { IsFocused: true }):
                TypeRandomly();
                break;
            default:
                player.Back();
                break;
        }
        player.Step(_luck.Next(1, MostRestFrames));
        if (HomeVisits.TopLayer is { } layer)
        {
            ScreensSeen.Add(layer.GetType().Name);
        }
    }

    private void TapSomethingThatTakesPresses()
    {
        var targets = Stage
            .ActiveNodes()
            .Where(node => node.Components.Any(component => component is IPressHandler))
            .Select(Reach.PointOf)
            .OfType<Vector2>()
            .ToList();
        player.TapAt(targets.Count > 0 ? targets[_luck.Next(targets.Count)] : RandomPoint());
    }

    private void TypeRandomly()
    {
        player.Type(Typings[_luck.Next(Typings.Length)]);
        if (_luck.Next(2) == 0)
        {
            player.Strike(EditKey.Enter);
        }
    }

    private void DragRandomly()
    {
        var from = RandomPoint();
        var by = new Vector2(Between(-LongestDrag, LongestDrag), Between(-LongestDrag, LongestDrag));
        var to = Vector2.Clamp(from + by, Vector2.Zero, new Vector2(Screen.Width - 1, Screen.Height - 1));
        if (_luck.Next(2) == 0)
        {
            player.Flick(from, to);
        }
        else
        {
            player.Drag(from, to);
        }
    }

    /// <summary>Back keys, and close buttons where a back key changes nothing, until the home top waits.</summary>
    private void GoHome()
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            if (IsInBattle)
            {
                PlayOutBattle();
            }
            if (IsHomeTopWaiting(player, StepHomeSeconds))
            {
                return;
            }

            var before = HomeVisits.TopLayer;
            if (before is LayerHomeDialog && TapALeave())
            {
                continue;
            }
            player.Back();
            if (IsHomeTopWaiting(player, StepHomeSeconds))
            {
                return;
            }
            if (HomeVisits.TopLayer == before)
            {
                TapAClose();
            }
        }
        throw new PlaytestException(
            "Back keys and close buttons do not lead home from "
                + $"{HomeVisits.TopLayer?.GetType().Name ?? Director.ThisScene.ToString()}."
        );
    }

    /// <summary>
    /// Answers yes to a question whose back key stays, such as leaving a screen with unsaved changes; false when the
    /// dialog asks no question.
    /// </summary>
    private bool TapALeave()
    {
        if (
            VisibleTree.Named(LeaveButton).Select(Reach.PointOf).FirstOrDefault(found => found is not null)
            is not { } point
        )
        {
            return false;
        }
        player.TapAt(point);
        return true;
    }

    private void TapAClose()
    {
        var point = CloseButtons
            .SelectMany(VisibleTree.Named)
            .Select(Reach.PointOf)
            .FirstOrDefault(found => found is not null);
        if (point is { } reachable)
        {
            player.TapAt(reachable);
        }
    }

    private void PlayOutBattle()
    {
        player.PlayUntilDecided();
        player.WaitForOutcome();
    }

    private static bool IsInBattle =>
        ModelHome.Instance is null
        && (Stage.Find<ModelBattle>() is not null || Stage.Find<ModelBattleResult>() is not null);

    private static bool IsHomeTopWaiting(Player player, float seconds)
    {
        var end = Time.Real + seconds;
        while (Time.Real < end)
        {
            if (HomeVisits.HomeTop is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" })
            {
                return true;
            }
            player.Step();
        }
        return false;
    }

    private Vector2 RandomPoint() => new(Between(0, Screen.Width - 1), Between(0, Screen.Height - 1));

    private float Between(float low, float high) => low + (float)_luck.NextDouble() * (high - low);
}
