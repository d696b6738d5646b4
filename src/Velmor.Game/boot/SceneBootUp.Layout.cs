/*
 * Builds the start-up scene's node tree in code and returns its component, ready for the state
 * methods to drive. Create makes the cameras, model and cue source, then two canvases from the
 * Build methods and the dialog layers from templates. The Build methods also fill the fields
 * (animators, labels, roots) that the states later play, show and write, so a scene has to come
 * from Create. Logo, staging, prompt, header, footer and loading display start hidden, each
 * waiting to be shown. The title is animated by two clips, the full staging and a short one that
 * jumps to its end.
 */
using Client.Scenes.Home;
using Client.Scenes.Loading;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.BootUp;

// The maker's logo, the title with three evokers under the game's name, its buttons, and the loading display.
public sealed partial class SceneBootUp
{
    public const string TermsDialogScene = "BootUp_TermsOfServiceDialog";
    public const string TakeoverInputScene = "BootUp_InputTakeoverCode";

    /// <summary>
    /// The logo's canvas lies above the title's, 250 over 100, so an active logo covers the title.
    /// </summary>
    private const int TitleOrder = 100;
    private const int LogoOrder = 250;
    private const float CentreEvokerWidth = 470;
    private const float SideEvokerWidth = 360;
    /// <summary>
    /// Height over width, about 1.389: the centre figure is 470 wide and about 653 high, a side
    /// figure 360 wide and 500 high. The fading groups and the pictures in them are sized by the
    /// same product, so they match.
    /// </summary>
    private const float EvokerAspect = 2.5f / 1.8f;
    private const string PromptPulseClip = "bootup@tap_pulse";
    private const float GaugeWidth = 554;

    /// <summary>How strongly the trail of the loading gauge shows what has already arrived.</summary>
    private const float TrailAlpha = 0.35f;

    /// <summary>
    /// Set by BuildPrompt while Create runs and played by StateIdle_; null! only quiets the
    /// compiler until then.
    /// </summary>
    private LegacyAnimator _promptAnimation = null!;

    public static SceneBootUp Create()
    {
        var root = new Node();
        // The scene comes first, since the Build methods write its fields and bind its
        // OnButtonClicked.
        var scene = root.Attach<SceneBootUp>();
        var backgroundCamera = Kit.BackdropCamera("BackgroundCamera");
        var uiCamera = Kit.UICamera();
        scene.Model = root.Attach(new ModelBootUp { MainCamera = backgroundCamera, UICamera = uiCamera });
        scene.CueSource = new Node("CueSource").Attach(new CueSource());

        // The loading display follows the title on the same canvas, so it covers the title when
        // shown.
        root.Add(
            backgroundCamera,
            uiCamera,
            scene.CueSource,
            Canvas.Create("Title", TitleOrder, uiCamera).Add(scene.BuildTitle(), scene.BuildLoading()),
            Canvas.Create("Logo", LogoOrder, uiCamera).Add(scene.BuildLogo())
        );
        // The layers are kept in fields because the Push methods initialise and open the same
        // instance at every use.
        scene._layerDialog = AddLayer<LayerHomeDialog>(root, StateHome.DialogScene);
        scene._layerVerticalDialog = AddLayer<LayerHomeVerticalButtonDialog>(root, "Home_VerticalButtonDialog");
        scene._layerTermsOfServiceDialog = AddLayer<LayerBootUpTermsOfServiceDialog>(root, TermsDialogScene);
        scene._layerInputTakeoverDialog = AddLayer<LayerBootUpInputTakeoverCode>(root, TakeoverInputScene);
        return scene;
    }

    /// <summary>
    /// Instantiates the named template under the root and picks out the T it carries. The template
    /// has to hold that component: the result is taken unchecked, and a missing one would first be
    /// noticed when the dialog opens.
    /// </summary>
    private static T AddLayer<T>(Node root, string sceneName)
        where T : SceneLayerBase => Layouts.CreateTemplate(sceneName).Instantiate(root).Get<T>()!;

    private static CanvasGroup Layer(string name) => Kit.FadingGroup(name).Fill();

    /// <summary>
    /// The code names both art and node: "0102" takes title_evoker0102 and gives a node named
    /// Evoker0102.
    /// </summary>
    private static Image Evoker(string evoker, float width) =>
        Kit.Picture(Kit.Art($"title_evoker{evoker}")).Named($"Evoker{evoker}").Size(width, width * EvokerAspect);

    /// <summary>
    /// The animator sits on the outer group, which StateStagingLogo_ shows and hides, while the
    /// clip moves the mark alone, so the ink cover stays opaque to the end instead of fading with
    /// the mark.
    /// </summary>
    private Rect BuildLogo()
    {
        var mark = Kit.Group("Mark")
            .Size(520, 260)
            .Add(
                Kit.Glow(Theme.Arcane.WithAlpha(0.55f), 520),
                Kit.Title("TITLE_MAKER", size: 96).Fill(),
                Kit.Caption("TITLE_MAKER_MOTTO").FillX().Tall(34).Bottom(-8)
            );
        var logo = Kit.Group("TitleLogo")
            .Fill()
            .Hidden()
            .Add(Kit.Solid(Theme.Ink).Fill().Set(image => image.HitTarget = true), mark);
        // In seconds: the mark fades in by 0.6, holds until 2.1 and is gone by 2.7, growing from
        // 0.92 to 1.04 meanwhile. The clip lasts until 2.9, so bare ink stands for 0.2 before
        // StateStagingLogo_ finds it ended.
        _titleLogoAnimation = logo.Attach(new LegacyAnimator { UpdateManually = false })
            .Add(
                Clip.Named(LogoClip)
                    .On(mark)
                    .Alpha((0, 0), (0.6, 1, Ease.OutCubic), (2.1, 1), (2.7, 0))
                    .Scale((0, 0.92), (2.7, 1.04))
                    .Call(0.3, () => Sounds.Logo.Play())
                    .Lasting(2.9)
            );
        return logo;
    }

    /// <summary>
    /// A part that moves by itself gets its own group, so a clip can fade or slide the group while
    /// the picture inside keeps its size and tint. The ground glow and the motes are not handed to
    /// the clips and show as soon as the staging is active.
    /// </summary>
    private Rect BuildTitle()
    {
        var backdrop = Layer("Sky").Add(Kit.Backdrop(), Kit.Glow(Theme.Arcane.WithAlpha(0.5f), 1100).CenterY(-40));
        var rays = Layer("Rays")
            .Add(
                Kit.Rays(Theme.BrightGold.WithAlpha(0.55f), 1000).CenterY(330),
                Kit.Sigil(Theme.Gold.WithAlpha(0.45f), 600).Bottom(150)
            );
        // Centred 175 to either side and 360 wide, the left figure spans -355 to 5 and the right
        // one -5 to 355. The centre figure, -235 to 235 and added later, covers the seam.
        var left = Kit.FadingGroup("Left")
            .Size(SideEvokerWidth, SideEvokerWidth * EvokerAspect)
            .CenterX(-175)
            .Bottom(215);
        var right = Kit.FadingGroup("Right")
            .Size(SideEvokerWidth, SideEvokerWidth * EvokerAspect)
            .CenterX(175)
            .Bottom(215);
        var centre = Kit.FadingGroup("Centre").Size(CentreEvokerWidth, CentreEvokerWidth * EvokerAspect).Bottom(150);
        left.Add(Evoker("0201", SideEvokerWidth).Tinted(new Color(0.72f, 0.72f, 0.86f)));
        right.Add(Evoker("0301", SideEvokerWidth).Tinted(new Color(0.72f, 0.72f, 0.86f)));
        centre.Add(Evoker("0102", CentreEvokerWidth));
        var ground = Layer("Ground").Add(Kit.Glow(Theme.Ink, 1300).CenterY(-720));

        var name = Kit.FadingGroup("Name").FillX().Tall(160).Top(110);
        name.Add(Kit.Title("TITLE_NAME", size: 128).Outlined().Fill());
        var tagline = Kit.FadingGroup("Tagline").FillX().Tall(90).Top(268);
        tagline.Add(Kit.Divider(420).Top(), Kit.Heading("TITLE_TAGLINE", size: 30).FillX(40).Tall(50).Top(22));

        // Fills the screen, so a tap anywhere skips the staging. Both clips switch it off, the
        // full one at 2.9 and the short one at 0.
        var skip = Kit.BareButton()
            .Named(nameof(BootUpButtonId.Skip))
            .Fill()
            .Sends(OnButtonClicked, nameof(BootUpButtonId.Skip));
        // Added from back to front: side figures before the centre one, name and tagline above the
        // motes, and the skip button last, so that nothing in the group lies over it.
        var staging = Kit.Group("TitleStaging")
            .Fill()
            .Hidden()
            .Add(backdrop, rays, left, right, centre, ground, Kit.Motes(Theme.BrightGold), name, tagline, skip);
        // Attached before the clips are built: BuildStagingClip binds two methods of VelmorEvent,
        // and binding them on null would throw.
        VelmorEvent = staging.Attach<AnimationEvent>();
        _titleStagingAnimation = staging
            .Attach(new LegacyAnimator { UpdateManually = false })
            .Add(
                BuildStagingClip(backdrop, rays, left, right, centre, name, tagline, skip),
                BuildSkipClip(backdrop, rays, left, right, centre, name, tagline, skip)
            );

        // Header and footer follow the prompt, whose start button fills the screen. In the other
        // order that button would lie over the take-over and support buttons and take their taps.
        return Kit.Group("TitleRoot").Fill().Add(staging, BuildPrompt(), BuildHeader(), BuildFooter());
    }

    /// <summary>
    /// Slides end at 0 because they are offsets from the place BuildTitle gave the part: the left
    /// figure starts 80 further left and the right one 80 further right. A property animated here
    /// needs its end value in BuildSkipClip as well.
    /// </summary>
    private AnimationClip BuildStagingClip(params IPart[] parts)
    {
        var (backdrop, rays, left, right, centre, name, tagline, skip) = Unpack(parts);
        return Clip.Named(StagingClip)
            .On(backdrop)
            .Alpha((0, 0), (0.8, 1, Ease.OutCubic))
            .On(centre)
            .Alpha((0.3, 0), (1.1, 1, Ease.OutCubic))
            .SlideY((0.3, -80), (1.3, 0, Ease.OutCubic))
            .On(left)
            .Alpha((0.7, 0), (1.4, 1, Ease.OutCubic))
            .SlideX((0.7, -80), (1.6, 0, Ease.OutCubic))
            .On(right)
            .Alpha((0.7, 0), (1.4, 1, Ease.OutCubic))
            .SlideX((0.7, 80), (1.6, 0, Ease.OutCubic))
            .On(rays)
            .Alpha((1.3, 0), (2.0, 1, Ease.OutCubic))
            .On(name)
            .Alpha((1.4, 0), (1.7, 1))
            .Scale((1.4, 1.7), (1.9, 1, Ease.OutBack))
            .On(tagline)
            .Alpha((2.0, 0), (2.6, 1, Ease.OutCubic))
            .On(skip)
            .Active((0, true), (2.9, false))
            .Call(0.2, VelmorEvent.OnPendrelVoiceCalled)
            .Call(1.5, () => Sounds.TitleShine.Play())
            .Call(1.7, VelmorEvent.OnVelmorVoiceCalled)
            .Lasting(2.9);
    }

    /// <summary>
    /// Sets at time 0 the values the full staging ends with: alpha 1, slide 0, scale 1, skip button
    /// off. Skipped at 1.0, the name is still at alpha 0 and the centre figure half-way; a track
    /// left out here would stay where the skip caught it. There are no calls, so such a skip also
    /// leaves out the shine at 1.5 and the voice at 1.7.
    /// </summary>
    private static AnimationClip BuildSkipClip(params IPart[] parts)
    {
        var (backdrop, rays, left, right, centre, name, tagline, skip) = Unpack(parts);
        return Clip.Named(StagingSkipClip)
            .On(backdrop)
            .Alpha((0, 1))
            .On(centre)
            .Alpha((0, 1))
            .SlideY((0, 0))
            .On(left)
            .Alpha((0, 1))
            .SlideX((0, 0))
            .On(right)
            .Alpha((0, 1))
            .SlideX((0, 0))
            .On(rays)
            .Alpha((0, 1))
            .On(name)
            .Alpha((0, 1))
            .Scale((0, 1))
            .On(tagline)
            .Alpha((0, 1))
            .On(skip)
            .Active((0, false))
            .Lasting(0.1);
    }

    /// <summary>
    /// Position alone tells the parts apart, from 0 for the backdrop to 7 for the skip button. They
    /// share one type, so the compiler cannot notice a swap: both calls in BuildTitle must keep
    /// this order, and fewer than eight parts throw.
    /// </summary>
    private static (IPart, IPart, IPart, IPart, IPart, IPart, IPart, IPart) Unpack(IPart[] parts) =>
        (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5], parts[6], parts[7]);

    private Rect BuildPrompt()
    {
        var label = Kit.Strong("TITLE_TAP_TO_START", size: 40).Outlined().FillX().Tall(60).Bottom(96);
        var start = Kit.BareButton()
            .Named(nameof(BootUpButtonId.Start))
            .Fill()
            .Sends(OnButtonClicked, nameof(BootUpButtonId.Start));
        _tapStartObject = Kit.Group("TapToStart").Fill().Hidden().Add(start, label);
        // The alpha falls from 1.0 to 0.35 in 0.9 seconds and is back at 1.8. It ends on the value
        // it starts with, so the loop has no jump.
        _promptAnimation = label
            .Node.Attach(new LegacyAnimator { UpdateManually = false })
            .Add(
                Clip.Named(PromptPulseClip)
                    .On(label)
                    .Alpha((0, 1.0), (0.9, 0.35, Ease.InOut), (1.8, 1.0, Ease.InOut))
                    .Loop()
            );
        return _tapStartObject;
    }

    /// <summary>
    /// Both buttons send the name of a BootUpButtonId member, the enum StateIdle_ compares
    /// ClickedId with. The row stays hidden until StateWaitAsyncLaunch_ lets the title go on.
    /// </summary>
    private Rect BuildHeader()
    {
        _takeoverButton = Kit.Button("TITLE_BUTTON_TAKE_OVER")
            .Named(nameof(BootUpButtonId.TakeOver))
            .Size(200, Theme.TouchSize)
            .Sends(OnButtonClicked, nameof(BootUpButtonId.TakeOver));
        var support = Kit.Button("TITLE_BUTTON_SUPPORT")
            .Named(nameof(BootUpButtonId.Support))
            .Size(200, Theme.TouchSize)
            .Sends(OnButtonClicked, nameof(BootUpButtonId.Support));
        _headerRoot = Kit.Group("Header")
            .FillX()
            .Tall(Theme.TouchSize)
            .Top(Theme.Margin)
            .Hidden()
            .Add(support.Left(Theme.Margin), _takeoverButton.Right(Theme.Margin));
        return _headerRoot;
    }

    /// <summary>
    /// The labels are made without text; StateWaitAsyncLaunch_ fills them when it shows the footer.
    /// </summary>
    private Rect BuildFooter()
    {
        _appVersionLabel = Kit.Caption()
            .AlignRight()
            .Named("AppVersion")
            .Wide(300)
            .Tall(30)
            .Right(Theme.Margin)
            .Bottom(Theme.Margin);
        _userIdLabel = Kit.Caption()
            .AlignLeft()
            .Named("UserId")
            .Wide(300)
            .Tall(30)
            .Left(Theme.Margin)
            .Bottom(Theme.Margin);
        _footerRoot = Kit.Group("Footer").Fill().Hidden().Add(_appVersionLabel, _userIdLabel);
        return _footerRoot;
    }

    private Rect BuildLoading()
    {
        // The well is 6 wider than the bars, which start 3 from its left edge: 3 + 554 + 3 = 560.
        // Change the inset and the 6 together.
        var gauge = Kit.Well(GaugeWidth + 6, 26).Named("Gauge").Clipped();
        var trail = Kit.Picture(Surfaces.Bar).Named("Trail").Tinted(Theme.Gold.WithAlpha(TrailAlpha));
        var bar = Kit.Picture(Surfaces.Bar).Named("Bar").Tinted(Theme.Gold);
        // The trail goes in first and so lies behind the bar, to be seen where it reaches past it.
        gauge.Add(trail.FillY(3).Wide(GaugeWidth).Left(3), bar.FillY(3).Wide(GaugeWidth).Left(3));
        // Added to the loading group and not to the clipped gauge, since it stands above it: the
        // gauge ends 78 + 26 = 104 from the bottom, the counter runs from 112 to 144, and the tips
        // begin at 170.
        var counter = Kit.Strong(size: 24).AlignRight().Named("Counter").Wide(200).Tall(32).Right(40).Bottom(112);
        _loadingProgress = gauge.Node.Attach(
            new UILoadingProgress { GaugeTransform = bar.Rect, ProgressText = counter }
        );
        gauge.Node.Attach(new UILoadingGaugeTrail { Progress = _loadingProgress, TrailTransform = trail.Rect });

        // A backdrop of its own: the title's evokers would only show through dimmed behind the card and the tips, and
        // the busy indicator, which stands in the middle of the screen, finds a clear band between the two.
        _loadingParent = Kit.Group("Loading")
            .Fill()
            .Hidden()
            .Add(
                Kit.Backdrop(),
                Kit.Glow(Theme.Arcane.WithAlpha(0.35f), 1000).CenterY(40),
                Kit.Motes(Theme.BrightGold),
                Kit.Ribbon(Kit.Heading("LOADING_TITLE", size: 34)).Top(40),
                BuildCardTips().Top(116),
                BuildTips().Bottom(170),
                counter,
                gauge.Bottom(78)
            );
        return _loadingParent;
    }

    /// <summary>
    /// Laid out by hand in 580 by 360. The picture spans 20 to 252 across and the texts begin at
    /// 276; 18 + 324 + 18 fills the height. Within those 324 the name takes 0 to 44, the flavor 52
    /// to 248, the reference 256 to 286 and the illustrator 290 to 320, so making one taller means
    /// moving those below.
    /// </summary>
    private static Rect BuildCardTips()
    {
        var picture = Kit.RawPicture().Named("CardPicture").Size(232, 324);
        var name = Kit.Heading(size: 30).AlignLeft().Named("CardName").FillX(0).Tall(44).Top(0);
        var flavor = Kit.Paragraph(size: 22).AlignLeft().AlignTop().Named("Flavor").FillX(0).Tall(196).Top(52);
        var reference = Kit.Caption().AlignLeft().Named("Reference").FillX(0).Tall(30).Top(256);
        var illustrator = Kit.Caption().AlignLeft().Named("Illustrator").FillX(0).Tall(30).Top(290);
        var texts = Kit.Group("Texts")
            .Fill(left: 276, right: 20, top: 18, bottom: 18)
            .Add(name, flavor, reference, illustrator);
        var info = Kit.Group("Info").Fill().Add(Kit.Panel(580, 360).Fill(), texts);
        // The picture is a sibling of Info, not its child, so hiding Info would leave the picture
        // showing.
        var tips = Kit.Group("CardTips").Size(580, 360).Add(info, picture.Left(20).Top(18));
        tips.Attach(
            new UILoadingCardTips
            {
                CardImage = picture,
                InfoParent = info,
                NameLabel = name,
                FlavorLabel = flavor.Hyphenated(),
                ReferenceLabel = reference,
                IllustratorLabel = illustrator,
            }
        );
        return tips;
    }

    private static Rect BuildTips()
    {
        var title = Kit.Strong(size: 28).Golden().Named("TipTitle").FillX(28).Tall(40).Top(22);
        var body = Kit.Paragraph(size: 24).Named("TipBody").FillX(28).Tall(110).Top(68);
        var hint = Kit.Caption("LOADING_TIPS_NEXT").AlignRight().FillX(28).Tall(28).Bottom(14);
        // The whole panel is the button, so a tap anywhere on it reaches OnClicked. Of its 230 in
        // height the title takes 22 to 62, the body 68 to 178 and the hint 188 to 216.
        var button = Kit.BareButton()
            .Named("NextTip")
            .Size(580, 230)
            .Showing(Kit.Panel(580, 230).Fill(), title, body, hint);
        var tips = button.Node.Attach(
            new UILoadingTips
            {
                TipsType = TipsType.Rule,
                TitleLabel = title,
                BodyLabel = body,
            }
        );
        button.Clicked += tips.OnClicked;
        return button.Rect;
    }
}
