/*
 * Builds the cut-in's scene: a camera that films the monster into a texture, and a canvas that
 * shows that texture over a coloured prism. Create attaches the layer and has Build fill its
 * context, then keeps the prisms and the animator that Build returns. Each side has its own clip,
 * made by one local function that mirrors the movement by sign. The clips refer to parts by
 * object, so those parts must be built before the animator is.
 */
using Kavo.Media.Cues;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerInvoke
{
    private const int PortraitPixels = 600;

    public static IPart Create()
    {
        var root = new Node("Invoke");
        var layer = root.Attach<LayerInvoke>();
        (layer.Sprites, layer.Animator) = Build(root, layer.LayerContext);
        return root;
    }

    /// <summary>
    /// Sees only the render layer, on which Film puts the monster, and clears to transparent so
    /// that the prism shows around it. The near plane is negative because Film leaves the camera at
    /// depth zero, level with the monster. It stays hidden until Film switches it on.
    /// </summary>
    private static Camera CutInCamera() =>
        new Node("CutInCamera")
            .Attach(
                new Camera
                {
                    Orthographic = true,
                    Near = -10,
                    Far = 10,
                    CullingMask = GameHelper.RenderLayerMask,
                    ClearMode = ClearMode.Color,
                    BackgroundColor = Color.Clear,
                    TargetTexture = new RenderTexture("cut-in", PortraitPixels, PortraitPixels),
                }
            )
            .Hidden();

    /// <summary>Builds the cut-in's scene under the root into the context; returns the prisms by side and the animator.</summary>
    internal static (Sprite?[] Sprites, LegacyAnimator Animator) Build(Node root, Context context)
    {
        // The spread makes a new array, so the layer can clear its own sprites on destruction
        // without emptying the shared set.
        Sprite?[] sprites = [.. StagingArt.Prisms];
        context.CutInCamera = CutInCamera();

        var portrait = Kit.RawPicture(context.CutInCamera.TargetTexture).Size(530).At(0, 40);
        var word = Kit.Title("STAGING_INVOKE", 52).Wide(260);
        var impact = Stagecraft.Impact(Theme.BrightGold, 620).Hidden();
        // Monster and burst share this parent, and only one of them is shown at a time. The clip
        // slides the parent, so either makes the same rush.
        var cast = Kit.Group("Cast")
            .Add(
                context.CutInMonster = Kit.Group("Monster").Add(portrait, word),
                context.CutInBurst = Kit.Group("Burst").Add(Kit.Title("STAGING_BURST", 84))
            );
        // With CutInY at 320 the pane lies at -640 in its root. The coroutine raises the root to
        // 320 before playing, which leaves the pane at -320.
        var pane = Kit.Group("Pane")
            .At(0, -CutInY - 320)
            .Add(context.CutInPrism = Kit.Picture(sprites[0]), impact, cast)
            .Hidden();
        context.CutInRoot = Kit.Group("CutIn").Add(pane);

        var canvas = BattleOrder.CanvasAt(BattleOrder.CutIn, "Canvas").Add(context.CutInRoot);
        context.CanvasGroup = canvas.Node.Attach<CanvasGroup>();
        // In both clips the pane is shown from 0.8 to 2.3 seconds. For way 1 the cast enters from
        // -640, reaches -20 a quarter of a second later, drifts to 20, and leaves to 640; way -1
        // runs the same path from the other side.
        var animator = Stagecraft.Animator(canvas, CutIn(Player1Clip, way: 1), CutIn(Player2Clip, way: -1));
        root.Add(context.CutInCamera, canvas);
        return (sprites, animator);

        // A monster faces left, so the one that rushes to the right is mirrored.
        ClipBuilder CutIn(string name, int way) =>
            Clip.Named(name)
                .Reveal(pane, start: 0.8, seconds: 1.5)
                .Alpha((1.35, 1), (1.5, 0))
                .On(context.CutInPrism, delay: 0.8)
                .ScaleY((0, 0), (0.18, 1, Ease.OutBack), (1.3, 1), (1.5, 0, Ease.In))
                .On(cast, delay: 0.8)
                .SlideX(
                    (0, -640 * way),
                    (0.25, -20 * way, Ease.OutCubic),
                    (1.3, 20 * way, Ease.Linear),
                    (1.5, 640 * way, Ease.InCubic)
                )
                .On(portrait)
                .ScaleX((0, -way))
                .X((0, 70 * way))
                .On(word)
                .X((0, -170 * way))
                .Y((0, -120))
                .Rotate((0, 5.5 * way))
                .Reveal(impact, start: 1, seconds: 0.9)
                .Sound(0.8, Sounds.CutIn);
    }
}
