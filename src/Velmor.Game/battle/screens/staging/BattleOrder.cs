using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The sort orders of the battle's canvases that lie over the cards.</summary>
public static class BattleOrder
{
    public const int Result = 10400;
    public const int CutIn = 10500;
    public const int Header = 11000;
    public const int Menu = 12000;
    public const int Opening = 12500;
    public const int Tutorial = 12800;
    public const int Fade = 13000;

    /// <summary>A canvas on the cards' sorting layer.</summary>
    public static Canvas CanvasAt(int order, string name, Camera? camera = null) =>
        Canvas.Create(name, order, camera).Set(canvas => canvas.SortingLayer = GameHelper.Layer4);
}
