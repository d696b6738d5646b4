namespace Velmor.Engine.UI;

/// <summary>A component that its canvas draws.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
