/*
 * Previews two captures of the result, one at a time, and reports which one the player wants to
 * share or save. OnBuild takes the pictures from Params and starts on the full one; the checkbox
 * swaps the previews through OnToggle. The buttons go through Raise, which sends the current
 * choice along with the event, so the listener needs no access to the checkbox. The popup does no
 * sharing itself, and the textures belong to whoever opened it.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The result as a picture to share or keep: the whole screen, or only its middle.</summary>
public sealed class ResultSharePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Result_Share";

    public enum EVENT { ChangeCaptureState = 0, Share = 1, ShareFacebook = 2, ShareTwitter = 3, ShareInstagram = 4, Save = 5 }

    /// <summary>
    /// OnBuild casts the popup's parameters to this type, so opening it with the base Params throws
    /// there.
    /// </summary>
    public new sealed class Params : Popup.Params
    {
        public Texture? fullCaptureImage, eraseTopBottomImage;
        public string? capStateToggleName;
    }

    SceneObject fullState = null!, eraseTopBottomState = null!;
    RawImage fullCaptureImage = null!, eraseTopBottomImage = null!;
    Toggle captureStateToggle = null!;
    Label captureStateToggleName = null!;
    /// <summary>
    /// True while the full picture is chosen, the opposite of the checkbox. Raise sends it as the
    /// event's argument, and ResultShareAssist.Chosen reads it as "full".
    /// </summary>
    bool captureStateIsDefault = true;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (fullCaptureImage.Texture, eraseTopBottomImage.Texture) = (p.fullCaptureImage, p.eraseTopBottomImage);
        // Set without notifying, so that opening the popup raises no ChangeCaptureState event and
        // plays no select sound. That is why ChangeCaptureState is called by hand below.
        captureStateToggle.SetIsOnWithoutNotify(false);
        captureStateToggleName.Text = p.capStateToggleName ?? "";
        ChangeCaptureState(false);
    }

    void ChangeCaptureState(bool isOn)
    {
        captureStateIsDefault = !isOn;
        fullState.SetActive(!isOn);
        eraseTopBottomState.SetActive(isOn);
    }

    void OnToggle(bool isOn)
    {
        // The state changes before the event goes out, so a listener already finds the new preview
        // in place.
        ChangeCaptureState(isOn);
        DoEvent(EVENT.ChangeCaptureState);
    }

    void Raise(EVENT what) => DoEvent(what, captureStateIsDefault);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Only unhooks the textures from the images; ResultShareAssist releases them in its
        // OnClosed.
        fullCaptureImage.OrNull()?.Texture = null;
        eraseTopBottomImage.OrNull()?.Texture = null;
    }

    // The picture beside its buttons rather than over them keeps the popup low enough that a toast above it covers none of it.
    const float PreviewWidth = 448, PreviewHeight = 252, ButtonColumn = 200;

    /// <summary>
    /// Both previews share one well of 448 by 252, which is 16:9, and only one is active at a time.
    /// Each photo node serves as image and as the object that is switched, hence the two Into
    /// calls. Contain keeps the whole picture visible, so a trimmed capture of another shape leaves
    /// empty space instead of being cropped.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(ResultSharePopup popup) => Dialog.Medium(popup,
        Row(Column(Box(Photo(PreviewWidth, PreviewHeight, Metrics.Radius)
                        .Fit(PictureFit.Contain).Named("Full").Into(out popup.fullCaptureImage).Into(out popup.fullState),
                    Photo(PreviewWidth, PreviewHeight, Metrics.Radius).Fit(PictureFit.Contain).Named("Middle")
                        .Into(out popup.eraseTopBottomImage).Into(out popup.eraseTopBottomState).Hidden())
                    .Size(PreviewWidth, PreviewHeight).InWell(),
                CheckBox(default, popup.OnToggle).Into(out popup.captureStateToggle).Into(out popup.captureStateToggleName)).Gap(12),
            Column(SmallButton(LocaleCodes.SHARE_FACEBOOK, () => popup.Raise(EVENT.ShareFacebook), "share").Width(ButtonColumn),
                SmallButton(LocaleCodes.SHARE_TWITTER, () => popup.Raise(EVENT.ShareTwitter), "share").Width(ButtonColumn),
                SmallButton(LocaleCodes.SHARE_INSTAGRAM, () => popup.Raise(EVENT.ShareInstagram), "share").Width(ButtonColumn),
                Spacer(),
                SecondaryButton(LocaleCodes.SHARE_SAVE, () => popup.Raise(EVENT.Save)).Width(ButtonColumn),
                PrimaryButton(LocaleCodes.SHARE_SHARE, () => popup.Raise(EVENT.Share)).Width(ButtonColumn)).Gap(12)).Gap(24)
            .Justify(Alignment.Center));
}
