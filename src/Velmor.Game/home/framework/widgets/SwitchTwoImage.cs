namespace Client.Scenes.Home;

/// <summary>An image that shows one of two sprites.</summary>
public sealed class SwitchTwoImage(Sprite enabledSprite, Sprite disabledSprite) : Component
{
    /// <summary>Which sprite is shown. Only <see cref="SetToggle"/> changes the picture with it.</summary>
    public new bool Enabled { get; set; } = true;

    public Image? Image
    {
        get => field ??= Node.Get<Image>();
        set;
    }

    public static SwitchTwoImage Create(Sprite enabledSprite, Sprite disabledSprite) =>
        Kit.Picture(enabledSprite).Node.Attach(new SwitchTwoImage(enabledSprite, disabledSprite));

    /// <summary>Switches a button's own picture.</summary>
    public static SwitchTwoImage On(Button button, Sprite enabledSprite, Sprite disabledSprite) =>
        button.Image!.Node.Attach(new SwitchTwoImage(enabledSprite, disabledSprite));

    public void SetToggle(bool isEnabled)
    {
        if (Image is not null && isEnabled != Enabled)
        {
            Enabled = isEnabled;
            ShowSprite();
        }
    }

    public void SetNativeSize() => Image?.SetNativeSize();

    protected override void OnCreate() => ShowSprite();

    private void ShowSprite() => Image?.Sprite = Enabled ? enabledSprite : disabledSprite;
}
