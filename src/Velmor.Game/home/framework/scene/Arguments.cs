namespace Client.Scenes.Home;

/// <summary>Reads the array with which a layer is initialised.</summary>
public static class Arguments
{
    /// <summary>The argument at a position, which the layer's loader is known to have filled with that type.</summary>
    public static T Get<T>(this object?[]? argv, int index) => (T)argv![index]!;
}
