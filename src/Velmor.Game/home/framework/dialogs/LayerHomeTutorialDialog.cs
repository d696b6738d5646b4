/*
 * Introduces an area with a picture, a title and a text, all chosen by the one number of its
 * dialog type. Build lays out the picture well and the body; Initialize then fills them and opens
 * the dialog.
 */
using Client.DataModel;

namespace Client.Scenes.Home;

/// <summary>The explanation that an area of the home scene gives when it is first entered.</summary>
public sealed class LayerHomeTutorialDialog : LayerHomeDialog
{
    /// <summary>The emblem of each <see cref="TutorialDialogType"/>.</summary>
    private static readonly string[] TutorialSprites =
    [
        "menu_home",
        "menu_home",
        "menu_card",
        "menu_card",
        "menu_story",
        "menu_battle",
        "menu_summon",
        "menu_orbshop",
    ];

    private Image _tutorialImage = null!;

    public TutorialDialogType DialogType { get; set; }

    /// <summary>After the host: the type.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        InitializeBase(argv);
        DialogType = argv.Get<TutorialDialogType>(2);
        // The type's number is the index here and the suffix of both text keys: 2 gives
        // "menu_card" and TUTORIAL_DIALOG_TITLE_2. A new type therefore needs an entry at its own
        // position, or the index throws before any text is set.
        _tutorialImage.Sprite = Kit.Art(TutorialSprites[(int)DialogType]);
        SetTexts(
            GameData.GetLocalizedText($"TUTORIAL_DIALOG_TITLE_{(int)DialogType}"),
            GameData.GetLocalizedText($"TUTORIAL_DIALOG_BODY_{(int)DialogType}")
        );
        Open(LayerHomeDialogButtonId.Button1, DialogButtons.Ok);
    }

    /// <summary>
    /// The height stays fixed whatever the text: 780 less 108 for the title and 128 for the buttons
    /// leaves 544, of which the body gets the 272 below the well.
    /// </summary>
    protected override void Build(Rect root, LayoutContext context) =>
        BuildFrame(root, height: 780)
            .Add(
                Kit.Well(ContentWidth, 260)
                    .Top()
                    .Clipped()
                    .Add(
                        Kit.Glow(Theme.Arcane, 520),
                        Kit.Sigil(Theme.Gold, 330),
                        Kit.Glow(Theme.Gold, 240),
                        _tutorialImage = Kit.Icon(null, 190)
                    ),
                BodyLabel.Fill(top: 272)
            );
}
