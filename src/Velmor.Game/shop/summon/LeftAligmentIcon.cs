using Kavo.UI;

namespace Client.Scenes.Home.Summon;

/// <summary>An icon that stands just in front of the leftmost digit that a number widget shows.</summary>
public sealed class LeftAligmentIcon : Component
{
    private Rect _body = null!;
    private Image? _icon;
    private GuiNumber? _targetUGiiNumber;
    private float _spacing;
    private float _shiftPosY;

    public GuiNumber? TargetGuiNumber => _targetUGiiNumber;

    public Image? Icon => _icon;

    /// <summary>Binds the icon, as a scene would, to the number it follows.</summary>
    public static LeftAligmentIcon Create(Image icon, GuiNumber target, float spacing, float shiftPosY = 0)
    {
        var aligment = icon.Node.Attach<LeftAligmentIcon>();
        (aligment._body, aligment._icon, aligment._targetUGiiNumber) = ((Rect)icon.Node, icon, target);
        (aligment._spacing, aligment._shiftPosY) = (spacing, shiftPosY);
        return aligment;
    }

    /// <summary>Places the icon before the leftmost shown glyph, unscaled by the number's own scale.</summary>
    public void Apply()
    {
        if (_targetUGiiNumber is not { } number)
        {
            return;
        }

        // Depth keeps its scale: a flat icon needs none, and a zero would leave its transform without an inverse.
        var numberScale = number.Node.LocalScale;
        _body.LocalScale = new Vector3(1 / numberScale.X, 1 / numberScale.Y, 1);
        if (LeftmostGlyph(number) is { } glyph)
        {
            var position = glyph.RectTransform.LocalPosition;
            _body.LocalPosition = new Vector3(position.X - _spacing, position.Y + _shiftPosY, _body.LocalPosition.Z);
        }
    }

    private static GuiChar? LeftmostGlyph(GuiNumber number)
    {
        GuiChar? leftmost = null;
        for (var i = 0; number[i] is { } glyph; i++)
        {
            var isLefter =
                leftmost is null || glyph.RectTransform.LocalPosition.X < leftmost.RectTransform.LocalPosition.X;
            if (glyph.Node.ActiveSelf && isLefter)
            {
                leftmost = glyph;
            }
        }
        return leftmost;
    }
}
