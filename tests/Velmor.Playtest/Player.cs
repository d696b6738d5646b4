using System.Runtime.CompilerServices;
using SkiaSharp;
using Velmor.Backend;
using Velmor.Content;
using Velmor.Desktop;

namespace Velmor.Playtest;

/// <summary>
/// Acts as a player. Frames pass only inside its calls, on the script's own thread, so a script may read and change
/// the game between them. Any error that the game logs fails the call during which it was logged.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>How long the player waits for something before giving up, in seconds of the engine's clock.</summary>
    public const float Patience = 30;

    private readonly string _journeyName;
    private readonly LogWatch _log = new();
    private readonly HeadlessHost _stepper = new();
    private readonly FramePacer _pacer = new();
    private readonly WindowHost? _window;
    private readonly IControls _controls;
    private readonly List<string> _openedUrls = [];
    private Launcher? _game;

    internal Player(PlayHost host, string dataFolder, string journeyName)
    {
        Host = host;
        App.DataFolder = dataFolder;
        UrlOpener.Requested += OnUrlRequested;
        _journeyName = journeyName;
        _window = host == PlayHost.Headless ? null : new WindowHost();
        _controls = host == PlayHost.RealInput ? new XControls(_window!) : new QueuedControls();
    }

    public PlayHost Host { get; }

    /// <summary>Whether the clock stands still while real I/O is in flight. It never does with real input.</summary>
    public bool WaitsForWork
    {
        get => _stepper.WaitsForWork;
        set => _stepper.WaitsForWork = value;
    }

    /// <summary>Whether frames are held to real time, as they must be while another process plays along.</summary>
    public bool KeepsRealTime { get; set; }

    /// <summary>
    /// Whether frames run as the game's own window runs them: held to real time, each drawn, the clock following the
    /// wall's and never waiting for I/O. It needs a window; frames measured meanwhile include the wait for each.
    /// </summary>
    public bool RunsAsTheWindow { get; set; }

    /// <summary>Whether the window draws every frame, as the game's own does, while frames still come as fast as they can.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The window's graphics device, or null without a window.</summary>
    public WindowHost? Window => _window;

    /// <summary>Every line that has been logged, with its level.</summary>
    public IReadOnlyList<string> LogLines => _log.Lines;

    /// <summary>The addresses that the game has asked the system to open.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    /// <summary>Whether the system has a program for mail links; without one, it answers that none took them.</summary>
    public bool HasMailProgram { get; set; } = true;

    /// <summary>Steers the game's own backend, whose clock follows the engine's. No request is sent before the first frame.</summary>
    public BackendControls Backend =>
        _game?.Backend?.Controls ?? throw new PlaytestException("The game has no backend of its own.");

    /// <summary>Starts the real game on the journey's data folder, with a backend of its own unless one is named.</summary>
    public void StartGame(bool debug = false, string? server = null) =>
        _game = Launcher.Start(
            new LaunchOptions(App.DataFolder, debug, server is null ? null : new Uri(server)),
            backend => backend with { Clock = () => Time.Now, Luck = new Random(LocalBackend.Seed) }
        );

    /// <summary>Starts the game as the program does, at the boot scene.</summary>
    public void Boot(bool debug = false, string? server = null)
    {
        StartGame(debug, server);
        Client.GameApp.Start();
    }

    /// <summary>Shows a layout as the only scene, without the game around it.</summary>
    public Node Show(Func<IPart> layout)
    {
        var load = Scenes.Load(new Template(_journeyName, layout));
        WaitUntil(() => load.IsDone);
        return load.Scene!.Root;
    }

    /// <summary>Lets errors that contain this text pass from now on.</summary>
    public void AllowError(string fragment) => _log.Allow(fragment);

    /// <summary>Raised after each frame that the player lets pass.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrame();
            _log.ThrowOnError();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds)
    {
        var end = Time.Real + seconds;
        while (Time.Real < end)
        {
            Step();
        }
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => WaitUntil(condition, seconds, () => what);

    /// <summary>
    /// Saves the screen as artifacts/pictures/NAME.png, or in the folder that <see cref="Journey.PicturesFolderVariable"/>
    /// names, once the pop-ups on it stand still, and returns the path; null without a window.
    /// </summary>
    public string? Picture(string name)
    {
        if (_window is null)
        {
            return null;
        }
        WaitForPopupsToSettle();
        return Save(name);
    }

    private string? Save(string name)
    {
        using var screen = ReadScreen();
        if (screen is null)
        {
            return null;
        }

        var folder = Environment.GetEnvironmentVariable(Journey.PicturesFolderVariable) is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(ContentLayout.Find().OutputFolder, "..", "pictures");
        var path = Path.GetFullPath($"{name}.png", Path.GetFullPath(folder));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Two journeys may take the same picture at once: each writes its own file and the last one moved in stays.
        var draft = $"{path}.{Guid.NewGuid():N}.part";
        using (var file = File.Create(draft))
        {
            screen.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
        File.Move(draft, path, overwrite: true);
        VisibleTree.NoteOverflows(name, folder);
        return path;
    }

    /// <summary>
    /// Draws the screen and returns its pixels, top row first; null without a window. The window draws again only what
    /// changed since the frame before: the screen is then drawn whole once more, and both must agree.
    /// </summary>
    public SKBitmap? ReadScreen()
    {
        if (_window is null)
        {
            return null;
        }
        _window.Draw();
        var drawn = _window.ReadScreen();
        _window.RedrawAll();
        _window.Draw();
        using var whole = _window.ReadScreen();
        if (ScreenDifference.Between(drawn, whole) is { } difference)
        {
            drawn.Dispose();
            throw new PlaytestException($"The screen drawn in part differs from the screen drawn whole: {difference}");
        }
        return drawn;
    }

    /// <summary>Steps and draws frames as fast as they come, and reports what they cost.</summary>
    public FrameCosts Measure(int frames) => FrameCosts.Of(frames, StepAndDraw);

    /// <summary>Measures every frame for as long as the condition holds, which it must at first.</summary>
    public FrameCosts MeasureWhile(Func<bool> condition) => FrameCosts.While(condition, StepAndDraw);

    public void Dispose()
    {
        _game?.Dispose();
        _window?.Dispose();
        _log.Dispose();
    }

    /// <summary>Closes the game as a player would, and fails on what it has logged since the last frame.</summary>
    internal void Finish()
    {
        _game?.Dispose();
        _game = null;
        _log.ThrowOnError();
    }

    internal string DescribeFailure() =>
        $"""
            Picture: {Save($"failed/{_journeyName}") ?? $"none; set {Journey.PicturesVariable}=1 for one"}
            Visible at {Time.Real:0.0} s:
            {VisibleTree.Describe()}
            Log:
            {_log.Recent}
            """;

    private void OnUrlRequested(string url)
    {
        _openedUrls.Add(url);
        if (!HasMailProgram && url.StartsWith("mailto:", StringComparison.Ordinal))
        {
            MainThread.Post(() => UrlOpener.ReportUnopened(url));
        }
    }

    private void WaitUntil(Func<bool> condition, float seconds, Func<string> what)
    {
        var deadline = Time.Real + seconds;
        while (!condition())
        {
            if (Time.Real >= deadline)
            {
                throw new PlaytestException($"Waited {seconds} s in vain for: {what()}");
            }
            Step();
        }
    }

    private void RunFrame()
    {
        if (Host == PlayHost.RealInput || RunsAsTheWindow)
        {
            _window!.RunFrame();
            return;
        }

        if (KeepsRealTime)
        {
            _pacer.WaitForFrame(Time.TargetFrameRate);
        }
        _stepper.Step();
        if (DrawsEveryFrame)
        {
            _window!.Draw();
        }
    }

    private void StepAndDraw()
    {
        _window?.ReadInput();
        Step();
        _window?.Draw();
    }
}
