namespace Kavo.Devices;

/// <summary>The keys with which a reader moves on through pages, as a tap on them does.</summary>
public static class ReaderKeys
{
    private const string SpaceBar = " ";

    /// <summary>Enter or the space bar.</summary>
    public static bool IsPageTurn(KeyStroke stroke) =>
        stroke.Key == EditKey.Enter || stroke is { Key: EditKey.Text, Text: SpaceBar };

    /// <summary>Whether a page-turning key went down in this frame.</summary>
    public static bool PageTurnPressed()
    {
        foreach (var stroke in Input.Strokes)
        {
            if (IsPageTurn(stroke))
            {
                return true;
            }
        }
        return false;
    }
}
