/*
 * Pins down the wire format between client and server: how requests are written, how bodies are
 * encrypted, and how replies are parsed into results or exceptions. Reply tests build an envelope
 * with Replies and run it through the client's own parsing. Envelope and top-level faults surface
 * while the reply is being built, whereas faults inside a record surface when the member is read.
 */
using System.Security.Cryptography;
using Server;
using Server.Common;
using Server.Common.Cryptography;
using Server.Common.Extensions;
using Server.Common.Network;

namespace Velmor.Game.Tests.WebApi;

public sealed class ProtocolTests
{
    /// <summary>
    /// 24 ASCII characters make 192 bits, matching the KeySize that CreateCipher sets.
    /// </summary>
    private const string Key = "0123456789abcdefghijklmn";

    [Fact]
    public void A_request_is_compact_ascii_json_in_a_fixed_order()
    {
        using var client = new ConnectedClient();
        var request = new ChangeNameRequest("\"\\/\b\f\n\r\t<+~\u007f\u0001é魔");

        Assert.Equal($"{client.Backend.Url}/api/ChangeName?AppVersion=1.0.1", request.Url);
        Assert.Equal(
            """{"AppVersion":"1.0.1","SessionId":null,"Data":{"NewUserName":"\"\\/\b\f\n\r\t<+~\u007f\u0001\u00e9\u9b54"}}""",
            JsonText.Write(request.Body)
        );
        // Covers the remaining value kinds: an empty Data object is written as {}, and an enum by
        // its name.
        Assert.Equal(
            """[1,0.1,true,{},"Desktop"]""",
            JsonText.Write(
                new object[] { 1L, 0.1, true, new SyncHomeRequest().Body["Data"]!, Engine.DeviceKind.Desktop }
            )
        );
        Assert.Equal(28, SystemInfoExtensions.ToHashtable().Count);
        Assert.DoesNotContain(Environment.MachineName, SystemInfoExtensions.ToHashtable().Values);
    }

    [Theory]
    [InlineData(CyptoType.AES, CipherMode.CBC)]
    [InlineData(CyptoType.Custrom, CipherMode.ECB)]
    [InlineData(CyptoType.TripleDES, CipherMode.ECB)]
    public void A_cipher_reads_what_it_wrote_and_passes_plain_text(CyptoType type, CipherMode mode)
    {
        var cipher = CreateCipher(type, mode, Key);

        Assert.NotEqual("魔導書", cipher.encrypto("魔導書"));
        Assert.Equal("魔導書", cipher.decrypto(cipher.encrypto("魔導書")));
        // Text that is not encrypted comes back unchanged, which lets a reply in the clear pass
        // through the same path.
        Assert.Equal("{}", cipher.decrypto("{}"));
    }

    [Fact]
    public void Cipher_settings_that_cannot_work_fail_at_once_and_unknown_kinds_mean_none()
    {
        // The lambdas only create the cipher, so the failure must come from the factory and not
        // from the first use.
        Assert.Throws<CryptographicException>(() => CreateCipher(CyptoType.AES, CipherMode.CBC, ""));
        Assert.Throws<NotSupportedException>(() => CreateCipher(CyptoType.AES, CipherMode.CTS, Key));
        // An undefined kind yields a cipher that hands text back as it was.
        Assert.Equal("text", CreateCipher((CyptoType)9, CipherMode.CBC, "").encrypto("text"));
    }

    /// <summary>
    /// Text that is not JSON, or a Param that is not an object, counts as a server error. A list at
    /// the top fails its cast, and an absent Param or an absent member of it fails its lookup.
    /// </summary>
    [Theory]
    [InlineData("<html></html>", typeof(InternalServerErrorException))]
    [InlineData("""{"Param":null}""", typeof(InternalServerErrorException))]
    [InlineData("""{"Param":[1]}""", typeof(InternalServerErrorException))]
    [InlineData("[]", typeof(InvalidCastException))]
    [InlineData("{}", typeof(KeyNotFoundException))]
    [InlineData("""{"Param":{"ResultCode":40}}""", typeof(KeyNotFoundException))]
    public void A_broken_envelope_fails(string body, Type failure) => Assert.Throws(failure, () => Replies.Parse(body));

    [Fact]
    public void Every_result_code_raises_its_own_exception()
    {
        // GetValues is ordered by value, so Skip(1) passes over the lowest code.
        foreach (var code in Enum.GetValues<ErrorCode>().Skip(1))
        {
            // The code is sent with 1L << 32 added, and the low 32 bits decide: 4294967301 still
            // raises the exception for 5.
            var failure = Assert.ThrowsAny<VelmorBaseException>(() =>
                Replies.Parse(Replies.Body(code: (1L << 32) + (int)code))
            );
            // The type name is the code's name without underscores, so Internal_Server_Error needs
            // InternalServerErrorException. A new code must come with a class named this way.
            Assert.Equal((code, $"{code}Exception".Replace("_", "")), (failure.Code, failure.GetType().Name));
            Assert.Equal((int)code <= 13, failure.Level == VelmorBaseException.ErrorLevel.High);
        }
        Assert.Throws<InvalidDataException>(() => Replies.Parse(Replies.Body(code: 70)));
        Assert.Equal(
            "Back soon",
            Assert
                .Throws<MaintenanceException>(() =>
                    Replies.Parse(Replies.Body(code: 5, errors: """{"message":"Back soon"}"""))
                )
                .Message
        );
    }

    [Fact]
    public void Keys_are_converted_but_not_inside_lists_of_lists()
    {
        // user_id and UserId become the same key and the later value, 2, wins. A map directly in a
        // list is converted, giving AB, but one in a list within a list keeps a_b. The number 1e5
        // reads as 0, while 1.5 survives.
        var map = """{"user_id":1,"UserId":2,"UTF8__text":[{"a_b":1e5},[{"a_b":1.5}]]}""".ToJson();

        Assert.Equal("""{"UserId":2,"UTF8Text":[{"AB":0},[{"a_b":1.5}]]}""", JsonText.Write(map));
    }

    /// <summary>
    /// The cases are a missing member, a null list, a list element that is no record, and a
    /// fraction where a whole number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"UserPresentList":[]}""")]
    [InlineData("""{"UserPresentList":null,"PresentCount":0}""")]
    [InlineData("""{"UserPresentList":[1],"PresentCount":0}""")]
    [InlineData("""{"UserPresentList":[],"PresentCount":1.0}""")]
    public void A_fault_in_a_top_level_member_fails_the_reply(string result) =>
        Assert.ThrowsAny<SystemException>(() => new GetPresentListResponse(Replies.With(result)));

    [Fact]
    public void A_fault_in_a_record_waits_until_the_member_is_read()
    {
        // 4294967297 is 2^32 + 1, so Count reads as 1. The numeric caption and the null record do
        // not stop construction; each throws when its member is read.
        var reply = new GetPresentListResponse(
            Replies.With("""{"user_present_list":[{"count":4294967297,"caption":5},null],"present_count":2}""")
        );

        Assert.Equal(1, reply.UserPresentList[0].Count);
        Assert.Throws<InvalidCastException>(() => reply.UserPresentList[0].Caption);
        Assert.Throws<KeyNotFoundException>(() => reply.UserPresentList[1].Id);
    }

    [Fact]
    public void A_domain_reply_must_name_a_server() =>
        Assert.Throws<InvalidDataException>(() =>
            new GetDomainResponse(
                Replies.With("""{"ServerDomain":null,"AssetDomain":"","HtmlDomain":"","IsExam":false}""")
            )
        );

    /// <summary>
    /// Requests are encrypted with Key in each test; only the key for decrypting replies varies,
    /// and a round trip needs both to be the same.
    /// </summary>
    private static CryptoObject CreateCipher(CyptoType type, CipherMode mode, string replyKey) =>
        CryptoObjectFactory.create(
            new CryptoObjectConstants
            {
                Type = type,
                Mode = (int)mode,
                Padding = (int)PaddingMode.PKCS7,
                KeySize = 192,
                BlockSize = 128,
                EncKey = Key,
                DecKey = replyKey,
            }
        );
}
