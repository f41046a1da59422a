/*
 * Shows the amount of data to be deleted as readable text beside a trash icon. OnBuild takes the
 * byte count from Params, GetMemorySize turns it into a string and Layout supplies the labels it
 * goes into.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>Asks whether to delete the older song files and pictures, and says how much room that frees.</summary>
public sealed partial class ClearDataPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Clear_Data";

    const long KiB = 1024, MiB = KiB * 1024, GiB = MiB * 1024;

    public new sealed class Params : Popup.Params
    {
        public long clearMemorySize;
        public string? clearText;
    }

    Label clearMemoryText = null!, clearText = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        // A label is filled only if it already has text, so the 0 B that Layout puts in is what
        // lets the size appear.
        if (!string.IsNullOrEmpty(clearMemoryText.Text))
            clearMemoryText.Text = GetMemorySize(p.clearMemorySize);
        if (!string.IsNullOrEmpty(clearText.Text))
            clearText.Text = p.clearText;
    }

    /// <summary>
    /// The bounds are exclusive, so exactly 1024 stays 1024 B and 1,048,576 gives 1024 KB, while
    /// 1536 divides to 1.5 and shows as 2 KB. The cast to double keeps that fraction.
    /// </summary>
    public static string GetMemorySize(long size) => size switch
    {
        > GiB => string.Format(LocaleFormats.Numbers, "{0:F2} GB", (double)size / GiB),
        > MiB => string.Format(LocaleFormats.Numbers, "{0:F0} MB", (double)size / MiB),
        > KiB => string.Format(LocaleFormats.Numbers, "{0:F0} KB", (double)size / KiB),
        _ => size.ToString(CultureInfo.InvariantCulture) + " B",
    };

    [Template(Folder + TemplatePath)]
    static Node Layout(ClearDataPopup popup) => Dialog.Small(popup,
        Dialog.Messages(popup),
        ListRow(Icon("trash", 28).Tint(Palette.Magenta), Strong(LocaleCodes.CLEARDATA_CLEAR_TEXT).Grow().Into(out popup.clearText),
            Heading("0 B").Tint(Palette.Gold).Into(out popup.clearMemoryText)).Named("Size"),
        Dialog.Actions(popup));
}
