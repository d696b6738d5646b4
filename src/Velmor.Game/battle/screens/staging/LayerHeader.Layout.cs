/*
 * Builds the header's scene and fills the context that the rest of the class drives on each tick.
 * Create makes the canvas and attaches the layer; Build then makes the two players, lays out each
 * side with BuildSide, and gathers the clips that mark which side goes first. The order matters:
 * the players must exist before BuildSide stores labels, hearts and counters in them, and both
 * sides' clips must be collected before the controller is made. CutToDisc stands apart and works
 * on a face node that the caller supplies.
 */
using Kavo.Media.Cues;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerHeader
{
    private const float HeaderHeight = 136;
    /// <summary>
    /// The number of hearts built for a side. Tick lights heart i while i is below the side's life,
    /// so a life above 2 still shows two hearts.
    /// </summary>
    private const int Lives = 2;
    private const float FaceSize = 88;
    /// <summary>
    /// The mask's circle has radius 256 / 2 - 1 = 127, which leaves a clear pixel between the disc
    /// and the edge of the texture.
    /// </summary>
    private const int FaceMaskPixels = 256;

    /// <summary>The disc that a face is cut to: opaque inside, with a soft edge under the ring.</summary>
    private static readonly Lazy<Texture> FaceMask = new(() =>
        Texture.Painted("face disc", FaceMaskPixels, FaceMaskPixels, canvas =>
            canvas.Fill(
                Brush.Circle(new(FaceMaskPixels / 2f, FaceMaskPixels / 2f), FaceMaskPixels / 2f - 1),
                Color.White
            )
        )
    );

    public static IPart Create()
    {
        var canvas = BattleOrder.CanvasAt(BattleOrder.Header, "Header");
        canvas.Node.Attach<LayerHeader>().Build(canvas);
        return canvas;
    }

    /// <summary>Lays a side out from its edge of the screen inwards.</summary>
    private static Rect BuildSide(int playerIndex, Player side, out Image lead)
    {
        // Mirrors the layout: the distances below are written once and multiplied by this sign, so
        // the name stands at -130 for side 0 and at 130 for side 1.
        var outwards = playerIndex == 0 ? -1 : 1;
        var color = Stagecraft.SideColor(playerIndex);
        var name = side.NameLabel = Kit.Strong(size: 24).Named("Name").Plain().Size(172, 32).At(outwards * 130, 47);
        _ = playerIndex == 0 ? name.AlignLeft() : name.AlignRight();

        // Made into an array at once because the same hearts are used twice: placed in their
        // sockets below, and switched on and off later by Tick.
        side.LifeImages = [.. Enumerable.Range(0, Lives).Select(_ => Kit.Icon(StagingArt.Heart, 44))];
        // Heart 0 stands at distance 196 and heart 1 at 196 - 44 = 152. Each heart is a child of
        // its socket, so disabling the heart's image leaves the hollow in view. Tick puts out the
        // highest index first, which is the heart nearer the middle.
        side.LifeRow = Kit.Group("Lives")
            .Add(
                side.LifeImages.Select(
                    (heart, i) => Kit.Icon(StagingArt.HeartSocket, 44).At(outwards * (196 - 44 * i), 7).Add(heart)
                )
            );
        // The half scale makes the 120 by 64 plate appear as 60 by 32. The set clip ends on the
        // same 0.5, so change the two together or the mark will rest at another size once the clip
        // has played.
        side.OrderImage = Kit.Picture(Surfaces.PrimaryButton)
            .Named("Order")
            .Size(120, 64)
            .Scaled(0.5f)
            .At(outwards * 94, 7)
            .Add(Kit.Strong("STAGING_FIRST_MARK", 40).Tinted(Theme.TextOnGold).Fill())
            .Hidden();

        // The plate's horizontal scale is the opposite of the side's sign, 1 for side 0 and -1 for
        // side 1, so one picture serves both edges. The three counters stand 84 apart, at 276, 192
        // and 108. The face group is left empty here and only reserves the place inside the ring.
        var root = Kit.Group($"Player{playerIndex + 1}")
            .Add(
                Kit.Picture(StagingArt.SidePlate)
                    .Tinted(color)
                    .At(outwards * 170, 24)
                    .Set(plate => plate.Node.LocalScale = new(-outwards, 1, 1)),
                lead = Kit.Light(StagingArt.Streak, color.Lighter(0.4f), 0).Size(340, 50).At(outwards * 170, -20),
                name,
                side.OrderImage,
                Counter("Hand", StagingArt.Hand, out var hand).At(outwards * 276, -50),
                Counter("Library", StagingArt.Library, out var library).At(outwards * 192, -50),
                Counter("Drop", StagingArt.Grave, out var drop).At(outwards * 108, -50),
                Kit.Picture(Surfaces.Disc)
                    .Tinted(color.Darker(0.4f))
                    .Size(FaceSize)
                    .At(outwards * 269, 18)
                    .Add(side.FaceTransform = Kit.Group("Face").Size(FaceSize), Kit.Picture(StagingArt.Ring).Size(96)),
                side.LifeRow,
                side.ErrorIcon = Kit.Icon(Icons.Info, 28)
                    .Named("Error")
                    .Tinted(Theme.Warning)
                    .At(outwards * 54, -50)
                    .Hidden()
            );
        (side.HandNumber, side.LibraryNumber, side.DropNumber) = (hand, library, drop);
        // The streak starts unseen. The set clip fades it in when its side is marked as first, and
        // the reset clip fades it out.
        lead.Node.Attach(new CanvasGroup { Alpha = 0 });
        return root;
    }

    /// <summary>
    /// Cuts a side's face to the disc that it stands on, so that no corner of its square picture, hair or hat, stands out
    /// past the ring.
    /// </summary>
    public static void CutToDisc(Node face)
    {
        // Only pictures without a material are cut, so one with its own material keeps it, and a
        // second call passes over those already cut. Inactive children are included, since they
        // may be shown later.
        foreach (
            var picture in face.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Material is null)
        )
        {
            picture.Material = Materials.CardMask();
            picture.Material.SetTexture(MaterialKeys.MaskTexture, FaceMask.Value);
        }
    }

    /// <summary>
    /// Hands the number out beside the finished well, so that BuildSide can place the well in one
    /// expression and store the number in the player afterwards.
    /// </summary>
    private static Image Counter(string name, Sprite icon, out GuiNumber number) =>
        Kit.Well(80, 34)
            .Named(name)
            .Add(Kit.Icon(icon, 26).Tinted(Theme.Gold).Left(7), number = Kit.GlyphNumber(22).At(15, 0));

    /// <summary>A bolt that flies up the screen and bursts on the spot where the part has been put.</summary>
    private static LegacyAnimator BuildDamage(Rect shaken)
    {
        // Looping particles keep the trail going for the whole flight; the clip below decides when
        // the bolt is seen.
        var bolt = Stagecraft
            .Particles(
                "Bolt",
                new ParticleSettings
                {
                    Loop = true,
                    Rate = 160,
                    Trails = true,
                    Extent = new(14, 14, 0),
                    Life = 0.25f,
                    Size = new(40, 90),
                    Sizes = [1, 0.2f],
                    Alphas = [1, 0],
                    Colors = [Theme.BrightGold, Theme.Warning],
                }
            )
            .Add(Kit.Glow(Theme.BrightGold, 220), Kit.Light(Ornaments.Sparkle, Color.White, 190))
            .Hidden();
        var impact = Stagecraft.Impact(Theme.Warning, 440).Hidden();
        var root = Kit.Group("EvokerDamage").Add(bolt, impact);
        // The bolt flies for 0.45 seconds while left falls from 1 to 0, and the impact and the
        // shake begin as it lands. At left = 1 the bolt is 700 below the root and at the parent's
        // own X; at 0.5 it has half the sideways way to go and is 175 below; at 0 it is on the
        // root. The root's position is read during the flight, so the root must be placed before
        // the clip is played.
        return Stagecraft.Animator(
            root,
            Clip.Named(DamageClip)
                .Reveal(bolt, seconds: 0.45)
                .Drive(
                    left => bolt.AnchoredPosition = new(-root.AnchoredPosition.X * left, -700 * left * left),
                    (0, 1),
                    (0.45, 0, Ease.In)
                )
                .Reveal(impact, start: 0.45, seconds: 0.55)
                .On(shaken, delay: 0.45)
                .Shake(16)
                .Sound(0, Sounds.Cast)
                .Sound(0.42, Sounds.Attack)
        );
    }

    /// <summary>
    /// Fills the context in the order that the steps depend on: players first, then sides and
    /// clips, then the animators, and last the effects that lie beside the bar.
    /// </summary>
    private void Build(Canvas canvas)
    {
        var context = LayerContext;
        context.MainCanvas = canvas;
        context.Players = [new(0), new(1)];
        var bar = Kit.Group("Bar").Size(Screen.Width, HeaderHeight).Top();
        // Ends up with five states: this empty one, then a set and a reset clip for each side. The
        // clips take their names from the same arrays that ShowPreemptive plays from, so the two
        // cannot disagree.
        List<AnimatorState> states = [new("none")];
        foreach (var (index, side) in context.Players.Index())
        {
            bar.Add(BuildSide(index, side, out var lead));
            // Over 0.3 seconds the streak fades in while the order mark shrinks from 1.4 to its
            // resting 0.5.
            states.Add(
                Clip.Named(SetStates[index])
                    .On(lead)
                    .Alpha((0, 0), (0.3, 1))
                    .On(side.OrderImage)
                    .Scale((0, 1.4), (0.3, 0.5, Ease.OutBack))
            );
            states.Add(Clip.Named(ResetStates[index]).On(lead).Alpha((0, 1), (0.3, 0)));
        }

        bar.Add(
            Kit.Picture(Surfaces.Disc)
                .Named("Turn")
                .Tinted(Theme.Panel)
                .Size(88)
                .At(0, 20)
                .Add(
                    Kit.Picture(StagingArt.Ring).Size(96),
                    Kit.Caption("STAGING_TURN").Tinted(Theme.Gold).Wide(80).At(0, 19),
                    context.TurnNumber = Kit.GlyphNumber(40).At(0, -12)
                )
        );
        bar.Attach<StateAnimator>().Controller = AnimatorController.Of([.. states]);
        context.MainAnimator = bar.Attach<SimpleAnimator>();
        // The damage effect and the heart break are added to the canvas and not to the bar, so the
        // shake that moves the bar does not carry them along.
        canvas.Add(bar, context.EvokerDamage = BuildDamage(bar), context.HeartBreak = UIHeartBreak.Create());
    }
}
