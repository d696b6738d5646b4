using SkiaSharp;

namespace Client.Scenes.DebugMenu.Test;

/// <summary>
/// Plays an animated WebP movie, read from a file or fetched from an address. Preparing reads and decodes it away from
/// the main thread; playing shows its frames by the engine's clock and ends on the last one.
/// </summary>
public sealed class MoviePlayer : IDisposable
{
    private const double MillisecondsPerSecond = 1000;
    private const float ShortestFrameSeconds = 0.02f;

    private IDisposable? _loading;
    private int _generation;

    public enum Status
    {
        Stop = 0,
        Dechead = 1,
        WaitPrep = 2,
        Prep = 3,
        Ready = 4,
        Playing = 5,
        PlayEnd = 6,
        Error = 7,
    }

    public Status State { get; private set; }

    /// <summary>A file's path, or an "http:" or "https:" address.</summary>
    public string Path { get; private set; } = "";

    public IReadOnlyList<MovieFrame> Frames { get; private set; } = [];

    public int FrameIndex { get; private set; }

    public Texture? CurrentTexture => FrameIndex < Frames.Count ? Frames[FrameIndex].Texture : null;

    private float _frameTime;

    public void SetFile(string path) => Path = path;

    /// <summary>Reads and decodes the movie; the state becomes Ready, or Error when it cannot be opened.</summary>
    public void Prepare()
    {
        Cancel();
        State = Status.Prep;
        var generation = _generation;
        _loading = Fetch(Path).Subscribe(bytes => Decoded(generation, bytes), _ => Failed(generation));
    }

    public void Start()
    {
        if (State == Status.Ready)
        {
            (State, FrameIndex, _frameTime) = (Status.Playing, 0, 0);
        }
    }

    public void Stop()
    {
        Cancel();
        State = Status.Stop;
    }

    /// <summary>Moves on by the frame time; the last frame stays when the movie has ended.</summary>
    public void Advance(float dt)
    {
        if (State != Status.Playing || Frames.Count == 0)
        {
            return;
        }
        _frameTime += dt;
        while (_frameTime >= Frames[FrameIndex].Seconds)
        {
            _frameTime -= Frames[FrameIndex].Seconds;
            if (FrameIndex == Frames.Count - 1)
            {
                State = Status.PlayEnd;
                return;
            }
            FrameIndex++;
        }
    }

    public void Dispose() => Cancel();

    /// <summary>Every frame of an animated WebP, PNG or JPEG file, each laid over the one before it as the file says.</summary>
    public static List<MovieFrame> Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{name} is no movie.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = new List<MovieFrame>();
        var count = Math.Max(1, codec.FrameCount);
        SKBitmap? previous = null;
        for (var index = 0; index < count; index++)
        {
            var bitmap = previous?.Copy() ?? new SKBitmap(info);
            if (previous is null)
            {
                bitmap.Erase(SKColors.Transparent);
            }
            var options = new SKCodecOptions(index, previous is null ? -1 : index - 1);
            if (
                codec.GetPixels(info, bitmap.GetPixels(), options)
                is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)
            )
            {
                throw new InvalidDataException($"Frame {index} of {name} is damaged.");
            }
            var milliseconds = codec.FrameCount > 0 ? codec.FrameInfo[index].Duration : 0;
            var seconds = Math.Max(ShortestFrameSeconds, (float)(milliseconds / MillisecondsPerSecond));
            frames.Add(new MovieFrame(Picture($"{name} {index}", bitmap), seconds));
            previous = bitmap;
        }
        return frames;
    }

    private static Texture Picture(string name, SKBitmap bitmap) =>
        Texture.Painted(name, bitmap.Width, bitmap.Height, canvas =>
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        });

    private static IObservable<byte[]> Fetch(string path) =>
        path.StartsWith("http:", StringComparison.OrdinalIgnoreCase)
        || path.StartsWith("https:", StringComparison.OrdinalIgnoreCase)
            ? Http.GetBytes(path)
            : System.Reactive.Linq.Observable.Create<byte[]>(observer =>
            {
                MainThread.RunAsync(() => File.ReadAllBytesAsync(path), observer.OnNext, observer.OnError);
                return System.Reactive.Disposables.Disposable.Empty;
            });

    private void Decoded(int generation, byte[] bytes)
    {
        if (generation != _generation)
        {
            return;
        }
        var name = System.IO.Path.GetFileName(Path);
        MainThread.RunAsync(
            () => Task.Run(() => Decode(name, bytes)),
            frames =>
            {
                if (generation == _generation)
                {
                    (Frames, FrameIndex, State) = (frames, 0, Status.Ready);
                }
            },
            _ => Failed(generation)
        );
    }

    private void Failed(int generation)
    {
        if (generation == _generation)
        {
            State = Status.Error;
        }
    }

    /// <summary>Forgets a read or a decode that is still under way.</summary>
    private void Cancel()
    {
        _generation++;
        _loading?.Dispose();
        _loading = null;
    }
}
