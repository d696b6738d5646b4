/*
 * Pins the English that Glossary gives for Japanese lines, and the markup it adds around that
 * English. The constructor first installs the content's own text table in GameData. Results are
 * compared letter for letter, so a change of wording has to be made in the rows here as well.
 */
using Client.DataModel;
using Velmor.Engine;

namespace Velmor.Game.Tests.Data;

public sealed class GlossaryTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so the text files are read again for
    /// each row.
    /// </summary>
    public GlossaryTests() => GameData.SetLocalDataBase([ContentTexts.Table()]);

    /// <summary>
    /// Numbers are carried over into the English: a full-width １ becomes 1, "+-100" keeps both
    /// signs, and the 700 inside 【業火:700】 moves to the front.
    /// </summary>
    [Theory]
    [InlineData("ターン 2", "Turn 2")]
    [InlineData("ライフを１失った！", "Lost 1 life!")]
    [InlineData("カードを追加", "Card added")]
    [InlineData("パワー+500", "Power +500")]
    [InlineData("パワー+-100", "Power +-100")]
    [InlineData("魔力-2", "Max AF -2")]
    [InlineData("上昇値1.5倍", "Boost ×1.5")]
    [InlineData("【疾風】ダメージ上昇 300", "Wind damage up 300")]
    [InlineData("【ALL】強制送還耐性", "All: cannot be sent away")]
    [InlineData("【業火:700】ダメージ", "700 Fire damage")]
    [InlineData("隠密状態", "Hidden")]
    [InlineData("幻惑状態解除", "Dazzled cleared")]
    [InlineData("イベントID:3", "Event 3")]
    [InlineData("0分前", "0 min ago")]
    public void A_fixed_japanese_line_reads_in_english(string japanese, string english) =>
        Assert.Equal(english, Glossary.EnglishOf(japanese));

    /// <summary>
    /// In the first row the two lines form one phrase. In the last two, "Boltfang" holds no
    /// Japanese and drops out of the result.
    /// </summary>
    [Theory]
    [InlineData("【L】にパワー\n+300", "Power +300 on L")]
    [InlineData("疾風ダメージ\n-200", "Wind damage -200")]
    [InlineData("Boltfang\n【R】に召喚", "Summoned to R")]
    [InlineData("Boltfang\n雷光ダメージ+300", "Thunder damage +300")]
    public void A_text_over_lines_is_read_whole_or_by_its_japanese_lines(string japanese, string english) =>
        Assert.Equal(english, Glossary.EnglishOf(japanese));

    [Fact]
    public void English_goes_under_or_beside_in_the_quiet_colour_and_a_legible_size()
    {
        Assert.Equal("確認\n<size=26><color=#A9A4C4FF>Please Confirm</color></size>", Glossary.Under("確認", 32));
        Assert.Equal("先制！  <size=20><color=#A9A4C4FF>First strike!</color></size>", Glossary.Beside("先制！", 20));
    }

    [Fact]
    public void A_text_without_japanese_is_left_alone() =>
        Assert.Equal(("6700 vs 8500", ""), (Glossary.Under("6700 vs 8500", 34), Glossary.EnglishOf("OK")));

    [Fact]
    public void A_japanese_line_without_english_is_reported_and_adds_nothing()
    {
        var messages = new List<string>();
        void Listen(LogLevel level, string message) => messages.Add(message);
        Log.Written += Listen;
        try
        {
            Assert.Equal("", Glossary.EnglishOf("知らない言葉"));
        }
        finally
        {
            // Log.Written outlives the test, so the listener is removed even when the assertion
            // fails.
            Log.Written -= Listen;
        }
        Assert.Contains("Missing English of: 知らない言葉", messages);
    }
}
