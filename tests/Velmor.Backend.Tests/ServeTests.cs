/*
 * Covers what the backend serves as plain files and how it fails to start. Two tests fetch assets
 * over HTTP, checking first the status for each name and then that the scenario archive can be
 * read back with the game's own types. The last constructs further servers in this process,
 * against an address already in use and a database file that is no database.
 */
using System.Net;

namespace Velmor.Backend.Tests;

public sealed class ServeTests : BackendTest
{
    [Theory]
    [InlineData("adv/tutorialstoryprojectscenarios.asset", HttpStatusCode.OK)]
    [InlineData("adv/voices/vo_3_0000_0001.acb", HttpStatusCode.OK)]
    [InlineData("adv/voices/vo_1_9999_0101.acb", HttpStatusCode.NotFound)]
    [InlineData("adv/mainstoryprojectscenarios.asset/../../masterdata.json", HttpStatusCode.NotFound)]
    public async Task The_story_s_scenarios_and_voice_packs_are_served_by_name(string name, HttpStatusCode status)
    {
        using var client = new HttpClient();
        var reply = await client.GetAsync(
            $"{Backend.Url}/assets/android/{name}",
            TestContext.Current.CancellationToken
        );
        Assert.Equal(status, reply.StatusCode);
    }

    [Fact]
    public async Task The_served_scenario_archive_holds_the_tutorial_s_episode()
    {
        using var client = new HttpClient();
        var bytes = await client.GetByteArrayAsync(
            $"{Backend.Url}/assets/android/adv/tutorialstoryprojectscenarios.asset",
            TestContext.Current.CancellationToken
        );
        // The kind must be registered before the archive is read and loaded, so that its content
        // can be turned into a ScenarioSet.
        Novel.ScenarioSet.RegisterKind();
        var set = Engine.Archive.Read(bytes).Load<Novel.ScenarioSet>("TutorialStoryProjectScenarios");
        Assert.Contains(set!.AllSheets, sheet => sheet.Name == "0000_0001");
    }

    [Fact]
    public void A_taken_address_and_a_damaged_database_are_reported()
    {
        // The second server has a data folder of its own and shares only the content, so the taken
        // address is the one thing that can clash.
        var options = new BackendOptions(Path.Combine(Backend.DataFolder, "second"), LocalBackend.Content.OutputFolder);
        Assert.Throws<IOException>(() =>
            new BackendServer(options with { Listen = IPEndPoint.Parse(new Uri(Backend.Url).Authority) })
        );

        // WriteAllText does not create folders, so this step relies on the failed start above
        // having left the data folder behind. Assert.Throws accepts exactly IOException, not a
        // type derived from it.
        File.WriteAllText(Path.Combine(options.DataFolder, "backend.db"), new string('x', 4096));
        Assert.Throws<IOException>(() => new BackendServer(options));
    }
}
