using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>
/// The pieces of a battle's opening: the two side cameras with the frames that show them, the banner, the clash's
/// thunder, trail, versus and sparks, and the clips that move them. The battle plays them, and so does the developer
/// menu's skeleton viewer, each in its own canvas.
/// </summary>
public sealed class OpeningStage
{
    public const string Player1Clip = "player1";
    public const string Player2Clip = "player2";
    public const string StartClip = "start";
    public const string ThunderClip = "thunder";
    public const string VersusClip = "vs";
    public const string TrailClip = "loop";

    private const double IntroSeconds = 2.4;

    /// <summary>How large the two figures are as they clash.</summary>
    private const float ClashScale = 0.72f;

    /// <summary>The slope of the line between the two sides, in degrees.</summary>
    private const float Slant = -35;

    /// <summary>Builds the opening into the given canvas, which becomes <see cref="CanvasNode"/>.</summary>
    public OpeningStage(Canvas canvas)
    {
        (LCamera, RCamera) = (PortraitCamera("LCamera", ClashScale), PortraitCamera("RCamera", 1));
        CanvasEvoker1 = Kit.RawPicture(LCamera.TargetTexture).Named("Left").Fill().Hidden();
        CanvasEvoker2 = Kit.RawPicture(RCamera.TargetTexture).Named("Right").Fill().Hidden();
        StartBackEffectBlue = Kit.Picture(StagingArt.Versus).Fill().Hidden();
        var flash = Kit.Solid(Color.White).Fill().Hidden();
        var sparks = Stagecraft.Impact(Theme.BrightGold, 900);
        Particles = [.. sparks.GetAllInChildren<ParticleEmitter>()];
        Array.ForEach(Particles, particles => particles.PlaysOnActivate = false);

        Canvas = canvas;
        CanvasNode = canvas
            .Add(
                StartBackEffectBlue,
                TrailNode = BuildTrail(),
                CanvasEvoker2,
                ThunderNode = BuildThunder(),
                CanvasEvoker1,
                sparks,
                PreemptiveNode = BuildVersus(),
                PlayerBanner = UIPlayerBanner.Create().At(0, -380).Hidden(),
                BossHpGauge = UIBossHpGauge.Create().At(0, 440).Hidden(),
                flash
            )
            .Node;
        IntroAnime = CanvasNode
            .Attach<ClipPlayer>()
            .Add(
                Introduction(Player1Clip, 0).On(CanvasEvoker2).Active((0, true)),
                Introduction(Player2Clip, 1),
                Clash(flash)
            );
        ShowClash(false);
    }

    public UIPlayerBanner PlayerBanner { get; }

    /// <summary>Player 1's side view as the two clash.</summary>
    public Camera LCamera { get; }

    /// <summary>The view of the player being introduced, and then of player 2 as the two clash.</summary>
    public Camera RCamera { get; }

    public Canvas Canvas { get; }

    public Node CanvasNode { get; }

    /// <summary>The painted ground behind the clash.</summary>
    public Image StartBackEffectBlue { get; }

    /// <summary>The frame that shows <see cref="LCamera"/>.</summary>
    public RawImage CanvasEvoker1 { get; }

    /// <summary>The frame that shows <see cref="RCamera"/>.</summary>
    public RawImage CanvasEvoker2 { get; }

    public Node ThunderNode { get; }
    public Node TrailNode { get; }
    public Node PreemptiveNode { get; }
    public ClipPlayer IntroAnime { get; }
    public ClipPlayer ThunderAnime { get; private set; } = null!;
    public ClipPlayer TrailAnime { get; private set; } = null!;
    public ClipPlayer PreemptiveAnime { get; private set; } = null!;
    public UIBossHpGauge BossHpGauge { get; }
    public ParticleEmitter[] Particles { get; }

    /// <summary>The two side cameras and the canvas, to be put in the scene.</summary>
    public IEnumerable<Node> Parts => [LCamera.Node, RCamera.Node, CanvasNode];

    /// <summary>Takes the field from behind the first player's figure.</summary>
    public void OnPlayer1Preemptive() => LCamera.CullingMask &= ~GameHelper.Layer4Mask;

    public void OnPlayer2Preemptive() => RCamera.CullingMask &= ~GameHelper.Layer4Mask;

    public void ShowClash(bool shown)
    {
        ThunderNode.SetActive(shown);
        TrailNode.SetActive(shown);
        PreemptiveNode.SetActive(shown);
    }

    private static Camera PortraitCamera(string name, float scale) =>
        new Node(name).Attach(
            new Camera
            {
                Enabled = false,
                FieldOfView = LayerField.FieldOfView,
                CullingMask = GameHelper.Layer3Mask | GameHelper.Layer4Mask,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                TargetTexture = new RenderTexture(
                    name,
                    (int)(Screen.Width * scale),
                    (int)(Screen.Height * scale),
                    samples: 4
                ),
            }
        );

    /// <summary>Streaks that rush along one side of the line.</summary>
    private static Rect Stream(int playerIndex)
    {
        var way = playerIndex == 0 ? -1 : 1;
        return Stagecraft
            .Particles(
                "Stream",
                new ParticleSettings
                {
                    Loop = true,
                    Prewarm = true,
                    Rate = 45,
                    Shape = EmitterShape.Box,
                    Extent = new(600, 300, 0),
                    Direction = new(way, 0, 0),
                    Life = 0.5f,
                    Speed = new(900, 1600),
                    Size = new(5, 14),
                    Stretch = 0.2f,
                    Colors = [Stagecraft.SideColor(playerIndex).Lighter(0.4f)],
                }
            )
            .At(0, way * 330);
    }

    private ClipBuilder Introduction(string name, int playerIndex)
    {
        var from = playerIndex == 0 ? -Screen.Width : Screen.Width;
        return Clip.Named(name)
            .Reveal(PlayerBanner, start: 0.3, seconds: IntroSeconds - 0.3)
            .SlideX((0, from), (0.3, 0, Ease.OutCubic), (1.9, 0), (2.1, -from, Ease.InCubic))
            .On(PlayerBanner.Band)
            .Tint((0, Stagecraft.SideColor(playerIndex)))
            .Sound(0.3, Sounds.SlideIn);
    }

    /// <summary>The white flash, then the two figures sliding in along the line from either side.</summary>
    private ClipBuilder Clash(Image flash) =>
        Clip.Named(StartClip)
            .Call(0.1, OnPlayer1Preemptive)
            .Call(0.1, OnPlayer2Preemptive)
            .Reveal(flash, seconds: 0.5)
            .Alpha((0, 0), (0.1, 1), (0.16, 1), (0.5, 0, Ease.Out))
            .Reveal(StartBackEffectBlue, start: 0.1)
            .Reveal(CanvasEvoker1, start: 0.1)
            .Scale((0, ClashScale))
            .SlideX((0, -620), (0.35, -140, Ease.OutCubic), (3.3, -120, Ease.Linear))
            .SlideY((0, -285))
            .On(CanvasEvoker2, delay: 0.1)
            .Scale((0, 1), (0.01, ClashScale, Ease.Step))
            .SlideX((0, 0), (0.01, 620, Ease.Step), (0.35, 175, Ease.OutCubic), (3.3, 155, Ease.Linear))
            .SlideY((0, 0), (0.01, 215, Ease.Step));

    private Rect BuildTrail()
    {
        var circle = Kit.Light(Ornaments.Sigil, Theme.Gold.WithAlpha(0.5f), 620);
        var trail = Kit.Group("Trail").Rotated(Slant).Add(circle, Stream(0), Stream(1));
        TrailAnime = trail
            .Attach<ClipPlayer>()
            .Add(Clip.Named(TrailClip).On(circle).Rotate((0, 0), (12, 360, Ease.Linear)).Loop());
        return trail;
    }

    private Rect BuildThunder()
    {
        var bolt = Kit.Light(StagingArt.Lightning, Color.White, 0).Size(860, 200);
        var thunder = Kit.Group("Thunder")
            .Rotated(Slant)
            .Add(Kit.Light(StagingArt.Streak, Theme.BrightGold, 0).Size(1300, 90), bolt);
        ThunderAnime = thunder
            .Attach<ClipPlayer>()
            .Add(
                Clip.Named(ThunderClip)
                    .On(bolt)
                    .ScaleY(
                        (0, 1),
                        (0.08, -0.7, Ease.Step),
                        (0.16, 0.5, Ease.Step),
                        (0.24, -1.1, Ease.Step),
                        (0.32, 1, Ease.Step)
                    )
                    .ScaleX((0, 1), (0.16, -1, Ease.Step), (0.32, 1, Ease.Step))
                    .Loop()
            );
        return thunder;
    }

    private Rect BuildVersus()
    {
        var glow = Kit.Glow(Theme.Gold, 420);
        var letters = Kit.Title("STAGING_VERSUS", 170)
            .Set(label => label.Style = label.Style with { OutlineWidth = 7 });
        var versus = Kit.Group("Versus").Add(glow, letters);
        PreemptiveAnime = versus
            .Attach<ClipPlayer>()
            .Add(
                Clip.Named(VersusClip)
                    .On(letters)
                    .Scale((0, 4), (0.25, 0.9, Ease.InCubic), (0.4, 1, Ease.Out), (3, 1.08, Ease.Linear))
                    .Alpha((0, 0), (0.2, 1))
                    .On(versus, delay: 0.25)
                    .Shake(14)
                    .On(glow)
                    .Scale((0.2, 0), (0.35, 1.6, Ease.Out), (1, 1))
            );
        return versus;
    }
}
