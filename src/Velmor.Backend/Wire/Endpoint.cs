namespace Velmor.Backend;

/// <param name="Rule">Carries the call out, and returns the members of the reply.</param>
internal sealed record Endpoint(string Name, Func<Call, object> Rule, Access Access);

/// <summary>Who may call an endpoint.</summary>
internal enum Access
{
    /// <summary>A client with a session.</summary>
    Player,

    /// <summary>Any client that is new enough, while the service is up.</summary>
    Anyone,

    /// <summary>Any client at all, so that it gets as far as a screen that can show the reason for a refusal.</summary>
    Always,
}
