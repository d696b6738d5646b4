namespace Client.Scenes.Home;

// The first step of a screen's input, before it looks for a click.
public abstract partial class HomeLayerBase
{
    /// <summary>
    /// Gives back the gestures that have ended and says whether the layer takes input. While it takes none, the clicks
    /// of the header and the menu bar are dropped.
    /// </summary>
    protected bool BeginInput()
    {
        ReleaseGesture();
        if (Interactable)
        {
            return true;
        }
        Model?.ResetBarClicks();
        return false;
    }
}
