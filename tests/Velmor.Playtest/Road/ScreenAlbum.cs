using Client.DataModel;
using Client.Scenes.Home;
using Kavo.Foundation;
using Kavo.Process;
using Kavo.UI;
using SkiaSharp;

namespace Velmor.Playtest;

/// <summary>
/// Saves a picture of every screen and dialog that a journey comes to, once it has stood still for a moment with its
/// texts written out and the ring of the last tap gone, named after the scene and the layer that takes input.
/// </summary>
public sealed class ScreenAlbum
{
    /// <summary>
    /// How long a screen must stand before its picture is taken, in game seconds: the time that its animations move
    /// by, which a slow frame holds back behind the real clock.
    /// </summary>
    private const float SettleSeconds = 1;

    /// <summary>How near a sliding or growing part must be to where it rests, in design pixels or in scale.</summary>
    private const float RestDistance = 0.01f;

    /// <summary>The node of the maker's mark on the boot screen.</summary>
    private const string MakersMark = "Mark";

    private readonly Player _player;
    private readonly string _folder;
    private readonly HashSet<string> _taken = [];
    private string _shown = "";
    private long _typed;
    private double _shownSince;

    private ScreenAlbum(Player player, string folder)
    {
        (_player, _folder) = (player, folder);
        Directory.CreateDirectory(folder);
        player.Stepped += Look;
    }

    /// <summary>The pictures saved so far, by name.</summary>
    public IReadOnlyCollection<string> Taken => _taken;

    /// <summary>Walks the new player's whole road and saves a picture of each screen and dialog on it.</summary>
    public static void WalkTheRoad(Player player, string folder)
    {
        var album = new ScreenAlbum(player, folder);
        player.Boot();
        player.PlayThroughStartUp(SceneNames.Prologue);
        player.PlayTutorial();
        player.ReturnHomeAfterTutorial();
        player.PlayPracticeFromHome();
        player.Wait(SettleSeconds * 2);
        Console.WriteLine($"{album.Taken.Count} pictures in {folder}");
    }

    private void Look()
    {
        var (shown, typed) = (NameOfScreen(), TypedSoFar());
        if (shown != _shown || typed != _typed)
        {
            (_shown, _typed, _shownSince) = (shown, typed, Time.Elapsed);
            return;
        }
        if (
            Time.Elapsed - _shownSince < SettleSeconds
            || TransitionController.IsBusy
            || IsComingIn()
            || IsMarkFading()
            || Player.IsTapRingShowing()
            || !_taken.Add(shown)
        )
        {
            return;
        }
        using var screen = _player.ReadScreen();
        if (screen is null)
        {
            return;
        }
        using var file = File.Create(Path.Combine(_folder, $"{shown}.png"));
        screen.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        VisibleTree.NoteOverflows(shown, _folder);
    }

    /// <summary>How much of the texts in view that are typed out letter by letter shows: it grows while one types.</summary>
    private static long TypedSoFar() =>
        VisibleTree
            .Labels()
            .Where(label => label.VisibleLength != int.MaxValue)
            .Sum(label => (long)label.VisibleLength);

    /// <summary>
    /// A home screen's parts slide and grow in while its name already stands: it has come in once each stands where
    /// its layout put it.
    /// </summary>
    private static bool IsComingIn() =>
        Director.SceneFrames is [.., var frame]
        && frame.TickLayer is HomeLayerBase layer
        && !layer.TweenElements.All(IsAtRest);

    /// <summary>
    /// The maker's mark fades in and out on the boot screen, whose name stands from the first frame: its picture
    /// waits until the mark stands whole.
    /// </summary>
    private static bool IsMarkFading() =>
        Stage.ActiveNodes().Any(node => node.Name == MakersMark && node.Get<CanvasGroup>() is { Alpha: < 1 });

    private static bool IsAtRest(UIStateTweenElement element) =>
        element.Tween switch
        {
            UIStateMove move => Vector2.Distance(move.RectTransform.AnchoredPosition, move.NextPos.XY()) < RestDistance,
            UIStateScale scale => Vector3.Distance(scale.Node.LocalScale, scale.NextScale) < RestDistance,
            _ => true,
        };

    private static string NameOfScreen() =>
        Director.SceneFrames is [.., var frame]
            ? $"{Director.ThisScene}-{frame.TickLayer.GetType().Name}"
            : Director.ThisScene;
}
