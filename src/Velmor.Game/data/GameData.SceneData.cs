using Bag = System.Collections.Generic.Dictionary<string, object?>;

namespace Client.DataModel;

// What one scene hands to the next, by the receiving scene's name. A deposit may be a bag of named values.
public sealed partial class GameData
{
    private readonly Dictionary<string, object> _depositData = [];

    /// <exception cref="ArgumentException">The address is still in use, and was not to be discarded.</exception>
    public static void DepositSceneData(string address, object value, bool forceDiscard)
    {
        if (forceDiscard)
        {
            DiscardSceneData(address);
        }
        Instance._depositData.Add(address, value);
    }

    /// <summary>The deposit, which stays in place.</summary>
    public static object? ConfirmSceneData(string address) => Instance._depositData.GetValueOrDefault(address);

    /// <summary>The deposit, which is removed.</summary>
    public static object? DrawOutSceneData(string address) =>
        Instance._depositData.Remove(address, out var value) ? value : null;

    public static void DiscardSceneData(string address) => Instance._depositData.Remove(address);

    public static void ClearDepositData() => Instance._depositData.Clear();

    public static object? PeekSceneDataItem(string address, string key, object? defaultValue) =>
        PeekSceneDataItem<object?>(address, key, defaultValue);

    /// <exception cref="InvalidCastException">The bag's value is of another type.</exception>
    public static T PeekSceneDataItem<T>(string address, string key, T defaultValue) =>
        ConfirmSceneData(address) is Bag bag && bag.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    /// <summary>Adds to the bag at the address, making one if the address is free. Any other deposit stays as it is.</summary>
    /// <exception cref="ArgumentException">The bag holds the key already.</exception>
    public static void AppendSceneDataItem(string address, string key, object? value)
    {
        Instance._depositData.TryAdd(address, new Bag());
        (ConfirmSceneData(address) as Bag)?.Add(key, value);
    }

    public static void RemoveSceneDataItem(string address, string key) =>
        (ConfirmSceneData(address) as Bag)?.Remove(key);
}
