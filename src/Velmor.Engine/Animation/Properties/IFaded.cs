namespace Velmor.Engine;

/// <summary>A component that fades its node together with everything below it.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
