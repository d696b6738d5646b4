using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Builds the battle fields, and each evoker's costumes with their motions, icon and body picture.</summary>
public sealed class ModelStep : IContentStep
{
    private const string RestingFace = "face#neutral";
    private const string LosingFace = "face#sad";
    private const int FaceSize = 384;
    private const int FloorSize = 1400;
    private const int CostumesPerEvoker = 1000;
    private const string DefaultCostume = "000";
    private const string BodyPortrait = "body";
    private const string IconPortrait = "icon";

    /// <summary>The costume screen's pictures of every costume, "char" + evoker + "_" + costume, and their catalog.</summary>
    private const string ThumbnailArchive = "chars/thumbnail";
    private const string ThumbnailCatalog = "catalog";
    private const string CatalogLayout = "SpriteCatalog";

    /// <summary>The title shows the evokers in their first costumes before anything has been downloaded.</summary>
    private const string TitlePortraitPrefix = "title_evoker";

    private static readonly Box BodyWindow = new(-0.9f, -0.05f, 1.8f, 2.5f);

    /// <summary>
    /// What each flat picture shows of an evoker, its width in design pixels, its pixels to each of those, and the
    /// face it wears: the body once more with the face of a battle lost, for the result of a defeat.
    /// </summary>
    private static readonly (string Name, Box Window, float Width, float Density, string Face)[] Portraits =
    [
        ("icon", new(-0.47f, 1.12f, 0.94f, 0.94f), 128, 2, RestingFace),
        ("body", BodyWindow, 900, 1, RestingFace),
        ("body_lose", BodyWindow, 900, 1, LosingFace),
    ];

    public void Run(ContentBuild build)
    {
        build.ForEach(build.Sources("models/fields", "*.model"), file => AddField(build, file));
        build.ForEach(build.Sources("models/evokers", "*.model"), file => AddEvoker(build, file));
        AddThumbnailCatalog(build);
    }

    private static string ThumbnailName(long evokerId, long costumeId) =>
        $"char{evokerId:D4}_{costumeId % CostumesPerEvoker:D3}";

    private static void AddThumbnailCatalog(ContentBuild build)
    {
        string[] names =
        [
            .. build.Tables.Data.Costumes.Records.Select(costume => ThumbnailName(costume.EvokerId, costume.Id)),
        ];
        var catalog = new LayoutData(CatalogLayout, names);
        build.AddAsset(
            ThumbnailArchive,
            AssetData.FromJson(ThumbnailCatalog, LayoutData.Kind, catalog),
            build.Source("tables/costume.csv").At()
        );
    }

    private static void AddField(ContentBuild build, SourceFile file)
    {
        var source = new ModelSource(Statement.ReadAll(build, file));
        var target = new Target(build, $"fields/{file.Name}", file.At());
        AddModel(target, source);
        target.AddTemplate("field", "Field", source.Arguments);
    }

    private static void AddEvoker(ContentBuild build, SourceFile file)
    {
        var statements = Statement.ReadAll(build, file).ToList();
        foreach (
            var costume in build.Tables.Data.Costumes.Records.Where(costume => $"{costume.EvokerId:D4}" == file.Name)
        )
        {
            var variant = $"{costume.Id % CostumesPerEvoker:D3}";
            var source = new ModelSource(statements, variant);
            var target = new Target(build, $"chars/evoker{file.Name}_{variant}", file.At());
            var model = AddModel(target, source);
            AddMotions(target, model);
            var builtInName = variant == DefaultCostume ? TitlePortraitPrefix + file.Name : null;
            AddPortraits(target, source, model, builtInName, ThumbnailName(costume.EvokerId, costume.Id));
            target.AddTemplate("char", "Evoker");
            target.AddTemplate("icon", "EvokerIcon");
            target.AddTemplate("body", "EvokerBody");
        }
    }

    private static ModelData AddModel(Target target, ModelSource source)
    {
        var bytes = target.Build.Cache.Get(source.Text, () => source.Build().Write());
        target.Add("model", ModelData.Kind, bytes);

        var model = ModelData.Read(bytes);
        foreach (
            var picture in model.Surfaces.Select(surface => surface.Picture).Where(name => name.Length > 0).Distinct()
        )
        {
            target.Add(picture, AssetKinds.TextureKind, RenderPicture(target.Build, source, picture));
        }
        return model;
    }

    /// <summary>Draws "FILE" of the models' pictures, or with "FILE#ID" that one of the file's definitions.</summary>
    private static byte[] RenderPicture(ContentBuild build, ModelSource source, string name)
    {
        var parts = name.Split('#');
        var svg = source.Colorize(build.Source($"models/pictures/{parts[0]}.svg").Text);
        return parts is [_, var id]
            ? build.Cache.RenderPng(
                svg.Replace("</svg>", $"""<use href="#{id}"/></svg>""", StringComparison.Ordinal),
                FaceSize,
                FaceSize
            )
            : build.Cache.RenderPng(svg, FloorSize, FloorSize);
    }

    private static void AddMotions(Target target, ModelData model)
    {
        var statements = Statement.ReadAll(target.Build, target.Build.Source("models/shared/evoker.motions"));
        var controller = new MotionSource(model).Read(statements);
        target.Add("motions", ModelData.MotionsKind, AnimationFormat.Write(controller));
        foreach (var state in controller.Layers.SelectMany(layer => layer.States))
        {
            target.Build.Provide(NameKind.Motion, state.Name);
        }
    }

    /// <param name="builtInName">The name under which the body picture also ships with the program; null for none.</param>
    /// <param name="thumbnailName">The name of the icon among the costume thumbnails.</param>
    private static void AddPortraits(
        Target target,
        ModelSource source,
        ModelData model,
        string? builtInName,
        string thumbnailName
    )
    {
        foreach (var (name, window, width, density, expression) in Portraits)
        {
            var face = RenderPicture(target.Build, source, expression);
            var png = target.Build.Cache.Get($"{name} {Hash128.Compute(face)} {source.Text}", () =>
            {
                using var decal = SKBitmap.Decode(face);
                return Portrait.Paint(
                    model,
                    new Dictionary<string, SKBitmap> { [RestingFace] = decal },
                    window,
                    (int)(width * density)
                );
            });
            var sprite = new SpriteData($"{name}_picture", width, width * window.Height / window.Width);
            target.Add(sprite.Texture, AssetKinds.TextureKind, png);
            target.Add(AssetData.FromJson(sprite.Texture, SpriteData.Kind, sprite));
            if (name == BodyPortrait && builtInName is not null)
            {
                AddBuiltInPicture(target, sprite with { Texture = builtInName }, png);
            }
            if (name == IconPortrait)
            {
                AddThumbnail(target, sprite, png, thumbnailName);
            }
        }
    }

    /// <summary>Puts a costume's icon into the costume screen's archive of thumbnails, under its own name.</summary>
    private static void AddThumbnail(Target target, SpriteData icon, byte[] png, string name)
    {
        var sprite = icon with { Texture = name };
        target.Build.AddAsset(ThumbnailArchive, new AssetData(name, AssetKinds.TextureKind, png), target.Location);
        target.Build.AddAsset(ThumbnailArchive, AssetData.FromJson(name, SpriteData.Kind, sprite), target.Location);
    }

    /// <summary>Ships a picture with the program, as a texture and a sprite under the texture's name.</summary>
    private static void AddBuiltInPicture(Target target, SpriteData sprite, byte[] png)
    {
        target.Build.AddAsset(
            ContentBuild.BuiltIn,
            new AssetData(sprite.Texture, AssetKinds.TextureKind, png),
            target.Location
        );
        target.Build.AddAsset(
            ContentBuild.BuiltIn,
            AssetData.FromJson(sprite.Texture, SpriteData.Kind, sprite),
            target.Location
        );
    }

    /// <summary>The archive that one model goes into.</summary>
    private sealed record Target(ContentBuild Build, string Archive, SourceLocation Location)
    {
        public void Add(AssetData asset) => Build.AddAsset(Archive, asset, Location);

        public void Add(string name, string kind, byte[] bytes) => Add(new AssetData(name, kind, bytes));

        public void AddTemplate(string name, string layout, params string[] arguments) =>
            Add(AssetData.FromJson(name, LayoutData.Kind, new LayoutData(layout, arguments)));
    }
}
