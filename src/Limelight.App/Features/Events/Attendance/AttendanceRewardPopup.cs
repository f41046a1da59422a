/*
 * Shows the contents of a single day. Layout makes all the cells and plus signs in advance, and
 * OnBuild only switches them: it picks the birthday or the gift box view by type, fills it, and
 * then has calendarFunc supply the data of each cell in use. The caller sets both counts in
 * Params, and nothing here derives one from the other.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>What one day's gift box or birthday holds: its rewards side by side, joined by plus signs.</summary>
public sealed class AttendanceRewardPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Attendance_Reward";
    /// <summary>
    /// The row alternates cells and plus signs, starting and ending with a cell: 8 * 2 - 1 = 15
    /// places, of which 8 are cells and 7 are signs.
    /// </summary>
    const int MaxItems = 8;

    readonly List<CalendarItemView> items = [];
    readonly List<Image> plus = [];
    AttendanceBirthDayRewardView birthDayRewardView = null!;
    AttendanceRewardView normalRewardView = null!;

    public new sealed class Params : Popup.Params
    {
        public IconType type;
        public int itemCount, plusCount;
        public Func<CalendarItemView, int, CalendarItemView.Params>? calendarFunc;
        public string celebrationTxt = "", dayTxt = "", nameTxt = "", rewardNameTxt = "";
        public WWWFile.DownloadPath? birthdayIconPath;
    }

    Params Parameters => (Params)paramBuffer!;

    [Template(Folder + TemplatePath)]
    static Node Layout(AttendanceRewardPopup popup) => Dialog.Medium(popup,
        AttendanceBirthDayRewardView.Piece().Into(out popup.birthDayRewardView),
        AttendanceRewardView.Piece().Into(out popup.normalRewardView),
        Row(Repeat(MaxItems * 2 - 1, index => index % 2 == 0
                ? CalendarItemView.Piece(80, 80).Into(popup.items)
                : Icon("plus", 20).Tint(Palette.Muted).Into(popup.plus)))
            .Named("Items").Gap(8).Justify(Alignment.Center),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = Parameters;
        var birthday = p.type == IconType.BIRTH_DAY;
        normalRewardView.SetActive(!birthday);
        birthDayRewardView.SetActive(birthday);
        if (birthday)
            birthDayRewardView.SetParams(p);
        else
            normalRewardView.SetParams(p);
        // Cells are hidden first, so none stays from an earlier build. An itemCount above 8 shows
        // 8, and without a calendarFunc all remain hidden.
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SetActive(false);
            if (i >= p.itemCount || p.calendarFunc is null)
                continue;
            var cell = p.calendarFunc(items[i], i);
            items[i].SetActive(true);
            items[i].RefreshRewardView(cell);
        }
        for (var i = 0; i < plus.Count; i++)
            plus[i].SetActive(i < p.plusCount);
    }
}
