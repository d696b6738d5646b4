/*
 * Draws one mesh renderer at a time, making the mesh's device copy on first use and marking it as
 * used on each draw. Draw sets the culling, depth and blending state, then Prepare picks the
 * shader variant and loads its uniforms before the copy is drawn. Solid materials with an outline
 * width above zero go through Prepare and the copy a second time, with the unlit outline variant
 * and the opposite faces culled.
 */
using Silk.NET.OpenGL;
using FogMode = Velmor.Engine.FogMode;

namespace Velmor.Desktop;

/// <summary>Draws meshes, with their outlines, in the light and fog of the <see cref="Atmosphere"/>.</summary>
internal sealed class MeshPainter(GL gl, ShaderLibrary shaders, GpuMemory memory)
{
    /// <summary>
    /// The guard in the first arm comes before the modes, so disabled fog wins whatever mode is
    /// set.
    /// </summary>
    private static ShaderOptions FogOption =>
        Atmosphere.FogMode switch
        {
            _ when !Atmosphere.FogEnabled => ShaderOptions.None,
            FogMode.Linear => ShaderOptions.LinearFog,
            FogMode.Exponential => ShaderOptions.ExponentialFog,
            _ => ShaderOptions.SquaredFog,
        };

    public void Draw(MeshRenderer renderer, in Viewpoint viewpoint)
    {
        var material = renderer.Material;
        // Touch must also follow Add, which leaves LastUsedFrame at zero; a new copy would
        // otherwise look long unused at the end of the frame.
        var copy = memory.Touch((MeshCopy)(renderer.Mesh.HostData ??= memory.Add(new MeshCopy(gl, renderer.Mesh))));
        var isSolid = material.Blend == BlendMode.Opaque;
        // A negative determinant, as from a scale of (-1, 1, 1), turns the winding of each
        // triangle round, so the front face is swapped to keep culling the right side.
        var isMirrored = renderer.Node.LocalToWorld.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DepthMask(isSolid);
        gl.SetEnabled(EnableCap.CullFace, isSolid);
        // A solid material that is faded, say 0.5 * 0.5 * 1 = 0.25, blends but still writes depth
        // and culls.
        gl.SetEnabled(EnableCap.Blend, !isSolid || Opacity(renderer) < 1);

        gl.CullFace(TriangleFace.Back);
        var options = material.MainTexture is null ? ShaderOptions.None : ShaderOptions.Textured;
        Prepare(renderer, material.Shader, options, viewpoint);
        copy.Draw();

        if (isSolid && material.GetFloat(MaterialKeys.OutlineWidth) > 0)
        {
            // With front faces culled, just the far side of the hull is drawn, which shows as a
            // rim around the mesh.
            gl.CullFace(TriangleFace.Front);
            Prepare(renderer, ShaderKind.Unlit, ShaderOptions.Outline, viewpoint);
            copy.Draw();
        }
    }

    private static float Opacity(Renderer renderer) =>
        renderer.Color.A * renderer.Material.Color.A * renderer.Material.GetFloat(MaterialKeys.Alpha, 1);

    private void Prepare(Renderer renderer, ShaderKind kind, ShaderOptions options, in Viewpoint viewpoint)
    {
        var material = renderer.Material;
        var program = shaders.Use(
            new ShaderVariant(ShaderSource.Mesh, kind, options | FogOption),
            material,
            material.MainTexture
        );
        Matrix4x4.Invert(renderer.Node.LocalToWorld, out var inverse);

        program.Set("uTransform", viewpoint.Transform);
        program.Set("uModel", renderer.Node.LocalToWorld);
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven
        // scaling.
        program.Set("uNormalMatrix", Matrix4x4.Transpose(inverse));
        program.Set("uTint", renderer.Color.ToVector());
        program.Set("uEye", viewpoint.Position);
        program.Set("uForward", Vector3.Transform(Vector3.UnitZ, viewpoint.Rotation));
        program.Set("uAmbient", Atmosphere.AmbientLight.ToVector().AsVector3());
        program.Set("uFog", new Vector3(Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.FogDensity));
        program.Set("uFogColor", Atmosphere.FogColor.ToVector().AsVector3());
    }
}
