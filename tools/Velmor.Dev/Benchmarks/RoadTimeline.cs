using System.Diagnostics;
using System.Globalization;
using System.Text;
using Kavo.Process;
using Kavo.UI;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>
/// Writes down what happens on the way to a screen, frame by frame, with the seconds since the tap that asked for it:
/// scene loads, layers that come and go, the state on top of each layer's machine, requests to the backend and their
/// answers, the fade overlay and its hold, archives loaded, lines the game logs, and frames that took long.
/// </summary>
internal sealed class RoadTimeline : IDisposable
{
    /// <summary>A frame that takes longer than this is written down, for the work it did is a step of its own.</summary>
    private const double LongFrameSeconds = 0.1;

    private readonly Player _player;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly StringBuilder _lines = new();
    private readonly Dictionary<SceneLayerBase, string> _layerStates = [];
    private readonly HashSet<string> _archives = [];
    private readonly Dictionary<string, double> _requestStarts = [];
    private double _lastFrame;
    private double _fadeStart;
    private float _ratio;
    private bool _waiting;
    private int _frames;

    public RoadTimeline(Player player)
    {
        _player = player;
        _archives.UnionWith(Archive.Loaded.Select(archive => archive.Name));
        _ratio = TransitionController.ITransition.GetRatio();
        _waiting = TransitionController.Waiting;
        _player.Stepped += Observe;
        Scenes.Loaded += OnSceneLoaded;
        Http.Posting += OnPosting;
        Http.Answered += OnAnswered;
        Log.Written += OnLogged;
        Note("tap");
    }

    public string Lines => _lines.ToString();

    public void Dispose()
    {
        _player.Stepped -= Observe;
        Scenes.Loaded -= OnSceneLoaded;
        Http.Posting -= OnPosting;
        Http.Answered -= OnAnswered;
        Log.Written -= OnLogged;
    }

    /// <summary>Ends the timeline at the frame that shows the screen.</summary>
    public void End(string screen) => Note($"{screen} shown, after {_frames} frames");

    private double Now => _clock.Elapsed.TotalSeconds;

    private void Observe()
    {
        _frames++;
        var frameSeconds = Now - _lastFrame;
        _lastFrame = Now;
        if (frameSeconds > LongFrameSeconds)
        {
            Note($"long frame: {frameSeconds:0.000} s");
        }
        ObserveFade();
        ObserveLayers();
        ObserveArchives();
    }

    private void ObserveFade()
    {
        var ratio = TransitionController.ITransition.GetRatio();
        if (ratio != _ratio && (_ratio is 0 or 1))
        {
            _fadeStart = Now;
            Note(ratio > _ratio ? "fade: covering" : "fade: uncovering");
        }
        if (ratio != _ratio && ratio is 0 or 1)
        {
            Note($"fade: {(ratio == 1 ? "covered" : "clear")} after {Now - _fadeStart:0.000} s");
        }
        _ratio = ratio;

        if (TransitionController.Waiting != _waiting)
        {
            _waiting = TransitionController.Waiting;
            Note(_waiting ? "fade: held covered" : "fade: hold released");
        }
    }

    private void ObserveLayers()
    {
        var present = Stage
            .Roots.SelectMany(root => root.GetAllInChildren<SceneLayerBase>())
            .Where(layer => !layer.IsDestroyed)
            .ToList();
        foreach (var gone in _layerStates.Keys.Except(present).ToList())
        {
            _layerStates.Remove(gone);
            Note($"layer gone: {gone.GetType().Name}");
        }
        foreach (var layer in present)
        {
            var state = StateOf(layer);
            if (!_layerStates.TryGetValue(layer, out var before))
            {
                Note($"layer: {layer.GetType().Name}, in {state}");
            }
            else if (before != state)
            {
                Note($"  {layer.GetType().Name}: {state}");
            }
            _layerStates[layer] = state;
        }
    }

    /// <summary>The state on top of the layer's machine, with its phase when it counts them.</summary>
    private static string StateOf(SceneLayerBase layer)
    {
        var top = layer.Fsm.Top;
        var name = top.CurrentProcess?.Method.Name ?? "nothing";
        return top.Phase == 0 ? name : $"{name} (phase {top.Phase})";
    }

    private void ObserveArchives()
    {
        foreach (var archive in Archive.Loaded.Where(archive => _archives.Add(archive.Name)))
        {
            Note($"archive loaded: {archive.Name}");
        }
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode) => Note($"scene loaded: {scene.Name} ({mode})");

    private void OnPosting(string url)
    {
        _requestStarts[url] = Now;
        Note($"request: {PathOf(url)}");
    }

    private void OnAnswered(string url)
    {
        var took = _requestStarts.Remove(url, out var start) ? Now - start : double.NaN;
        Note($"answer: {PathOf(url)} after {took:0.000} s");
    }

    private void OnLogged(LogLevel level, string message) => Note($"log {level}: {message.Split('\n')[0]}");

    private static string PathOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url;

    private void Note(string what) => _lines.AppendLine(CultureInfo.InvariantCulture, $"{Now, 8:0.000}  {what}");
}
