/*
 * Displays the player's statistics from one set of Params and raises a single event, for the card
 * book button. The caller fills the Params with finished texts, album paths and the params of the
 * two nested views, and Refresh copies them into the widgets without working anything out but the
 * form of the card book group's name. The widgets are assigned by the layout when the view is
 * composed, so Refresh needs that to have happened. Both InfoPopup and InfoCaptureSharePopup place
 * this view on a page of their own.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Accounts;

/// <summary>The player's numbers: the best card book group, the best of the week, the most played song and four monthly counts.</summary>
public sealed partial class InfoStatisticsView : View
{
    public enum EVENT { CardBook = 0 }

    /// <summary>
    /// Scores and counts are strings here and are shown as given, so number formatting is up to the
    /// caller.
    /// </summary>
    public sealed class Params : IReusedParams
    {
        public string? cardbookTitle, cardbookGroupName, cardbookBtnText;
        public CardBookStatusView.Param? cardbookParam;
        public string? bestCardTitle, bestCardArtistName, bestCardThemeName;
        public CardSmallView.Params? bestCardViewParams;
        public string? highScoreTitle, highScore, highScoreGroupName, highScoreMusicName;
        public WWWFile.DownloadPath? highScoreAlbumPath;
        public string? mostPlayTitle, mostPlayCount, mostPlayGroupName, mostPlayMusicName;
        public WWWFile.DownloadPath? mostPlayAlbumPath;
        public string? monthAllSPerpectTitle, monthAllSPerpectCount, monthPlayCountTitle, monthPlayCount;
        public string? monthMyRecordCountTitle, monthMyRecordCount, monthAttendCountTitle, monthAttendCount;

        /// <summary>
        /// Resets texts to empty and paths and nested params to null, so that values from an
        /// earlier use do not show up again when a caller leaves one unset.
        /// </summary>
        public void Dispose()
        {
            (cardbookTitle, cardbookGroupName, cardbookBtnText, cardbookParam) = ("", "", "", null);
            (bestCardTitle, bestCardArtistName, bestCardThemeName, bestCardViewParams) = ("", "", "", null);
            (highScoreTitle, highScore, highScoreGroupName, highScoreMusicName, highScoreAlbumPath) = ("", "", "", "", null);
            (mostPlayTitle, mostPlayCount, mostPlayGroupName, mostPlayMusicName, mostPlayAlbumPath) = ("", "", "", "", null);
            (monthAllSPerpectTitle, monthAllSPerpectCount, monthPlayCountTitle, monthPlayCount) = ("", "", "", "");
            (monthMyRecordCountTitle, monthMyRecordCount, monthAttendCountTitle, monthAttendCount) = ("", "", "", "");
        }
    }

    /// <summary>
    /// Params kept for reuse by GetParam; Refresh reads its argument and not this field.
    /// </summary>
    Params? paramBuffer;
    /// <summary>
    /// These widgets are null until the layout's out arguments assign them.
    /// </summary>
    internal Label cardbookTitle = null!, bestCardTitle = null!, highScoreTitle = null!, highScore = null!, mostPlayTitle = null!;
    internal Label mostPlayCount = null!, monthAllSPerpectTitle = null!, monthAllSPerpectCount = null!, monthPlayCountTitle = null!;
    internal Label monthPlayCount = null!, monthMyRecordCountTitle = null!, monthMyRecordCount = null!, monthAttendCountTitle = null!;
    internal Label monthAttendCount = null!;
    internal FlowTitle cardbookGroupName = null!, bestCardArtistName = null!, bestCardThemeName = null!, highScoreGroupName = null!;
    internal FlowTitle highScoreMusicName = null!, mostPlayGroupName = null!, mostPlayMusicName = null!;
    internal CardBookStatusView cardbookStatus = null!;
    internal ButtonCache btnCardbook = null!;
    internal CardSmallView bestCardView = null!;
    internal RawImage highScoreAlbum = null!, mostPlayAlbum = null!;

    /// <summary>
    /// Hands out params to be filled and then passed to Refresh. The field goes by ref so that Take
    /// can store them in this view.
    /// </summary>
    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p)
    {
        // Null is logged and changes nothing, so the earlier numbers stay on show.
        if (p is null)
        {
            DebugX.LogWarning("INFO_STATISTICS_VIEW:PARAMS IS NULL");
            return;
        }
        (cardbookTitle.Text, bestCardTitle.Text, highScoreTitle.Text, highScore.Text) =
            (p.cardbookTitle, p.bestCardTitle, p.highScoreTitle, p.highScore);
        (mostPlayTitle.Text, mostPlayCount.Text, monthAllSPerpectTitle.Text, monthAllSPerpectCount.Text) =
            (p.mostPlayTitle, p.mostPlayCount, p.monthAllSPerpectTitle, p.monthAllSPerpectCount);
        (monthPlayCountTitle.Text, monthPlayCount.Text, monthMyRecordCountTitle.Text, monthMyRecordCount.Text) =
            (p.monthPlayCountTitle, p.monthPlayCount, p.monthMyRecordCountTitle, p.monthMyRecordCount);
        (monthAttendCountTitle.Text, monthAttendCount.Text) = (p.monthAttendCountTitle, p.monthAttendCount);
        cardbookGroupName.SetText(p.cardbookGroupName);
        // FlowAnimationOn is read after the name has been set, so the order of the two steps
        // matters. If the name flows, it is set again in the form OneLineNameConvert gives it; a
        // null name becomes an empty string first, so the conversion does not receive null.
        if (cardbookGroupName.FlowAnimationOn)
            cardbookGroupName.SetText((p.cardbookGroupName ?? "").OneLineNameConvert(2));
        bestCardArtistName.SetText(p.bestCardArtistName);
        bestCardThemeName.SetText(p.bestCardThemeName);
        highScoreGroupName.SetText(p.highScoreGroupName);
        highScoreMusicName.SetText(p.highScoreMusicName);
        mostPlayGroupName.SetText(p.mostPlayGroupName);
        mostPlayMusicName.SetText(p.mostPlayMusicName);
        // The nested views take their own params, which are null when the caller set none or after
        // Dispose.
        cardbookStatus.Refresh(p.cardbookParam);
        btnCardbook.Text = p.cardbookBtnText;
        bestCardView.Refresh(p.bestCardViewParams);
        URLsControl.SetCdnTexture(highScoreAlbum, p.highScoreAlbumPath, autoSize: false);
        URLsControl.SetCdnTexture(mostPlayAlbum, p.mostPlayAlbumPath, autoSize: false);
    }

    /// <summary>
    /// Pressed through the layout's card book button. InfoPopup binds this event in OnBuild and
    /// passes it on to onEventStatCardbook.
    /// </summary>
    public void OnCardBook() => DoEvent(EVENT.CardBook);
}
