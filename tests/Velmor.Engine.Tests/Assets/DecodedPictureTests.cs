/*
 * Checks that decoded textures are shared by name and content while in use and let go afterwards.
 * Small one-colour pictures are encoded once and read either directly or through an archive.
 * Identity, not equality, is compared, since the point is that no second texture is made.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmor.Engine.Tests;

/// <summary>A picture read again, from an archive loaded again, is the picture already made while that is in use.</summary>
public sealed class DecodedPictureTests
{
    private static readonly byte[] Red = Png(SKColors.Red);
    private static readonly byte[] Blue = Png(SKColors.Blue);

    [Fact]
    public void The_same_picture_from_an_archive_read_twice_is_one_texture_and_its_sprites_share_it()
    {
        // Both archives are read from separately written bytes, so a shared texture can't come
        // from a shared archive or array.
        var first = Archive.Read(ArchiveOf(Red));
        var second = Archive.Read(ArchiveOf(Red));

        var texture = first.Load<Texture>("floor");
        Assert.NotNull(texture);
        Assert.Same(texture, second.Load<Texture>("floor"));
        Assert.Same(texture, second.Load<Sprite>("floor_sprite")!.Texture);
    }

    [Fact]
    public void Another_file_or_another_name_is_another_picture()
    {
        var red = Texture.FromEncoded("tile", Red);

        Assert.NotSame(red, Texture.FromEncoded("tile", Blue));
        Assert.NotSame(red, Texture.FromEncoded("other_tile", Red));
        // The spread makes a new array with equal bytes, so the match must rest on the content and
        // not on the array. Bytes that are no picture give null instead of an exception.
        Assert.Same(red, Texture.FromEncoded("tile", [.. Red]));
        Assert.Null(Texture.FromEncoded("tile", [1, 2, 3]));
    }

    [Fact]
    public void A_picture_that_nothing_uses_any_more_is_not_kept_for_a_later_reading()
    {
        // The strong reference lives only in the called method, which is kept from being inlined.
        // Otherwise a leftover local in this method could keep the texture alive through the
        // collections below.
        var letGo = ReadAndLetGo();

        GC.Collect();
        // An object with a finalizer outlives the collection that finds it unused. Its finalizer
        // runs here, and the second collection can then free it.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(letGo.TryGetTarget(out _));
    }

    /// <summary>Reads a picture of a name of its own and keeps only a weak hold on it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> ReadAndLetGo() =>
        new(Texture.FromEncoded("picture_let_go", Blue) ?? throw new InvalidDataException("It is not a picture."));

    /// <summary>
    /// The sprite names its texture "floor" instead of holding pixels, so loading it leads to the
    /// same picture. Its size matches the 4 by 4 bitmap.
    /// </summary>
    private static byte[] ArchiveOf(byte[] picture) =>
        ArchiveFormat.Write(
            "field",
            [
                new AssetData("floor", AssetKinds.TextureKind, picture),
                AssetData.FromJson("floor_sprite", SpriteData.Kind, new SpriteData("floor", 4, 4)),
            ]
        );

    private static byte[] Png(SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
