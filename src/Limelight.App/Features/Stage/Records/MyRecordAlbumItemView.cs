/*
 * Shows a song's cover, title, group and stars. Piece builds the nodes and fills the view's fields
 * on the way, so it must run before Refresh, which copies the values of a Params into them. The
 * stars are two rows in one box: the unlit icons stay as they are, and the lit ones are switched
 * on up to the song's count.
 */
using Limelight.Features.Songs;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The song of the record screens: its cover, its title and group running by when they are long, and its stars.</summary>
public sealed class MyRecordAlbumItemView : View
{
    const int MostStars = 3;

    public sealed class Params
    {
        public string? musicName, groupName;
        public int starCount, difficult;
        public bool isCleared;

        /// <summary>The cover in the view, and the song's picture that the screens lay behind it.</summary>
        public WWWFile.DownloadPath? albumPath, imagePath;

        /// <summary>
        /// Copies the texts and the star state but neither picture path; Of takes those from the
        /// song itself.
        /// </summary>
        public void GetParamDataCopy(AlbumItemView.Params album) =>
            (musicName, groupName, starCount, difficult, isCleared) =
                (album.musicName, album.groupName, album.starCount, album.difficult, album.isCleared);

        public static Params Of(MusicControl.Data song)
        {
            var p = new Params { albumPath = song.AlbumImagePath, imagePath = song.ImagePath };
            p.GetParamDataCopy(ViewControl.GetAlbumItemViewData(song));
            return p;
        }
    }

    RawImage album = null!;
    FlowTitle musicName = null!, groupName = null!;
    SceneObject? starBase;
    readonly List<Image> stars = [];
    SpritesComponent starSprites = null!;

    public void Refresh(Params? p, bool isHideStars)
    {
        // Null keeps the song that is already shown rather than clearing the view.
        if (p is null)
            return;
        URLsControl.SetCdnTexture(album, p.albumPath, autoSize: false);
        musicName.SetText(p.musicName);
        groupName.SetText(p.groupName);
        if (starBase is null)
            return;
        starBase.SetActive(!isHideStars);
        // The lit stars are all switched off first, because a refresh may bring fewer: going from
        // three to one would otherwise leave two still lit. A song not cleared shows only the
        // unlit row.
        foreach (var star in stars)
            star.Enabled = false;
        if (!isHideStars && p.isCleared)
            UpdateStar(p.starCount, p.difficult);
    }

    public void UpdateStar(int count, int difficult)
    {
        // The count is capped by the icons that exist: with three stars built, 5 lights three and
        // 0 lights none.
        for (var i = 0; i < stars.Count && i < count; i++)
        {
            stars[i].Enabled = true;
            // When the list has no sprite for the difficulty, the star keeps its current one.
            stars[i].Sprite = starSprites.GetSprite(difficult) ?? stars[i].Sprite;
            stars[i].Color = difficult == AlbumItemView.AllSuperPerfect ? Palette.Cyan : Palette.Gold;
        }
    }

    /// <summary>
    /// Lets go of the cover, so that a destroyed view does not keep the texture referenced.
    /// </summary>
    protected override void OnDestroyed() => album.Texture = null;

    /// <summary>
    /// The lit icons enter view.stars in the order they are built, so UpdateStar lights them from
    /// the start of the row.
    /// </summary>
    public static Node Piece(float cover, float titleWidth = 320) => Compose<MyRecordAlbumItemView>(view => Row(
            Box(Photo(cover, cover, Metrics.Radius).Named("Album").Into(out view.album))
                .Background(Palette.Well, Metrics.Radius).Size(cover),
            Column(FlowTitle.Piece(titleWidth, () => Heading()).Named("MusicName").Into(out view.musicName),
                    FlowTitle.Piece(titleWidth, () => Caption()).Named("GroupName").Into(out view.groupName),
                    Box(Row(Repeat(MostStars, _ => Icon("star", 20).Tint(Palette.Unlit))).Gap(2).Named("Unlit"),
                            Row(Repeat(MostStars, i => Icon("star", 20).Named($"Star{i}").Into(view.stars))).Gap(2).Named("Lit"),
                            SpriteList("icons/star", "icons/star", "icons/star", "icons/sparkle").Into(out view.starSprites))
                        .Named("StarBase").Into(out view.starBase).Dock(Anchor.Left, 0))
                .Gap(4).Align(Alignment.Start))
        .Gap(16).Named("Song"));
}
