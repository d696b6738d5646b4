using Velmor.Engine;

namespace Velmor.Game.Tests;

/// <summary>Gives a test a fresh release build with an empty data folder.</summary>
public abstract class GameDataTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    protected GameDataTest()
    {
        Loop.Reset();
        App.DataFolder = _folder.FullName;
        App.IsDebug = false;
    }

    public void Dispose()
    {
        Loop.Reset();
        App.IsDebug = false;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
