namespace Client.Scenes.Home.Costume;

/// <summary>The clicks of the costume screen. RuneShop is the header's.</summary>
public enum LayerViewCostumeModelButtonId
{
    None = 0,
    EvokerIcon = 1,
    ChangeCostume = 2,
    PlayMotion = 3,
    CostumeRelease = 4,
    Ok = 5,
    Back = 6,
    RuneShop = 201,
}
