/*
 * Looks up canned answers by class and method name and compares the text of one field in each.
 */
namespace Limelight.App.Tests;

public sealed class OfflineAnswerTests : AppTest
{
    /// <summary>
    /// A null expectation means no answer came back at all: the ?. then skips the key.
    /// </summary>
    [Theory]
    [InlineData("Game", "stageStart", "musicID", "-1355169864")]
    [InlineData("Attendance", "getAttendanceInfo", "day31", "False")]
    [InlineData("Attendance", "getPlayTimeAttendanceInfo", "createdAt", "1657072838412")]
    [InlineData("Account", "login", "nickname", "Offline")]
    [InlineData("Store", "getMyStoreInfo", "", null)]
    [InlineData("Store", "unheardOf", "", null)]
    public void An_answer_is_a_text_a_file_or_nothing(string clazz, string method, string key, string? expected) =>
        Assert.Equal(expected, OfflineModeData.GetData.GetResponseResult(clazz, method, null)?[key]!.ToString());
}
