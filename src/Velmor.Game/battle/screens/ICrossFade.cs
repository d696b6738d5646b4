namespace Client.Scenes.Battle;

/// <summary>A layer that fades in or out while another does the opposite.</summary>
public interface ICrossFade
{
    void BeginCrossFade(bool isEntry);

    /// <param name="value">How much of the layer shows, from 0 to 1.</param>
    void SetCrossFadeValue(float value);
}
