namespace Client.Scenes.Home;

/// <summary>A dialog that the home tutorial can show as a picture, set up without its own states.</summary>
public interface ITutorialDialog
{
    void TutorialInitialize(object?[] argv);
}
