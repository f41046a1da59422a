using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.LocalServer.Tests;

public sealed class SocketPayloadTests
{
    public static TheoryData<string> Texts => new()
    {
        """["join","{\"token\":\"AB12\"}"]""",
        """{"status":"play","play":{"score":1200,"notes":[{"no":1,"status":0}]}}""",
        """{"at":"2026-06-10T12:00:00Z","rate":0.25,"big":12345678901234}""",
        "[1,2] /* a comment */",
        // Longer than the reader's first buffer, so that a lent buffer is outgrown and the text still reads whole.
        $$"""["x","{{new string('y', 9000)}}",{"z":"{{new string('\u00e9', 5000)}}"}]""",
    };

    public static TheoryData<string> Broken => new() { "", "[1,2] 3", "{\"a\":", "[1,]x", "nope" };

    // The same texts read one after another, so that a buffer handed back dirty would show in the next.
    [Theory]
    [MemberData(nameof(Texts))]
    public void A_packet_reads_as_the_library_reads_it(string text)
    {
        for (int time = 0; time < 3; time++)
        {
            var read = SocketPayload.Parse(text);
            Assert.True(JToken.DeepEquals(JToken.Parse(text), read), read.ToString(Formatting.None));
            Assert.Equal(JToken.Parse(text).ToString(Formatting.None), read.ToString(Formatting.None));
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_packet_that_the_library_refuses_is_refused(string text)
    {
        Assert.ThrowsAny<JsonReaderException>(() => JToken.Parse(text));
        Assert.ThrowsAny<JsonReaderException>(() => SocketPayload.Parse(text));
    }
}
