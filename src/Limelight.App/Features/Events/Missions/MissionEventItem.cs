using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// One running event as a banner cell: its picture, the time it has left, its end date and a new mark. The mission popup hears its
/// touches through the callbacks of its parameters; the event list hears them as the cell's events.
/// </summary>
public sealed class MissionEventItem : View
{
    public enum EVENT { Item, Detail, Refresh }

    // Three cells stand whole side by side in the event list, with the edge of a fourth to scroll to, and two rows of them in the
    // mission screen's events tab, so that the usual three or four events need no scroll there; the banner keeps its picture's
    // shape. The time left and the end date take a line each, so that both fit in every language.
    public const float Width = 296, BannerHeight = 124, Height = BannerHeight + FooterHeight;
    const float FooterHeight = 52;

    RawImage bannerImage = null!;
    Label remainedText = null!, endText = null!;
    SceneObject newIcon = null!;
    Param? paramBuffer;
    DateTime lastTime;
    Popup? parent;
    int index;
    Action<Popup?, int>? clickedEventCallback, clickedEventDetailCallback;

    public sealed class Param : IReusedParams
    {
        public string? title;
        public Popup? parent;
        public int index;
        public bool isNew;
        public WWWFile.DownloadPath? bannerPath;
        public string? remainedFormat, endFormat, endFormatWithoutHour;
        public DateTime endTime;
        public bool isEndTimeOff;
        public string? unlimitedTimeTxt = "";
        public EventManagementType eventType;
        public bool isHide;
        public Action<Popup?, int>? clickedEventCallback, clickedEventDetailCallback;

        public void Dispose()
        {
            (bannerPath, endTime, isHide, isEndTimeOff, unlimitedTimeTxt, title, eventType) =
                (null, default, false, false, null, "", EventManagementType.NONE);
        }
    }

    public bool IsNew => newIcon.ActiveSelf;
    public string? RemainedText => remainedText.Text;

    public static Node Piece() => Compose<MissionEventItem>(item => Column(
            Box(Photo(Width, BannerHeight, Metrics.Radius).Named("Banner").Into(out item.bannerImage),
                    Box(NewDot()).Size(16).At(Anchor.TopRight, -10, -10).Named("New").Into(out item.newIcon).Hidden())
                .Size(Width, BannerHeight).AsButton(item.OnClickItem),
            Row(Column(Row(Icon("clock", 18).Tint(Palette.Muted), Caption().Tint(Palette.Lime).Grow().Into(out item.remainedText)).Gap(6),
                        Caption().Tint(Palette.Muted).Into(out item.endText))
                    .Gap(2).Grow(),
                BareButton("help").Named("Detail").OnClickObject(_ => item.OnClickDetail()))
                .Gap(6).Pad(0, 6, 0, 0).Height(FooterHeight))
        .Named("EventItem").Size(Width, Height).Gap(0));

    public Param? GetParam() => paramBuffer;

    public Param GetDisposeParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Param param)
    {
        paramBuffer = param;
        URLsControl.SetCdnTexture(bannerImage, param.bannerPath, autoSize: false);
        (parent, index) = (param.parent, param.index);
        (clickedEventCallback, clickedEventDetailCallback) = (param.clickedEventCallback, param.clickedEventDetailCallback);
        if (param.isEndTimeOff)
        {
            remainedText.Text = param.unlimitedTimeTxt;
            endText.Text = "";
        }
        lastTime = TimeControl.CurrentTime;
        newIcon.SetActive(param.isNew);
        OnRefresh();
    }

    public void OnRefreshNewMark(bool isNew) => newIcon.SetActive(isNew);

    public void OnRefresh() { }

    public void OnClickItem()
    {
        clickedEventCallback?.Invoke(parent, index);
        DoEvent(EVENT.Item);
    }

    public void OnClickDetail()
    {
        clickedEventDetailCallback?.Invoke(parent, index);
        DoEvent(EVENT.Detail);
    }

    protected override void Tick() => UpdateTime();

    // Once the event has ended or the day has turned since the last refresh, the cell asks to be refreshed, on every frame until it is.
    void UpdateTime()
    {
        if (paramBuffer is not { isEndTimeOff: false } p)
            return;
        var now = TimeControl.CurrentTime;
        var remaining = p.endTime - now;
        if (remaining >= TimeSpan.Zero && lastTime.Day == now.Day)
        {
            remainedText.Text = EventTimeText.Remaining(p.remainedFormat, remaining);
            endText.Text = TimeControl.EndTimeFormat(p.endTime);
            return;
        }
        DoEvent(EVENT.Refresh);
    }
}
