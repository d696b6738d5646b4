using Client.DataModel;
using Server.Common;

namespace Client.Scenes.Home.Option;

/// <summary>
/// Shows the name of the account's title on a label, and again in the first frame after the title changes. It runs
/// in the engine's frame, so it keeps up while another screen lies on top. Disposing it ends the watch.
/// </summary>
public sealed class TitleWatch : Component, IDisposable
{
    private gv.UserData _account = null!;
    private Label _label = null!;
    private long _shownTitleId;

    public static TitleWatch Start(Node host, gv.UserData account, Label label)
    {
        var watch = host.Attach<TitleWatch>();
        (watch._account, watch._label) = (account, label);
        watch.Show();
        return watch;
    }

    public void Dispose() => Destroy();

    protected override void OnFrame()
    {
        if (_account.TitleId != _shownTitleId)
        {
            Show();
        }
    }

    private void Show()
    {
        _shownTitleId = _account.TitleId;
        _label.Text = GameData.GetItemName(ItemType.Title, _shownTitleId);
    }
}
