/*
 * Interprets a model's statements in order and produces its bones and surfaces. The constructor
 * first keeps the lines of one variant and collects their colours, which Colorize and Build then
 * use. Build reads top to bottom with two pieces of running state: the part being defined, if any,
 * and the draft's current bone and look. Shapes go to the open part or else to the draft, which
 * merges them by group in Finish.
 */
using Velmor.Engine;

namespace Velmor.Content;

/// <summary>Reads one variant of a model's source. content/models/README.md describes the language.</summary>
internal sealed class ModelSource
{
    private const string RootBone = "Root";

    private readonly List<Statement> _statements;
    private readonly Dictionary<string, string> _colors = [];

    public ModelSource(IEnumerable<Statement> statements, string variant = "")
    {
        _statements = [.. OfVariant(statements, variant)];
        foreach (var statement in _statements.Where(statement => statement.Head == "colors"))
        {
            foreach (var pair in statement.Words[1..].Chunk(2))
            {
                // Words pair up as name and value, so an odd word at the end is a fault. A later
                // colour of the same name replaces the earlier one, which lets a variant override
                // a shared colour above it.
                _colors[pair[0]] = pair is [_, var value] ? value : throw statement.Fault($"{pair[0]} has no colour.");
            }
        }
    }

    /// <summary>Everything that the model is made from, for telling whether it has changed.</summary>
    public string Text => string.Join('\n', _statements);

    /// <summary>The arguments that the source gives to the layout that shows it.</summary>
    public string[] Arguments => _statements.Find(statement => statement.Head == "arguments")?.Words[1..] ?? [];

    /// <summary>A picture's source with each "{name}" replaced by the colour of that name.</summary>
    public string Colorize(string svg) =>
        _colors.Aggregate(svg, (text, color) =>
            text.Replace($"{{{color.Key}}}", color.Value, StringComparison.Ordinal)
        );

    public ModelData Build()
    {
        var model = new Draft();
        var shapes = new ShapeReader(_colors);
        // While this is set, shapes are stored under that part's name instead of being drawn. Only
        // an "on" line ends the part.
        string? part = null;
        foreach (var statement in _statements)
        {
            switch (statement.Words)
            {
                case ["colors" or "arguments", ..]:
                    break;
                // A "bone" line with a different number of words does not match here and is handed
                // to the shape reader.
                case ["bone", var name, var parent, var x, var y, var z]:
                    model.AddBone(
                        name,
                        model.BoneNamed(parent, statement),
                        new(statement.Number(x), statement.Number(y), statement.Number(z))
                    );
                    break;
                case ["on", var bone, .. var look]:
                    part = null;
                    model.Choose(model.BoneNamed(bone, statement), look, statement);
                    break;
                case ["part", var name]:
                    part = name;
                    break;
                // Has to stay below the keyword cases, because it accepts any statement while a
                // part is open.
                case var _ when part is not null:
                    shapes.AddToPart(part, shapes.Read(statement));
                    break;
                default:
                    model.Add(shapes.Read(statement));
                    break;
            }
        }
        return model.Finish();
    }

    /// <summary>"variant NAME" starts lines that only that variant has, up to the next such line.</summary>
    private static IEnumerable<Statement> OfVariant(IEnumerable<Statement> statements, string variant)
    {
        // Lines before the first "variant" line belong to all variants. For variant a, the
        // sequence X, variant a, Y, variant b, Z yields X and Y.
        var applies = true;
        foreach (var statement in statements)
        {
            if (statement.Words is ["variant", var name])
            {
                applies = name == variant;
            }
            else if (applies)
            {
                yield return statement;
            }
        }
    }

    /// <summary>Gathers meshes by bone and look, so that each such group is drawn in one call.</summary>
    private sealed class Draft
    {
        private readonly List<ModelBone> _bones = [new(RootBone, -1, Vector3.Zero)];
        /// <summary>
        /// Runs parallel to _bones, index for index, and holds positions in model space. AddBone
        /// must extend both.
        /// </summary>
        private readonly List<Vector3> _restPositions = [Vector3.Zero];
        private readonly List<((int Bone, SurfaceLook Look, string Picture) Group, Mesh Mesh)> _meshes = [];
        /// <summary>
        /// Shapes that come before any "on" line are attached to the root with the toon look.
        /// </summary>
        private (int Bone, SurfaceLook Look, string Picture) _group = (0, SurfaceLook.Toon, "");

        /// <summary>
        /// Searches the bones added so far, so a parent must be declared before its children. If a
        /// name is repeated, the first bone is found.
        /// </summary>
        public int BoneNamed(string name, Statement statement) =>
            _bones.FindIndex(bone => bone.Name == name) is >= 0 and var index
                ? index
                : throw statement.Fault($"There is no bone {name}.");

        public void AddBone(string name, int parent, Vector3 restPosition)
        {
            // The source gives positions in model space, but a bone stores its offset from its
            // parent: at height 1.5 under a parent at 1, it stores 0.5.
            _bones.Add(new ModelBone(name, parent, restPosition - _restPositions[parent]));
            _restPositions.Add(restPosition);
        }

        /// <summary>
        /// A missing look means Toon, which parses, so look[0] is read in the fault only when a
        /// word was given. The optional second word is the picture.
        /// </summary>
        public void Choose(int bone, string[] look, Statement statement) =>
            _group = Enum.TryParse<SurfaceLook>(
                look.FirstOrDefault(nameof(SurfaceLook.Toon)),
                ignoreCase: true,
                out var parsed
            )
                ? (bone, parsed, look.ElementAtOrDefault(1) ?? "")
                : throw statement.Fault($"“{look[0]}” is not a look.");

        /// <summary>
        /// Moves the mesh into its bone's space: a point at height 1.75 on a bone at 1.5 ends up at
        /// 0.25.
        /// </summary>
        public void Add(Mesh mesh) => _meshes.Add((_group, mesh.Moved(-_restPositions[_group.Bone])));

        /// <summary>
        /// Groups keep the order in which they first appear. Returning to an earlier bone with the
        /// same look and picture adds to its surface instead of starting another.
        /// </summary>
        public ModelData Finish() =>
            new(
                _bones,
                [
                    .. _meshes
                        .GroupBy(entry => entry.Group, entry => entry.Mesh)
                        .Select(group => new ModelSurface(
                            group.Key.Bone,
                            group.Key.Look,
                            group.Key.Picture,
                            Mesh.Combine(group)
                        )),
                ]
            );
    }
}
