/*
 * Presents one reward, chosen by Params.type. OnBuild hides everything, sets up a cancel signal
 * and then either reveals the matching root at once or starts a coroutine that locks OK and Back
 * until the entrance clip has ended. Rhythm points also run a second coroutine that counts the
 * number up by the bonuses. SetButton decides between OK and the pair of Cancel and Use, and
 * OnClickOverride handles the clicks. Closing cancels the signal, which ends the coroutines, and
 * destroys the cloned profile pictures.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using Limelight.Features.Stores;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Wallet;

/// <summary>
/// Shows one granted reward: its count or picture, a Use button on a store, an advert offer for rhythm points and the bonus lines of
/// a stage clear. OK waits until the reward has appeared.
/// </summary>
public sealed partial class RewardPopup : Popup
{
    public enum TYPE
    {
        Diamond, RhythmPoint, Headphone, Unlock, CorvonCoin, ThemeChanger, SelectCard, MaterialCard, JumpUpTicket, Profile, Mic, ArenaCoin,
        Sound, Video, MyLobby, StarPass_Tier, TierPoint, ArtistPack, ArtistPackPackage, EventSelectCard, TransferCardLevel, SelectProfile,
        SelectBackground, BurningTicket,
    }

    /// <summary>
    /// One bonus line. A default value has isValid false and so stays hidden. The league class is
    /// read for the league bonus only, and the anniversary text is a format string with {0} for the
    /// number.
    /// </summary>
    public readonly record struct Bonus(string? text, bool isValid, int bonus, short leagueClass, Color classColor);

    public sealed class LiveThemeItem
    {
        public string? artistName, itemName;
    }

    public new sealed class Params : Popup.Params
    {
        public TYPE type;
        public string? rewardName, profileMsg, btnUseText, adText, starPassCurrentTier, starPassUpCountTier, eventSelectCardDesc,
            selectProfileDesc, selectBackgroundDesc, btnAdRhythmText;
        /// <summary>
        /// The amount before bonuses. For rhythm points CountBonus adds the burning-time and
        /// comeback numbers to it, so it must not include them already.
        /// </summary>
        public int value;
        public DownloadPath? itemPath;
        /// <summary>
        /// Burning time and comeback raise the counted total; the league and anniversary bonuses
        /// only fill lines of their own.
        /// </summary>
        public Bonus burningTime, comeback, leagueBonus, anniversaryBonus;
        public List<DownloadPath>? profileList;
        public List<LiveThemeItem>? soundList, videoList;
        public LobbyBgStoreDataControl.Data? myLobbyData;
        public ArtistStoreDataControl.Data? artistStoreData;
        public bool isStore, showAd, artistPackVoiceOn, artistPackSignOn;
        /// <summary>
        /// Both receive the popup, because a click on either button does not close it: the callback
        /// has to do that if it is wanted.
        /// </summary>
        public Action<Popup>? callbackClickedAd, callbackClickedUse;
        public short artistPackCode;
        public List<string>? artistPackNameList;
    }

    /// <summary>
    /// Positions in the sprite list that Bonuses builds.
    /// </summary>
    public const int SPRITE_BONUS_X2 = 0, SPRITE_BONUS_X4 = 1;
    /// <summary>
    /// Positions of the clips in the order in which Bonuses adds them.
    /// </summary>
    public const int ANIM_ALL = 0, ANIM_BURNING_TIME = 1, ANIM_COMEBACK = 2;
    /// <summary>
    /// Up to this many profiles stand in a single row at full size; from the sixth on they shrink
    /// and take two rows.
    /// </summary>
    const int FewProfiles = 5;
    const float ManyProfilesScale = 0.72f;

    [NonSerialized] bool isStore;
    /// <summary>
    /// The clones made by RefreshProfile, owned by this popup and destroyed on the next refresh or
    /// on closing.
    /// </summary>
    [NonSerialized] List<SceneObject>? items;
    /// <summary>
    /// Made anew in each OnBuild and handed to the coroutines, so that they stop once the popup is
    /// closed, destroyed or no longer shown.
    /// </summary>
    [NonSerialized] CancellableSignal? signal;
    /// <summary>
    /// Seconds that the count-up takes at most.
    /// </summary>
    readonly float bonusTime = 0.7f;

    /// <summary>
    /// The cast throws if the popup was opened with another kind of parameters.
    /// </summary>
    Params Reward => (Params)paramBuffer!;

    public bool BtnUseVisible { get => btnUse.Visible; set => btnUse.Visible = value; }
    public ButtonCache BtnUse => btnUse;

    /// <summary>Keep and Use take the place of OK for a reward that can be used at once on a store.</summary>
    public void SetButton(bool isUse)
    {
        // Both conditions are needed: a usable reward outside a store still gets a plain OK.
        var use = isUse && isStore;
        BtnOkVisible = !use;
        BtnCancelVisible = use;
        BtnUseVisible = use;
    }

    public void OnClickAdRhythm() => Reward.callbackClickedAd?.Invoke(this);

    protected override void OnBuild()
    {
        base.OnBuild();
        Blind = true;
        // Has to come before the switch, which only ever makes things visible.
        HideAll();
        // Needed before the switch, since the show methods pass the signal on to their coroutines
        // as non-null.
        signal = new CancellableSignal(() => !this.IsAlive() || !IsShown);
        var p = Reward;
        // SetButton reads this field, so it is set before any reward is revealed.
        isStore = p.isStore;
        SetCaption(btnGreyColorOK, p.btnOkText);
        SetCaption(btnAdRhythm, p.btnAdRhythmText);
        switch (p.type)
        {
            case TYPE.Diamond: ShowCount(diamond, diamondText, p.value); break;
            case TYPE.Headphone: ShowCount(headphone, headphoneText, p.value); break;
            case TYPE.CorvonCoin: ShowCount(vevazuRede, vevazuRedeText, p.value); break;
            case TYPE.JumpUpTicket: ShowCount(jumpUpTicket, jumpUpTicketText, p.value); break;
            case TYPE.Mic: ShowCount(mic, micText, p.value); break;
            case TYPE.ArenaCoin: ShowCount(arenaCoin, arenaCoinText, p.value); break;
            case TYPE.RhythmPoint: ShowRhythmPoint(p); break;
            case TYPE.Unlock: ShowItem(unlock, isUse: false); break;
            case TYPE.ThemeChanger: ShowCount(themeChanger, themeChangerText, p.value, isUse: true); break;
            case TYPE.SelectCard:
                selectRewardItem.Refresh(p.itemPath);
                ShowCount(selectCard, selectCardText, p.value, isUse: true);
                break;
            case TYPE.MaterialCard:
                materialRewardItem.Refresh(p.itemPath);
                ShowCount(materialCard, materialCardText, p.value, isUse: true);
                break;
            case TYPE.Profile:
                RefreshProfile(p);
                profileText.Text = p.profileMsg;
                ShowItem(profileBase, isUse: false);
                break;
            case TYPE.Sound or TYPE.Video:
                var list = (p.type == TYPE.Sound ? p.soundList : p.videoList) ?? [];
                // The row factory indexes the list captured here, and a null list has become an
                // empty one, so the view gets a count of zero.
                liveThemeRewardView.SetData(p.type == TYPE.Video, list.Count, (_, index) => new() { item = list[index] });
                Reveal(liveThemeReward, isUse: false);
                break;
            case TYPE.MyLobby:
                // When no lobby item can be made from the data, empty parameters take its place,
                // so Refresh still has something to work on.
                myLobbyRewardView.SetParam(MyLobbyControl.GetMyLobbyBgStoreItemParm(p.myLobbyData, MyLobbyBgStroreItem.OPEN_TYPE.REWARD)
                    ?? new());
                myLobbyRewardView.Refresh();
                Reveal(myLobbyReward, isUse: false);
                break;
            case TYPE.StarPass_Tier or TYPE.TierPoint: ShowStarPass(p); break;
            case TYPE.ArtistPack: ShowArtistPack(p); break;
            case TYPE.ArtistPackPackage:
                var names = p.artistPackNameList ?? [];
                artistPackPackageRewardView.SetData(p.artistPackVoiceOn, p.artistPackSignOn,
                    names.Count, (_, index) => new() { packName = names[index] });
                Reveal(artistPackPackageReward, isUse: false);
                break;
            case TYPE.EventSelectCard:
                eventSelectRewardCard.Refresh(p.itemPath, p.eventSelectCardDesc);
                selectCardText.Text = CountText(p.value);
                Reveal(evetSelectCard, isUse: true);
                break;
            case TYPE.TransferCardLevel:
                // ShowCount fills the Use caption only when isUse is true, so it is set here by
                // hand. Without the entrance wait, OK is available at once.
                SetUseText(p);
                ShowCount(transferCardLevel, transferCardLevelText, p.value, isUse: false, withAppear: false);
                break;
            case TYPE.SelectProfile:
                profileSelectItem.Refresh(p.itemPath, p.selectProfileDesc);
                ShowItem(profileSelectItemCache, isUse: true);
                break;
            case TYPE.SelectBackground:
                backgroundSelectItem.Refresh(p.itemPath, p.selectBackgroundDesc);
                ShowItem(backgroundSelectItemCache, isUse: true);
                break;
            case TYPE.BurningTicket:
                burningTicketRewardItem.Refresh(p.itemPath, p.rewardName, p.value);
                Reveal(burningTicketReward, isUse: true);
                break;
        }
    }

    /// <summary>Cancel and the grey OK close with neither OK nor X; Use leaves the popup open.</summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // A close that did not come from a button is let through.
        if (clicked is null)
            return true;
        if (clicked == btnCancel?.gameObject || clicked == btnGreyColorOK.gameObject)
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            return true;
        }
        if (clicked == btnUse.gameObject)
        {
            // The click is refused as a close, so the popup stays up while the callback does its
            // work.
            Reward.callbackClickedUse?.Invoke(this);
            return false;
        }
        return true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Ends the running coroutines at their next check, before they touch the controls again.
        CancellableSignal.Cancel(signal);
        items?.ForEach(item => item.Destroy());
        items = null;
    }

    void HideAll()
    {
        // Every reward root has to be in this list; one left out could stay visible on top of the
        // reward being shown.
        foreach (var cache in new[]
                 {
                     diamond, rhythmPoint, headphone, vevazuRede, themeChanger, selectCard, materialCard, jumpUpTicket, profileBase, unlock,
                     starPassReward, liveThemeReward, myLobbyReward, artistPackObj, artistPackPackageReward, transferCardLevel,
                     profileSelectItemCache, backgroundSelectItemCache, burningTicketReward,
                     mic, arenaCoin, themeBuffPointReward, evetSelectCard,
                 })
            cache.Visible = false;
        bonus.SetActive(false);
        (btnAdRhythm.Visible, btnGreyColorOK.Visible, BtnUseVisible) = (false, false, false);
    }

    /// <summary>
    /// Shared by the counted rewards, so that the sign and the digit grouping look the same for all
    /// of them.
    /// </summary>
    static string CountText(int value) => "+" + value.ToCommaSeparatedStringI();

    /// <summary>
    /// Writes the count before the item becomes visible. withAppear chooses between waiting for the
    /// entrance clip and showing the item with OK open from the start.
    /// </summary>
    void ShowCount(UICache item, Label text, int value, bool isUse = false, bool withAppear = true)
    {
        text.Text = CountText(value);
        if (isUse)
            SetUseText(Reward);
        if (withAppear)
            ShowItem(item, isUse);
        else
            Reveal(item, isUse);
    }

    void SetUseText(Params p) => SetCaption(btnUse, p.btnUseText);

    /// <summary>
    /// Makes the item visible and sets the buttons in one step, without any lock; ShowItem builds
    /// on it.
    /// </summary>
    void Reveal(UICache item, bool isUse)
    {
        if (isUse)
            SetUseText(Reward);
        item.Visible = true;
        SetButton(isUse);
    }

    /// <summary>Shows the item and keeps OK and Back locked until its appearing has played.</summary>
    void ShowItem(UICache item, bool isUse)
    {
        Reveal(item, isUse);
        CoroutineTaskManager.AddTask(Appear(item, signal!));
    }

    /// <summary>
    /// Takes the lock, then polls the clip once per frame. An item without an animation counts as
    /// finished, so it unlocks after a single frame.
    /// </summary>
    IEnumerator Appear(UICache item, CancellableSignal cancel)
    {
        (BtnOkEnable, Reward.backBtnLock) = (false, true);
        while (true)
        {
            // Waits before the first check, so that an item shown just now has had a frame to
            // start its clip.
            yield return Yield.EndOfFrame;
            // A cancelled run leaves without reaching the unlock below, because the popup is going
            // away.
            if (CancellableSignal.IsCanceled(cancel))
                yield break;
            if (item.animation?.IsPlaying != true)
                break;
        }
        (BtnOkEnable, Reward.backBtnLock) = (true, false);
    }

    void ShowRhythmPoint(Params p)
    {
        rhythmPointText.Text = CountText(p.value);
        rhythmPoint.Visible = true;
        // With an advert on offer, the grey button takes over from OK as the way to close, next to
        // the advert button.
        if (p.showAd)
        {
            (BtnOkVisible, BtnCancelVisible, BtnUseVisible) = (false, false, false);
            (btnGreyColorOK.Visible, btnAdRhythm.Visible) = (true, true);
        }
        else
            SetButton(false);
        // Both coroutines run side by side; each sets the same lock when it starts and clears it
        // when it ends.
        CoroutineTaskManager.AddTask(Appear(rhythmPoint, signal!));
        CoroutineTaskManager.AddTask(CountBonus(p, signal!));
    }

    /// <summary>
    /// Shows the bonus lines, then counts from the base amount to the total. With a value of 100
    /// and bonuses of 30 and 20, added is 50: halfway through, the label reads +125, and at the end
    /// +150.
    /// </summary>
    IEnumerator CountBonus(Params p, CancellableSignal cancel)
    {
        (BtnOkEnable, p.backBtnLock) = (false, true);
        var both = p.burningTime.isValid && p.comeback.isValid;
        if (p.burningTime.isValid || p.comeback.isValid)
        {
            SoundFx.Play(AssetControl.SOUND_BOUNS);
            bonus.SetActive(true);
            bonusAnim.Rewind();
            // Both bonuses play the joint clip; otherwise the clip of the one that is valid is
            // played.
            bonusAnim.Play(p.burningTime.isValid ? both ? ANIM_ALL : ANIM_BURNING_TIME : ANIM_COMEBACK);
            bonusBurningTime.Text = p.burningTime.text;
            bonusComeback.Text = p.comeback.text;
            // Two bonuses together show x4 and a single one x2. The picture does not enter into
            // the sum, which comes from the bonus numbers.
            bonusImage.Sprite = bonusSprites.GetSprite(both ? SPRITE_BONUS_X4 : SPRITE_BONUS_X2);
        }
        leagueBonus.SetActive(p.leagueBonus.isValid);
        if (p.leagueBonus.isValid)
        {
            // A class without a sprite keeps the icon already there.
            classIcon.Sprite = classSprites.GetSprite(p.leagueBonus.leagueClass) ?? classIcon.Sprite;
            leagueBonusText.Text = p.leagueBonus.text;
            leagueBonusPoint.Text = "+ " + p.leagueBonus.bonus.ToCommaSeparatedStringI();
        }
        anniversaryBonus.SceneObject.SetActive(p.anniversaryBonus.isValid);
        // Without a text the format falls back to the bare number.
        if (p.anniversaryBonus.isValid)
            anniversaryBonus.Text = string.Format(p.anniversaryBonus.text ?? "{0}", p.anniversaryBonus.bonus.ToCommaSeparatedStringI());

        // The sum does not look at isValid, so a bonus that does not apply must carry 0.
        var added = p.burningTime.bonus + p.comeback.bonus;
        var start = Clock.Time;
        float progress;
        var first = true;
        while (true)
        {
            // Capped at 1, so a slow frame cannot push the count past the total.
            progress = Math.Min(1, (Clock.Time - start) / bonusTime);
            if (progress < 1)
                rhythmPointText.Text = "+" + ((int)(p.value + progress * added)).ToCommaSeparatedStringI();
            yield return Yield.EndOfFrame;
            if (CancellableSignal.IsCanceled(cancel))
                yield break;
            // The first pass never ends the loop, which gives the clip a frame to start. With no
            // bonus no clip is playing, so the loop ends on the second pass instead of running its
            // full time.
            if (!first && (!bonusAnim.IsPlaying || progress >= 1))
                break;
            first = false;
        }
        // Writes the exact total, which the loop may not have reached if the clip ended first.
        rhythmPointText.Text = CountText(p.value + added);
        (BtnOkEnable, p.backBtnLock) = (true, false);
    }

    /// <summary>
    /// Serves both a tier reached and tier points: the type picks the picture block, and the same
    /// two texts are filled in either case.
    /// </summary>
    void ShowStarPass(Params p)
    {
        starPassTierObj.SetActive(p.type == TYPE.StarPass_Tier);
        starPassTierPointObj.SetActive(p.type == TYPE.TierPoint);
        starPassCurrentTier.Text = p.starPassCurrentTier;
        starPassUpCountTier.Text = p.starPassUpCountTier;
        Reveal(starPassReward, isUse: false);
    }

    void ShowArtistPack(Params p)
    {
        // Without a product image the picture loaded by the layout stays.
        if (p.artistStoreData?.ProductImagePath is { } image)
            URLsControl.SetCdnTexture(artistPackImage, image, null, null, autoSize: true);
        artistPackUseVoice.SetActive(p.artistPackVoiceOn);
        artistPackUseSign.SetActive(p.artistPackSignOn);
        // The message is shown in the pack's own two labels, so the common message line is hidden
        // to keep it from appearing twice.
        MessageVisible = false;
        // Splits at the first slash only: A/B/C gives A and B/C. Without a slash the second label
        // is emptied.
        var parts = (p.message ?? "").Split('/', 2);
        artistPackMessage[0].Text = parts[0];
        artistPackMessage[1].Text = parts.Length > 1 ? parts[1] : "";
        Reveal(artistPackObj, isUse: true);
    }

    /// <summary>One picture per profile, smaller when there are more than five, in as many columns as fit.</summary>
    public void RefreshProfile(Params p)
    {
        profileItemType.SetActive(false);
        profileBase.Visible = true;
        // Clones of an earlier call go first, so the method can be called again with other
        // parameters.
        items?.ForEach(item => item.Destroy());
        items = [];
        var paths = p.profileList ?? [];
        // Five pictures keep full size; six or more are drawn at 0.72.
        var scale = paths.Count <= FewProfiles ? 1 : ManyProfilesScale;
        for (var i = 0; i < paths.Count; i++)
        {
            var item = SceneObject.Instantiate(profileItemType, gridLayout.Transform);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            (item.Transform.LocalPosition, item.Transform.LocalScale) = (Vector3.Zero, new(scale, scale, 1));
            // A clone inherits the hidden state of its pattern, so each has to be switched on.
            item.SetActive(true);
            item.GetComponentInChildren<Profile>()!.UpdateFace(paths[i]);
            items.Add(item);
        }
        // More than five are split over two rows, with the odd one in the first: seven give
        // ceil(3.5) = 4 columns and a width of 4 * 112 * 0.72 = 322.56. An empty list gives no
        // columns and no width.
        gridLayout.Columns = paths.Count <= FewProfiles ? paths.Count : (int)Math.Ceiling(paths.Count * 0.5);
        gridLayout.CellSize = new(112 * scale, 112 * scale);
        gridLayout.Transform.Width = gridLayout.Columns * 112 * scale;
    }

    /// <summary>
    /// Wraps one entry for a list row; the index must lie within the list. The duplicate live-theme
    /// popup uses it as its row factory.
    /// </summary>
    public static LiveThemeRewardItem.Params GetParams(List<LiveThemeItem> list, int index) => new() { item = list[index] };

    public static ArtistPackPackageRewardItem.Params GetParams_ArtistPackName(List<string> list, int index) =>
        new() { packName = list[index] };

    static void SetCaption(ButtonCache cache, string? text)
    {
        // A button without a label is passed over, and a null text is handed on as it is.
        if (cache.Label is { } label)
            label.Text = text;
    }
}
