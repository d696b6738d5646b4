/*
 * Looks up scenes by name and searches only the top level of a scene: the root first, then its
 * direct children. The overloads that take a scene name resolve it through GetSceneByName, and the
 * component lookups build on the object lookups, so a missing scene, object or component name ends
 * in null.
 */
namespace Kavo.Utility;

/// <summary>Finds loaded scenes and their root objects.</summary>
public static class SceneHelper
{
    /// <summary>
    /// A scene object alone is not enough: its root node must still exist, which FindObjectByName
    /// relies on before it reads the root's children.
    /// </summary>
    public static bool IsLoaded(Scene? scene) => scene is not null && scene.Root.Exists();

    public static bool IsLoaded(string name) => IsLoaded(GetSceneByName(name));

    public static Scene? GetSceneByName(string name) => Scenes.Find(name);

    public static Node? FindObjectByName(IEnumerable<Node> objects, string objectName) =>
        objects.FirstOrDefault(node => node.Name == objectName);

    /// <summary>A scene's top-level object of that name: its root, or one of the root's children.</summary>
    public static Node? FindObjectByName(Scene? scene, string objectName) =>
        IsLoaded(scene) ? FindObjectByName(scene!.Root.Children.Prepend(scene.Root), objectName) : null;

    public static Node? FindObjectByName(string sceneName, string objectName) =>
        FindObjectByName(GetSceneByName(sceneName), objectName);

    /// <summary>
    /// Only the first object of that name is asked for the component; a later namesake that has it
    /// is not tried.
    /// </summary>
    public static T? FindComponentByName<T>(IEnumerable<Node> objects, string objectName)
        where T : class => FindObjectByName(objects, objectName)?.Get<T>();

    public static T? FindComponentByName<T>(Scene? scene, string objectName)
        where T : class => FindObjectByName(scene, objectName)?.Get<T>();

    public static T? FindComponentByName<T>(string sceneName, string objectName)
        where T : class => FindObjectByName(sceneName, objectName)?.Get<T>();

    /// <summary>Starts unloading every scene but the active one.</summary>
    public static void UnloadInactiveScenes()
    {
        foreach (var scene in Scenes.All.Where(scene => scene.Name != Scenes.ActiveName))
        {
            Scenes.Unload(scene);
        }
    }
}
