/*
 * Turns the arguments of a layout into a tree of emitters and pictures under one root node. Create
 * reads the kind and the variant, asks LastingParts first, and falls back to PassingParts when
 * that returns null. Both put their effects together from the pieces in Sparks, and blows share
 * Hit. The finished tree is then searched for its emitters and models, which are listed in the
 * EffectController on the root along with the effect's lifetime.
 */
using System.Globalization;
using Client.DataModel;
using Client.Effect;
using static Client.Scenes.Battle.Sparks;

namespace Client.Scenes.Battle;

/// <summary>The layout of every effect on the field. Its arguments are the kind, and a side or an element if it has one.</summary>
public static class BattleEffects
{
    /// <summary>
    /// The lifetime of a passing effect. An evoke gets twice this, 2.4, which leaves room for its
    /// circle of 1.8.
    /// </summary>
    private const float Seconds = 1.2f;

    /// <summary>
    /// Create parses these names from the layout's first argument, with case respected, so renaming
    /// a member breaks the callers that pass the old name.
    /// </summary>
    private enum Kind
    {
        Standing,
        Modified,
        Hidden,
        Dazzled,
        Evoke,
        Aura,
        Accessory,
        Appearance,
        Skill,
        Damage,
        Vanish,
        Buff,
        Bounce,
        Drop,
        Recover,
        Shield,
        Multiply,
        Dispel,
        AfPlus,
        AfMinus,
    }

    public static IPart Create(LayoutContext context)
    {
        var kind = Enum.Parse<Kind>(context.Arguments[0]);
        // A missing argument counts as 0. The number has two readings: most kinds that use it take
        // it as a side, while Damage and Vanish cast it to a UnitElement.
        var variant = int.Parse(context.Arguments.ElementAtOrDefault(1) ?? "0", CultureInfo.InvariantCulture);
        // Whether this is null decides between lasting and passing below. The side's colour is
        // looked up for every kind, so SideColor is also called with element numbers.
        var lasting = LastingParts(kind, Stagecraft.SideColor(variant));
        var root = new Node(context.Name).Add(lasting ?? PassingParts(kind, variant));
        // The controller is made after the parts have been added, because its two lists are
        // gathered from the children that the root has at that moment. A part added later would be
        // missing from them. A lasting effect gets a lifetime of 0.
        return root.Attach(
            new EffectController
            {
                LifeTime = lasting is null ? (kind == Kind.Evoke ? 2 * Seconds : Seconds) : 0,

                // Nobody gives an evoke's effect back to the pool.
                ShouldDestroy = kind == Kind.Evoke,
                PackageEffects = [.. root.GetAllInChildren<ParticleEmitter>()],
                Models = [.. root.GetAllInChildren<EffectModel>()],
            }
        );
    }

    /// <summary>The effects that stay until they are taken away; null for the others.</summary>
    private static IPart[]? LastingParts(Kind kind, Color side) =>
        kind switch
        {
            Kind.Standing => [Pedestal(side, 2.6f)],
            Kind.Modified =>
            [
                Pedestal(Theme.BrightGold, 2.8f),
                Stream(Theme.BrightGold, ParticleLook.Star, 2).Steady(8),
            ],
            Kind.Hidden => [Pedestal(Theme.QuietText, 2.6f), Billow(Theme.Raised, Theme.Dusk, glows: false).Steady(7)],
            Kind.Dazzled => [Pedestal(Theme.Arcane, 2.6f), DizzyStars()],
            Kind.Accessory =>
            [
                Pedestal(Theme.BrightGold, 2.4f),
                Stream(Theme.BrightGold, ParticleLook.Star, 2, swirl: 160).Fine().Steady(40),
            ],
            Kind.Aura =>
            [
                Pedestal(side.Lighter(0.2f), 3),
                Stream(side, ParticleLook.Glow, 3).Fine().Steady(30),
                Stream(Theme.BrightGold, ParticleLook.Star, 2, swirl: 120).Fine().Steady(12),
            ],
            _ => null,
        };

    /// <summary>
    /// Handles the kinds for which LastingParts returns null. A new kind needs an arm in one of the
    /// two switches, or it ends in the throw. So does an undefined number such as "99", which
    /// Enum.Parse accepts.
    /// </summary>
    private static IPart[] PassingParts(Kind kind, int variant)
    {
        var side = Stagecraft.SideColor(variant);
        return kind switch
        {
            Kind.Evoke =>
            [
                Circle(side, 4, 1.8f),
                Shockwave(side, 9),
                Pillar(side),
                Stream(side, ParticleLook.Star, 4, 200),
            ],
            Kind.Appearance =>
            [
                Circle(side, 3.6f, 0.9f),
                Shockwave(side, 6),
                Pillar(side),
                Spray(side, ParticleLook.Star, 16),
            ],
            Kind.Skill =>
            [
                Circle(Theme.BrightGold, 3.4f, 0.8f),
                Ring(Theme.BrightGold, 4, closes: true),
                Flash(Theme.Gold, 4, ParticleLook.Star),
            ],
            Kind.Damage => Hit((UnitElement)variant),
            Kind.Vanish => [.. Hit((UnitElement)variant), .. Engulfing(Defines.ElementColors[(UnitElement)variant])],
            Kind.Buff => Blessing(Defines.PowerIncreaseColor, ParticleLook.Glow),
            Kind.Multiply => [.. Blessing(Theme.BrightGold, ParticleLook.Glow), Pillar(Theme.Warning)],
            Kind.Recover => Blessing(Theme.Good, ParticleLook.Star),
            Kind.AfPlus => Blessing(Theme.Own, ParticleLook.Star),
            Kind.AfMinus => [Ring(Theme.Arcane, 4, closes: true), Stream(Theme.Arcane, ParticleLook.Glow, -4)],
            Kind.Bounce =>
            [
                Shockwave(Color.White, 4),
                Pillar(Theme.Own),
                Stream(Color.White, ParticleLook.Glow, 8, 500),
            ],
            Kind.Drop =>
            [
                Billow(Theme.Arcane.Darker(0.5f), Theme.Ink, glows: false),
                Spray(Theme.Arcane, ParticleLook.Shard, fall: 9),
                Flash(Theme.Arcane, 4),
            ],
            Kind.Shield =>
            [
                Stroke(Ornaments.Sigil, Theme.BrightGold, new(3.2f), 0),
                Ring(Theme.BrightGold, 4),
                Flash(Theme.Gold, 3),
            ],
            Kind.Dispel =>
            [
                Stroke(Ornaments.Sigil, Theme.QuietText, new(2.8f), 0),
                Spray(Theme.QuietText, ParticleLook.Shard, fall: 9),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }

    /// <summary>
    /// The common form of the gains: a wave on the ground, a flash and a rising stream. AfMinus
    /// shows the reverse, with a closing ring and a stream of negative speed that sinks.
    /// </summary>
    private static IPart[] Blessing(Color color, ParticleLook look) =>
        [Shockwave(color, 4), Flash(color, 3), Stream(color, look, 4)];

    /// <summary>
    /// Vanish adds this to the blow of the same element, so that a defeat looks like a stronger
    /// hit. The circle lasts 1, which keeps it inside the effect's 1.2.
    /// </summary>
    private static IPart[] Engulfing(Color color) => [Circle(color, 4, 1), Pillar(color), Shockwave(color, 7)];

    /// <summary>A blow: the same flash and sparks for all, and a mark by which its element is known.</summary>
    private static IPart[] Hit(UnitElement element)
    {
        // Looked up before the mark is chosen, so an element that falls to the default slashes
        // needs a colour as well.
        var color = Defines.ElementColors[element];
        IPart[] mark = element switch
        {
            UnitElement.Wind => [Slash(20), Slash(-15, 0.1f), Stream(color, ParticleLook.Shard, 5, swirl: 700)],
            UnitElement.Aqua => [Shockwave(color, 5), Spray(color, ParticleLook.Dot, 36, fall: 14)],
            UnitElement.Thunder => [Bolt(85, 0), Bolt(-75, 0.12f)],
            UnitElement.Phantom => [Ring(color, 5, closes: true), Billow(color, Theme.Dusk, glows: true)],
            UnitElement.Fire => [Billow(Color.Hex(0xB05010), color, glows: true)],
            UnitElement.Earth =>
            [
                Billow(color, color.Darker(0.4f), glows: false),
                Spray(color, ParticleLook.Shard, fall: 16),
            ],
            _ => [Slash(40), Slash(-40, 0.1f)],
        };
        // The three common parts come first and the mark follows: Aqua gives 3 + 2 = 5 parts, Wind
        // 3 + 3 = 6.
        return [Flash(color, 4.5f), Ring(color, 5), Spray(color, ParticleLook.Glow), .. mark];

        // Takes the blow's colour from the enclosing method. A later start staggers a pair: the
        // second slash begins at 0.1 and, with a stroke's lifetime of 0.4, is over by about 0.5.
        EffectModel Slash(float degrees, float start = 0) =>
            Stroke(StagingArt.Streak, color.Lighter(0.6f), new(5, 0.9f), degrees, start);

        // Being static, it cannot use the element's colour; lightning is white, and only the
        // flash, ring and sparks around it are tinted.
        static EffectModel Bolt(float degrees, float start) =>
            Stroke(StagingArt.Lightning, Color.White, new(7, 2.6f), degrees, start);
    }

    /// <summary>
    /// A flat shell at height 2.3 makes a ring around the top of a monster. At a rate of 4 and a
    /// life of 1.5, about 4 x 1.5 = 6 stars are alive at once, and Prewarm has them there from the
    /// start.
    /// </summary>
    private static ParticleEmitter DizzyStars() =>
        At(
            2.3f,
            new ParticleSettings
            {
                Loop = true,
                Prewarm = true,
                Rate = 4,
                Life = 1.5f,
                Shape = EmitterShape.Shell,
                Extent = new(0.8f, 0, 0.8f),
                Orbit = new(0, 220, 0),
                Size = 0.7f,
                Look = ParticleLook.Star,
                Colors = [Theme.BrightGold],
            }
        );

    /// <summary>Makes an emitter's particles small enough for a close-up.</summary>
    private static ParticleEmitter Fine(this ParticleEmitter emitter) =>
        emitter.Set(emitter =>
            emitter.Settings = emitter.Settings with { Size = new(0.05f, 0.14f), Life = new(0.7f, 1.1f) }
        );
}
