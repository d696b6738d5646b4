namespace Velmor.Engine;

/// <summary>How a surface is drawn: a shader, with the values and textures that it reads by name.</summary>
public sealed class Material(ShaderKind shader = ShaderKind.Unlit)
{
    public const string MainTextureName = "_MainTex";
    public const string ColorName = "_Color";

    private const int OpaqueQueue = 2000;
    private const int BlendedQueue = 3000;

    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, Texture?> _textures = [];
    private int? _renderQueue;

    public ShaderKind Shader => shader;

    public BlendMode Blend { get; set; }

    /// <summary>The render queue of a material that has been given no other: opaque surfaces have the lower one.</summary>
    public int DefaultRenderQueue => Blend == BlendMode.Opaque ? OpaqueQueue : BlendedQueue;

    /// <summary>Among things of one sorting layer and order, lower queues are drawn first.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? DefaultRenderQueue;
        set => _renderQueue = value;
    }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);

    public Vector4 GetVector(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    /// <summary>The colour of that name; white when none was set.</summary>
    public Color GetColor(string name) => Color.FromVector(GetVector(name, Vector4.One));

    public void SetColor(string name, Color value) => _values[name] = value.ToVector();

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => _textures[name] = texture;

    public Material Clone()
    {
        var copy = new Material(shader) { Blend = Blend, _renderQueue = _renderQueue };
        foreach (var (name, value) in _values)
        {
            copy._values[name] = value;
        }
        foreach (var (name, texture) in _textures)
        {
            copy._textures[name] = texture;
        }
        return copy;
    }
}
