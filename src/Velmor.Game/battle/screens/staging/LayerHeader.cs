/*
 * Keeps the battle header in step with the model. Register hands the model to the context, which
 * passes it to both players; each frame OnTickFrame then copies the turn, lives, card counts and
 * order mark from the model into the scene, and plays a clip when the side going first changes.
 * The context's parts are filled by the layout's Build, which must have run before a model is set
 * or a frame is ticked.
 */
using Client.DataModel;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

/// <summary>The top of the battle screen: the turn, and each side's face, name, lives and numbers of cards.</summary>
public sealed partial class LayerHeader : StagingLayer
{
    /// <summary>
    /// The layout gives this name to the clip of EvokerDamage, so code that plays the damage should
    /// ask for it by this constant.
    /// </summary>
    public const string DamageClip = "main";

    /// <summary>
    /// Indexed by side, as is the array below; the layout names its clips from the same entries.
    /// </summary>
    private static readonly string[] SetStates = ["set_p1", "set_p2"];
    private static readonly string[] ResetStates = ["reset_p1", "reset_p2"];

    public Context LayerContext { get; } = new();

    /// <summary>The side last shown as going first; -1 for none.</summary>
    public int PreemptiveIndex { get; private set; } = -1;

    public override void Initialize(object?[]? argv = null)
    {
        base.Initialize(argv);
        Node.SetActive(true);
        Fsm.Push(StateStay_);
    }

    /// <summary>
    /// Needs a registered model, since both the context's Tick and ShowPreemptive read it without a
    /// check.
    /// </summary>
    public override void OnTickFrame()
    {
        LayerContext.Tick();
        ShowPreemptive();
        base.OnTickFrame();
    }

    public UIHeartBreak FireHeartBreak(int playerIndex, int lifeIndex) =>
        LayerContext.FireHeartBreak(playerIndex, lifeIndex);

    public void SetOrderInLayer(int order) => LayerContext.MainCanvas.SortOrder = order;

    /// <summary>
    /// Publishes the layer on the model and passes the model down, which also writes the players'
    /// names.
    /// </summary>
    protected override void Register()
    {
        Model.HeaderLayer = this;
        LayerContext.SetModel(Model);
    }

    /// <summary>
    /// Undoes Register. The context then has no model, so its Tick must not run again before the
    /// next Register.
    /// </summary>
    protected override void Unregister()
    {
        Model.HeaderLayer = null;
        LayerContext.SetModel(null);
    }

    /// <summary>
    /// Compares the model's index with the one last shown, so a clip starts once per change and not
    /// on each frame. Going from -1 to 0 plays "set_p1"; going back from 0 to -1 plays "reset_p1".
    /// </summary>
    private void ShowPreemptive()
    {
        var previous = PreemptiveIndex;
        PreemptiveIndex = Model.PreemptiveIndex;
        if (previous == PreemptiveIndex)
        {
            return;
        }

        // An index outside the array gives null here instead of throwing, and then nothing is
        // played.
        var state =
            previous < 0 ? SetStates.ElementAtOrDefault(PreemptiveIndex) : ResetStates.ElementAtOrDefault(previous);
        if (state is not null)
        {
            LayerContext.MainAnimator.Play(state);
        }
    }

    /// <summary>The parts of the layer's scene.</summary>
    public sealed class Context
    {
        public ModelBattle? Model { get; private set; }
        public Canvas MainCanvas { get; set; } = null!;
        public GuiNumber TurnNumber { get; set; } = null!;
        public SimpleAnimator MainAnimator { get; set; } = null!;
        public LegacyAnimator EvokerDamage { get; set; } = null!;
        public UIHeartBreak HeartBreak { get; set; } = null!;
        /// <summary>
        /// Ordered by player index and empty until the layout's Build has run; Player1 and Player2
        /// throw before that.
        /// </summary>
        public Player[] Players { get; set; } = [];

        public Player Player1 => Players[0];
        public Player Player2 => Players[1];

        public void SetModel(ModelBattle? model)
        {
            Model = model;
            Array.ForEach(Players, player => player.SetModel(model));
        }

        public void Tick()
        {
            TurnNumber.Value = Model!.TurnCount;
            Array.ForEach(Players, static player => player.Tick());
        }

        /// <summary>
        /// Both sides share one effect, which is returned to the caller. The life index is clamped
        /// to the hearts that exist: with two hearts, 5 fires on heart 1 and -1 on heart 0. The
        /// player index is not clamped and must be 0 or 1.
        /// </summary>
        public UIHeartBreak FireHeartBreak(int playerIndex, int lifeIndex)
        {
            var lives = Players[playerIndex].LifeImages;
            HeartBreak.Fire(lives[Math.Clamp(lifeIndex, 0, lives.Length - 1)].Node);
            return HeartBreak;
        }
    }

    /// <summary>One side of the header.</summary>
    public sealed class Player(int playerIndex)
    {
        private const int LongestName = 10;

        public Label NameLabel { get; set; } = null!;
        public Image[] LifeImages { get; set; } = [];

        /// <summary>The row of lives, with the hollows of the lost ones.</summary>
        public Node LifeRow { get; set; } = null!;

        /// <summary>
        /// An 88 by 88 group that the layout leaves empty, as the place for the side's face.
        /// </summary>
        public Rect FaceTransform { get; set; } = null!;
        public Image OrderImage { get; set; } = null!;
        public GuiNumber DropNumber { get; set; } = null!;
        public GuiNumber LibraryNumber { get; set; } = null!;
        public GuiNumber HandNumber { get; set; } = null!;

        /// <summary>Tells a developer that the two devices' generators have drifted apart.</summary>
        public Image ErrorIcon { get; set; } = null!;

        public ModelBattle? Model { get; private set; }
        public PlayerData? PlayerData { get; private set; }

        /// <summary>
        /// Null clears both the model and the player's data, after which Tick does nothing. The
        /// label is written only here, so a name that changes later is not picked up until the
        /// model is set again.
        /// </summary>
        public void SetModel(ModelBattle? model)
        {
            (Model, PlayerData) = (model, model?.PlayerData[playerIndex]);
            if (PlayerData?.Settings is { } settings)
            {
                // A side whose settings mark it as a unit shows no name. Other names go through
                // the shortening with a limit of 10, and a missing name counts as empty.
                NameLabel.Text = settings.IsUnit ? "" : GameData.OmittedString(settings.Name ?? "", LongestName);
            }
        }

        public void Tick()
        {
            if (Model is null || PlayerData is not { } side)
            {
                return;
            }

            // A raid battle shows no lives, so the whole row goes, sockets included.
            LifeRow.SetActive(!Model.IsRaidBattle);
            for (var i = 0; i < LifeImages.Length; i++)
            {
                // With a life of 1, heart 0 is lit and heart 1 is out; at 0 both are out and only
                // the sockets remain.
                LifeImages[i].Enabled = i < side.Life && !Model.IsRaidBattle;
            }

            OrderImage.Node.SetActive(side.IsPreemptiveAttack);
            (DropNumber.Value, LibraryNumber.Value, HandNumber.Value) = (
                side.DropCount,
                side.LibraryCount,
                side.HandCount
            );
            // In other builds the icon is left as the layout made it, hidden.
            if (DebugHelper.IsDebugBuild)
            {
                ErrorIcon.Node.SetActive(side.MtCount != side.EchoedMtCount);
            }
        }
    }
}
