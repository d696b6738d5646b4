/*
 * Checks that preferences reach the disk with each change and that unreadable files are preserved.
 * A second store on the same path stands for a restart, since it can know only what the first one
 * wrote.
 */
namespace Velmor.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmor-preferences").FullName;

    private string FilePath => Path.Combine(_folder, "save.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_are_stored_at_once_for_the_user_alone()
    {
        var store = new PreferenceStore(FilePath);
        store.SetString("text", "設定");
        store.SetLong("long", long.MaxValue);
        store.SetFloat("float", 0.3f);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");

        var again = new PreferenceStore(FilePath);
        Assert.Equal(
            ("設定", long.MaxValue, 0.3f),
            (again.GetString("text"), again.GetLong("long"), again.GetFloat("float"))
        );
        // A deleted key, a text read as a number and a long too large for an int each yield the
        // given default.
        Assert.Equal((7, 7, 7), (again.GetInt("gone", 7), again.GetInt("text", 7), again.GetInt("long", 7)));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [Fact]
    public void Each_corrupt_file_is_set_aside_and_none_is_overwritten()
    {
        string[] wrecks = ["{\"uuid\": \"ab", "null", "[]"];
        foreach (var wreck in wrecks)
        {
            File.WriteAllText(FilePath, wreck);
            // Loading moves the wreck aside, and the write then creates a new save.json, which the
            // next round replaces with its own wreck.
            new PreferenceStore(FilePath).SetInt("key", 1);
        }

        // Sorting by name must give the order of creation for this comparison to hold.
        Assert.Equal(wrecks, Directory.GetFiles(_folder, "*.corrupt*").Order().Select(File.ReadAllText));
    }
}
