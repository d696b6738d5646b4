/*
 * Extension methods that turn an element's attribute text into words, numbers, matrices and paths
 * for FigureReader. Missing lists read as empty arrays, which lets callers test for optional
 * attributes with list patterns, while malformed numbers, paths and transforms throw.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Reads the few SVG attributes that figures use.</summary>
internal static partial class SvgAttributes
{
    public static string? Text(this XElement element, string name) => (string?)element.Attribute(name);

    public static string[] Classes(this XElement element) => Words(element.Text("class"));

    public static float[] Numbers(this XElement element, string name) => ParseNumbers(element.Text(name));

    /// <summary>
    /// Steps combine as in SVG, the rightmost acting first: "translate(10 0) scale(2)" takes x = 3
    /// to 6 and then to 16. Without the attribute the result is the identity.
    /// </summary>
    public static SKMatrix Transform(this XElement element) =>
        TransformStep()
            .Matches(element.Text("transform") ?? "")
            .Select(step => ToMatrix(step.Groups[1].Value, ParseNumbers(step.Groups[2].Value)))
            .Aggregate(SKMatrix.Identity, (outer, inner) => outer.PreConcat(inner));

    /// <summary>The outline of a path or an ellipse, before its transform.</summary>
    public static SKPath Geometry(this XElement element)
    {
        if (element.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(element.Text("d") ?? "")
                ?? throw new FormatException($"bad path: {element}");
        }

        // Anything but a path is taken for an ellipse. All four attributes are required, since
        // indexing an empty array throws.
        var (x, y) = (element.Numbers("cx")[0], element.Numbers("cy")[0]);
        var (width, height) = (element.Numbers("rx")[0], element.Numbers("ry")[0]);
        using var builder = new SKPathBuilder();
        // A centre of 10 with a radius of 4 spans 6 to 14.
        builder.AddOval(new SKRect(x - width, y - height, x + width, y + height));
        return builder.Detach();
    }

    /// <summary>
    /// The count of numbers selects the form, so "scale(2)" is uniform and "rotate" accepts one
    /// number or three.
    /// </summary>
    private static SKMatrix ToMatrix(string kind, float[] values) =>
        (kind, values) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw new FormatException($"unknown transform {kind} of {values.Length} numbers"),
        };

    private static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// The invariant culture keeps "0.5" the same number on every machine.
    /// </summary>
    private static float[] ParseNumbers(string? text) =>
        Array.ConvertAll(Words(text), word => float.Parse(word, CultureInfo.InvariantCulture));

    /// <summary>
    /// Group 1 is the step's name and group 2 the text between its brackets.
    /// </summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
