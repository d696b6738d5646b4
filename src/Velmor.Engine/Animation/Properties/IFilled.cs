namespace Velmor.Engine;

/// <summary>A component that shows a fraction of itself, as a gauge does.</summary>
public interface IFilled
{
    float FillAmount { get; set; }
}
