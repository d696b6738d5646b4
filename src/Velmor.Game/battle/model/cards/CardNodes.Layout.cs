/*
 * Builds the node tree of a card's face in code. Create makes the root, attaches the component to
 * it and hands it to Build, which sets the properties that the rest of the class reads and writes,
 * and then gives the root its animator. The move and drop clips start empty and get their curves
 * at run time, while the spin and the bobbing are complete here.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class CardNodes
{
    /// <summary>Each face builds its own material and clips, so it may change them.</summary>
    public static IPart Create()
    {
        var root = CardFace.Outline(TemplateName).Fill().Hittable();
        root.Pivot = CardFace.Pivot;
        var nodes = root.Attach<CardNodes>();
        nodes.Build(root);
        return nodes;
    }

    private void Build(Rect root)
    {
        // Both anchors of the locator lie on the root's pivot, so a position of zero in a clip is
        // the card's own origin.
        root.Add(
            Locator = new Rect(LocatorName) { AnchorMin = CardFace.Pivot, AnchorMax = CardFace.Pivot },
            CardFace.Shadow(),
            Rear = Kit.RawPicture(CardFace.Back).Named("Rear").Fill(),
            Illust = CardFace
                .Illust()
                .Fill()
                .Add(
                    CardFace.Shade(),
                    Name = CardFace.NameLabel(),
                    PowerNumber = CardFace.PowerNumber(),
                    Data = BuildData().Node,
                    AfIcon = CardFace.AfIcon(),
                    ElementIcon = CardFace.ElementIcon()
                ),
            Tone = Overlay("Tone"),
            Discard = Overlay("Discard")
                .Add(
                    DiscardSign = Kit.FadingGroup("Sign")
                        .At(0, 14)
                        .Add(Kit.Icon(Surfaces.RoundButton, 64), Kit.Icon(Icons.Refresh, 38).Tinted(Theme.BrightGold))
                )
        );

        // The clips find the locator by LocatorName, so the node above must carry that same name.
        Animator = root.Attach<LegacyAnimator>()
            .Add(
                Clip.Named(MoveClip),
                Clip.Named(DropClip),
                Clip.Named(InvokeSourceClip).On(LocatorName).RotateY((0, 0), (0.2, 360, Ease.Out)),
                Beckoning(OwnTargetClip, lift: 8),
                Beckoning(OpponentTargetClip, lift: -12)
            );
    }

    /// <summary>
    /// Build keeps only the panel's node, as Data; the two numbers are stored in their properties
    /// while the panel is put together.
    /// </summary>
    private Image BuildData() =>
        Kit.Picture(Surfaces.Rounded)
            .Named("Data")
            .Tinted(Theme.Ink.WithAlpha(0.8f))
            .Size(104, 58)
            .At(0, 10)
            .Add(
                BuffNumber = Kit.GlyphNumber(22)
                    .At(0, 13)
                    .Set(number =>
                    {
                        number.FormatEvent = Card.BuffFormatter;
                        number.SetColor(Defines.PowerIncreaseColor);
                    }),
                DamageNumber = Kit.GlyphNumber(22).At(0, -13).Set(number => number.SetColor(Theme.Warning))
            );

    /// <summary>
    /// Starts clear, and stays unseen until FadeOverlay raises its alpha.
    /// </summary>
    private static Image Overlay(string name) => Kit.Picture(Surfaces.Rounded).Named(name).Tinted(Color.Clear).Fill();

    /// <summary>A possible target bobs about its place.</summary>
    private static ClipBuilder Beckoning(string name, float lift) =>
        Clip.Named(name).On(LocatorName).X((0, 0)).Y((0, 0), (0.4, lift), (0.8, 0)).Loop();
}
