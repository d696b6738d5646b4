/*
 * Checks which addresses UrlOpener passes on, by listening to its Requested event; null means that
 * nothing was requested. A raw space gets escaped, while an existing %20 is not escaped twice.
 */
namespace Velmor.Engine.Tests;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=a%20b", "mailto:help@example.com?subject=a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_reach_the_system(string url, string? expected)
    {
        string? opened = null;
        void Note(string address) => opened = address;

        UrlOpener.Requested += Note;
        UrlOpener.Open(url);
        // The event is static, so the handler is removed before the assertion can throw.
        UrlOpener.Requested -= Note;

        Assert.Equal(expected, opened);
    }
}
