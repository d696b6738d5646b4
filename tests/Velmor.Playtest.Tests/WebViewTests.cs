/*
 * Runs a web view inside a played game against a small HTTP server on the loopback address, and
 * checks what it draws, reports and refuses. Each test starts its own server with Serve, whose
 * root address it needs before it can call Open. Open attaches a hidden view, records its events
 * as strings in one list, and returns once the first has arrived. The tests then make the view
 * visible and compare that list and the texts on screen with what the markup should give.
 */
using Client.Look;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmor.Playtest.Tests;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class WebViewTests
{
    /// <summary>
    /// The title, style and script hold text that must not appear, and the run of line breaks
    /// pushes the last paragraph out of sight until the page is scrolled.
    /// </summary>
    private const string Page = """
        <!doctype html><title>Unseen</title><style>p { color: red }</style>
        <h1 align="center">A new   season</h1>
        <p>The arena <b>opens</b> <em>tonight</em>.
           Write &lt;b&gt; as you like.<br>新しいシーズンが始まります。<br>A new season begins.<script>unseen()</script></p>
        <img src="star.png" width="96"><img src="gone.png" alt="A lost picture"><img src="file:///etc/hostname" alt="No file">
        <h2>Rewards</h2>
        <table><tr><th>Rank<th>Reward<th align="right">Rate
          <tr><td>Meister<td>A legendary card, a title of honour and a purse of runes<td align="right">1.5%
          <tr><td>Rookie<td>Orbs</table>
        <ol><li>Build a deck that is long enough in the telling to need a second line<ul><li>Twenty cards</ul><li><p>Win</p></ol>
        <p align="center"><a href="rules.html">The rules</a></p>
        <p align="center"><a href="javascript:steal()">No link</a></p>
        <hr><p><br><br><br><br><br><br><br><br><br><br>Nearly there</p><p>The end</p>
        """;

    [Fact]
    public Task A_page_is_shown_scrolled_and_its_links_are_reported() =>
        Journey.Play(player =>
        {
            using var server = Serve(Page, out var root);
            var (view, events) = Open(player, $"{root}/page.html?123");
            Assert.Equal([$"loaded {root}/page.html?123"], events);
            Assert.Empty(player.Texts);

            view.Visible = true;
            player.Step(2);
            player.Picture("web-view");
            // Runs of white space shrink to one space, a br becomes a newline, and the escaped tag
            // stays text, with a zero-width space after its bracket. Pictures that cannot be had,
            // gone.png and the file address, leave their alt text.
            Assert.Equal(
                [
                    "A new season",
                    "The arena opens tonight. Write <\u200Bb> as you like.\n新しいシーズンが始まります。\nA new season begins.",
                    "A lost picture",
                    "No file",
                ],
                player.Texts.Take(4)
            );
            Assert.True(player.Sees("Picture") && player.SeesText("1.5%") && player.SeesText("2."));

            player.TapText("The rules");
            // Skips the load event; the relative link is resolved against the page's address,
            // which drops the query.
            Assert.Equal([$"message {root}/rules.html"], events.Skip(1));
            // Of the two links only one text takes touches, so the javascript address gets no
            // control.
            Assert.Single(Stage.ActiveNodes(), node => node.Name == "Text" && node.Get<Control>() is not null);

            Assert.False(player.SeesText("The end"));
            player.Wheel("Page", notches: -20);
            player.WaitForText("The end");

            view.Node.Destroy();
            player.WaitForNo("Page");
        });

    [Theory]
    [InlineData("{root}/missing.html")]
    [InlineData("file:///etc/hostname")]
    [InlineData("no address")]
    public Task A_page_that_cannot_be_had_is_reported_once_and_the_view_says_so(string url) =>
        Journey.Play(player =>
        {
            using var server = Serve(Page, out var root);
            // Attribute arguments must be constants, while the port is known only once the server
            // runs, hence the placeholder.
            var (view, events) = Open(player, url.Replace("{root}", root));
            view.Visible = true;

            player.WaitForText("could not be loaded");
            Assert.Equal(["failed"], events);
        });

    [Fact]
    public Task A_page_nested_without_end_does_not_exhaust_the_stack() =>
        Journey.Play(player =>
        {
            // Leaves 4500 elements open; a stack overflow would end the whole test process instead
            // of failing one test.
            using var server = Serve(
                "<p>Top</p>" + string.Concat(Enumerable.Repeat("<span><table><td>", 1500)),
                out var root
            );
            Open(player, $"{root}/page.html").View.Visible = true;
            player.WaitForText("Top");
        });

    private static (WebView View, List<string> Events) Open(Player player, string url)
    {
        var events = new List<string>();
        var view = player.Show(() => new Node()).Attach(new WebView(Theme.PageStyle) { Visible = false });
        // Handlers are attached before Load, so that an early event is not missed.
        view.Loaded += address => events.Add($"loaded {address}");
        view.Failed += _ => events.Add("failed");
        view.MessageSent += message => events.Add($"message {message}");
        view.SetMargins(new Edges(48, 80));
        view.Load(url);
        player.WaitUntil(() => events.Count > 0);
        return (view, events);
    }

    private static WebApplication Serve(string page, out string root)
    {
        using var star = ParticlePictures.Of(ParticleLook.Star).CreateBitmap();
        using var png = star.Encode(SKEncodedImageFormat.Png, quality: 100);
        // Copies the bytes out, because the encoded data is disposed on return while requests come
        // later.
        var picture = png.ToArray();

        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var server = builder.Build();
        server.MapGet("/page.html", () => Results.Content(page, "text/html"));
        server.MapGet("/star.png", () => Results.Bytes(picture));
        server.StartAsync().Wait();
        // Port 0 lets the system choose a free port, so the real address can be read only after
        // the start.
        root = server.Urls.Single();
        return server;
    }
}
