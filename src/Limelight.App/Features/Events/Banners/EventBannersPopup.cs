/*
 * Shows the banners through an EventBannersView, keeps a clock running above them and handles
 * their touches. OnBuild fills the view and hands it OnNewsItem, which a touched banner calls with
 * its own object. The object's name is an index into NewsControl.BannerDisplayList, so the banners
 * and that list have to be brought up to date together, as UpdateBanner does. The popup hides
 * while a link or notice is up, and the callback of that link or notice decides whether it shows
 * again or closes.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.PlatformServices;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Events;

/// <summary>The event banner board with a clock; a banner runs its link, and one that has ended brings the news up to date.</summary>
public sealed class EventBannersPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_EventBanners";

    public new sealed class Params : Popup.Params
    {
        public string? badgeNewText = "", badgePopularText = "", badgeDeadLimitedTitleText = "";
    }

    Label timeInfoLabel = null!, timeLabel = null!;
    EventBannersView bannerView = null!;
    /// <summary>
    /// The lowest possible time, so the first call of Clock gets past its check and fills the
    /// label.
    /// </summary>
    DateTime LastTime = DateTime.MinValue;

    public EventBannersView BannerView => bannerView;
    public string? Time => timeLabel.Text;

    [Template(Folder + TemplatePath)]
    static Node Layout(EventBannersPopup popup) => Dialog.Large(popup,
        Row(Spacer(), Icon("clock", 18).Tint(Palette.Muted), Caption().Tint(Palette.Muted).Into(out popup.timeInfoLabel),
            Strong().Into(out popup.timeLabel)).Gap(8),
        EventBannersView.Piece().Grow().AlignSelf(Alignment.Stretch).Into(out popup.bannerView));

    protected override void OnBuild()
    {
        base.OnBuild();
        bannerView.Initialize();
        if (paramBuffer is Params p)
            bannerView.SetDisposeParam(p, OnNewsItem);
        timeInfoLabel.Text = LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_TIME_INFO);
        Clock();
    }

    protected override void Tick()
    {
        if (IsOpened && isShow)
            Clock();
    }

    /// <summary>The clock changes at most once a second.</summary>
    public void Clock()
    {
        var now = TimeControl.CurrentTime;
        // Whole seconds are compared: 12:00:05.9 after 12:00:05.2 returns here, 12:00:06.0
        // redraws. A time earlier than the last one drawn returns as well.
        if (now.Ticks / TimeSpan.TicksPerSecond <= LastTime.Ticks / TimeSpan.TicksPerSecond)
            return;
        var culture = CultureInfo.GetCultureInfo(LocaleControl.LanguageBuiltInType == Language.koKR ? "ko-KR" : "en-US");
        timeLabel.Text = now.ToString(EventTimeText.Fill(LocaleControl.GetString(LocaleCodes.EVENT_BANNERS_TIME_FORMAT)), culture);
        LastTime = now;
    }

    public void UpdateBanner(Action? done)
    {
        // Comes before RefreshItem, which reads the display list and names the new banners by
        // their place in it.
        NewsControl.UpdateDisplayList();
        bannerView.RefreshItem(OnNewsItem, done);
    }

    public void OnNewsItem(SceneObject? touched)
    {
        try
        {
            Touch(touched);
        }
        catch (Exception failure)
        {
            DebugX.LogError(failure.Message);
        }
    }

    void Touch(SceneObject? touched)
    {
        if (touched is null)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var list = NewsControl.BannerDisplayList ?? [];
        // A name that is no number throws here, and OnNewsItem logs it.
        var index = int.Parse(touched.Name, CultureInfo.InvariantCulture);
        var banner = index >= 0 && index < list.Count ? list[index] : null;
        // A banner that ends exactly now counts as ended, and so does an index outside the list,
        // which left banner null.
        if (banner is not null && banner.DisplayTerm.EndAt > TimeControl.CurrentTime)
        {
            if (banner.IsOpenPopupBannerURI)
                return;
            Hide();
            UriExecuteControl.OpenUri((banner.ExtraUri ?? banner.Uri).OriginalString, banner.External, result =>
            {
                if (SceneControl.SceneId == SCENE_TYPE.Lobby && PopupRoot.Instance?.IsShowEventBannerPopup == true)
                    Show();
                else
                    Close();
            }, UriExecuteControl.HideWhileNoticeOpen(() => this));
            return;
        }
        Hide();
        ViewControl.OpenLocalePopup(PopupCodes.EVENT_BANNER_ENDED, _ =>
        {
            NewsControl.FetchAnew();
            // Show is handed on as the last step, so the popup stays hidden until the news has
            // arrived and the banners are rebuilt.
            NewsControl.GetNewsData(_ => UpdateBanner(Show));
        });
    }

    protected override void OnClose()
    {
        base.OnClose();
        bannerView.Clear();
        BusKeys.NewsUpdate.Notify();
    }
}
