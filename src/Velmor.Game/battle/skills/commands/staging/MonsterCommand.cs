using System.Collections;
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>A command that stages the monster of a card.</summary>
    public abstract class MonsterCommand(ModelBattle model, Card card) : CommandBase(model)
    {
        protected const int MainTrack = 0;

        private const string IdleMotion = "idle";

        public Card Card => card;

        protected void PlayIdle() => Card.Substance?.SetAnimation(MainTrack, IdleMotion, true);

        protected IEnumerator LoadRig() => Model.BattleCoroutines.RigLoader(Card.RigAssetBundleName, Card.RigAssetName);

        /// <summary>A new monster for the card; null when its rig could not be loaded.</summary>
        protected Monster? CreateMonster(MonsterMode mode, int layer)
        {
            if (Model.NewObject(Card.RigAssetName) is not { } rig)
            {
                return null;
            }

            GameHelper.SetLayerToAllObjects(rig, layer);
            rig.Get<Renderer>()?.SortingLayer = GameHelper.Layer3;
            if (rig.Get<MonsterSettings>() is null)
            {
                // A rig that says nothing of itself has a cut-in if its card is a legend.
                rig.Attach(new MonsterSettings { HasInvokeEffect = Card.Rarity == UnitRarity.Legend });
            }

            var monster = rig.Attach<Monster>();
            monster.Setup(Model, Card, mode);
            return monster;
        }

        protected static void StandAt(Monster monster, Node anchor)
        {
            var scale = monster.Node.LocalScale;
            GameHelper.SetParentAndResetSRT(anchor, monster.Node);
            monster.Node.LocalScale = scale;
        }
    }
}
