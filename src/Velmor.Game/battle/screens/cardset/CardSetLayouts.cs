namespace Client.Scenes.Battle;

/// <summary>The scenes on which cards are placed and the placing is taught.</summary>
public static class CardSetLayouts
{
    public static void Register()
    {
        Layouts.Register("Battle_CardSet", LayerCardSet.Create);
        Layouts.Register("Battle_Tutorial", LayerTutorial.Create);
    }
}
