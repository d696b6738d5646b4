/*
 * Puts a copy of a card into its owner's library at LibraryIndex; it draws nothing itself. The
 * pop-up shows even when no copy can be made, while the log row is written only once the copy is
 * in.
 */
namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Puts a copy of a card on top of its owner's library, for the draw that follows.</summary>
    public sealed class CopyToHandsCommand : CommandBase
    {
        private const int MaxLibrarySize = 100;
        private const string AddedText = "カードを追加";

        public CopyToHandsCommand(ModelBattle model, Card card)
            : base(model) => (Source, PData) = (card, card.Player);

        public PlayerData PData { get; }

        public override string Text => $"{Source!.Name}を手札に追加する.";

        protected override void Apply()
        {
            FirePopUp(PData, AddedText, CardGainColor);
            var library = PData.LibraryCards;
            var item = new SharedData.DeckItem(Source!.DeckItem) { UniqueId = "" };
            // With 99 cards a copy can still be made and gets 100 as its number here; with 100
            // none is tried.
            if (library.Count >= MaxLibrarySize || PData.GenerateCard(item, library.Count + 1) is not { } copy)
            {
                return;
            }

            library.Insert(PData.LibraryIndex, copy);
            PData.CollectCards();
            PData.Reorder();
            Record(PData, AddedText);
        }
    }
}
