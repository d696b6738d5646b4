/*
 * Builds one shader variant from embedded sources and sorts its active uniforms into three groups:
 * samplers, material values and those that painters set by name. Use makes the program current and
 * loads the first two groups from the material; the Set methods then fill the third. OpenGL writes
 * uniforms to the current program, so Set must come after Use, with no other program made current
 * in between.
 */
using Silk.NET.OpenGL;

namespace Velmor.Desktop;

/// <summary>A compiled program. Its uniforms that start with an underscore are read from the material.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>What a material means by a value that it does not set. Any other is zero.</summary>
    private static readonly Dictionary<string, Vector4> Fallbacks = new()
    {
        [Material.ColorName] = Vector4.One,
        [MaterialKeys.Alpha] = Vector4.One,
        [MaterialKeys.Speed] = Vector4.One,
        [MaterialKeys.FillAmount] = Vector4.One,
        [MaterialKeys.LightVector] = new(-0.45f, 0.75f, -0.5f, 0),
        [MaterialKeys.EdgeVector] = new(1, 0, 0, 0),
        [MaterialKeys.ShadeColor] = new(0.68f, 0.64f, 0.82f, 1),
        [MaterialKeys.RimColor] = new(0.8f, 0.88f, 1, 0.35f),
        [MaterialKeys.OutlineColor] = new(0.07f, 0.05f, 0.12f, 1),
    };

    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Holds just the uniforms that are neither samplers nor start with an underscore.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(string Name, int Location, bool IsScalar, Vector4 Fallback)> _materialValues = [];
    /// <summary>
    /// The position of a name is its texture unit.
    /// </summary>
    private readonly List<string> _materialTextures = [];

    public ShaderProgram(GL gl, ShaderVariant variant)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{variant.Source}.vert", variant.Defines);
        Attach(ShaderType.FragmentShader, $"{variant.Source}.frag", variant.Defines);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{variant} does not link: {gl.GetProgramInfoLog(_program)}");
        }

        // NoteUniform writes the samplers' units, which needs this program to be current.
        gl.UseProgram(_program);
        for (var index = 0u; index < gl.GetProgram(_program, ProgramPropertyARB.ActiveUniforms); index++)
        {
            // The index merely counts the active uniforms; the location, which writes need, is
            // asked for by name.
            var name = gl.GetActiveUniform(_program, index, out _, out var type);
            NoteUniform(name, type, gl.GetUniformLocation(_program, name));
        }
    }

    /// <summary>Makes this the current program, with the material's values and textures.</summary>
    public void Use(Material material, Engine.Texture? mainTexture, TextureStore textures)
    {
        _gl.UseProgram(_program);
        foreach (var (name, location, isScalar, fallback) in _materialValues)
        {
            // The fallback was looked up when the program was built, so drawing needs no search in
            // the table.
            var value = material.GetVector(name, fallback);
            if (isScalar)
            {
                _gl.Uniform1(location, value.X);
            }
            else
            {
                _gl.Uniform4(location, value);
            }
        }

        for (var unit = 0; unit < _materialTextures.Count; unit++)
        {
            var name = _materialTextures[unit];
            // The main texture comes from the caller and not from the material, because quads
            // bring the texture of their batch.
            var texture = name == Material.MainTextureName ? mainTexture : material.GetTexture(name);
            textures.Bind(
                unit,
                texture ?? (name == MaterialKeys.RareTexture ? TextureStore.Clear : Engine.Texture.White)
            );
        }
    }

    public void Set(string name, float value) => _gl.Uniform1(LocationOf(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(LocationOf(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value);

    /// <summary>
    /// The matrix goes over without transposing. System.Numerics stores rows and multiplies row
    /// vectors, while OpenGL reads the same 16 floats as columns, so the shader can write matrix
    /// times vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    /// <summary>A uniform that this variant does not use is at -1, where OpenGL ignores what is written.</summary>
    private int LocationOf(string name) => _locations.GetValueOrDefault(name, -1);

    private void NoteUniform(string name, UniformType type, int location)
    {
        if (type == UniformType.Sampler2D)
        {
            // A sampler's unit is set once and stays with the program: the first sampler found
            // gets unit 0, the next unit 1, matching the loop in Use.
            _gl.Uniform1(location, _materialTextures.Count);
            _materialTextures.Add(name);
        }
        else if (name.StartsWith('_'))
        {
            // Whatever is not a single float is later written as four, so underscore uniforms must
            // be float or vec4. A name without an entry in Fallbacks gets a zero vector.
            _materialValues.Add((name, location, type == UniformType.Float, Fallbacks.GetValueOrDefault(name)));
        }
        else
        {
            _locations[name] = location;
        }
    }

    private void Attach(ShaderType type, string file, IEnumerable<string> defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var head = string.Concat(defines.Select(name => $"#define {name}\n"));
        var shader = _gl.CreateShader(type);
        // The version has to come first, so the defines go between it and the source. The line
        // directive restarts the count, which makes compile errors name the lines of the embedded
        // file.
        _gl.ShaderSource(shader, $"#version 330 core\n{head}#line 1\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked here, and OpenGL keeps it until the program lets go of
        // it.
        _gl.DeleteShader(shader);
    }
}
