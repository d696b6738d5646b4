using System.Collections;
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
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    private readonly HeadlessHost _host = new();
    private readonly ScenarioEngine _engine;
    private readonly Rect _balloon = new("Balloon");

    public PresentationTests()
    {
        Loop.Reset();
        var node = new Node("Engine").Hidden();
        var starter = node.Attach(new ScenarioStarter { Scenarios = ScriptReader.Read("test.txt", Script) });
        _engine = node.Attach(new ScenarioEngine { Starter = starter });
        _engine.Characters.Root = new Rect("Characters");
        _engine.Config.IsInstantText = true;
        _engine.Files.CustomLoad.FindAssetHandlers.Add(FindModel);
        node.Attach(new AdvCustomCharacterGrayOutContoller { Engine = _engine });
        node.Attach(new AdvCustomCharacterLayerContoller { Engine = _engine });
        node.Attach(
            new AdvCustomCharacterSpeechBalloonContoller
            {
                Engine = _engine,
                SpeechBalloon = _balloon,
                EdgePosition = new(40, 0),
                MinPos = new(-300, 0),
                MaxPos = new(300, 0),
                ReverceMinPos = new(-300, 0),
                ReverceMaxPos = new(300, 0),
            }
        );
        node.SetActive(true);
        _host.Step();
        _engine.JumpScenario("0000_0001");
        _host.Run(0.5f);
    }

    public void Dispose() => Loop.Reset();

    [Fact]
    public void The_speaker_is_lit_in_front_with_a_balloon_and_narration_or_a_stranger_lights_everyone()
    {
        Assert.Equal((Lit, Lit), Colors());

        NextPage();
        Assert.Equal((Lit, Dimmed), Colors());
        Assert.Equal(["Layer1", "Default"], _engine.Characters.Layers.Select(layer => layer.SortingLayerName));
        // The speaker stands on the left, so the balloon sits the space and the edge (10 + 40) further out.
        var balloonX = CharacterGroup.LeftX - 50;
        Assert.Equal((true, balloonX, 1f), (_balloon.ActiveSelf, _balloon.AnchoredPosition.X, _balloon.LocalScale.X));

        NextPage();
        Assert.Equal((Lit, Lit), Colors());
        Assert.False(_balloon.ActiveSelf);
    }

    [Fact]
    public void With_new_characters_lit_a_character_on_the_way_out_is_lit_too()
    {
        _engine.Node.Get<AdvCustomCharacterGrayOutContoller>()!.Mask =
            LightingMask.Talking | LightingMask.NewCharacerInPage;
        NextPage();
        Assert.Equal((Lit, Dimmed), Colors());

        NextPage();
        Assert.Equal((Dimmed, Dimmed), Colors());

        NextPage();
        Assert.Null(_engine.Characters.Layers[0].DefaultObject);
        Assert.Equal((Lit, Lit), Colors());
    }

    private void NextPage()
    {
        _engine.UI.OnInput();
        _host.Run(0.5f);
    }

    private (Color, Color) Colors() => (ColorOf(_engine.Characters.Layers[0]), ColorOf(_engine.Characters.Layers[1]));

    private static Color ColorOf(CharacterLayer layer) => layer.GraphicObjects[0].ColorEffect.CustomColor;

    private static void FindModel(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? settingData,
        out AssetFile? asset
    ) => asset = new NodeFile(manager, fileInfo, settingData);

    /// <summary>A character whose model is an empty node.</summary>
    private sealed class NodeFile(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
        : AssetFile(manager, fileInfo, setting)
    {
        public override bool CheckCacheOrLocal() => true;

        public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
        {
            EngineObject = new Template(FileInfo.FileName, () => new Node(FileInfo.FileName));
            IsLoadEnd = true;
            onComplete?.Invoke();
            yield break;
        }

        public override void Unload() => EngineObject = null;
    }
}
