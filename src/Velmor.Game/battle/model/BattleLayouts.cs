/*
 * Registers, by name, the functions that build the battle scene and the objects used in it. The
 * functions are handed over and not called here. A name must match the one its users ask for,
 * which is why the circle is registered under the same constant that Card.FireCircle passes.
 */
using Kavo.Foundation;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The battle's scene, and the templates of its cards and evokers.</summary>
public static class BattleLayouts
{
    public const string Shadow = "BlobShadowProjector";
    public const string DefaultIcon = "PlayerDefaultIcon";

    public static void Register()
    {
        Layouts.Register(SceneNames.Battle, SceneBattle.Create);
        Layouts.Register("BattleCard", Card.Create);
        Layouts.Register("BattleCardNodes", CardNodes.Create);
        Layouts.Register(Card.CircleTemplateName, Card.CreateCircle);
        Layouts.Register(Card.VanishTemplateName, Card.CreateVanishEffect);
        // The lambda makes a new node at each call, so that no two shadows share one.
        Layouts.Register(Shadow, () => new Node().Attach(new BlobShadow { SortingLayer = GameHelper.Layer2 }));
        Layouts.Register(DefaultIcon, CreateDefaultIcon);
    }

    /// <summary>The face of a side that is a monster.</summary>
    private static IPart CreateDefaultIcon() =>
        Kit.Group()
            .Fill()
            .Add(
                Kit.Picture(Surfaces.Disc).Tinted(Theme.Opponent.Darker(0.7f)).Fill(),
                Kit.Picture(Ornaments.Sigil).Tinted(Theme.Opponent).Fill(),
                Kit.Picture(Ornaments.Sparkle).Tinted(Theme.BrightGold).Fill(x: 8, top: 8, bottom: 8)
            );
}
