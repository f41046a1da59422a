using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The result as a picture to share or keep: the whole screen, or only its middle.</summary>
public sealed class ResultSharePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Result_Share";

    public enum EVENT { ChangeCaptureState = 0, Share = 1, ShareFacebook = 2, ShareTwitter = 3, ShareInstagram = 4, Save = 5 }

    public new sealed class Params : Popup.Params
    {
        public Texture? fullCaptureImage, eraseTopBottomImage;
        public string? capStateToggleName;
    }

    SceneObject fullState = null!, eraseTopBottomState = null!;
    RawImage fullCaptureImage = null!, eraseTopBottomImage = null!;
    Toggle captureStateToggle = null!;
    Label captureStateToggleName = null!;
    bool captureStateIsDefault = true;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = (Params)paramBuffer!;
        (fullCaptureImage.Texture, eraseTopBottomImage.Texture) = (p.fullCaptureImage, p.eraseTopBottomImage);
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
        ChangeCaptureState(isOn);
        DoEvent(EVENT.ChangeCaptureState);
    }

    void Raise(EVENT what) => DoEvent(what, captureStateIsDefault);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        fullCaptureImage.OrNull()?.Texture = null;
        eraseTopBottomImage.OrNull()?.Texture = null;
    }

    [Template(Folder + TemplatePath)]
    static Node Layout(ResultSharePopup popup) => Dialog.Medium(popup,
        Box(Photo(512, 270, Metrics.Radius)
            .Fit(PictureFit.Contain).Named("Full").Into(out popup.fullCaptureImage).Into(out popup.fullState),
            Photo(512, 270, Metrics.Radius)
                .Fit(PictureFit.Contain).Named("Middle").Into(out popup.eraseTopBottomImage).Into(out popup.eraseTopBottomState).Hidden())
            .Size(512, 270).InWell(),
        CheckBox(default, popup.OnToggle).Into(out popup.captureStateToggle).Into(out popup.captureStateToggleName),
        Row(SmallButton(LocaleCodes.SHARE_FACEBOOK, () => popup.Raise(EVENT.ShareFacebook), "share"),
            SmallButton(LocaleCodes.SHARE_TWITTER, () => popup.Raise(EVENT.ShareTwitter), "share"),
            SmallButton(LocaleCodes.SHARE_INSTAGRAM, () => popup.Raise(EVENT.ShareInstagram), "share")).Gap(16).Justify(Alignment.Center),
        Dialog.ButtonRow(
            SecondaryButton(LocaleCodes.SHARE_SAVE, () => popup.Raise(EVENT.Save)),
            PrimaryButton(LocaleCodes.SHARE_SHARE, () => popup.Raise(EVENT.Share))));
}
