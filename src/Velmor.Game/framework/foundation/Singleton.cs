namespace Kavo.Foundation;

/// <summary>
/// A global service. The first copy claims the instance and survives scene changes; later copies destroy themselves.
/// A service that no scene has brought is created when it is first used.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => Existing ?? (_instance = Stage.Find<T>() ?? Create());

    /// <summary>The instance if there is one, for code that may run while everything is being torn down.</summary>
    public static T? Existing => _instance.OrNull();

    /// <summary>Whether this copy may claim the instance. Only a root object may.</summary>
    public bool IsOwner
    {
        get => field && Node.Parent is null;
        set;
    } = true;

    protected override void OnCreate()
    {
        if (IsOwner && CheckInstance())
        {
            Node.SurvivesSceneLoads = true;
        }
    }

    /// <summary>True for the instance; any other copy is destroyed at once.</summary>
    protected bool CheckInstance()
    {
        if (Instance != this)
        {
            Node.DestroyNow();
        }
        return !Node.IsDestroyed;
    }

    private static T Create()
    {
        // Known before it is attached, because its creation hook may ask for the instance.
        _instance = new T();
        return new Node(typeof(T).Name) { SurvivesSceneLoads = true }.Attach(_instance);
    }
}
