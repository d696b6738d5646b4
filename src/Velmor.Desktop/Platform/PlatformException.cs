namespace Velmor.Desktop;

/// <summary>The computer lacks something that the game cannot run without. The message is one line for the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
