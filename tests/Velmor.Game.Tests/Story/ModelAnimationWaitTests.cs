using System.Collections;
using Client.Scenes.Adventure;
using Velmor.Engine;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

public sealed class ModelAnimationWaitTests : IDisposable
{
    private const string Script = """
        chapter common
        sheet characters
        @character Moving model moving
        @character Still model still
        chapter 0000_0000
        sheet 0000_0001
        *0000_0001
        @show Moving
        @show Still
        @motion Moving once
        @ModelAnimationWait Moving
        @ModelAnimationWait Still
        @ModelAnimationWait
        @motion Moving once
        @ModelAnimationWait Moving
        Done.
        """;

    private readonly HeadlessHost _host = new();
    private readonly ScenarioEngine _engine;

    public ModelAnimationWaitTests()
    {
        Loop.Reset();
        var node = new Node("Engine").Hidden();
        var starter = node.Attach(new ScenarioStarter { Scenarios = ScriptReader.Read("test.txt", Script) });
        _engine = node.Attach(new ScenarioEngine { Starter = starter });
        _engine.Characters.Root = new Rect("Characters");
        _engine.CustomCommands = node.Attach<AddCustomCommand>();
        _engine.Files.CustomLoad.FindAssetHandlers.Add(FindModel);
        node.SetActive(true);
        _host.Step();
        _engine.JumpScenario("0000_0001");
    }

    public void Dispose() => Loop.Reset();

    [Fact]
    public void Every_wait_holds_until_its_motion_ends_and_one_without_an_animator_holds_nothing()
    {
        _host.Run(0.5f);
        Assert.Equal(("ModelAnimationWait", "Moving", 11), Holding());
        Assert.Equal(UIStatus.Wait, _engine.UI.Status);

        _host.Run(1);
        Assert.Equal(("ModelAnimationWait", "Moving", 15), Holding());

        _host.Run(1.2f);
        Assert.IsType<PageCommand>(_engine.CurrentCommand);
        Assert.Equal(UIStatus.Default, _engine.UI.Status);
    }

    private (string, string, int) Holding() =>
        _engine.CurrentCommand is { Row: var row } ? (row.Command, row.Arg(1), row.Line) : ("", "", 0);

    /// <summary>"moving" has a motion of one second; "still" has no animator.</summary>
    private static void FindModel(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? settingData,
        out AssetFile? asset
    ) => asset = new ModelFile(manager, fileInfo, settingData);

    private sealed class ModelFile(AssetFileManager manager, AssetFileInfo fileInfo, IAssetFileSettingData? setting)
        : AssetFile(manager, fileInfo, setting)
    {
        public override bool CheckCacheOrLocal() => true;

        public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
        {
            EngineObject = new Template(FileInfo.FileName, Build);
            IsLoadEnd = true;
            onComplete?.Invoke();
            yield break;
        }

        public override void Unload() => EngineObject = null;

        private Node Build()
        {
            var model = new Node(FileInfo.FileName);
            if (FileInfo.FileName == "moving")
            {
                var rest = AnimatorState.Playing(Clip.Named("rest").Lasting(10));
                var once = AnimatorState.Playing(Clip.Named("once").Lasting(1));
                model.Attach(new StateAnimator { Controller = AnimatorController.Of(rest, once) });
            }
            return model;
        }
    }
}
