using System.Net;

namespace Velmor.Backend.Tests;

public sealed class ServeTests : BackendTest
{
    [Fact]
    public void A_taken_address_and_a_damaged_database_are_reported()
    {
        var options = new BackendOptions(Path.Combine(Backend.DataFolder, "second"), LocalBackend.Content.OutputFolder);
        Assert.Throws<IOException>(() =>
            new BackendServer(options with { Listen = IPEndPoint.Parse(new Uri(Backend.Url).Authority) })
        );

        File.WriteAllText(Path.Combine(options.DataFolder, "backend.db"), new string('x', 4096));
        Assert.Throws<IOException>(() => new BackendServer(options));
    }
}
