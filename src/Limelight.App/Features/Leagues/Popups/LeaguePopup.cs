/*
 * Runs the league hub, which keeps three league views alive and shows the one whose tab is chosen.
 * OnBuild binds the views' events to the callbacks in Params, hands over the data and selects the
 * starting tab. After that a tab change goes through RefreshButtons to SetLeagueView, and
 * OnRefresh brings the remaining time of the current tab up to date. The current tab is kept in
 * leagueType, and OnClose clears the handlers bound at build time.
 */
using Limelight.Ui.Popups;
using Limelight.Ui.Views;

namespace Limelight.Features.Leagues;

/// <summary>The league hub: the weekly league, the star league and the arena, a tab each.</summary>
public sealed partial class LeaguePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_Weekly";

    /// <summary>How the header writes the server's clock.</summary>
    public const string TodayFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// The values double as tab positions: OnBuild uses them to index leagueButtons, and
    /// RefreshButtons casts a tab number back to this type. A new member needs its own tab, a
    /// higher Tabs and a branch in ShowView, SetLeagueView and OnRefresh.
    /// </summary>
    public enum TYPE { WeeklyLeague = 0, LimelightLeague = 1, Arena = 2 }

    public enum EVENT { WeeklyLeague = 0, LimelightLeague = 1, Arena = 2, Help = 3 }

    public new sealed class Params : Popup.Params
    {
        public TYPE type;
        public string? weeklyLeagueTitle, limelightLeagueTitle, arenaTitle, today;
        public bool isLimelightLeague, isArenaLeague, isHelpActive;
        public Action<LeaguePopup>? onWeeklyLeagueReward, onWeeklyLeagueSongPlay,
            onLimelightLeagueReward, onArenaReward, onArenaJoin, onArenaReceiveMic;
        public Action<LeaguePopup, int>? onWeeklyLeagueItem, onWeeklyLeagueRecord,
            onLimelightLeagueItem, onLimelightLeagueRecord, onArenaItem, onArenaRecord;
        public WeeklyLeagueView.Params? weeklyLeagueParam;
        public LimelightLeagueView.Params? limelightLeagueParam;
        public ArenaView.Params? arenaParam;
    }

    const int Tabs = 3;

    readonly Toggle[] leagueButtons = new Toggle[Tabs];
    readonly Label[] leagueButtonText = new Label[Tabs];
    SceneObject arenaNewMark = null!, btnHelp = null!;
    WeeklyLeagueView weeklyLeague = null!;
    LimelightLeagueView limelightLeague = null!;
    ArenaView arena = null!;
    Label today = null!;
    TYPE leagueType;

    public TYPE LeagueType => leagueType;

    /// <summary>
    /// Casts without a check, so the popup has to be opened with its own Params type; another type
    /// throws here.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        leagueType = p.type;
        // Handlers are bound before the Refresh call of the same view, so an event raised while a
        // view takes its data already reaches this popup.
        BindWeeklyTab(p);
        today.Text = p.today;
        SetTitle(0, p.weeklyLeagueTitle);
        SetTitle(1, p.limelightLeagueTitle);
        SetTitle(2, p.arenaTitle);
        leagueButtons[1].SceneObject.SetActive(p.isLimelightLeague);
        leagueButtons[2].SceneObject.SetActive(p.isArenaLeague);
        BindStarLeagueTab(p);
        BindArenaTab(p);
        // The weekly view is refreshed when it has parameters, while the other two views are
        // handed theirs even when null.
        if (p.weeklyLeagueParam is { } weekly)
            weeklyLeague.Refresh(weekly);
        limelightLeague.Refresh(p.limelightLeagueParam);
        arena.Refresh(p.arenaParam);
        SetLeagueView(p.type);
        // An enum variable can hold a number outside its named members, so the range is checked
        // before indexing. The toggle is set without notifying because SetLeagueView has just
        // shown the view; a notification would play the select sound on opening and switch a
        // second time.
        if ((int)p.type is >= 0 and < Tabs)
            leagueButtons[(int)p.type].SetIsOnWithoutNotify(true);
        btnHelp.SetActive(p.isHelpActive);
    }

    void BindWeeklyTab(Params p)
    {
        weeklyLeague.BindEvent(WeeklyLeagueView.EVENT.Item, (_, row) =>
        {
            // A row that is not a scene object is ignored. A row whose name is not a number is
            // still reported, with index -1, so the callback must be ready for that value.
            if (p.onWeeklyLeagueItem is { } item && row is SceneObject cell)
                item(this, IndexOf(cell) ?? -1);
        });
        weeklyLeague.BindEvent(WeeklyLeagueView.EVENT.Reward, () => p.onWeeklyLeagueReward?.Invoke(this));
        weeklyLeague.BindEvent(WeeklyLeagueView.EVENT.SongPlay, () => p.onWeeklyLeagueSongPlay?.Invoke(this));
        // The slot arrives as an object and is unboxed to int, so a null slot would throw as soon
        // as a callback is set.
        weeklyLeague.WeeklyRecord.BindEvent(LeagueRecordView.EVENT.Record, (_, slot) => p.onWeeklyLeagueRecord?.Invoke(this, (int)slot!));
    }

    void BindStarLeagueTab(Params p)
    {
        limelightLeague.BindEvent(LimelightLeagueView.EVENT.Item, (_, row) =>
        {
            if (p.onWeeklyLeagueItem is { } item)
                item(this, row is SceneObject cell ? IndexOf(cell) ?? -1 : -1);
        });
        limelightLeague.BindEvent(LimelightLeagueView.EVENT.Reward, () => p.onLimelightLeagueReward?.Invoke(this));
    }

    void BindArenaTab(Params p)
    {
        arena.BindEvent(ArenaView.EVENT.Item, (_, row) =>
        {
            if (p.onWeeklyLeagueItem is { } item && row is SceneObject cell)
                item(this, IndexOf(cell) ?? -1);
        });
        arena.ArenaRecord?.BindEvent(LeagueRecordView.EVENT.Record, (_, slot) => p.onArenaRecord?.Invoke(this, (int)slot!));
        arena.BindEvent(ArenaView.EVENT.Reward, () => p.onArenaReward?.Invoke(this));
        arena.BindEvent(ArenaView.EVENT.Join, () => p.onArenaJoin?.Invoke(this));
        arena.BindEvent(ArenaView.EVENT.ReceiveMic, () => p.onArenaReceiveMic?.Invoke(this));
        // The pattern test turns null or a value that is not a bool into false, which hides the
        // mark.
        arena.BindEvent(ArenaView.EVENT.UseReceiveMic, (_, on) => SetArenaNewMark(on is true));
    }

    /// <summary>List rows are named by their data index.</summary>
    static int? IndexOf(SceneObject row) => int.TryParse(row.Name, System.Globalization.NumberStyles.Integer,
        System.Globalization.CultureInfo.InvariantCulture, out var index)
        ? index : null;

    // A tab has a look for each state, and both carry its title.
    void SetTitle(int tab, string? title)
    {
        leagueButtonText[tab].Text = title;
        // Inactive children are included because the look for the state not showing is switched
        // off, and its label would otherwise keep an old title.
        foreach (var label in leagueButtons[tab].SceneObject.GetComponentsInChildren<Label>(includeInactive: true))
            label.Text = title;
    }

    /// <summary>
    /// The view is activated before its scroller cells are set, so SetScrollerCell runs on an
    /// active view. A value outside the enum hides all three views and sets no cells.
    /// </summary>
    public void SetLeagueView(TYPE type)
    {
        leagueType = type;
        ShowView(type);
        switch (type)
        {
            case TYPE.WeeklyLeague:
                weeklyLeague.SetScrollerCell();
                break;
            case TYPE.LimelightLeague:
                limelightLeague.SetScrollerCell();
                break;
            case TYPE.Arena:
                arena.SetScrollerCell();
                break;
        }
    }

    public void ShowView(TYPE type)
    {
        weeklyLeague.SceneObject.SetActive(type == TYPE.WeeklyLeague);
        limelightLeague.SceneObject.SetActive(type == TYPE.LimelightLeague);
        arena.SceneObject.SetActive(type == TYPE.Arena);
    }

    protected override void OnRefresh()
    {
        var p = P;
        switch (leagueType)
        {
            // Without weekly parameters no case matches and nothing is updated.
            case TYPE.WeeklyLeague when p.weeklyLeagueParam is { } weekly:
                weeklyLeague.SetRemainingTime(weekly);
                break;
            case TYPE.LimelightLeague:
                limelightLeague.SetRemainingTime(p.limelightLeagueParam);
                break;
            case TYPE.Arena:
                arena.SetRemainingTime(p.arenaParam);
                break;
        }
    }

    /// <summary>The hub keeps the arena tab's new parameters after an entry or a free microphone.</summary>
    public void OnRefreshArena(ArenaView.Params p)
    {
        // OnRefresh reads the remaining time from P, so without this assignment the arena would go
        // back to counting from the old parameters.
        P.arenaParam = p;
        arena.Refresh(p);
    }

    public void SetArenaNewMark(bool on)
    {
        if (arenaNewMark.ActiveSelf != on)
            arenaNewMark.SetActive(on);
    }

    /// <summary>
    /// Runs for a toggle turning off as well as on. Going from tab 0 to tab 2, toggle 0 reports
    /// first and shows view 0 again without a sound, then toggle 2 plays the sound and shows view
    /// 2. A toggle whose name is not a number is ignored.
    /// </summary>
    public void RefreshButtons(Toggle toggle)
    {
        // The tab that turns off reports first, so the one that turns on is shown last.
        if (IndexOf(toggle.SceneObject) is not { } tab)
            return;
        if (toggle.IsOn)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        SetLeagueView((TYPE)tab);
    }

    public void OnLimelightItem(SceneObject row)
    {
        if (P.onLimelightLeagueItem is { } item)
            item(this, IndexOf(row) ?? -1);
    }

    public void OnArenaItem(SceneObject row)
    {
        if (P.onArenaItem is { } item)
            item(this, IndexOf(row) ?? -1);
    }

    public void OnWeeklyLeague(SceneObject clicked) => DoEvent(EVENT.WeeklyLeague, clicked);
    public void OnLimelightLeague(SceneObject clicked) => DoEvent(EVENT.LimelightLeague, clicked);
    public void OnArena(SceneObject clicked) => DoEvent(EVENT.Arena, clicked);
    public void OnHelp(SceneObject clicked) => DoEvent(EVENT.Help, clicked);

    protected override void OnClose()
    {
        // The handlers capture this popup and its Params, so views that kept them would hold on to
        // both. The arena record may be null, as may a view's Events. A view that gets a binding
        // in one of the Bind methods belongs in this list too.
        foreach (var view in new View?[] { weeklyLeague, weeklyLeague.WeeklyRecord, limelightLeague, arena, arena.ArenaRecord })
            view?.Events?.Clear();
    }
}
