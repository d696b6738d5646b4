/*
 * Builds the card's root object and two short effects, the circle and the embers. BattleLayouts
 * registers all three under names; FireCircle fetches the circle by its name and plays its clip.
 */
using Client.Effect;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class Card
{
    public static IPart Create()
    {
        var root = CardFace.Outline(TemplateName);
        // The canvas and its group sit on the root beside the card, so that the sort order and
        // Alpha act on the card as a whole.
        return root.Attach(new Card { Canvas = root.Attach(Canvas.Inner()), CanvasGroup = root.Attach<CanvasGroup>() });
    }

    /// <summary>The magic circle that spreads from a card put on C.</summary>
    public static IPart CreateCircle()
    {
        var flash = Kit.Glow(Theme.BrightGold, 300);
        var circle = Kit.Light(Ornaments.Sigil, Theme.BrightGold, 260);
        var root = Kit.Group().Add(flash, circle);
        // The flash peaks at 0.08 and is gone by 0.45, while the circle grows from 0.4 to 1.2 of
        // its size and fades out by 0.65. The clip's name must stay the one that FireCircle passes
        // to Setup, or the circle would not find its animation.
        var animator = root.Attach<LegacyAnimator>()
            .Add(
                Clip.Named(CircleClip)
                    .On(flash)
                    .Alpha((0, 0), (0.08, 0.9), (0.45, 0))
                    .On(circle)
                    .Alpha((0, 0), (0.1, 1), (0.35, 0.9), (0.65, 0))
                    .Scale((0, 0.4), (0.65, 1.2, Ease.Out))
                    .Rotate((0, 0), (0.65, -90, Ease.Out))
            );
        return root.Attach(new TaskOneShot { Animator = animator });
    }

    /// <summary>The embers that a card leaves when it goes to the graveyard unplayed.</summary>
    public static IPart CreateVanishEffect()
    {
        var embers = new ParticleSettings
        {
            Duration = 0.25f,
            Burst = 14,
            Rate = 90,
            Shape = EmitterShape.Box,
            Extent = new(40, 70, 0),
            Speed = new(60, 220),
            Gravity = new(0, 320, 0),
            Drag = 2,
            Size = new(12, 34),
            Life = new(0.25f, 0.4f),
            Look = ParticleLook.Star,
            Colors = [Theme.BrightGold, Theme.Warning, Theme.Arcane],
        };
        var flare = new ParticleSettings
        {
            Burst = 1,
            Size = 260,
            Life = 0.35f,
            Sizes = [0.6f, 1],
            Colors = [Theme.BrightGold, Theme.Arcane],
        };

        // Order 4000 puts the effect over the vanishing card, which is drawn in the moving band
        // from 3000, but under held cards from 9000.
        var root = Kit.Group().With(Canvas.Inner(GameHelper.Layer4, BrowsingBand));
        // The emitters are collected into an array because they are used twice below. A lazy query
        // would run twice, and the controller would then hold other emitters than those in the
        // tree.
        ParticleEmitter[] emitters =
        [
            .. new[] { flare, embers }.Select(settings =>
                new Node().Attach(new ParticleEmitter(settings)).Placed(0, 27, 0)
            ),
        ];
        return root.Add(emitters)
            .Attach(
                new EffectController
                {
                    LayerName = "",
                    LifeTime = 0.6f,
                    PackageEffects = emitters,
                }
            );
    }
}
