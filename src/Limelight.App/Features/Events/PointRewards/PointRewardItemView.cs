using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// The purchase point gauges beside the recommend store's goods: one gauge, or two side by side, each with its points, its target,
/// its colour and the time it has left. It asks the store to fetch the points again when a gauge's window has passed.
/// </summary>
public sealed class PointRewardItemView : View
{
    public enum EVENT { TITLE_DETAIL, ITEM_DEC_FIRST, ITEM_DEC_SECOND, REFRESH }

    const float TimerSeconds = 0.5f;

    public sealed class PointReward
    {
        public SceneObject baseObj = null!;
        public Label timeText = null!;
        public Image gagueImage = null!;
        public Label currentPoint = null!, maxPoint = null!;
    }

    public sealed class Params
    {
        public string? title, rewardTitle;
        public List<string> rewardDec = [], timeText = [];
        public List<Color> gagueColor = [];
        public List<int> currentPoint = [], maxPoint = [];

        public void Clear()
        {
            (title, rewardTitle) = (null, null);
            rewardDec.Clear();
            timeText.Clear();
            gagueColor.Clear();
            currentPoint.Clear();
            maxPoint.Clear();
        }
    }

    Label title = null!, rewardTitleText = null!, rewardText = null!;
    readonly PointReward[] pointRewardList = [new(), new(), new()];
    int itemCount;
    Params? paramBuffer;
    DateTime lastTime = DateTime.MinValue;

    public IReadOnlyList<PointReward> Slots => pointRewardList;

    public const string TemplatePath = "Events/PointRewardItem";

    [Template(TemplatePath)]
    static Node Layout(PointRewardItemView view) => Face(view);

    public static Node Piece() => Compose<PointRewardItemView>(Face);

    static Node Face(PointRewardItemView view) => Column(
            Row(Strong().Into(out view.title), BareButton("info").Named("TitleDetail").OnClickObject(_ => view.OnClickDetail(0))).Gap(6),
            Caption().Tint(Palette.Muted).Into(out view.rewardTitleText),
            // The first reward's detail button stands at the end of the reward text; the second reward's beside its own gauge,
            // which shows only when there are two.
            Row(Caption().Wrapped(4).Grow().Into(out view.rewardText),
                    BareButton("info", size: DetailSize).Named("FirstDetail").OnClickObject(_ => view.OnClickDetail(1)))
                .Gap(6).Align(Alignment.Start),
            Slot(view.pointRewardList[0], "One"),
            Column(Slot(view.pointRewardList[1], "First"),
                Slot(view.pointRewardList[2], "Second",
                    BareButton("info", size: DetailSize).Named("SecondDetail").OnClickObject(_ => view.OnClickDetail(2)))).Gap(12))
        .Named("PointReward").Gap(8).Pad(16, 12).Width(Width).OnPanel();

    // It stands in a column beside the store's picks, so two gauges lie one above the other.
    const float Width = 264;

    // One line of a caption.
    const float DetailSize = 20;

    static Node Slot(PointReward slot, string name, Node? detail = null) => Column(
            Row(Strong().Tint(Palette.Gold).Into(out slot.currentPoint), Caption().Into(out slot.maxPoint), Spacer(),
                Caption().Tint(Palette.Muted).Into(out slot.timeText), detail).Gap(4),
            Gauge(out slot.gagueImage, Palette.Magenta, 12))
        .Named(name).Gap(4).Into(out slot.baseObj);

    public Params GetParam()
    {
        paramBuffer?.Clear();
        return paramBuffer ??= new();
    }

    public void SetParam(Params p)
    {
        paramBuffer = p;
        // The gauges were just drawn from the control: the timer looks again half a second on.
        lastTime = TimeControl.CurrentTime;
        Refresh();
    }

    public override void Refresh()
    {
        if (paramBuffer is not { } p)
            return;
        itemCount = p.currentPoint.Count;
        title.Text = p.title;
        rewardTitleText.Text = p.rewardTitle;
        switch (itemCount)
        {
            case 1:
                rewardText.Text = p.rewardDec[0];
                pointRewardList[0].baseObj.SetActive(true);
                pointRewardList[1].baseObj.SetActive(false);
                pointRewardList[2].baseObj.SetActive(false);
                Show(pointRewardList[0], p, 0);
                break;
            case 2:
                rewardText.Text = $"{p.rewardDec[0]}\n{p.rewardDec[1]}";
                pointRewardList[0].baseObj.SetActive(false);
                pointRewardList[1].baseObj.SetActive(true);
                pointRewardList[2].baseObj.SetActive(true);
                Show(pointRewardList[1], p, 0);
                Show(pointRewardList[2], p, 1);
                break;
        }
    }

    static void Show(PointReward slot, Params p, int row)
    {
        slot.timeText.Text = p.timeText[row];
        slot.maxPoint.Text = string.Create(CultureInfo.InvariantCulture, $"/{p.maxPoint[row]}");
        slot.maxPoint.Color = p.gagueColor[row];
        slot.currentPoint.Text = p.currentPoint[row].ToString(CultureInfo.InvariantCulture);
        slot.gagueImage.FillAmount = p.maxPoint[row] > 0 ? (float)p.currentPoint[row] / p.maxPoint[row] : 0;
        slot.gagueImage.Color = p.gagueColor[row];
    }

    public void OnClickDetail(int index)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        DoEvent((EVENT)index, SceneObject);
    }

    protected override void Tick()
    {
        var now = TimeControl.CurrentTime;
        if ((now - lastTime).TotalSeconds <= TimerSeconds)
            return;
        lastTime = now;
        TimerStep(now);
    }

    /// <summary>One step of the gauges' timer; true when it asked the store to fetch the points again.</summary>
    public bool TimerStep(DateTime now)
    {
        var rows = PointRewardControl.DisplayList_CurrentMenu;
        if (rows.Count == 0)
        {
            SceneObject.SetActive(false);
            return false;
        }
        if (itemCount < 1)
            return false;
        if (PointRewardControl.IsUpdateDisplayList())
        {
            PointRewardControl.UpdateDisplayList();
            DoEvent(EVENT.REFRESH);
            return true;
        }
        for (var i = 0; i < rows.Count && i < pointRewardList.Length; i++)
        {
            var index = i;
            var (text, refresh) = TimerText(rows[i], now, () => PointRewardControl.PointRewardGagueTimeSetting(index));
            if (refresh)
            {
                DoEvent(EVENT.REFRESH);
                return true;
            }
            var slot = itemCount + i - 1;
            if (slot >= 0 && slot < pointRewardList.Length)
                pointRewardList[slot].timeText.Text = text;
        }
        return false;
    }

    /// <summary>
    /// A gauge's time text, and whether its window has passed so that the points must be fetched again. A row that never started
    /// and has no end still running is listed for good: it shows no time, and asking again would only ask for ever.
    /// </summary>
    public static (string Text, bool Refresh) TimerText(PointRewardControl.Data row, DateTime now, Func<string> timeText)
    {
        if (row.StartAt < 1 && (row.EndAt <= 0 || row.EndAt.MsToDateTime() <= now))
            return ("", false);
        var text = timeText();
        return (text, text.Length == 0);
    }
}
