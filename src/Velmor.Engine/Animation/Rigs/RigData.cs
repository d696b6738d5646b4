namespace Velmor.Engine;

/// <summary>The bones of a 2D rig in their setup pose, standing on the origin, and its animations.</summary>
public sealed record RigData(IReadOnlyList<RigBone> Bones, IReadOnlyList<AnimationClip> Animations)
{
    /// <summary>The kind of asset that decodes to a <see cref="Template"/> of the rig.</summary>
    public const string Kind = "rig";

    /// <summary>Follows a rig's name in the name of its atlas, which lies in the same archive.</summary>
    public const string AtlasSuffix = "_atlas";

    /// <summary>
    /// Builds the tree of sprites. Its root, which no animation moves, has a <see cref="SpriteGroup"/>, a
    /// <see cref="RigAnimator"/>, and an idle <see cref="ClipPlayer"/> that holds the same animations.
    /// </summary>
    public Node Instantiate(Texture atlas)
    {
        var root = new Node(atlas.Name);
        root.Attach<SpriteGroup>();
        var nodes = new List<Node>(Bones.Count);
        foreach (var bone in Bones)
        {
            var node = new Node(bone.Name) { LocalPosition = new Vector3(bone.Position, 0) };
            node.SetParent(bone.Parent < 0 ? root : nodes[bone.Parent]);
            nodes.Add(node);
            if (bone.Picture is { } picture)
            {
                var sprite = new Sprite(bone.Name, atlas, picture.Uv, picture.Size) { Pivot = picture.Pivot };
                node.Attach(
                    new SpriteRenderer
                    {
                        Sprite = sprite,
                        PixelsPerUnit = 1,
                        SortingOrder = picture.Order,
                    }
                );
            }
        }
        root.Attach(new RigAnimator { Animations = Animations });
        root.Attach<ClipPlayer>().Add([.. Animations]);
        return root;
    }

    internal static Template Decode(AssetData asset, IAssetSource archive)
    {
        var data = AnimationFormat.Read<RigData>(asset.Bytes);
        var atlas = archive.Load<Texture>(asset.Name + AtlasSuffix)
            ?? throw new InvalidDataException("Its atlas is missing.");
        return new Template(asset.Name, () => data.Instantiate(atlas));
    }
}
