namespace Velmor.Engine.UI;

/// <summary>Fetches a page and its pictures, on the pool.</summary>
internal static class PageLoader
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    public static async Task<IReadOnlyList<PageBlock>> Load(string url, Color linkColor)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        var address = new Uri(url);
        using var html = new MemoryStream(await Http.GetBytesAsync(address, deadline.Token).ConfigureAwait(false));
        var blocks = PageReader.Read(html, address, linkColor);
        return await Task.WhenAll(blocks.Select(block => WithPicture(block, deadline.Token))).ConfigureAwait(false);
    }

    private static async Task<PageBlock> WithPicture(PageBlock block, CancellationToken cancellation)
    {
        if (block is not PagePicture { Source: { Scheme: "http" or "https" } source } picture)
        {
            return block;
        }

        try
        {
            var file = await Http.GetBytesAsync(source, cancellation).ConfigureAwait(false);
            return picture with { Texture = Texture.FromEncoded(source.AbsolutePath, file) };
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            Log.Warning($"The picture {source} was not loaded: {exception.Message}");
            return block;
        }
    }
}
