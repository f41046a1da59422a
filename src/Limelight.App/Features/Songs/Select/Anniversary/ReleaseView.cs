/*
 * Shows either the release date with its bonus or a single line of text. Piece builds both at
 * once, and Refresh switches between them by isRelease, so exactly one is active after it has run
 * with parameters. The title is written in both cases.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>
/// The release part of the anniversary popup: the date and the bonus while the window is open, a line saying so when not.
/// </summary>
public sealed class ReleaseView : View
{
    public sealed class Params
    {
        public string? title, nothingText;
        public bool isRelease;
        public string? releaseTitle, releaseDate, bonusText, bonusPeriod;

        public void Dispose() =>
            (title, nothingText, isRelease, releaseTitle, releaseDate, bonusText, bonusPeriod) =
            (null, null, false, null, null, null, null);
    }

    internal Label title = null!, nothing = null!, releaseTitle = null!, releaseDate = null!, bonusText = null!, bonusPeriod = null!;
    internal SceneObject releaseTexts = null!, line = null!;

    public static Node Piece() => Compose<ReleaseView>(view => Column(
            Row(Icon("calendar", 22).Tint(Palette.Gold), Heading().FontSize(20).Named("Title").Into(out view.title)).Gap(10),
            Caption().Named("Nothing").Into(out view.nothing),
            Row(Column(Caption().Into(out view.releaseTitle), Strong().Into(out view.releaseDate)).Gap(2).Grow(),
                    Column(Strong().Tint(Palette.Gold).RightAligned().Into(out view.bonusText),
                        Caption().RightAligned().Into(out view.bonusPeriod)).Gap(2))
                .Gap(16).Pad(16, 10).OnTile().Named("ReleaseTexts").Into(out view.releaseTexts),
            Divider().Named("Line").Into(out view.line))
        .Gap(10));

    /// <summary>
    /// Null parameters leave the view as it was.
    /// </summary>
    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        title.Text = p.title;
        // These three switches move together: with isRelease true the note goes and the tile and
        // divider appear, with false the reverse.
        nothing.SetActive(!p.isRelease);
        line.SetActive(p.isRelease);
        releaseTexts.SetActive(p.isRelease);
        // Writes only the labels that are now visible; the hidden ones keep their former text
        // until the state changes and they are written again.
        if (p.isRelease)
            (releaseTitle.Text, releaseDate.Text, bonusText.Text, bonusPeriod.Text) =
                (p.releaseTitle, p.releaseDate, p.bonusText, p.bonusPeriod);
        else
            nothing.Text = p.nothingText;
    }
}
