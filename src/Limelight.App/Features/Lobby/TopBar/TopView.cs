/*
 * Drives the top bar: it writes figures and visibility into the nodes captured by Layout and turns
 * taps into events. Showing the view raises RefreshAll, and the listener answers by calling the
 * Refresh methods, several of which ignore calls while the view is not active. Each menu has an
 * open flag and a changed flag: a tap flips them, the raised event leads back to SwitchMore or
 * SwitchPayMore, and Unfold uses up the changed flag to animate once. The cancel area is on while
 * a menu is open, and switching it off closes both menus. Spending stamina plays two clips in a
 * row and then calls back.
 */
using System.Numerics;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.Ui.Overlays;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;

namespace Limelight.Features.Lobby;

/// <summary>
/// The bar over the hub screens: who the player is, their currencies and stamina, and two menus that unfold under it. It keeps no game
/// state; <see cref="TopViewControl"/> binds its events and hands it what to show.
/// </summary>
public sealed partial class TopView : View
{
    public enum EVENT
    {
        Info, Diamond, RhythmPoint, Headphone, Special, RefreshAll, Membership, RecieveFreeArenaCoin, More, Help, Attendance,
        UpdateNotice, Edit, Message, Cancel, PayMore, ArenaCoin, Mic, Share,
    }

    /// <summary>
    /// These two index the clip list built in Effect, so their values must follow the order of the
    /// clips there.
    /// </summary>
    public const int ANIM_COUNT = 0;
    public const int ANIM_MINUS = 1;
    /// <summary>
    /// Same figure as TopViewControl.MaxHeadphone, so a spend starts from the number that the bar
    /// already shows.
    /// </summary>
    const int HeadphoneCap = 99_999;
    const float UnfoldSeconds = 0.3f;
    const float HiddenY = 100;

    Profile profile = null!;
    NickName nickNameInfo = null!;
    LeagueClassView leagueClass = null!;
    Label diamond = null!, rhythmPoint = null!, vevazuRede = null!, headphone = null!, mic = null!, arenaCoin = null!;
    Label moreHeadphoneText = null!, moreMicText = null!;
    SceneObject headphoneMax = null!, micMax = null!, moreHeadphoneMax = null!, moreMicMax = null!;
    SceneObject headphoneObj = null!, micObj = null!, moreHeadphone = null!, moreMic = null!, arenaCoinObj = null!, vevazuRedeObj = null!;
    SceneObject payMoreOpenBtn = null!, moreButton = null!, helpButton = null!, messageButton = null!, shareButton = null!;
    Label shareBtnText = null!, headphoneMaxText = null!;
    SceneObject newMark = null!, messageNewMark = null!, touchLock = null!, cancelArea = null!;
    Label remainingTime = null!, moreRemainingTime = null!;
    SceneObject remainingTimeBase = null!, moreRemainingTimeBase = null!;
    AnimationClips headphoneAnim = null!, micAnim = null!;
    SceneObject effectBase = null!, minusBase = null!, micEffectBase = null!, micMinusBase = null!;
    Label minusText = null!, micMinusText = null!;
    SceneObject openedArea = null!, payMoreOpenArea = null!;
    Transform openAreaBackgroundImage = null!, payMoreOpenAreaBackgroundImage = null!;
    Transform moveRoot = null!;
    /// <summary>
    /// X is the folded height and Y the unfolded one; Y repeats the height set in Layout.
    /// </summary>
    Vector2 openAreaRange = new(0, 296), payMoreOpenAreaRange = new(0, 176);
    float openAreaHeightSizeNoHelp = 240;

    /// <summary>
    /// The height the More menu unfolds to: 296 with the help row, 240 without it.
    /// RefreshHelpButton picks it, and it takes effect at the next Unfold.
    /// </summary>
    float currentOpenAreaMaxHeight;
    /// <summary>
    /// The changed flags mean that a flip has not been animated yet. Unfold clears them, so calling
    /// a Switch method twice does not restart the tween.
    /// </summary>
    bool isOpened, isPayOpened, isChangedOption, isChangedPayMore;
    /// <summary>
    /// The path last handed to the profile, kept to skip repeated loads.
    /// </summary>
    WWWFile.DownloadPath? pathProfile;

    public static TopView? Current { get; private set; }

    public bool TouchLockEnable
    {
        get => touchLock.ActiveSelf;
        set => touchLock.SetActive(value);
    }

    public bool IsMoreOpened => isOpened;
    public bool IsPayMoreOpened => isPayOpened;
    public bool IsHeadphoneMaxShown => headphoneMax.ActiveSelf;
    public string? HeadphoneText => headphone.Text;
    public string? MinusText => minusText.Text;

    /// <summary>
    /// The object is switched on before base.Show, and the refresh comes last, once the view is up
    /// and both menus count as closed.
    /// </summary>
    public override void Show()
    {
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        base.Show();
        (isOpened, isPayOpened) = (false, false);
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        SceneObject.SetActive(false);
    }

    public override void Refresh() => Raise(EVENT.RefreshAll);

    public void RefreshProfile(WWWFile.DownloadPath? path)
    {
        // The comparison is by reference: the same path object is skipped, while an equal but
        // separate one loads again. A null before the first real path does nothing, because the
        // field starts as null.
        if (ReferenceEquals(path, pathProfile))
            return;
        pathProfile = path;
        profile.UpdateFace(path);
    }

    public void RefreshNickname(NickName.Params? nickname)
    {
        // A missing nickname is drawn as empty Params instead of leaving the previous player's
        // name on the bar.
        if (IsActivate)
            nickNameInfo.SetNickName(nickname ?? new NickName.Params(), false, 0);
    }

    public void RefreshLeague(int index, string? name)
    {
        if (!IsActivate)
            return;
        leagueClass.Index = index;
        leagueClass.UseLight = false;
        leagueClass.SetClassText(name);
    }

    public void RefreshDiamond(int value, int max) => ShowActiveCount(diamond, value, max);
    public void RefreshRhythmPoint(int value, int max) => ShowActiveCount(rhythmPoint, value, max);
    public void RefreshVevazuRede(int value, int max) => ShowActiveCount(vevazuRede, value, max);
    public void RefreshArenaCoin(int value, int max) => ShowActiveCount(arenaCoin, value, max);

    void ShowActiveCount(Label text, int value, int max)
    {
        if (IsActivate)
            ShowCount(text, value, max);
    }

    /// <summary>
    /// Writes the bar and the pay menu together, since either may be showing the headphones. While
    /// recharging, the countdown takes the place of the Max caption in both.
    /// </summary>
    public void RefreshHeadphone(int value, int max, bool isRemaining)
    {
        if (!IsActivate)
            return;
        ShowCount(headphone, value, max);
        ShowCount(moreHeadphoneText, value, max);
        remainingTimeBase.SetActive(isRemaining);
        moreRemainingTimeBase.SetActive(isRemaining);
        headphoneMax.SetActive(!isRemaining);
        moreHeadphoneMax.SetActive(!isRemaining);
    }

    public void RefreshMic(int value, int max)
    {
        if (!IsActivate)
            return;
        ShowCount(mic, value, max);
        ShowCount(moreMicText, value, max);
        // Max is never shown for mics, even when value equals max; each refresh hides it again.
        micMax.SetActive(false);
        moreMicMax.SetActive(false);
    }

    public void RefreshRemainingTime(DateTime time)
    {
        if (!IsActivate)
            return;
        // The DateTime carries a length of time, not a moment: 00:04:09 is shown as "04:09". Hours
        // are dropped, so 01:02:03 would read "02:03".
        remainingTime.Text = moreRemainingTime.Text = FormatRemaining(time);
    }

    /// <summary>Minutes and seconds only: a headphone never takes an hour.</summary>
    public static string FormatRemaining(DateTime time) => $"{time.Minute:D2}:{time.Second:D2}";

    public void RefreshMoreButton(bool isShow) => moreButton.SetActive(isShow);
    public void RefreshMessageButton(bool isShow) => messageButton.SetActive(isShow);
    public void RefreshShareButton(bool isShow) => shareButton.SetActive(isShow);
    public void RefreshPayMoreButton(bool isShow) => payMoreOpenBtn.SetActive(isShow);

    public void RefreshHelpButton(bool isShow)
    {
        helpButton.SetActive(isShow);
        currentOpenAreaMaxHeight = isShow ? openAreaRange.Y : openAreaHeightSizeNoHelp;
    }

    public void OnRefreshNewMark(bool isActive) => newMark.SetActive(isActive);
    public void SetMessageNewMark(bool isEnable) => messageNewMark.SetActive(isEnable);

    public bool IsMessageNewMarkShown => messageNewMark.ActiveSelf;

    /// <summary>Only the headphone's max label is this view's to show; the menu's texts are its own.</summary>
    public void SetMoreButton(string help, string attendance, string notice, string setting, string message, string max) =>
        headphoneMaxText.Text = max;

    public void SetShareButtonText(string text) => shareBtnText.Text = text;

    /// <summary>
    /// Only switches things on. Since SetArenaActive also sets moreMic, a later SetSwitchLeaguePay
    /// can hide it again; whichever runs last decides.
    /// </summary>
    public void SetLeagueActive()
    {
        payMoreOpenBtn.SetActive(true);
        vevazuRedeObj.SetActive(true);
        SetArenaActive(true);
    }

    public void SetArenaActive(bool active)
    {
        moreMic.SetActive(active);
        arenaCoinObj.SetActive(active);
    }

    /// <summary>
    /// The bar carries the stamina that the current league spends and the pay menu carries the
    /// other: in Arena the mic is on the bar and the headphone in the menu, elsewhere the reverse.
    /// </summary>
    public void SetSwitchLeaguePay(GameControl.LEAGUE_TYPE leagueType)
    {
        var arena = leagueType == GameControl.LEAGUE_TYPE.Arena;
        micObj.SetActive(arena);
        headphoneObj.SetActive(!arena);
        moreHeadphone.SetActive(arena);
        moreMic.SetActive(!arena);
    }

    /// <summary>
    /// Zero is the bar's resting place and 100 its hidden one; the offset is absolute, so repeated
    /// calls do not add up.
    /// </summary>
    public void TweenMove(bool isRestore, float time = UnfoldSeconds) => moveRoot.TweenY(isRestore ? 0 : HiddenY, time);

    /// <summary>
    /// The right side is evaluated first, so the comparison sees the old value. Going from closed
    /// to open marks a change; asking for the same state again clears the mark, and an unfolding
    /// still pending is then lost.
    /// </summary>
    public void SetOpenValue(bool open) => (isChangedOption, isOpened) = (isOpened != open, open);
    public void SetPayOpenValue(bool open) => (isChangedPayMore, isPayOpened) = (isPayOpened != open, open);

    public void SetCancelArea(bool active)
    {
        // Switching on only catches taps, but switching off also closes both menus. This is safe
        // to reach from SwitchMore while it folds: CloseMore then finds the flag already false,
        // marks no change and starts no second tween.
        cancelArea.SetActive(active);
        if (active)
            return;
        CloseMore();
        ClosePayMore();
    }

    /// <summary>
    /// Must follow SetOpenValue, as in OnMore; with no change marked, Unfold returns at once.
    /// </summary>
    public void SwitchMore()
    {
        Unfold(openedArea, openAreaBackgroundImage, openAreaRange.X, currentOpenAreaMaxHeight, isOpened, ref isChangedOption);
        SetCancelArea(isOpened);
    }

    public void SwitchPayMore()
    {
        UnfoldPayMore();
        SetCancelArea(isPayOpened);
    }

    public void CloseMore()
    {
        // An inactive area is already put away, so the flags are left alone.
        if (!openedArea.ActiveSelf)
            return;
        SetOpenValue(false);
        Unfold(openedArea, openAreaBackgroundImage, openAreaRange.X, currentOpenAreaMaxHeight, isOpened, ref isChangedOption);
    }

    public void ClosePayMore()
    {
        if (!payMoreOpenArea.ActiveSelf)
            return;
        SetPayOpenValue(false);
        UnfoldPayMore();
    }

    public void PlayConsumeTicket(int count, int minus, Action? callback) =>
        PlayConsume(headphoneAnim, minusText, headphone, headphoneObj, Math.Min(count, HeadphoneCap), minus, callback);

    public void PlayConsumeMicTicket(int count, int minus, Action? callback) =>
        PlayConsume(micAnim, micMinusText, mic, micObj, Math.Min(count, UserControl.MaxMicCount), minus, callback);

    /// <summary>
    /// Runs after Layout has filled the fields. Help counts as shown until RefreshHelpButton says
    /// otherwise.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        Current = this;
        this.AddView("Profile", profile);
        cancelArea.SetActive(false);
        currentOpenAreaMaxHeight = openAreaRange.Y;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The effects stay dark until a clip's Active track switches them on at its start.
        foreach (var holder in new[] { effectBase, minusBase, micEffectBase, micMinusBase })
            holder.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        // Another view may have taken over Current by now, and that one must not be cleared.
        if (Current == this)
            Current = null;
        base.OnDestroyed();
    }

    void Raise(EVENT evt, bool closesMenus = false, SceneObject? tapped = null)
    {
        // Menus are closed before the event goes out, so listeners find them folding or gone.
        if (closesMenus)
            SetCancelArea(false);
        DoEvent(evt, tapped ?? SceneObject);
    }

    void OnMore()
    {
        // The other menu is closed first, so the two are not open together. More is raised without
        // closesMenus: with it, a closing tap would reach CloseMore, which clears the changed
        // mark, and SwitchMore would have nothing left to fold.
        ClosePayMore();
        SetOpenValue(!isOpened);
        Raise(EVENT.More);
    }

    void OnPayMore()
    {
        CloseMore();
        SetPayOpenValue(!isPayOpened);
        Raise(EVENT.PayMore);
    }

    void ShowCount(Label label, int value, int max)
    {
        // The label may have been destroyed with its node. Only the upper end is capped:
        // 12,500,000 with a cap of 9,999,999 shows the cap, while a negative value passes through.
        if (label.IsAlive())
            label.Text = Math.Min(value, max).ToCommaSeparatedStringI();
    }

    void UnfoldPayMore()
    {
        if (isChangedPayMore)
            Unfold(payMoreOpenArea, payMoreOpenAreaBackgroundImage, payMoreOpenAreaRange.X,
                payMoreOpenAreaRange.Y, isPayOpened, ref isChangedPayMore);
        else if (!isPayOpened && payMoreOpenArea.ActiveSelf)
            payMoreOpenArea.SetActive(false);
    }

    // The menu grows from its folded height, and is put away only when the folding ends and nobody has opened it again.
    void Unfold(SceneObject area, Transform background, float folded, float unfolded, bool open, ref bool changed)
    {
        if (!changed)
            return;
        // Cleared before the tween starts, so nested or repeated calls fall out at the check
        // above.
        changed = false;
        var width = background.SizeDelta.X;
        if (open)
        {
            background.SizeDelta = new(width, folded);
            area.SetActive(true);
            background.TweenSize(new(width, unfolded), UnfoldSeconds).Eased(Ease.OutSine);
            return;
        }
        background.SizeDelta = new(width, unfolded);
        // The parameter open is only a snapshot, so the callback reads the live field instead,
        // chosen by which area is folding. If the player reopens the menu within the 0.3 seconds,
        // the old tween's end leaves it on.
        var stillClosed = area == openedArea ? (Func<bool>)(() => !isOpened) : () => !isPayOpened;
        background.TweenSize(new(width, folded), UnfoldSeconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            if (stillClosed())
                area.SetActive(false);
        });
    }

    // The screen stays locked while the count and then the minus play, so that nothing starts under the spend. The counters' row
    // is as wide as its figures and the screen, so the effect is put under its own counter when it plays.
    void PlayConsume(AnimationClips clips, Label minusLabel, Label counter, SceneObject pill, int count, int minus, Action? callback)
    {
        // Only X follows the pill; the height stays as laid out.
        var effect = clips.Transform;
        effect.Position = effect.Position with { X = pill.Transform.Position.X };
        counter.Text = count.ToCommaSeparatedStringI();
        clips.SelectedIndex = ANIM_COUNT;
        clips.Ani.ForcePlay(rewind: true);
        // The callback polls until the clip has stopped, then ends the wait itself. With a count
        // of 5 and a minus of 1, the counter shows 5 during the blink, then 4 while "-1" rises.
        Wait.ActiveWithProgress(1e8f, true, first =>
        {
            if (clips.Ani?.IsPlaying == true)
                return;
            Wait.Stop(first);
            minusLabel.Text = $"-{minus}";
            counter.Text = (count - minus).ToCommaSeparatedStringI();
            clips.SelectedIndex = ANIM_MINUS;
            clips.Ani.ForcePlay(rewind: true);
            Wait.ActiveWithProgress(1e8f, true, second =>
            {
                if (clips.Ani?.IsPlaying == true)
                    return;
                Wait.Stop(second);
                // Runs after the second wait has been stopped, so whatever the caller starts next
                // is not held up by it.
                callback?.Invoke();
            });
        });
    }
}
