/*
 * Builds the node tree of the attendance popup and hands its parts to the fields that the other
 * half of the class works with. The month title and the streak track stand on top, the weekday
 * captions and the scrolling grid of days below, and the buttons at the foot. The grid starts with
 * a single template cell, which MakeCells later copies.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

public sealed partial class AttendancePopup
{
    const float CellGap = 4;
    /// <summary>
    /// The track's insets follow from these sizes. The gauge leaves (Side - 8) / 2 above and 72 -
    /// (Side + 8) / 2 below, which always comes to a bar 8 high, centred on the milestones. Gauge
    /// and milestones share the right inset of Side / 2, so that the last milestone, centred at
    /// 1.0, still fits inside the track.
    /// </summary>
    const float MilestoneSide = ConsecutionItemView.Side, MilestoneHeight = 72, MilestoneTrack = 8, BonusWidth = 120;

    /// <summary>
    /// The Into calls must fill every field that OnBuild touches. The "Today" frame starts hidden
    /// and floating beside the calendar; PlaceToday moves it into a cell. The touch blocker starts
    /// hidden too, and TouchLock switches it.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(AttendancePopup popup) => Dialog.Large(popup,
        Row(Month(popup), Track(popup).Grow()).Gap(24).Align(Alignment.Start),
        Box(Column(Weekdays(), Scrolling(
                        Grid(7, CalendarItemView.CellWidth, CalendarItemView.CellHeight,
                                CalendarItemView.Piece().Named("Template").Into(out popup.calendarItem))
                            .Gap(CellGap).Justify(Alignment.Center).Named("Days").Into(out popup.itemRoot))
                    .Named("Calendar").Grow().Into(out popup.scrollRect))
                .Gap(6).Fill(),
            new Node("Today").Size(CalendarItemView.CellWidth, CalendarItemView.CellHeight).Background(Color.Clear, 10)
                .Edge(Palette.Lime, 2.5f).Glow(Palette.Lime.WithAlpha(0.3f), 10)
                .Floating().Hidden().Into(out popup.today))
            .Grow(),
        Dialog.ButtonRow(
            Icon("sparkle", 28).Tint(Palette.Lime).Named("TouchToday").Into(out popup.touchArea),
            Dialog.OkButton(popup)),
        TouchBlocker().Hidden().Into(out popup.attendanceTouchLock));

    // The month reads as a calendar's page: its number on a tile, and its name beside it.
    static Node Month(AttendancePopup popup) => Column(
            Row(Box(TitleText().Tint(Palette.Night).Centred().Into(out popup.monthValue)).Named("MonthNumber").Size(56)
                    .Background(Palette.Lime, 12),
                TitleText().Tint(Palette.Lime).Into(out popup.monthText)).Gap(12),
            Row(Icon("gift", 18).Tint(Palette.Magenta),
                FlowTitle.Piece(220, () => Caption().Tint(Palette.Magenta)).Into(out popup.birthdayMessage))
                .Gap(6).Hidden().Into(out popup.birthdayObj))
        .Named("Month").Gap(2).Width(240).Align(Alignment.Start);

    // The streak is a thin track through the middle of the milestones, each of which sits where its share of the gauge ends.
    // Its caption leads the track on the same line, so that the calendar below keeps the height for six weeks.
    static Node Track(AttendancePopup popup) => Row(
            Box(Caption().Into(out popup.bonus).At(Anchor.Left)).Width(BonusWidth).Height(MilestoneSide),
            Box(Gauge(out popup.gauge, Palette.Gold, MilestoneTrack).Fill(0, (MilestoneSide - MilestoneTrack) / 2, MilestoneSide / 2,
                        MilestoneHeight - (MilestoneSide + MilestoneTrack) / 2),
                    Box(Repeat(gaugeAmount.Length, i => ConsecutionItemView.Piece().At(new(gaugeAmount[i], 1)).Pivot(new(0.5f, 1))
                            .Into(popup.consecutionItems)))
                        .Fill(0, 0, MilestoneSide / 2, 0))
                .Height(MilestoneHeight).Grow())
        .Named("Track").Gap(12).Align(Alignment.Start);

    /// <summary>
    /// Sunday comes first because FirstDayOfWeek counts from Sunday as 0; another order would put
    /// the captions over the wrong columns.
    /// </summary>
    static readonly int[] weekdays =
    [
        LocaleCodes.ATTENDANCE_SUN, LocaleCodes.ATTENDANCE_MON, LocaleCodes.ATTENDANCE_TUE, LocaleCodes.ATTENDANCE_WED,
        LocaleCodes.ATTENDANCE_THU, LocaleCodes.ATTENDANCE_FRI, LocaleCodes.ATTENDANCE_SAT,
    ];

    /// <summary>
    /// Takes the same column count, cell width, gap and justification as the grid of days, so that
    /// each caption stands over its column.
    /// </summary>
    static Node Weekdays() => Grid(7, CalendarItemView.CellWidth, 18, weekdays.Select(day => Caption(day).Centred()))
        .Gap(CellGap).Justify(Alignment.Center).Named("Weekdays");
}
