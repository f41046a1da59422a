namespace Limelight.Features.Lobby;

/// <summary>Extra news rows, whose windows come back every year.</summary>
public static class ExtraNewsControl
{
    const int EdgeSeconds = 5;

    static readonly CodeTable<short, ExtraNewsData, Data> rows = new(row => new Data(row));

    public static bool IsOpened => rows.IsOpened;
    public static Dictionary<short, Data> Map => rows.Map;

    public static void Open() => rows.Open();
    public static void Close() => rows.Close();
    public static Data? Find(int code) => rows.Find((short)code);

    /// <summary>The first row of the player's language whose window, moved to this year, holds the server time.</summary>
    public static Data? GetExtraNews()
    {
        if (!IsOpened)
            return null;
        var now = TimeControl.CurrentTime;
        foreach (var row in Map.Values.Where(row => row.Model.targetLanguage == LocaleControl.LanguageCode))
        {
            try
            {
                if (row.ThisYear(now).Contains(now))
                    return row;
            }
            catch (ArgumentOutOfRangeException failure)
            {
                DebugX.LogWarning(failure.Message);
            }
        }
        return null;
    }

    public sealed class Data(ExtraNewsData model)
    {
        Uri? uri;

        public ExtraNewsData Model => model;
        public short Code => model.code;
        public string? ImageUrl => model.image;
        public bool TargetLanguage => model.targetLanguage != Language.koKR;
        public Term DisplayTerm { get; } = new(model.timeStartAt, model.timeEndAt, EdgeSeconds, -EdgeSeconds);
        public Uri? Uri => uri ??= Uri.TryCreate(model.uri, UriKind.Absolute, out var parsed) ? parsed : null;

        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);

        // An open start is the first of January and an open end the last second of the year; 29 February fails in other years.
        public Term ThisYear(DateTime now)
        {
            var (start, end) = (DisplayTerm.StartAt == DateTime.MinValue ? new DateTime(1, 1, 1) : DisplayTerm.StartAt,
                DisplayTerm.EndAt == DateTime.MaxValue ? new DateTime(1, 12, 31, 23, 59, 59) : DisplayTerm.EndAt);
            return new Term(new DateTime(now.Year, start.Month, start.Day, start.Hour, start.Minute, start.Second),
                new DateTime(now.Year, end.Month, end.Day, end.Hour, end.Minute, end.Second));
        }
    }
}
