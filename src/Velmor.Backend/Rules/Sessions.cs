/*
 * Takes a device from its first requests to a logged-in session and ties later requests to an
 * account. GetUuid hands out a token, and Login looks up the account by that token's digest or has
 * a new one made. Login then issues a session token, which Resume uses on later calls to find the
 * account again. Login and Resume both pass through Enter, which turns away locked accounts and
 * starts the new day, so the handlers that follow can rely on call.Me and on today's record.
 */
namespace Velmor.Backend;

/// <summary>From a device's first contact to its session. An account has one session; a login ends the earlier one.</summary>
internal static class Sessions
{
    private static readonly DateTime TermsOfServiceDate = new(2025, 1, 1);

    public static object GetDomain(Call call) =>
        new
        {
            ServerDomain = $"{call.Origin}/api",
            AssetDomain = $"{call.Origin}/assets/",
            HtmlDomain = $"{call.Origin}/html/",
            IsExam = false,
        };

    /// <summary>
    /// Nothing is stored here; the token first becomes tied to an account when Login receives it.
    /// </summary>
    public static object GetUuid(Call _) => new { Uuid = Secrets.NewToken() };

    public static object Launch(Call call) =>
        new
        {
            AssetVersionAtBoot = call.AssetVersion,
            TermsOfServiceParameter = new { UpdateTermsOfServiceDate = TermsOfServiceDate },
        };

    public static object Login(Call call)
    {
        var device = DeviceOf(call);
        if (call.Ledger.FindByDevice(device) is { } account)
        {
            call.Me = account;
        }
        else
        {
            // No account belongs to this device yet. Welcome has to leave the new one in call.Me,
            // because every step below works on it.
            Newcomers.Welcome(call, device);
        }
        Enter(call);
        Fights.WithdrawUnreportedFriendFight(call);
        // Adds counters for episodes whose conditions are now met and leaves existing progress
        // alone. It must run before Snapshot, which lists the stories to the client.
        Stories.Release(call);
        call.NewSessionId = Secrets.NewToken();
        // The account keeps only the digest, while the token itself goes out through the call.
        // Overwriting the digest is what ends the earlier session, as its token no longer matches.
        call.Me.SessionDigest = Secrets.Digest(call.NewSessionId);
        return Snapshot(call);
    }

    public static object CheckBeforeTransitionHome(Call call)
    {
        // A valid session is not enough here: the device sent with the request must also be the
        // one the account is bound to.
        Refusal.Unless(DeviceOf(call) == call.Me.DeviceDigest, ResultCode.AuthenticationFailed);
        return Endpoints.Done;
    }

    /// <summary>Makes the session's account the call's own.</summary>
    public static void Resume(Call call, string? sessionId)
    {
        // A missing session id is refused as failed authentication, but one that matches no
        // account, such as after a newer login, as a timeout.
        var digest = Secrets.Digest(Refusal.IfNull(sessionId, ResultCode.AuthenticationFailed));
        call.Me = Refusal.IfNull(call.Ledger.FindBySession(digest), ResultCode.SessionTimeout);
        Enter(call);
    }

    /// <summary>The digest of the request's "Uuid", which is a device's credential.</summary>
    public static string DeviceOf(Call call)
    {
        var uuid = call.Data.Text("Uuid");
        // The form is checked before hashing, so text that is not 48 lowercase hex digits never
        // reaches an account lookup.
        Refusal.Unless(Secrets.IsToken(uuid), ResultCode.AuthenticationFailed);
        return Secrets.Digest(uuid);
    }

    private static void Enter(Call call)
    {
        // Comes first so that a locked account is refused before its last-seen time or daily
        // record changes.
        Refusal.Unless(!call.Me.IsLocked, ResultCode.AccountLocked);

        // Only to the minute, so that most requests which just read have nothing to store.
        call.Me.LastSeen = call.Now.AddSeconds(-call.Now.Second);
        if (call.Me.Today.Date < call.Today)
        {
            // The whole record is replaced, so the shop line-up, its renewals and the other daily
            // values start afresh together. This happens on the first login or resumed call of a
            // day, not at midnight.
            call.Me.Today = new GameDay { Date = call.Today };
            Missions.DealDailies(call);
        }
    }

    /// <summary>
    /// Gathers the account's state for the login reply. Login calls it last, so it shows the day's
    /// reset and newly released stories.
    /// </summary>
    private static object Snapshot(Call call)
    {
        var me = call.Me;
        return new
        {
            UserData = AccountRow(call),
            UserMonsterList = Cards.Owned(call).Select(copy => Cards.Row(call, copy)),
            UserStoriesList = me.Stories.Values,
            UserDeckList = me.Decks,
            UserEvokerList = call.Tables.Evokers.Records.Select(evoker => new
            {
                EvokerId = evoker.Id,
                evoker.Attribute,
            }),
            UserCostumeList = me.Inventory.Costumes.Select(id => new { CostumeId = id }),
            UserTitleList = me.Inventory.Titles.Select(id => new { TitleId = id }),
            UserLinkGrimoireList = Help.LinkGrimoireRows(call),
            UserGrimoireList = Grimoires.Rows(call),
            UserTicketList = Array.Empty<object>(),
            UserOrbList = me.Inventory.Orbs.Select(stack => new { OrbId = stack.Key, Count = stack.Value }),
            UnreceivedRewardMissionIdList = Missions.Unreceived(call),
            ReceivedAchieveMissionIdList = me.Missions.Received,
        };
    }

    // The tutorial is the device's own affair: any step but 0 would bar a take-over.
    private static object AccountRow(Call call)
    {
        // An empty grimoire slot is sent as id 0. Presents.Count also clears expired presents, so
        // building this row can change the account.
        var me = call.Me;
        return new
        {
            me.Id,
            DisplayId = me.Id,
            me.Name,
            me.TitleId,
            RuneFree = me.Inventory.FreeRunes,
            RunePaid = me.Inventory.PaidRunes,
            Coin = me.Inventory.Coins,
            ArenaTicket = 0,
            PresentCount = Presents.Count(call),
            GrimoireSlot1 = me.Shelf.InSlot(1)?.Id ?? 0,
            GrimoireSlot2 = me.Shelf.InSlot(2)?.Id ?? 0,
            GrimoireSlot3 = me.Shelf.InSlot(3)?.Id ?? 0,
            GrimoireSlot4 = me.Shelf.InSlot(4)?.Id ?? 0,
            TutorialStep = 0,
            EvokerLevel = me.Level,
            LastMissionUpdateDate = me.Missions.LastDailyChange,
            LimitGrimoireCount = me.Shelf.ArchiveCapacity,
            EnableHelpRequestCount = Help.RequestsLeft(call),
            TotalGetLinkPoint = me.Today.LinkPointsGained,
            BirthYYYYMM = me.BirthYearMonth,
            DbCache = false,
        };
    }
}
