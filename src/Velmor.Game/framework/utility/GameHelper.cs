namespace Kavo.Utility;

/// <summary>Operations on scene objects that tolerate an absent or destroyed one, and the render layers.</summary>
public static class GameHelper
{
    public const string DefaultLayerName = "Default";
    public const string UILayerName = "UI";
    public const string RenderLayerName = "Render";
    public const string Layer1Name = "Layer1";
    public const string Layer2Name = "Layer2";
    public const string Layer3Name = "Layer3";
    public const string Layer4Name = "Layer4";

    public const int DefaultLayer = 0;
    public const int UILayer = 1;
    public const int RenderLayer = 2;
    public const int Layer1 = 3;
    public const int Layer2 = 4;
    public const int Layer3 = 5;
    public const int Layer4 = 6;

    public const int DefaultLayerMask = 1 << DefaultLayer;
    public const int UILayerMask = 1 << UILayer;
    public const int RenderLayerMask = 1 << RenderLayer;
    public const int Layer1Mask = 1 << Layer1;
    public const int Layer2Mask = 1 << Layer2;
    public const int Layer3Mask = 1 << Layer3;
    public const int Layer4Mask = 1 << Layer4;

    private static readonly string[] LayerNames =
    [
        DefaultLayerName,
        UILayerName,
        RenderLayerName,
        Layer1Name,
        Layer2Name,
        Layer3Name,
        Layer4Name,
    ];

    /// <summary>The number of a render layer; -1 for a name that is none.</summary>
    public static int LayerNo(string name) => Array.IndexOf(LayerNames, name);

    public static int LayerMask(string name) => 1 << LayerNo(name);

    public static void SetActive(IPart? item, bool active) => item?.Node.OrNull()?.SetActive(active);

    public static void SafeSetActive(IPart? item, bool active) => SetActive(item, active);

    public static void Destroy(Entity? item) => item.OrNull()?.Destroy();

    public static void SafeDestroy(Entity? item) => Destroy(item);

    public static void DestroyImmediate(Entity? item) => item.OrNull()?.DestroyNow();

    public static void SafeDestroyImmediate(Entity? item) => DestroyImmediate(item);

    public static void SetParentAndResetSRT(Node? parent, Node t)
    {
        t.SetParent(parent);
        t.ResetTransform();
    }

    /// <summary>The object and all its descendants, depth first.</summary>
    public static List<Node> CollectObjects(Node? item) =>
        [.. item.OrNull()?.SelfAndDescendants(includeInactive: true) ?? []];

    public static void CollectObjects(List<Node> list, Node? item) => list.AddRange(CollectObjects(item));

    /// <summary>Tags a whole tree; without a tag, with its root's.</summary>
    public static void SetTagToAllObjects(Node? item, string? tag = null) =>
        CollectObjects(item).ForEach(node => node.Tag = string.IsNullOrEmpty(tag) ? item!.Tag : tag);

    /// <summary>Puts a whole tree on a render layer; for the default layer, on its root's.</summary>
    public static void SetLayerToAllObjects(Node? item, int layer = DefaultLayer) =>
        item?.SetLayerRecursively(layer == DefaultLayer ? item.Layer : layer);

    public static void SetTagAndLayerToAllObjects(Node? item, string? tag = null, int layer = DefaultLayer)
    {
        SetTagToAllObjects(item, tag);
        SetLayerToAllObjects(item, layer);
    }

    public static Rect? GetRectTransform(IPart? item) => item?.Node.OrNull() as Rect;

    /// <summary>The object's component of that type, which is added when it has none.</summary>
    public static T? SafeGetComponent<T>(IPart? item)
        where T : Component, new() => item?.Node.OrNull()?.GetOrAttach<T>();
}
