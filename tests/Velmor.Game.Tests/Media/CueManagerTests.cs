/*
 * Checks how CueManager counts references to cue sheets, restores a snapshot and holds on to its
 * audio configuration. The base class has already registered Sheet once before a test starts, and
 * the expected counts build on that.
 */
using Kavo.Media.Cues;
using Velmor.Engine;

namespace Velmor.Game.Tests.Media;

public sealed class CueManagerTests : MediaTestBase
{
    [Fact]
    public void A_sheet_stays_until_its_last_reference_goes()
    {
        // The path names no cue file, yet the cues stay usable: a second registration only raises
        // the count to 2, so two releases are needed.
        CueManager.RegisterWithFullPath(Sheet, "another file");
        CueManager.Unregister(Sheet);
        Assert.True(CueManager.ExistsCue(Sheet, "x"));
        CueManager.Unregister(Sheet);
        Assert.False(CueManager.ExistsCueSheet(Sheet));
    }

    [Fact]
    public void Restoring_undoes_registrations_releases_and_counts()
    {
        CueManager.Register("kept", CueFile);
        CueManager.TakeSnapshot();
        // After the snapshot "kept" rises to 2, "added" appears and Sheet goes. The restore has to
        // undo all three and then empty the snapshot.
        CueManager.Register("kept", CueFile);
        CueManager.Register("added", CueFile);
        CueManager.Unregister(Sheet);

        CueManager.RestoreSnapshot();

        Assert.Equal(
            [(Sheet, 1), ("kept", 1)],
            CueManager.CueMap.GetList().Select(p => (p.Key, p.Value.ReferencedCount))
        );
        Assert.True(CueManager.ExistsCue(Sheet, "x"));
        Assert.False(CueManager.ExistsCueSheet("added"));
        Assert.Empty(CueManager.Snapshot.GetList());
    }

    [Fact]
    public void The_first_configuration_holds_until_everything_is_released()
    {
        CueManager.Register(Sheet, CueFile);
        RegisterConfiguration(maxVoices: 5);
        RegisterConfiguration(maxVoices: 6);
        Assert.Equal(5, CueLibrary.Configuration.MaxVoices);

        CueManager.ReleaseAll();
        RegisterConfiguration(maxVoices: 7);

        Assert.Equal((7, false), (CueLibrary.Configuration.MaxVoices, CueManager.ExistsCueSheet(Sheet)));
    }

    private static void RegisterConfiguration(int maxVoices)
    {
        var path = Path.Combine(App.DataFolder, "configuration");
        // Each call overwrites the same file, so keeping 5 after 6 was written shows that the
        // later registration was ignored.
        File.WriteAllBytes(path, new AudioConfiguration(maxVoices).ToBytes());
        CueManager.RegisterAcfWithPath(path);
    }
}
