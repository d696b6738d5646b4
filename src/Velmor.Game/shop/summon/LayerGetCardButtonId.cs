namespace Client.Scenes.Home.Summon;

/// <summary>The clicks of the dialog that lists the cards drawn.</summary>
public enum LayerGetCardButtonId
{
    None = 0,
    CardDetail = 1,
    Ok = 2,
}
