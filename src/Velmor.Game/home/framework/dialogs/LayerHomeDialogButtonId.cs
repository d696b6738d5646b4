namespace Client.Scenes.Home;

/// <summary>The result of a dialog: the position of the button that closed it.</summary>
public enum LayerHomeDialogButtonId
{
    None,
    Button1,
    Button2,
    Button3,

    /// <summary>No button: the back key has closed the dialog without a choice.</summary>
    Button4,
}

/// <summary>A scene model that can host dialogs. A dialog's result stays in it until the next one opens.</summary>
public interface IDialogHost
{
    LayerHomeDialogButtonId ResultDialogButtonId { get; set; }
}
