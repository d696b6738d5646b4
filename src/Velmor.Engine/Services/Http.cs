using System.Net.Http.Headers;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Velmor.Engine;

/// <summary>Web requests as streams of one reply, delivered on the main thread.</summary>
public static class Http
{
    private const int MaxReplyBytes = 16 << 20;
    private const string ContentType = "Content-Type";

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <summary>Raised as a form is posted, with its address. Each attempt of a retried request raises it anew.</summary>
    public static event Action<string>? Posting;

    /// <summary>Raised on the main thread as the reply to a posted form, or its failure, is delivered, with its address.</summary>
    public static event Action<string>? Answered;

    /// <summary>
    /// Each subscription posts the form anew, and disposing it aborts the exchange. No connection, or an error status,
    /// is the stream's error.
    /// </summary>
    public static IObservable<HttpReply> PostForm(
        string url,
        IReadOnlyDictionary<string, string> form,
        IReadOnlyDictionary<string, string> headers
    ) =>
        Observable
            .Create<HttpReply>(observer =>
            {
                var cancellation = new CancellationDisposable();
                Posting?.Invoke(url);
                MainThread.RunAsync(
                    () => PostAsync(url, form, headers, cancellation.Token),
                    reply =>
                    {
                        Answered?.Invoke(url);
                        observer.OnNext(reply);
                    },
                    exception =>
                    {
                        Answered?.Invoke(url);
                        observer.OnError(exception);
                    }
                );
                return cancellation;
            })
            .Take(1);

    /// <summary>
    /// The body of a GET. Each subscription fetches anew, and disposing it aborts the fetch. No connection, or an error
    /// status, is the stream's error.
    /// </summary>
    public static IObservable<byte[]> GetBytes(string url) =>
        Observable
            .Create<byte[]>(observer =>
            {
                var cancellation = new CancellationDisposable();
                MainThread.RunAsync(
                    () => GetBytesAsync(new Uri(url), cancellation.Token),
                    observer.OnNext,
                    observer.OnError
                );
                return cancellation;
            })
            .Take(1);

    /// <summary>For work that is already on the pool. No connection, or an error status, is the task's exception.</summary>
    internal static Task<byte[]> GetBytesAsync(Uri address, CancellationToken cancellation) =>
        Client.GetByteArrayAsync(address, cancellation);

    private static async Task<HttpReply> PostAsync(
        string url,
        IReadOnlyDictionary<string, string> form,
        IReadOnlyDictionary<string, string> headers,
        CancellationToken cancellation
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form) };
        foreach (var (name, value) in headers)
        {
            if (name.Equals(ContentType, StringComparison.OrdinalIgnoreCase))
            {
                request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(value);
            }
            else
            {
                request.Headers.Add(name, value);
            }
        }
        using var response = await Client.SendAsync(request, cancellation).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return new HttpReply(
            await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false),
            HeadersOf(response)
        );
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>();
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
        {
            headers[name.ToUpperInvariant()] = string.Join(", ", values);
        }
        headers["STATUS"] = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        return headers;
    }
}
