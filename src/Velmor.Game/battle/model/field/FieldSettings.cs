/*
 * Holds the light and fog of a field and copies them into the shared Atmosphere on creation. A
 * property changed after that shows only once Apply is called again.
 */
namespace Client.Scenes.Battle;

/// <summary>The light and the fog of a battle field, which take effect when the field is made.</summary>
public sealed class FieldSettings : Component
{
    public bool AmbientLightEnabled { get; set; } = true;
    public Color AmbientLight { get; set; } = Color.White;
    public bool FogEnabled { get; set; }
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public Color FogColor { get; set; } = Color.White;
    public float FogDensity { get; set; }
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 100;

    public void SetAmbientLightEnabled(bool value) => AmbientLightEnabled = value;

    public void SetFogEnabled(bool value) => FogEnabled = value;

    public void Apply()
    {
        // Light that is switched off becomes plain white, so the colour of an earlier field does
        // not linger.
        Atmosphere.AmbientLight = AmbientLightEnabled ? AmbientLight : Color.White;
        Atmosphere.FogEnabled = FogEnabled;
        Atmosphere.FogMode = FogMode;
        Atmosphere.FogColor = FogColor;
        // Linear fog is set by its two distances and the other modes by density; the values that
        // the mode does not use are left untouched in Atmosphere.
        if (FogMode == FogMode.Linear)
        {
            (Atmosphere.FogStart, Atmosphere.FogEnd) = (FogStartDistance, FogEndDistance);
        }
        else
        {
            Atmosphere.FogDensity = FogDensity;
        }
    }

    protected override void OnCreate() => Apply();
}
