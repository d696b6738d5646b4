using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>What a monster's template says about its cut-in.</summary>
public sealed class MonsterSettings : Component
{
    public Vector2 CenterOfCutIn { get; init; }
    public float ScaleOfCutIn { get; init; } = 1;
    public bool HasInvokeEffect { get; set; }
    public ParticleEmitter[] Particles { get; init; } = [];

    /// <summary>A rig's template with its settings: a legend has a cut-in of its own, in a shower of its element's light.</summary>
    public static Template AddedTo(Template rig)
    {
        var legend = GameData.UnitTable?.Records.FirstOrDefault(card =>
            card.Rarity == (long)UnitRarity.Legend && GameData.UnitIdToRigAssetName(card.Id, 0) == rig.Name
        );
        return legend is null
            ? rig
            : new Template(rig.Name, () => Glorify(rig.Instantiate(), (UnitElement)legend.Attribute));
    }

    private static Node Glorify(Node monster, UnitElement element)
    {
        var shower = Sparks.Stream(Defines.ElementColors[element], ParticleLook.Star, speed: 3).Hidden();
        return monster.Add(shower).With(new MonsterSettings { HasInvokeEffect = true, Particles = [shower] });
    }
}
