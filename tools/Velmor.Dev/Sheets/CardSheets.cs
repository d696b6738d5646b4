/*
 * Draws the card pictures as finished cards, one sheet for each element, and then a sheet of the
 * parts they are put together from. Draw sorts archive names into cards and fittings by their
 * prefix, and reads a card's element and rarity from the number in its name. The cells are
 * closures that ContactSheet runs in Save, so a card's picture is loaded only when its cell is
 * drawn.
 */
using System.Globalization;
using Client.DataModel;
using SkiaSharp;
using Velmor.Content.Creatures;
using Velmor.Engine;

namespace Velmor.Dev;

/// <summary>Every card in its frame, a sheet for each element, and one sheet of the back, frames and emblems.</summary>
internal sealed class CardSheets : ISheetSet
{
    private const string Prefix = "cards/card";
    private const string FittingsPrefix = "cards/card000000";
    private const int Columns = 6;
    private const int Width = 270;
    private const int Height = 360;

    public void Draw(BuiltContent content, string folder)
    {
        var mask = content.LoadMain<Texture>($"{FittingsPrefix}0b");
        // The fittings share the cards' prefix, so they are taken out here; the names stay in
        // ordinal order within each element.
        var cards = content.NamesStartingWith(Prefix).Except(content.NamesStartingWith(FittingsPrefix));
        foreach (var element in cards.GroupBy(name => Creature.ElementOf(IdOf(name))))
        {
            var sheet = new ContactSheet(Columns, Width, Height);
            foreach (var name in element)
            {
                // The rarity's number picks the frame: rarity 3 takes "cards/card0000003a".
                var frame = content.LoadMain<Texture>($"{FittingsPrefix}{(int)Creature.RarityOf(IdOf(name))}a");
                sheet.Add(name, (canvas, cell) => DrawCard(canvas, cell, content.LoadMain<Texture>(name), mask, frame));
            }
            sheet.Save(folder, $"cards-{(int)element.Key}");
        }
        DrawFittings(content, folder);
    }

    /// <summary>
    /// Cuts off the prefix and the closing letter: "cards/card1234567a" gives 1234567. A name with
    /// anything but a number between them makes the parse throw.
    /// </summary>
    private static long IdOf(string archive) => long.Parse(archive[Prefix.Length..^1], CultureInfo.InvariantCulture);

    private static void DrawFittings(BuiltContent content, string folder)
    {
        var sheet = new ContactSheet(Columns + 1, Width, Height);
        foreach (var name in content.NamesStartingWith(FittingsPrefix))
        {
            sheet.Add(name, (canvas, cell) => Stamp(canvas, cell, content.LoadMain<Texture>(name)));
        }

        var atlas = content.Open("atlases/card");
        // Walks the numeric values from Wind to Generic; one without an emblem in the atlas is
        // skipped.
        for (var element = UnitElement.Wind; element <= UnitElement.Generic; element++)
        {
            if (atlas.Load<Texture>($"element_{(int)element}") is { } emblem)
            {
                // Emblems keep a square shape: in a cell of 270 by 360 they get 270 by 270,
                // centred.
                sheet.Add(emblem.Name, (canvas, cell) => Stamp(canvas, cell.AspectFit(new SKSize(1, 1)), emblem));
            }
        }
        sheet.Save(folder, "card-fittings");
    }

    private static void DrawCard(SKCanvas canvas, SKRect cell, Texture picture, Texture mask, Texture frame)
    {
        // The mask's DstIn blend scales down whatever is already drawn beneath it, so the card
        // gets a layer of its own to spare the sheet. The frame comes after the mask and is not
        // cut by it. ContactSheet.Save closes the layer.
        canvas.SaveLayer(cell, null);
        Stamp(canvas, cell, picture);
        Stamp(canvas, cell, mask, SKBlendMode.DstIn);
        Stamp(canvas, cell, frame);
    }

    private static void Stamp(SKCanvas canvas, SKRect area, Texture texture, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var image = ContactSheet.ImageOf(texture);
        using var paint = new SKPaint { BlendMode = blend };
        canvas.DrawImage(image, area, ContactSheet.Sampling, paint);
    }
}
