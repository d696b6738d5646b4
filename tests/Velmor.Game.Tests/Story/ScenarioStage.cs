using System.Collections;
using Client.Scenes.Adventure;
using Velmor.Engine;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

/// <summary>
/// A scenario engine on a headless host that plays one script, whose characters' models are built on the spot. A test
/// attaches what it needs to <see cref="Node"/> and then starts a scenario.
/// </summary>
internal sealed class ScenarioStage : IDisposable
{
    private readonly Func<string, Node> _buildModel;

    public ScenarioStage(string script, Func<string, Node> buildModel)
    {
        _buildModel = buildModel;
        Loop.Reset();
        Node = new Node("Engine").Hidden();
        var starter = Node.Attach(new ScenarioStarter { Scenarios = ScriptReader.Read("test.txt", script) });
        Engine = Node.Attach(new ScenarioEngine { Starter = starter });
        Engine.Characters.Root = new Rect("Characters");
        Engine.Files.CustomLoad.FindAssetHandlers.Add(FindModel);
    }

    public HeadlessHost Host { get; } = new();

    public Node Node { get; }

    public ScenarioEngine Engine { get; }

    public void Start(string scenario)
    {
        Node.SetActive(true);
        Host.Step();
        Engine.JumpScenario(scenario);
    }

    public void Dispose() => Loop.Reset();

    private void FindModel(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? settingData,
        out AssetFile? asset
    ) => asset = new ModelFile(manager, fileInfo, settingData, _buildModel);

    /// <summary>A character's model, built by the test from the file's name.</summary>
    private sealed class ModelFile(
        AssetFileManager manager,
        AssetFileInfo fileInfo,
        IAssetFileSettingData? setting,
        Func<string, Node> build
    ) : AssetFile(manager, fileInfo, setting)
    {
        public override bool CheckCacheOrLocal() => true;

        public override IEnumerator LoadAsync(Action? onComplete, Action? onFailed)
        {
            EngineObject = new Template(FileInfo.FileName, () => build(FileInfo.FileName));
            IsLoadEnd = true;
            onComplete?.Invoke();
            yield break;
        }

        public override void Unload() => EngineObject = null;
    }
}
