namespace Velmor.Relay;

/// <summary>
/// What the host lets one client show the others: the names of rooms and players, and a room's text in the room list.
/// A client that breaks it is dropped, as for any other message that no honest client sends. An empty name is none.
/// </summary>
public sealed class ShownText
{
    /// <summary>Lets everything through.</summary>
    public static ShownText Anything { get; } = new();

    /// <summary>Whether a room or a player may go by that name.</summary>
    public Func<string, bool> AllowsName { get; init; } = _ => true;

    /// <summary>Whether a room may show that text in the room list, as its name or description.</summary>
    public Func<string, bool> AllowsListedText { get; init; } = _ => true;

    /// <summary>The player properties whose text the other players are shown as the player's name.</summary>
    public IReadOnlyList<string> PlayerNameKeys { get; init; } = [];

    internal bool AllowsNameOrNone(string name) => name.Length == 0 || AllowsName(name);

    internal bool AllowsPlayer(string name, PropertyTable properties) =>
        AllowsNameOrNone(name)
        && PlayerNameKeys.All(key => properties.GetValueOrDefault(key) is not string text || AllowsNameOrNone(text));
}
