using Client.DataModel;

namespace Client.Scenes.Home.Option;

/// <summary>A row of the music list: the music's name, a button to hear it and one to choose it.</summary>
public sealed class UIBgmChange : Widget
{
    public const float RowHeight = 112;

    // The name stands between the preview button and the choose button, a gap clear of each, and shrinks to fit.
    private const float NameLeft = 112;
    private const float NameRight = 204;

    public static Template Row { get; } = new("UIBgmChange", Create);

    public Button PlayBgmButton { get; private set; } = null!;
    public Button BgmSetButtonSwitchObjectColor { get; private set; } = null!;
    public Image PlayIcon { get; private set; } = null!;
    public Label ButtonLabel { get; private set; } = null!;
    public Label BgmNameLabel { get; private set; } = null!;

    /// <summary>The preview button's picture: [0] idle, [1] playing.</summary>
    public Sprite[] BgmPlaySpriteArray { get; private set; } = [];

    /// <summary>The choose button's face: [0] choosable, [1] chosen.</summary>
    public Sprite[] BgmSetSpriteArray { get; private set; } = [];

    public int DataIndex { get; private set; }
    public BgmConfigRecord? BgmConfigRecord { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsSetting { get; private set; }

    public void Initialize(Action play, Action set)
    {
        PlayBgmButton.Clicked += play;
        BgmSetButtonSwitchObjectColor.Clicked += set;
    }

    public void SetInfo(int dataIndex, BgmConfigRecord? data, bool isPlaying, bool isSetting)
    {
        (DataIndex, BgmConfigRecord) = (dataIndex, data);
        if (data is null)
        {
            return;
        }
        BgmNameLabel.Text = data.Name;
        SetBgmPlay(isPlaying);
        SetBgm(isSetting);
    }

    public void SetBgmPlay(bool isPlay)
    {
        IsPlaying = isPlay;
        PlayIcon.Sprite = BgmPlaySpriteArray[isPlay ? 1 : 0];
    }

    /// <summary>The chosen music's button is lit and idle; any other's can be pressed.</summary>
    public void SetBgm(bool isSet)
    {
        IsSetting = isSet;
        BgmSetButtonSwitchObjectColor.Interactable = !isSet;
        BgmSetButtonSwitchObjectColor.Image?.Sprite = BgmSetSpriteArray[isSet ? 1 : 0];
        ButtonLabel.Color = isSet ? DefineHome.UIMainColor2 : Theme.Text;
        ButtonLabel.Text = GameData.GetLocalizedText(isSet ? "OPTION_BUTTON_BGM_SETTING" : "OPTION_BUTTON_BGM_SET");
    }

    protected override void OnDestroy()
    {
        ModelHome.ClearGuiButton(PlayBgmButton);
        PlayIcon.Sprite = null;
        (BgmPlaySpriteArray, BgmSetSpriteArray) = ([], []);
    }

    private static UIBgmChange Create()
    {
        var row = Kit.Group("UIBgmChange").FillX().Tall(RowHeight).Attach<UIBgmChange>();
        row.BgmPlaySpriteArray = [Icons.Play, Icons.Pause];
        row.BgmSetSpriteArray = [Surfaces.Button, Surfaces.PrimaryButton];
        row.PlayIcon = Kit.Icon(Icons.Play, 40).Named("PlayIcon").Tinted(Theme.BrightGold);
        row.PlayBgmButton = Kit.PictureButton(Surfaces.RoundButton).Named("BgmPlay").Size(72).Showing(row.PlayIcon);
        row.BgmSetButtonSwitchObjectColor = Kit.Button("OPTION_BUTTON_BGM_SET")
            .Named("BgmChange")
            .Size(160, Theme.TouchSize);
        row.ButtonLabel = row.BgmSetButtonSwitchObjectColor.Label!;
        // The chosen music's button shows its state by its gold face and its word, not greyed as if broken.
        row.BgmSetButtonSwitchObjectColor.Node.Require<PressFeedback>().GreysOut = false;
        row.BgmNameLabel = Kit.Strong().Named("BgmName").AlignLeft().Fill(left: NameLeft, right: NameRight);
        return row.Add(
            Kit.Plate(0, 0).Fill(x: 4, y: 5),
            row.PlayBgmButton.Left(22),
            row.BgmNameLabel,
            row.BgmSetButtonSwitchObjectColor.Right(20)
        );
    }
}
