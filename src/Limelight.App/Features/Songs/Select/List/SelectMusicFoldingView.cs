/*
 * Draws the head of a folder and handles taps on its heart. Refresh copies a Param into the
 * controls and keeps the group code, the heart's state and the callback, which OnFavorite needs
 * later. A tap flips the kept state at once and reports it through the callback, but does not
 * write it into the Param. The owner therefore has to record the change, or the next Refresh
 * brings the old heart back.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>The head of a group's folder in the song list: the emblem, the name, the stars held and the heart.</summary>
public sealed class SelectMusicFoldingView : View
{
    public enum EVENT { FavoriteON, FavoriteOFF }

    public sealed class Param
    {
        /// <summary>None for the folder of locked songs.</summary>
        public DownloadPath? emblemPath;
        /// <summary>
        /// Picks the star's picture from the three sprites that Piece lists, counted from 0.
        /// </summary>
        public int difficult;
        public string? starCount, groupName, playListHeader;
        public int playListCount, groupCode;
        public bool isFavorite;
        public int playCount;
        public string? allSuperPerfectStarCount;
        public Action<EVENT, int>? callbackEvent;
    }

    /// <summary>
    /// These must match the order in which Piece lists the heart clips.
    /// </summary>
    const int HeartOn = 0, HeartOff = 1;

    internal Texture lockTexture = null!;
    internal RawImage emblem = null!;
    internal SpritesComponent starSprites = null!;
    internal Image star = null!;
    internal Label starCount = null!, groupName = null!, playListCount = null!, playCount = null!, allSuperPerfectCount = null!;
    /// <summary>
    /// Holds the filled heart, which lies over the outlined one; hiding it leaves the outline to
    /// show.
    /// </summary>
    internal List<SceneObject> favoriteObjs = [];
    internal AnimationClips animHeart = null!;
    Action<EVENT, int>? callbackEvent;
    bool isFavorite;
    /// <summary>
    /// Stays -1 until the first Refresh.
    /// </summary>
    int groupCode = -1;

    /// <param name="isOpened">The open folder's look, with its arrow turned down.</param>
    public static Node Piece(bool isOpened) => Compose<SelectMusicFoldingView>(view =>
    {
        // Loaded while the row is built, because Refresh uses it both for a folder without an
        // emblem and as the extra texture passed along with an emblem's path.
        view.lockTexture = Resources.LoadTexture("ui/icons/lock")!;
        return Row(
                Box(Photo(56, 56, 10).Named("Emblem").Into(out view.emblem)).Size(64).Background(Palette.Well, 12),
                Column(Heading().FontSize(18).Named("GroupName").Into(out view.groupName),
                        Row(Icon("note", 16).Tint(Palette.Muted), Caption().Named("PlayListCount").Into(out view.playListCount),
                            Icon("play", 16).Tint(Palette.Muted), Caption().Named("PlayCount").Into(out view.playCount)).Gap(6))
                    .Gap(4).Grow(),
                Row(Icon("star", 22).Named("Star").Into(out view.star), Strong().Named("StarCount").Into(out view.starCount),
                        Icon("sparkle", 18).Tint(Palette.Cyan), Caption().Named("AllSuperPerfect").Into(out view.allSuperPerfectCount))
                    .Gap(6),
                SpriteList("icons/star", "icons/star", "icons/star").Into(out view.starSprites),
                Box(Icon("heart-outline", 22).Tint(Palette.Muted),
                        Icon("heart", 22).Tint(Palette.Magenta).Named("On").Hidden().Into(view.favoriteObjs))
                    .Size(Metrics.Touch).AsButton(view.OnFavorite).Named("Heart"),
                Icon(isOpened ? "up" : "down", 22).Tint(Palette.Muted))
            .Gap(12).Pad(12, 8).Fill()
            .Clips(AnimationClip.Once("heart_on", Track.Pop("Heart/On")), AnimationClip.Once("heart_off", Track.Pop("Heart")))
            .Add<AnimationClips>(clips => clips._animation = clips.GetComponent<Animation>()).Into(out view.animHeart);
    });

    public void Refresh(Param? p)
    {
        if (p is null)
            return;
        // Without a path no load is started, so the lock is set and the image enabled here
        // directly.
        if (p.emblemPath is not null)
            URLsControl.SetCdnTexture(emblem, p.emblemPath, lockTexture);
        else
            (emblem.Texture, emblem.Enabled) = (lockTexture, true);
        // A difficulty with no sprite keeps the picture that is already there.
        star.Sprite = starSprites.GetSprite(p.difficult) ?? star.Sprite;
        star.Color = Palette.Gold;
        starCount.Text = p.starCount;
        // Puts the name on one line, so "A\r\nB" becomes "A B". The pair is replaced first;
        // otherwise its "\r" would be left behind. The result is also written back into the
        // caller's Param.
        p.groupName = p.groupName?.Replace("\r\n", " ").Replace('\n', ' ');
        groupName.Text = p.groupName;
        playListCount.Text = p.playListCount.ToString(CultureInfo.InvariantCulture);
        playCount.Text = p.playCount.ToString(CultureInfo.InvariantCulture);
        (groupCode, isFavorite, callbackEvent) = (p.groupCode, p.isFavorite, p.callbackEvent);
        favoriteObjs.ForEach(heart => heart.SetActive(isFavorite));
        allSuperPerfectCount.Text = p.allSuperPerfectStarCount;
    }

    /// <summary>
    /// The state is flipped before the callback runs, so the event names the new state: a tap on an
    /// empty heart sends FavoriteON.
    /// </summary>
    public void OnFavorite()
    {
        isFavorite = !isFavorite;
        favoriteObjs.ForEach(heart => heart.SetActive(isFavorite));
        callbackEvent?.Invoke(isFavorite ? EVENT.FavoriteON : EVENT.FavoriteOFF, groupCode);
        animHeart.SetClip(isFavorite ? HeartOn : HeartOff);
        // While the list is sorted by favourites the clip is chosen but not played; the heart
        // itself has already changed above.
        if (!LoginControl.Instance.IsFavoriteSort)
            animHeart.Ani?.Play();
    }

    protected override void OnDestroyed() => emblem.Texture = null;
}
