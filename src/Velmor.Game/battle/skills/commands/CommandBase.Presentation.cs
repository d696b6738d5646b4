/*
 * Gives the commands of the tree their shared means of showing what happens: effects, cues,
 * pop-ups and log rows. Overloads for a card, a monster or a player look up the figure's node and
 * end in the overload that takes a Node, so a null anywhere along the way ends the call quietly.
 * Announce pairs a pop-up with a log row of the same text, and FireSoundAndEffect pairs a cue with
 * an effect of the same name. The Fire methods do not wait for what they start, so a command that
 * wants a pause yields BasicWait itself.
 */
using System.Collections;
using Client.Effect;
using Kavo.Foundation;
using Kavo.Media.Cues;
using Kavo.Process;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    // Sounds, effects, pop-ups and log rows. What has no card, monster or template to show is silently left out.
    public partial class CommandBase
    {
        public const string NoEffectText = "スキル不発";
        public const float BasicWaitSeconds = 0.25f;

        /// <summary>
        /// Used with FormattedElementString, which gives an empty string for an element without a
        /// name, so empty brackets are never shown.
        /// </summary>
        protected const string ElementTag = "【{0}】";

        private const string PopUpTemplate = "FieldPopUp";

        /// <summary>Brings an effect out in front of the figure that it plays on.</summary>
        private static readonly Vector3 EffectOffset = new(0, 0, -0.2f);

        protected static Color BuffColor { get; } = UIHelper.BlendColor(33, 174, 244);
        protected static Color GuardColor { get; } = UIHelper.BlendColor(214, 150, 0);
        protected static Color CardGainColor { get; } = UIHelper.BlendColor(241, 91, 54);
        protected static Color BlueColor { get; } = UIHelper.BlendColor(24, 129, 241);
        protected static Color RedColor { get; } = UIHelper.BlendColor(237, 31, 118);

        /// <summary>
        /// Holds nothing up by itself: the steps of a command have to yield the result.
        /// </summary>
        public static IEnumerator BasicWait() => SharedCoroutines.WaitForSeconds(BasicWaitSeconds);

        public Node? FireEffect(Card? card, string name) => FireEffect(card?.Substance?.Node, name);

        public Node? FireEffect(PlayerData? pData, string name) => FireEffect(pData?.EvokerSkin?.Node, name);

        /// <summary>
        /// Reads the rotation and position once, at the call, and nothing here ties the effect to
        /// the locator afterwards. The scale is one, whatever the scale of the locator.
        /// </summary>
        public Node? FireEffect(Node? locator, string name) =>
            locator is null ? null : PlayEffect(name, Vector3.One, locator.LocalEuler, locator.Position + EffectOffset);

        public void FirePopUp(Card? card, string text, Color outlineColor) =>
            FirePopUp(card?.Substance, text, outlineColor);

        public void FirePopUp(Monster? monster, string text, Color outlineColor) =>
            FirePopUp(monster?.Node, text, outlineColor);

        public void FirePopUp(PlayerData? pData, string text, Color outlineColor) =>
            FirePopUp(pData?.EvokerSkin?.Node, text, outlineColor);

        public void FirePopUp(Node? locator, string text, Color outlineColor)
        {
            // The locator is tested first, so that no object is made from the template when there
            // is no figure to put it on.
            if (locator is null || Model.NewObjectAsComponent<UIFieldPopUp>(PopUpTemplate) is not { } popUp)
            {
                return;
            }

            // Setup comes before SetActive, so that text and colour are in place by the time the
            // pop-up is switched on.
            popUp.Setup(Model, locator, text, outlineColor);
            popUp.Node.SetActive(true);
            // FieldContext has to be set by now. Unlike a missing locator or template, its absence
            // is not passed over.
            GameHelper.SetParentAndResetSRT(Model.FieldContext!.PopUpRoot, popUp.Node);
        }

        /// <summary>
        /// The pop-up and the effect can sit on different nodes, and either node may be null. The
        /// cue plays in any case, and nothing is logged.
        /// </summary>
        public void FireEffectAndPopUp(
            Node? popUpTransform,
            string effectName,
            Node? effectTransform,
            string popUpText,
            Color outlineColor
        )
        {
            PlayCue(effectName);
            FireEffect(effectTransform, effectName);
            FirePopUp(popUpTransform, popUpText, outlineColor);
        }

        public void FireNoEffect(Card? card) => Announce(card, NoEffectText, Color.Black);

        /// <summary>
        /// For an element without a name the tag drops out and the text is just 耐性.
        /// </summary>
        public void FireInvalidateEffect(Card? card, int element) =>
            Announce(card, FormattedElementString(element, ElementTag) + "耐性", GuardColor);

        public void FireInvalidateDamage(Card? card, int element) =>
            Announce(card, DamageResistanceText(element), GuardColor);

        public void FireInvalidateVanish(Card? card, int element) =>
            Announce(card, FormattedElementString(element, ElementTag) + "強制送還耐性", GuardColor);

        /// <summary>
        /// The pop-up appears when the routine is run, not when this method is called, and the
        /// routine asks for no frame of its own. ModifyAndShow yields one for each field place,
        /// also for an empty one.
        /// </summary>
        public IEnumerator PopUpCoroutine(Card? card, string text, Color color)
        {
            FirePopUp(card, text, color);
            yield break;
        }

        public void Record(Card? card, string description)
        {
            // An empty field place may be passed in as null. Neither that nor a battle without a
            // LogManager is an error; the row is just not written.
            if (card is not null)
            {
                Model.LogManager?.AddRecord(card, description);
            }
        }

        public void Record(PlayerData? pData, string description)
        {
            if (pData is not null)
            {
                Model.LogManager?.AddRecord(pData, description);
            }
        }

        protected static string DamageResistanceText(int element) =>
            FormattedElementString(element, ElementTag) + "ダメージ耐性";

        /// <summary>
        /// An index outside the array, such as -1, gives null and falls back to entry 0, so the
        /// array must have at least one entry.
        /// </summary>
        protected static Color ElementColor(int element) =>
            (ElementDataArray.ElementAtOrDefault(element) ?? ElementDataArray[0]).Color;

        protected static Color StateColor(int state) =>
            (StateDataArray.ElementAtOrDefault(state) ?? StateDataArray[0]).Color;

        protected static void PlayCue(string name) => SoundManager.Play(CueSheets.Battle, name);

        /// <summary>Calls back once a frame with a progress that rises at a rate per second, the last time with 1.</summary>
        protected static IEnumerable Animate(float rate, Action<float> pose)
        {
            // The rate must be above zero, or the timer never reaches 1 and the loop never ends.
            for (var timer = 0f; timer < 1; )
            {
                // At a rate of 4 and frames of 0.1 seconds, pose gets 0.4, 0.8 and then 1, clamped
                // from 1.2. It never gets the starting 0, so a caller that needs that pose has to
                // set it first.
                timer = Maths.Clamp01(timer + Director.DeltaTime * rate);
                pose(timer);
                yield return null;
            }
        }

        /// <summary>Plays an effect on a card's monster, with the cue of the same name.</summary>
        protected void FireSoundAndEffect(Card card, string name)
        {
            PlayCue(name);
            FireEffect(card, name);
        }

        /// <summary>Says something over a card's monster and in the log.</summary>
        protected void Announce(Card? card, string text, Color outlineColor)
        {
            FirePopUp(card, text, outlineColor);
            Record(card, text);
        }

        /// <summary>Says something over a side's evoker and in the log.</summary>
        protected void Announce(PlayerData side, string text, Color outlineColor)
        {
            FirePopUp(side, text, outlineColor);
            Record(side, text);
        }

        /// <summary>Announces a protection, or that the card has it already.</summary>
        protected void ShowProtection(Card card, int element, bool isProtected, Action<Card, int> announce)
        {
            // The flag must tell how the card stood before the new protection was set. Read
            // afterwards, it would be true each time and the announcement would never come.
            if (isProtected)
            {
                FireNoEffect(card);
            }
            else
            {
                announce(card, element);
            }
        }

        /// <summary>
        /// Returns null when no effect can be made under the name, so callers have to test the
        /// result before they use the node.
        /// </summary>
        protected Node? PlayEffect(string name, Vector3 scale, Vector3 euler, Vector3 position)
        {
            if (Model.NewObjectAsComponent<EffectController>(name) is not { } effect)
            {
                return null;
            }

            effect.SetLayer(GameHelper.Layer3Name);
            effect.Node.SetActive(true);
            effect.Node.LocalScale = scale;
            effect.Node.LocalEuler = euler;
            effect.Node.Position = position;
            // The effect is deleted by its own callback when it has finished, so the returned node
            // may be used only until then.
            effect.Play(finished => Model.DelObject(finished.Node));
            return effect.Node;
        }
    }
}
