/*
 * Runs a short script through the novel engine on a headless host and checks how taps, settings
 * and message receivers move it along. xUnit makes a new instance for each test, so the
 * constructor builds a fresh engine each time. A test then jumps to a label, lets time pass
 * through the host and reads the engine's state. Loop is static, so it is reset before and after.
 */
namespace Velmor.Novel.Tests;

public sealed class ScenarioEngineTests : IDisposable
{
    private const string Script = """
        chapter common
        sheet characters
        chapter 0000_0000
        sheet 0000_0001
        *0000_0001
        Lyra: Hello there.
        @message Hold
        @jump later
        Never read.
        *later
        @wait 1
        The end.
        """;

    private readonly HeadlessHost _host = new();
    private readonly ScenarioEngine _engine;
    private readonly Label _message = new Rect().Attach<Label>();
    private readonly HoldingReceiver _receiver = new();

    public ScenarioEngineTests()
    {
        Loop.Reset();
        // The node stays hidden until starter, message text and receiver are set, so that the
        // engine doesn't start half built; the step then lets it start.
        var node = new Node("Engine").Hidden();
        var starter = node.Attach(new ScenarioStarter { Scenarios = ScriptReader.Read("test.txt", Script) });
        _engine = node.Attach(new ScenarioEngine { Starter = starter, MessageText = _message });
        _engine.MessageReceivers.Add(_receiver);
        node.SetActive(true);
        _host.Step();
    }

    public void Dispose() => Loop.Reset();

    [Fact]
    public void A_page_is_typed_out_shown_whole_on_a_tap_and_left_on_the_next()
    {
        _engine.JumpScenario("0000_0001");
        _host.Run(0.2f);
        // At 0.2 seconds typing is under way, so between 1 and 11 of the 12 characters show.
        Assert.InRange(_message.VisibleLength, 1, "Hello there.".Length - 1);
        Assert.Equal("Lyra", _engine.Page.CharacterLabel);

        _engine.UI.OnInput();
        _host.Step();
        Assert.Equal("Hello there.".Length, _message.VisibleLength);
        Assert.IsType<PageCommand>(_engine.CurrentCommand);

        _engine.UI.OnInput();
        _host.Step();
        Assert.IsType<SendMessageCommand>(_engine.CurrentCommand);
        Assert.Equal("Hold", _receiver.Heard);
    }

    [Fact]
    public void Messages_hold_while_a_receiver_asks_and_jumps_skip_to_their_label()
    {
        _engine.Config.IsInstantText = true;
        _engine.Config.IsAutoPage = true;
        _engine.JumpScenario("0000_0001");
        _host.Run(3);
        Assert.IsType<SendMessageCommand>(_engine.CurrentCommand);

        _receiver.Holds = false;
        _host.Run(0.5f);
        Assert.Equal(("wait", 11), (_engine.CurrentCommand?.Row.Command, _engine.CurrentCommand?.Row.Line));
        _host.Run(4);
        Assert.True(_engine.IsEndScenario);
        Assert.Equal(["Hello there.", "The end."], _engine.Backlog.Select(entry => entry.Text));
    }

    [Fact]
    public void A_hidden_window_or_the_back_log_keeps_the_page_until_the_reader_returns()
    {
        _engine.Config.IsInstantText = true;
        _engine.JumpScenario("0000_0001");
        _host.Step();
        _engine.UI.HideMessageWindow();
        Assert.False(_engine.UI.IsShowMessageWindow);

        // This tap only brings the window back and the page stays, as it does for the later tap
        // with the backlog open.
        _engine.UI.OnInput();
        _host.Step();
        Assert.Equal((UIStatus.Default, "Hello there."), (_engine.UI.Status, _engine.Page.TextData));

        _engine.UI.OpenBacklog();
        _engine.UI.OnInput();
        _host.Step();
        Assert.IsType<PageCommand>(_engine.CurrentCommand);
    }

    [Fact]
    public void A_missing_label_ends_the_scenario_and_settings_survive_a_write_and_read()
    {
        _engine.JumpScenario("nowhere");
        Assert.True(_engine.IsEndScenario);

        var store = new PreferenceStore(Path.Combine(Path.GetTempPath(), $"velmor-novel-{Guid.NewGuid():N}.json"));
        _engine.SystemDataStore = store;
        (_engine.Config.IsAutoPage, _engine.Config.IsInstantText) = (true, true);
        _engine.WriteSystemData();
        // Resets both settings between write and read, so the true values must come from the file.
        _engine.Config.ResetToDefaults();
        _engine.ReadSystemData();
        Assert.Equal((true, true), (_engine.Config.IsAutoPage, _engine.Config.IsInstantText));
        File.Delete(store.FilePath);
    }

    /// <summary>Holds every message until told not to.</summary>
    private sealed class HoldingReceiver : IMessageReceiver
    {
        public bool Holds { get; set; } = true;
        public string Heard { get; private set; } = "";

        public void OnDoCommand(SendMessageCommand command) => Heard = command.MessageName;

        /// <summary>
        /// Asked again while the message is current, so turning Holds off releases it.
        /// </summary>
        public void OnWait(SendMessageCommand command) => command.IsWait = Holds;
    }
}
