/*
 * Builds the result layer's scene in code and defines its animation clips. Create makes the
 * canvas, attaches the layer and calls Build, which fills LayerContext and sets the animators. The
 * clips reveal parts that start out hidden, and the turn coroutines later play them by name, so a
 * clip and its caller must share the same constant. Build has to run before OnCreate, Reset or
 * Begin, which reach the parts through LayerContext.
 */
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerResult
{
    private const float VerdictY = -250;
    /// <summary>
    /// ShowVerdict waits for the clip to finish, so this is how long a verdict stays up without a
    /// touch.
    /// </summary>
    private const double VerdictSeconds = 4;

    public static IPart Create()
    {
        var canvas = BattleOrder.CanvasAt(BattleOrder.Result, "Result");
        canvas.Node.Attach<LayerResult>().Build(canvas.Node);
        return canvas;
    }

    /// <summary>
    /// Adds the verdict's parts to the shared parent and returns the clip that shows them: the
    /// banner starts at 0.5 together with the sound, and the splendour follows at 0.7. A name other
    /// than LoseClip gets the winning sound.
    /// </summary>
    private static ClipBuilder Verdict(string name, Node parent, string textId, Color color, params IPart[] splendour)
    {
        var behind = Kit.Group("Splendour").At(0, VerdictY).Add(splendour).Hidden();
        var banner = new Announcement(textId, color, size: 92).At(0, VerdictY);
        parent.Add(behind, banner);
        return Clip.Named(name)
            .Announce(banner, start: 0.5)
            .Reveal(behind, start: 0.7)
            .Scale((0, 0.2), (0.5, 1, Ease.OutCubic))
            .Sound(0.5, name == LoseClip ? Sounds.Lose : Sounds.Win)
            .Lasting(VerdictSeconds);
    }

    /// <summary>
    /// Returns the row and hands out its amount label separately, because RowEntry moves the whole
    /// row while CountAdjustment rewrites just the label. The row stays hidden until its entry clip
    /// reveals it.
    /// </summary>
    private static Rect AdjustmentRow(string textId, Color color, out Label amount) =>
        Kit.Well(500, 46)
            .Named(textId)
            .Add(
                Kit.Text(textId).Tinted(color).AlignLeft().Wide(200).Left(18),
                amount = Kit.Number().Named("Amount").Tinted(color).AlignRight().Wide(280).Right(18)
            )
            .Hidden()
            .Rect;

    /// <summary>
    /// Opacity reaches 1 at 0.15, halfway through the slide of 0.3, so the row is solid before it
    /// settles.
    /// </summary>
    private static ClipBuilder RowEntry(string name, Rect row) =>
        Clip.Named(name)
            .Reveal(row)
            .SlideX((0, 120), (0.3, 0, Ease.OutBack))
            .Alpha((0, 0), (0.15, 1))
            .Sound(0, Sounds.SlideIn);

    private void Build(Node root)
    {
        var gauge = LayerContext.PowerGauge = TaskPowerGauge.Create();
        var border = Stagecraft.Clash().Hidden();
        LayerContext.CanvasGroup = root.Attach<CanvasGroup>();
        // P1 and P2 read entries 0 and 1 of this array, so the gauge must list its sides in that
        // order.
        LayerContext.Players = [.. gauge.Players.Select(side => new Player(side.Power, side.Gauge))];
        LayerContext.PowerGaugeBorders = [border];
        RootTask = root.Attach(new TaskManager { PreloadNodes = [gauge] });
        MainAnimator = Stagecraft.Animator(Kit.Group("Main"));
        AttackAnimator = BuildAttacks(border);
        RaidAnimator = BuildRaid();
        JudgeAnimator = BuildVerdicts();
        NextTurnAnimator = BuildNextTurn();
        // The border hangs under the gauge, although the attack clips animate it, so that the
        // local X set by ShowPowerGauge is relative to the gauge.
        root.Add(
            MainAnimator,
            AttackAnimator,
            gauge.Add(border),
            RaidAnimator,
            LayerContext.BossHpGauge = UIBossHpGauge.Create().At(0, 370),
            JudgeAnimator,
            NextTurnAnimator
        );
    }

    private static LegacyAnimator BuildAttacks(Rect border)
    {
        var attack = new Announcement("STAGING_ATTACK", Theme.Warning, size: 76).At(0, -410);
        var fix = new Announcement("STAGING_RAID_FIX", Theme.Arcane).At(0, -410);
        var lines = Stagecraft.SpeedLines().Hidden();
        var flash = Kit.Solid(Color.White).Fill().Hidden();
        var impact = Stagecraft.Impact(Theme.BrightGold, size: 700).Hidden();
        Image[] slashes = [Slash(35), Slash(-40), Slash(85)];

        var strike = Clip.Named(RaidAttackClip)
            .Reveal(flash, start: 0.1, seconds: 0.3)
            .Alpha((0, 0.7), (0.3, 0, Ease.Out))
            .Reveal(impact, start: 0.1, seconds: 1.1)
            .Sound(0, Sounds.Attack);
        // The slashes start at 0, 0.12 and 0.24, and the last one ends at 0.24 + 0.45 = 0.69,
        // while the impact stays until 0.1 + 1.1 = 1.2. The final ScaleY key equals the reveal's
        // 0.45 seconds; change the two together.
        foreach (var (index, slash) in slashes.Index())
        {
            strike
                .Reveal(slash, start: 0.12 * index, seconds: 0.45)
                .ScaleX((0, 0.1), (0.1, 1, Ease.Out))
                .ScaleY((0.1, 1), (0.45, 0));
        }

        // In AttackClip the border appears at 0.7. CoroutineVsEvokerAttack_ calls ShowPowerGauge
        // about 0.2 seconds after starting the clip, so the border has been moved into place by
        // then.
        return Stagecraft.Animator(
            Kit.Group("Attack").Fill().Add(lines, flash, impact).Add(slashes).Add(attack, fix),
            Clip.Named(AttackClip)
                .Announce(attack, seconds: 1.7)
                .Reveal(lines, seconds: 1.2)
                .Reveal(border, start: 0.7, seconds: 1.2)
                .Scale((0, 0), (0.2, 1, Ease.OutBack), (1, 1), (1.2, 0))
                .Sound(0, Sounds.Attack),
            Clip.Named(RaidFixClip)
                .Announce(fix, seconds: 1.2)
                .Reveal(border, seconds: 1.2)
                .Scale((0, 0), (0.2, 1, Ease.OutBack), (1, 1), (1.2, 0))
                .Sound(0, Sounds.GaugeCalculate),
            strike
        );

        static Image Slash(float degrees) =>
            Kit.Light(StagingArt.Streak, Color.White, 0).Size(900, 110).Rotated(degrees).Hidden();
    }

    private LegacyAnimator BuildRaid()
    {
        var decay = AdjustmentRow("STAGING_RAID_DECAY", Theme.Warning, out var decayLabel);
        var boost = AdjustmentRow("STAGING_RAID_BOOST", Theme.Good, out var boostLabel);
        (LayerContext.RaidDecayLabel, LayerContext.RaidBoostLabel) = (decayLabel, boostLabel);
        // Assigned before the next two lines, since the RaidPower property reads it back from
        // LayerContext.
        LayerContext.RaidPower = Kit.GlyphNumber(76).Named("RaidPower");
        RaidPower.DefaultColor = Theme.BrightGold;
        RaidPower.FormatEvent = GuiNumber.N0Formatter;

        var panel = Kit.Panel(580, 280)
            .At(0, -390)
            .Add(
                Kit.Column(spacing: 6)
                    .Wide(500)
                    .Add(Kit.Heading("STAGING_RAID_DAMAGE"), Kit.Group().Size(500, 76).Add(RaidPower), decay, boost)
            )
            .Hidden();
        var prompt = Kit.Ribbon(Kit.Heading("STAGING_TOUCH_TO_EXIT", 30)).At(0, -400).Hidden();
        // The prompt's clip loops until LeaveBoss stops the animator, and its alpha returns to the
        // 0.4 it began with, so the loop shows no jump. The leave clip switches the panel off at
        // 0.3, just as its slide ends.
        return Stagecraft.Animator(
            Kit.Group("Raid").Fill().Add(panel, prompt),
            Clip.Named(AttackEnterClip)
                .Reveal(panel)
                .SlideY((0, -340), (0.35, 0, Ease.OutBack))
                .Sound(0, Sounds.SlideIn),
            RowEntry(DecayEnterClip, decay),
            RowEntry(BoostEnterClip, boost),
            Clip.Named(AttackLeaveClip)
                .On(panel)
                .SlideY((0, 0), (0.3, -360, Ease.InBack))
                .Active((0, true), (0.3, false)),
            Clip.Named(TouchToExitClip).On(prompt).Active((0, true)).Alpha((0, 0.4), (0.7, 1), (1.4, 0.4)).Loop()
        );
    }

    private static LegacyAnimator BuildVerdicts()
    {
        // Created first, because each Verdict call adds its parts to this root while the
        // animator's arguments are evaluated.
        var root = Kit.Group("Judge").Fill();
        return Stagecraft.Animator(
            root,
            Verdict(
                VictoryClip,
                root,
                "STAGING_VICTORY",
                Theme.Gold,
                Kit.Rays(Theme.BrightGold, 760),
                Kit.Sigil(Theme.Gold, 480),
                Stagecraft.Impact(Theme.BrightGold, 640),
                Stagecraft.Confetti()
            ),
            Verdict(
                WinClip,
                root,
                "STAGING_WIN",
                Theme.Own,
                Kit.Rays(Theme.Own, 700),
                Stagecraft.Impact(Theme.Own, 560)
            ),
            Verdict(LoseClip, root, "STAGING_LOSE", Theme.Opponent.Darker(0.4f), Kit.Motes(Theme.Opponent))
        );
    }

    private static LegacyAnimator BuildNextTurn()
    {
        var banner = new Announcement("STAGING_NEXT_TURN", Theme.Arcane).At(0, VerdictY);
        // CoroutineVsEvokerResult_ waits for this clip before it detaches the cameras, so a longer
        // banner delays the end of the turn.
        return Stagecraft.Animator(
            Kit.Group("NextTurn").Add(banner),
            Clip.Named(NextTurnClip).Announce(banner, seconds: 1.1).Sound(0, Sounds.Phase)
        );
    }
}
