/*
 * Draws a song with its selection frame, challenge bar and badges, either as a list row or as the
 * selected song's panel. Refresh copies a Params into the controls, leaving the cover, names and
 * stars to the nested AlbumItemView, and keeps the song code, heart state and callback for later
 * taps. Taps go out through the callback as an EVENT. A heart change is also sent through the
 * static onUpdateFavoriteEvent, which enabled views listen to, so that a row and the panel showing
 * the same song agree.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>A song of the song list, and the selected song's panel: its cover, names and stars, with its heart and its badges.</summary>
public sealed class SelectMusicItemView : View
{
    public enum EVENT { GiveUpChallenge, FavoriteON, FavoriteOFF, Anniversary, Info }

    public sealed class Params
    {
        public short musicCode;
        /// <summary>
        /// Asked at each Refresh, so the selection is read afresh rather than stored; with no
        /// function the song counts as not selected.
        /// </summary>
        public Func<short, bool>? isSelectedFunc;
        public bool isMission, isChallenge, isLocked, isPriorCleared, isContentsOn, isContentsAllCollect;
        public string? challengeText;
        public int challengeCount;
        public bool isAnniversary;
        public DownloadPath? albumPath;
        /// <summary>
        /// Passed on to the nested album view, which ignores null and keeps its last song.
        /// </summary>
        public AlbumItemView.Params? itemParams;
        public Action<EVENT, short>? callbackEvent;
        public bool isFavorite;
        public int playCount;
    }

    const float SelectionFadeSeconds = 0.3f;
    /// <summary>
    /// These must match the order in which Piece lists the heart clips.
    /// </summary>
    const int HeartOn = 0, HeartOff = 1;

    /// <summary>Tells every row of a song that its heart changed.</summary>
    public static Action<int, bool>? onUpdateFavoriteEvent;

    /// <summary>
    /// Null in the panel, which has no frame; ShowSelection then does nothing.
    /// </summary>
    internal CanvasGroup? selectImage;
    internal Transform contentsBaseTransform = null!;
    internal AlbumItemView album = null!;
    internal SceneObject? challengeBase;
    internal SceneObject challenge = null!;
    internal Button? challengeX;
    internal SpritesComponent challengeCountSprites = null!;
    internal Label challengeScoreText = null!;
    internal Image challengeCount = null!;
    internal SceneObject favoriteOnObj = null!, favoriteObj = null!;
    internal SceneObject anniversary = null!, anniversaryAnim = null!;
    internal AnimationClips animHeart = null!;
    internal SceneObject? newlockBase, collectComplete;
    Action<EVENT, short>? callbackEvent;
    bool isFavorite;
    /// <summary>
    /// Starts at -1, so that a view not yet filled does not answer to a song numbered from 0.
    /// </summary>
    short musicCode = -1;

    public AlbumItemView Album => album;

    /// <param name="cover">The cover's side.</param>
    /// <param name="isPanel">The selected song's panel: a large cover with the stars under the names, and no selection frame.</param>
    public static Node Piece(float cover, float titleSize = 18, bool isPanel = false) => Compose<SelectMusicItemView>(view => Box(
            Row(
                    Box(AlbumItemView.Piece(cover, titleSize, stacked: isPanel).Named("Album").Into(out view.album).Fill()).Grow(),
                    Badges(view))
                .Gap(8).Pad(12, 8, 8, 8).Fill().Named("Contents").Into(out view.contentsBaseTransform),
            Challenge(view),
            Box(Icon("lock", 16)).Size(28).Background(Palette.Dim, Metrics.Round).At(Anchor.TopLeft, 4, 4).Floating().Named("NewLock")
                .Hidden().Into(out view.newlockBase),
            isPanel ? null
                : Box(SelectionFrame().Hidden(false)).Fill().Floating().Named("SelectFrame").Alpha(1).Hidden().Into(out view.selectImage))
        .Clips(AnimationClip.Once("heart_on", Track.Pop("Contents/Badges/Heart/On")),
            AnimationClip.Once("heart_off", Track.FadeOut("Contents/Badges/Heart/Effect")))
        .Add<AnimationClips>(clips => clips._animation = clips.GetComponent<Animation>()).Into(out view.animHeart));

    /// <summary>
    /// The heart clips in Piece find their targets by path, such as "Contents/Badges/Heart/On".
    /// Renaming or moving the row, the heart, "On" or "Effect" means changing those paths too.
    /// </summary>
    static Node Badges(SelectMusicItemView view) => Row(
            Box(Icon("medal", 22).Tint(Palette.Gold)).Named("CollectComplete").Hidden().Into(out view.collectComplete),
            Box(Icon("gift", 22).Tint(Palette.Magenta),
                Halo(Palette.Magenta.WithAlpha(0.4f), 44).Named("Glow").Into(out view.anniversaryAnim))
                .Size(Metrics.Touch).AsButton(view.OnAnniversary).Named("Anniversary").Hidden().Into(out view.anniversary),
            BareButton("info", view.OnInfo).Named("Info"),
            Box(Icon("heart-outline", 22).Tint(Palette.Muted),
                    Icon("heart", 22).Tint(Palette.Magenta).Named("On").Hidden().Into(out view.favoriteOnObj),
                    Halo(Palette.Magenta.WithAlpha(0.5f), 48).Named("Effect").Hidden().Into(out view.favoriteObj))
                .Size(Metrics.Touch).AsButton(view.OnFavorite).Named("Heart"))
        .Gap(0).Named("Badges");

    /// <summary>
    /// The bar starts hidden and is turned on by ShowChallenge. Its three listed sprites stand for
    /// the counts 1 to 3.
    /// </summary>
    static Node Challenge(SelectMusicItemView view) => Row(
            Icon("flag", 20).Tint(Palette.Gold).Named("Challenge").Into(out view.challenge),
            Art("system/ring", 20, 20).Named("ChallengeCount").Into(out view.challengeCount),
            SpriteList("system/ring", "system/ring", "system/ring").Into(out view.challengeCountSprites),
            Strong().Tint(Palette.Gold).Named("ChallengeScore").Into(out view.challengeScoreText),
            BareButton("close", view.OnGiveUpChallenge).Named("GiveUp").Into(out view.challengeX))
        .Gap(6).Pad(10, 0).Height(36).Background(Palette.Dim, Metrics.Round).Dock(Anchor.Bottom, 4).Floating().Named("ChallengeBase")
        .Hidden().Into(out view.challengeBase);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A disabled view misses the changes sent meanwhile and catches up at its next Refresh.
        onUpdateFavoriteEvent += OnUpdateFavorite;
    }

    protected override void OnDisabled()
    {
        // The event is static and would keep a reference to the view, so each subscription has to
        // be taken back here; without this, enabling the view again would also subscribe it twice.
        onUpdateFavoriteEvent -= OnUpdateFavorite;
        base.OnDisabled();
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        var selected = p.isSelectedFunc?.Invoke(p.musicCode) ?? false;
        ShowSelection(selected);
        challengeX?.Interactable = selected;
        // Hidden before ShowAlbum, which turns it on again only for a challenge. In the other
        // order the bar would never show, and without this line it would stay from the song
        // before.
        challengeBase?.SetActive(false);
        ShowAlbum(p);

        collectComplete?.SetActive(p.isContentsAllCollect);
        anniversary.SetActive(p.isAnniversary);
        // The gift's glow is left out at low quality; the gift itself still shows.
        anniversaryAnim.SetActive(!Setting.IsLowQuality);
        // Clears the halo that an earlier tap on the heart switched on.
        favoriteObj.SetActive(false);
        isFavorite = p.isFavorite;
        favoriteOnObj.SetActive(isFavorite);
        musicCode = p.musicCode;
        callbackEvent = p.callbackEvent;
        // The lock mark shows while isPriorCleared is false, independently of isLocked.
        newlockBase?.SetActive(!p.isPriorCleared);
    }

    void ShowSelection(bool selected)
    {
        if (selectImage is null)
            return;
        if (!selected)
        {
            selectImage.SetActive(false);
            return;
        }
        // A frame that is already on is left alone, so that repeated refreshes of the selected
        // song do not restart the fade.
        if (selectImage.SceneObject.ActiveSelf)
            return;
        // Made clear before it is switched on, so that the frame does not flash at full strength
        // before the fade.
        selectImage.Alpha = 0;
        selectImage.SetActive(true);
        selectImage.TweenAlpha(1, SelectionFadeSeconds).Eased(Ease.InOutSine);
    }

    void ShowAlbum(Params p)
    {
        // A locked song still shows its album for a mission or for a challenge with a count above
        // 0. So a locked challenge with count 2 is shown, and one with count 0 is hidden.
        album.SetActive(!p.isLocked || p.isMission || (p.isChallenge && p.challengeCount > 0));
        // The mission is tested first, so a song that is both a mission and a challenge gets no
        // challenge bar. Both cases hide the stars; only an unlocked ordinary song, or an unlocked
        // challenge with count 0, can show them.
        if (p.isMission)
            album.Refresh(p.itemParams, isHideStars: true);
        else if (p.isChallenge && p.challengeCount > 0)
        {
            album.Refresh(p.itemParams, isHideStars: true);
            ShowChallenge(p.challengeCount);
        }
        else if (!p.isLocked)
            album.Refresh(p.itemParams, isHideStars: false);
    }

    void ShowChallenge(int count)
    {
        if (challengeBase is null)
            return;
        // The bar appears only in the STANDARD rehearsal; its picture and score are set in any
        // case.
        challengeBase.SetActive((Rehearsal)GameControl.SelectedRehearsal == Rehearsal.STANDARD);
        // Count 1 takes the sprite at index 0. The caller lets only counts above 0 through, so the
        // index is not negative.
        challengeCount.Sprite = challengeCountSprites.GetSprite(count - 1) ?? challengeCount.Sprite;
        challengeScoreText.Text = GameControl.ChallengeMission.TargetScore.ToCommaSeparatedStringI();
    }

    /// <summary>
    /// Changes this view first, then tells the owner through the callback, and only then the other
    /// views, so the owner has heard of the new state before they redraw their hearts.
    /// </summary>
    public void OnFavorite()
    {
        isFavorite = !isFavorite;
        favoriteOnObj.SetActive(isFavorite);
        favoriteObj.SetActive(true);
        callbackEvent?.Invoke(isFavorite ? EVENT.FavoriteON : EVENT.FavoriteOFF, musicCode);
        animHeart.SetClip(isFavorite ? HeartOn : HeartOff);
        // This view hears its own event as well, which is harmless because the handler sets the
        // state instead of flipping it.
        onUpdateFavoriteEvent?.Invoke(musicCode, isFavorite);
        // While the list is sorted by favourites the chosen clip is not played.
        if (!LoginControl.Instance.IsFavoriteSort)
            animHeart.Ani?.Play();
    }

    /// <summary>
    /// Sends 0 in place of the song's code, so the receiver cannot tell from it which song was
    /// tapped.
    /// </summary>
    public void OnGiveUpChallenge() => callbackEvent?.Invoke(EVENT.GiveUpChallenge, 0);
    public void OnAnniversary() => callbackEvent?.Invoke(EVENT.Anniversary, musicCode);
    public void OnInfo() => callbackEvent?.Invoke(EVENT.Info, musicCode);

    /// <summary>
    /// Does not call the callback, so one tap reaches the owner once, however many views show the
    /// song.
    /// </summary>
    void OnUpdateFavorite(int code, bool favorite)
    {
        if (code != musicCode)
            return;
        isFavorite = favorite;
        favoriteOnObj.SetActive(favorite);
    }
}
