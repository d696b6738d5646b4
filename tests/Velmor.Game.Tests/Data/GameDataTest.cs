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

    /// <summary>Makes these the only texts of the text table.</summary>
    protected static void UseTexts(params (string Id, string Text)[] texts)
    {
        var table = new Client.DataModel.TextTable { Name = "texts" };
        foreach (var (id, text) in texts)
        {
            table.Records.Add(new Client.DataModel.TextRecord { Id = id, ja = text });
        }
        Client.DataModel.GameData.SetLocalDataBase([table]);
    }

    public void Dispose()
    {
        Loop.Reset();
        App.IsDebug = false;
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
