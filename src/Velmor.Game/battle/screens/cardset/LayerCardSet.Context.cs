using Client.DataModel;
using Kavo.UI;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class LayerCardSet
{
    /// <summary>The pieces of the layer's scene.</summary>
    public sealed class Context
    {
        public Button FixButton { get; set; } = null!;
        public Button MenuButton { get; set; } = null!;
        public Button DataButton { get; set; } = null!;
        public CanvasGroup MainCanvasGroup { get; set; } = null!;
        public CanvasGroup CardCanvasGroup { get; set; } = null!;
        public Canvas MainCanvas { get; set; } = null!;
        public Canvas CardCanvas { get; set; } = null!;

        /// <summary>The places and the counters, which the mulligan does without.</summary>
        public Rect Board { get; set; } = null!;

        /// <summary>Dims all but the targets while an invoke target is chosen.</summary>
        public GuiMask CardSetMask { get; set; } = null!;

        public Rect CardSetBanner { get; set; } = null!;

        /// <summary>The anchors of each side's cards, by the side's index.</summary>
        public Locator[] CardLocators { get; set; } = [];

        /// <summary>Plays the face-down card of a burst that finds nothing.</summary>
        public LegacyAnimator ReverseCardAnimator { get; set; } = null!;
    }

    /// <summary>The anchors among which one side's cards move.</summary>
    public sealed class Locator
    {
        /// <summary>The parent of a card that flies freely.</summary>
        public required Rect Canvas { get; init; }

        /// <summary>Where cards out of play are parked.</summary>
        public required Rect Storage { get; init; }

        public required Rect Glow { get; init; }
        public required Rect Hand { get; init; }
        public required Rect Field { get; init; }
        public required Rect Topmost { get; init; }

        /// <summary>The places, by <see cref="BattleFieldPlace"/>.</summary>
        public required Rect[] Places { get; init; }

        public Rect L => Places[(int)BattleFieldPlace.L];
        public Rect R => Places[(int)BattleFieldPlace.R];
        public Rect C => Places[(int)BattleFieldPlace.C];
    }
}
