/*
 * Changes the parts of a profile that players set themselves and reports their title progress and
 * battle totals. The change methods validate the request before they write to the account, then
 * reply with the stored value. The two reports only read, combining master tables with the
 * player's counters so that entries without progress still appear, with zero.
 */
using Client.DataModel;

namespace Velmor.Backend;

/// <summary>A player's name, title, birth month and battle record.</summary>
internal static class Profiles
{
    private const int MaxNameLength = 10;
    private const int FirstBirthYear = 1900;

    public static object ChangeName(Call call)
    {
        var name = call.Data.Text("NewUserName").Trim();
        var verdict = Names.Judge(call, name);
        // A blank or ill-fitting name is reported as invalid before the verdict on its words is
        // considered, so the forbidden-word reply is left for names of acceptable form.
        Refusal.Unless(Names.Fits(name, MaxNameLength) && verdict != NameVerdict.Blank, ResultCode.InvalidName);
        Refusal.Unless(verdict == NameVerdict.Fine, ResultCode.ForbiddenWord);
        call.Me.Name = name;
        return new { call.Me.Name };
    }

    public static object ChangeTitle(Call call)
    {
        var id = call.Data.Long("TitleId");
        // Only a title the player already owns can be worn.
        Refusal.Unless(call.Me.Inventory.Titles.Contains(id));
        call.Me.TitleId = id;
        return new { call.Me.TitleId };
    }

    public static object ChangeBirthday(Call call)
    {
        var (year, month) = (call.Data.Int("BirthYear"), call.Data.Int("BirthMonth"));
        Refusal.Unless(year >= FirstBirthYear && year <= call.Now.Year && month is >= 1 and <= 12);
        // Year and month are packed into one number: 1999 and 4 give 199904.
        call.Me.BirthYearMonth = (year * 100) + month;
        return new { BirthYYYYMM = call.Me.BirthYearMonth };
    }

    /// <summary>
    /// Lists every title in the table, owned or not. A title whose target mission is not in the
    /// mission table gets a needed count of 0.
    /// </summary>
    public static object GetRewardTitleProgressList(Call call) =>
        new
        {
            RewardTitleProgressList = call.Tables.Titles.Records.Select(title => new
            {
                TitleId = title.Id,
                IsPossession = call.Me.Inventory.Titles.Contains(title.Id),
                title.TargetMissionId,
                TargetMissionCount = call.Me.Missions.Achievements.GetValueOrDefault(title.TargetMissionId),
                TargetMissionNeedCount = call.Tables.Missions[title.TargetMissionId]?.NeedCount ?? 0,
            }),
        };

    public static object GetBattleRecord(Call call)
    {
        var record = call.Me.Record;
        // Several evokers may share an attribute, so Distinct keeps each element to one row.
        var elements = call.Tables.Evokers.Records.Select(evoker => evoker.Attribute).Distinct();
        return new
        {
            TotalWinCount = record.WinsByElement.Values.Sum(),
            MaxWinningStreak = record.BestStreak,
            TotalWinCountWithElementList = elements.Select(element => new
            {
                Element = element,
                Count = record.WinsByElement.GetValueOrDefault(element),
            }),
        };
    }
}
