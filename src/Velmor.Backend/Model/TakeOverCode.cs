namespace Velmor.Backend;

/// <summary>The code that moves an account to another device, with the salted hash of its password.</summary>
internal sealed record TakeOverCode(string Code, byte[] Salt, byte[] PasswordHash)
{
    public int WrongGuesses { get; set; }
    public DateTime LockedUntil { get; set; }

    /// <summary>When the code stops working. A code stored before codes had a lifetime keeps working.</summary>
    public DateTime Expires { get; set; } = DateTime.MaxValue;
}
