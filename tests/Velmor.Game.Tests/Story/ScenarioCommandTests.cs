/*
 * Checks the names by which scenario scripts reach the game's own commands, shader kinds and
 * messages. Scripts refer to them as plain text, so a changed name would not show at compile time.
 * The tests cover the factory that turns a name into a command, the reading of a shader kind, and
 * the list of names that the content checks keep.
 */
using Client.Scenes.Adventure;
using Velmor.Content;
using Velmor.Novel;

namespace Velmor.Game.Tests.Story;

public sealed class ScenarioCommandTests
{
    /// <summary>
    /// Names are compared with their case, and an unknown or empty one leaves the command null.
    /// "ChangeShader" is not made here either, although a command class for it exists and is tested
    /// below.
    /// </summary>
    [Theory]
    [InlineData("RigParticle", typeof(AdvCustomCommandRigParticle))]
    [InlineData("ModelAnimationWait", typeof(AdvCustomCommandModelAnimationWait))]
    [InlineData("SettingAnimatorLayerWeight", typeof(AdvCustomCommandSettingAnimatorLayerWeight))]
    [InlineData("modelanimationwait", null)]
    [InlineData("ChangeShader", null)]
    [InlineData("", null)]
    public void The_game_makes_its_commands_by_their_exact_names(string name, Type? kind)
    {
        // The null stands in for an argument that creating these commands does not use.
        AddCustomCommand.CreateCustomCommand(name, new ScenarioRow { Command = name }, null!, out var command);

        Assert.Equal(kind, command?.GetType());
    }

    /// <summary>
    /// The kind is the second argument, after the character. Anything but an exact name falls back
    /// to Default, even "1", which the library's enum parsing would accept as a number.
    /// </summary>
    [Theory]
    [InlineData("AddColor", ChangeShaderType.AddColor)]
    [InlineData("Default", ChangeShaderType.Default)]
    [InlineData("", ChangeShaderType.Default)]
    [InlineData("addcolor", ChangeShaderType.Default)]
    [InlineData("1", ChangeShaderType.Default)]
    public void A_shader_change_reads_its_kind_by_name(string word, ChangeShaderType type) =>
        Assert.Equal(type, new AdvCustomCommandChangeShader(new ScenarioRow { Args = ["Lyra", word] }).Type);

    [Fact]
    public void The_content_checks_know_the_game_s_commands_and_messages()
    {
        // Listed in ordinal order, because the names are sorted that way before the comparison. A
        // new command has to go in at its sorted place.
        string[] commands =
        [
            AddCustomCommand.ModelAnimationWait,
            AddCustomCommand.RigParticle,
            AddCustomCommand.SettingAnimatorLayerWeight,
        ];
        Assert.Equal(commands, ScenarioReferences.GameCommandNames.Order(StringComparer.Ordinal));
        Assert.Equal(
            (AdvCustomReceiveMessage.BattleSetMessage, AdvCustomReceiveMessage.DebugLogMessage),
            (ScenarioReferences.BattleSetMessage, ScenarioReferences.DebugLogMessage)
        );
    }
}
