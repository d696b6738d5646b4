using Kavo.Media.Cues;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

/// <summary>A fresh engine and data folder, with a sheet of two looping cues, "x" and "y", and a short one.</summary>
public abstract class MediaTestBase : IDisposable
{
    protected const string Sheet = "sheet";

    private readonly string _earlierFolder = App.DataFolder;

    protected MediaTestBase()
    {
        Loop.Reset();
        App.DataFolder = Directory.CreateTempSubdirectory("velmor-media").FullName;
        CueManager.Register(Sheet, CueFile);
    }

    protected static byte[] CueFile =>
        new CueBank([new(Clip("x"), loops: true), new(Clip("y"), loops: true), new(Clip("short"))]).ToCueFile();

    public void Dispose()
    {
        Loop.Reset();
        Directory.Delete(App.DataFolder, recursive: true);
        App.DataFolder = _earlierFolder;
        GC.SuppressFinalize(this);
    }

    /// <summary>Half a second long.</summary>
    protected static AudioClip Clip(string name) => AudioClip.Encode(name, 8000, new float[4000]);

    protected static void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 100); frame++)
        {
            Loop.Step(0.01f);
        }
    }
}
