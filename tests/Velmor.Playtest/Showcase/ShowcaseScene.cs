/*
 * Lays out a demonstration screen and echoes what its controls do. Build makes one scene
 * component, has Parts place the sections from top to bottom on a canvas, and puts the component
 * on the root node above that canvas. The callbacks end in Report, which overwrites a single
 * label. The other shared state is _dialog: Parts fills it in, the danger button shows it and
 * OnFrame hides it, so Parts has to run before either of them.
 */
using Client.DataModel;
using Client.Look;

namespace Velmor.Playtest.Showcase;

/// <summary>Every widget of the kit on one screen. Each writes what it was told into the label named "Report".</summary>
public sealed class ShowcaseScene : Component
{
    public const int NameLimit = 16;

    private const float ControlWidth = 280;
    private const int Rows = 20;
    private const int Steps = 10;

    /// <summary>
    /// The dropdown is filled from this array and answers with an index into it, so the order here
    /// decides the report: index 2 gives "Wind".
    /// </summary>
    private static readonly string[] Elements = ["Fire", "Water", "Wind", "Thunder"];

    private readonly Label _report = Kit.Strong().Named("Report").Plain();
    /// <summary>
    /// Null until Build calls Parts, which assigns it while putting its list together.
    /// </summary>
    private Node _dialog = null!;

    public static IPart Build()
    {
        var scene = new ShowcaseScene();
        // One texture goes to both the diorama and the picture in the well, whose 408 by 228 frame
        // is 8 larger each way.
        var view = new RenderTexture("Diorama", width: 400, height: 220, samples: 4);
        var camera = Kit.UICamera();
        var canvas = Canvas
            .Create("Canvas", camera: camera)
            .Add(scene.Parts(view))
            .OnLayer(Kavo.Utility.GameHelper.UILayer);
        // The scene sits on the root and not in the dialog, so OnFrame does not depend on the
        // dialog being active.
        return new Node().With(scene).Add(Diorama.Build(view), camera, canvas);
    }

    protected override void OnFrame()
    {
        // Runs on each frame while the key is held, even with the dialog already hidden, so "Back"
        // overwrites other reports until release.
        if (Input.IsBackHeld)
        {
            _dialog.SetActive(false);
            Report("Back");
        }
    }

    private static Image Emblem() =>
        Kit.Plate(172, 228)
            .Add(
                Kit.Glow(Theme.Arcane, 170).CenterY(22),
                Kit.Rays(Theme.Arcane, 160).CenterY(22),
                Kit.Sigil(Theme.Gold, 150).CenterY(22),
                Kit.Icon(Icons.Star, 56).Tinted(Theme.BrightGold).CenterY(22),
                Kit.Number().Saying("12,450").FillX().Bottom(14),
                Kit.Halo(Theme.Own)
            );

    private static Node Dialog()
    {
        // Twelve icons fill two rows of the six-column grid; a thirteenth would start a third.
        Sprite[] icons =
        [
            Icons.Back,
            Icons.Next,
            Icons.Close,
            Icons.Plus,
            Icons.Info,
            Icons.Help,
            Icons.Clock,
            Icons.Refresh,
            Icons.Search,
            Icons.Skip,
            Icons.Heart,
            Icons.Lock,
        ];
        return Kit.FadingGroup("Dialog")
            .Fill()
            .Add(
                Kit.Scrim(),
                Kit.Panel(Theme.DialogWidth, 360)
                    .Add(
                        Kit.Heading().Saying("Icons").Top(Theme.Padding),
                        Kit.Grid(columns: 6, 76, 76).FillX().Top(100).Add(icons.Select(icon => Kit.IconButton(icon))),
                        Kit.Caption().Saying("Escape closes this.").Bottom(Theme.Padding)
                    )
            )
            .Hidden()
            .Node;
    }

    /// <summary>
    /// Offsets are set by hand, so a taller section does not push the next one down: the well
    /// starts at 78, is 228 tall and ends at 306, 10 above the ribbon at 316. The list is built in
    /// full during the call, which is when _dialog gets its value.
    /// </summary>
    private IEnumerable<IPart> Parts(RenderTexture view) =>
        [
            Kit.Backdrop(),
            Kit.Motes(Theme.BrightGold),
            Kit.Title(size: 52).Saying("Velmor").Top(8),
            Kit.Well(408, 228).Left(Theme.Margin).Top(78).Add(Kit.RawPicture(view).Size(view.Width, view.Height)),
            Emblem().Right(Theme.Margin).Top(78),
            Kit.Ribbon(Kit.Heading().Saying("The kit")).Top(316),
            Buttons().FillX().Tall(Theme.ButtonHeight).Top(392),
            Tabs().FillX().Tall(Theme.TouchSize).Top(482),
            Kit.Panel(592, 490).Top(560).Add(PanelContent()),
            Kit.Plate(592, 56).Bottom(16).Add(_report.Saying("Touch anything").Fill(x: Theme.Gap)),
            _dialog = Dialog(),
        ];

    /// <summary>
    /// The danger button's lambda reads _dialog when pressed. Parts calls this method before it
    /// assigns the field, so a value taken here would be null.
    /// </summary>
    private StackLayout Buttons() =>
        Kit.Row()
            .Add(
                Reporting(Kit.PrimaryButton(), "Primary").Wide(189),
                Reporting(Kit.Button(), "Secondary").Wide(189),
                Reporting(Kit.DangerButton(), "Danger").Wide(189).Sends(() => _dialog.SetActive(true))
            );

    private StackLayout Tabs()
    {
        var badge = Kit.Badge(out var count).Right(-8).Top(-8);
        count.Text = "3";
        return Kit.Row()
            .Add(
                Reporting(Kit.Tab(), "Cards").Wide(150).Set(ShowAsChosen),
                Reporting(Kit.Tab(), "Decks").Wide(150),
                Reporting(Kit.Button(), "Disabled").Size(189, Theme.TouchSize).Disabled(),
                Kit.IconButton(Icons.Menu).Sends(Report, "Menu").Add(badge)
            );
    }

    /// <summary>As the game's screens show their chosen tab: light words on the dark face.</summary>
    private static void ShowAsChosen(Button tab)
    {
        tab.Image!.Sprite = Surfaces.ChosenTab;
        tab.Label!.Color = Defines.UIMainColor2;
    }

    private IEnumerable<IPart> PanelContent()
    {
        // Select is lazy: the buttons are made as the column's Add walks the rows, and a second
        // walk would make another twenty.
        var rows = Enumerable
            .Range(1, Rows)
            .Select(number => Reporting(Kit.Button(), $"Row {number}").Size(208, Theme.TouchSize));
        var gauge = Kit.Gauge(out var filling, Theme.Good, width: 528);
        filling.FillAmount = 0.65f;
        return
        [
            Kit.ScrollView(Kit.Column(spacing: 8).Add(rows)).Named("List").Size(216, 286).Left(28).Top(30),
            Controls().Wide(ControlWidth).Right(Theme.Padding).Top(30),
            Kit.Divider().Top(328),
            Kit.Paragraph()
                .Saying(
                    $"炎の魔物を召喚して、戦況を変えよう。\n<color={Theme.QuietText.ToHex()}>Call a <b>monster</b> with <color={Theme.Warning.ToHex()}>fire</color>, and <i>turn</i> the tide.</color>"
                )
                .Size(528, 80)
                .Top(346),
            gauge.Bottom(34),
        ];
    }

    private StackLayout Controls()
    {
        var name = Kit.TextField(limit: NameLimit).Named("Name");
        name.Placeholder!.Text = "Your name";
        name.EditEnded += Report;

        var toggle = Kit.Toggle();
        toggle.Node.GetInChildren<Label>()!.Text = "Play voices";
        toggle.Changed += isOn => Report($"{isOn}");

        var slider = Kit.Slider(max: Steps, wholeNumbers: true);
        slider.Changed += value => Report($"{value}");

        var element = Kit.Dropdown(Elements).Named("Element");
        element.Changed += index => Report(Elements[index]);

        return Kit.Column(spacing: 6).Set(column => column.Stretch = true).Add(name, toggle, slider, element);
    }

    /// <summary>
    /// The caption becomes the label's text, the node's name and the reported text at once, so
    /// changing it also changes the name the button is found by. The button must have a label.
    /// </summary>
    private Button Reporting(Button button, string caption)
    {
        button.Label!.Text = caption;
        return button.Named(caption).Sends(Report, caption);
    }

    private void Report(string text) => _report.Text = text;
}
