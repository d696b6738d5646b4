/*
 * Marks one place of the field with a halo that loops one of three pulses. Create builds the halo,
 * a hidden warning heading and one clip for each mode, and SetModel then hands over the battle and
 * its P1Data. From there OnFrame asks that data for the mode of the place and plays the clip with
 * the same index.
 */
using Client.DataModel;
using Kavo.Process;

namespace Client.Scenes.Battle;

/// <summary>The highlight of a field place, which tells whether the card in the player's fingers may go there.</summary>
public sealed class UIArea : Component, IModelReceptor<ModelBattle>
{
    /// <summary>The clips, by place mode.</summary>
    public static IReadOnlyList<string> AnimationNames { get; } = ["placable", "inactive", "burst"];

    public BattleFieldPlace Place { get; set; } = BattleFieldPlace.None;
    public ClipPlayer? Animation { get; set; }
    public ModelBattle? Model { get; private set; }
    public PlayerData? PData { get; private set; }

    public static UIArea Create(BattleFieldPlace place)
    {
        var halo = Kit.Halo(Theme.Own);
        var warning = Kit.Heading("STAGING_BURST", 24).Wide(120).Bottom(10).Tinted(Theme.Warning).Outlined().Hidden();
        var root = Kit.Group($"Area{place}").Size(132, 172).Add(halo, warning);
        var player = root.Attach<ClipPlayer>()
            .Add(
                Pulse(0, Theme.Own.Lighter(0.3f), strength: 1, warns: false),
                Pulse(1, Theme.Own, strength: 0, warns: false),
                Pulse(2, Theme.Opponent, strength: 0.8, warns: true)
            );
        return root.Attach(new UIArea { Place = place, Animation = player });

        // The mode is the index into AnimationNames, so it must match the number that GetPlaceMode
        // yields. Strength falls to 40% and comes back, so that the loop closes without a jump:
        // 0.8 goes to 0.32 at 0.6 s and is 0.8 again at 1.2 s. Each clip also sets whether the
        // warning is active, which undoes what the clip before it left.
        ClipBuilder Pulse(int mode, Color color, double strength, bool warns) =>
            Clip.Named(AnimationNames[mode])
                .On(halo)
                .Tint((0, color))
                .Alpha((0, strength), (0.6, strength * 0.4), (1.2, strength))
                .On(warning)
                .Active((0, warns))
                .Loop();
    }

    public void SetModel(ModelBattle? model) => (Model, PData) = (model, model?.P1Data);

    protected override void OnFrame()
    {
        // Without player data the place counts as mode 0. With no card layer the dragged card is
        // passed as null.
        var mode = PData is null ? 0 : (int)PData.GetPlaceMode(Place, Model?.CardSetLayer?.DraggingCard);
        Animation?.Play(AnimationNames[mode]);
    }
}
