/*
 * Checks how characters are lit, layered and given a speech balloon as the speaker changes from
 * page to page. The constructor attaches the three controllers to the stage's node, starts the
 * script and runs to its first page, the narration. The tests then turn pages with NextPage and
 * read the colours, sorting layers and balloon from the engine's characters. They follow the
 * script in order, so a change to its pages changes what each step expects.
 */
using Client.Scenes.Adventure;
using Velmor.Engine;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

public sealed class PresentationTests : IDisposable
{
    private const string Script = """
        chapter common
        sheet characters
        @character Lyra model lyra
        @character Kael model kael
        chapter 0000_0000
        sheet 0000_0001
        *0000_0001
        @show Lyra left 0
        @show Kael right 0
        The wind rose.
        Lyra: Hello.
        Stranger: Who is there?
        @hide Lyra 2
        Kael: Lyra?
        """;

    private static readonly Color Lit = Color.White;
    /// <summary>
    /// Half brightness with full alpha: a character who is not speaking gets darker but not
    /// transparent.
    /// </summary>
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    private readonly ScenarioStage _stage = new(Script, name => new Node(name));
    private readonly Rect _balloon = new("Balloon");

    public PresentationTests()
    {
        var engine = _stage.Engine;
        // With the text shown at once, a single input turns the page and is not spent on finishing
        // the text.
        engine.Config.IsInstantText = true;
        _stage.Node.Attach(new AdvCustomCharacterGrayOutContoller { Engine = engine });
        _stage.Node.Attach(new AdvCustomCharacterLayerContoller { Engine = engine });
        _stage.Node.Attach(
            new AdvCustomCharacterSpeechBalloonContoller
            {
                Engine = engine,
                SpeechBalloon = _balloon,
                EdgePosition = new(40, 0),
                MinPos = new(-300, 0),
                MaxPos = new(300, 0),
                ReverceMinPos = new(-300, 0),
                ReverceMaxPos = new(300, 0),
            }
        );
        // The controllers have to be attached before this, so that they already follow the first
        // page.
        _stage.Start("0000_0001");
        _stage.Host.Run(0.5f);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_speaker_is_lit_in_front_with_a_balloon_and_narration_or_a_stranger_lights_everyone()
    {
        Assert.Equal((Lit, Lit), Colors());

        NextPage();
        Assert.Equal((Lit, Dimmed), Colors());
        // The speaker's layer moves to "Layer1" while the other stays on "Default", which puts her
        // in front.
        Assert.Equal(["Layer1", "Default"], _stage.Engine.Characters.Layers.Select(layer => layer.SortingLayerName));
        // The speaker stands on the left, so the balloon sits the space and the edge (10 + 40) further out.
        var balloonX = CharacterGroup.LeftX - 50;
        Assert.Equal((true, balloonX, 1f), (_balloon.ActiveSelf, _balloon.AnchoredPosition.X, _balloon.LocalScale.X));

        // "Stranger" is not declared as a character, so no layer matches the speaker. Everyone is
        // lit again, and the balloon has nobody to belong to.
        NextPage();
        Assert.Equal((Lit, Lit), Colors());
        Assert.False(_balloon.ActiveSelf);
    }

    [Fact]
    public void With_new_characters_lit_a_character_on_the_way_out_is_lit_too()
    {
        // Set after the first page is already up, so it shows from the next page on.
        _stage.Node.Get<AdvCustomCharacterGrayOutContoller>()!.Mask =
            LightingMask.Talking | LightingMask.NewCharacerInPage;
        NextPage();
        Assert.Equal((Lit, Dimmed), Colors());

        NextPage();
        // With this mask an unknown speaker dims everyone, unlike in the test above.
        Assert.Equal((Dimmed, Dimmed), Colors());

        NextPage();
        // Half a second after the hide Lyra is no longer her layer's default object but is still
        // being drawn. She counts as a change on this page and is lit beside Kael, who speaks.
        Assert.Null(_stage.Engine.Characters.Layers[0].DefaultObject);
        Assert.Equal((Lit, Lit), Colors());
    }

    /// <summary>
    /// The half second lets the page settle, yet is short enough to catch Lyra on her way out.
    /// </summary>
    private void NextPage()
    {
        _stage.Engine.UI.OnInput();
        _stage.Host.Run(0.5f);
    }

    private (Color, Color) Colors() =>
        (ColorOf(_stage.Engine.Characters.Layers[0]), ColorOf(_stage.Engine.Characters.Layers[1]));

    /// <summary>
    /// Reads the list of graphic objects and not DefaultObject, which is already null for a
    /// character who is leaving.
    /// </summary>
    private static Color ColorOf(CharacterLayer layer) => layer.GraphicObjects[0].ColorEffect.CustomColor;
}
