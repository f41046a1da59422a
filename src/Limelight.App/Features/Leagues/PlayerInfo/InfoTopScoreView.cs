using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>Another player's best songs of the week: the weekly league's five or the arena's eight, with a switch between them.</summary>
public sealed class InfoTopScoreView : View
{
    public enum EVENT { Switch = 0 }

    public sealed class Params
    {
        public bool btnSwitchEnable, isWeeklyView;
        public string? btnSwitchText;
        public LeagueRecordView.Params? weeklyRecordViewParam, arenaRecordViewParam;
        public Action<int>? onEventWeeklyRecord, onEventArenaRecord;

        public void Dispose()
        {
            (btnSwitchEnable, isWeeklyView, btnSwitchText) = (false, false, null);
            (weeklyRecordViewParam, arenaRecordViewParam, onEventWeeklyRecord, onEventArenaRecord) = (null, null, null, null);
        }
    }

    ButtonCache btnSwitch = null!;
    LeagueRecordView weeklyRecordView = null!, arenaRecordView = null!;
    Params? param;

    public Params GetParam()
    {
        param ??= new Params();
        param.Dispose();
        return param;
    }

    public override void Show()
    {
        base.Show();
        SceneObject.SetActive(true);
        weeklyRecordView.SceneObject.SetActive(true);
        arenaRecordView.SceneObject.SetActive(true);
        // Both panels wake, and the one of the shown league stays: the other league's songs never stand beside this one's.
        if (param is { } p)
        {
            weeklyRecordView.SceneObject.SetActive(p.isWeeklyView);
            arenaRecordView.SceneObject.SetActive(!p.isWeeklyView);
        }
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        param = p;
        btnSwitch.Visible = p.btnSwitchEnable;
        btnSwitch.Label?.Text = p.btnSwitchText;
        weeklyRecordView.Refresh(p.weeklyRecordViewParam);
        arenaRecordView.Refresh(p.arenaRecordViewParam);
        weeklyRecordView.SceneObject.SetActive(p.isWeeklyView);
        arenaRecordView.SceneObject.SetActive(!p.isWeeklyView);
    }

    public void BindChildEvent()
    {
        weeklyRecordView.BindEvent(LeagueRecordView.EVENT.Record, (_, slot) => param?.onEventWeeklyRecord?.Invoke(slot is int i ? i : -1));
        arenaRecordView.BindEvent(LeagueRecordView.EVENT.Record, (_, slot) => param?.onEventArenaRecord?.Invoke(slot is int i ? i : -1));
    }

    public void RemoveChildEvent()
    {
        weeklyRecordView.RemoveEvent(LeagueRecordView.EVENT.Record);
        arenaRecordView.RemoveEvent(LeagueRecordView.EVENT.Record);
    }

    public void OnClickSwitchInfo() => DoEvent(EVENT.Switch);

    const float ScoreGap = 40;

    public static Node Piece() => Compose<InfoTopScoreView>(view => Column(
            Row(Spacer(), SmallButton(default, view.OnClickSwitchInfo, "shuffle").Named("Switch").Into(out view.btnSwitch)),
            // A seven-figure score is wider than its cover, so the slots stand well apart for each song's score to read as its own.
            // The week's five songs fill the page: large covers with their names, which say at a glance what was played.
            Box(LeagueRecordView.Piece(cover: 128, withNames: true, gap: ScoreGap).Named("WeeklyRecords").Into(out view.weeklyRecordView),
                LeagueRecordView.Piece(ArenaView.RecordSlots, cover: 56, withNames: false, gap: ScoreGap, hintLines: 2).Named("ArenaRecords")
                    .Into(out view.arenaRecordView).Hidden()))
        .Gap(8).Named("TopScore"));
}
