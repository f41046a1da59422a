/*
 * Builds the node tree of the card page and stores its parts in the view's fields. Layout, the
 * registered template, and the public Piece both go through the private Piece, so the editable and
 * the plain card differ only in the pen. A band across the top carries the player, and below it
 * stand four blocks, three of which hold an On node with content and an Off node with default
 * text. The view's Refresh methods later switch between them.
 */
using Limelight.Features.Cards;
using Limelight.Features.Leagues;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

public sealed partial class InfoBasicView
{
    public const string TemplatePath = "Info/InfoBasic";

    /// <summary>
    /// Four blocks of 232 and three gaps of 16 make the width of 976. In height, the band takes 112
    /// and the gap 16 of the 432, which leaves 304 for the blocks.
    /// </summary>
    public const float PageWidth = 976, PageHeight = 432;
    /// <summary>
    /// TextWidth is 232 less the padding of 16 on each side, so 200. ThemeSlots is cast to int
    /// where the slots are made.
    /// </summary>
    const float BlockWidth = 232, ThemeSlots = 4, TextWidth = BlockWidth - 32;
    // Two rows of the theme's cards fit under the block's title.
    const float ThemeCardScale = 0.7f;

    [Template(TemplatePath)]
    static Node Layout(InfoBasicView view) => Piece(view, editable: true);

    /// <param name="editable">The player's own card carries the pen that opens the edit menu; another's, or a picture of it, has none.</param>
    public static Node Piece(bool editable = false) => Compose<InfoBasicView>(view => Piece(view, editable));

    /// <summary>
    /// On must go into each OnOff list before Off, since the view reads index 0 as On and index 1
    /// as Off. The labels of the blocks are written without null checks, so each must stay assigned
    /// here.
    /// </summary>
    static Node Piece(InfoBasicView view, bool editable) => Column(
            Box(new Node("TopInfoBg").Background(Color.Black, Metrics.Radius).Fill().Into(out view.topInfoBg),
                    Row(Profile.Piece(88).Into(out view.profile),
                            Column(NickName.Piece(26).Into(out view.nickname), Caption().Into(out view.objectId)).Gap(4).Grow(),
                            LeagueClassView.Piece(28).Into(out view.leagueClass),
                            editable ? IconButton("edit", view.OnEdit).Named("Edit") : null)
                        .Gap(20).Pad(20, 12).Fill())
                .Named("Top").Height(112),
            Row(Block("Status", BlockTitle().Into(out view.statusTitle),
                        Box(Paragraph().Tint(Palette.Muted).Centred().Wrapped().Width(TextWidth).Into(out view.statusDefault),
                            Paragraph().Wrapped().Width(TextWidth).Into(out view.statusDesc)).Grow()),
                    Block("MainCard", BlockTitle().Into(out view.mainCardTitle),
                        Box(Column(CardLargeView.Piece(0.5f).Into(out view.mainCard),
                                    Caption().Into(out view.mainCardThemeName), Strong().Into(out view.mainCardArtistName))
                                .Gap(2).Named("On").Into(view.favoriteCardOnOff),
                            Box(Paragraph().Tint(Palette.Muted).Centred().Wrapped().Width(TextWidth).Into(out view.mainCardDefault)).Named("Off")
                                .Into(view.favoriteCardOnOff)).Grow()),
                    Block("MainBg", BlockTitle().Into(out view.mainBgTitle),
                        Box(Photo(BlockWidth - 32, 136, Metrics.Radius).Named("On").Into(out view.mainBgImg).Into(view.bgOnOff),
                            Box(Paragraph().Tint(Palette.Muted).Centred().Wrapped().Width(TextWidth).Into(out view.mainBgDefault)).Named("Off")
                                .Into(view.bgOnOff)).Grow()),
                    Block("MainTheme", BlockTitle().Into(out view.mainThemeTitle),
                        Box(Grid(2, 84, 110, Repeat((int)ThemeSlots, _ => CardSmallView.Piece(ThemeCardScale).Into(view.mainThemeCardListTop)))
                                .Gap(8).Named("On").Into(view.favoriteThemeOnOff),
                            Box(Paragraph().Tint(Palette.Muted).Centred().Wrapped().Width(TextWidth).Into(out view.mainThemeDefault)).Named("Off")
                                .Into(view.favoriteThemeOnOff)).Grow()))
                .Gap(16).Align(Alignment.Stretch).Grow())
        .Gap(16).Size(PageWidth, PageHeight).Named("InfoBasic");

    // The blocks are narrow, so their titles are a size below the screen's headings.
    internal static Node BlockTitle() => Heading().FontSize(18).Wrapped(2);

    /// <summary>
    /// TextWidth and PageWidth are reckoned from this width and padding, so they have to change
    /// together.
    /// </summary>
    static Node Block(string name, Node title, Node body) =>
        Column(title, body).Gap(8).Pad(16).Width(BlockWidth).OnPanel().Named(name);
}
