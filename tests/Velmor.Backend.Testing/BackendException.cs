namespace Velmor.Backend.Testing;

/// <summary>The backend did not answer as a test expects.</summary>
public sealed class BackendException(string message) : Exception(message);
