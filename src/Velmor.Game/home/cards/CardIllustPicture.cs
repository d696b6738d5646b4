using Kavo.UI;

namespace Client.Scenes.Home.Card;

/// <summary>
/// A card's illustration in a raw picture, from the home's cache of illustrations: asked for while it is missing, and
/// shown as soon as it has come. It lives on the picture's frame, so that it still looks while the picture is hidden.
/// </summary>
public sealed class CardIllustPicture : Component
{
    public required RawImage Picture { get; init; }

    /// <summary>The card shown; 0 for none.</summary>
    public long CardId { get; private set; }

    /// <summary>The picture, hidden until it has an illustration, with what fetches it on <paramref name="frame"/>.</summary>
    public static CardIllustPicture On(Rect frame, RawImage picture)
    {
        picture.Node.SetActive(false);
        return frame.Attach(new CardIllustPicture { Picture = picture });
    }

    public void Show(long cardId)
    {
        CardId = cardId;
        Picture.Texture = null;
        Picture.Node.SetActive(false);
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    protected override void OnDestroy()
    {
        Picture.Texture = null;
        base.OnDestroy();
    }

    /// <summary>Follows the cache, which may drop an illustration that has not been asked for in a while.</summary>
    private void Refresh()
    {
        if (CardId == 0 || ModelHome.Instance is not { } model)
        {
            return;
        }
        var texture = model.GetCardIllust(CardId);
        if (texture is null)
        {
            model.HomeStateDelegates.SequentialLoadCardIllust(CardId);
        }
        if (Picture.Texture != texture)
        {
            Picture.Texture = texture;
            Picture.Node.SetActive(texture is not null);
        }
    }
}
