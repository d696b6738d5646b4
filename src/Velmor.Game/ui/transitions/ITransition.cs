namespace Kavo.UI;

/// <summary>The overlay behind which scenes change. Its ratio runs from 0, clear, to 1, covered.</summary>
public interface ITransition
{
    float GetRatio();

    void SetRatio(float value);

    /// <returns>The previous colour.</returns>
    Color SetColor(Color value);

    void SetOverlayTexture(Texture? value);

    void UpdateMaterial();
}
