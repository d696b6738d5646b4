using System.Text;

namespace Client.DataModel;

/// <summary>
/// The Latin letters and digits that other characters stand for: accented and dotless letters; the compatibility forms
/// of letters (full width, mathematical, circled, enclosed, superscript and subscript, letterlike symbols, Roman
/// numerals, ligatures); and the Cyrillic and Greek letters that pass for Latin ones in most fonts. Each keeps its
/// case, which tells where the pieces of a word begin. The text is judged without the platform's normalisation, so the
/// forms are listed here.
/// </summary>
internal static class LatinLetters
{
    private const int Letters = 26;
    private const int Digits = 10;
    private const int MathematicalLetters = 0x1D400;
    private const int MathematicalLetterStyles = 13;
    private const int MathematicalDigits = 0x1D7CE;
    private const int MathematicalDigitStyles = 5;

    /// <summary>Each row is a Latin letter followed by the characters that stand for it.</summary>
    private static readonly string[] Rows =
    [
        "AÀÁÂÃÄÅĀĂĄǍǞǠǺȀȂȦḀẠẢẤẦẨẪẬẮẰẲẴẶᴬÅАΑΆӐӒἈἉἊἋἌἍἎἏᾈᾉᾊᾋᾌᾍᾎᾏᾸᾹᾺΆᾼ",
        "aªàáâãäåāăąǎǟǡǻȁȃȧḁạảấầẩẫậắằẳẵặᵃₐаαάӑӓἀἁἂἃἄἅἆἇὰάᾀᾁᾂᾃᾄᾅᾆᾇᾰᾱᾲᾳᾴᾶᾷ",
        "BḂḄḆᴮℬВΒ",
        "bḃḅḇᵇь",
        "CÇĆĈĊČḈℂℭꟲСⅭ",
        "cçćĉċčḉᶜсⅽ",
        "DĎḊḌḎḐḒᴰⅅⅮ",
        "dďḋḍḏḑḓᵈⅆԁⅾ",
        "EÈÉÊËĒĔĖĘĚȄȆȨḔḖḘḚḜẸẺẼẾỀỂỄỆᴱℰЕΕΈЀЁӖἘἙἚἛἜἝῈΈ",
        "eèéêëēĕėęěȅȇȩḕḗḙḛḝẹẻẽếềểễệᵉₑℯⅇеεέѐёӗἐἑἒἓἔἕὲέ",
        "FḞℱꟳ",
        "fḟᶠ",
        "GĜĞĠĢǦǴḠᴳ",
        "gĝğġģǧǵḡᵍℊ",
        "HĤȞḢḤḦḨḪᴴℋℌℍНҺΗΉἨἩἪἫἬἭἮἯᾘᾙᾚᾛᾜᾝᾞᾟῊΉῌ",
        "hĥȟḣḥḧḩḫẖʰₕℎһ",
        "IÌÍÎÏĨĪĬĮİǏȈȊḬḮỈỊᴵℐℑІӀΙΊΪЇἸἹἺἻἼἽἾἿῘῙῚΊⅠ",
        "iìíîïĩīĭįǐȉȋḭḯỉịᵢⁱℹⅈіιΐίϊїἰἱἲἳἴἵἶἷὶίῐῑῒΐῖῗıⅰ",
        "JĴᴶЈ",
        "jĵǰʲⅉⱼјȷ",
        "KĶǨḰḲḴᴷKКΚЌ",
        "kķǩḱḳḵᵏₖκ",
        "LĹĻĽḶḸḺḼᴸℒⅬ",
        "lĺļľḷḹḻḽˡₗℓӏⅼ",
        "MḾṀṂᴹℳМΜⅯ",
        "mḿṁṃᵐₘⅿ",
        "NÑŃŅŇǸṄṆṈṊᴺℕΝ",
        "nñńņňǹṅṇṉṋⁿₙ",
        "OÒÓÔÕÖŌŎŐƠǑǪǬȌȎȪȬȮȰṌṎṐṒỌỎỐỒỔỖỘỚỜỞỠỢᴼОΟΌӦὈὉὊὋὌὍῸΌ",
        "oºòóôõöōŏőơǒǫǭȍȏȫȭȯȱṍṏṑṓọỏốồổỗộớờởỡợᵒₒℴоοόӧὀὁὂὃὄὅὸό",
        "PṔṖᴾℙРΡῬ",
        "pṕṗᵖₚрρῤῥ",
        "QℚꟴԚ",
        "qԛ",
        "RŔŖŘȐȒṘṚṜṞᴿℛℜℝ",
        "rŕŗřȑȓṙṛṝṟʳᵣ",
        "SŚŜŞŠȘṠṢṤṦṨЅ",
        "sśŝşšſșṡṣṥṧṩẛˢₛѕ",
        "TŢŤȚṪṬṮṰᵀТΤ",
        "tţťțṫṭṯṱẗᵗₜτ",
        "UÙÚÛÜŨŪŬŮŰŲƯǓǕǗǙǛȔȖṲṴṶṸṺỤỦỨỪỬỮỰᵁ",
        "uùúûüũūŭůűųưǔǖǘǚǜȕȗṳṵṷṹṻụủứừửữựᵘᵤυΰϋύὐὑὒὓὔὕὖὗὺύῠῡῢΰῦῧ",
        "VṼṾⱽⅤ",
        "vṽṿᵛᵥνⅴ",
        "WŴẀẂẄẆẈᵂԜ",
        "wŵẁẃẅẇẉẘʷԝωώὠὡὢὣὤὥὦὧὼώᾠᾡᾢᾣᾤᾥᾦᾧῲῳῴῶῷ",
        "XẊẌХΧⅩ",
        "xẋẍˣₓхχⅹ",
        "YÝŶŸȲẎỲỴỶỸУҮΥΎΫЎӮӰӲὙὛὝὟῨῩῪΎ",
        "yýÿŷȳẏẙỳỵỷỹʸуүγўӯӱӳ",
        "ZŹŻŽẐẒẔℤℨΖ",
        "zźżžẑẓẕᶻ",
    ];

    /// <summary>Runs of consecutive characters that stand for consecutive Latin letters or digits.</summary>
    private static readonly (int First, int Count, char Latin)[] Runs =
    [
        .. FullWidth(),
        // Parenthesised small letters, circled capitals and small letters.
        (0x249C, Letters, 'a'),
        (0x24B6, Letters, 'A'),
        (0x24D0, Letters, 'a'),
        // Parenthesised, squared, negative circled and negative squared capitals.
        (0x1F110, Letters, 'A'),
        (0x1F130, Letters, 'A'),
        (0x1F150, Letters, 'A'),
        (0x1F170, Letters, 'A'),
        .. Mathematical(),
    ];

    /// <summary>Characters that stand for more than one letter.</summary>
    private static readonly Dictionary<int, string> Ligatures = new()
    {
        ['\uFB00'] = "ff",
        ['\uFB01'] = "fi",
        ['\uFB02'] = "fl",
        ['\uFB03'] = "ffi",
        ['\uFB04'] = "ffl",
        ['\uFB05'] = "st",
        ['\uFB06'] = "st",
        ['Ĳ'] = "IJ",
        ['ĳ'] = "ij",
        ['Ǆ'] = "DZ",
        ['ǅ'] = "Dz",
        ['ǆ'] = "dz",
        ['Ǉ'] = "LJ",
        ['ǈ'] = "Lj",
        ['ǉ'] = "lj",
        ['Ǌ'] = "NJ",
        ['ǋ'] = "Nj",
        ['ǌ'] = "nj",
        ['Ǳ'] = "DZ",
        ['ǲ'] = "Dz",
        ['ǳ'] = "dz",
    };

    private static readonly Dictionary<int, string> Table = Build();

    /// <summary>The Latin letters or digits that the character stands for; null when it stands for none.</summary>
    public static string? Of(Rune character) => Table.GetValueOrDefault(character.Value);

    private static Dictionary<int, string> Build()
    {
        var table = new Dictionary<int, string>(Ligatures);
        foreach (var row in Rows)
        {
            foreach (var form in row[1..].EnumerateRunes())
            {
                table[form.Value] = row[..1];
            }
        }
        foreach (var (first, count, latin) in Runs)
        {
            for (var i = 0; i < count; i++)
            {
                table[first + i] = ((char)(latin + i)).ToString();
            }
        }
        return table;
    }

    private static IEnumerable<(int, int, char)> FullWidth() =>
        [(0xFF10, Digits, '0'), (0xFF21, Letters, 'A'), (0xFF41, Letters, 'a')];

    /// <summary>Each style of the mathematical letters holds the capitals and then the small letters.</summary>
    private static IEnumerable<(int, int, char)> Mathematical()
    {
        for (var style = 0; style < MathematicalLetterStyles; style++)
        {
            var first = MathematicalLetters + (style * 2 * Letters);
            yield return (first, Letters, 'A');
            yield return (first + Letters, Letters, 'a');
        }
        for (var style = 0; style < MathematicalDigitStyles; style++)
        {
            yield return (MathematicalDigits + (style * Digits), Digits, '0');
        }
    }
}
