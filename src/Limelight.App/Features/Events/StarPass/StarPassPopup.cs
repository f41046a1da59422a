/*
 * Runs the star pass popup from one Params object. PopupSettingRefresh recomputes its values from
 * StarPassControl, and Refresh pushes them into the header, both views and the new marks. Claiming
 * a reward or buying a tier hides the popup, and a successful claim or a finished purchase popup
 * brings it back refreshed. While it is shown, Tick uses the beat to update the remaining time,
 * start the daily mission reset and hand over to the period popup once the season ends.
 */
using Limelight.Features.Accounts;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Events;

/// <summary>
/// One star pass: its season, the time left, the player's tier and tier points, the tier rewards of both tracks and the pass missions.
/// It claims tier rewards, buys tiers, and notices the end of the season and the daily mission reset while it is shown.
/// </summary>
public sealed partial class StarPassPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_StarPass";
    public const string INVOK_FUNC_NAME_CLOCK = "InvokUpdate";
    public const float CLOCK_REPEATRATE_TIME = 0.5f;

    /// <summary>
    /// MAX is the bound that OnClickTabMenu checks, not a tab. The other values index tabMenu,
    /// menuTitle and menuNewMark, so a new tab needs a longer array in each.
    /// </summary>
    public enum TAB_TYPE { TIER_REWARD_VIEW, MISSION_VIEW, MAX }

    public sealed class TabMenu
    {
        public SceneObject thisObj = null!;
        public SceneObject[] stateObjs = new SceneObject[2];
        public List<Label> textTitleObj = [];
        public SceneObject newMarkObj = null!;
    }

    public new sealed class Params : Popup.Params
    {
        public string? seasonEndTime, remainString;
        public short tierLevel;
        public float tierGauge;
        public string? pointTitle, pointText, tierBuyBtnText;
        public string?[] menuTitle = new string?[2];
        public bool[] menuNewMark = new bool[2];
        public TAB_TYPE openTabType;
        public StarPassTierRewardView.Params? tierRewardParams;
        public StarPassMissionView.Params? missionParams;
        public Action<Popup>? resetMissionCallback;
        /// <summary>
        /// Called on each PopupSettingRefresh to build new mission parameters; when it is null, the
        /// present missionParams are shown again.
        /// </summary>
        public Func<StarPassMissionView.Params>? missionParamFunc;
    }

    Label seasonEndTime = null!, remainTime = null!, tierLevel = null!, pointTitle = null!, pointText = null!;
    Image tierGauge = null!;
    ButtonCache tierBuyBtn = null!;
    Label tierBuyBtnText = null!;
    /// <summary>
    /// The layout's Tab method writes into these entries, so they must exist before the layout
    /// runs.
    /// </summary>
    readonly TabMenu[] tabMenu = [new(), new()];
    TAB_TYPE tabType = TAB_TYPE.TIER_REWARD_VIEW;
    StarPassTierRewardView rewardView = null!;
    StarPassMissionView missionView = null!;
    readonly StarPassBeat beat;

    /// <summary>
    /// The beat needs this popup, and a field initializer cannot use this, so it is made in the
    /// constructor.
    /// </summary>
    public StarPassPopup() => beat = new(this);

    /// <summary>
    /// Gives null when the base buffer is empty or holds another popup's Params; callers then do
    /// nothing.
    /// </summary>
    Params? Parameters => paramBuffer as Params;

    public StarPassTierRewardView RewardView => rewardView;
    public StarPassMissionView MissionView => missionView;
    public TabMenu SelectedMenu => tabMenu[(int)tabType];
    public TAB_TYPE TabType => tabType;
    public string? RemainTimeText => remainTime.Text;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (Parameters is not { } p)
            return;
        // InvokUpdate raises this flag at the season's end and nothing else in this class lowers
        // it, so a popup built again must clear it.
        beat.IsBusy = false;
        for (var i = 0; i < tabMenu.Length && i < p.menuTitle.Length; i++)
        {
            foreach (var label in tabMenu[i].textTitleObj)
                label.Text = p.menuTitle[i];
            tabMenu[i].newMarkObj.SetActive(p.menuNewMark[i]);
        }
        tierBuyBtnText.Text = p.tierBuyBtnText;
        rewardView.RewardAll = OnClickRewardAllBtn;
        // Starts from the reward tab so that TabButtonSetting below sees a change when missions
        // are asked for; it returns early for the tab that is already current.
        tabType = TAB_TYPE.TIER_REWARD_VIEW;
        Refresh(p);
        beat.Start();
        TabItemSetting();
        if (p.openTabType == TAB_TYPE.MISSION_VIEW)
            TabButtonSetting(TAB_TYPE.MISSION_VIEW);
        else
            ShowTabState();
    }

    /// <summary>
    /// Shows the values as they stand in p and makes p the current parameters. Tier, points and
    /// gauge are not recomputed here; PopupSettingRefresh does that before it calls this.
    /// </summary>
    public void Refresh(Params p)
    {
        paramBuffer = p;
        seasonEndTime.Text = p.seasonEndTime;
        pointTitle.Text = p.pointTitle;
        pointText.Text = p.pointText;
        tierLevel.Text = p.tierLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetGauge(p.tierGauge);
        SetRewardParam();
        // Without mission parameters the mission view keeps what it showed before.
        if (p.missionParams is { } missions)
            missionView.InitView(missions);
        ShowTabState();
        var pass = StarPassControl.StarPassID;
        // Replaces the marks the caller put in p with the current state, so a claim or a mission
        // reset shows up on the tabs at the next refresh.
        p.menuNewMark[0] = StarPassControl.StarPassRewardNewMark(pass);
        p.menuNewMark[1] = StarPassControl.IsTotalMissionNewCheck(pass);
        for (var i = 0; i < tabMenu.Length; i++)
            tabMenu[i].newMarkObj.SetActive(p.menuNewMark[i]);
        UpdateClock();
    }

    /// <summary>
    /// Takes the reward view's parameters, fills them in and hands them back. Without DisplayData
    /// the tier count and highlight level are 0 and the claim-all mark is off.
    /// </summary>
    void SetRewardParam()
    {
        var info = StarPassControl.DisplayData;
        var p = rewardView.GetParam();
        p.maxTierCount = info?.PassMaxTier ?? 0;
        p.tierRewardAllText = LocaleControl.GetString(LocaleCodes.STARPASS_RECEIVE_ALL);
        p.premiumPassText = LocaleControl.GetString(LocaleCodes.STARPASS_PREMIUM_TRACK);
        p.freePassText = LocaleControl.GetString(LocaleCodes.STARPASS_FREE_TRACK);
        p.isStarPassOpen = StarPassControl.StarPassPremiumState(StarPassControl.StarPassID);
        var highlight = info?.HighlightLevel ?? 0;
        p.highlightGoodsTitle = LocaleControl.Format(p.isStarPassOpen ? LocaleCodes.STARPASS_HIGHLIGHT_OWNED
            : LocaleCodes.STARPASS_HIGHLIGHT_LOCKED, highlight);
        // A path is given only when the highlight level is above 0 and its premium row exists and
        // is marked IsPreview; otherwise it is null.
        p.highlightGoodsPath = highlight > 0 && info?.PremiumOf(highlight) is { IsPreview: true } row ? row.PreviewImagPath : null;
        p.isRewardAllNew = info?.IsStarPassReward() == true;
        rewardView.SetParam(p);
    }

    /// <summary>
    /// The fill is held between 0 and 1, so 1.2 shows a full bar and -0.1 an empty one.
    /// </summary>
    public void SetGauge(float value) => tierGauge.FillAmount = Math.Clamp(value, 0, 1);

    public void OnClickTabMenu(SceneObject tab)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // A name that is not a number, or is outside 0 to 1, changes nothing beyond the sound
        // already played.
        if (int.TryParse(tab.Name, out var index) && index is >= 0 and < (int)TAB_TYPE.MAX)
            TabButtonSetting((TAB_TYPE)index);
    }

    public void TabButtonSetting(TAB_TYPE tab)
    {
        if (tab == tabType)
            return;
        tabType = tab;
        ShowTabState();
        TabItemSetting();
    }

    void ShowTabState()
    {
        for (var i = 0; i < tabMenu.Length; i++)
        {
            tabMenu[i].stateObjs[0].SetActive(i != (int)tabType);
            tabMenu[i].stateObjs[1].SetActive(i == (int)tabType);
        }
    }

    /// <summary>
    /// Only the reward view is refreshed on being shown; the mission view still holds the rows from
    /// its last InitView.
    /// </summary>
    void TabItemSetting()
    {
        var missions = tabType == TAB_TYPE.MISSION_VIEW;
        missionView.SceneObject.SetActive(missions);
        rewardView.SceneObject.SetActive(!missions);
        if (!missions)
            rewardView.Refresh();
    }

    public void OnClickRewardAllBtn()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        var pass = StarPassControl.StarPassID;
        // Missing data and nothing to claim end the same way: a toast, with the popup left up and
        // no request sent.
        if (StarPassControl.DisplayData is not { } info || !info.IsStarPassReward())
        {
            Toast.Active(LocaleControl.GetString(LocaleCodes.STARPASS_NOTHING_TO_CLAIM));
            return;
        }
        StarPassControl.GetTierRewardAll(_ => Hide(), code => OnClaimed(code), pass, info.IsPremium, info.CurrentStarPassTier);
    }

    /// <summary>Claims one tier reward; one that cannot be claimed is left alone.</summary>
    public void GetTierReward(int tier, bool premium)
    {
        var pass = StarPassControl.StarPassID;
        if (StarPassControl.GetRewardState(pass, tier, premium))
            return;
        // Hiding also stops the beat while the request is out; OnClaimed shows the popup again on
        // success.
        Hide();
        StarPassControl.GetTierReward(OnClaimed, pass, tier, premium);
    }

    void OnClaimed(int code)
    {
        switch (code)
        {
            // An empty reward counts as success, because the refresh brings the screen back in
            // line with what is left to claim.
            case ResponseCode.OK or ResponseCode.STARPASS_REWARD_IS_EMPTY:
                PopupSettingRefresh();
                Show();
                break;
            case ResponseCode.NOT_STARPASS_PERIOD:
                StarPassAssist.OpenPopup_StarPassPeriod(Close);
                break;
            default:
                ApiExceptControl.Except(code);
                break;
        }
    }

    /// <summary>
    /// Writes the current tier, points, gauge and missions into the existing Params, then redraws.
    /// Without DisplayData the earlier numbers stay.
    /// </summary>
    public void PopupSettingRefresh()
    {
        if (Parameters is not { } p)
            return;
        if (StarPassControl.DisplayData is { } info)
        {
            p.tierLevel = info.CurrentStarPassTier;
            p.pointText = LocaleControl.Format(LocaleCodes.STARPASS_POINT_TEXT, info.CurretnPoint, info.NextPoint);
            p.tierGauge = info.StarPassExperienceGaugeValue;
        }
        StarPassAssist.StarPassRewardSetting();
        if (p.missionParamFunc is { } missions)
            p.missionParams = missions();
        Refresh(p);
    }

    public void OnTierBuyBtn()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (StarPassControl.DisplayData is not { } info)
            return;
        // Past this check maxBuyCount is at least 1, which the purchase popup needs because it
        // starts at a count of 1. At tier 12 of 50 it is 38; at 50 of 50 the toast appears
        // instead.
        if (info.CurrentStarPassTier >= info.PassMaxTier)
        {
            Toast.Active(LocaleControl.GetString(LocaleCodes.STARPASS_TOP_TIER));
            return;
        }
        Hide();
        ViewControl.OpenPopup<StarPassTierBuyPopup>(new StarPassTierBuyPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARPASS_BUY_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARPASS_BUY_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STARPASS_BUY_MSG),
            btnBuyText = LocaleControl.GetString(LocaleCodes.STARPASS_BUY_BTN),
            currentLevel = info.CurrentStarPassTier,
            maxBuyCount = info.PassMaxTier - info.CurrentStarPassTier,
            tierPrice = info.GetData().TierPrice,
            endStarPassFnc = () => ViewControl.OpenLocalePopup(PopupCodes.STARPASS_ENDED, _ => Close()),
            starpasspopup = this,
        }, (_, _) =>
        {
            // The purchase flow can close this popup through endStarPassFnc or starpasspopup, and
            // a closed popup must not be shown again.
            if (!IsOpened)
                return;
            Show();
            PopupSettingRefresh();
        });
    }

    /// <summary>
    /// Pairs with Hide, which stops the beat; code that changes visibility should go through these
    /// two so that the clock follows.
    /// </summary>
    public override void Show()
    {
        base.Show();
        beat.Start();
    }

    public override void Hide()
    {
        base.Hide();
        beat.Stop();
    }

    protected override void OnClose()
    {
        base.OnClose();
        BusKeys.EventNewMarkRefresh.Notify();
        missionView.Close();
        // A close need not come through Hide, so the beat is stopped here as well.
        beat.Stop();
    }

    protected override void Tick()
    {
        // InvokUpdate runs only when the beat reports that its interval has passed, not on every
        // Tick.
        if (beat.Beat(CLOCK_REPEATRATE_TIME))
            InvokUpdate();
    }

    void InvokUpdate()
    {
        var end = StarPassControl.Find(StarPassControl.StarPassID)?.displayPassEventTerm.EndAt ?? SystemExtension.DateNone;
        var now = TimeControl.CurrentTime;
        // An end equal to the current time already counts as over.
        if (end - now <= TimeSpan.Zero)
        {
            beat.IsBusy = true;
            Hide();
            // The period popup opens only after the state request calls back, and it receives
            // Close so that it can dismiss this popup.
            StarPassAssist.GetStarPassState(_ => StarPassAssist.OpenPopup_StarPassPeriod(Close));
            return;
        }
        // When this returns true the clock update below is skipped; OnMissionsReset redraws the
        // clock through PopupSettingRefresh.
        if (beat.ResetMissionsIfDue(now, OnMissionsReset))
            return;
        UpdateClock();
    }

    /// <summary>
    /// The owner's callback comes first so that missionParamFunc, called by PopupSettingRefresh,
    /// can build from whatever it updated.
    /// </summary>
    void OnMissionsReset()
    {
        Parameters?.resetMissionCallback?.Invoke(this);
        PopupSettingRefresh();
        Show();
    }

    /// <summary>
    /// Called from Refresh as well as from the beat, so the time is right at once instead of after
    /// the first interval.
    /// </summary>
    void UpdateClock()
    {
        var end = StarPassControl.Find(StarPassControl.StarPassID)?.displayPassEventTerm.EndAt ?? SystemExtension.DateNone;
        remainTime.Text = EventTimeText.Remaining(LocaleControl.GetString(LocaleCodes.MISSION_EVENT_REMAINED_TIME), end - TimeControl.CurrentTime);
    }
}
