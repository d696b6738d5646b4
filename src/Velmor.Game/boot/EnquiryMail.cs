using System.Globalization;
using Client.DataModel;
using Kavo.Foundation;

namespace Client.Scenes.BootUp;

/// <summary>A mail to support: its address, its subject, and a body that tells support of the player and the device.</summary>
public sealed record EnquiryMail(string Address, string Subject, string Body)
{
    /// <summary>The texts of the dialog that shows the mail where no mail program took it, and of its copy.</summary>
    public const string ByHandTitleId = "MAIL_INQUIRY_BY_HAND_TITLE";
    public const string CopyButtonId = "MAIL_INQUIRY_BUTTON_COPY";
    public const string CopiedTitleId = "MAIL_INQUIRY_COPIED_TITLE";
    public const string CopiedBodyId = "MAIL_INQUIRY_COPIED_BODY";

    /// <summary>The mail for that player, from the texts of the inquiry.</summary>
    public static EnquiryMail For(long userId) =>
        new(
            Defines.MailAdress,
            GameData.GetLocalizedText("MAIL_INQUIRY_SUBJECT_TEXT"),
            string.Format(
                CultureInfo.InvariantCulture,
                GameData.GetLocalizedText("MAIL_INQUIRY_TEXT").Replace("\\n", "\n", StringComparison.Ordinal),
                userId,
                Device.OperatingSystem,
                Device.Model,
                App.Version
            )
        );

    /// <summary>The mail link that a mail program opens with all of it filled in.</summary>
    public string Link => $"mailto:{Address}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Body)}";

    /// <summary>Whether the system's report of an address that no program took is about a mail such as this.</summary>
    public static bool IsMailLink(string url) => url.StartsWith("mailto:", StringComparison.Ordinal);

    /// <summary>The body of the dialog that shows the mail to send by hand.</summary>
    public string ByHandText => GameData.FormatLocalizedText("MAIL_INQUIRY_BY_HAND_BODY", AsText);

    /// <summary>Puts all of the mail on the clipboard.</summary>
    public void Copy() => Clipboard.Text = AsText;

    /// <summary>All of it as plain text, for a player who writes the mail by hand.</summary>
    public string AsText =>
        string.Format(
            CultureInfo.InvariantCulture,
            GameData.GetLocalizedText("MAIL_INQUIRY_BY_HAND_TEXT").Replace("\\n", "\n", StringComparison.Ordinal),
            Address,
            Subject,
            Body
        );
}
