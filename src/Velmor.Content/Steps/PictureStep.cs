/*
 * Turns SVG files into textures and sprites, and some folders of them into catalogs. Run takes the
 * files one at a time through AddPictures, which parses the SVG, works out archive, name, size and
 * density, adds one sprite or several, and returns their names. Run keeps those names by file and
 * builds the catalogs from them afterwards, so the file pass has to be complete before the
 * grouping starts. The sprite's attributes are read from the root element alone, through Words and
 * Numbers.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>
/// Draws "pictures/ARCHIVE/NAME.svg" into a texture and a sprite. Each folder of "pictures/spritecatalogs" also
/// becomes a catalog of its sprites.
/// </summary>
public sealed class PictureStep : IContentStep
{
    private const string Folder = "pictures";
    private const string CatalogArchive = "spritecatalogs";
    private const string CatalogLayout = "SpriteCatalog";

    public void Run(ContentBuild build)
    {
        var files = build.Sources(Folder, "*.svg");
        // Each file gets its list up front: the callbacks only look the dictionary up and fill
        // their own list, and a file that added nothing still has an entry for the catalogs.
        var names = files.ToDictionary(file => file, _ => new List<string>());
        build.ForEach(files, file => names[file].AddRange(AddPictures(build, file)));

        build.Archive(CatalogArchive);
        // Only files exactly one folder deep count: "spritecatalogs/icons" matches, while
        // "spritecatalogs" alone and "spritecatalogs/icons/small" do not.
        var catalogFiles = files.Where(file => file.FolderBelow(Folder).Split('/') is [CatalogArchive, _]);
        foreach (var catalog in catalogFiles.GroupBy(file => file.FolderBelow($"{Folder}/{CatalogArchive}")))
        {
            var layout = new LayoutData(CatalogLayout, [.. catalog.SelectMany(file => names[file])]);
            var asset = AssetData.FromJson(catalog.Key, LayoutData.Kind, layout);
            build.AddAsset(CatalogArchive, asset, catalog.First().At());
        }
    }

    private static List<string> AddPictures(ContentBuild build, SourceFile file)
    {
        var svg = file.Text;
        var root = Parse(svg, file);
        // The split stops at the first slash, so a built-in picture keeps the rest of its folder
        // in its name: "ui/hud" below the built-in folder gives "ui/hud/NAME". A catalog's folder
        // is left out of the name, and in other cases the whole folder is the archive.
        var (archive, name) = file.FolderBelow(Folder).Split('/', 2) switch
        {
            [ContentBuild.BuiltIn, var below] => (ContentBuild.BuiltIn, $"{below}/{file.Name}"),
            [CatalogArchive, _] => (CatalogArchive, file.Name),
            _ => (file.FolderBelow(Folder), file.Name),
        };
        var density = Numbers(root, "data-density") is [var given] ? given : PictureAssets.DefaultDensity;
        // With data-sizes "_s:50", a 200 by 100 sprite becomes NAME_s at 50 by 25, and the plain
        // name is added only if an entry has an empty suffix, as in ":200". ToList parses all
        // sizes before the first picture is added, so a malformed one leaves nothing half done.
        var sprites = SizesOf(root, ReadSprite(root, name, file)).ToList();
        sprites.ForEach(sprite => build.AddPicture(archive, svg, sprite, file.At(), density));
        return sprites.ConvertAll(sprite => sprite.Texture);
    }

    private static XElement Parse(string svg, SourceFile file)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw new ContentException(file.At(error.LineNumber), error.Message);
        }
    }

    private static SpriteData ReadSprite(XElement root, string name, SourceFile file)
    {
        // All three attributes are parsed before a case is chosen, so a width of "100px" throws
        // instead of falling back to the viewBox. The viewBox serves when width or height is
        // missing, and only its last two numbers count.
        var (width, height) = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var w], [var h], _) => (w, h),
            (_, _, [_, _, var w, var h]) => (w, h),
            _ => throw new ContentException(file.At(), "the picture has neither a size nor a viewBox"),
        };
        return new SpriteData(name, width, height)
        {
            Border = Numbers(root, "data-border") switch
            {
                [var all] => new Edges(all),
                [var left, var bottom, var right, var top] => new Edges(left, bottom, right, top),
                _ => default,
            },
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
        };
    }

    /// <summary>The sprite itself, or one for each "suffix:width" of data-sizes.</summary>
    private static IEnumerable<SpriteData> SizesOf(XElement root, SpriteData sprite) =>
        Words(root, "data-sizes")
            .Select(size => size.Split(':'))
            .Select(size => (Suffix: size[0], Width: ParseNumber(size[^1])))
            .Select(size =>
                sprite with
                {
                    Texture = sprite.Texture + size.Suffix,
                    Width = size.Width,
                    Height = sprite.Height * size.Width / sprite.Width,
                }
            )
            .DefaultIfEmpty(sprite);

    /// <summary>
    /// A missing attribute and a blank one both give an empty array, which callers take as "not
    /// given".
    /// </summary>
    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static float[] Numbers(XElement element, string attribute) =>
        Array.ConvertAll(Words(element, attribute), ParseNumber);

    /// <summary>
    /// The invariant culture keeps "1.5" the same number on a machine whose decimal sign is a
    /// comma.
    /// </summary>
    private static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
