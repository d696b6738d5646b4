using Velmor.Novel;

namespace Client.Scenes.Adventure;

/// <summary>
/// Draws a character plainly or lit with an added colour. No scenario command creates it: the scenarios of the game
/// have no use for it yet.
/// </summary>
public sealed class AdvCustomCommandChangeShader(ScenarioRow row) : ScenarioCommand(row)
{
    public string Name { get; } = row.Arg(1);

    /// <summary>The member named by the second argument; any other word, a number too, leaves the default.</summary>
    public ChangeShaderType Type { get; } =
        Enum.GetNames<ChangeShaderType>().Contains(row.Arg(2), StringComparer.Ordinal)
            ? Enum.Parse<ChangeShaderType>(row.Arg(2))
            : ChangeShaderType.Default;

    public override void DoCommand(ScenarioEngine engine)
    {
        if (engine.Characters.Find(Name)?.GraphicObjects is not [{ RenderImage: { } image } graphic, ..])
        {
            return;
        }
        var (material, color) =
            Type == ChangeShaderType.AddColor ? (Materials.Additive(), Color.Black) : (Materials.Unlit(), Color.White);
        graphic.ColorEffect.TweenColor = color;
        image.Material = material;
    }
}
