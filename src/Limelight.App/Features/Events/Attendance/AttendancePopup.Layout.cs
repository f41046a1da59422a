namespace Limelight.Features.Events;

public sealed partial class AttendancePopup
{
    const float CellGap = 6;

    [Template(Folder + TemplatePath)]
    static Node Layout(AttendancePopup popup) => Dialog.Large(popup,
        Row(Month(popup), Track(popup).Grow()).Gap(24).Align(Alignment.Start),
        Box(Column(Weekdays(), Scrolling(
                        Grid(7, 128, 58, CalendarItemView.Piece().Named("Template").Into(out popup.calendarItem))
                            .Gap(CellGap).Named("Days").Into(out popup.itemRoot))
                    .Named("Calendar").Grow().Into(out popup.scrollRect))
                .Gap(6).Fill(),
            new Node("Today").Size(128, 58).Background(Color.Clear, 10).Edge(Palette.Lime, 2.5f).Glow(Palette.Lime.WithAlpha(0.3f), 10)
                .Floating().Hidden().Into(out popup.today))
            .Grow(),
        Dialog.ButtonRow(
            Row(Icon("sparkle", 20).Tint(Palette.Lime), Strong(LocaleCodes.ATTENDANCE_TOUCH_TODAY)).Named("TouchToday").Gap(8)
                .Into(out popup.touchArea),
            Dialog.OkButton(popup)),
        TouchBlocker().Hidden().Into(out popup.attendanceTouchLock));

    static Node Month(AttendancePopup popup) => Column(
            Headline().Tint(Palette.Lime).Into(out popup.monthValue),
            Caption().Into(out popup.monthText),
            Row(Icon("gift", 18).Tint(Palette.Magenta), FlowTitle.Piece(220, () => Caption().Tint(Palette.Magenta)).Into(out popup.birthdayMessage))
                .Gap(6).Hidden().Into(out popup.birthdayObj))
        .Named("Month").Gap(0).Width(240).Align(Alignment.Start);

    static Node Track(AttendancePopup popup) => Column(
            Caption().Into(out popup.bonus),
            Box(Gauge(out popup.gauge, Palette.Gold, 10).Fill(0, 24, 0, 0).With<Image>(fill => fill.FillAmount = 0),
                    Row(Repeat(5, _ => ConsecutionItemView.Piece().Into(popup.consecutionItems))).Justify(Alignment.Stretch).Fill())
                .Height(84))
        .Named("Track").Gap(4);

    static readonly int[] weekdays =
    [
        LocaleCodes.ATTENDANCE_SUN, LocaleCodes.ATTENDANCE_MON, LocaleCodes.ATTENDANCE_TUE, LocaleCodes.ATTENDANCE_WED,
        LocaleCodes.ATTENDANCE_THU, LocaleCodes.ATTENDANCE_FRI, LocaleCodes.ATTENDANCE_SAT,
    ];

    static Node Weekdays() => Grid(7, 128, 20, weekdays.Select(day => Caption(day).Centred())).Gap(CellGap).Named("Weekdays");
}
