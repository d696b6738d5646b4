/*
 * Keeps the edited line as a list of runes with a caret index, and publishes it as a string. In
 * each frame, Obey applies the key strokes one at a time through Insert, Erase and MoveCaret, and
 * Commit then rebuilds the string and raises Changed if it differs. The late frame copies the
 * result to the label, together with any pending composition, and places the caret. Strokes are
 * obeyed only between Focus and Blur, and a selection is all or nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Velmor.Engine.UI;

/// <summary>One line of text that the player edits, with a keyboard or an input method.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    /// <summary>
    /// Whole runes, so that moving the caret or erasing cannot split a surrogate pair. The caret is
    /// an index into this list, from 0 to its count, and not an offset in the string.
    /// </summary>
    private readonly List<Rune> _runes = [];
    private int _caret;
    private bool _allSelected;
    private string _text = "";

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by Enter or by a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It is slid sideways within its parent, which should clip it, to follow the caret.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>A child of the label: the caret, widened over the text while all of it is selected.</summary>
    public required Image Caret { get; init; }

    /// <summary>The greatest length in UTF-16 units; 0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters may be typed; null for all that can be shown.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>Shows a dot for each character, and refuses to copy them.</summary>
    public bool IsPassword { get; set; }

    public bool IsFocused { get; private set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            // Marking everything as selected makes Insert clear the old runes first. The new text
            // passes the same filter and limit as typing, and the caret ends up behind it.
            _allSelected = true;
            Insert(value ?? "");
            Commit();
        }
    }

    public void Focus()
    {
        if (!IsFocused && IsRunning)
        {
            IsFocused = true;
            PointerEvents.Pressing += BlurUnlessHit;
        }
    }

    public void Blur()
    {
        // The state is reset before EditEnded is raised, so a handler that calls Blur again does
        // nothing.
        if (IsFocused)
        {
            (IsFocused, _allSelected) = (false, false);
            Input.TextArea = null;
            PointerEvents.Pressing -= BlurUnlessHit;
            EditEnded?.Invoke(Text);
        }
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var x = pointer.LocalTo(Label.Node).X;
        // There is one more candidate than there are runes, since the caret may stand behind the
        // last. A tie goes to the lower index.
        _caret = Enumerable.Range(0, _runes.Count + 1).MinBy(index => MathF.Abs(Label.CellOf(index).X - x));
        _allSelected = false;
        Focus();
    }

    protected override void OnFrame()
    {
        foreach (var stroke in Input.Strokes)
        {
            // Tested for each stroke because Enter blurs the field in mid-loop. Committing after
            // each one means that EditEnded sees what was typed earlier in the same frame.
            if (IsFocused)
            {
                Obey(stroke);
                Commit();
            }
        }
    }

    protected override void OnLateFrame()
    {
        var composition = IsFocused ? Input.Composition : "";
        // The composition is only displayed. It is not in the runes, so Text and Changed leave it
        // out.
        Label.Text = composition.Length == 0 ? Shown(Text) : Shown(Text.Insert(CaretOffset, composition));
        Placeholder?.Node.SetActive(Label.Text.Length == 0);
        ShowCaret(Label.CellOf(IsFocused ? _caret + composition.Length : 0));
        if (IsFocused)
        {
            Input.TextArea = Canvas?.ScreenBounds(Rect);
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Also detaches the field from PointerEvents.Pressing, which would otherwise go on calling
        // it.
        Blur();
    }

    /// <summary>
    /// The caret's place in UTF-16 units, as string.Insert needs it: behind a one-unit and a
    /// two-unit rune the caret is 2 and the offset 3.
    /// </summary>
    private int CaretOffset => _runes.Take(_caret).Sum(rune => rune.Utf16SequenceLength);

    private string Shown(string text) => IsPassword ? new string('•', text.Length) : text;

    private void BlurUnlessHit(Rect? hit)
    {
        if (hit is null || !hit.IsWithin(Node))
        {
            Blur();
        }
    }

    private void Obey(KeyStroke stroke)
    {
        switch (stroke.Key)
        {
            case EditKey.Text:
                Insert(stroke.Text);
                break;
            case EditKey.Paste:
                Insert(Clipboard.Text);
                break;
            case EditKey.Backspace:
                // At the start of the text this passes -1, which Erase ignores unless everything
                // is selected.
                Erase(_caret - 1);
                break;
            case EditKey.Delete:
                Erase(_caret);
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(_caret + (stroke.Key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(stroke.Key == EditKey.Home ? 0 : _runes.Count);
                break;
            case EditKey.SelectAll:
                _allSelected = true;
                break;
            case EditKey.Copy or EditKey.Cut when _allSelected && !IsPassword:
                Clipboard.Text = Text;
                if (stroke.Key == EditKey.Cut)
                {
                    EraseSelection();
                }
                break;
            case EditKey.Enter:
                Blur();
                break;
        }
    }

    private void MoveCaret(int index) => (_caret, _allSelected) = (Math.Clamp(index, 0, _runes.Count), false);

    private void Insert(string text)
    {
        EraseSelection();
        var room = CharacterLimit > 0 ? CharacterLimit - _runes.Sum(rune => rune.Utf16SequenceLength) : int.MaxValue;
        foreach (
            var rune in text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && (Accepts?.Invoke(rune) ?? true))
        )
        {
            // With a limit of 5 and 3 units held, room is 2: a two-unit rune leaves 0 and goes in,
            // and the next one makes it negative and ends the insertion.
            room -= rune.Utf16SequenceLength;
            if (room < 0)
            {
                break;
            }
            _runes.Insert(_caret++, rune);
        }
    }

    private void Erase(int index)
    {
        if (_allSelected)
        {
            EraseSelection();
        }
        else if (index >= 0 && index < _runes.Count)
        {
            _runes.RemoveAt(index);
            // Backspace thus moves the caret back by one, while Delete, whose index is the caret,
            // leaves it in place.
            MoveCaret(index);
        }
    }

    private void EraseSelection()
    {
        if (_allSelected)
        {
            _runes.Clear();
            MoveCaret(0);
        }
    }

    private void Commit()
    {
        var text = string.Concat(_runes);
        if (text != _text)
        {
            _text = text;
            Changed?.Invoke(text);
        }
    }

    private void ShowCaret(Box cell)
    {
        const float CaretWidth = 2;
        const float SelectionAlpha = 0.35f;

        var place = _allSelected ? Label.TextBounds : cell with { Width = CaretWidth };
        Caret.Node.SetActive(IsFocused && (_allSelected || Time.Real % BlinkPeriod < BlinkPeriod / 2));
        Caret.Alpha = _allSelected ? SelectionAlpha : 1;
        Caret.Rect.Size = place.Size;
        Caret.Rect.LocalPosition = new Vector3(place.Center, 0);

        // Both edges are in the label's space, so the present slide does not matter. A caret at
        // 130 in a label that ends at 100 gives 130 + 2 - 100 = 32, and the label moves 32 to the
        // left.
        var overflow = MathF.Max(0, cell.X + CaretWidth - Label.Rect.Bounds.Right);
        Label.Rect.AnchoredPosition = Label.Rect.AnchoredPosition with { X = -overflow };
    }
}
