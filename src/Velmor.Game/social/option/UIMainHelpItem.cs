namespace Client.Scenes.Home.Option;

/// <summary>A topic of the help list: a button with the topic's name.</summary>
public sealed class UIMainHelpItem : Widget
{
    public const float RowHeight = 88;

    /// <summary>Keeps the row's sides off the list's scrollbar.</summary>
    private const float SideInset = 6;

    public Button HelpButton { get; private set; } = null!;
    public Label ButtonLabel { get; private set; } = null!;

    /// <summary>The row's place from 0; the topic's number is one more.</summary>
    public int DataIndex { get; private set; }

    public static UIMainHelpItem Create()
    {
        var row = Kit.Group("UIMainHelpItem").Tall(RowHeight).Attach<UIMainHelpItem>();
        row.HelpButton = Kit.Button().Named("HelpItem").Fill(x: SideInset, y: 4);
        row.ButtonLabel = row.HelpButton.Label!;
        row.HelpButton.Add(Kit.Icon(Icons.Next, 30).Tinted(Theme.Gold).Right(22));
        return row.Add(row.HelpButton);
    }

    public void Initialize(Action action) => HelpButton.Clicked += action;

    public void SetInfo(int dataIndex)
    {
        DataIndex = dataIndex;
        ButtonLabel.Text = Client.DataModel.GameData.GetLocalizedText(HelpTexts.TitleId(dataIndex + 1));
    }
}
