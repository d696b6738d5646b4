using System.Text;

namespace Kavo.UI;

/// <summary>Fills the label on its node with a text that it has broken into lines by the rules of Japanese typesetting.</summary>
public sealed partial class HyphenationJp : Component
{
    public const string NewLine = "\n";

    /// <summary>Stands in the text for one parsed tag.</summary>
    public const char TagCode = '\a';

    public const string TagString = "\a";

    public string InputText { get; private set; } = "";

    /// <summary>When cleared, the input is applied again in every frame.</summary>
    public bool UpdateEditorOnly { get; set; } = true;

    /// <summary>The last input, its line ends normalised.</summary>
    public string OrgText { get; private set; } = "";

    /// <summary>The input with a <see cref="TagCode"/> for each tag.</summary>
    public string TagText { get; private set; } = "";

    /// <summary>The text as it is shown.</summary>
    public string HypText { get; private set; } = "";

    public Label Label => field ??= Node.Require<Label>();

    public float LabelWidth
    {
        get => Label.Rect.Width;
        set => Label.Rect.Width = value;
    }

    public float FontSize
    {
        get => Label.FontSize;
        set => Label.FontSize = value;
    }

    public Vector2 PreferredSize => new(Label.PreferredWidth, Label.PreferredHeight);

    private List<TagData> Tags { get; } = [];

    public void SetText(string? str) => UpdateText(InputText = str ?? "");

    protected override void OnFrame()
    {
        if (!UpdateEditorOnly)
        {
            UpdateText(InputText);
        }
    }

    private void UpdateText(string str)
    {
        var normalised = str.Replace("\r\n", NewLine, StringComparison.Ordinal).Replace('\r', '\n');
        if (normalised == OrgText)
        {
            return;
        }

        OrgText = normalised;
        TagText = ParseTag(normalised);
        Label.Wrap = false;
        Label.Text = HypText = Hyphenation(TagText);
    }

    private string Hyphenation(string text)
    {
        var line = new LineWriter(Label, Tags);
        GetChunkList(text).ForEach(line.Write);
        return line.ToString();
    }

    /// <summary>Lays chunks out one after another, and measures each inside the tags that are open around it.</summary>
    private sealed class LineWriter(Label label, List<TagData> tags)
    {
        private readonly StringBuilder _result = new();
        private readonly Queue<TagData> _pendingTags = new(tags);
        private readonly Stack<TagData> _openTags = [];
        private float _lineWidth;

        public void Write(string chunk)
        {
            if (chunk.StartsWith(NewLine, StringComparison.Ordinal))
            {
                _result.Append('\n');
                _lineWidth = 0;
                chunk = chunk[NewLine.Length..];
            }

            var prefix = string.Concat(_openTags.Reverse());
            var shown = WithTags(chunk);
            var suffix = string.Concat(_openTags.Select(tag => tag.CloseTag));
            var width = TextBlock.Get(prefix + shown + suffix, label.Style).Width;

            _lineWidth += width;
            if (width > 0 && _lineWidth > label.Rect.Width)
            {
                _result.Append('\n');
                _lineWidth = width;
            }
            _result.Append(shown);
        }

        public override string ToString() => _result.ToString();

        private string WithTags(string chunk) =>
            string.Concat(chunk.Select(c => c == TagCode ? TakeTag() : c.ToString()));

        private string TakeTag()
        {
            if (!_pendingTags.TryDequeue(out var tag) || !tag.IsSupported)
            {
                return "";
            }
            if (tag.Open)
            {
                _openTags.Push(tag);
                return tag.ToString();
            }
            return _openTags.TryPeek(out var innermost) && innermost.Name == tag.Name ? _openTags.Pop().CloseTag : "";
        }
    }
}
