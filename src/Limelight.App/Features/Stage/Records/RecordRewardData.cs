using System.Globalization;
using Limelight.Assets;
using Limelight.Data;
using Limelight.Records.Tables;
using Limelight.Shell;

namespace Limelight.Features.Stage;

/// <summary>What a world-record tier and a monthly record tier share: up to five rewards and a display window.</summary>
public abstract class RecordRewardData
{
    protected RecordRewardData(ITiming timing) => displayTerm = timing.ToTerm();

    /// <summary>-1 until first computed.</summary>
    public short rewardCount = -1;

    public readonly Term displayTerm;

    protected abstract short?[] Icons { get; }
    protected abstract int?[] Quantities { get; }
    protected abstract long? StartMs { get; }
    protected abstract long? EndMs { get; }

    public abstract short Code { get; }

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

    public DateTime StartAt => StartMs is { } ms ? ms.MsToDateTime() : DateTime.MinValue;
    public DateTime EndAt => EndMs is { } ms ? ms.MsToDateTime() : DateTime.MinValue;

    public string PeriodText => LocaleControl.Format(LocaleCodes.MY_RECORD_PERIOD_TEXT, DateText(StartMs), DateText(EndMs));

    WWWFile.DownloadPath? Icon(int index) => Icons[index] is { } code ? ExtraResourceControl.FindPath(code) : null;

    static string DateText(long? ms) => ms is { } value
        ? value.MsToDateTime().ToString(LocaleControl.GetString(LocaleCodes.RECORD_DATE_TEXT), CultureInfo.InvariantCulture)
        : "";
}
