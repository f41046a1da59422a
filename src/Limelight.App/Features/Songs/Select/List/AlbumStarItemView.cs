/*
 * Draws one star-league day as a row with a cover, two names, a score and a bonus tag. A caller
 * takes a Params from GetParam, fills it and hands it to Refresh, which writes it into the
 * controls that Piece created. A waiter can poll IsDone to learn when the cover is up. DayTag also
 * builds the tag of AlbumLockView, so a change to it shows on both kinds of row.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>A day of the star league as its song's cover, names, score and the day's bonus.</summary>
public sealed class AlbumStarItemView : View, IWaitable
{
    public sealed class Params : IReusedParams
    {
        public DownloadPath? albumPath;
        public Color bgColor, fontColor;
        public string? musicName, groupName;
        public long score;
        public int difficult;
        public bool isCleared;

        /// <summary>The league day, from 0.</summary>
        public int index;

        /// <summary>The day's bonus in percent.</summary>
        public int addScore;
        public int changeCount;

        /// <summary>
        /// Puts each field back to its default. A new field has to be added to both tuples in the
        /// same position, or it keeps its old value past Dispose.
        /// </summary>
        public void Dispose() => (albumPath, bgColor, fontColor, musicName,
            groupName, score, difficult, isCleared, index, addScore, changeCount) =
            (null, default, default, null, null, 0, 0, false, 0, 0, 0);
    }

    internal RawImage album = null!;
    internal Label musicName = null!, groupName = null!;
    internal Label? score;
    internal SceneObject? tagObject;
    internal Image tagImage = null!;
    internal SpritesComponent tagSprites = null!;
    internal Label addScore = null!;
    Params? paramBuffer;

    /// <summary>
    /// A destroyed or hidden row counts as done, so that nobody waits for a cover that will not be
    /// seen. The destroyed check comes first so that the scene object is not asked after its end.
    /// </summary>
    public bool IsDone => IsDestroyed || !SceneObject.ActiveInHierarchy || album.Enabled;

    /// <summary>
    /// With the cover gone this reads as 1 and a write does nothing.
    /// </summary>
    public float AlbumAlpha { get => album.OrNull()?.Alpha ?? 1; set => album.OrNull()?.Alpha = value; }

    public static Node Piece(float cover) => Compose<AlbumStarItemView>(view => Row(
            Box(Photo(cover, cover, 10).Named("Album").Into(out view.album)).Background(Palette.Well, 10).Size(cover),
            Column(
                    Heading().FontSize(18).Named("MusicName").Into(out view.musicName),
                    Caption().Named("GroupName").Into(out view.groupName),
                    Strong().Tint(Palette.Gold).Named("Score").Into(out view.score))
                .Gap(2).Grow(),
            DayTag(out view.tagObject, out view.tagImage, out view.tagSprites, out view.addScore))
        .Gap(16));

    /// <summary>The day's bonus on a coloured tag; the tag's picture follows the day.</summary>
    internal static Node DayTag(out SceneObject tag, out Image image, out SpritesComponent sprites, out Label bonus)
    {
        // Seven sprites make one for each league day, picked from 0: AlbumLockView passes its day
        // less 1, and Refresh here passes the index as it is.
        var node = Row(
                Art("system/ring", 18, 18).Named("TagImage").Tint(Palette.Night).Into(out image),
                Caption().Tint(Palette.Night).Named("AddScore").Into(out bonus),
                SpriteList(Enumerable.Repeat("system/ring", 7)).Into(out sprites))
            .Named("Tag").Gap(4).Pad(10, 0).Height(28).Background(Palette.Magenta, Metrics.Round).Into(out tag);
        return node;
    }

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p, bool isHideStars = false)
    {
        // Null leaves the row as it was last drawn.
        if (p is null)
            return;
        URLsControl.SetCdnTexture(album, p.albumPath);
        (musicName.Text, groupName.Text) = (p.musicName, p.groupName);
        musicName.Color = groupName.Color = Color.White;
        score?.Text = p.score.ToCommaSeparatedStringL();
        if (tagObject is null)
            return;
        addScore.Text = "+" + p.addScore + " %";
        // A bonus of 0 hides the whole tag, so the "+0 %" written above is not seen.
        tagObject.SetActive(p.addScore >= 1);
        // When the list gives no sprite for the index, the tag keeps its present picture.
        if (p.addScore >= 1)
            tagImage.Sprite = tagSprites.GetSprite(p.index) ?? tagImage.Sprite;
    }

    /// <summary>
    /// Lets go of the cover's texture, so that the destroyed row does not keep a reference to it.
    /// </summary>
    protected override void OnDestroyed() => album.Texture = null;
}
