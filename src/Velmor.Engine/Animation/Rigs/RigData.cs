namespace Velmor.Engine;

/// <summary>The bones of a 2D rig in their setup pose, standing on the origin, and its animations.</summary>
public sealed record RigData(IReadOnlyList<RigBone> Bones, IReadOnlyList<AnimationClip> Animations)
{
    /// <summary>
    /// Builds the tree of sprites. Its root has a <see cref="SpriteGroup"/> and a <see cref="RigAnimator"/>, and is never
    /// moved by the animations.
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
        return root;
    }
}
