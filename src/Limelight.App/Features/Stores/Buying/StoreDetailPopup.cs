/*
 * Shows one store item's picture and text, and turns a press of the preview button into the
 * PreviewListen event; what that event plays is left to whoever handles it. OnBuild fills the
 * window from Params and starts ContentsResize, which hides the message for the rest of the frame
 * so that it is not seen at a wrong scroll position. OnClose cancels that coroutine.
 */
using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Stores;

/// <summary>An item's description with its picture and, for artist packs, a button that plays a voice of the pack.</summary>
public sealed class StoreDetailPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Store_Detail";

    public enum EVENT { PreviewListen = 0 }

    public new sealed class Params : Popup.Params
    {
        public DownloadPath? imagePath;
        public int selectIndex;
        public bool isVoiceBtn;
        public string? voicePreviewText;
    }

    internal ButtonCache previewBtn = null!;
    internal RawImage detailImage = null!;
    internal SceneObject detailImageBase = null!;
    /// <summary>
    /// Holds the pending layout coroutine so that OnClose can cancel it; null again once it has
    /// finished.
    /// </summary>
    Routine? resizeCoroutine;

    public ButtonCache PreviewBtn => previewBtn;

    /// <summary>The message's scroll view.</summary>
    ScrollView? textScroller => scroller;

    [Template(Folder + TemplatePath)]
    static Node Layout(StoreDetailPopup popup) => Dialog.Medium(popup,
        Box(Photo(560, 240, Metrics.Radius).Fit(PictureFit.Contain).Into(out popup.detailImage)).Named("Image")
            .Into(out popup.detailImageBase),
        Dialog.Messages(popup).MaxHeight(200),
        SecondaryButton(default, popup.OnPreviewListen).Named("Preview").Hidden().Into(out popup.previewBtn),
        Dialog.Actions(popup));

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        detailImageBase.SetActive(true);
        // Clearing first means that a null imagePath leaves the box empty instead of keeping an
        // earlier picture.
        detailImage.Texture = null;
        if (p.imagePath is not null)
            URLsControl.SetCdnTexture(detailImage, p.imagePath, autoSize: false);
        previewBtn.Visible = p.isVoiceBtn;
        previewBtn.Text = p.voicePreviewText;
        resizeCoroutine = CoroutineTaskManager.AddTask(ContentsResize());
    }

    // The text shows only once it has been laid out and scrolled to its top.
    IEnumerator ContentsResize()
    {
        // The first message text may be missing, hence the null checks from here on.
        var text = messageText.FirstOrDefault();
        text?.Alpha = 0;
        // Alpha hides the text without taking it out of the layout, so its size can settle before
        // the scroll position is set.
        yield return Yield.EndOfFrame;
        textScroller?.VerticalNormalizedPosition = 1;
        text?.Alpha = 1;
        resizeCoroutine = null;
    }

    public void OnPreviewListen() => DoEvent(EVENT.PreviewListen);

    protected override void OnClose() => CoroutineTaskManager.RemoveTask(resizeCoroutine);
}
