using Silk.NET.OpenGL;

namespace Velmor.Desktop;

/// <summary>Short forms of the OpenGL calls that are made in several places.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void SetEnabled(EnableCap capability, bool enabled)
        {
            if (enabled)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        public void SetSampling(TextureMinFilter shrinking, TextureWrapMode wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(
                TextureTarget.Texture2D,
                TextureParameterName.TextureMagFilter,
                (int)TextureMagFilter.Linear
            );
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        /// <summary>Declares a vertex made of floats alone: one attribute for each count, in the order of their locations.</summary>
        public void DeclareFloatAttributes(params ReadOnlySpan<int> counts)
        {
            var stride = 0;
            foreach (var count in counts)
            {
                stride += count * sizeof(float);
            }

            var offset = 0;
            for (var location = 0u; location < counts.Length; location++)
            {
                var count = counts[(int)location];
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(
                    location,
                    count,
                    VertexAttribPointerType.Float,
                    false,
                    (uint)stride,
                    (void*)offset
                );
                offset += count * sizeof(float);
            }
        }

        /// <summary>Spreads the view over an area of the current surface, in its pixels, and clips to it.</summary>
        public void SetArea(Box area)
        {
            var (x, y, width, height) = WholePixels(area);
            gl.Viewport(x, y, width, height);
            gl.SetClip(area);
        }

        /// <summary>Spreads the view over an area of the current surface, in its pixels, and clips to a part of it.</summary>
        public void SetArea(Box area, Box clip)
        {
            var (x, y, width, height) = WholePixels(area);
            gl.Viewport(x, y, width, height);
            gl.SetClip(clip);
        }

        /// <summary>Limits drawing, clearing and copying to an area of the current surface.</summary>
        public void SetClip(Box area)
        {
            var (x, y, width, height) = WholePixels(area);
            gl.Scissor(x, y, width, height);
        }

        public void ClearTo(Color color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    private static (int X, int Y, uint Width, uint Height) WholePixels(Box area)
    {
        var min = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
        return ((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
