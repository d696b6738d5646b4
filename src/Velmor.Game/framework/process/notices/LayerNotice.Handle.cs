using System.Globalization;
using Client.DataModel;

namespace Kavo.Process;

public sealed partial class LayerNotice
{
    /// <summary>The id of no button.</summary>
    public const int NoId = -1;

    /// <summary>One dialog. Its caller polls <see cref="Closed"/>, or reacts in <see cref="OnSelected"/>.</summary>
    public sealed class Handle(
        string caption,
        string description,
        ButtonSetting[] buttons,
        Action<Result>? onSelected = null
    )
    {
        public Handle(string caption, string description, string?[] labels, Action<Result>? onSelected = null)
            : this(caption, description, ToSettings(labels, areTextIds: false), onSelected) { }

        public Handle(DialogPresetRecord preset, Action<Result>? onSelected = null)
            : this(
                TextOf(preset, preset.Caption),
                TextOf(preset, preset.Description),
                ToSettings(preset.Buttons, preset.UseTextId),
                onSelected
            ) => BackId = preset.BackId;

        public Handle(DialogPresetRecord preset, object?[] argv, Action<Result>? onSelected = null)
            : this(preset, onSelected)
        {
            Caption = string.Format(CultureInfo.InvariantCulture, Caption, argv);
            Description = string.Format(CultureInfo.InvariantCulture, Description, argv);
        }

        public string Caption { get; set; } = caption;
        public string Description { get; set; } = description;
        public ButtonSetting[] Buttons { get; set; } = buttons;

        /// <summary>Called at the press, in place of the usual sound.</summary>
        public Action<Result>? OnSelected { get; set; } = onSelected;

        /// <summary>On screen and taking presses.</summary>
        public bool Focused { get; private set; }

        /// <summary>A modal dialog stops the layers below it.</summary>
        public bool IsModal { get; private set; } = true;

        public int CancelId { get; set; } = NoId;

        /// <summary>The button that the back key presses.</summary>
        public int BackId { get; set; } = NoId;

        public Result? CloseReason { get; internal set; }

        /// <summary>The dialog has left the screen.</summary>
        public bool Closed { get; private set; }

        public bool IsModeless => !IsModal;

        public int ButtonCount => Buttons.Length;

        /// <summary>The pressed button, once the dialog has closed.</summary>
        public int CloseReasonId => Closed && CloseReason is not null ? CloseReason.Id : NoId;

        /// <summary>The button that is shown bright: the last that is not the way back, or the only one.</summary>
        internal int SuggestedId => Math.Max(0, Array.FindLastIndex(Buttons, button => button.Id != BackId));

        public void SetFocus(bool focus = true) => Focused = focus;

        public void SetModal() => IsModal = true;

        public void SetModeless() => IsModal = false;

        /// <summary>Presses a button, as a tap does.</summary>
        public void DoSelect(int id)
        {
            if (Focused)
            {
                Buttons.ElementAtOrDefault(id)?.Node?.Invoke();
            }
        }

        public void DoCancel() => DoSelect(CancelId);

        public void DoBack() => DoSelect(BackId);

        internal void Close() => (Closed, Focused) = (true, false);

        private static string TextOf(DialogPresetRecord preset, string text) =>
            preset.UseTextId && text.Length > 0 ? GameData.GetLocalizedText(text) : text;

        private static ButtonSetting[] ToSettings(string?[] labels, bool areTextIds) =>
            [
                .. labels
                    .TakeWhile(label => !string.IsNullOrEmpty(label))
                    .Select((label, id) => new ButtonSetting(id, label!, areTextIds ? label! : "")),
            ];
    }
}
