/*
 * Shows the card page and the statistics page at half size, one at a time, and reports toggle and
 * button presses as events. OnBuild fills both pages from Params and opens on statistics; the
 * toggle then changes captureStateIsDefault, and RefreshView shows the matching page and tells
 * onChangeView, where the caller can take its picture. The share and save events carry
 * captureStateIsDefault, so that the handler knows which picture is meant. The two capture areas
 * are public so that the caller can read their rectangles.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The player's info as a picture: the card page or the numbers page, chosen with a toggle, to share or keep.</summary>
public sealed partial class InfoCaptureSharePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info_Share";

    public enum EVENT { ChangeCaptureState = 0, Share = 1, ShareFacebook = 2, ShareTwitter = 3, ShareInstagram = 4, Save = 5 }

    public new sealed class Params : Popup.Params
    {
        public InfoBasicView.Params? infoBasicViewParams;
        public InfoStatisticsView.Params? InfoStatisticsViewParams;
        public string? capStateToggleName;
        /// <summary>
        /// Called by RefreshView with true for the card page and false for statistics, and so also
        /// once during OnBuild.
        /// </summary>
        public Action<bool>? onChangeView;
    }

    InfoBasicView infoBasicView = null!;
    InfoStatisticsView infoStatisticsView = null!;
    Toggle captureStateToggle = null!;
    Label captureStateToggleName = null!;
    Transform captureAreaDefault = null!, captureAreaStatistics = null!;
    /// <summary>
    /// The opposite of the toggle: toggle on means statistics, and this is then false.
    /// </summary>
    bool captureStateIsDefault;

    public Transform CaptureAreaDefault => captureAreaDefault;
    public Transform CaptureAreaStatistics => captureAreaStatistics;
    public bool CaptureStateIsDefault => captureStateIsDefault;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        infoBasicView.Refresh(p.infoBasicViewParams);
        infoStatisticsView.Refresh(p.InfoStatisticsViewParams);
        // Set without notice, because a notified change would run OnChangeCaptureState and raise
        // its event before the player has touched anything. The flag is therefore set by hand
        // below to agree with the toggle.
        captureStateToggle.SetIsOnWithoutNotify(true);
        captureStateToggleName.Text = p.capStateToggleName;
        captureStateIsDefault = false;
        infoBasicView.SceneObject.SetActive(true);
        infoStatisticsView.SceneObject.SetActive(true);
        RefreshView();
    }

    public void OnChangeCaptureState(bool isOn)
    {
        DoEvent(EVENT.ChangeCaptureState);
        captureStateIsDefault = !isOn;
        RefreshView();
    }

    public void RefreshView()
    {
        // The pages are switched before onChangeView is called, so a capture started from there
        // finds the right one showing at the end of the frame.
        infoBasicView.SceneObject.SetActive(captureStateIsDefault);
        infoStatisticsView.SceneObject.SetActive(!captureStateIsDefault);
        ((Params?)paramBuffer)?.onChangeView?.Invoke(captureStateIsDefault);
    }

    public void OnClickShare() => DoEvent(EVENT.Share, captureStateIsDefault);
    public void OnClickShareFacebook() => DoEvent(EVENT.ShareFacebook, captureStateIsDefault);
    public void OnClickShareTwitter() => DoEvent(EVENT.ShareTwitter, captureStateIsDefault);
    public void OnClickShareInstagram() => DoEvent(EVENT.ShareInstagram, captureStateIsDefault);
    public void OnClickSave() => DoEvent(EVENT.Save, captureStateIsDefault);

    /// <summary>
    /// Scales the pages and, by the same factor, the boxes around them, so that a box's rectangle
    /// matches the shrunken page inside it.
    /// </summary>
    const float Shrink = 0.5f;

    // The frame stands a little below the middle, so that what the share says at the top of the screen stands clear of it.
    const float UnderToasts = -24;

    /// <summary>
    /// The capture areas are the outer boxes, not the views inside them: RefreshView switches the
    /// views on and off and leaves the boxes alone.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(InfoCaptureSharePopup popup) => Dialog.Bare(popup, Box(Dialog.Frame(popup, 760, null,
        Box(Box(InfoBasicView.Piece().Into(out popup.infoBasicView).Scale(Shrink))
                    .Size(InfoBasicView.PageWidth * Shrink, InfoBasicView.PageHeight * Shrink).Named("Default")
                    .Into(out popup.captureAreaDefault),
                Box(InfoStatisticsView.Piece().Into(out popup.infoStatisticsView).Scale(Shrink))
                    .Size(InfoBasicView.PageWidth * Shrink, InfoBasicView.PageHeight * Shrink).Named("Statistics")
                    .Into(out popup.captureAreaStatistics))
            .Named("Pages").InWell(),
        CheckBox(default, popup.OnChangeCaptureState).Into(out popup.captureStateToggle).Into(out popup.captureStateToggleName),
        Row(SmallButton(LocaleCodes.SHARE_FACEBOOK, popup.OnClickShareFacebook, "share"),
            SmallButton(LocaleCodes.SHARE_TWITTER, popup.OnClickShareTwitter, "share"),
            SmallButton(LocaleCodes.SHARE_INSTAGRAM, popup.OnClickShareInstagram, "share")).Gap(16).Justify(Alignment.Center),
        Dialog.ButtonRow(SecondaryButton(LocaleCodes.SHARE_SAVE, popup.OnClickSave), PrimaryButton(LocaleCodes.SHARE_SHARE, popup.OnClickShare)))
        .Named("Frame").At(Anchor.Center, 0, UnderToasts)).Fill());
}
