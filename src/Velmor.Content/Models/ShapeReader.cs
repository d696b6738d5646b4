/*
 * Builds a mesh from one line of words and numbers. Read splits the line into steps, each a word
 * with the numbers that follow it, takes a stored part or makes a painted shape, and then applies
 * the remaining steps from left to right. Parts stay in the reader between lines, so AddToPart has
 * to be called for a name before a line can start with it. Shape and Change answer null for a word
 * or count of numbers they do not know, which Read turns into a fault.
 */
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Makes the mesh of one line: a colour and a shape, or a named part, and then what is done to it.</summary>
internal sealed class ShapeReader(IReadOnlyDictionary<string, string> colors)
{
    private const int DefaultSides = 16;
    private const float FullTurn = 360;

    private readonly Dictionary<string, Mesh> _parts = [];

    /// <summary>
    /// Adding to a name again joins the new mesh to the earlier one instead of replacing it.
    /// </summary>
    public void AddToPart(string name, Mesh mesh) =>
        _parts[name] = _parts.TryGetValue(name, out var earlier) ? Mesh.Combine(earlier, mesh) : mesh;

    public Mesh Read(Statement statement)
    {
        var steps = Steps(statement);
        // These are looked up in the whole line beforehand, because the shape is made before the
        // later steps are reached. On a part, sides changes nothing and arc matters only to
        // scatter.
        var sides = (int)Setting(steps, "sides", DefaultSides);
        var arc = Setting(steps, "arc", FullTurn);

        // A part's name wins over a colour of the same name.
        var isPart = _parts.TryGetValue(statement.Head, out var mesh);
        mesh ??= Shape(steps.ElementAtOrDefault(1), sides, arc)?.Painted(ColorOf(statement.Head, statement))
            ?? throw statement.Fault("A line is a part's name, or a colour and a shape with its numbers.");

        // Order matters: "at 0 0 1 turn 0 90 0" swings the moved mesh about the y axis, while the
        // reverse turns it in place and then moves it. A part uses up one step, a colour and shape
        // two.
        for (var i = isPart ? 1 : 2; i < steps.Count; i++)
        {
            var (word, numbers) = steps[i];
            // The recolouring words take the next step as their colour, so i moves on here as
            // well. If none follows, the word falls through to Change, which does not know it, and
            // the line is a fault.
            mesh =
                word is "fade" or "mottle" or "lined" && ++i < steps.Count
                    ? Recolor(mesh, word, ColorOf(steps[i].Word, statement))
                    : Change(mesh, word, numbers, arc)
                        ?? throw statement.Fault($"“{word}” is unknown, or has the wrong count of numbers.");
        }
        return mesh;
    }

    /// <summary>
    /// "red sphere 0.5 at 0 1 0" becomes red with no numbers, sphere with 0.5, and at with 0, 1 and
    /// 0.
    /// </summary>
    private static List<(string Word, float[] Numbers)> Steps(Statement statement) =>
        [
            .. statement
                .Words.Index()
                .Where(word => !Statement.IsNumber(word.Item))
                .Select(word =>
                    (
                        word.Item,
                        statement
                            .Words.Skip(word.Index + 1)
                            .TakeWhile(Statement.IsNumber)
                            .Select(statement.Number)
                            .ToArray()
                    )
                ),
        ];

    /// <summary>
    /// Find gives a default tuple with null numbers when the word is missing; the pattern does not
    /// match null, so the fallback is used.
    /// </summary>
    private static float Setting(List<(string Word, float[] Numbers)> steps, string word, float fallback) =>
        steps.Find(step => step.Word == word).Numbers is [var value] ? value : fallback;

    /// <summary>
    /// A lathe takes at least two points of two numbers each, and a tube at least two knots of
    /// four: x, y, z and radius. A tube gets half the sides, 8 by default.
    /// </summary>
    private static Mesh? Shape((string Word, float[] Numbers) step, int sides, float arc) =>
        step switch
        {
            ("sphere", [var radius]) => Shapes.Sphere(radius, sides),
            ("box", [var x, var y, var z]) => Shapes.Box(new(x, y, z)),
            ("lathe", { Length: >= 4 } n) when n.Length % 2 == 0 => Shapes.Lathe(
                [.. n.Chunk(2).Select(p => new Vector2(p))],
                sides,
                arc
            ),
            ("tube", { Length: >= 8 } n) when n.Length % 4 == 0 => Sculpting.Strand(
                [.. n.Chunk(4).Select(p => new Vector4(p))],
                sides / 2
            ),
            ("torus", [var radius, var thickness]) => Sculpting.Torus(radius, thickness, sides, arc),
            ("disc", [var radius]) => Sculpting.Disc(radius, sides),
            ("patch", [var radius, var width, var height]) => Sculpting.Patch(radius, new(width, height)),
            _ => null,
        };

    /// <summary>
    /// Sides and arc leave the mesh alone since Read has already used them, but they need a case
    /// here or they would count as unknown. A ring stops one step short of the full turn, so that
    /// its last copy does not land on its first: 4 copies span 270 degrees, 90 apart.
    /// </summary>
    private static Mesh? Change(Mesh mesh, string word, float[] numbers, float arc) =>
        (word, numbers) switch
        {
            ("sides" or "arc", [_]) => mesh,
            ("at", [var x, var y, var z]) => mesh.Moved(new(x, y, z)),
            ("scale", [var all]) => mesh.Scaled(new(all)),
            ("scale", [var x, var y, var z]) => mesh.Scaled(new(x, y, z)),
            ("turn", [var x, var y, var z]) => mesh.Turned(new(x, y, z)),
            ("flip", []) => mesh.Scaled(new(-1, 1, 1)),
            ("mirror", []) => Mesh.Combine(mesh, mesh.Scaled(new(-1, 1, 1))),
            ("ring", [var count]) => mesh.Fanned((int)count, FullTurn - FullTurn / count),
            ("fan", [var count, var degrees]) => mesh.Fanned((int)count, degrees),
            ("scatter", [var count, var near, var far, var small, var large]) => mesh.Scattered(
                (int)count,
                new(near, far),
                new(small, large),
                arc
            ),
            ("rough", [var depth]) => mesh.Roughened(depth),
            ("facets", []) => mesh.Faceted(),
            ("inside", []) => mesh.InsideOut(),
            _ => null,
        };

    /// <summary>
    /// Any word but fade and mottle gets the lining, so a new recolouring word needs its own case
    /// here as well as in Read.
    /// </summary>
    private static Mesh Recolor(Mesh mesh, string word, Color color) =>
        word switch
        {
            "fade" => mesh.FadedUpTo(color),
            "mottle" => mesh.Mottled(color),
            _ => Mesh.Combine(
                mesh,
                mesh.InsideOut()
                    .Painted(color)
                    .Select(vertex => vertex with { Position = vertex.Position + vertex.Normal * 0.02f })
            ),
        };

    /// <summary>
    /// A name missing from the dictionary is parsed as a colour itself, so a line can also give a
    /// colour directly.
    /// </summary>
    private Color ColorOf(string name, Statement statement) =>
        Color.TryParse(colors.GetValueOrDefault(name, name), out var color)
            ? color
            : throw statement.Fault($"There is no colour or part “{name}”.");
}
