/*
 * Shows a gauge that follows a progress callback while tips are displayed below it. OnBuild sets
 * the buttons, starts FollowProgress if there is a callback, and sets up the tips. The routine
 * polls the callback once a frame and calls Complete at 1, which swaps Cancel for OK. Without a
 * callback the gauge is hidden and nothing in this class calls Complete.
 */
using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Popups;

/// <summary>The progress of a download, with tips. It offers Cancel while it runs, and OK when it is through.</summary>
public sealed class GaugePopup : Popup
{
    public const string TemplatePath = "System/Popup_Gauge";

    /// <summary>Gives the progress, from 0 to 1.</summary>
    public delegate float ProgressCallback(GaugePopup popup);

    public new sealed class Params : Popup.Params
    {
        public ProgressCallback? progressCallback;

        /// <summary>The seconds before the first tip, and for each tip.</summary>
        public float delayTime, displayTerm;

        public TipView.OnMessageCallback? delegateTipMessage;
    }

    UICache gaugeBase = null!;
    Image gauge = null!;
    TipView tip = null!;

    public bool GaugeVisible { get => gaugeBase.Visible; set => gaugeBase.Visible = value; }

    /// <summary>
    /// The progress callback receives the popup and may rewrite its texts meanwhile, so the title
    /// and message of the opening are put back here.
    /// </summary>
    public void Complete()
    {
        (TitleString, MessageString) = (paramBuffer?.title, paramBuffer?.message);
        (BtnCancelVisible, BtnOkVisible) = (false, true);
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (BtnCancelVisible, BtnOkVisible, GaugeVisible, gauge.FillAmount) = (true, false, p.progressCallback is not null, 0);
        if (p.progressCallback is not null)
            StartRoutine(FollowProgress(p));
        tip.Setup(p.delayTime, p.displayTerm, p.delegateTipMessage);
    }

    protected override void OnClose() => tip.Stop();

    IEnumerator FollowProgress(Params opening)
    {
        do
        {
            // Waiting comes first, so the callback is not asked before OnBuild has finished.
            yield return Yield.EndOfFrame;
            // One popup object can serve several openings. Comparing the parameters stops a
            // routine left from an earlier opening from driving the gauge of a later one.
            if (!IsOpened || paramBuffer != opening)
                yield break;
            gauge.FillAmount = opening.progressCallback!(this);
        }
        while (gauge.FillAmount < 1);
        Complete();
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(GaugePopup popup) => Dialog.Sized(popup, 640, null,
        Dialog.Messages(popup),
        Gauge(out popup.gauge, height: 16).Into(out popup.gaugeBase),
        Box(TipView.Piece().Fill().Hidden().Into(out popup.tip)).Height(56),
        Dialog.Actions(popup));
}
