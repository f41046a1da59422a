/*
 * Turns a raw reward row into typed rewards and dates for the tier classes that derive from it.
 * The numbered icon and quantity columns are gathered into arrays, so one zero-based index serves
 * a reward slot in both. The display window is built once in the constructor, while the other
 * values are worked out from the row at each access.
 */
using System.Globalization;

namespace Limelight.Features.Stage;

/// <summary>What a world-record tier and a monthly record tier share: up to five rewards and a display window.</summary>
public abstract class RecordRewardData
{
    readonly RecordRewardRow row;

    protected RecordRewardData(RecordRewardRow row)
    {
        this.row = row;
        displayTerm = row.ToTerm();
    }

    /// <summary>-1 until first computed.</summary>
    public short rewardCount = -1;

    public readonly Term displayTerm;

    /// <summary>
    /// A new array is built on each read, in column order, so index 0 is icon1; the order must
    /// match Quantities.
    /// </summary>
    short?[] Icons => [row.icon1, row.icon2, row.icon3, row.icon4, row.icon5];
    int?[] Quantities => [row.quantity1, row.quantity2, row.quantity3, row.quantity4, row.quantity5];
    long? StartMs => row.timeStartAt;
    long? EndMs => row.timeEndAt;

    public short Code => row.code;

    public WWWFile.DownloadPath? Icon1 => Icon(0);
    public WWWFile.DownloadPath? Icon2 => Icon(1);
    public WWWFile.DownloadPath? Icon3 => Icon(2);
    public WWWFile.DownloadPath? Icon4 => Icon(3);
    public WWWFile.DownloadPath? Icon5 => Icon(4);
    public int Quantity1 => Quantities[0] ?? 0;
    public int Quantity2 => Quantities[1] ?? 0;
    public int Quantity3 => Quantities[2] ?? 0;
    public int Quantity4 => Quantities[3] ?? 0;
    public int Quantity5 => Quantities[4] ?? 0;

    /// <summary>
    /// A missing bound reads as DateTime.MinValue, for the end as well as the start, whereas
    /// PeriodText shows it as empty text.
    /// </summary>
    public DateTime StartAt => StartMs is { } ms ? ms.MsToDateTime() : DateTime.MinValue;
    public DateTime EndAt => EndMs is { } ms ? ms.MsToDateTime() : DateTime.MinValue;

    public string PeriodText => LocaleControl.Format(LocaleCodes.MY_RECORD_PERIOD_TEXT, DateText(StartMs), DateText(EndMs));

    WWWFile.DownloadPath? Icon(int index) => Icons[index] is { } code ? ExtraResourceControl.FindPath(code) : null;

    static string DateText(long? ms) => ms is { } value
        ? value.MsToDateTime().ToString(LocaleControl.GetString(LocaleCodes.RECORD_DATE_TEXT), CultureInfo.InvariantCulture)
        : "";
}
