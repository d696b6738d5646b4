namespace Client.Scenes.Battle;

/// <summary>What a monster's template says about its cut-in.</summary>
public sealed class MonsterSettings : Component
{
    public Vector2 CenterOfCutIn { get; init; }
    public float ScaleOfCutIn { get; init; } = 1;
    public bool HasInvokeEffect { get; set; }
    public ParticleEmitter[] Particles { get; init; } = [];
}
