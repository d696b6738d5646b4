namespace Client.Scenes.Adventure;

/// <summary>Who is lit while someone speaks.</summary>
[Flags]
public enum LightingMask
{
    None = 0,
    Talking = 1,
    NewCharacerInPage = 2,
    NoChanageIfTextOnly = 4,
    AllLightIfTextOnly = 8,
    AllLightIfNotLayer = 16,
}
