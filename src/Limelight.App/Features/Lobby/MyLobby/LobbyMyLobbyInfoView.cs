/*
 * Holds the card area and a light stick picture in one group, so that they can fade together. Open
 * and Refresh both redraw the card area, which decides for itself whether it shows.
 */
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The leader live theme's cards over the lobby, which fade with the menus.</summary>
public sealed class LobbyMyLobbyInfoView : View
{
    LobbyCardAreaView cardArea = null!;
    RawImage lightStickImage = null!;

    public LobbyCardAreaView CardArea => cardArea;

    /// <summary>
    /// The canvas group goes on the root, where FadeAlpha looks for it.
    /// </summary>
    public static Node Piece() => Compose<LobbyMyLobbyInfoView>(view => Box(
            Photo(64, 64).Named("LightStick").Hidden().Into(out view.lightStickImage),
            LobbyCardAreaView.Piece().Into(out view.cardArea))
        .Named("Info").Add<CanvasGroup>());

    public void Open() => Refresh();

    public override void Refresh() => cardArea.Refresh();

    /// <summary>
    /// Lasts until the next Refresh, which sets the card area's visibility anew.
    /// </summary>
    public void SetLiveThemeCard(bool isActive) => cardArea.SetActive(isActive);

    public void FadeAlpha(float alpha, float duration)
    {
        if (GetComponent<CanvasGroup>() is { } group)
            group.TweenAlpha(alpha, duration);
    }

    protected override void OnDestroyed()
    {
        lightStickImage.Texture = null;
        base.OnDestroyed();
    }
}
