/*
 * Builds the field's scene in code. Create attaches the layer to a root node and hands its context
 * to Build, which makes the gauge, camera man, canvas and anchors, stores them in the context and
 * hangs them under the root. The other members each make one piece for Build. The clips are only
 * defined here and are later played by name, so a changed name has to be changed where it is
 * played too.
 */
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerField
{
    /// <summary>The height on the screen of the power gauge's bar.</summary>
    private const float GaugeY = 385;

    private const float AnnouncementY = 0;

    /// <summary>
    /// The three poses form a chain: the first clip ends at CardSetPose, where the second begins,
    /// so the camera does not jump between them.
    /// </summary>
    private static readonly Pose StartPose = new(new(1.6f, 2.2f, -17), new(5, -6, 0));
    private static readonly Pose CardSetPose = new(new(0, 44, -16), new(70, 0, 0));
    private static readonly Pose BattlePose = new(new(1.3f, 10.8f, -26), new(22, -2.9f, 0));

    /// <summary>
    /// Build puts this group on the Info node, and SetCameraCardSetToBattle sets its alpha. Both
    /// need the same instance, which is why it is passed in.
    /// </summary>
    private readonly CanvasGroup _infoFade = new();

    public static IPart Create()
    {
        var root = new Node("Field");
        var layer = root.Attach<LayerField>();
        layer.RootTask = Build(root, layer.LayerContext, layer._infoFade);
        return root;
    }

    /// <summary>The far side's monsters are larger, against the perspective. Those on the left face the middle.</summary>
    private static Locator[] CreateLocators() =>
        [
            new(
                Anchor("Evoker1", 0, -10),
                Light("Light1", -2),
                [Anchor("L1", -1.9f, -5.7f, -1.1f), Anchor("R1", 2.35f, -5.7f, 1.1f), Anchor("C1", 0.25f, -3.6f, -1.2f)]
            ),
            new(
                Anchor("Evoker2", 0, 10),
                Light("Light2", 2),
                [Anchor("L2", 2.9f, 6.5f, 1.45f), Anchor("R2", -3.5f, 6.5f, -1.45f), Anchor("C2", -0.3f, 4.3f, 1.45f)]
            ),
        ];

    /// <summary>A point on the ground. A scale below zero mirrors what stands there.</summary>
    private static Node Anchor(string name, float x, float z, float scale = 1) =>
        new(name) { LocalPosition = new(x, 0, z), LocalScale = new(scale, MathF.Abs(scale), MathF.Abs(scale)) };

    private static Node Light(string name, float z) => new(name) { LocalPosition = new(-5, 9, z) };

    /// <summary>
    /// The keys lie at 0 and 1, the ends of the move. The roll, Angles.Z, is not keyed, so a pose
    /// with one would lose it.
    /// </summary>
    private static ClipBuilder CameraMove(string name, Pose from, Pose to) =>
        Clip.Named(name)
            .X((0, from.Position.X), (1, to.Position.X))
            .Y((0, from.Position.Y), (1, to.Position.Y))
            .Z((0, from.Position.Z), (1, to.Position.Z))
            .RotateX((0, from.Angles.X), (1, to.Angles.X))
            .RotateY((0, from.Angles.Y), (1, to.Angles.Y));

    /// <summary>
    /// Tells which side plays first, with or without a coin toss before the words. Both toss clips
    /// move the same coin.
    /// </summary>
    private static LegacyAnimator BuildPreemptive()
    {
        var root = Kit.Group("Preemptive").At(0, AnnouncementY);
        var own = new Announcement("STAGING_FIRST_OWN", Theme.Own, size: 48);
        var other = new Announcement("STAGING_FIRST_OPPONENT", Theme.Opponent, size: 48);
        var face = Kit.Picture(Surfaces.Disc).Size(150);
        var coin = Kit.Group("Coin")
            .Add(face, Kit.Icon(StagingArt.Sword, 96), Kit.Picture(StagingArt.Ring).Size(164))
            .Hidden();
        // In the toss clips the words start at 1.2, after the coin has landed at 0.9 and just
        // before it is hidden at 1.25. The winner's colour is passed as heads.
        return Stagecraft.TickedAnimator(
            root.Add(coin, own, other),
            First("battle@play_first_blue", own, start: 0),
            First("battle@play_first_red", other, start: 0),
            Toss(First("battle@play_first_draw_lottery_blue", own, start: 1.2), Theme.Own, Theme.Opponent),
            Toss(First("battle@play_first_draw_lottery_red", other, start: 1.2), Theme.Opponent, Theme.Own)
        );

        static ClipBuilder First(string name, Announcement words, double start) =>
            Clip.Named(name).Announce(words, start, seconds: 1.2).Sound(start, Sounds.Phase);

        // The coin changes its colour each time it is seen edge on.
        ClipBuilder Toss(ClipBuilder clip, Color heads, Color tails) =>
            clip.Reveal(coin, seconds: 1.25)
                .SlideY((0, -120), (0.45, 150, Ease.Out), (0.9, 0, Ease.In))
                .Drive(
                    halfTurns =>
                    {
                        // A whole number of half turns shows a full face, and a half such as 0.5
                        // shows the edge. The drive ends at 6, where the cosine is 1, so the coin
                        // lands on heads; an odd end would show the loser's colour.
                        var width = MathF.Cos(halfTurns * MathF.PI);
                        coin.LocalScale = new(1, MathF.Abs(width), 1);
                        face.Color = width > 0 ? heads : tails;
                    },
                    (0, 0),
                    (0.9, 6, Ease.Linear)
                )
                .Sound(0, Sounds.CardFlip);
    }

    /// <summary>
    /// Shows whether the own side leads or trails. Both clips reveal the one border that Build
    /// placed at the height of the gauge.
    /// </summary>
    private static LegacyAnimator BuildIntermediate(Rect border)
    {
        var lead = new Announcement("STAGING_LEADING", Theme.Own, size: 48).At(0, AnnouncementY);
        var lag = new Announcement("STAGING_TRAILING", Theme.Opponent, size: 48).At(0, AnnouncementY);
        return Stagecraft.TickedAnimator(
            Kit.Group("Intermediate").Add(border, lead, lag),
            Standing("battle@intermediate_blue_superiority", lead),
            Standing("battle@intermediate_blue_inferiority", lag)
        );

        // The border grows at once and has shrunk to nothing at 1.4, when its reveal ends, while
        // the words come in at 0.3.
        ClipBuilder Standing(string name, Announcement words) =>
            Clip.Named(name)
                .Reveal(border, seconds: 1.4)
                .Scale((0, 0), (0.2, 1, Ease.OutBack), (1.2, 1), (1.4, 0))
                .Announce(words, start: 0.3, seconds: 1.2);
    }

    private static LegacyAnimator BuildBurst()
    {
        // The animator has to exist before its clips, since each Burst adds its words to the
        // animator's node and calls its Stop.
        var animator = Stagecraft.Animator(Kit.Group("Burst"));
        return animator.Add(Burst("when_evoke_p1", 0, y: -180), Burst("when_evoke_p2", 1, y: 150));

        // It is stopped at its end, so that the same side can burst again in a later turn.
        ClipBuilder Burst(string name, int playerIndex, float y)
        {
            var words = new Announcement("STAGING_BURST", Stagecraft.SideColor(playerIndex), size: 44).At(0, y);
            animator.Node.Add(words);
            // The stop at 1 comes after the words' 0.95 seconds, and the length of 1.05 keeps it
            // inside the clip.
            return Clip.Named(name)
                .Announce(words, seconds: 0.95)
                .Sound(0, Sounds.CardBurst)
                .Call(1, animator.Stop)
                .Lasting(1.05);
        }
    }

    /// <summary>Builds the field's scene under the root into the context, and returns the scene's task tree.</summary>
    internal static TaskManager Build(Node root, Context context, CanvasGroup infoFade)
    {
        // Made first, because the players' numbers and bars are taken from it, in the gauge's own
        // order of sides.
        var gauge = context.PowerGauge = TaskPowerGauge.Create();
        var border = Stagecraft.Clash().At(0, GaugeY).Hidden();
        context.Players = [.. gauge.Players.Select(side => new Player(side.Power, side.Gauge))];
        // The same border is given to the context here and to BuildIntermediate below, which makes
        // it a child of its group.
        context.IntermediateParticles = [border];
        context.Locators = CreateLocators();
        // The clip names are the constants by which FollowCameraMan samples this animator. The
        // camera man is a plain node, whose pose is copied to the main camera.
        context.CameraMan = Stagecraft.TickedAnimator(
            new Node("CameraMan"),
            CameraMove(StartToDealClip, StartPose, CardSetPose),
            CameraMove(CardSetToBattleClip, CardSetPose, BattlePose)
        );
        context.CameraMen = [context.CameraMan.Animation];
        context.CutInMonster = Kit.Group("CutInMonster").At(0, -240).Scaled(250);
        // The holder makes up for the gauge's own offset, so that the bar lies at GaugeY under the
        // border. Were FieldPosition.Y 100, the holder would stand at 285 and the bar at 385.
        context.UICanvas = Canvas
            .Create("Canvas")
            .Add(
                context.InfoRoot = Kit.Group("Info").With(infoFade),
                Kit.Group("GaugeHolder").At(0, GaugeY - TaskPowerGauge.FieldPosition.Y).Add(gauge),
                context.PopUpRoot = Kit.Group("PopUps"),
                context.PreemptiveAnimator = BuildPreemptive(),
                context.IntermediateAnimator = BuildIntermediate(border),
                context.BurstAnimator = BuildBurst(),
                context.CutInRoot = Kit.Solid(Color.Clear)
                    .Named("CutIn")
                    .Fill()
                    .Add(context.CutInMonster)
                    .Hidden()
                    .Rect,
                UIWaitAndSeek.Create().At(0, 300)
            );

        // This is the tree that the layer ticks through RootTask on each frame.
        var rootTask = root.Attach(new TaskManager { PreloadNodes = [gauge] });
        // FieldRoot starts empty; AttachModel later hangs the field's model under it.
        root.Add(context.FieldRoot = new Node("FieldRoot"), context.CameraMan, context.UICanvas);
        foreach (var locator in context.Locators)
        {
            // The anchors hang directly under the root, so their positions are in the field's own
            // space. The monsters must keep the order L, R, C, by which Locator finds them.
            root.Add([locator.Evoker, locator.Light, .. locator.Monsters]);
        }
        return rootTask;
    }

    private readonly record struct Pose(Vector3 Position, Vector3 Angles);
}
