using System.Globalization;

namespace Limelight.Features.Stores;

// What the cells of the catalogues say: the time left of timed rows, and what a purchase would add to the live themes.
public sealed partial class StoreAssist
{
    /// <summary>The time left of the cell of a row, or nothing for a row that is not timed.</summary>
    public string UpdateItem(StorePopup popup, int code)
    {
        var now = TimeControl.CurrentTime;
        var (end, oneDay) = popup.mType switch
        {
            StorePopup.TYPE.Special when SpecialStoreControl.Map.TryGetValue((short)code, out var special) =>
                (special.DisplayTerm.EndAt, special.OneDaySell),
            StorePopup.TYPE.Recommend when RecommendStoreControl.Find(code) is { } row => (row.DisplayTerm.EndAt, row.OneDaySell),
            _ => (DateTime.MinValue, false),
        };
        if (end == DateTime.MinValue)
            return "";
        var tomorrow = now.Date.AddDays(1);
        if (oneDay && tomorrow < end)
            end = tomorrow;
        var text = GetTimeString(end - now);
        return text.Length == 0 ? "" : $"{text} {LocaleControl.GetString(LocaleCodes.STORE_REMAIN_TIME)}";
    }

    /// <summary>The time left in its two largest units; nothing beyond <see cref="max_remainDay"/> days.</summary>
    public static string GetTimeString(TimeSpan span)
    {
        if (span.TotalDays > max_remainDay)
            return "";
        var (format, first, second) = span.TotalDays >= 1 ? (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_DAY, span.Days, span.Hours)
            : span.TotalHours >= 1 ? (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HOUR, span.Hours, span.Minutes)
            : (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, span.Minutes, span.Seconds);
        return string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(format), first, second);
    }

    /// <summary>Lines that say how many live-theme cards, sounds and videos a purchase holds; false when it holds none.</summary>
    public static bool HasLiveThemeItems(List<DuplicateItem> items, out List<string>? texts)
    {
        var cards = items.Count(item => item.category == (int)PaymentCategory.LIVE_THEME_CARD);
        var videos = items.Count(item => item.category == (int)PaymentCategory.VIDEO);
        var sounds = items.Count(item => item.category == (int)PaymentCategory.SOUND);
        if (cards == 0 && videos == 0 && sounds == 0)
        {
            texts = null;
            return false;
        }
        texts = [];
        if (cards > 0)
            texts.Add(Format(LocaleCodes.LIVE_THEME_CARD_COUNT_TEXT, cards));
        if (sounds > 0)
            texts.Add(Format(LocaleCodes.LIVE_THEME_SOUND_COUNT_TEXT, sounds));
        if (videos > 0)
            texts.Add(Format(LocaleCodes.LIVE_THEME_LIVE_PHOTO_COUNT_TEXT, videos));
        return true;
    }

    static string Format(int text, int count) => string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(text), count);
}
