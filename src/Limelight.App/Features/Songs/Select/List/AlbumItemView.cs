using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>A song as its cover, its names and its stars: a row of the song list, and the song at the head of a result.</summary>
public sealed class AlbumItemView : View, IWaitable
{
    public sealed class Params : IReusedParams
    {
        public DownloadPath? albumPath;
        public Color bgColor, fontColor;
        public string? musicName, groupName;
        public int starCount;

        /// <summary>The difficulty, or 3 for a song cleared with every note super perfect.</summary>
        public int difficult;
        public bool isCleared;
        public int playCount;

        public void Dispose() => (albumPath, bgColor, fontColor, musicName, groupName, starCount, difficult, isCleared, playCount) =
            (null, default, default, null, null, 0, 0, false, 0);
    }

    public const int AllSuperPerfect = 3;
    static readonly Color[] starColors = [Palette.Gold, Palette.Gold, Palette.Gold, Palette.Cyan];

    internal RawImage album = null!;
    internal Label musicName = null!, groupName = null!;
    internal Label? playCount;
    internal SceneObject? starBase;
    internal List<Image> stars = [];
    internal SpritesComponent starSprites = null!;
    Params? paramBuffer;

    public SceneObject? StarBase => starBase;

    public bool IsDone => IsDestroyed || !SceneObject.ActiveInHierarchy || album.Enabled;

    public float AlbumAlpha { get => album.OrNull()?.Alpha ?? 1; set => album.OrNull()?.Alpha = value; }

    /// <param name="cover">The cover's side.</param>
    /// <param name="stacked">Puts the stars under the names rather than at the end of the row.</param>
    public static Node Piece(float cover, float titleSize = 18, bool stacked = false) => Compose<AlbumItemView>(view =>
    {
        var names = Column(
                Heading().FontSize(titleSize).Named("MusicName").Into(out view.musicName),
                Caption().FontSize(stacked ? 17 : 15).Named("GroupName").Into(out view.groupName))
            .Gap(2);
        var cell = Box(Photo(cover, cover, 10).Named("Album").Into(out view.album)).Background(Palette.Well, 10).Size(cover);
        return stacked
            ? Row(cell, Column(names, Stars(view).Dock(Anchor.Left, 0)).Gap(8).Grow()).Gap(16)
            : Row(cell, names.Grow(), Stars(view)).Gap(16);
    });

    static Node Stars(AlbumItemView view) => Box(
            Row(Enumerable.Range(0, 3).Select(_ => Icon("star", 22).Tint(Palette.Unlit))).Gap(2).Named("Unlit"),
            Row(Enumerable.Range(0, 3).Select(i => Icon("star", 22).Named($"Star{i}").Into(view.stars))).Gap(2).Named("Lit"),
            SpriteList("icons/star", "icons/star", "icons/star", "icons/sparkle").Into(out view.starSprites))
        .Named("StarBase").Into(out view.starBase);

    public Params GetParam() => ReusedParams.Take(ref paramBuffer);

    public void Refresh(Params? p, bool isHideStars)
    {
        if (p is null)
            return;
        URLsControl.SetCdnTexture(album, p.albumPath);
        (musicName.Text, groupName.Text) = (p.musicName, p.groupName);
        musicName.Color = groupName.Color = Color.White;
        playCount?.Text = p.playCount.ToCommaSeparatedStringI(3);
        if (starBase is null)
            return;
        starBase.SetActive(!isHideStars);
        HideStars();
        if (!isHideStars && p.isCleared)
            UpdateStar(p.starCount, p.difficult);
    }

    public void UpdateStar(int count, int difficult)
    {
        // A star that is not held is only not drawn, so that the held ones keep their places over the unlit row.
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Enabled = i < count;
            if (i >= count)
                continue;
            stars[i].Sprite = starSprites.GetSprite(difficult) ?? stars[i].Sprite;
            stars[i].Color = starColors[Math.Clamp(difficult, 0, starColors.Length - 1)];
        }
    }

    public void HideStars()
    {
        foreach (var star in stars)
            star.Enabled = false;
    }

    protected override void OnDestroyed() => album.Texture = null;
}
