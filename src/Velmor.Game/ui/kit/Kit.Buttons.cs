namespace Client.Look;

// Buttons. They play no sound of their own: each screen chooses its sounds.
public static partial class Kit
{
    /// <summary>The one bright button of a screen.</summary>
    public static Button PrimaryButton(string? textId = null) =>
        CaptionedButton(Surfaces.PrimaryButton, textId, Theme.TextOnGold);

    public static Button Button(string? textId = null) => CaptionedButton(Surfaces.Button, textId, Theme.Text);

    /// <summary>A button for what cannot be undone.</summary>
    public static Button DangerButton(string? textId = null) =>
        CaptionedButton(Surfaces.DangerButton, textId, Theme.Text);

    /// <summary>A tab. The chosen one shows <see cref="Surfaces.ChosenTab"/>.</summary>
    public static Button Tab(string? textId = null) =>
        CaptionedButton(Surfaces.Tab, textId, DataModel.Defines.UIMainColor1).Tall(Theme.TouchSize);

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
    public static Button PictureButton(Sprite? picture)
    {
        var button = BareButton().Size(Theme.ButtonWidth, Theme.ButtonHeight);
        button.Image = Picture(picture).Fill();
        return button.Showing(button.Image);
    }

    /// <summary>A button with an empty face, to be filled through <see cref="Showing"/>.</summary>
    public static Button BareButton()
    {
        var face = Group("Face").Fill();
        var button = Group("Button").Attach(new Button { Face = face });
        return button.Add(face).With(new PressFeedback(button, face));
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

    private static Button CaptionedButton(Sprite surface, string? textId, Color textColor)
    {
        var button = PictureButton(surface).Named(textId ?? "Button");
        button.Label = CreateLabel("Label", textId, Theme.ButtonStyle, null).Tinted(textColor).Fill(x: 14);
        return button.Showing(button.Label);
    }
}
