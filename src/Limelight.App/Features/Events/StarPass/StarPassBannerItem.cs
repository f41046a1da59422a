/*
 * Draws one star pass row from a Param and reports taps back through that Param. Piece builds the
 * layout and stores its parts in the row's fields, Refresh keeps the Param and fills the parts,
 * and OnUpdate recounts the time left from the same Param. StarPassBannerPopup clones the row,
 * calls Refresh first and then OnUpdate on its beat.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>One running pass in the pass list: its banner, new mark, season and the time it has left.</summary>
public sealed class StarPassBannerItem : View
{
    public const float Width = 560, Height = 150;

    /// <summary>
    /// Null until Refresh or GetParam sets it; until then OnUpdate does nothing and a click only
    /// plays its sound.
    /// </summary>
    Param? paramBuffer;
    RawImage bannerImage = null!;
    SceneObject newIcon = null!;
    Label remainedText = null!, endText = null!;

    public sealed class Param
    {
        public Popup? parent;
        public int starpassID;
        public string? title;
        public bool isNew;
        public WWWFile.DownloadPath? bannerPath;
        public string? endTime;
        public DateTime endAt;
        public Action<Popup?, int>? clickedEventCallback, clickedEventDetailCallback;
    }

    public string? RemainedText => remainedText.Text;

    public static Node Piece() => Compose<StarPassBannerItem>(item => Row(
            Box(Photo(300, 126, 12).Into(out item.bannerImage),
                    Box(NewDot()).Size(14).At(Anchor.TopRight, -8, -8).Named("New").Into(out item.newIcon).Hidden())
                .Size(300, 126).Named("Banner").AsButton(item.OnClickItem),
            Column(Caption().Tint(Palette.Muted).Into(out item.endText),
                    Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Tint(Palette.Lime).Into(out item.remainedText)).Gap(6),
                    IconButton("help").Named("Detail").OnClickObject(_ => item.OnClickDetail()))
                .Gap(8).Grow())
        .Named("Pass").Size(Width, Height).Gap(16).Pad(12).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge));

    public Param GetParam() => paramBuffer ??= new Param();

    /// <summary>
    /// Clears what the row displays but keeps parent, starpassID and both callbacks. It returns the
    /// same instance that the row holds, so the row sees whatever is filled in next.
    /// </summary>
    public Param GetDisposeParam()
    {
        var p = GetParam();
        (p.title, p.isNew, p.endTime, p.endAt, p.bannerPath) = (null, false, null, default, null);
        return p;
    }

    public void Refresh(Param p)
    {
        paramBuffer = p;
        URLsControl.SetCdnTexture(bannerImage, p.bannerPath, autoSize: false);
        newIcon.SetActive(p.isNew);
        endText.Text = p.endTime;
        OnUpdate();
    }

    public void OnRefreshNewMark(bool isNew) => newIcon.SetActive(isNew);

    public void OnUpdate()
    {
        if (paramBuffer is not { } p)
            return;
        var left = p.endAt - TimeControl.CurrentTime;
        // Only a positive span is written: half a second before endAt the label still changes,
        // while at endAt itself the span is zero and the last text stays.
        if (left > TimeSpan.Zero)
            remainedText.Text = EventTimeText.Remaining(LocaleControl.GetString(LocaleCodes.MISSION_EVENT_REMAINED_TIME), left);
    }

    void OnClickItem()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (paramBuffer is { } p)
            p.clickedEventCallback?.Invoke(p.parent, p.starpassID);
    }

    void OnClickDetail()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (paramBuffer is { } p)
            p.clickedEventDetailCallback?.Invoke(p.parent, p.starpassID);
    }
}
