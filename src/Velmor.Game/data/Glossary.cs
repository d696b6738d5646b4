using System.Globalization;
using System.Text.RegularExpressions;

namespace Client.DataModel;

/// <summary>
/// The English of the game's fixed Japanese texts: the battle's pop-ups and log rows, a few dialogs and labels. Those
/// texts stay as they are, and the English is set under or beside them, in the quiet colour and a smaller size.
/// </summary>
public static partial class Glossary
{
    private const float EnglishScale = 0.8f;

    private static readonly string QuietColor = Theme.QuietText.ToHex();

    /// <summary>Each rule reads a whole line. Its groups fill the English text's {0}, {1} and so on.</summary>
    private static readonly (Regex Line, string TextId)[] Rules =
    [
        (Line(@"ターン (\d+)"), "GLOSS_TURN"),
        (Line("エヴォーク"), "GLOSS_EVOKE"),
        (Line("インヴォーク"), "GLOSS_INVOKE"),
        (Line("ジャッジ"), "GLOSS_JUDGE"),
        (Line("ジャッジ待機"), "GLOSS_JUDGE_RESERVED"),
        (Line("スキル発動"), "GLOSS_SKILL_ACTIVATED"),
        (Line("スキル不発"), "GLOSS_SKILL_FAILED"),
        (Line("先制！"), "GLOSS_FIRST_STRIKE"),
        (Line("優勢！"), "GLOSS_AHEAD"),
        (Line("バースト！"), "GLOSS_BURST"),
        (Line("ライフを１失った！"), "GLOSS_LIFE_LOST"),
        (Line(@"(\d+)ダメージ！"), "GLOSS_BOSS_DAMAGE"),
        (Line("ボスを討伐した！"), "GLOSS_BOSS_DEFEATED"),
        (Line("召喚"), "GLOSS_SUMMON"),
        (Line("【(.+)】に召喚"), "GLOSS_SUMMONED_TO"),
        (Line("手札から破棄"), "GLOSS_DISCARDED"),
        (Line("山札へ"), "GLOSS_TO_LIBRARY"),
        (Line("手札へ"), "GLOSS_TO_HAND"),
        (Line(@"ドロップ\+(\d+)"), "GLOSS_DROP"),
        (Line(@"(\d+)ドロー"), "GLOSS_DRAW"),
        (Line("カードを追加"), "GLOSS_CARD_ADDED"),
        (Line("全状態解除"), "GLOSS_ALL_STATES_CLEARED"),
        (Line("(.+)状態解除"), "GLOSS_STATE_CLEARED"),
        (Line("(.+)状態"), "GLOSS_STATE"),
        (Line(@"(-?\d+)ダメージ"), "GLOSS_DAMAGE"),
        (Line(@"【(.+):(-?\d+)】ダメージ"), "GLOSS_ELEMENT_DAMAGE"),
        (Line("ダメージ値回復"), "GLOSS_HEALED"),
        (Line("送還"), "GLOSS_SENT_AWAY"),
        (Line("【(.+)】で送還"), "GLOSS_SENT_AWAY_BY"),
        (Line("無効"), "GLOSS_NULLIFIED"),
        (Line("隠密"), "GLOSS_HIDDEN"),
        (Line("隠密で無効化"), "GLOSS_NULLIFIED_BY_HIDDEN"),
        (Line(@"魔力([+-]\d+)"), "GLOSS_MAX_AF"),
        (Line(@"パワー\+(-?\d+)"), "GLOSS_POWER"),
        (Line(@"パワー\+無効"), "GLOSS_POWER_NULLIFIED"),
        (Line(@"上昇値([\d.]+)倍"), "GLOSS_BOOST_RATE"),
        (Line(@"【(.+)】にパワー\+(-?\d+)"), "GLOSS_FIELD_POWER"),
        (Line("耐性"), "GLOSS_RESISTANCE"),
        (Line("【(.+)】耐性"), "GLOSS_ELEMENT_RESISTANCE"),
        (Line("ダメージ耐性"), "GLOSS_DAMAGE_RESISTANCE"),
        (Line("【(.+)】ダメージ耐性"), "GLOSS_ELEMENT_DAMAGE_RESISTANCE"),
        (Line("強制送還耐性"), "GLOSS_SEND_AWAY_RESISTANCE"),
        (Line("【(.+)】強制送還耐性"), "GLOSS_ELEMENT_SEND_AWAY_RESISTANCE"),
        (Line(@"ダメージ([+-]\d+)"), "GLOSS_ANY_DAMAGE_CHANGE"),
        (Line(@"(.+)ダメージ([+-]\d+)"), "GLOSS_DAMAGE_CHANGE"),
        (Line(@"【(.+)】ダメージ上昇 (\d+)"), "GLOSS_DAMAGE_RAISED"),
        (Line(@"【(.+)】ダメージ減少 (\d+)"), "GLOSS_DAMAGE_LOWERED"),
        (Line("確認"), "GLOSS_CONFIRM"),
        (Line("キャンセル"), "GLOSS_CANCEL"),
        (Line("スキップしてもよろしいですか？"), "GLOSS_SKIP_QUESTION"),
        (Line("取得カード"), "GLOSS_CARD_OBTAINED"),
        (Line("ストーリークリア報酬"), "GLOSS_STORY_CLEAR_REWARD"),
        (Line("ストーリークリア報酬を獲得"), "GLOSS_STORY_CLEAR_REWARD_GOT"),
        (Line(@"チャプター(\d+)のエピソード(\d+)をクリア"), "GLOSS_CLEAR_EPISODE"),
        (Line(@"イベントID:(\d+)"), "GLOSS_EVENT_ID"),
        (Line("イベントストーリー"), "GLOSS_EVENT_STORY"),
        (Line(@"コイン × (\d+)"), "GLOSS_COINS"),
        (Line(@"(-?\d+)日前"), "GLOSS_DAYS_AGO"),
        (Line(@"(-?\d+)分前"), "GLOSS_MINUTES_AGO"),
        (Line("称号を変更しました"), "GLOSS_TITLE_CHANGED"),
        (Line("勝敗数は？"), "GLOSS_SCORE_QUESTION"),
        (Line("キャッシュを削除します。"), "GLOSS_CACHE_QUESTION"),
        (Line("キャッシュをクリアしました."), "GLOSS_CACHE_CLEARED"),
        (Line("ユーザを削除します。"), "GLOSS_USER_QUESTION"),
        (Line("ユーザを削除しました。"), "GLOSS_USER_DELETED"),
        (Line("よろしいですか？"), "GLOSS_ALL_RIGHT"),
        (Line("ソフトウェアリセットします[.。]"), "GLOSS_RESTART"),
        (Line("環境変更."), "GLOSS_ENVIRONMENT_CHANGE"),
        (Line("(.+)から(.+)に変更します。"), "GLOSS_ENVIRONMENT_FROM_TO"),
        (Line("環境を変更しました。"), "GLOSS_ENVIRONMENT_CHANGED"),
        (Line("アプリを終了してください。"), "GLOSS_CLOSE_THE_GAME"),
        (Line("中止"), "GLOSS_STOP"),
        (Line("メンテナンス"), "GLOSS_MAINTENANCE"),
        (Line("アカウントがロックされている"), "GLOSS_ACCOUNT_LOCKED"),
        (Line("アプリの更新が必要"), "GLOSS_UPDATE_NEEDED"),
    ];

    /// <summary>The words that the rules' groups hold: the names of elements and states.</summary>
    private static readonly Dictionary<string, string> Words = new()
    {
        ["疾風"] = "ELEMENT_WIND",
        ["流水"] = "ELEMENT_AQUA",
        ["雷光"] = "ELEMENT_THUNDER",
        ["夢幻"] = "ELEMENT_PHANTOM",
        ["業火"] = "ELEMENT_FIRE",
        ["地烈"] = "ELEMENT_EARTH",
        ["無"] = "ELEMENT_GENERIC",
        ["光"] = "GLOSS_ELEMENT_LIGHT",
        ["闇"] = "GLOSS_ELEMENT_DARK",
        ["虚無"] = "GLOSS_ELEMENT_HOLLOW",
        ["ALL"] = "GLOSS_ALL_ELEMENTS",
        ["幻惑"] = "GLOSS_DAZZLE",
        ["隠密"] = "GLOSS_HIDDEN",
    };

    /// <summary>Whether the text holds kana or kanji.</summary>
    public static bool IsJapanese(string text) => Japanese().IsMatch(text);

    /// <summary>
    /// The English of a text's Japanese lines, one line for each; "" when it has none. A text broken over lines is
    /// first read as one line, as the pop-ups break their words. A Japanese line without English is logged.
    /// </summary>
    public static string EnglishOf(string text)
    {
        if (!text.Split('\n').Any(NeedsEnglish))
        {
            return "";
        }
        var lines = text.Split('\n').Where(NeedsEnglish).Select(line => (line, English: Translate(line))).ToArray();
        if (lines.All(line => line.English is not null))
        {
            return string.Join('\n', lines.Select(line => line.English));
        }
        if (Translate(text.Replace("\n", "", StringComparison.Ordinal)) is { } whole)
        {
            return whole;
        }
        return string.Join('\n', lines.Select(line => line.English ?? Missing(line.line)));
    }

    /// <summary>The text with its English on a line under it, in a label of that size.</summary>
    public static string Under(string text, float size) => WithEnglish(text, "\n", size);

    /// <summary>The text with its English after it on the same line, in a label of that size.</summary>
    public static string Beside(string text, float size) => WithEnglish(text, "  ", size);

    /// <summary>Shows the text in the label, with its English on a line under it.</summary>
    public static void SayWithEnglishUnder(this Label label, string text) => label.Text = Under(text, label.Style.Size);

    /// <summary>Shows the text in the label, with its English after it on the same line.</summary>
    public static void SayWithEnglishBeside(this Label label, string text) =>
        label.Text = Beside(text, label.Style.Size);

    private static string WithEnglish(string text, string separator, float size)
    {
        var english = EnglishOf(text);
        if (english.Length == 0)
        {
            return text;
        }
        var englishSize = Math.Max(Theme.MinTextSize, MathF.Round(size * EnglishScale));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{text}{separator}<size={englishSize}>{Quiet(english)}</size>"
        );
    }

    /// <summary>The name in Japanese with its English after it, for a name that stands inside an English line.</summary>
    public static string Inline(string name) =>
        EnglishOf(name) is { Length: > 0 } english ? $"{name} {Quiet($"({english})")}" : name;

    /// <summary>A Japanese line that does not carry its English already.</summary>
    private static bool NeedsEnglish(string line) =>
        IsJapanese(line) && !line.Contains(QuietColor, StringComparison.Ordinal);

    private static string Quiet(string english) => $"<color={QuietColor}>{english}</color>";

    private static string? Translate(string line)
    {
        foreach (var (pattern, textId) in Rules)
        {
            var groups = pattern.Match(line).Groups.Values.ToArray();
            if (groups[0].Success && groups.Skip(1).All(group => IsWord(group.Value)))
            {
                var parts = groups.Skip(1).Select(group => (object)WordOf(group.Value)).ToArray();
                return GameData.FormatLocalizedText(textId, parts);
            }
        }
        return null;
    }

    /// <summary>A number, a place, or a name that the glossary knows.</summary>
    private static bool IsWord(string text) => !IsJapanese(text) || Words.ContainsKey(text);

    private static string WordOf(string word) =>
        Words.TryGetValue(word, out var textId) ? GameData.GetLocalizedText(textId) : word;

    private static string Missing(string line)
    {
        Log.Missing("English of", line);
        return "";
    }

    private static Regex Line(string pattern) => new($"^{pattern}$", RegexOptions.CultureInvariant);

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    private static partial Regex Japanese();
}
