/*
 * Gives InspectableMap a plain, non-generic name for each type of value. Each map names its pair
 * class as TPair, and the base creates pairs with new(), so a pair must keep a parameterless
 * constructor. Storage, lookup and rebuilding come from the base. Keys are strings compared by
 * default equality, so "Icon" and "icon" are two entries.
 */
using Client.DataModel;

namespace Kavo.Foundation;

// The maps by name, each with its pair.

public sealed class PrefabMapPair : InspectableKvp<string, Template>;

public sealed class PrefabMap : InspectableMap<string, Template, PrefabMapPair>;

public sealed class SceneObjectMapPair : InspectableKvp<string, Node>;

public sealed class SceneObjectMap : InspectableMap<string, Node, SceneObjectMapPair>;

public sealed class SpriteMapPair : InspectableKvp<string, Sprite>;

public sealed class SpriteMap : InspectableMap<string, Sprite, SpriteMapPair>;

public sealed class TextureMapPair : InspectableKvp<string, Texture>;

public sealed class TextureMap : InspectableMap<string, Texture, TextureMapPair>;

public sealed class DataAssetMapPair : InspectableKvp<string, DataAsset>;

public sealed class DataAssetMap : InspectableMap<string, DataAsset, DataAssetMapPair>;

public sealed class AnimationClipMapPair : InspectableKvp<string, AnimationClip>;

public sealed class AnimationClipMap : InspectableMap<string, AnimationClip, AnimationClipMapPair>;

public sealed class StringMapPair : InspectableKvp<string, string>;

/// <summary>
/// A missing key reads as null through the indexer, so it differs from a stored empty string.
/// </summary>
public sealed class StringMap : InspectableMap<string, string, StringMapPair>;

public sealed class JsonMapPair : InspectableKvp<string, TextAsset>;

public sealed class JsonMap : InspectableMap<string, TextAsset, JsonMapPair>;

public sealed class OrrelObjectMapPair : InspectableKvp<string, object>;

/// <summary>
/// Values are held as plain objects, so a reader has to cast them.
/// </summary>
public sealed class OrrelObjectMap : InspectableMap<string, object, OrrelObjectMapPair>;

public sealed class TransformMapPair : InspectableKvp<string, Node>;

/// <summary>
/// Holds nodes just as SceneObjectMap does, but the two are separate types and cannot stand in for
/// each other.
/// </summary>
public sealed class TransformMap : InspectableMap<string, Node, TransformMapPair>;

public sealed class BehaviourMapPair : InspectableKvp<string, Component>;

public sealed class BehaviourMap : InspectableMap<string, Component, BehaviourMapPair>;
