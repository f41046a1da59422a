/*
 * Runs the battle hub's screen from the Params that it is opened with. OnBuild takes them and sets
 * the texts and the starting state, OnRefresh calls the builders to fill the four panels, and Tick
 * calls the hub back at a limited rate. Presses leave as EVENT values for whoever listens, while
 * the figures come in through the Refresh methods, usually in answer to callbackRefreshTop. The
 * flag isPayOpened is shared by the press handlers and SwitchPayMore, which brings the panel of
 * further currencies in line with it.
 */
using Limelight.Features.Lobby;
using Limelight.Features.Wallet;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Battle;

/// <summary>
/// The battle hub: the season ranking, the player's record or the season's songs, the season's block with the start button, and the
/// player's currencies with a panel of further ones. It holds no data: the hub flow gives it builders for its four panels.
/// </summary>
public sealed partial class MusicBattlePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MusicBattle";

    public enum EVENT { Help = 0, Headphone = 1, RhythmPoint = 2, Diamond = 3, Mic = 4, ArenaCoin = 5, VevazuRede = 6, PayMore = 7, MoreCancel = 8 }

    /// <summary>
    /// The least time between two rounds of Tick's work, so that the callback and the recharge text
    /// do not run on each frame.
    /// </summary>
    const float TickSeconds = 0.1f;

    public new sealed class Params : Popup.Params
    {
        /// <summary>
        /// The builders are called anew on each OnRefresh, so they should read the current data
        /// rather than return a record made once. One left null leaves its panel as it stands.
        /// </summary>
        public Func<MusicBattleInfoView.Params>? infoParam;
        public Func<MusicBattleRankingView.Params>? rankingParam;
        public Func<MusicBattleMusicListView.Params>? musicListParam;
        public Func<MusicBattleMyView.Params>? myParam;
        /// <summary>
        /// callbackRefreshTop runs on build, on Show and on any RefreshTop call, updateCallback
        /// from Tick, and lobbyOpenCallback before the popup goes on with Back or the close button.
        /// </summary>
        public Action<MusicBattlePopup>? callbackRefreshTop, updateCallback, lobbyOpenCallback;
        public string? subTitle, globalTitle, myInfoText, musicListText, rewardText, startText, maxText;
        public bool isHelpButton;
    }

    Label subTitle = null!, headphone = null!, hdRemainingTime = null!, rhythmPoint = null!, diamond = null!, vevazuRede = null!,
        micText = null!, arenacoinText = null!, headphoneMax = null!, micMax = null!;
    SceneObject RemainingTimeBase = null!;
    SceneObject payMoreOpenBtn = null!, payMoreOpenAreaObj = null!, cancelArea = null!, helpButton = null!, micObj = null!,
        arenaCoinObj = null!, vevazuRedeObj = null!;
    MusicBattleInfoView infoView = null!;
    MusicBattleRankingView rankingView = null!;
    MusicBattleMyView myView = null!;
    MusicBattleMusicListView musicListView = null!;
    Params? param;
    /// <summary>
    /// Whether the further currencies are meant to be open. It can differ from what is on screen
    /// between a press and the call to SwitchPayMore.
    /// </summary>
    bool isPayOpened;
    /// <summary>
    /// Starting at the lowest date makes the first Tick that has its Params pass the time check at
    /// once.
    /// </summary>
    DateTime lastTime = DateTime.MinValue;

    public Label Headphone => headphone;
    public Label RhythmPoint => rhythmPoint;
    public Label Diamond => diamond;
    public Label VevazuRede => vevazuRede;
    public MusicBattleInfoView InfoView => infoView;
    public MusicBattleRankingView RankingView => rankingView;
    public MusicBattleMyView MyView => myView;
    public MusicBattleMusicListView MusicListView => musicListView;
    public bool IsPayOpened => isPayOpened;

    public override void Show()
    {
        base.Show();
        Transform.ShowTransform();
        // The figures' writers do nothing while the popup is inactive, so the hub is asked for
        // them again once it is back in view.
        RefreshTop();
    }

    /// <summary>Out of sight behind a notice or a side flow, but still open and still bound.</summary>
    public override void Hide()
    {
        base.Hide();
        Transform.HideTransform();
    }

    public override void OnBack()
    {
        // The hub is told first, while the popup is still open; base.OnBack comes after.
        param?.lobbyOpenCallback?.Invoke(this);
        base.OnBack();
    }

    protected override void OnBuild()
    {
        base.OnBuild();
        // This must come before RefreshTop and SetMaxText, which both read param and would
        // otherwise find it null. A buffer of another Params type fails here with a cast
        // exception.
        param = (Params)paramBuffer!;
        subTitle.Text = param.subTitle;
        infoView.SetText(param.myInfoText, param.musicListText);
        infoView.BtnStart.Text = param.startText;
        infoView.BtnReward.Text = param.rewardText;
        helpButton.SetActive(param.isHelpButton);
        RefreshTop();
        isPayOpened = false;
        payMoreOpenAreaObj.SetActive(false);
        payMoreOpenBtn.SetActive(true);
        cancelArea.SetActive(false);
        SetMaxText();
        // Sets the panels and the tabs together, so the player's record is the one on screen at
        // the start.
        SetInfoView(MusicBattleInfoView.ViewState.My);
    }

    /// <summary>Every panel is built again from the hub's data.</summary>
    protected override void OnRefresh()
    {
        if (param is null)
            return;
        if (param.rankingParam is { } ranking)
            rankingView.SetData(ranking());
        if (param.musicListParam is { } songs)
            musicListView.SetData(songs());
        if (param.myParam is { } mine)
            myView.Refresh(mine());
        if (param.infoParam is { } info)
            infoView.Refresh(info());
    }

    /// <summary>The close button, like Back, first lets the hub decide where the player goes.</summary>
    protected override bool OnClickOverride(SceneObject? clicked)
    {
        // The null check on clicked matters: without it, a null click would equal a missing btnX
        // and count as a press of the close button.
        if (clicked is not null && clicked == btnX?.gameObject)
            param?.lobbyOpenCallback?.Invoke(this);
        return true;
    }

    public void OnMy() => SetInfoView(MusicBattleInfoView.ViewState.My);
    public void OnMusicList() => SetInfoView(MusicBattleInfoView.ViewState.MusicList);

    /// <summary>
    /// Shows one panel, hides the other and marks the matching tab. A value outside the two states
    /// would hide both panels and leave the tabs as they were, since RefreshButton ignores it.
    /// </summary>
    public void SetInfoView(MusicBattleInfoView.ViewState state)
    {
        musicListView.SceneObject.SetActive(state == MusicBattleInfoView.ViewState.MusicList);
        myView.SceneObject.SetActive(state == MusicBattleInfoView.ViewState.My);
        infoView.RefreshButton(state);
    }

    /// <summary>
    /// OnPayMore and OnMoreCancel only flip the flag and raise their event; the panel and the
    /// cancel area follow when this is called, so it has to come after the flip.
    /// </summary>
    public void SwitchPayMore()
    {
        payMoreOpenAreaObj.SetActive(isPayOpened);
        cancelArea.SetActive(isPayOpened);
    }

    public void SetCancelArea(bool on) => cancelArea.SetActive(on);

    public void SetMaxText()
    {
        headphoneMax.Text = param?.maxText;
        micMax.Text = param?.maxText;
    }

    public void RefreshTop() => param?.callbackRefreshTop?.Invoke(this);

    public void RefreshHeadPhone(int value, int maxValue)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        headphone.Text = Capped(value, maxValue);
        // The mark uses the same test as Tick, from UserControl and not from the arguments, so it
        // shows just when the recharge time is hidden.
        headphoneMax.SceneObject.SetActive(UserControl.Headphone >= UserControl.MaxRechagableHeadphone);
    }

    public void RefreshRhythmPoint(int value, int maxValue) => Write(rhythmPoint, value, maxValue);
    public void RefreshDiamond(int value, int maxValue) => Write(diamond, value, maxValue);
    public void RefreshArenaCoin(int value, int maxValue) => Write(arenacoinText, value, maxValue);
    public void RefreshVevazuRede(int value, int maxValue) => Write(vevazuRede, value, maxValue);

    public void RefreshMic(int value, int maxValue)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        micText.Text = Capped(value, maxValue);
        // Unlike the headphones' mark, this one goes by the arguments: 5 of 5 shows it, 4 of 5
        // hides it.
        micMax.SceneObject.SetActive(value >= maxValue);
    }

    public void RefreshRemainingTime(DateTime time)
    {
        if (SceneObject.ActiveInHierarchy)
            hdRemainingTime.Text = TopView.FormatRemaining(time);
    }

    public void OnHelp(object? clicked) => Raise(EVENT.Help, clicked);
    public void OnHeadphone(object? clicked) => Raise(EVENT.Headphone, clicked);
    public void OnRhythmPoint(object? clicked) => Raise(EVENT.RhythmPoint, clicked);
    public void OnDiamond(object? clicked) => Raise(EVENT.Diamond, clicked);
    public void OnMic(object? clicked) => Raise(EVENT.Mic, clicked);
    public void OnArenaCoin(object? clicked) => Raise(EVENT.ArenaCoin, clicked);
    public void OnVevazuRede(object? clicked) => Raise(EVENT.VevazuRede, clicked);

    public void OnPayMore(object? clicked)
    {
        // The flip comes before the event, so a listener that reads IsPayOpened or calls
        // SwitchPayMore gets the new state. Raise is not used here, as it would set the flag back
        // to false.
        isPayOpened = !isPayOpened;
        DoEvent(EVENT.PayMore, clicked);
    }

    public void OnMoreCancel(object? clicked)
    {
        isPayOpened = !isPayOpened;
        DoEvent(EVENT.MoreCancel, clicked);
    }

    // A button of the bar closes the panel of further currencies behind it.
    void Raise(EVENT evt, object? clicked)
    {
        // Listeners run before the panel closes, so they still see IsPayOpened as it was at the
        // press. Whatever they do to the panel, it ends up closed.
        DoEvent(evt, clicked);
        isPayOpened = false;
        cancelArea.SetActive(false);
        if (payMoreOpenAreaObj.ActiveSelf)
            payMoreOpenAreaObj.SetActive(false);
    }

    protected override void Tick()
    {
        base.Tick();
        if (param is null)
            return;
        var now = TimeControl.CurrentTime;
        // With the last round at 12:00:00.00, a tick at 12:00:00.05 stops here and one at
        // 12:00:00.12 goes on and becomes the new starting point.
        if ((now - lastTime).TotalSeconds <= TickSeconds)
            return;
        lastTime = now;
        param.updateCallback?.Invoke(this);
        var full = UserControl.Headphone >= UserControl.MaxRechagableHeadphone;
        // The box should be active exactly when the headphones are not full, so equal values mean
        // that it is out of step; it is switched only then, not on each round.
        if (RemainingTimeBase.ActiveSelf == full)
            RemainingTimeBase.SetActive(!full);
        if (!full)
            RefreshRemainingTime(UserControl.HeadphoneRemainingTime);
    }

    protected override void OnClose()
    {
        // Both sets of listeners are dropped on close, the season block's as well as the popup's
        // own, so neither goes on calling the hub flow.
        infoView.Events?.Clear();
        Events?.Clear();
    }

    /// <summary>
    /// An amount over the limit is shown as the limit: 120 with a limit of 99 gives 99. There is no
    /// lower bound, so a negative amount stays negative.
    /// </summary>
    string Capped(int value, int maxValue) => Math.Min(value, maxValue).ToCommaSeparatedStringI();

    void Write(Label label, int value, int maxValue)
    {
        if (SceneObject.ActiveInHierarchy)
            label.Text = Capped(value, maxValue);
    }
}
