/*
 * Turns a song into display text and shows it as a cover beside five captioned lines. Data moves
 * in two steps: Fill reads the song and the localised captions into a Params, and Show copies that
 * Params into the controls. Piece has to be built before Show runs, because it is what sets the
 * control fields. Fill, ReleaseDate and Genres are static and touch no control, so they work
 * without a sheet.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>
/// The sheet of a song's facts that both song information popups show: the cover, the name, the album, the track, the date and the genres.
/// </summary>
public sealed class MusicInfoSheet
{
    /// <summary>
    /// The text code of genre 0. A genre's number is added to it, so genre 7 is looked up as
    /// 10400007.
    /// </summary>
    const int GenreTextBase = 10400000;

    /// <summary>What a popup with the sheet is opened with.</summary>
    public class Params : Popup.Params
    {
        public DownloadPath? albumImage;
        /// <summary>
        /// These hold the captions, while the fields below hold the values, paired by name.
        /// </summary>
        public string? musicTitle, albumTitle, trackTitle, releaseTitle, genreTitle;
        public string? music, album, track, release, genre;
    }

    /// <summary>
    /// Null until Piece assigns them; a second call of Piece would point them at the newer
    /// controls.
    /// </summary>
    internal RawImage albumImage = null!;
    internal Label musicTitle = null!, albumTitle = null!, trackTitle = null!, releaseTitle = null!, genreTitle = null!;
    internal Label music = null!, album = null!, track = null!, release = null!, genre = null!;

    public Node Piece() => Row(
            Box(Photo(232, 232, Metrics.Radius).Named("AlbumImage").Into(out albumImage))
                .Size(232).InWell().Glow(Color.Black.WithAlpha(0.4f), 16),
            Column(Line(out musicTitle, out music), Line(out albumTitle, out album), Line(out trackTitle, out track),
                    Line(out releaseTitle, out release), Line(out genreTitle, out genre))
                .Gap(6).Grow())
        .Gap(28).Named("MusicInfo");

    /// <summary>
    /// The caption's fixed width makes the five values start at the same place, and the value takes
    /// the rest of the row.
    /// </summary>
    static Node Line(out Label title, out Label value) =>
        Row(Caption().Width(96).Into(out title), Strong().Grow().Into(out value)).Gap(12).Pad(16, 0).Height(40).InWell().Named("Line");

    /// <summary>Fills the parameters from the song.</summary>
    public static void Fill(Params p, MusicControl.Data song)
    {
        p.albumImage = song.AlbumImagePath;
        (p.musicTitle, p.albumTitle, p.trackTitle, p.releaseTitle, p.genreTitle) = (
            LocaleControl.GetString(LocaleCodes.MUSIC_INFO_POPUP_MUSIC_NAME_TEXT),
            LocaleControl.GetString(LocaleCodes.MUSIC_INFO_POPUP_ALBUM_TEXT),
            LocaleControl.GetString(LocaleCodes.MUSIC_INFO_POPUP_TRACK_TEXT),
            LocaleControl.GetString(LocaleCodes.MUSIC_INFO_POPUP_RELEASE_TEXT),
            LocaleControl.GetString(LocaleCodes.MUSIC_INFO_POPUP_GENRE_TEXT));
        (p.music, p.album, p.track) = (song.MusicName, song.AlbumName, song.TrackNumber.ToString(CultureInfo.InvariantCulture));
        p.release = ReleaseDate(song.ReleaseDate);
        // The entries "3" and "x" look up 10400003 and 10400000, joined by a comma; a song with no
        // entries gets an empty text.
        p.genre = Genres(song.MusicType);
    }

    /// <summary>
    /// Takes Unix time in milliseconds. The invariant culture keeps the calendar and the digits the
    /// same whatever the user's locale.
    /// </summary>
    public static string ReleaseDate(long unixMs) => unixMs.MsToDateTime().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The names of the genre numbers; one that can't be read counts as 0.</summary>
    public static string Genres(IEnumerable<string> numbers) => string.Join(", ",
        numbers.Select(entry =>
            LocaleControl.GetString(GenreTextBase + (int.TryParse(entry, CultureInfo.InvariantCulture, out var n) ? n : 0))));

    /// <summary>
    /// Overwrites every line, so a null in the parameters replaces what an earlier song left there.
    /// </summary>
    public void Show(Params p)
    {
        URLsControl.SetCdnTexture(albumImage, p.albumImage, autoSize: false);
        (musicTitle.Text, albumTitle.Text, trackTitle.Text, releaseTitle.Text, genreTitle.Text) =
            (p.musicTitle, p.albumTitle, p.trackTitle, p.releaseTitle, p.genreTitle);
        (music.Text, album.Text, track.Text, release.Text, genre.Text) = (p.music, p.album, p.track, p.release, p.genre);
    }
}
