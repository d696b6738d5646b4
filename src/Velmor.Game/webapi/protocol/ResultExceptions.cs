/*
 * Gives server result codes exception types of their own, so that a caller can catch one failure
 * by class instead of comparing codes. Each class passes its fixed ErrorCode and an optional
 * message, Japanese by default, to the protected constructor of VelmorBaseException. That
 * constructor works out the severity from the code's numeric value, so no class here states a
 * level. A new class needs only its code and default text, but the value of that code decides how
 * it is graded.
 */
namespace Server.Common;

// One exception for each result code, with its default message.

public sealed class NetworkConnectionFailedException(string message = "ネットワークエラー")
    : VelmorBaseException(ErrorCode.Network_Connection_Failed, message);

/// <summary>
/// The default text places the error inside the server; InvalidArgumentException is the one that
/// speaks of a bad parameter.
/// </summary>
public sealed class InternalServerErrorException(string message = "サーバ内部エラー")
    : VelmorBaseException(ErrorCode.Internal_Server_Error, message);

public sealed class InvalidArgumentException(string message = "パラメータ不正")
    : VelmorBaseException(ErrorCode.Invalid_Argument, message);

/// <summary>
/// The default text says only "parse error", so pass a message if the reader should learn what
/// failed to parse.
/// </summary>
public sealed class ParseFailedException(string message = "パースエラー")
    : VelmorBaseException(ErrorCode.Parse_Failed, message);

public sealed class MaintenanceException(string message = "メンテナンス")
    : VelmorBaseException(ErrorCode.Maintenance, message);

/// <summary>
/// The default text says the version is not supported. NeedApplicationUpdateException, which says
/// the app must be updated, has a separate code, so a catch for one misses the other.
/// </summary>
public sealed class VersionNotSupportedException(string message = "未対応のバージョン")
    : VelmorBaseException(ErrorCode.Version_Not_Supported, message);

/// <summary>
/// This is about lacking the right of access, while AuthenticationFailedException is about failing
/// to authenticate.
/// </summary>
public sealed class AccessDeniedException(string message = "アクセス権がありません")
    : VelmorBaseException(ErrorCode.Access_Denied, message);

public sealed class AuthenticationFailedException(string message = "認証エラー")
    : VelmorBaseException(ErrorCode.Authentication_Failed, message);

public sealed class AccountLockException(string message = "アカウントがロックされている")
    : VelmorBaseException(ErrorCode.Account_Lock, message);

/// <summary>
/// The default text says the session has expired. Fight and boss event sessions have exceptions of
/// their own, for ids that don't match.
/// </summary>
public sealed class SessionTimeoutException(string message = "セッションが切れている")
    : VelmorBaseException(ErrorCode.Session_Timeout, message);

public sealed class NeedApplicationUpdateException(string message = "アプリの更新が必要")
    : VelmorBaseException(ErrorCode.Need_Application_Update, message);

/// <summary>
/// The default text says the string is longer than allowed but doesn't give the limit.
/// </summary>
public sealed class NumberOfCharactersIsTooLongException(string message = "規定よりも長い文字列")
    : VelmorBaseException(ErrorCode.Number_Of_Characters_Is_Too_Long, message);

/// <summary>
/// This code is the base class's LastSevereCode, and the comparison includes it, so the level is
/// High; a code with a greater value gets Low. NotFoundUserException is a separate class with its
/// own code, so handle both where a missing user matters.
/// </summary>
public sealed class UserNotFoundException(string message = "指定したユーザは見つかりませんでした")
    : VelmorBaseException(ErrorCode.User_Not_Found, message);

public sealed class LimitOverDeckCardCountException(string message = "デッキの上限枚数を超えています")
    : VelmorBaseException(ErrorCode.Limit_Over_Deck_Card_Count, message);

public sealed class NotUseTypeCardException(string message = "使用出来ないカードタイプです")
    : VelmorBaseException(ErrorCode.Not_Use_Type_Card, message);

/// <summary>
/// The default text says the same card can't be used in a deck, whereas NotUseTypeCardException is
/// about the card's type.
/// </summary>
public sealed class NotUseSameCardException(string message = "同じカードをデッキで使用出来ません")
    : VelmorBaseException(ErrorCode.Not_Use_Same_Card, message);

/// <summary>
/// Concerns the deck itself; a deck code that can't be found has NotFoundDeckCodeException.
/// </summary>
public sealed class NotFindDeckException(string message = "対象のデッキが見つかりません")
    : VelmorBaseException(ErrorCode.Not_Find_Deck, message);

public sealed class NotPossessionCostumeException(string message = "所持していない衣装です")
    : VelmorBaseException(ErrorCode.Not_Possession_Costume, message);

/// <summary>
/// Shortages of materials, runes, tickets, coins, orbs and keys each have a class directly under
/// VelmorBaseException, so handling them together means naming each one.
/// </summary>
public sealed class NotEnoughMaterialException(string message = "必要素材が不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Material, message);

public sealed class AlreadyLimitLevelException(string message = "既にレベルは上限値です")
    : VelmorBaseException(ErrorCode.Already_Limit_Level, message);

public sealed class NotEvolutionaryConditionException(string message = "進化条件を満たしていません")
    : VelmorBaseException(ErrorCode.Not_Evolutionary_Condition, message);

public sealed class NotEnoughRuneException(string message = "ルーンが不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Rune, message);

/// <summary>
/// The default text speaks of characters that can't be used, not of whole words.
/// </summary>
public sealed class NotUseWordException(string message = "使用できない文字が含まれています")
    : VelmorBaseException(ErrorCode.Not_Use_Word, message);

public sealed class NotDeleteDeckException(string message = "デッキを削除出来ません")
    : VelmorBaseException(ErrorCode.Not_Delete_Deck, message);

public sealed class NotFindEventException(string message = "対象のイベントが見つかりません")
    : VelmorBaseException(ErrorCode.Not_Find_Event, message);

/// <summary>
/// The event is known but over, unlike in NotFindEventException, where it can't be found.
/// </summary>
public sealed class AlreadyFinishedEventException(string message = "既に終了しているイベントです")
    : VelmorBaseException(ErrorCode.Already_Finished_Event, message);

public sealed class NotEnoughTicketException(string message = "チケットが不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Ticket, message);

public sealed class NotEnoughCoinException(string message = "コインが不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Coin, message);

public sealed class NotEnoughOrbException(string message = "オーブが不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Orb, message);

/// <summary>
/// The default text says the item is already owned; going over a limit on the number owned is
/// OverLimitPossessionException.
/// </summary>
public sealed class AlreadyPossessionItemException(string message = "既に所持しているアイテムです")
    : VelmorBaseException(ErrorCode.Already_Possession_Item, message);

public sealed class LimitOverFollowCountException(string message = "フォロー数が上限に達しています")
    : VelmorBaseException(ErrorCode.Limit_Over_Follow_Count, message);

/// <summary>
/// The follow already exists. NotFollowUserException is the reverse, and
/// LimitOverFollowCountException reports that the number of follows is at its limit.
/// </summary>
public sealed class AlreadyFollowUserException(string message = "既にフォローしているユーザーです")
    : VelmorBaseException(ErrorCode.Already_Follow_User, message);

public sealed class NotFollowUserException(string message = "フォローしていません")
    : VelmorBaseException(ErrorCode.Not_Follow_User, message);

public sealed class NotCardRequestConditionException(string message = "カードリクエスト条件を満たしていません")
    : VelmorBaseException(ErrorCode.Not_CardRequest_Condition, message);

public sealed class NotGiftCardConditionException(string message = "カードギフト条件を満たしていません")
    : VelmorBaseException(ErrorCode.Not_GiftCard_Condition, message);

public sealed class NotReceiveRankupShareRewardException(string message = "ランクアップお裾分け報酬を受け取れません")
    : VelmorBaseException(ErrorCode.Not_Receive_Rankup_Share_Reward, message);

public sealed class NotChangeMissionException(string message = "ミッションは変更できません")
    : VelmorBaseException(ErrorCode.Not_Change_Mission, message);

/// <summary>
/// The default text says the sharding key lies outside the configured range.
/// </summary>
public sealed class ShardingKeyOutOfRangeException(string message = "設定範囲外のシャーディングキーです")
    : VelmorBaseException(ErrorCode.Sharding_Key_Out_Of_Range, message);

public sealed class NotFoundDeckCodeException(string message = "デッキコードが見つかりません")
    : VelmorBaseException(ErrorCode.Not_Found_DeckCode, message);

/// <summary>
/// The default text says the target user can't be found, where UserNotFoundException speaks of the
/// specified user; the codes differ too.
/// </summary>
public sealed class NotFoundUserException(string message = "対象のユーザーが見つかりません")
    : VelmorBaseException(ErrorCode.Not_Found_User, message);

public sealed class AlreadySelectRankMissionException(string message = "既にランクミッションは選択しています")
    : VelmorBaseException(ErrorCode.Already_Select_RankMission, message);

public sealed class NotEnoughKeyException(string message = "鍵が不足しています")
    : VelmorBaseException(ErrorCode.Not_Enough_Key, message);

public sealed class NotOpenStoryException(string message = "開放出来ないストーリーです")
    : VelmorBaseException(ErrorCode.Not_Open_Story, message);

public sealed class NotCreateDeckException(string message = "デッキを生成出来ません")
    : VelmorBaseException(ErrorCode.Not_Create_Deck, message);

/// <summary>
/// The default text says the grimoire archive is already at its maximum number.
/// </summary>
public sealed class AlreadyMaxGrimoireArchiveCountException(string message = "魔道書庫は既に最大数です")
    : VelmorBaseException(ErrorCode.Already_Max_GrimoireArchive_Count, message);

public sealed class NotReceivePresentException(string message = "受取可能なプレゼントはありません")
    : VelmorBaseException(ErrorCode.Not_Receive_Present, message);

/// <summary>
/// The default text says there is no valid transfer information; a badly formed transfer password
/// is InvalidInheritPasswordException.
/// </summary>
public sealed class NotExistValidInheritInfoException(string message = "有効な引継ぎ情報がありません")
    : VelmorBaseException(ErrorCode.Not_Exist_Valid_Inherit_Info, message);

/// <summary>
/// The default text states the rule, 8 to 16 half-width letters and digits. It is only text, so a
/// change to the rule has to be repeated here.
/// </summary>
public sealed class InvalidInheritPasswordException(string message = "引継ぎパスワードが不正です(半角英数8~16文字)")
    : VelmorBaseException(ErrorCode.Invalid_Inherit_Password, message);

public sealed class InvalidDecomposeMonsterException(string message = "分解できないモンスターです")
    : VelmorBaseException(ErrorCode.Invalid_Decompose_Monster, message);

public sealed class InvalidSendHelpRequestException(string message = "救援依頼を出すことができません")
    : VelmorBaseException(ErrorCode.Invalid_Send_Help_Request, message);

public sealed class NotExistMutualFollowerException(string message = "相互フォロワーがいません")
    : VelmorBaseException(ErrorCode.Not_Exist_Mutual_Follower, message);

/// <summary>
/// The help request was already sent, while InvalidSendHelpRequestException says that one can't be
/// sent.
/// </summary>
public sealed class AlreadySendHelpRequestException(string message = "既に救援依頼を送信済みです")
    : VelmorBaseException(ErrorCode.Already_Send_Help_Request, message);

/// <summary>
/// The default text says the draw of a deck for a random battle failed.
/// </summary>
public sealed class FailedDrawRandomBattleDeckException(
    string message = "ランダムバトルに使用するデッキの抽選に失敗しました。"
) : VelmorBaseException(ErrorCode.Failed_Draw_Random_Battle_Deck, message);

/// <summary>
/// The normal and limited orb shops have separate classes for short stock and for a passed purchase
/// deadline, so a handler for one shop doesn't cover the other.
/// </summary>
public sealed class NotEnoughOrbShopNormalStockException(string message = "通常オーブショップのストックが足りません。")
    : VelmorBaseException(ErrorCode.Not_Enough_Orb_Shop_Normal_Stock, message);

/// <summary>
/// The default text says the normal shop's lineup can't be reset any more.
/// </summary>
public sealed class NotResetOrbShopNormalException(
    string message = "これ以上、通常オーブショップのラインナップをリセットできません。"
) : VelmorBaseException(ErrorCode.Not_Reset_Orb_Shop_Normal, message);

public sealed class NotEnoughOrbShopLimitedStockException(string message = "限定オーブショップのストックが足りません。")
    : VelmorBaseException(ErrorCode.Not_Enough_Orb_Shop_Limited_Stock, message);

public sealed class OverdueOrbShopLimitedException(
    string message = "限定オーブショップの購入期限を過ぎているので購入できません。"
) : VelmorBaseException(ErrorCode.Overdue_Orb_Shop_Limited, message);

/// <summary>
/// The default text gives the allowed length, 1 to 10 characters, and must be kept in step with the
/// rule.
/// </summary>
public sealed class InvalidUserNameException(string message = "ユーザ名が不正です(1~10文字)")
    : VelmorBaseException(ErrorCode.Invalid_User_Name, message);

public sealed class NotOpenLinkGrimoireException(string message = "指定のキズナ魔導書はまだ開封できません。")
    : VelmorBaseException(ErrorCode.Not_Open_Link_Grimoire, message);

/// <summary>
/// The default text speaks of the year and month of birth, not of a full date.
/// </summary>
public sealed class InvalidBirthdayException(string message = "生年月が不正です。")
    : VelmorBaseException(ErrorCode.Invalid_Birthday, message);

public sealed class OverLimitPossessionException(string message = "所持数制限を超えています。")
    : VelmorBaseException(ErrorCode.Over_Limit_Possession, message);

/// <summary>
/// The default text asks for the shop lineup to be refreshed because the day has changed; a passed
/// purchase deadline is OverdueOrbShopNormalException.
/// </summary>
public sealed class OverDayOrbShopLineupException(
    string message = "日を跨いだため、オーブショップのラインナップを更新してください。"
) : VelmorBaseException(ErrorCode.Over_Day_Orb_Shop_Lineup, message);

public sealed class OverdueOrbShopNormalException(
    string message = "通常オーブショップの購入期限を過ぎているので購入できません。"
) : VelmorBaseException(ErrorCode.Overdue_Orb_Shop_Normal, message);

/// <summary>
/// The default text says the session ids at the start and end of a fight differ. The id sent at the
/// end is the fightSessionId of WebAPI.resultFight.
/// </summary>
public sealed class InvalidFightSessionIdException(
    string message = "ファイト開始と終了でファイトセッションIDが一致しません。"
) : VelmorBaseException(ErrorCode.Invalid_Fight_Session_Id, message);

public sealed class NotExistBattleRequestException(string message = "指定の対戦リクエストは存在しません。")
    : VelmorBaseException(ErrorCode.Not_Exist_Battle_Request, message);

/// <summary>
/// The default text says the master record of the rune shop doesn't exist; reaching the purchase
/// limit is NotBuyRuneShopOverException.
/// </summary>
public sealed class NotExistRuneShopException(string message = "指定のルーンショップマスタは存在しません。")
    : VelmorBaseException(ErrorCode.Not_Exist_Rune_Shop, message);

public sealed class InvalidPlatformException(string message = "プラットフォームに不整合があります。")
    : VelmorBaseException(ErrorCode.Invalid_Platform, message);

public sealed class NotBuyRuneShopOverException(string message = "これ以上、指定のルーンショップを購入できません。")
    : VelmorBaseException(ErrorCode.Not_Buy_Rune_Shop_Over, message);

public sealed class OverSeasonException(string message = "シーズンの期間が過ぎています。")
    : VelmorBaseException(ErrorCode.Over_Season, message);

public sealed class OverBossEventException(string message = "ボスイベントの期間が過ぎています。")
    : VelmorBaseException(ErrorCode.Over_Boss_Event, message);

/// <summary>
/// The default text calls the ticket a hunting permit, so it reads differently from that of
/// NotEnoughTicketException.
/// </summary>
public sealed class NotEnoughBossEventTicketException(string message = "討伐許可証が足りません。")
    : VelmorBaseException(ErrorCode.Not_Enough_Boss_Event_Ticket, message);

/// <summary>
/// The boss event counterpart of InvalidFightSessionIdException, for the id sent by
/// WebAPI.resultBossEvent.
/// </summary>
public sealed class InvalidBossEventSessionIdException(
    string message = "ボスイベント開始と終了でボスイベントセッションIDが一致しません。"
) : VelmorBaseException(ErrorCode.Invalid_Boss_Event_Session_Id, message);

/// <summary>
/// The purchase is refused because the monster on sale is already at its highest level.
/// </summary>
public sealed class NotBuyOrbShopMonsterMaxLevelException(
    string message = "オーブショップ購入対象のモンスターが最大レベルのため購入できません。"
) : VelmorBaseException(ErrorCode.Not_Buy_Orb_Shop_Monster_Max_Level, message);

/// <summary>
/// The default text says this session's result was already processed successfully, so it reports a
/// repeat and not a lost result.
/// </summary>
public sealed class AlreadySuccessResultFightSessionException(
    string message = "既にこのResultFightセッションは正常に処理されています。"
) : VelmorBaseException(ErrorCode.Already_Success_Result_Fight_Session, message);

public sealed class AlreadySuccessResultBossEventSessionException(
    string message = "既にこのResultBossEventセッションは正常に処理されています。"
) : VelmorBaseException(ErrorCode.Already_Success_Result_Boss_Event_Session, message);

/// <summary>
/// The default text says the permit can't be bought, as opposed to there being too few of them.
/// </summary>
public sealed class UnableBuyBossEventTichetException(string message = "討伐許可証を購入することができません。")
    : VelmorBaseException(ErrorCode.Unable_Buy_Boss_Event_Tichet, message);
