/*
 * Builds each scene from small helpers (World, Eye, Ball, Block, TexturedView), shows it in a
 * window and compares single pixels with the expected colours. Points are given in design pixels
 * from the middle of the screen with y upward, and PixelAt turns them into bitmap positions.
 * Layers decide which camera sees what: the camera of World draws layer 0 only, so a ball on layer
 * 1 needs a camera of its own. Tests that move things step the player and read the screen each
 * frame, because a read also compares the partly drawn frame with one drawn whole.
 */
using SkiaSharp;

namespace Velmor.Playtest.Tests;

/// <summary>Draws small scenes with OpenGL and reads pixels back.</summary>
public sealed class DrawingTests
{
    /// <summary>
    /// The middle of the screen in design pixels, from which AssertShows and PixelAt measure.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Color PureYellow = new(1, 1, 0);
    /// <summary>
    /// Equals SKColors.Lime, the full green with which the painted pictures are filled.
    /// </summary>
    private static readonly Color PureGreen = new(0, 1, 0);

    [Fact]
    public Task Materials_combine_their_pictures_and_values() => Journey.Play(PlayHost.Window, player =>
        {
            // Skia counts y downward, so a rectangle 8 wide and 4 high from the origin is the
            // upper half of the picture.
            var topHalf = Texture.Painted("top", 8, 8, canvas => Fill(canvas, SKRect.Create(8, 4), SKColors.Lime));
            var leftHalf = Texture.Painted("left", 8, 8, canvas => Fill(canvas, SKRect.Create(4, 8), SKColors.White));
            var card = Materials.CardMask();
            card.SetTexture(MaterialKeys.MaskTexture, leftHalf);
            card.SetTexture(MaterialKeys.RareTexture, topHalf);
            // The wipe stands halfway and its mask is painted on the left only, so the two sides
            // of the square must come out differently.
            var wipe = With(Materials.FadeCutOut(), MaterialKeys.Ratio, 0.5f);
            wipe.SetTexture(MaterialKeys.MaskTexture, leftHalf);

            // A red square over blue; then what its lower left, lower right and upper right show.
            (Material? Material, Color[] Expected)[] cases =
            [
                (null, [Color.Red, Color.Red, Color.Red]),
                (Materials.Additive(), [Color.Magenta, Color.Magenta, Color.Magenta]),
                (With(Materials.Gauge(), MaterialKeys.FillAmount, 0.5f), [Color.Red, Color.Blue, Color.Blue]),
                (With(Materials.Unlit(), MaterialKeys.Alpha, 0), [Color.Blue, Color.Blue, Color.Blue]),
                (With(Materials.FadeAlpha(), MaterialKeys.Ratio, 1), [Color.White, Color.White, Color.White]),
                (wipe, [Color.Blue, Color.White, Color.White]),
                (card, [Color.Red, Color.Blue, Color.Black]),
            ];
            // The points lie 150 from the middle, inside the square, which reaches 200. Additive
            // red over blue gives magenta; a gauge filled to 0.5 keeps the left red and lets the
            // blue through on the right; an alpha of 0 leaves only the blue.
            foreach (var (material, expected) in cases)
            {
                player.Show(() =>
                    Canvas.Create("Canvas").Add(Block(Color.Blue).Fill(), Block(Color.Red, material).Size(400))
                );
                AssertShows(
                    player,
                    (new(-150, -150), expected[0]),
                    (new(150, -150), expected[1]),
                    (new(150, 150), expected[2])
                );
            }
        });

    [Fact]
    public Task Every_shader_compiles_and_an_offset_moves_a_glow() => Journey.Play(PlayHost.Window, player =>
        {
            // Each kind is drawn both on a mesh and on a canvas, so a new ShaderKind is covered
            // without a change here. No colours are compared: the loop only asks that drawing and
            // reading go through.
            foreach (var kind in Enum.GetValues<ShaderKind>())
            {
                player.Show(() =>
                    World(Color.Black)
                        .Add(
                            Ball(new Material(kind)),
                            Canvas.Create("Canvas").Add(Block(Color.Red, new Material(kind)).Size(9))
                        )
                );
                player.ReadScreen()!.Dispose();
            }

            var glow = Materials.Glow();
            glow.SetVector(MaterialKeys.Offset, new Vector4(200, 0, 0, 0));
            player.Show(() =>
            {
                var world = World(Color.Black);
                // This canvas is drawn through the world's camera instead of straight onto the
                // screen.
                var canvas = Canvas.Create("Canvas", camera: world.GetInChildren<Camera>());
                return world.Add(canvas.Add(Block(Color.Red, glow).Size(25).Scaled(2)));
            });
            using var screen = player.ReadScreen()!;
            // The block is 25 * 2 = 50 wide and so reaches 25 from the middle. Red near 200 can
            // therefore only come from the offset, while the block's own place stays without red.
            Assert.Equal(0, PixelAt(screen, Vector2.Zero).R);
            Assert.True(PixelAt(screen, new Vector2(200, 10)).R > 0.5f);
        });

    [Fact]
    public Task Meshes_hide_what_lies_behind_them_and_are_outlined_lit_and_fogged() =>
        Journey.Play(PlayHost.Window, player =>
        {
            var toon = Materials.Toon(PureYellow, outlineWidth: 0.3f);
            toon.SetColor(MaterialKeys.OutlineColor, Color.Red);
            toon.SetColor(MaterialKeys.ShadeColor, Color.Green);
            // A clear rim adds no colour of its own, so the ball shows just its lit, shaded and
            // outline colours.
            toon.SetColor(MaterialKeys.RimColor, Color.Clear);
            // Light along y splits the ball into a lit yellow upper part and a shaded green lower
            // part.
            toon.SetVector(MaterialKeys.LightVector, Vector4.UnitY);
            // At 0.25 pixels per unit each pixel of the texture spans 4 units, or 400 design
            // pixels, so the sprite shows all round the ball.
            var behind = new SpriteRenderer
            {
                Sprite = new Sprite(Texture.White),
                PixelsPerUnit = 0.25f,
                Color = Color.Cyan,
            };
            // The negative scale mirrors the ball, which reverses the winding of its triangles; it
            // must still show its front and its outline. The camera stands at z = -5, so the
            // sprite at z = 3 lies behind the ball.
            var world = player.Show(() =>
                World(Color.Blue).Add(Ball(toon).Scaled(-1, 1), new Node().Placed(0, 0, 3).With(behind))
            );
            // From the middle to the right: the ball ends at 100, the outline covers 115, the
            // sprite shows at 170 and the background at 300.
            AssertShows(
                player,
                (new(0, 50), PureYellow),
                (new(0, -50), Color.Green),
                (new(115, 0), Color.Red),
                (new(170, 0), Color.Cyan),
                (new(300, 0), Color.Blue)
            );

            // The scene holds no light, so without ambient light even a white lit surface turns
            // black.
            world.GetInChildren<MeshRenderer>()!.Material = Materials.Lit(Color.White);
            Atmosphere.AmbientLight = Color.Black;
            AssertShows(player, (Vector2.Zero, Color.Black));

            (Atmosphere.FogEnabled, Atmosphere.FogColor, Atmosphere.FogEnd) = (true, Color.Magenta, 1);
            // The ball lies beyond the fog's end at 1, the camera being 5 units from its centre,
            // so the fog colour replaces the black completely.
            AssertShows(player, (Vector2.Zero, Color.Magenta));
        });

    [Fact]
    public Task Cameras_keep_to_their_viewports_and_textures_and_masks_clip() => Journey.Play(PlayHost.Window, player =>
        {
            var texture = new RenderTexture("view", 64, 64, samples: 8);
            // The ball is on layer 1, hidden from the world's camera, and reaches the screen
            // through the camera of depth 2. That one clears depth only, so the blue and the green
            // drawn before it remain. The camera of depth 1 sees no layer and just paints its
            // viewport, the lower left, green; the camera of depth 3 draws into the texture.
            player.Show(() =>
                World(Color.Blue)
                    .Add(
                        Ball(Materials.Unlit(blend: BlendMode.Opaque)).Placed(0, 4, 0).OnLayer(1),
                        Eye(
                            new Camera
                            {
                                Depth = 1,
                                CullingMask = 0,
                                Viewport = new Box(0, 0, 0.5f, 0.25f),
                                BackgroundColor = Color.Green,
                            }
                        ),
                        Eye(
                            new Camera
                            {
                                Depth = 2,
                                CullingMask = 1 << 1,
                                ClearMode = ClearMode.Depth,
                            }
                        ),
                        Eye(
                            new Camera
                            {
                                Depth = 3,
                                CullingMask = 1 << 1,
                                TargetTexture = texture,
                                BackgroundColor = Color.Red,
                            }
                        ),
                        Canvas
                            .Create("Canvas")
                            .Add(
                                new Rect()
                                    .Size(100, 400)
                                    .Clipped()
                                    .Add(new Rect().Size(400).With(new RawImage { Texture = texture }))
                            )
                    )
            );
            // The viewport ends at half the width, so -200 is green and 200 blue. The clipping
            // rectangle is 100 wide and ends 50 from the middle, so the point at 100 is blue
            // although the picture itself would reach 200. At 140 and -140 the texture shows the
            // ball and its red background.
            AssertShows(
                player,
                (new(-200, -500), Color.Green),
                (new(200, -500), Color.Blue),
                (new(0, 400), Color.White),
                (new(0, 140), Color.White),
                (new(0, -140), Color.Red),
                (new(100, 0), Color.Blue)
            );
        });

    /// <summary>
    /// Each picture that the player reads is drawn twice, in part and then whole, and the two must agree: here things
    /// move, come and go, change colour and turn, on the screen and in a camera's texture.
    /// </summary>
    [Fact]
    public Task A_frame_drawn_in_part_shows_what_one_drawn_whole_does() => Journey.Play(PlayHost.Window, player =>
        {
            var texture = new RenderTexture("view", 128, 128, samples: 4);
            var glow = Materials.Glow();
            var world = player.Show(() =>
                World(Color.Blue)
                    .Add(
                        Ball(Materials.Toon(Color.White)).Named("Ball"),
                        TexturedView(texture),
                        Canvas
                            .Create("Canvas")
                            .Add(
                                Block(Color.Green).Named("Moving").Size(60),
                                Block(Color.White).Named("Blinking").Size(30).Placed(-200, 300, 0),
                                Block(Color.Yellow, glow).Size(80).Placed(200, -300, 0),
                                new Rect().Size(200).Placed(-150, -350, 0).With(new RawImage { Texture = texture })
                            )
                    )
            );
            var (ball, seen) = (world.FindDescendant("Ball")!, world.FindDescendant("Seen")!);
            var (moving, blinking) = (world.FindDescendant("Moving")!, world.FindDescendant("Blinking")!);
            // The periods 2, 3, 4 and 5 differ, so the frames mix their changes: frame 0 resets
            // everything at once, while frame 7 leaves the ball and its colour as they were.
            for (var frame = 0; frame < 12; frame++)
            {
                moving.LocalPosition = new Vector3(frame * 25 - 150, frame * 10, 0);
                blinking.SetActive(frame % 3 != 0);
                ball.LocalPosition = new Vector3(0, frame % 4 == 0 ? 0 : 0.5f, 0);
                // The ball in front of the texture's camera changes sides each frame, so the
                // picture on the canvas changes although its own rectangle stays still.
                seen.LocalPosition = new Vector3(frame % 2 == 0 ? -0.5f : 0.5f, 0, 0);
                ball.Get<MeshRenderer>()!.Color = frame % 5 == 0 ? Color.Cyan : Color.White;
                player.Step();
                // Reading is the check itself, since it compares the two drawings; the bitmap is
                // not needed and is released.
                player.ReadScreen()!.Dispose();
            }
        });

    /// <summary>
    /// A camera's texture that stays the same is found opaque and then hides what lies beneath it; the frames still
    /// agree with frames drawn whole, before and after, and when the texture changes again.
    /// </summary>
    [Fact]
    public Task An_opaque_picture_over_the_whole_screen_hides_what_moves_beneath_it() =>
        Journey.Play(PlayHost.Window, player =>
        {
            var texture = new RenderTexture("field", 64, 64);
            // The canvas with the higher sort order covers the whole screen with the texture, so
            // the green block in the lower canvas must never show.
            var world = player.Show(() =>
                World(Color.Blue)
                    .Add(
                        TexturedView(texture),
                        Canvas.Create("Under").Add(Block(Color.Green).Named("Moving").Size(60)),
                        Canvas
                            .Create("Over", sortOrder: 1)
                            .Add(new Rect().Fill().With(new RawImage { Texture = texture }), Block(Color.Cyan).Size(20))
                    )
            );
            var (seen, moving) = (world.FindDescendant("Seen")!, world.FindDescendant("Moving")!);

            // Frames drawn as the window draws them, in part: the texture stays the same for long enough.
            var frame = 0;
            // The handler moves the hidden block and also counts the frames, which the loop
            // condition below relies on. It stays attached, so the later steps move the block too.
            player.Stepped += () => moving.LocalPosition = new Vector3(frame++ * 10 - 200, 0, 0);
            player.MeasureWhile(() => frame < 40);
            player.ReadScreen()!.Dispose();
            // Moving the ball changes the texture after a long rest, so what was found out about
            // the resting picture has to be given up without leaving a stale frame.
            seen.LocalPosition = new Vector3(0.5f, 0, 0);
            player.Step();
            player.ReadScreen()!.Dispose();
            // The small cyan block lies over the picture, and away from the ball the picture shows
            // the red of its camera.
            AssertShows(player, (Vector2.Zero, Color.Cyan), (new(300, 500), Color.Red));
        });

    /// <summary>
    /// Quads of one picture are drawn in one call even when others lie between them, but only where those others do
    /// not overlap them: the blue block, of the same picture as the red and the yellow, must stay over the green.
    /// </summary>
    [Fact]
    public Task Quads_of_one_picture_share_a_call_only_where_no_other_lies_between() =>
        Journey.Play(PlayHost.Window, player =>
        {
            var green = new Sprite(Texture.Painted("green", 4, 4, canvas => canvas.Clear(SKColors.Lime)));
            player.Show(() =>
                Canvas
                    .Create("Canvas")
                    .Add(
                        Block(Color.Black).Fill(),
                        Block(Color.Red).Size(100).Placed(-150, 0, 0),
                        new Rect().Size(100).Placed(-100, 0, 0).With(new Image { Sprite = green }),
                        Block(Color.Blue).Size(100).Placed(-50, 0, 0),
                        Block(PureYellow).Size(100).Placed(150, 0, 0),
                        new Rect().Size(100).Placed(150, 200, 0).With(new Image { Sprite = green })
                    )
            );
            // Red spans -200 to -100, green -150 to -50 and blue -100 to 0, each over the one
            // before. If blue were drawn in the same call as red, green would cover it at -75.
            // Yellow touches none of them, so it may join an earlier call without changing the
            // picture.
            AssertShows(
                player,
                (new(-190, 0), Color.Red),
                (new(-125, 0), PureGreen),
                (new(-75, 0), Color.Blue),
                (new(150, 0), PureYellow),
                (new(150, 200), PureGreen),
                (new(0, 300), Color.Black)
            );
        });

    /// <summary>
    /// The screen is cleared before drawing, except where what is drawn first replaces every changed pixel: a block
    /// that moves over nothing but the overlay leaves no trail, and one over a camera that clears is redrawn on it.
    /// </summary>
    [Fact]
    public Task What_moves_over_nothing_leaves_no_trail() => Journey.Play(PlayHost.Window, player =>
        {
            // There is no camera in this scene, so nothing but the clearing of the screen can
            // remove the block's old position.
            var canvas = player.Show(() => Canvas.Create("Over").Add(Block(Color.Green).Named("Moving").Size(60)));
            var moving = canvas.FindDescendant("Moving")!;
            for (var frame = 0; frame < 6; frame++)
            {
                moving.LocalPosition = new Vector3(frame * 40 - 100, 300, 0);
                player.Step();
                player.ReadScreen()!.Dispose();
            }
            // The block starts at -100 and after five moves of 40 stands at 100. Black at the
            // start shows that its first place was cleared.
            AssertShows(player, (new(-100, 300), Color.Black), (new(100, 300), Color.Green));

            // The same path again over a camera's blue, which must come back where the block has
            // been.
            var world = player.Show(() =>
                World(Color.Blue).Add(Canvas.Create("Over").Add(Block(Color.Green).Named("Moving").Size(60)))
            );
            // Show has built a new scene, so the block has to be looked up again; the old node
            // belongs to the previous one.
            moving = world.FindDescendant("Moving")!;
            for (var frame = 0; frame < 6; frame++)
            {
                moving.LocalPosition = new Vector3(frame * 40 - 100, 300, 0);
                player.Step();
                player.ReadScreen()!.Dispose();
            }
            AssertShows(player, (new(-100, 300), Color.Blue), (new(100, 300), Color.Green));
        });

    [Fact]
    public Task A_damaged_picture_is_reported_and_the_frame_is_still_drawn() => Journey.Play(PlayHost.Window, player =>
        {
            using var bitmap = ParticlePictures.Of(ParticleLook.Star).CreateBitmap();
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            // Half of the bytes keep the PNG's header but lose part of its picture data. Three
            // stray bytes are no picture at all, and for them null comes back.
            var cutShort = Texture.FromEncoded("star", png.ToArray()[..(int)(png.Size / 2)]);
            Assert.Null(Texture.FromEncoded("noise", [1, 2, 3]));

            player.Show(() =>
                Canvas
                    .Create("Canvas")
                    .Add(new Rect().Fill().With(new RawImage { Texture = cutShort }), Block(Color.Red).Size(50))
            );
            // The red block is drawn after the damaged picture, so seeing it shows that the frame
            // was carried on to its end.
            AssertShows(player, (Vector2.Zero, Color.Red));
            // The log names the picture by the name given to FromEncoded.
            Assert.Contains(player.LogLines, line => line.Contains("star is damaged"));
        });

    /// <summary>
    /// Changes the given material and returns that same object, so that a value can be set inside
    /// an expression.
    /// </summary>
    private static Material With(Material material, string key, float value)
    {
        material.SetFloat(key, value);
        return material;
    }

    private static void Fill(SKCanvas canvas, SKRect area, SKColor color)
    {
        // Clear keeps to the clip, so only the area is painted. The clip stays on the canvas, and
        // a second call on it would paint only where both areas meet.
        canvas.ClipRect(area);
        canvas.Clear(color);
    }

    /// <summary>
    /// Returns the image, not its rectangle; size and place are chained on by the caller. Without a
    /// material the image is drawn in its plain colour.
    /// </summary>
    private static Image Block(Color color, Material? material = null) =>
        new Rect().Attach(new Image { Color = color, Material = material });

    /// <summary>A white ball on layer 1, named "Seen", and a camera that draws it into the texture over red.</summary>
    private static Node TexturedView(RenderTexture texture) =>
        new Node().Add(
            Ball(Materials.Unlit(blend: BlendMode.Opaque)).Named("Seen").OnLayer(1),
            Eye(
                new Camera
                {
                    CullingMask = 1 << 1,
                    TargetTexture = texture,
                    BackgroundColor = Color.Red,
                }
            )
        );

    /// <summary>
    /// The radius is one unit, which Eye's scale turns into 100 design pixels.
    /// </summary>
    private static Node Ball(Material material) => new Node().With(new MeshRenderer(Shapes.Sphere(1), material));

    /// <summary>
    /// The mask 1 admits layer 0 alone, so whatever is put on layer 1 stays out of this camera's
    /// picture.
    /// </summary>
    private static Node World(Color background) =>
        new Node().Add(Eye(new Camera { BackgroundColor = background, CullingMask = 1 }));

    /// <summary>Places a camera so that a unit of the world is 100 design pixels.</summary>
    private static Node Eye(Camera camera)
    {
        (camera.Orthographic, camera.OrthographicSize) = (true, Screen.Height / 200f);
        // The orthographic size is half the visible height: Height / 200 units up and down make
        // Height / 100 in all. The camera looks along positive z from -5, so a greater z lies
        // farther away.
        return new Node().Placed(0, 0, -5).With(camera);
    }

    /// <summary>
    /// Reads the screen once for all the points and compares the colours as two lists of hex texts,
    /// so a failure shows the points side by side.
    /// </summary>
    private static void AssertShows(Player player, params (Vector2 FromMiddle, Color Expected)[] points)
    {
        using var screen = player.ReadScreen()!;
        Assert.Equal(
            points.Select(point => point.Expected.ToHex()),
            points.Select(point => PixelAt(screen, point.FromMiddle).ToHex())
        );
    }

    private static Color PixelAt(SKBitmap screen, Vector2 fromMiddle)
    {
        // Flips y, since the points count upward and the bitmap downward, then scales from design
        // to bitmap pixels. In a bitmap twice the design width, the point (150, -150) lies 300
        // right of and 300 below the middle. One factor serves both axes, so the bitmap must have
        // the proportions of the design screen.
        var pixel = (Middle + fromMiddle * new Vector2(1, -1)) * screen.Width / Screen.Width;
        var color = screen.GetPixel((int)pixel.X, (int)pixel.Y);
        // The alpha is dropped, so only red, green and blue take part in the comparison.
        return Color.FromBytes(color.Red, color.Green, color.Blue);
    }
}
