/*
 * Builds the banner that shows one player and the chosen deck. Build makes the labels and arrows,
 * attaches the network view and the PlayerBanner component to the plate, and connects the arrows
 * to the component.
 */
using Kavo.Networking;

namespace Client.Scenes.Matchmaker;

// A plate with the player's name over the deck's, between the arrows that change the deck.
public sealed partial class PlayerBanner
{
    private const float Height = 150;
    private const float ArrowInset = 20;
    private const float TextInset = 100;

    /// <summary>The template that the scene instantiates for each player of the room.</summary>
    public static Template Template() => new(TemplateName, Build);

    private static Image Build()
    {
        // In the plate's height of 150 the insets give three bands: name 14 to 60, side 62 to 88,
        // deck 90 to 132.
        var name = Kit.Heading().Fill(left: TextInset, right: TextInset, top: 14, bottom: 90);
        var side = Kit.Caption().Fill(left: TextInset, right: TextInset, top: 62, bottom: 62);
        var deck = Kit.Strong().Tinted(Theme.BrightGold).Fill(left: TextInset, right: TextInset, top: 90, bottom: 18);
        var left = Kit.IconButton(Icons.Back).Named(nameof(ButtonL)).Left(ArrowInset).CenterY();
        var right = Kit.IconButton(Icons.Next).Named(nameof(ButtonR)).Right(ArrowInset).CenterY();
        // The width is 0 here because the backstage stretches the banner between its edges when it
        // seats it.
        var root = Kit.Plate(0, Height).Named(TemplateName).CenterY().Add(name, side, deck, left, right);
        // PlayerBanner.OnCreate looks for this view on its node, so it is attached first.
        root.Node.Attach<NetworkView>();
        var banner = root.Node.Attach(
            new PlayerBanner
            {
                NameLabel = name,
                SideLabel = side,
                StatusLabel = deck,
                ButtonL = left,
                ButtonR = right,
            }
        );
        left.Sends(banner.OnButtonClicked, -1);
        right.Sends(banner.OnButtonClicked, 1);
        return root;
    }
}
