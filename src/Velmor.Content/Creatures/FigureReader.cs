/*
 * Walks a creature's SVG plan depth first and turns its groups and shapes into a flat list of
 * bones. A Scope passes the current bone, accumulated matrix and far flag down the tree by value,
 * so siblings cannot disturb one another. Document order does carry over: it settles bone names,
 * drawing order and which earlier shape a marking or joined shape attaches to. Traits choose
 * conditional elements and slot parts, and Read checks afterwards that the walk consulted each
 * one.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velmor.Content.Creatures;

/// <summary>Puts a creature's bones and shapes together from its plan and the kit. See content/creatures/README.md.</summary>
internal sealed class FigureReader
{
    private const string EmptySlot = "none";
    private const float LineWidth = 1.3f;
    private const float GlowingLineWidth = 1.8f;
    private const float FarShade = 0.33f;

    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1);
    private static readonly SKColor LineColour = new(0x99180E28);

    private readonly Kit _kit;
    private readonly Palette _palette;
    private readonly Dictionary<string, string> _traits;
    private readonly HashSet<string> _usedTraits = [];
    private readonly List<Bone> _bones = [];
    private int _shapeCount;

    private FigureReader(Kit kit, Creature creature)
    {
        _kit = kit;
        _palette = new Palette(creature);
        // "tail=fin" maps tail to fin, while a bare "horns" maps to itself, since its first word
        // is also its last. A repeated name makes ToDictionary throw.
        _traits = creature.Traits.Select(trait => trait.Split('=')).ToDictionary(words => words[0], words => words[^1]);
    }

    /// <summary>The bones, each after its parent.</summary>
    /// <exception cref="FormatException">The creature names a plan, part or trait that does not exist.</exception>
    public static IReadOnlyList<Bone> Read(Kit kit, Creature creature)
    {
        var reader = new FigureReader(kit, creature);
        reader.ReadChildren(kit.Plan(creature.Plan), new Scope(null, SKMatrix.Identity, IsFar: false));
        // Must follow the walk, which fills _usedTraits. A trait mentioned only inside an element
        // that was not chosen still counts as unused.
        return reader._traits.Keys.Except(reader._usedTraits).FirstOrDefault() is { } unused
            ? throw new FormatException($"the plan {creature.Plan} has no use for {unused}")
            : reader._bones;
    }

    private void ReadChildren(XElement group, Scope scope)
    {
        foreach (var element in group.Elements().Where(IsChosen))
        {
            // PreConcat applies the element's own transform before the inherited one, as nested
            // SVG groups require. Once far is set, no descendant can clear it.
            var inner = scope with
            {
                Matrix = scope.Matrix.PreConcat(element.Transform()),
                IsFar = scope.IsFar || element.Classes().Contains("far"),
            };
            switch (element.Name.LocalName)
            {
                case "g":
                    ReadGroup(element, inner);
                    break;
                // A slot set to "none" yields no part, so the element matches no case and draws
                // nothing.
                case "use" when PartFor(element) is { } part:
                    ReadChildren(part, inner);
                    break;
                case "path" or "ellipse":
                    AddShape(
                        ReadShape(element, inner),
                        inner.Bone ?? throw new FormatException("a shape lies outside every bone")
                    );
                    break;
            }
        }
    }

    private bool IsChosen(XElement element)
    {
        if (element.Text("data-if") is not { } condition)
        {
            return true;
        }

        var trait = condition.TrimStart('!');
        _usedTraits.Add(trait);
        // "horns" wants the trait present and "!horns" wants it absent, because trimming the mark
        // makes the right-hand comparison false.
        return _traits.ContainsKey(trait) == (trait == condition);
    }

    private XElement? PartFor(XElement use)
    {
        // The creature's choice wins over the href, which is the default for a slot it leaves out.
        // With tail=fin, slot "tail" takes the part "tail-fin".
        if (use.Text("data-slot") is { } slot && _traits.TryGetValue(slot, out var choice))
        {
            _usedTraits.Add(slot);
            return choice == EmptySlot ? null : _kit.Part($"{slot}-{choice}");
        }
        return use.Text("href") is { } reference ? _kit.Part(reference.TrimStart('#')) : null;
    }

    private void ReadGroup(XElement group, Scope scope)
    {
        if (group.Text("data-bone") is { } role)
        {
            var pivot = group.Numbers("data-pivot");
            var joint = scope.Matrix.MapPoint(pivot[0], pivot[1]);
            // Adding the bone before reading its children puts parents first. The running count
            // tells bones of one role apart: a "head" read fourth becomes "head3".
            _bones.Add(
                new Bone($"{role}{_bones.Count}", Enum.Parse<BoneRole>(role, ignoreCase: true), joint, scope.Bone)
            );
            scope = scope with { Bone = _bones[^1] };
        }

        ReadChildren(group, scope);
        if (group.Classes().Contains("pair"))
        {
            // The second reading flips about the group's own x = 0. Shapes directly in the group
            // join the same bone, while nested bone groups produce new bones.
            ReadChildren(group, scope with { Matrix = scope.Matrix.PreConcat(Mirror) });
        }
    }

    private Shape ReadShape(XElement element, Scope scope)
    {
        var (colour, finish) = ReadStyle(element);
        var path = element.Geometry();
        if (element.Numbers("data-taper") is [_, ..] widths)
        {
            path = Contours.Taper(path, widths);
        }
        else if (finish.HasFlag(Finish.Line))
        {
            path = Contours.Stroke(path, finish.HasFlag(Finish.Glow) ? GlowingLineWidth : LineWidth);
        }

        if (element.Numbers("data-fur") is [var tuftLength])
        {
            path = Contours.Fur(path, tuftLength);
        }

        // Mirroring precedes the transform below, so the axis is x = 0 in the element's
        // untransformed coordinates.
        if (finish.HasFlag(Finish.Sym))
        {
            path = Contours.Union(path, Contours.Transformed(path, Mirror));
        }
        return new Shape(
            Contours.Transformed(path, scope.Matrix),
            scope.IsFar ? Palette.Darken(colour, FarShade) : colour,
            finish
        );
    }

    private (SKColor Colour, Finish Finish) ReadStyle(XElement element)
    {
        var (colour, finish) = (LineColour, Finish.None);
        foreach (var word in element.Classes())
        {
            if (_palette.TryGetInk(word, out var ink))
            {
                colour = ink;
            }
            else
            {
                // A word that is neither an ink nor a Finish name makes Enum.Parse throw.
                finish |= Enum.Parse<Finish>(word, ignoreCase: true);
            }
        }
        return (colour, finish);
    }

    private void AddShape(Shape shape, Bone bone)
    {
        // Without an earlier solid shape in this bone, a marking or joined shape is added as an
        // ordinary shape.
        var host = bone.Shapes.FindLast(earlier => earlier.IsSolid);
        if (host is not null && shape.Has(Finish.In))
        {
            host.Markings.Add(shape);
        }
        else if (host is not null && shape.Has(Finish.Join))
        {
            host.Path = Contours.Union(host.Path, shape.Path);
        }
        else
        {
            // The first shape fixes the bone's place in the stack: after two shapes on the body,
            // the head's first gives it order 2. Markings and joined shapes do not advance the
            // count.
            bone.Order = bone.Shapes.Count == 0 ? _shapeCount : bone.Order;
            bone.Shapes.Add(shape);
            _shapeCount++;
        }
    }

    private readonly record struct Scope(Bone? Bone, SKMatrix Matrix, bool IsFar);
}
