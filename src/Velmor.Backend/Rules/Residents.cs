namespace Velmor.Backend;

/// <summary>The backend's own players, so that a player who is alone has somebody to follow and to help.</summary>
internal static class Residents
{
    public static IEnumerable<long> Ids(MasterData tables) => tables.Get<ResidentTable>().Records.Select(row => row.Id);

    /// <summary>Gives an account to each resident who has none yet.</summary>
    public static List<Account> MoveIn(Ledger ledger, MasterData tables) =>
        tables.Get<ResidentTable>().Records.ConvertAll(row => ledger.Find(row.Id) ?? ledger.Add(AccountOf(row)));

    private static Account AccountOf(ResidentRecord row) =>
        new()
        {
            Id = row.Id,
            Name = row.Name,
            IsResident = true,
            Level = row.Level,
            TitleId = row.TitleId,
            LastCostumeId = row.CostumeId,
        };
}
