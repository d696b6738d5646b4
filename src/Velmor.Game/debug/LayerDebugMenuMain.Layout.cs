/*
 * Builds the developer menu's main screen once, when Create is called through the layout registry.
 * Create attaches the layer to a new node, and Build then makes the canvas, asks one builder for
 * each page's column and lays the pages side by side in a strip that snaps from page to page. The
 * battle and settings builders also hand back a record of their widgets, which Build gathers into
 * Widgets for the handlers to use. Buttons, sliders and toggles only report to the layer's On...
 * handlers; no setting is read or changed during the building.
 */
using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Scenes.DebugMenu;

// The content of the scene "DebugMenu_Main": a header with the page buttons, and five pages that scroll sideways.
public sealed partial class LayerDebugMenuMain
{
    /// <summary>
    /// One page is as wide as the screen, and this is also the step of the strip: page 2 starts at
    /// 2 × PageWidth. The snap size in Build uses the same value, so that a page comes to rest
    /// exactly in view.
    /// </summary>
    private const float PageWidth = Screen.Width;
    private const float PageHeight = 880;
    private const float PanelWidth = 592;
    /// <summary>
    /// Must stay below PanelWidth: 592 - 520 leaves 72 units of the panel free beside the rows.
    /// </summary>
    private const float RowWidth = 520;
    private const float RowHeight = 72;
    private const float PanelGap = 20;
    private static readonly (float Top, float Bottom) PanelPadding = (20, 40);
    /// <summary>
    /// The number of server buttons, which carry the indices 0 to 5.
    /// OnChangeEnvironmentButtonClicked and EnvButtonController must accept each of them.
    /// </summary>
    private const int Environments = 6;
    private const int MaxDealCount = 20;
    private const int MaxAf = 30;
    /// <summary>
    /// Equals the highest value of TutorialStep, InputName = 8, so the slider can reach each step.
    /// It must grow with that enum. The lowest end, 0, is EndOfTutorial and not the first step.
    /// </summary>
    private const int MaxTutorialStep = 8;

    /// <summary>
    /// The position of a title is its page number. The length sets the number of page buttons, the
    /// snap count and the width of the strip, so a new title also needs its own Page call in Build,
    /// or the strip ends in an empty page.
    /// </summary>
    private static readonly string[] PageTitles =
    [
        "DEBUG_PAGE_SCENES",
        "DEBUG_PAGE_BATTLE",
        "DEBUG_PAGE_SETTINGS",
        "DEBUG_PAGE_SERVERS",
        "DEBUG_PAGE_TOOLS",
    ];

    /// <summary>The scene jumps: a text id and the name that the jump asks for.</summary>
    private static readonly (string TextId, string Scene)[] Jumps =
    [
        ("DEBUG_JUMP_HOME", SceneNames.Home),
        ("DEBUG_JUMP_TITLE", ModelDebugMenu.TitleScene),
        ("DEBUG_JUMP_PROLOGUE", SceneNames.Prologue),
        ("DEBUG_JUMP_STORY", SceneNames.Adventure),
        ("DEBUG_JUMP_RESULT", SceneNames.BattleResult),
        ("DEBUG_JUMP_MATCHMAKER", SceneNames.Matchmaker),
        ("DEBUG_JUMP_SUMMON_SANDBOX", Home.SandBox.SandBoxScene.SceneName),
        ("DEBUG_JUMP_EXIT", ModelDebugMenu.ExitScene),
    ];

    /// <summary>The developer screens of the archive of the menu.</summary>
    private static readonly (string TextId, string Scene)[] Tools =
    [
        ("DEBUG_TOOL_CHARACTER", "DebugMenu_Character"),
        ("DEBUG_TOOL_SOUND", "DebugMenu_Sound"),
        ("DEBUG_TOOL_SKELETON", "DebugMenu_Skeleton"),
        ("DEBUG_TOOL_TEST", "DebugMenu_Test"),
        ("DEBUG_TOOL_EXAMPLES", "DebugMenu_Example"),
        ("DEBUG_TOOL_TRAINING", "DebugMenu_Training"),
        ("DEBUG_TOOL_SOLITAIRE", "DebugMenu_Solitaire"),
    ];

    public static LayerDebugMenuMain Create(LayoutContext context)
    {
        // The layer has to exist before Build runs, because Build binds the buttons to this
        // instance's handlers and stores the widgets in it.
        var layer = new Node(context.Name).Attach<LayerDebugMenuMain>();
        layer.Node.Add(layer.Build(context.Name));
        return layer;
    }

    /// <summary>A jump is offered only to a scene that exists; the special names always do.</summary>
    private static bool CanJumpTo(string scene) =>
        scene is ModelDebugMenu.ExitScene or ModelDebugMenu.TitleScene || Layouts.Contains(scene);

    /// <summary>
    /// A later size call replaces this one, as the login failure button does with Tall(96).
    /// </summary>
    private static Button Row(Button button) => button.Size(RowWidth, RowHeight);

    /// <summary>
    /// Returns the same label that it hands out. The label fills its parent, so it belongs in a
    /// Setting group, which gives it a size.
    /// </summary>
    private static Label Caption(out Label label) => label = Kit.Strong().AlignRight().Fill();

    /// <summary>A setting's name on the left, and on the right the label that its widget keeps up to date.</summary>
    private static Rect Setting(string textId, Label value) =>
        Kit.Group(textId).Size(RowWidth, 40).Add(Kit.Text(textId).Tinted(Theme.QuietText).AlignLeft().Fill(), value);

    /// <summary>
    /// Takes either single rows or one ready sequence, which lets the pages mix fixed rows with
    /// generated ones.
    /// </summary>
    private static StackLayout PageColumn(params IEnumerable<IPart> rows) =>
        Kit.Column(spacing: 14).Wide(RowWidth).Add(rows);

    /// <summary>A page's panel, under its title, as high as its rows need.</summary>
    private static Rect Page(int index, StackLayout column) =>
        Kit.Group($"Page{index}")
            .Size(PageWidth, PageHeight)
            .Left(index * PageWidth)
            .Add(
                Kit.Panel(PanelWidth, 0)
                    .Top()
                    .Add(Kit.Ribbon(Kit.Heading(PageTitles[index]), PanelWidth - 40), column)
                    .With(
                        new StackLayout
                        {
                            FitContent = true,
                            Spacing = PanelGap,
                            Padding = new Edges(0, PanelPadding.Bottom, 0, PanelPadding.Top),
                        }
                    )
            );

    private Canvas Build(string name)
    {
        var canvas = Canvas.Create(name).OnLayer(GameHelper.UILayer);
        var environment = Kit.Text().Tinted(Theme.QuietText).Size(RowWidth, 36).Top(118);
        var scroll = Kit.Group("Pages")
            .Attach(
                new HSnapScrollRect
                {
                    PageSize = new(PageWidth, PageHeight),
                    PageCount = PageTitles.Length,
                    Movement = ScrollMovement.Elastic,
                }
            );
        var content = Kit.Group("Content").Size(PageWidth * PageTitles.Length, PageHeight).Left();
        scroll.Content = content;

        // Made here and not in the settings page, since both that page and Widgets need the same
        // button.
        var login = Row(Kit.Button("DEBUG_LOGIN")).Sends(OnButtonClicked, nameof(DebugMenuButtonId.Login));
        var battle = BuildBattlePage(out var battleWidgets);
        var settings = BuildSettingsPage(out var settingsWidgets, login);
        content.Add(
            Page(0, BuildScenesPage()),
            Page(1, battle),
            Page(2, settings),
            Page(3, BuildServersPage(environment)),
            Page(4, BuildToolsPage())
        );

        // Comes after the page builders, as it takes their widgets, so code that runs during the
        // building can't rely on Widgets. The arguments go by position: swapping Deck1 and Deck2,
        // both sliders, would still compile.
        Widgets = new Context(
            canvas,
            scroll,
            environment,
            login,
            battleWidgets.DealCount,
            battleWidgets.DealLabel,
            battleWidgets.Af,
            battleWidgets.AfLabel,
            battleWidgets.SkipStart,
            battleWidgets.Deck1,
            battleWidgets.Deck1Label,
            battleWidgets.Deck2,
            battleWidgets.Deck2Label,
            settingsWidgets.TutorialStep,
            settingsWidgets.TutorialLabel,
            settingsWidgets.LoginFailureLabel,
            settingsWidgets.UpdateAssetBundle
        );
        return canvas.Add(
            Kit.Backdrop(),
            Kit.Motes(Theme.Arcane),
            Kit.Title("DEBUG_MENU_TITLE", size: 52).Size(RowWidth, 70).Top(40),
            environment,
            BuildPageButtons().Top(164),
            scroll.Size(PageWidth, PageHeight).Bottom(24).Add(Kit.Group("Viewport").Fill().Clipped().Add(content))
        );
    }

    private StackLayout BuildPageButtons()
    {
        var row = Kit.Row(spacing: 6).Size(PageWidth, Theme.TouchSize);
        foreach (var (page, title) in PageTitles.Index())
        {
            // The same page number goes to the click handler and to the controller, so both mean
            // the same page. Five tabs of 118 with four gaps of 6 take 614 units.
            var button = Kit.Tab(title).Named($"PageButton{page}").Wide(118).Sends(OnPageButtonClicked, page);
            row.Add(button.With(new PageButtonController { Button = button, Page = page }));
        }
        return row;
    }

    private StackLayout BuildScenesPage()
    {
        var battle = Row(Kit.PrimaryButton("DEBUG_JUMP_BATTLE"))
            .Named("JumpBattle")
            .Sends(OnTransitionButtonClicked, SceneNames.Battle);
        // Whether a scene exists is checked once, while the menu is built. A scene registered
        // later keeps its disabled button until the menu is created again.
        var jumps = Jumps.Select(jump =>
        {
            var button = Row(Kit.Button(jump.TextId)).Named($"Jump{jump.Scene}");
            return CanJumpTo(jump.Scene) ? button.Sends(OnTransitionButtonClicked, jump.Scene) : button.Disabled();
        });
        return PageColumn([battle, .. jumps]);
    }

    private StackLayout BuildBattlePage(out BattleWidgets widgets)
    {
        // The captions get no text here, and the deck sliders no range, unlike the deal count (0
        // to 20) and Af (0 to 30).
        widgets = new BattleWidgets(
            Kit.Slider(0, MaxDealCount).Named("DealCount"),
            Caption(out _),
            Kit.Slider(0, MaxAf).Named("Af"),
            Caption(out _),
            Kit.Toggle("DEBUG_SKIP_START").Named("SkipStart"),
            Kit.Slider().Named("Deck1"),
            Caption(out _),
            Kit.Slider().Named("Deck2"),
            Caption(out _)
        );
        // Subscribed after the widgets are made, so values set during their creation don't reach
        // the handlers.
        widgets.DealCount.Changed += OnDealCountChanged;
        widgets.Af.Changed += OnAfChanged;
        widgets.SkipStart.Changed += OnSkipBattleStartChanged;
        widgets.Deck1.Changed += OnDeckIndex1Changed;
        widgets.Deck2.Changed += OnDeckIndex2Changed;
        var start = Row(Kit.Button("DEBUG_JUMP_BATTLE"))
            .Named("StartBattle")
            .Sends(OnTransitionButtonClicked, SceneNames.Battle);
        return PageColumn(
            Setting("DEBUG_DEAL_COUNT", widgets.DealLabel),
            widgets.DealCount,
            Setting("DEBUG_AF", widgets.AfLabel),
            widgets.Af,
            widgets.SkipStart,
            Setting("DEBUG_DECK_1", widgets.Deck1Label),
            widgets.Deck1,
            Setting("DEBUG_DECK_2", widgets.Deck2Label),
            widgets.Deck2,
            start
        );
    }

    private StackLayout BuildSettingsPage(out SettingsWidgets widgets, Button login)
    {
        // The button has no text id. Its own label goes out as LoginFailureLabel, through which
        // the text can be set later.
        var failure = Row(Kit.Button()).Named("LoginFailure").Tall(96).Sends(OnToggleDebugLoginFailure);
        widgets = new SettingsWidgets(
            Kit.Slider(0, MaxTutorialStep).Named("TutorialStep"),
            Kit.Strong().AlignLeft().Size(RowWidth, 72),
            failure.Label!,
            Kit.Toggle("DEBUG_UPDATE_ASSETS").Named("UpdateAssets")
        );
        widgets.TutorialStep.Changed += OnTutorialStepChanged;
        widgets.UpdateAssetBundle.Changed += OnUpdateAssetBundleChanged;
        // OnButtonClicked gets the request as the name of a DebugMenuButtonId member. With nameof,
        // renaming a member changes the string too.
        return PageColumn(
            widgets.TutorialLabel,
            widgets.TutorialStep,
            widgets.UpdateAssetBundle,
            failure,
            login,
            Row(Kit.DangerButton("DEBUG_CLEAR_CACHE")).Sends(OnButtonClicked, nameof(DebugMenuButtonId.ClearCache)),
            Row(Kit.DangerButton("DEBUG_DELETE_USER")).Sends(OnButtonClicked, nameof(DebugMenuButtonId.DeletePrefs))
        );
    }

    private StackLayout BuildServersPage(Label environment)
    {
        var buttons = Enumerable
            .Range(0, Environments)
            .Select(index =>
            {
                var button = Row(Kit.Button()).Named($"Environment{index}");
                button.Sends(OnChangeEnvironmentButtonClicked, index);
                // The controller holds the button, its label and its index, as the button is made
                // without a text.
                return button.With(
                    new EnvButtonController
                    {
                        Button = button,
                        Label = button.Label!,
                        Index = index,
                    }
                );
            });
        return PageColumn([Kit.Text("DEBUG_SERVERS_NOTE").Tinted(Theme.QuietText).Size(RowWidth, 40), .. buttons]);
    }

    /// <summary>
    /// The sequence is lazy: the buttons come into being when the column takes its rows, and
    /// walking it a second time would make a second set. Tools whose scene isn't registered by then
    /// stay visible but disabled.
    /// </summary>
    private StackLayout BuildToolsPage() =>
        PageColumn(
            Tools.Select(tool =>
            {
                var button = Row(Kit.Button(tool.TextId)).Named(tool.Scene);
                return Layouts.Contains(tool.Scene)
                    ? button.Sends(OnOpenLayerButtonClicked, tool.Scene)
                    : button.Disabled();
            })
        );

    /// <summary>
    /// Carries the page's widgets from its builder to Build. Each label follows the slider it
    /// belongs to, and the constructor call relies on that order.
    /// </summary>
    private sealed record BattleWidgets(
        Slider DealCount,
        Label DealLabel,
        Slider Af,
        Label AfLabel,
        Toggle SkipStart,
        Slider Deck1,
        Label Deck1Label,
        Slider Deck2,
        Label Deck2Label
    );

    private sealed record SettingsWidgets(
        Slider TutorialStep,
        Label TutorialLabel,
        Label LoginFailureLabel,
        Toggle UpdateAssetBundle
    );
}
