namespace Limelight.Data;

/// <summary>The hashtags and the store link that go with a shared screenshot. Campaigns change them by giving rows a time window.</summary>
public static class ShareHashtagControl
{
    static readonly CodeTable<short, ShareHashtagData, Data> campaigns = new(row => new Data(row));

    public static bool IsOpened => campaigns.IsOpened;

    /// <summary>The rows that were displayed when the control opened.</summary>
    public static Dictionary<short, Data> Map => campaigns.Map;

    public static Data? CurrentData { get; private set; }

    public static void Open()
    {
        Close();
        var now = TimeControl.CurrentTime;
        campaigns.Open(keep: campaign => campaign.IsDisplayed(now));
    }

    public static void Close()
    {
        campaigns.Close();
        CurrentData = null;
    }

    /// <summary>The current hashtags, one to a line.</summary>
    public static string FindCurrentHashtag() =>
        string.Join('\n', (WireJson.Read<int[]>(FindCurrent()?.HashtagCode ?? "") ?? []).Select(id => LocaleControl.GetString(id)));

    public static string FindCurrentMarketLink() =>
        FindCurrent() is { } current ? LocaleControl.GetString(current.MarketLocale) + current.MarketLink : "";

    /// <summary>The campaign that started last; it stays the current one until it ends.</summary>
    static Data? FindCurrent()
    {
        var now = TimeControl.CurrentTime;
        if (CurrentData?.IsDisplayed(now) != true)
            CurrentData = Map.Values.Where(campaign => campaign.IsDisplayed(now)).OrderBy(campaign => campaign.StartAt).LastOrDefault();
        return CurrentData;
    }

    public sealed class Data(ShareHashtagData model)
    {
        public short Code => model.code;
        public short HashtagCount => model.HashtagCount;

        /// <summary>A JSON array of text ids.</summary>
        public string? HashtagCode => model.HashtagCode;
        public int MarketLocale => model.MarketLocale;
        public string? MarketLink => model.MarketLink;
        public long StartAt => model.timeStartAt ?? 0;
        public long EndAt => model.timeEndAt ?? 0;
        public Term DisplayTerm { get; } = model.ToTerm();

        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);
    }
}
