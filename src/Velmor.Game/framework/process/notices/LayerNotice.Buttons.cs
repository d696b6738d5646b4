using Client.DataModel;

namespace Kavo.Process;

public sealed partial class LayerNotice
{
    /// <summary>One button of a dialog. A text id, if it has one, takes the place of its text.</summary>
    public sealed class ButtonSetting(int id = NoId, string text = "", string textId = "")
    {
        public int Id => id;
        public string TextId => textId;
        public string Text { get; } = textId.Length > 0 ? GameData.GetLocalizedText(textId) : text;

        /// <summary>The widget that shows it, while it is on screen and unanswered.</summary>
        public ButtonNode? Node { get; set; }
    }

    /// <summary>One of the layer's three button widgets.</summary>
    public sealed class ButtonNode(Button button)
    {
        public Button Button => button;

        public Rect Body => button.Rect;

        public string Text
        {
            get => button.Label!.Text;
            set => button.Label!.SayWithEnglishBeside(value);
        }

        public void AddListener(Action callback) => button.Clicked += callback;

        public void RemoveAllListeners() => button.RemoveListeners();

        public void Invoke() => button.Click();
    }

    /// <summary>How a dialog ended.</summary>
    public sealed class Result
    {
        public Result(ButtonSetting? button)
        {
            Button = button;
            button?.Node = null;
        }

        public ButtonSetting? Button { get; }
        public bool Done => Button is not null;
        public int Id => Button?.Id ?? NoId;
        public string Text => Button?.Text ?? "";
        public string TextId => Button?.TextId ?? "";
    }
}
