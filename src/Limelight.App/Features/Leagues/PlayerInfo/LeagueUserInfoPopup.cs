/*
 * Shows the profile in three pages and passes the player's clicks to its opener. Page 0 is the
 * background with the player's card, page 1 the statistics, page 2 the total and the best songs.
 * The views get their contents from the Func delegates in Params: OnRefresh asks all four,
 * RefreshScore only the two for the scores. Clicks inside the views reach the Action delegates,
 * while the help button raises GUIDE. The view events are bound in OnBuild and removed in OnClose.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>
/// Another player's league profile: their card, and three pages, the favourite background, the statistics and the league's scores.
/// </summary>
public sealed class LeagueUserInfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_UserInfo";

    public enum EVENT { GUIDE = 0 }

    /// <summary>
    /// Has to agree with the three labels given to the selector in OnBuild and with the cases of
    /// RefreshPage.
    /// </summary>
    const int Pages = 3;

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? titleProfilePath;
        /// <summary>
        /// Each handler receives this popup, so it can hide, close or refresh it.
        /// </summary>
        public Action<LeagueUserInfoPopup>? onEventStatCardbook, onEventRewardInfo, onEventSwitchInfo;
        public Func<InfoBasicView, InfoBasicView.Params>? getInfoBasicParams;
        public Func<InfoStatisticsView, InfoStatisticsView.Params>? getInfoStatisticsParams;
        public Func<InfoTotalScoreView, InfoTotalScoreView.Params>? getInfoTotalScoreParams;
        public Func<InfoTopScoreView, InfoTopScoreView.Params>? getInfoTopScoreParams;
    }

    Profile titleProfile = null!;
    SceneObject btnHelp = null!;
    InfoBasicView infoBasic = null!;
    InfoStatisticsView infoStatistics = null!;
    InfoTotalScoreView infoTotalScore = null!;
    InfoTopScoreView infoTopScore = null!;
    /// <summary>
    /// Holds the picture and infoBasic together, so hiding it on the other pages hides the player's
    /// card as well.
    /// </summary>
    View myBgView = null!;
    RawImage myBgImage = null!;
    Selector pageSelector = null!;
    int pageIndex;

    public int PageIndex => pageIndex;
    public InfoBasicView InfoBasic => infoBasic;

    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        foreach (var page in new View[] { myBgView, infoStatistics, infoTotalScore, infoTopScore })
            page.SceneObject.SetActive(true);
        pageIndex = 0;
        pageSelector.Init(["", "", ""], 0, RefreshPage);
        RefreshPage(0);
        titleProfile.UpdateFace(p.titleProfilePath);
        btnHelp.SetActive(HelpControl.IsEnableHelp);
        // These handlers keep the p read at build time; they do not look at P again when clicked.
        infoStatistics.BindEvent(InfoStatisticsView.EVENT.CardBook, () => p.onEventStatCardbook?.Invoke(this));
        infoTotalScore.BindEvent(InfoTotalScoreView.EVENT.RewardInfo, () => p.onEventRewardInfo?.Invoke(this));
        infoTopScore.BindEvent(InfoTopScoreView.EVENT.Switch, () => p.onEventSwitchInfo?.Invoke(this));
        infoTopScore.BindChildEvent();
    }

    public void RefreshPage(int index)
    {
        pageIndex = index;
        // All four views go off first, so each case below only has to turn on its own.
        foreach (var page in new View[] { myBgView, infoStatistics, infoTotalScore, infoTopScore })
            page.SceneObject.SetActive(false);
        switch (index)
        {
            case 0:
                myBgView.SceneObject.SetActive(true);
                break;
            case 1:
                infoStatistics.SceneObject.SetActive(true);
                break;
            // Every index other than 0 and 1 lands on the scores. Show also restores the panel of
            // the current league from the last parameters, while the total has only to be switched
            // on.
            default:
                infoTopScore.Show();
                infoTotalScore.SceneObject.SetActive(true);
                break;
        }
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        var p = P;
        var basic = p.getInfoBasicParams?.Invoke(infoBasic);
        infoBasic.Refresh(basic);
        // Without a background the image is left as it is.
        if (basic?.mainBgImg is { } background)
            URLsControl.SetCdnTexture(myBgImage, background, autoSize: false);
        infoStatistics.Refresh(p.getInfoStatisticsParams?.Invoke(infoStatistics));
        RefreshScore();
    }

    /// <summary>
    /// Called by OnRefresh and, alone, after a league switch, so the card and the statistics are
    /// not rebuilt. The selected page does not change.
    /// </summary>
    public void RefreshScore()
    {
        var p = P;
        infoTotalScore.Refresh(p.getInfoTotalScoreParams?.Invoke(infoTotalScore));
        infoTopScore.Refresh(p.getInfoTopScoreParams?.Invoke(infoTopScore));
    }

    /// <summary>
    /// Mirrors the bindings of OnBuild: an event added there needs its removal here.
    /// </summary>
    protected override void OnClose()
    {
        base.OnClose();
        infoStatistics.RemoveEvent(InfoStatisticsView.EVENT.CardBook);
        infoTotalScore.RemoveEvent(InfoTotalScoreView.EVENT.RewardInfo);
        infoTopScore.RemoveEvent(InfoTopScoreView.EVENT.Switch);
        infoTopScore.RemoveChildEvent();
    }

    public void OnClickGuide() => DoEvent(EVENT.GUIDE);

    /// <summary>
    /// The two score views share a column that itself stays active; RefreshPage switches the views
    /// inside it, so a view added to the column must be added to its lists too.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueUserInfoPopup popup) => Dialog.Large(popup,
        Profile.Piece(48).Named("TitleProfile").Into(out popup.titleProfile).At(Anchor.TopLeft, 24, -16).Floating(),
        Box(Compose<View>(_ => Box(Photo(Metrics.Radius).Fill().Alpha(0.35f).Into(out popup.myBgImage),
                        InfoBasicView.Piece().Fill().Into(out popup.infoBasic)))
                    .Named("Profile").Fill().Into(out popup.myBgView),
                InfoStatisticsView.Piece().Fill().Into(out popup.infoStatistics).Hidden(),
                Column(InfoTotalScoreView.Piece().Into(out popup.infoTotalScore),
                        InfoTopScoreView.Piece().Into(out popup.infoTopScore))
                    .Gap(12).Fill().Named("Scores"))
            .Named("Pages").Grow().AlignSelf(Alignment.Stretch),
        Row(Selector.Piece(Pages).Width(240).Into(out popup.pageSelector),
                Spacer(),
                IconButton("help", popup.OnClickGuide).Named("Guide").Into(out popup.btnHelp),
                Dialog.OkButton(popup))
            .Gap(12).Named("Bar"));
}
