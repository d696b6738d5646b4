/*
 * Names the looks that a scenario row picks by exact spelling.
 */
namespace Client.Scenes.Adventure;

public enum ChangeShaderType
{
    Default = 0,
    AddColor = 1,
}
