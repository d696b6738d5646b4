namespace Client.Scenes.Home;

/// <summary>The buttons of the present box and its tabs, which share one pending click.</summary>
public enum LayerHomePresentButtonId
{
    None = 0,
    OnceReceive = 1,
    BulkReceive = 2,
    ReceiveDate = 3,
    ReceiveWindow = 4,
    HistoryWindow = 5,
    Close = 6,
}

/// <summary>The tab that the present box shows next.</summary>
public enum PresentChildLayer
{
    History = 0,
    Receive = 1,
    Close = 2,
}
