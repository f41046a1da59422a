/*
 * Shows a closed pack and opens it on a touch. Open starts loading the picture and enters the
 * waiting loop from the load's callback, whether or not the picture came. OnTouch plays the sound
 * and has the base flash white and start the opening clip; the base runs the callback given to
 * Open when that clip stops. type is set when Piece builds the view and decides the colours, the
 * shine and the use of the tear-off strip.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>A closed pack, normal or premium, that waits for a touch and then tears open.</summary>
public sealed class OpenCardPackView : CardOpeningView<OpenCardPackView.STATE>
{
    public enum STATE { Loop, Open, Complete }

    public CardPackView.TYPE type;
    public RawImage packCutting = null!;
    public CardPackView pack = null!;
    /// <summary>The pack waits for its picture; a failed load still lets it be opened.</summary>
    public void Open(Action? next, DownloadPath? iconPath, string? touchText, string? sound)
    {
        nextCallback = next;
        SceneObject.SetActive(true);
        button.Interactable = true;
        // The loop clip waits for the picture, but State must already read Loop: the popup takes
        // any other value to mean that the pack is opening or done, and would close it on a press.
        HoldState(STATE.Loop);
        pack.UpdateImage(iconPath, loaded =>
        {
            pack.Refresh((int)type, isReflection: type == CardPackView.TYPE.Premium);
            // The strip is a normal pack's top edge, drawn from the same texture as the pack's
            // picture, so it can be set no earlier than here. After a failed load it is switched
            // off.
            if (type == CardPackView.TYPE.Normal)
                (packCutting.Texture, packCutting.Enabled) = loaded ? (pack.Image.Texture, true) : (null, false);
            touch?.Text = touchText;
            openSound = sound;
            SetState(STATE.Loop);
        });
    }

    public void OnTouch()
    {
        if (State != STATE.Loop)
            return;
        PlayOpenSound();
        button.Interactable = false;
        FlashOpen();
    }

    /// <summary>
    /// The pack clears its own image, but the strip holds a second reference to the same texture
    /// and has to let go of it too.
    /// </summary>
    protected override void OnDestroyed() => packCutting.Texture = null;

    public static Node Piece(CardPackView.TYPE type) => Compose<OpenCardPackView>(view =>
    {
        view.type = type;
        var glow = type == CardPackView.TYPE.Premium ? Palette.Gold : Palette.Cyan;
        // The opening clip holds until 0.65 seconds, just past the last fade at 0.6. The base
        // moves on when the clip stops, so the cards wait until the pack is gone.
        return Column(
                Box(Halo(glow.WithAlpha(0.5f), 520).Named("Glow"),
                        Sunburst(glow.WithAlpha(0.35f), 520).Named("Rays"),
                        CardPackView.Piece().Named("Pack").Into(out view.pack),
                        Box(Photo(300, 300).Fit(PictureFit.Contain).At(Anchor.Top).Named("Strip").Into(out view.packCutting))
                            .Size(300, 60).Masked().At(Anchor.Top).Named("Cutting"))
                    .Size(360, 380).Named("Open").AsButton(view.OnTouch).Into(out view.button),
                Heading().Centred().Named("Touch").AutoPlay(AnimationClip.Loop("blink", Track.Blink("", 1.2f))).Into(out view.touch))
            .Gap(16)
            .Clips(
                AnimationClip.Loop("loop",
                    Track.Rotate("Pack", (0, -3), (1.2f, 3, Ease.InOutSine), (2.4f, -3, Ease.InOutSine)), Track.Spin("Rays", 14)),
                AnimationClip.Once("open", Track.MoveY("Cutting", (0, 0), (0.3f, 160, Ease.OutCubic)),
                    Track.Alpha("Cutting", (0.1f, 1), (0.35f, 0)),
                    Track.Scale("Pack", (0.2f, 1), (0.5f, 1.25f, Ease.OutCubic)), Track.Alpha("Pack", (0.3f, 1), (0.6f, 0)),
                    Track.Scale("Glow", (0, 1), (0.6f, 1.8f)), Track.Alpha("Touch", (0, 0)), Track.Hold(0.65f)))
            .Into(out view.anim);
    });
}
