using Kavo.Process;

namespace Client.Scenes.RigTest;

/// <summary>The skeletal animation test's model: its skeleton templates, and one instance of each.</summary>
public sealed class ModelRigTest : SceneModel
{
    public List<RigAnimator> Skeletons { get; } = [];

    /// <summary>The templates of the model's map, by name, in map order.</summary>
    public IReadOnlyList<(string Name, Template Template)> PrefabList =>
        [.. Prefabs.GetList().Select(pair => (pair.Key, pair.Value))];

    public int PrefabCount => PrefabList.Count;
}
