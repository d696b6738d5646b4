using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>A 3D model: a tree of bones at rest, and the rigid meshes that hang on them.</summary>
public sealed record ModelData(IReadOnlyList<ModelBone> Bones, IReadOnlyList<ModelSurface> Surfaces)
{
    public const string Kind = "model";

    /// <summary>The kind of asset that holds a model's <see cref="AnimatorController"/>.</summary>
    public const string MotionsKind = "motions";

    public static ModelData Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var bones = ReadList(reader, () =>
            new ModelBone(reader.ReadString(), reader.ReadInt32(), ReadArray<Vector3>(reader)[0])
        );
        var surfaces = ReadList(reader, () =>
            new ModelSurface(
                reader.ReadInt32(),
                (SurfaceLook)reader.ReadByte(),
                reader.ReadString(),
                new Mesh(ReadArray<MeshVertex>(reader), ReadArray<int>(reader))
            )
        );
        return new ModelData(bones, surfaces);
    }

    public byte[] Write()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Bones.Count);
        foreach (var bone in Bones)
        {
            writer.Write(bone.Name);
            writer.Write(bone.Parent);
            WriteArray(writer, [bone.Position]);
        }

        writer.Write(Surfaces.Count);
        foreach (var surface in Surfaces)
        {
            writer.Write(surface.Bone);
            writer.Write((byte)surface.Look);
            writer.Write(surface.Picture);
            WriteArray(writer, surface.Mesh.Vertices);
            WriteArray(writer, surface.Mesh.Indices);
        }
        return stream.ToArray();
    }

    /// <summary>Builds the tree of nodes, the first bone at its root. Pictures come from the layout's archive.</summary>
    public Node Instantiate(LayoutContext context)
    {
        var nodes = new List<Node>(Bones.Count);
        foreach (var bone in Bones)
        {
            var node = new Node(bone.Name) { LocalPosition = bone.Position };
            node.SetParent(nodes.ElementAtOrDefault(bone.Parent));
            nodes.Add(node);
        }
        foreach (var surface in Surfaces)
        {
            var picture = surface.Picture.Length > 0 ? context.Load<Texture>(surface.Picture) : null;
            nodes[surface.Bone].Attach(new MeshRenderer(surface.Mesh, MaterialOf(surface.Look, picture)));
        }
        return nodes[0];
    }

    /// <summary>A bone's path below the root, as clips name it.</summary>
    public string PathOf(int bone) =>
        Bones[bone].Parent <= 0 ? Bones[bone].Name : $"{PathOf(Bones[bone].Parent)}/{Bones[bone].Name}";

    /// <summary>Where a bone rests, measured from the root.</summary>
    public Vector3 RestPositionOf(int bone) =>
        bone < 0 ? Vector3.Zero : Bones[bone].Position + RestPositionOf(Bones[bone].Parent);

    private static Material MaterialOf(SurfaceLook look, Texture? picture) =>
        look switch
        {
            SurfaceLook.Toon => Materials.Toon(Color.White, picture),
            SurfaceLook.Lit => Materials.Lit(Color.White, picture),
            SurfaceLook.Flat => Materials.Unlit(picture, BlendMode.Opaque),
            SurfaceLook.Light => Materials.Additive(picture),
            _ => Materials.Unlit(picture),
        };

    private static T[] ReadList<T>(BinaryReader reader, Func<T> read) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read())];

    private static T[] ReadArray<T>(BinaryReader reader)
        where T : struct => MemoryMarshal.Cast<byte, T>(reader.ReadBytes(reader.ReadInt32())).ToArray();

    private static void WriteArray<T>(BinaryWriter writer, ReadOnlySpan<T> items)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(items);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}

/// <summary>A joint of a model, placed from its parent, which is an earlier bone or -1.</summary>
public sealed record ModelBone(string Name, int Parent, Vector3 Position);

/// <summary>A mesh in its bone's space, with the name of its picture or an empty one.</summary>
public sealed record ModelSurface(int Bone, SurfaceLook Look, string Picture, Mesh Mesh);

/// <summary>How a model's surface is drawn.</summary>
public enum SurfaceLook
{
    /// <summary>Two tones and an outline.</summary>
    Toon,

    Lit,

    /// <summary>Opaque, and as bright in the dark: a sky, or lava.</summary>
    Flat,

    /// <summary>Painted over what lies behind it: a face.</summary>
    Decal,

    /// <summary>Added to what lies behind it.</summary>
    Light,
}
