namespace Server.Common.Network;

/// <summary>Holds nothing: requests are posted by the engine's <see cref="Http"/>.</summary>
public sealed class HttpClient;
