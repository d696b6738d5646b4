/*
 * Keeps the number that it is given and writes it, in invariant format, on its label if it has
 * one.
 */
using System.Globalization;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>A numbered button of the generated list.</summary>
public sealed class CellButton : Component
{
    public Label? ButtonText { get; set; }

    public int Id { get; private set; }

    public void Initialize(int id)
    {
        Id = id;
        ButtonText?.Text = id.ToString(CultureInfo.InvariantCulture);
    }
}
