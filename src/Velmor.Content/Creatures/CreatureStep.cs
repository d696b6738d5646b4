/*
 * Makes three assets for each card: the painted picture, the rig's atlas and the rig.
 * ReadCreatures joins the roster with the looks by card id, and Run hands the pairs to parallel
 * workers, which share the kit and one landscape per element. AddArt takes the bytes from the
 * cache where it can and draws a figure only for what is missing. A card without a usable look
 * becomes a fault, and the others go on.
 */
using Client.DataModel;
using SkiaSharp;
using Velmor.Engine;

namespace Velmor.Content.Creatures;

/// <summary>Gives every card of the roster its picture and its rig.</summary>
public sealed class CreatureStep : IContentStep
{
    /// <summary>
    /// Must not fall below the card's width: the surplus, 700 pixels, is the room from which the
    /// cards' crops are taken.
    /// </summary>
    private const int LandscapeWidth = 1120;

    public void Run(ContentBuild build)
    {
        var kit = new Kit(build.Sources("creatures/plans", "*.svg"), build.Sources("creatures/kit", "*.svg"));
        var landscapes = build
            .Sources("creatures/landscapes", "*.svg")
            .ToDictionary(
                file => Enum.Parse<UnitElement>(file.Name, ignoreCase: true),
                file => new Landscape(build, file.Text)
            );
        Parallel.ForEach(ReadCreatures(build), row =>
        {
            try
            {
                AddArt(build, kit, row.Creature, landscapes[row.Creature.Element], row.Location);
            }
            catch (Exception error) when (error is FormatException or ArgumentException)
            {
                build.Fault(row.Location, error.Message);
            }
        });
    }

    private static IEnumerable<(Creature Creature, SourceLocation Location)> ReadCreatures(ContentBuild build)
    {
        var looks = build
            .Sources("creatures", "looks.tsv")
            .SelectMany(file => file.ReadRows<Look>())
            .ToDictionary(row => row.Record.Id);
        foreach (
            var (card, location) in build.Sources("cards", "roster.tsv").SelectMany(file => file.ReadRows<RosterRow>())
        )
        {
            if (looks.TryGetValue(card.Id, out var look) && look.Record.Colours.Length == 3)
            {
                // Later faults of this creature point at its row of looks, whereas a missing look
                // is reported at the roster row.
                yield return (new Creature(card.Id, card.Plan, look.Record.Colours, look.Record.Traits), look.Location);
            }
            else
            {
                build.Fault(location, $"card {card.Id} needs a row with three colours in creatures/looks.tsv");
            }
        }
    }

    private static void AddArt(
        ContentBuild build,
        Kit kit,
        Creature creature,
        Landscape landscape,
        SourceLocation location
    )
    {
        // Built on the first cache miss and shared by the three results; it stays null when all
        // are cached.
        Figure? figure = null;
        byte[] Cached(string what, Func<Figure, byte[]> make) =>
            build.Cache.Get($"{kit.Version} {creature} {what}", () => make(figure ??= new Figure(kit, creature)));

        // The landscape's source is part of this key alone, so editing a landscape repaints its
        // cards but keeps their atlases and rigs. Image is read inside the lambda, so that it is
        // rendered only on a miss.
        var picture = Cached(landscape.Source, painted => CardPainter.Paint(painted, landscape.Image.Value));
        var atlas = Cached("atlas", painted => new RigBuilder(painted).PaintAtlas());
        var rig = Cached("rig", painted => AnimationFormat.Write(new RigBuilder(painted).Describe()));
        figure?.Dispose();

        var (cardName, rigName) = (creature.CardName, creature.RigName);
        build.AddAsset($"cards/{cardName}", new AssetData(cardName, AssetKinds.TextureKind, picture), location);
        build.AddAsset($"rigs/{rigName}", new AssetData(rigName, RigData.Kind, rig), location);
        build.AddAsset(
            $"rigs/{rigName}",
            new AssetData(rigName + RigData.AtlasSuffix, AssetKinds.TextureKind, atlas),
            location
        );
    }

    private sealed record Look
    {
        public long Id { get; init; }
        public string[] Colours { get; init; } = [];
        public string[] Traits { get; init; } = [];
    }

    private sealed class Landscape(ContentBuild build, string source)
    {
        public string Source => source;

        /// <summary>
        /// Lazy makes workers that ask at once wait for a single rendering, and the raster copy is
        /// decoded up front rather than at each drawing.
        /// </summary>
        public Lazy<SKImage> Image { get; } =
            new(() =>
                SKImage
                    .FromEncodedData(build.Cache.RenderPng(source, LandscapeWidth, CardPainter.Height))
                    .ToRasterImage(true)
            );
    }
}
