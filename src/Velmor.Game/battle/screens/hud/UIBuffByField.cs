/*
 * Shows the signed power that waits at one place for one player. SetModel picks the player's data
 * by PlayerIndex, so the index has to be set before it, as Create does. OnFrame then reads the
 * buff of the place in each frame and hides the plate while it is zero.
 */
using Client.DataModel;
using Kavo.Process;
using Kavo.UI;

namespace Client.Scenes.Battle;

/// <summary>The power that awaits the next monster at one place of one side.</summary>
public sealed class UIBuffByField(Node body, GuiNumber buffNumber) : Component, IModelReceptor<ModelBattle>
{
    public BattleFieldPlace Place { get; set; } = BattleFieldPlace.None;
    public int PlayerIndex { get; set; }
    public Node Body => body;
    public GuiNumber BuffNumber => buffNumber;
    public ModelBattle? Model { get; private set; }
    public PlayerData? PData { get; private set; }

    public static UIBuffByField Create(int playerIndex, BattleFieldPlace place)
    {
        var number = Kit.GlyphNumber(24);
        (number.DefaultColor, number.FormatEvent) = (Defines.PowerIncreaseColor, GuiNumber.SignedFormatter);
        var body = Kit.Picture(Surfaces.GoldPlate).Fill().Add(number).Hidden();
        return Kit.Group("BuffByField")
            .Size(110, 36)
            .Add(body)
            .Attach(new UIBuffByField(body.Node, number) { PlayerIndex = playerIndex, Place = place });
    }

    public void SetModel(ModelBattle? model) => (Model, PData) = (model, model?.PlayerData[PlayerIndex]);

    protected override void OnFrame()
    {
        // With no value to read, the plate stays as it is, shown or hidden.
        if (PData?.GetFieldBuffAt(Place) is not { } buff)
        {
            return;
        }

        // Switches the body and not this component's own node, so the number and its plate vanish
        // together while the component stays where it is.
        Body.SetActive(buff != 0);
        if (buff != 0)
        {
            BuffNumber.Value = buff;
        }
    }
}
