using System.Reactive.Linq;
using Server.Common;
using Server.Common.Network;

namespace Server.Request;

/// <summary>
/// The game server's endpoints. Each operation builds its request at once and yields a stream of one reply; nothing
/// is sent until that stream is subscribed to, and disposing the subscription cancels the call.
/// </summary>
public static partial class WebAPI
{
    private const int MaxAttempts = 3;

    /// <summary>Fails the stream when it has not answered within the given seconds of the engine's real time.</summary>
    public static IObservable<T> attachTimeout<T>(IObservable<T> observable, int timeout) =>
        observable.Timeout(TimeSpan.FromSeconds(timeout), EngineScheduler.RealTime);

    /// <param name="update">Applies the reply to the mirror before the subscriber sees it.</param>
    private static IObservable<T> Call<T>(HttpRequest request, Func<SuccessResponse, T> read, Action<T>? update = null)
        where T : SuccessResponse
    {
        var replies = onPostRequest(
            request,
            exchange => read(new SuccessResponse(exchange)),
            GameConfig.Default_Timeout
        );
        return update is null ? replies : replies.Do(update);
    }

    // The parse comes after the retry, so only a failed transport sends the request again. The form is enciphered
    // when the call is subscribed to, so that a cipher which cannot be made fails the call before anything is sent.
    private static IObservable<T> onPostRequest<T>(HttpRequest request, Func<HttpReply, T> constractor, int timeout) =>
        attachTimeout(
                Observable.Defer(() => Http.PostForm(request.Url, request.Form, request.Headers).Retry(MaxAttempts)),
                timeout
            )
            .Select(constractor);
}
