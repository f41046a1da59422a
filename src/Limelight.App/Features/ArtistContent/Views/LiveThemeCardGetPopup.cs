using Limelight.Ui.Look;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.ArtistContent;

/// <summary>
/// A live-theme card that the player has just been given, large under a turning light. A card with a background video keeps the popup
/// hidden until its face is ready; then the popup shows itself and releases the loading indicator that its opener took.
/// </summary>
public sealed class LiveThemeCardGetPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_LiveThemeCard_Get";

    public new sealed class Params : Popup.Params
    {
        public LiveThemeCardLargeView.Params? cardParam;
    }

    LiveThemeCardLargeView card = null!;
    [NonSerialized] bool isCardReady, isHeldBack;

    public LiveThemeCardLargeView Card => card;

    bool HasBackgroundVideo => paramBuffer is Params { cardParam.HasBackgroundVideo: true };

    [Template(Folder + TemplatePath)]
    static Node Layout(LiveThemeCardGetPopup popup) => Dialog.Medium(popup,
        Box(Sunburst(Palette.Gold.WithAlpha(0.3f), 520).AutoPlay(AnimationClip.Loop("turn", Track.Spin("", 40))),
                Halo(Palette.Magenta.WithAlpha(0.4f), 360),
                LiveThemeCardLargeView.Piece(0.9f).Into(out popup.card))
            .Height(340),
        Dialog.Messages(popup),
        Dialog.Actions(popup));

    protected override void OnBuild()
    {
        base.OnBuild();
        (isCardReady, isHeldBack) = (false, false);
        card.Refresh((paramBuffer as Params)?.cardParam, OnCardReady);
    }

    public override void Show()
    {
        if (!isCardReady)
        {
            isHeldBack = true;
            return;
        }
        base.Show();
    }

    void OnCardReady()
    {
        isCardReady = true;
        if (!HasBackgroundVideo)
            return;
        if (isHeldBack)
        {
            isHeldBack = false;
            base.Show();
        }
        LoadingIndicator.Complete();
    }
}
