/*
 * Builds one node tree with a camera that draws into the caller's texture. Build sets the fog,
 * then hangs the floor, mage, bat and embers beside the camera under a single root. Mage and Bat
 * return nodes whose idle animations are already started, and Build only places them. The bat's
 * picture is painted in code, and its layout has to match the boxes that the rig cuts from it.
 */
using SkiaSharp;

namespace Velmor.Playtest.Showcase;

/// <summary>A small world for a camera to look at: a toon-shaded mage, a rig and particles on a lit floor in fog.</summary>
internal static class Diorama
{
    /// <summary>
    /// Fog and background share this colour, so distant shapes fade into the backdrop.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x1A1840);
    private static readonly Color Robe = Color.Hex(0x4C63D8);
    private static readonly Color Gold = Color.Hex(0xE3BE6A);
    private static readonly Color Skin = Color.Hex(0xFFDDBF);
    private static readonly Color Ember = Color.Hex(0xFF8A3C);

    /// <summary>
    /// The fog is static state and outlasts this call. It starts 5 units away, while the camera
    /// stands 4.6 in front of the figures, so it falls mainly on what is behind them.
    /// </summary>
    public static Node Build(RenderTexture target)
    {
        (Atmosphere.FogEnabled, Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (true, Night, 5, 11);
        var camera = new Camera
        {
            TargetTexture = target,
            BackgroundColor = Night,
            FieldOfView = 30,
            CullingMask = 1,
        };
        return new Node("Diorama").Add(
            new Node("Camera").Placed(0, 1.7f, -4.6f).Rotated(10, 0, 0).With(camera),
            Floor(),
            Mage().Placed(-0.8f, 0, 0),
            Bat().Placed(0.95f, 1, 0),
            new Node("Embers").Placed(0.95f, 0, 0).With(new ParticleEmitter(Embers))
        );
    }

    /// <summary>
    /// At 30 a second and a life of 1 to 2 seconds, 30 to 60 embers are alive at once; Prewarm
    /// spares the first frame an empty emitter.
    /// </summary>
    private static ParticleSettings Embers =>
        new()
        {
            Loop = true,
            Prewarm = true,
            Rate = 30,
            Extent = new(0.5f, 0, 0.5f),
            Direction = Vector3.UnitY,
            Spread = 15,
            Speed = new(0.4f, 0.9f),
            Life = new(1, 2),
            Size = new(0.06f, 0.22f),
            Colors = [Gold, Ember],
        };

    private static Node Solid(string name, Mesh mesh, Material material) =>
        new Node(name).With(new MeshRenderer(mesh, material));

    private static Node Floor()
    {
        var pillar = Shapes.Box(new(0.4f, 3, 0.4f));
        // Indices -2 to 2 give x from -3 to 3 and z of 2.6, 3.3, 4, 3.3, 2.6: an arc behind the
        // figures. The y of 1.5 is half the pillar's height.
        var pillars = Enumerable
            .Range(-2, 5)
            .Select(index => pillar.Moved(new(index * 1.5f, 1.5f, 4 - Math.Abs(index) * 0.7f)));
        return Solid("Floor", Mesh.Combine(pillars.Append(Shapes.Ground(20, 20))), Materials.Lit(Color.Hex(0x5A5590)));
    }

    private static Node Mage()
    {
        var eye = Shapes.Sphere(0.04f, 8).Scaled(new(1, 1.6f, 1));
        // Each eye's centre lies about 0.26 from the head's, just within its 0.27 sphere, so the
        // eye bulges out towards the camera.
        var eyes = Mesh.Combine(eye.Moved(new(-0.1f, 1.1f, -0.24f)), eye.Moved(new(0.1f, 1.1f, -0.24f)));
        var staff = Shapes.Tube(
            [new(0.5f, 0, 0), new(0.46f, 0.7f, -0.1f), new(0.56f, 1.35f, -0.1f)],
            [0.02f, 0.025f, 0.035f]
        );
        var body = new Node("Body").Add(
            Solid(
                "Robe",
                Shapes.Lathe([new(0, 0), new(0.42f, 0.02f), new(0.3f, 0.45f), new(0.2f, 0.85f), new(0, 0.95f)]),
                Materials.Toon(Robe)
            ),
            Solid("Head", Shapes.Sphere(0.27f).Moved(new(0, 1.12f, 0)), Materials.Toon(Skin)),
            Solid("Eyes", eyes, Materials.Toon(Night, outlineWidth: 0)),
            Solid(
                "Hat",
                Shapes.Lathe([new(0, 1.26f), new(0.48f, 1.25f), new(0.24f, 1.36f), new(0, 1.9f)]),
                Materials.Toon(Robe)
            ),
            Solid(
                "Staff",
                Mesh.Combine(staff, Shapes.Sphere(0.1f).Moved(new(0.57f, 1.42f, -0.1f))),
                Materials.Toon(Gold)
            )
        );

        var mage = new Node("Mage").With(new BlobShadow()).Add(body);
        // The clip turns the body, not the root, which keeps its placement and shadow still.
        // PingPong makes a full swing last 3 seconds.
        mage.Attach<ClipPlayer>()
            .Add(Clip.Named("idle").On(body).RotateY((0, -30), (1.5, 30)).Wrap(WrapMode.PingPong))
            .Play("idle");
        return mage;
    }

    private static Node Bat()
    {
        // The right half of the picture, pivoted at its inner edge so that it swings from the
        // body.
        var wing = new RigPicture(new Box(0.5f, 0, 0.5f, 1), new Vector2(0.75f), new Vector2(0, 0.5f), Order: 0);
        var body = new RigPicture(new Box(0, 0, 0.5f, 1), new Vector2(0.6f), new Vector2(0.5f), Order: 1);
        // The wings turn by opposite angles, and the first and last keys agree, so the 0.6 second
        // loop has no jump.
        var flap = Clip.Named("idle")
            .On("Body/Right")
            .Rotate((0, -15), (0.3, 30), (0.6, -15))
            .On("Body/Left")
            .Rotate((0, 15), (0.3, -30), (0.6, 15));
        // The second value is the parent's index in this list, -1 for the root. The negative width
        // mirrors the one wing picture for the left side.
        var data = new RigData(
            [
                new("Body", -1, Vector2.Zero, body),
                new("Right", 0, Vector2.Zero, wing),
                new("Left", 0, Vector2.Zero, wing with { Size = new(-0.75f, 0.75f) }),
            ],
            [flap]
        );

        var rig = data.Instantiate(Texture.Painted("Bat", 256, 128, PaintBat));
        rig.Require<RigAnimator>().SetAnimation(0, "idle", loop: true);
        return rig.With(new BlobShadow { Radius = 0.5f });
    }

    private static void PaintBat(SKCanvas canvas)
    {
        // The wing stays right of x = 128 and the body left of it, even with the 4 pixel stroke,
        // so neither shows in the other's box.
        Paint("M130 60 Q180 5 250 25 Q225 50 228 85 Q200 68 185 98 Q165 72 130 80Z", Ember.Darker(0.35f));
        Paint("M22 8 L48 32 Q64 26 80 32 L106 8 Q122 110 64 118 Q6 110 22 8Z", Ember);
        Paint("M36 58 L58 70 Q40 84 36 58Z M92 58 L70 70 Q88 84 92 58Z", Color.White);

        void Paint(string outline, Color color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var fill = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
            using var stroke = new SKPaint
            {
                Color = Night.ToSkia(),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 4,
            };
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, stroke);
        }
    }
}
