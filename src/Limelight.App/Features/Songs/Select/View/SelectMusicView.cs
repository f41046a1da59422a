/*
 * Passes the buttons' clicks to the scene as events through DoEvent and draws the state that the
 * scene hands back. The layout fills the fields while it builds the tree, so the methods rely on
 * that having run. Show puts the parts in their starting state, and RefreshDifficult supplies the
 * first difficulty and mode, before which a level button raises no event. The sort animation
 * shares isSortAnimationCoolTime and the touch lock with this code: DoSortAnimation sets both, and
 * HideTouchLock clears both.
 */
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Leagues;
using Limelight.Features.Lobby;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Songs;

/// <summary>
/// The song-select screen: the song list, the selected song's panels, the difficulty and start buttons and the sorting controls. It only
/// shows what the scene gives it and raises its events; after a sort it drops the visible rows in one after another.
/// </summary>
public sealed partial class SelectMusicView : SceneView
{
    /// <summary>
    /// The payload differs by value: Difficult and SortSelect carry an int index, Challenge and
    /// CollectEvent a bool, and ChangeMusic and the three league tabs the clicked object. Back is
    /// raised as a SYSTEM_EVENT instead.
    /// </summary>
    public enum EVENT
    {
        Record, Info, Start, Sort, Difficult, RewardInfo, Challenge, CollectEvent, MusicSceneHelp, SortSelect, FavoriteToggle,
        CloseFavoriteArrow, WeeklyLeague, SelectGroup, First, Weekly, Limelight, Arena, ChangeMusic,
    }

    /// <summary>A set of difficulty buttons with their selected markers.</summary>
    public sealed class LevelType
    {
        public SceneObject easy = null!, normal = null!, hard = null!;
        public SceneObject easySelected = null!, normalSelected = null!, hardSelected = null!;

        /// <summary>
        /// The position is the difficulty index: 0 easy, 1 normal, 2 hard. Markers must keep the
        /// same order, since SetButtonState walks both arrays with one counter.
        /// </summary>
        public SceneObject[] Buttons => [easy, normal, hard];
        public SceneObject[] Markers => [easySelected, normalSelected, hardSelected];
    }

    /// <summary>A league tab, with its normal and its selected look.</summary>
    public sealed class ToggleBtn
    {
        /// <summary>
        /// A null obj tells ShowTab that the layout has no such tab.
        /// </summary>
        public SceneObject? obj, nomal, select;
    }

    internal Animation anim = null!;
    internal UICache? recordBase;
    internal SelectMusicRecordView myRecordView = null!;
    internal SelectMusicScoreView? scoreView;
    internal SelectMusicInfoView infoView = null!;
    internal ButtonCache btnStart = null!;
    internal SelectMusicSlotView slotView = null!;
    internal SelectMusicLeagueView leagueView = null!;
    internal ButtonCache btnBack = null!;
    internal SceneObject touchLock = null!;
    internal Image playCostIcon = null!;
    internal SpritesComponent playCostSprites = null!;
    internal Label playCostText = null!;
    internal Button? btnChallenge;
    internal List<Image> challengeIcons = [];
    /// <summary>
    /// Set 0 holds the normal markers and set 1 the challenge markers. The buttons of set 0 serve
    /// both modes.
    /// </summary>
    internal LevelType[] levelButtons = [new(), new()];
    internal CollectEventButton? eventButton;
    internal SceneObject bluetooth = null!;
    internal ToggleBtn? btnWeekly, btnLimelight, btnArena;
    internal SceneObject? btnLimelightMarkObj;
    /// <summary>
    /// Indexed by state: 0 favourite sort off, 1 on, 2 disabled.
    /// </summary>
    internal List<SceneObject> favoriteSelectCondition = [];
    internal List<Animation> aniFavoriteSelectCondition = [];
    internal List<SceneObject> favoritePanelShowCondition = [];
    internal SceneObject favoritePanel = null!;
    internal SelectMusicItemView selectMusicView = null!;
    internal AlbumStarItemView selectAlbumStarView = null!;
    internal View noSelectView = null!;
    internal ButtonCache? btnSelectGroup;
    internal Label? leagueRankIconNumber, currentSortText;
    internal List<Label> easy = [], normal = [], hard = [];
    internal Label startText = null!;
    internal RawImage startAutograph = null!;
    /// <summary>
    /// The running row drops. A new sort stops these before DropCells replaces the list.
    /// </summary>
    List<Routine?> sortCoroutines = [];
    /// <summary>
    /// Kept so that a second sort can stop the first one's timer, which would otherwise lift the
    /// lock in the middle of the newer animation.
    /// </summary>
    Routine? hideTouchLockLater;
    /// <summary>
    /// isInit stays false until RefreshDifficult has run and holds back Difficult events until
    /// then.
    /// </summary>
    bool isInit, isChallenge, isFavoritePanelShow, isEnableFavoriteButton = true;
    /// <summary>
    /// -1 matches no button, so nothing counts as chosen yet.
    /// </summary>
    int selectedIndex = -1;

    public Animation Anim => anim;
    public SelectMusicRecordView MyRecordView => myRecordView;
    public SelectMusicScoreView? ScoreView => scoreView;
    public SelectMusicInfoView InfoView => infoView;
    public ButtonCache BtnStart => btnStart;
    public SelectMusicSlotView SlotView => slotView;
    public SelectMusicLeagueView LeagueView => leagueView;
    public SelectMusicItemView SelectMusic => selectMusicView;
    public AlbumStarItemView SelectAlbumView => selectAlbumStarView;
    public View NoSelectView => noSelectView;
    public ButtonCache? BtnSelectGroup => btnSelectGroup;
    public bool IsTouchLockActive => touchLock.ActiveSelf;
    /// <summary>
    /// While true, OnFavoriteSort and OnSortChange ignore clicks, so a new sort can't be asked for
    /// from them during the drop.
    /// </summary>
    public bool isSortAnimationCoolTime { get; set; }
    public int SelectedIndex => selectedIndex;
    public bool IsFavoritePanelShow => isFavoritePanelShow;

    // Button targets
    public void OnRecord() => DoEvent(EVENT.Record);
    public void OnInfo() => DoEvent(EVENT.Info);
    public void OnStart() => DoEvent(EVENT.Start);
    public void OnSort() => DoEvent(EVENT.Sort);

    public void OnChallenge(bool isOn)
    {
        // Stored before the event, so that a handler that redraws the difficulty buttons already
        // gets the marker set of the new mode.
        isChallenge = isOn;
        DoEvent(EVENT.Challenge, isOn);
    }

    public void OnCollectEvent(bool isOn) => DoEvent(EVENT.CollectEvent, isOn);

    public void OnClickLevelButton(int index)
    {
        // The buttons are redrawn even before the first RefreshDifficult; only the event waits for
        // it.
        SetButtonState(index);
        if (isInit)
            DoEvent(EVENT.Difficult, index);
    }

    public void OnOpenRewardInfo() => DoEvent(EVENT.RewardInfo);
    public void OnClickChangeMusic(SceneObject clicked) => DoEvent(EVENT.ChangeMusic, clicked);
    public void OnBack(SceneObject clicked) => DoEvent(SYSTEM_EVENT.Back, clicked);
    public void OnClickCardHelp() => DoEvent(EVENT.MusicSceneHelp);
    public void OnFirst() => DoEvent(EVENT.First);
    public void OnSelectGroup() => DoEvent(EVENT.SelectGroup);
    public void OnClickWeeklyLeague() => DoEvent(EVENT.WeeklyLeague);

    public void OnFavoriteSort()
    {
        if (!isEnableFavoriteButton || isSortAnimationCoolTime)
            return;
        // The event goes first because UpdateFavoriteToggle reads IsFavoriteSort afresh, and so
        // draws what a handler has changed it to.
        DoEvent(EVENT.FavoriteToggle);
        UpdateFavoriteToggle(true, true);
    }

    public void OnSortChange(int index)
    {
        if (!isSortAnimationCoolTime)
            DoEvent(EVENT.SortSelect, index);
    }

    public void OnFavoriteArrow() => SetOpenFavoriteArrow(!isFavoritePanelShow);
    public void OnWeekly(SceneObject clicked) => DoEvent(EVENT.Weekly, clicked);
    public void OnLimelight(SceneObject clicked) => DoEvent(EVENT.Limelight, clicked);
    public void OnArena(SceneObject clicked) => DoEvent(EVENT.Arena, clicked);

    public override void Show()
    {
        base.Show();
        recordBase?.Visible = true;
        infoView.SetActive(true);
        btnStart.Visible = true;
        slotView.Show();
        btnBack.Visible = true;
        bluetooth.SetActive(GameControl.IsBluetooth);
        // Closes the panel silently, as the player has not pressed the arrow.
        SetOpenFavoriteArrow(false, playSound: false);
        // The weekly tab is not activated here, because its visibility depends on the other two
        // and is settled last.
        ShowTab(btnWeekly, GameControl.IsLeagueModeWeekly, activate: false);
        ShowTab(btnLimelight, GameControl.IsLeagueModeLimelight, activate: true);
        btnLimelightMarkObj?.SetActive(LimelightLeagueControl.IsLimelightLeagueNewMarkShow());
        ShowTab(btnArena, GameControl.IsLeagueModeArena, activate: true);
        // A lone weekly tab would offer no choice, so it shows only when the layout also has a
        // Limelight or an arena tab.
        btnWeekly?.obj?.SetActive(btnLimelight?.obj is not null || btnArena?.obj is not null);
    }

    /// <summary>
    /// The tabs, the Bluetooth mark and the favourite panel are left as they are, since Show sets
    /// them again.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        recordBase?.Visible = false;
        infoView.SetActive(false);
        btnStart.Visible = false;
        slotView.Hide();
        btnBack.Visible = false;
    }

    /// <summary>
    /// With activate, a tab lacking its obj is skipped and any other is switched on. Without it,
    /// only the looks change and the caller decides on visibility.
    /// </summary>
    static void ShowTab(ToggleBtn? tab, bool selected, bool activate)
    {
        if (tab is null || (activate && tab.obj is null))
            return;
        if (activate)
            tab.obj!.SetActive(true);
        if (tab.nomal is null || tab.select is null)
            return;
        tab.select.SetActive(selected);
        tab.nomal.SetActive(!selected);
    }

    /// <summary>
    /// The mode must be stored before SetButtonState, which picks the marker set by it. No event is
    /// raised, so a refresh by the scene does not come back to it as a player's choice.
    /// </summary>
    public void RefreshDifficult(int index, bool isMission)
    {
        (selectedIndex, isChallenge) = (index, isMission);
        SetButtonState(index);
        isInit = true;
    }

    /// <summary>
    /// Lights the marker at the index and hides the button beneath it. With index 2 in challenge
    /// mode, the markers of set 0 go dark, the hard marker of set 1 lights, and of the buttons easy
    /// and normal show while hard is hidden. An index outside 0 to 2 lights no marker and shows all
    /// three buttons.
    /// </summary>
    public void SetButtonState(int index)
    {
        selectedIndex = index;
        LevelType chosen;
        // The Limelight league uses set 0 whatever isChallenge says.
        if (GameControl.IsLimelightLeague)
            chosen = levelButtons[0];
        else
        {
            chosen = levelButtons[isChallenge ? 1 : 0];
            // Clears the other mode's markers, or a change of mode would leave one lit in each
            // set.
            foreach (var marker in levelButtons[isChallenge ? 0 : 1].Markers)
                marker.SetActive(false);
        }
        var markers = chosen.Markers;
        var buttons = levelButtons[0].Buttons;
        for (var i = 0; i < markers.Length; i++)
        {
            markers[i].SetActive(i == index);
            buttons[i].SetActive(!markers[i].ActiveSelf);
        }
    }

    public void SetDifiicultButtonText(string? easyText, string? normalText, string? hardText)
    {
        easy.ForEach(label => label.Text = easyText);
        normal.ForEach(label => label.Text = normalText);
        hard.ForEach(label => label.Text = hardText);
    }

    /// <summary>
    /// An index with no icon yields null and does nothing, which also covers a layout without
    /// challenge icons.
    /// </summary>
    public void SetChallengeState(int difficulty, bool isEnable) => challengeIcons.ElementAtOrDefault(difficulty)?.SetActive(isEnable);

    public void SetLimelightLeagueNewMark(bool isShow) => btnLimelightMarkObj?.SetActive(isShow);

    public void SetStartButtonNewMark(bool isShow) { }

    public void RefreshSelectGroupButton(bool isShow) => btnSelectGroup?.Visible = isShow;

    public void SetSortText(string? text) => currentSortText?.Text = text;

    public void UpdateDisableGroupButtons() { }

    public void OnBluetooth()
    {
        // Compares first, so repeated calls touch the object only when the state has changed.
        if (bluetooth.ActiveSelf != GameControl.IsBluetooth)
            bluetooth.SetActive(GameControl.IsBluetooth);
    }

    public void UpdateFavoriteToggle(bool isEnable, bool doAnimation)
    {
        // The star layout declares the favourite lists absent, and indexing them while empty would
        // throw.
        if (GameControl.IsLimelightLeague)
            return;
        var isOn = LoginControl.Instance.IsFavoriteSort;
        // Exactly one of the three looks is active after these lines: disabled wins, otherwise
        // IsFavoriteSort chooses between on and off.
        favoriteSelectCondition[0].SetActive(isEnable && !isOn);
        favoriteSelectCondition[1].SetActive(isEnable && isOn);
        favoriteSelectCondition[2].SetActive(!isEnable);
        isEnableFavoriteButton = isEnable;
        if (doAnimation)
            aniFavoriteSelectCondition[isOn ? 1 : 0].Play();
    }

    public void SetOpenFavoriteArrow(bool isOpen) => SetOpenFavoriteArrow(isOpen, playSound: true);

    void SetOpenFavoriteArrow(bool isOpen, bool playSound)
    {
        // OnFavoriteArrow toggles from this field, so it must change together with the panel.
        isFavoritePanelShow = isOpen;
        favoritePanel.SetActive(isOpen);
        if (playSound)
            SoundFx.Play(AssetControl.SOUND_SLIDEGROUPLIST);
    }

    /// <summary>
    /// Two locks go on together, the screen's own blocker and the top view's. HideTouchLock must
    /// release both.
    /// </summary>
    public void ShowTouchLock()
    {
        touchLock.SetActive(true);
        TopViewControl.Instance?.TouchLockEnable(true);
    }

    /// <summary>
    /// Reached from the timer, from the last row to land, or at once when no row drops. A repeated
    /// call sets the same values again, so whichever comes first may win.
    /// </summary>
    public void HideTouchLock()
    {
        touchLock.SetActive(false);
        TopViewControl.Instance?.TouchLockEnable(false);
        isSortAnimationCoolTime = false;
    }

    /// <summary>Shows the equipped artist pack's signature on the start button, or the plain caption.</summary>
    public void SetStartBtn(ArtistPackDataControl.Data? data)
    {
        // The pack must be purchased, in use and the equipped one. The signature is the second
        // path, hence at least two entries are needed.
        if (data is { SignatureUse: true, purchased: true } && data.Code == UserControl.ArtistPackCode && data.ArtistSignaturePathList.Count > 1)
        {
            // The outcome of the load decides: the signature on success, the caption on failure.
            // Until the callback runs, the button keeps its previous look.
            URLsControl.SetCdnTexture(startAutograph, data.ArtistSignaturePathList[1], handleResult: (loaded, _) =>
            {
                startAutograph.SetActive(loaded);
                startText.SetActive(!loaded);
            });
            return;
        }
        startAutograph.SetActive(false);
        startText.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        startAutograph.Texture = null;
        base.OnDestroyed();
    }
}
