using Client.DataModel.Settings;
using Kavo.Foundation;
using Kavo.Process;

namespace Client.Scenes.DebugMenu;

/// <summary>A button that changes to a server environment, labelled with its name; hidden when there is no such one.</summary>
public sealed class EnvButtonController : Component, IModelReceptor<ModelDebugMenu>
{
    private const string DisplayNameKey = "DisplayName";

    private ModelDebugMenu? _model;

    public Button Button { get; init; } = null!;

    public Label Label { get; init; } = null!;

    /// <summary>The environment's index.</summary>
    public int Index { get; init; }

    public ClientSettingsTable? Settings { get; private set; }

    /// <summary>The display name of each environment.</summary>
    public IReadOnlyList<string> Columns { get; private set; } = [];

    public void SetModel(ModelDebugMenu? model) => _model = model;

    protected override void OnFirstFrame()
    {
        Settings = Director.SettingsTable;
        Columns = Settings?[DisplayNameKey]?.Elements ?? [];
        if (Index < Columns.Count)
        {
            Label.Text = Columns[Index];
        }
        else
        {
            Button.Node.SetActive(false);
        }
    }

    protected override void OnFrame() =>
        Button.Interactable = Index != Director.EnvironmentIndex && Index < Columns.Count;
}
