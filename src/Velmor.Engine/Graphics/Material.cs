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
    private BlendMode _blend;

    public ShaderKind Shader => shader;

    /// <summary>Counts the changes to the material, so that a host can tell whether it looks as it did.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the shader moves the picture as time passes, whatever the values.</summary>
    public bool IsAnimated => shader is ShaderKind.Glow or ShaderKind.Scatter or ShaderKind.Spin;

    public BlendMode Blend
    {
        get => _blend;
        set => Change(ref _blend, value);
    }

    /// <summary>The render queue of a material that has been given no other: opaque surfaces have the lower one.</summary>
    public int DefaultRenderQueue => Blend == BlendMode.Opaque ? OpaqueQueue : BlendedQueue;

    /// <summary>Among things of one sorting layer and order, lower queues are drawn first.</summary>
    public int RenderQueue
    {
        get => _renderQueue ?? DefaultRenderQueue;
        set => Change(ref _renderQueue, value);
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

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public Vector4 GetVector(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public void SetVector(string name, Vector4 value)
    {
        if (!_values.TryGetValue(name, out var old) || old != value)
        {
            _values[name] = value;
            Version++;
        }
    }

    /// <summary>The colour of that name; white when none was set.</summary>
    public Color GetColor(string name) => Color.FromVector(GetVector(name, Vector4.One));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (!_textures.TryGetValue(name, out var old) || old != texture)
        {
            _textures[name] = texture;
            Version++;
        }
    }

    public Material Clone()
    {
        var copy = new Material(shader) { _blend = _blend, _renderQueue = _renderQueue };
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

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
