namespace Client.Look;

// Buttons. They play no sound of their own: each screen chooses its sounds.
public static partial class Kit
{
    /// <summary>The one bright button of a screen.</summary>
    public static Button PrimaryButton(string? textId = null) => PrimaryButton(textId, new Button());

    /// <summary>The bright button, dressed on a button of a kind of its own.</summary>
    public static TButton PrimaryButton<TButton>(string? textId, TButton control)
        where TButton : Button => CaptionedButton(control, Surfaces.PrimaryButton, textId, Theme.TextOnGold);

    public static Button Button(string? textId = null) =>
        CaptionedButton(new Button(), Surfaces.Button, textId, Theme.Text);

    /// <summary>A button for what cannot be undone.</summary>
    public static Button DangerButton(string? textId = null) =>
        CaptionedButton(new Button(), Surfaces.DangerButton, textId, Theme.Text);

    /// <summary>A tab. The chosen one shows <see cref="Surfaces.ChosenTab"/>.</summary>
    public static Button Tab(string? textId = null) =>
        CaptionedButton(new Button(), Surfaces.Tab, textId, DataModel.Defines.UIMainColor1).Tall(Theme.TouchSize);

    /// <summary>Dresses a tab as the chosen one, lit and never greyed, or as an ordinary one.</summary>
    public static void SetChosen(this Button tab, bool chosen)
    {
        tab.Image?.Sprite = chosen ? Surfaces.ChosenTab : Surfaces.Tab;
        tab.Label?.Color = chosen ? Theme.BrightGold : DataModel.Defines.UIMainColor1;
        tab.Node.Get<PressFeedback>()?.GreysOut = !chosen;
    }

    /// <summary>A round button with one of the <see cref="Icons"/>.</summary>
    public static Button IconButton(Sprite icon, float size = Theme.TouchSize) =>
        PictureButton(Surfaces.RoundButton)
            .Named(icon.Name)
            .Size(size)
            .Showing(Icon(icon, size * 0.58f).Tinted(Theme.BrightGold));

    /// <summary>A button whose face is a stretched sprite.</summary>
    public static Button PictureButton(Sprite? picture) => PictureButton(new Button(), picture);

    /// <summary>A button with an empty face, to be filled through <see cref="Showing"/>.</summary>
    public static Button BareButton() => BareButton(new Button());

    private static TButton PictureButton<TButton>(TButton control, Sprite? picture)
        where TButton : Button
    {
        var button = BareButton(control).Size(Theme.ButtonWidth, Theme.ButtonHeight);
        button.Image = Picture(picture).Fill();
        button.Showing(button.Image);
        return button;
    }

    private static TButton BareButton<TButton>(TButton control)
        where TButton : Button
    {
        var face = Group("Face").Fill();
        control.Face = face;
        var button = Group("Button").Attach(control);
        button.Add(face).With(new PressFeedback(button, face));
        return button;
    }

    /// <summary>Puts parts on the button's face, where they sink with it.</summary>
    public static Button Showing(this Button button, params IEnumerable<IPart> parts) =>
        button.Set(button => (button.Face ?? button.Rect).Add(parts));

    public static Button Sends(this Button button, Action handler) => button.Set(button => button.Clicked += handler);

    public static Button Sends<T>(this Button button, Action<T> handler, T argument) =>
        button.Sends(() => handler(argument));

    /// <summary>Greys the button out, and has it ignore clicks.</summary>
    public static Button Disabled(this Button button) => button.Set(button => button.Interactable = false);

    /// <summary>Dresses a captioned button as the bright one of its screen, or as an ordinary one.</summary>
    public static void SetPrimary(this Button button, bool primary)
    {
        button.Image?.Sprite = primary ? Surfaces.PrimaryButton : Surfaces.Button;
        button.Label?.Color = primary ? Theme.TextOnGold : Theme.Text;
    }

    private static TButton CaptionedButton<TButton>(TButton control, Sprite surface, string? textId, Color textColor)
        where TButton : Button
    {
        var button = PictureButton(control, surface).Named(textId ?? "Button");
        button.Label = CreateLabel("Label", textId, Theme.ButtonStyle, null).Tinted(textColor).Fill(x: 14);
        button.Showing(button.Label);
        return button;
    }
}
