namespace Velmor.Engine;

/// <summary>Loads and unloads scenes. Requests are carried out in order at the start of the next frame.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<Action> Requests = new();

    /// <summary>Raised after a scene's components have woken, before their first frame.</summary>
    public static event Action<Scene, SceneLoadMode>? Loaded;

    /// <summary>Raised when the scenes have been destroyed to make way for a single one, before it is built.</summary>
    internal static event Action? Replacing;

    /// <summary>The name of the last scene that replaced the others.</summary>
    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<Scene> All => LoadedScenes;

    /// <summary>The newest loaded scene of that name.</summary>
    public static Scene? Find(string name) => LoadedScenes.FindLast(scene => scene.Name == name && scene.Root.Exists());

    /// <summary>Loads a built-in scene: a layout registered under the scene's name.</summary>
    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Load(Layouts.CreateTemplate(name), mode);

    public static SceneLoad Load(Template scene, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var load = new SceneLoad();
        Requests.Enqueue(() => CarryOutLoad(scene, mode, load));
        return load;
    }

    /// <summary>Destroys the scene's root, with whatever is still below it.</summary>
    public static Operation Unload(Scene scene)
    {
        var unload = new Operation();
        Requests.Enqueue(() =>
        {
            LoadedScenes.Remove(scene);
            scene.Root.DestroyNow();
            unload.Finish();
        });
        return unload;
    }

    internal static void CarryOutRequests()
    {
        for (var remaining = Requests.Count; remaining > 0; remaining--)
        {
            Loop.Guard(Requests.Dequeue());
        }
    }

    internal static void Reset()
    {
        Requests.Clear();
        LoadedScenes.Clear();
        ActiveName = "";
    }

    private static void CarryOutLoad(Template template, SceneLoadMode mode, SceneLoad load)
    {
        if (mode == SceneLoadMode.Single)
        {
            Stage.DestroyRoots(root => !root.SurvivesSceneLoads);
            ActiveName = template.Name;
            Replacing?.Invoke();
        }
        LoadedScenes.RemoveAll(scene => scene.Root.IsDestroyed);

        try
        {
            load.Scene = new Scene(template.Name, template.Instantiate());
        }
        catch (Exception exception)
        {
            load.Fail(exception.Message);
            throw;
        }

        LoadedScenes.Add(load.Scene);
        load.Finish();
        Loaded?.Invoke(load.Scene, mode);
    }
}
