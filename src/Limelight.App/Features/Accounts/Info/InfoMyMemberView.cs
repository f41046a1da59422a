/*
 * Lays out a 320 by 160 panel and exposes its labels and picture as read-only properties; it has
 * no refresh of its own, so whoever holds the view writes the texts and the texture.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The panel of a group's member on an info page: a header, the member's name, a caption and a picture behind them.</summary>
public sealed partial class InfoMyMemberView : View
{
    public const string TemplatePath = "Info/InfoMyMember";

    Label memberHeader = null!, buttonText = null!, memberName = null!;
    RawImage background = null!;

    public Label MemberHeader => memberHeader;
    public Label ButtonText => buttonText;
    public Label MemberName => memberName;
    public RawImage Background => background;

    [Template(TemplatePath)]
    static Node Layout(InfoMyMemberView view) => Piece(view);

    public static Node Piece() => Compose<InfoMyMemberView>(Piece);

    /// <summary>
    /// The photo comes first so that the texts lie over it. The out arguments fill the view's
    /// fields, which are null until this has run.
    /// </summary>
    static Node Piece(InfoMyMemberView view) => Box(
            Photo(320, 160, Metrics.Radius).Named("Background").Fill().Into(out view.background),
            Column(Caption().Into(out view.memberHeader), Heading().Into(out view.memberName),
                    Pill(Strong().FontSize(16).Into(out view.buttonText)))
                .Gap(4).Pad(16).At(Anchor.BottomLeft, 0, 0))
        .Size(320, 160).OnPanel().Named("InfoMyMember");
}
