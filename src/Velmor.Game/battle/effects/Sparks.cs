/*
 * Builds the pieces from which battle effects are composed. Most emitters start from a copy of
 * Single and change what sets them apart; At then puts them on a node at some height, and OnGround
 * also lays them flat. Stroke and Pedestal use sprites instead of particles. Steady turns a
 * finished emitter into a looping one. Drawing order is shared by all of them: ground pieces have
 * sorting order 0 and a lowered render queue, other emitters 1, and strokes 2.
 */
using Client.Effect;

namespace Client.Scenes.Battle;

/// <summary>The emitters from which the field's effects are put together. A monster is about two and a half units tall.</summary>
internal static class Sparks
{
    /// <summary>The height of a monster's chest.</summary>
    public const float Chest = 1.2f;

    /// <summary>Just clear of the floor.</summary>
    private const float Ground = 0.06f;

    /// <summary>
    /// The template for one particle that fades out. Users copy it through a with expression, so
    /// the shared instance stays as it is, but a change here reaches each piece built from it.
    /// Stream does not use it, because it emits at a rate over a duration.
    /// </summary>
    private static readonly ParticleSettings Single = new() { Burst = 1, Alphas = [1, 0.8f, 0] };

    /// <summary>
    /// Lives for only 0.35 and starts at half size, so it reads as a sudden burst of light. The
    /// alpha of 0.7 is set on both colours, since Lighter is applied before WithAlpha in the first.
    /// </summary>
    public static ParticleEmitter Flash(Color color, float size, ParticleLook look = ParticleLook.Glow) =>
        At(
            Chest,
            Single with
            {
                Life = 0.35f,
                Size = size,
                Sizes = [0.5f, 1, 1],
                Look = look,
                Colors = [color.Lighter(0.3f).WithAlpha(0.7f), color.WithAlpha(0.7f)],
            }
        );

    /// <summary>A ring that faces the camera, and widens or closes.</summary>
    public static ParticleEmitter Ring(Color color, float size, bool closes = false) =>
        At(Chest, RingOf(color, size, closes));

    /// <summary>
    /// Shares RingOf with Ring, but lies flat on the ground and can only widen.
    /// </summary>
    public static ParticleEmitter Shockwave(Color color, float size) => OnGround(RingOf(color, size, closes: false));

    /// <summary>An evoker's circle that flares on the ground.</summary>
    public static ParticleEmitter Circle(Color color, float size, float seconds) =>
        OnGround(
                Single with
                {
                    Life = seconds,
                    Size = size,
                    Sizes = [0.3f, 1, 1, 1, 1.1f],
                    Alphas = [0.5f, 1, 1, 1, 0],
                    Spin = 70,
                    Colors = [color.Lighter(0.3f)],
                }
            )
            .Set(emitter => emitter.Texture = Ornaments.Sigil.Texture);

    /// <summary>A circle that stays and turns, with a shadow in it.</summary>
    public static Node Pedestal(Color color, float size)
    {
        // Each decal is given a material from its own call, because both Decal and the step below
        // change the render queue in place.
        var circle = Decal(Ornaments.Sigil, color, size, Materials.Additive());
        var shadow = Decal(Ornaments.Glow, Theme.Ink.WithAlpha(0.7f), size * 1.2f, Materials.Unlit());
        // Decal has already lowered this queue by one. The second step puts the shadow beneath the
        // circle as well as beneath the monster.
        shadow.Material.RenderQueue--;
        // The quarter turn about X lays the upright sprites on the floor, and Ground lifts them
        // just clear of it. The spinner is on the circle alone, so the shadow does not turn.
        return new Node("Pedestal") { LocalPosition = new(0, Ground, 0.2f), LocalEuler = new(90, 0, 0) }.Add(
            shadow,
            circle.With(new Spinner(20))
        );
    }

    /// <summary>Pieces that fly apart.</summary>
    public static ParticleEmitter Spray(Color color, ParticleLook look, int count = 20, float fall = 0) =>
        At(
            Chest,
            Single with
            {
                Burst = count,
                Extent = new(0.5f),
                Life = new(0.45f, 0.85f),
                Speed = new(5, 12),
                Drag = 3,
                Gravity = new(0, -fall, 0),
                Size = new(0.2f, 0.55f),
                Rotation = look == ParticleLook.Glow ? 0 : new Interval(0, 360),
                Stretch = look == ParticleLook.Glow ? 0.09f : 0,
                Look = look,
                Additive = look != ParticleLook.Shard,
                Colors = [color.Lighter(0.2f), color],
            }
        );

    /// <summary>Lights that climb from a ring on the ground, or sink to it when the speed is below zero.</summary>
    public static ParticleEmitter Stream(Color color, ParticleLook look, float speed, float swirl = 0) =>
        At(
            speed > 0 ? 0.1f : 2.8f,
            new ParticleSettings
            {
                Duration = 0.45f,
                Rate = 70,
                Shape = EmitterShape.Shell,
                Extent = new(0.95f, 0, 0.95f),
                Direction = new(0, MathF.Sign(speed), 0),
                Life = new(0.45f, 0.7f),
                Speed = new(0.6f * MathF.Abs(speed), MathF.Abs(speed)),
                Orbit = new(0, swirl, 0),
                Size = new(0.2f, 0.45f),
                Stretch = look == ParticleLook.Glow ? 0.25f : 0,
                Look = look,
                Colors = [color.Lighter(0.2f), color],
            }
        );

    /// <summary>
    /// Two stretched particles sent straight up read as a column. At speed 3 for a life of 0.55
    /// they climb about 1.65, from height 1 to roughly 2.65, near the top of a monster.
    /// </summary>
    public static ParticleEmitter Pillar(Color color) =>
        At(
            1,
            Single with
            {
                Burst = 2,
                Direction = Vector3.UnitY,
                Speed = 3,
                Life = 0.55f,
                Size = 2.2f,
                Sizes = [0.6f, 1, 0.3f],
                Stretch = 1.6f,
                Colors = [color.Lighter(0.15f), color],
            }
        );

    /// <summary>Smoke, or flames when it adds its light.</summary>
    public static ParticleEmitter Billow(Color from, Color to, bool glows) =>
        At(
            0.8f,
            Single with
            {
                Burst = 12,
                Extent = new(0.6f),
                Life = new(0.55f, 0.9f),
                Speed = new(0.8f, 2.2f),
                Drag = 2,
                Gravity = new(0, 3, 0),
                Size = new(1.1f, 1.8f),
                Sizes = [0.6f, 1, 1.2f],
                Rotation = new(0, 360),
                Look = ParticleLook.Smoke,
                Additive = glows,
                Colors = [from, to],
            }
        );

    /// <summary>A picture that is there at once and fades: a slash, a bolt, a ward.</summary>
    public static EffectModel Stroke(Sprite picture, Color color, Vector2 size, float degrees, float start = 0)
    {
        // A sprite is its pixel size divided by the pixels per unit, so this scale brings it to
        // the wanted size in units. With 100 pixels per unit, a picture 200 pixels wide measures 2
        // units; for a width of 5 the scale is 5 / 200 x 100 = 2.5.
        var stroke = new Node("Picture")
        {
            LocalScale = new(size / picture.Size * SpriteRenderer.DefaultPixelsPerUnit, 1),
        }.With(
            new SpriteRenderer
            {
                Sprite = picture,
                Color = color,
                Material = Materials.Additive(),
                SortingOrder = 2,
            }
        );
        // The tilt is on this node and the uneven scale on the picture's own, so the stretch
        // follows the picture's axes. The alpha curve holds at 1 until 0.15 and reaches 0 at 0.4,
        // the same as LifeTime; change the two together, or the stroke is cut off while still
        // visible.
        return new Node("Stroke") { LocalPosition = new(0, Chest, 0), LocalEuler = new(0, 0, degrees) }.Attach(
            new EffectModel
            {
                Body = new Node("Body").Add(stroke),
                StartTime = start,
                LifeTime = 0.4f,
                CurveAlpha = Curve.Eased((0, 1), (0.15, 1), (0.4, 0)),
            }
        );
    }

    /// <summary>Has an emitter go on for as long as its effect is shown.</summary>
    public static ParticleEmitter Steady(this ParticleEmitter emitter, float rate) =>
        emitter.Set(emitter =>
            emitter.Settings = emitter.Settings with
            {
                Loop = true,
                Burst = 0,
                Rate = rate,
                Alphas = [0, 0.9f, 0.7f, 0],
            }
        );

    /// <summary>
    /// Sorting order 1 puts emitters above the ground pieces at 0 and below the strokes at 2.
    /// </summary>
    public static ParticleEmitter At(float height, ParticleSettings settings) =>
        new Node("Emitter") { LocalPosition = new(0, height, 0) }.Attach(
            new ParticleEmitter(settings) { SortingOrder = 1 }
        );

    /// <summary>
    /// The sizes run over the particle's life: a closing ring shrinks from 1 to 0.1, a widening one
    /// grows from 0.15 to 1.
    /// </summary>
    private static ParticleSettings RingOf(Color color, float size, bool closes) =>
        Single with
        {
            Life = 0.5f,
            Size = size,
            Sizes = closes ? [1, 0.6f, 0.1f] : [0.15f, 0.8f, 1],
            Look = ParticleLook.Ring,
            Colors = [color.Lighter(0.2f), color],
        };

    /// <summary>What lies on the ground shares the monster's sorting order, and is drawn before it by its queue.</summary>
    private static ParticleEmitter OnGround(ParticleSettings settings)
    {
        var emitter = At(Ground, settings with { Flat = true });
        // Replaces the order of 1 that At has set, which would put the piece in front of the
        // monster.
        emitter.SortingOrder = 0;
        emitter.OwnMaterial.RenderQueue--;
        return emitter;
    }

    /// <summary>
    /// The width alone sets the scale: a picture 260 pixels wide at size 2.6 gets 100 pixels per
    /// unit. The height follows from the picture's proportions.
    /// </summary>
    private static SpriteRenderer Decal(Sprite picture, Color color, float size, Material material)
    {
        // Changes the caller's material itself. One that was shared between decals would sink a
        // step further with each call.
        material.RenderQueue--;
        return new Node(picture.Name).Attach(
            new SpriteRenderer
            {
                Sprite = picture,
                Color = color,
                Material = material,
                PixelsPerUnit = picture.Size.X / size,
            }
        );
    }
}
