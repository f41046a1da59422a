namespace Limelight.LocalServer;

/// <summary>The server class "Promotion", as far as the lobby asks it: its news and banners, and the server's running events.</summary>
public static partial class PromotionCommands
{
    /// <summary>Every banner of <c>content/server/News.csv</c>; the game keeps those of its language and window.</summary>
    public static IReadOnlyList<News> GetNewsData(Call call) => call.Tables.ServerRows<News>("News");

    /// <summary>No card intensify event runs on this server.</summary>
    public static GameEventInfo GetGMEventInfo(AnonymousCall call, int version) => new() { gmEventList = [] };

    /// <summary>The update notices of <c>content/server/UpdateNotice.csv</c>.</summary>
    public static IReadOnlyList<UpdateNoticeInfo> GetNoticePopupData(AnonymousCall call) =>
        call.Tables.ServerRows<UpdateNoticeInfo>("UpdateNotice");
}
