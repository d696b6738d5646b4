/*
 * Shows which cards an arena season or a boss event boosts, and by how much. Initialize takes the
 * event id and type from its arguments, picks texts by type and writes the list into one label.
 * BoostedCards supplies the list: it looks the event up, takes its boost group id and keeps the
 * matching records of the group table. It is static and reads only GameData, so it can be asked
 * without an open dialog.
 */
using Client.DataModel;
using Kavo.Utility;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>Lists the cards boosted in an arena season or a boss event, one line per card with its boost.</summary>
public sealed partial class LayerHomeBoostCardDialog : LayerHomeDialog
{
    /// <summary>
    /// The text takes two arguments in this order: the card's name, then its boost.
    /// </summary>
    private const string LineTextId = "BATTLEPREPARATION_BOOST_CARD_RATE";

    public BoostCardType BoostCardType { get; private set; }

    public long EventId { get; private set; }

    /// <summary>The cards and their boosts, in table order.</summary>
    public static IReadOnlyList<(long MonsterId, int Ammount)> BoostedCards(BoostCardType type, long eventId) =>
        type switch
        {
            BoostCardType.Arena when GameData.SeasonTable?[eventId] is { } season =>
            [
                .. GameData
                    .BoostCardGroupTable!.Records.Where(record => record.BoostCardGroupId == season.BoostCardGroupId)
                    .Select(record => (record.MonsterId, (int)record.Ammount)),
            ],
            BoostCardType.Boss when GameData.BossEventTable?[eventId] is { } boss =>
            [
                .. GameData
                    .BossBoostCardGroupTable!.Records.Where(record =>
                        record.BoostCardGroupId == boss.BossBoostCardGroupId
                    )
                    .Select(record => (record.MonsterId, (int)record.Ammount)),
            ],
            _ => [],
        };

    /// <summary>The host's model, its UI camera, the event id and the <see cref="BoostCardType"/>.</summary>
    public override void Initialize(object?[]? argv = null)
    {
        // The base reads the same argument array, and this dialog adds index 2 for the event id
        // and index 3 for the type, so callers must keep that order.
        InitializeBase(argv);
        (EventId, BoostCardType) = (argv.Get<long>(2), argv.Get<BoostCardType>(3));
        SetButton(DialogButtons.Ok);
        BackKeyId = LayerHomeDialogButtonId.Button1;
        // Any type but Arena gets the boss texts, so Arena asks for
        // BATTLEPREPARATION_DIALOG_TITLE_BOOST_DETAIL and the rest for
        // BOSSPREPARATION_DIALOG_TITLE_BOOST_DETAIL.
        var prefix = BoostCardType == BoostCardType.Arena ? "BATTLEPREPARATION" : "BOSSPREPARATION";
        SetTexts(
            GameData.GetLocalizedText($"{prefix}_DIALOG_TITLE_BOOST_DETAIL"),
            GameData.GetLocalizedText($"{prefix}_DIALOG_BODY_BOOST_DETAIL")
        );
        // An event without a table row gives an empty list and so an empty label, not an error.
        BoostCardLabel.Text = string.Join(
            '\n',
            BoostedCards(BoostCardType, EventId)
                .Select(card =>
                    GameData.FormatLocalizedText(LineTextId, GameData.UnitIdToCardName(card.MonsterId), card.Ammount)
                )
        );
        FitFrame();
        GameHelper.SetActive(Node, true);
        PushOpeningSequence();
    }
}
