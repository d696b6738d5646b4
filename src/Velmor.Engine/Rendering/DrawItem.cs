namespace Velmor.Engine;

/// <summary>A renderer or a canvas, with its place among what a camera sees.</summary>
public readonly record struct DrawItem(Component Source, DrawRank Rank);

/// <summary>What decides the order of drawing, from the weightiest to the least. Lower ranks are drawn first.</summary>
public readonly record struct DrawRank(
    bool IsBlended,
    int SortingLayer,
    int SortingOrder,
    int Queue,
    float Depth,
    int Arrival
)
{
    internal static int Compare(DrawRank a, DrawRank b) => a.AsTuple().CompareTo(b.AsTuple());

    private (bool, int, int, int, float, int) AsTuple() =>
        (IsBlended, SortingLayer, SortingOrder, Queue, Depth, Arrival);
}
