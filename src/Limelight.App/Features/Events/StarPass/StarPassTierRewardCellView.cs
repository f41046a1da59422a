/*
 * Shows a tier's caption above its number. A caller takes the buffer from GetParam, fills it and
 * gives it to SetParam, which only writes the two labels.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The head of one tier's column: its caption and number.</summary>
public sealed class StarPassTierRewardCellView : View
{
    Label tierTitle = null!, tierNumber = null!;
    Param? paramBuffer;

    public sealed class Param
    {
        public string? tierTitle, tierNumber;
    }

    public static Node Piece() => Compose<StarPassTierRewardCellView>(view => Column(
            Caption().Tint(Palette.Muted).Centred().Into(out view.tierTitle),
            Heading().Centred().Into(out view.tierNumber))
        .Named("Tier").Gap(0));

    public Param GetParam()
    {
        // The buffer is shared between calls, so both texts are emptied before it is lent out
        // again.
        paramBuffer ??= new Param();
        (paramBuffer.tierTitle, paramBuffer.tierNumber) = (null, null);
        return paramBuffer;
    }

    public void SetParam(Param p) => (tierTitle.Text, tierNumber.Text) = (p.tierTitle, p.tierNumber);
}
