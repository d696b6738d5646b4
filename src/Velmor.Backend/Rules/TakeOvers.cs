/*
 * Lets a player issue a take-over code from a logged-in device and redeem it on another.
 * RefreshInheritInfo stores the code on the account with a salted password hash and an expiry.
 * GetInheritInfoByIdAndPassword previews the account and InheritByInheritId moves it; both rely on
 * Authenticate, which counts wrong guesses on the code itself.
 */
using System.Security.Cryptography;

namespace Velmor.Backend;

/// <summary>Moving an account to another device with a code and a password.</summary>
internal static class TakeOvers
{
    private const int CodeLength = 12;
    private const int MinPasswordLength = 8;
    private const int MaxPasswordLength = 16;
    private const int GuessesBeforeLock = 5;
    private static readonly TimeSpan LockTime = TimeSpan.FromMinutes(15);

    /// <summary>Only the password's hash is known, so none is sent.</summary>
    public static object GetValidInheritInfo(Call call) =>
        new
        {
            InheritId = Refusal.IfNull(Current(call, call.Me.TakeOver), ResultCode.NoTakeOverCode).Code,
            InheritPasswrod = "",
            InheritCount = call.Me.TakeOverCount,
        };

    public static object RefreshInheritInfo(Call call)
    {
        var password = call.Data.Text("InheritPassword");
        // Both bounds are allowed: 8 and 16 characters pass, 7 and 17 do not.
        var isValid =
            password.Length is >= MinPasswordLength and <= MaxPasswordLength && password.All(char.IsAsciiLetterOrDigit);
        Refusal.Unless(isValid, ResultCode.InvalidTakeOverPassword);
        var salt = Secrets.NewSalt();
        // An account holds one code, so this replaces the previous one along with its guess count
        // and lock.
        call.Me.TakeOver = new TakeOverCode(Secrets.NewCode(CodeLength), salt, Secrets.HashPassword(password, salt))
        {
            Expires = call.Now.AddDays(call.Numbers.TakeOverCodeDays),
        };
        return new { InheritId = call.Me.TakeOver.Code };
    }

    public static object GetInheritInfoByIdAndPassword(Call call)
    {
        var account = Authenticate(call);
        return new
        {
            UserId = account.Id,
            account.Name,
            account.Arena.Rank,
            EvokerLevel = account.Level,
        };
    }

    /// <summary>The code is used up, the old device is logged out, and this device's own account is left behind.</summary>
    public static object InheritByInheritId(Call call)
    {
        var device = Sessions.DeviceOf(call);
        var account = Authenticate(call);
        // Clearing comes before assigning because the ledger may hand out the same object twice.
        // If the device already belongs to this account, the reverse order would leave it with no
        // device.
        if (call.Ledger.FindByDevice(device) is { } abandoned)
        {
            (abandoned.DeviceDigest, abandoned.SessionDigest) = (null, null);
        }
        (account.DeviceDigest, account.SessionDigest, account.TakeOver) = (device, null, null);
        account.TakeOverCount++;
        return Endpoints.Done;
    }

    /// <summary>The code, while it still works.</summary>
    private static TakeOverCode? Current(Call call, TakeOverCode? code) => call.Now < code?.Expires ? code : null;

    private static Account Authenticate(Call call)
    {
        var password = call.Data.Text("InheritPassword");
        var account = call.Ledger.FindByTakeOverCode(Secrets.NormalizeCode(call.Data.Text("InheritId")));
        // An unknown code and an expired one are refused alike.
        var code = Refusal.IfNull(Current(call, account?.TakeOver), ResultCode.NoTakeOverCode);
        // During a lock even the right password is refused, with the same result as a wrong one,
        // and no guess is counted.
        Refusal.Unless(call.Now >= code.LockedUntil, ResultCode.InvalidTakeOverPassword);
        if (CryptographicOperations.FixedTimeEquals(Secrets.HashPassword(password, code.Salt), code.PasswordHash))
        {
            code.WrongGuesses = 0;
            return account!;
        }
        // The fifth wrong guess sets the lock. Only a right password resets the count, so after
        // the 15 minutes a sixth wrong guess locks the code again at once.
        if (++code.WrongGuesses >= GuessesBeforeLock)
        {
            code.LockedUntil = call.Now + LockTime;
        }
        // KeepsChanges makes the store commit despite the exception; otherwise the count and the
        // lock would be lost.
        throw new Refusal(ResultCode.InvalidTakeOverPassword) { KeepsChanges = true };
    }
}
