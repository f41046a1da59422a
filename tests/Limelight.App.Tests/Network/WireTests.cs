/*
 * Pins down what the client puts on the wire: the encryption, the headers and the exact JSON body
 * of commands. The cipher tests set a key through Settings and then open Cipher, in that order,
 * and Dispose undoes both. The body tests go through Sends, which decrypts each request with the
 * IV from its own header.
 */
using System.Text;
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// The client's bytes against texts sealed by another tool:
/// <c>printf %s TEXT | openssl enc -aes-256-cbc -K KEY_IN_HEX -iv IV_IN_HEX -base64 -A</c>. The server's tests use the same ones.
/// </summary>
public sealed class WireTests : ServerTest
{
    /// <summary>
    /// 32 ASCII characters make the 32 bytes that an AES-256 key needs.
    /// </summary>
    const string Key = "fixture-key-of-32-characters-abc";

    /// <summary>
    /// 16 bytes, the size of one AES block, as CBC requires.
    /// </summary>
    static readonly byte[] iv = "ABCDEFGHIJKLMNOP"u8.ToArray();

    /// <summary>
    /// The key override and the opened cipher are static, so they must not reach the next test.
    /// </summary>
    public override void Dispose()
    {
        Settings.Override("payloadKey", null);
        Cipher.close();
        base.Dispose();
    }

    /// <summary>
    /// The last row holds Korean letters of three UTF-8 bytes each, which pins the encoding: its 21
    /// bytes are padded to 32 and give 44 base64 characters.
    /// </summary>
    [Theory]
    [InlineData("""{"class":"Platform","method":"getRegion","params":[]}""",
        "etbk3ocQjWvbjWUYTdRflOYRCneZqcZPb4X77Jc5NmINVBhk44vqNmOjupJPGVA5F+F4xR7QF8kCPI6CXETlMQ==")]
    [InlineData("""{"code":1000,"result":{"region":"KR","isStreaming":false},"invoke":null}""",
        "7gux9F1LSi7m2K/IYzGIW3Wzq+XUszmhWXGyCUy4tBtmt8AYFo8CASG1TG+EMw6Y45uuss59URaOv0uipaSXW4lNKg/UGpViH7otti04Pyo=")]
    [InlineData("""{"nickname":"별빛"}""", "1mxSxBnVEizzF8wxNYPK2iY6++hmtw/6NR2+SUyKB6U=")]
    public void The_cipher_agrees_with_openssl(string text, string expected)
    {
        Settings.Override("payloadKey", Key);
        Cipher.open();

        Assert.Equal(expected, Cipher.encrypt(iv, text));
        Assert.Equal(text, Cipher.decrypt(iv, expected));
    }

    [Fact]
    public void A_call_carries_its_headers()
    {
        Client.assetVersion = 41;
        var headers = Platform.getRegion(null).www!.Headers;
        Settle();

        // The 16 letters are the IV itself, one byte each, and not an encoded form of it.
        Assert.Matches("^[A-Z]{16}$", headers["X-Limelight-AES-IV"]);
        // Skip(1) passes over the IV, so this also fixes the order of the headers.
        Assert.Equal(["X-Limelight-API-Version=8", "X-Limelight-Asset-Version=41", "X-Limelight-Asset-Ignore=true"],
            headers.Skip(1).Select(header => $"{header.Key}={header.Value}"));
    }

    [Fact]
    public void A_key_of_the_wrong_length_fails_the_call_and_not_the_queue()
    {
        Settings.Override("payloadKey", "short");
        Problems.Expect("must be 32 characters");
        // Opening with the short key does not throw; the error appears only as the code of the
        // call that follows.
        Cipher.open();

        Assert.Equal(ResponseCode.HTTP_DATA_ERROR, CodeOf(Platform.getRegion(null)));
    }

    /// <summary>The commands whose names or values on the wire are not simply those of the method.</summary>
    [Fact]
    public void Commands_send_the_bodies_written_out_here()
    {
        (Client.userObjectID, Client.accessToken, Client.sessionID, Client.assetVersion) = (7, "T", -5, 41);

        // The channel goes out before the version, the other way round from the arguments, and the
        // final true is sent as false.
        Sends(() => Account.login(null, AuthProvider.MEMBERSHIP, "é", "pw", "1.2", Channel.ANDROID, true), "Account.login",
            """[1,"é","pw",2,"1.2",false]""", true);
        Sends(() => Account.loginSNS(null, "id", "1.2", Channel.ANDROID, SNSPlatformType.FACEBOOK), "Account.loginSNS",
            """[1,"id",2,"1.2"]""");
        Sends(() => Account.conversion(null, "id"), "Account.conversion", """[7,"T",3,"id"]""");
        Sends(() => Account.changeADID(null, null, 2), "Account.changeADID", "[7,null,2]");
        // The second card moves ahead of the rate-like 1, which is written as 1.0.
        Sends(() => CardInventory.upgrade(null, 11, 1, 12), "CardInventory.upgrade", """[7,"T",11,12,1.0]""");
        // The list travels as JSON text inside a string and not as a nested array; the empty list
        // below becomes "[]" in the same way.
        Sends(() => CardInventory.intensify(null, 11, 1.5, 0.5, [12, -3]), "CardInventory.intensify", """[7,"T",11,"[12,-3]",1.5,0.5]""");
        Sends(() => CardInventory.sellBundle(null, []), "CardInventory.sells", """[7,"T","[]"]""");
        Sends(() => Game.arenaLeagueStart(null, 3, Difficult.HARD), "Arena.stageStart", """[7,"T",3,2,0]""");
        // The session id, -5 here, follows the token.
        Sends(() => Game.stageComplete(null, 900, 1, 2, 3, 4, 5, 11, true, 6, 2, 3, 4, "[]"), "Game.stageComplete",
            """[7,"T",-5,900,1,2,3,4,5,11,true,6,2,3,4,"[]"]""", true);
        Sends(() => Attendance.getEventAttendanceInfo(null, 2, null), "Attendance.getEventAttendanceInfo", """[7,"T",2,null]""");
        Sends(() => Store.buyCardPack(null, 4), "Store.buyCardPack", """[7,"T",4]""", true);
        // With the extra arguments the same command no longer asks for assets to be ignored.
        Sends(() => Store.buyCardPack(null, 4, 8, "Hi"), "Store.buyCardPack", """[7,"T",4,8,"Hi"]""");
        Sends(() => Store.getLimitedBuyCount(null), "Store.getLimitedBuyCount", "[]");
        // The 31 comes first in the method but last on the wire, here and in getTierReward.
        Sends(() => StarPass.buyTier(null, 31, 2), "StarPass.buyTier", """[7,"T",2,31]""");
        Sends(() => StarPass.getTierReward(null, 31, 5, true), "StarPass.getTierReward", """[7,"T",5,true,31]""");
        Sends(() => Platform.checkAssetBundle(null), "Platform.checkAssetBundle", "[41]", true);
        Sends(() => Promotion.getGMEvent(null), "Promotion.getGMEventInfo", "[0]");
    }

    /// <summary>
    /// Takes the command as "Class.method" and the params as raw JSON. The comparison is of text,
    /// so field order, spacing and number format all count.
    /// </summary>
    void Sends(Func<Client.NetworkHandler> send, string command, string values, bool ignoresAssets = false)
    {
        // A refusal is enough, since only the request is examined.
        Server.Faults.Fail(Faults.AnyCommand, ResponseCode.NOT_EXIST_CARD);
        var handle = send();
        var (headers, body) = (handle.www!.Headers, Encoding.UTF8.GetString(handle.www.Body!));
        CodeOf(handle);

        var names = command.Split('.');
        // Decrypts instead of comparing sealed bytes, because the IV is not known beforehand.
        Assert.Equal($$"""{"class":"{{names[0]}}","method":"{{names[1]}}","params":{{values}}}""",
            Cipher.decrypt(Encoding.UTF8.GetBytes(headers[CallHeaders.Iv]), body));
        Assert.Equal(ignoresAssets ? "true" : "false", headers[CallHeaders.AssetIgnore]);
    }
}
