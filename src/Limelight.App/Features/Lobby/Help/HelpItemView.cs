/*
 * Draws one picture page inside HelpView's list. Piece builds the widgets with the button hidden;
 * HelpView.GetCellView then calls SetItem to fill a cell, and a press goes through OnClickButton
 * to the callback stored there.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>One page of the help screen: its picture, and a button under it when the page has one.</summary>
public sealed class HelpItemView : ListCell
{
    RawImage rawImage = null!;
    SceneObject buttonBase = null!;
    Label textButton = null!;
    Action<int>? callbackButton;

    public static Node Piece(float width, float height) => Compose<HelpItemView>(cell => Box(
            Photo(width, height, Metrics.Radius).Fit(PictureFit.Contain).Into(out cell.rawImage),
            SecondaryButton(default, cell.OnClickButton)
                .Into(out cell.textButton).Dock(Anchor.Bottom, 16).Hidden().Into(out cell.buttonBase))
        .Named("Page").Size(width, height));

    public void SetItem(Texture? texture, string? buttonText, Action<int>? callback)
    {
        rawImage.Texture = texture;
        var hasButton = !string.IsNullOrEmpty(buttonText);
        // Without a text the earlier label and callback stay in place, but the button that would
        // use them is hidden below.
        if (hasButton)
            (textButton.Text, callbackButton) = (buttonText, callback);
        if (buttonBase.ActiveSelf != hasButton)
            buttonBase.SetActive(hasButton);
    }

    /// <summary>
    /// The argument is 0 whichever page the cell shows, so the callback cannot tell pages apart by
    /// it.
    /// </summary>
    public void OnClickButton() => callbackButton?.Invoke(0);

    protected override void OnDestroyed()
    {
        rawImage.Texture = null;
        base.OnDestroyed();
    }
}
