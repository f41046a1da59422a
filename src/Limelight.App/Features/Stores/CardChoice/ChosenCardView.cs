using Limelight.Features.Cards;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Stores;

/// <summary>
/// What the two card choice windows show of the chosen card: the card large, again in portrait, and the buttons to take it, to go
/// back and to see it in portrait, each window with a layout and events of its own.
/// </summary>
public abstract class ChosenCardView : View
{
    public sealed class Params
    {
        public CardLargeView.Params? cardLargeView;
        public string? cancelText, useText;
    }

    internal CardLargeView cardLargeView = null!, portraitCardLargeView = null!;
    internal ButtonCache btnCancel = null!, btnUse = null!, btnDetail = null!;
    private protected Params? paramBuffer;

    public void SetParam(Params p) => paramBuffer = p;

    public override void Refresh()
    {
        if (paramBuffer is not { } p)
            return;
        cardLargeView.Refresh(p.cardLargeView);
        portraitCardLargeView.Refresh(p.cardLargeView);
        btnCancel.Text = p.cancelText;
        btnUse.Text = p.useText;
    }
}
