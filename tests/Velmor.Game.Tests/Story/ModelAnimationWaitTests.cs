/*
 * Plays a short script to check that the ModelAnimationWait command holds the scenario until a
 * character's motion ends. The stage builds one model with an animator and one without, and the
 * constructor starts the scenario. The test then moves time forward in steps and looks at which
 * script row holds the engine. Row numbers and running times both depend on the script and on the
 * one-second motion, so they have to change together.
 */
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

    private readonly ScenarioStage _stage = new(Script, BuildModel);

    public ModelAnimationWaitTests()
    {
        // The commands are attached before Start, so the engine knows them when it reaches the
        // first custom row.
        _stage.Engine.CustomCommands = _stage.Node.Attach<AddCustomCommand>();
        _stage.Start("0000_0001");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_wait_holds_until_its_motion_ends_and_one_without_an_animator_holds_nothing()
    {
        _stage.Host.Run(0.5f);
        Assert.Equal(("ModelAnimationWait", "Moving", 11), Holding());
        Assert.Equal(UIStatus.Wait, _stage.Engine.UI.Status);

        _stage.Host.Run(1);
        Assert.Equal(("ModelAnimationWait", "Moving", 15), Holding());

        _stage.Host.Run(1.2f);
        Assert.IsType<PageCommand>(_stage.Engine.CurrentCommand);
        Assert.Equal(UIStatus.Default, _stage.Engine.UI.Status);
    }

    /// <summary>
    /// The line is part of the result because both waits for Moving have the same command and
    /// argument. Without a current command the result is empty, which fails the comparison instead
    /// of throwing.
    /// </summary>
    private (string, string, int) Holding() =>
        _stage.Engine.CurrentCommand is { Row: var row } ? (row.Command, row.Arg(1), row.Line) : ("", "", 0);

    /// <summary>"moving" has a motion of one second; "still" has no animator.</summary>
    private static Node BuildModel(string name)
    {
        var model = new Node(name);
        if (name == "moving")
        {
            // Lasts longer than the whole test, so this state does not run out while the waits are
            // checked.
            var rest = AnimatorState.Playing(Clip.Named("rest").Lasting(10));
            var once = AnimatorState.Playing(Clip.Named("once").Lasting(1));
            model.Attach(new StateAnimator { Controller = AnimatorController.Of(rest, once) });
        }
        return model;
    }
}
