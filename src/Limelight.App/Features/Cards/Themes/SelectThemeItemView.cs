using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Cards;

/// <summary>One member's slot in a row of the theme list: a button over the small face of the best card of that member in the theme.</summary>
public sealed class SelectThemeItemView : View
{
    public sealed class Params
    {
        public CardSmallView.Params? cardParam;

        public void Dispose() { }
    }

    ButtonCache button = null!;
    CardSmallView card = null!;
    [NonSerialized] Params? paramBuffer;

    public ButtonCache Button => button;
    public CardSmallView Card => card;

    public Params GetParam() => paramBuffer ??= new();

    public void Refresh(Params param) => card.Refresh(param.cardParam);

    public static Node Piece() => Compose<SelectThemeItemView>(view =>
        Box(CardSmallView.Piece(0.86f).Into(out view.card)).Size(100, 134).AsButton().Into(out view.button));
}
