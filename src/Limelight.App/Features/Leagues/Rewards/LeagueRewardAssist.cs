/*
 * Drives the end of a league week as a chain in which closing one popup starts the next step.
 * Start either reports at once that nothing is due or claims the reward; a successful claim leads
 * through the final ranking, the optional jump-up, the class change and the reward receipt to
 * Complete. The Reward from the claim is passed from step to step, while the instance itself keeps
 * just the lobby's callback. Refused claims skip the popups of the chain, and some of them reload
 * the ranking before the lobby is told false.
 */
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Newtonsoft.Json;

namespace Limelight.Features.Leagues;

/// <summary>
/// The end of a league week: claims the weekly reward, shows the group's final ranking, offers a jump-up with a ticket, shows the
/// class change and the rewards, and reloads the league for the new week. The lobby hears whether a reward was claimed.
/// </summary>
public sealed class LeagueRewardAssist
{
    public delegate void CompleteCallback(bool isReward);

    /// <summary>
    /// The comparison with this index is strict: class 11 gets no light, class 12 is the first that
    /// does.
    /// </summary>
    const int LightFromClass = 11;

    /// <summary>
    /// Waits here from Start until Report hands it the outcome, then goes back to null.
    /// </summary>
    CompleteCallback? completeCallback;

    public static LeagueRewardAssist? Instance { get; private set; }

    /// <summary>
    /// Reuses the instance if there is one, so opening again replaces the callback but keeps the
    /// object.
    /// </summary>
    public static void Open(CompleteCallback? callback) => (Instance ??= new LeagueRewardAssist()).Start(callback);

    /// <summary>
    /// Drops the static reference and nothing else. Popups and requests already under way hold the
    /// object through their lambdas, so their steps still run and still report.
    /// </summary>
    public static void Close() => Instance = null;

    void Start(CompleteCallback? callback)
    {
        completeCallback = callback;
        // With no reward due now, the lobby gets its answer at once, without a claim or a ranking
        // request.
        if (!LeagueControl.IsReward(TimeControl.CurrentTime))
        {
            Complete(false);
            return;
        }
        LoadingIndicator.Active();
        LeagueControl.GetWeeklyReward((code, reward) =>
        {
            LoadingIndicator.Complete();
            switch (code)
            {
                // An OK that carries no reward does not match here and falls to the default case,
                // so the later steps can rely on a non-null reward.
                case ResponseCode.OK when reward is not null:
                    // Stored before the first popup opens, so the class change is kept even if the
                    // player never gets to the end of the chain. A jump-up later writes over it.
                    SaveGradeChange(reward.LeagueWeeklyID, reward.UpdateClass);
                    OpenRankingPopup(reward);
                    break;
                // The player reads a notice first, and closing it reloads the ranking. The next
                // case does the same reload without a notice.
                case ResponseCode.NOT_REWARD_TIMING:
                    OpenNotReardTimingPopup(RequestLeagueGetRank);
                    break;
                case ResponseCode.REWARD_PREDIROD_OVER:
                    RequestLeagueGetRank();
                    break;
                case ResponseCode.HAVE_REWARD:
                    OpenHaveRewardPopup(RequestLeagueGetRank);
                    break;
                default:
                    // The lobby waits on this flow, so a claim that cannot be made still ends it, without a reward.
                    Complete(false);
                    break;
            }
        });
    }

    /// <summary>
    /// Ends the flow. After a claimed reward the ranking is fetched again before the callback runs,
    /// so the lobby does not act before that request has come back; without a reward the callback
    /// runs straight away.
    /// </summary>
    public void Complete(bool isReward)
    {
        if (!isReward)
        {
            Report(false);
            return;
        }
        LoadingIndicator.Active();
        // The four results are ignored: the reward has already been claimed, so true is reported
        // however this request ends.
        LeagueControl.GetRank((_, _, _, _) =>
        {
            LoadingIndicator.Complete();
            Report(true);
        });
    }

    public void RequestLeagueGetRank()
    {
        ClearLeaderCard();
        LoadingIndicator.Active();
        LeagueControl.GetRank((_, _, _, _) =>
        {
            LoadingIndicator.Complete();
            // False goes straight to Report, so this path fetches the ranking once rather than
            // twice.
            Complete(false);
        });
    }

    /// <summary>
    /// Collects the pictures of the group's rows and opens the ranking only when the preload has
    /// called back. The list may hold null rows, which add no picture and get no row in the popup.
    /// </summary>
    public void OpenRankingPopup(LeagueControl.Reward reward)
    {
        var rows = reward.RankingList;
        List<WWWFile.DownloadPath> pictures = [];
        for (var i = 0; i < rows.Count; i++)
            rows[i]?.ExtractPath(pictures);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(pictures, () =>
        {
            LoadingIndicator.Complete();
            // Null rows are filtered out by index, so KindOf still sees the place in the full
            // list: if row 4 of 30 is null, row 5 is judged as place 5 and the relegation zone
            // still counts back from 30.
            var parameters = new LeagueRankingPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.LEAGUE_RANKING_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.LEAGUE_RANKING_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_RANKING_POP_BTN1),
                useBtnX = true,
                trophyIndex = (int)LeagueControl.LeagueClass,
                className = LeagueControl.ClassName,
                myRank = LeagueControl.MyRanking?.Rank ?? 0,
                promote = LeagueControl.Promote,
                degrade = LeagueControl.Degrade,
                degradeNoticeText = LocaleControl.GetString(LocaleCodes.LEAGUE_WEEKLY_NOT_DEGRADE),
                itemParams = [.. Enumerable.Range(0, rows.Count)
                    .Where(i => rows[i] is not null).Select(i => ViewControl.GetRankingItemViewData(rows[i],
                    RankingItem.Place.RankingResult, LeagueControl.LeagueClass, KindOf(reward, i, rows.Count), null, true, false, false))],
            };
            ViewControl.OpenPopup<LeagueRankingPopup>(parameters, (_, _) =>
            {
                // A jump-up is offered only when the class it leads to is higher than the one the
                // week earned. With an earned class of 6 and a jumped class of 6 the player goes
                // directly to the result. How the ranking was closed makes no difference.
                if (reward.UpdateClass < reward.JumpedClass)
                    OpenJumpUpPopup(reward);
                else
                    OpenResultPopup(reward, false);
            });
        });
    }

    /// <summary>The mark of a place in the final ranking: the player's own row, or promoted, relegated or staying.</summary>
    public static RankingItem.Type KindOf(LeagueControl.Reward reward, int place, int count) =>
        reward.RankingList[place] == reward.MyRanking ? RankingItem.Type.My
        : place < LeagueControl.Promote ? RankingItem.Type.Promote
        : LeagueControl.Degrade >= 1 && place >= count - LeagueControl.Degrade ? RankingItem.Type.Degrade
        : RankingItem.Type.None;

    public void OpenJumpUpPopup(LeagueControl.Reward reward)
    {
        // The texts may be missing; the popup then opens with null texts instead of stopping the
        // flow.
        var texts = LocalePopupControl.Find(PopupCodes.LEAGUE_JUMP_UP);
        var parameters = new LeagueJumpUpPopup.Params
        {
            icon = texts?.Icon,
            title = texts?.Title,
            message = texts?.GetMessage(0),
            btnOkText = texts?.GetButton(0),
            useBtnX = true,
            ticketCount = (int)UserControl.FindJumpUpTicketCount(),
        };
        FillClasses(parameters, reward);
        ViewControl.OpenPopup<LeagueJumpUpPopup>(parameters, (_, result) =>
        {
            // OK does not spend a ticket yet; it leads to a second popup that asks for the use
            // itself. Closing in another way continues with the earned class.
            if (result.isOk)
                OpenJumpUpUsePopup(reward);
            else
                OpenResultPopup(reward, false);
        });
    }

    /// <summary>
    /// Confirms the use of a ticket. OfferTickets comes back here after the store, and the
    /// parameters are built anew each time so that the popup shows the current ticket count.
    /// </summary>
    public void OpenJumpUpUsePopup(LeagueControl.Reward reward)
    {
        var texts = LocalePopupControl.Find(PopupCodes.LEAGUE_JUMP_UP_USE);
        var parameters = ViewControl.WithTexts(new LeagueJumpUpUsePopup.Params
        {
            useBtnX = false,
            ticketText = texts?.GetMessage(1),
            ticketCount = (int)UserControl.FindJumpUpTicketCount(),
        }, PopupCodes.LEAGUE_JUMP_UP_USE);
        FillJumpUpClass(parameters, reward);
        ViewControl.OpenPopup<LeagueJumpUpUsePopup>(parameters, (_, result) =>
        {
            // The count is read again when the popup closes rather than taken from the parameters.
            // Declining goes on to the result, fewer than one ticket leads to the offer, and
            // otherwise the jump-up is requested.
            if (!result.isOk)
                OpenResultPopup(reward, false);
            else if ((int)UserControl.FindJumpUpTicketCount() < 1)
                OfferTickets(reward);
            else
                JumpUp(reward);
        });
    }

    /// <summary>
    /// Shows the class change, if there is one, and then the rewards. The flag selects which class
    /// of the reward counts as the new one: JumpedClass after a successful jump-up, UpdateClass
    /// otherwise.
    /// </summary>
    public void OpenResultPopup(LeagueControl.Reward reward, bool isJumped)
    {
        // The player may have no row in the ranking. The picture is then looked up with code -1
        // and the rank shown is 1, because the zero-based rank falls back to 0 before 1 is added.
        var mine = reward.MyRanking;
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(ViewControl.ToProfilePath(mine?.ProfileCode ?? -1), () =>
        {
            LoadingIndicator.Complete();
            var updated = isJumped ? reward.JumpedClass : reward.UpdateClass;
            // A class that stays the same has no change to show. From class 5 to 5 the receipt
            // opens directly; from 5 to 6 the popup opens as a promotion, and from 5 to 4 as a
            // relegation.
            if (updated == reward.LeagueClass)
            {
                OpenRewardReceiptPopup(reward);
                return;
            }
            var parameters = new LeagueResultPopup.Params
            {
                icon = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_ICON),
                title = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_TITLE),
                btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_RESULT_POP_BTN1),
                profilePath = ViewControl.ToProfilePath(mine?.ProfileCode ?? -1),
                nickname = mine?.Name,
                specialUserCode = mine?.SpecialUserCode ?? 0,
                rank = (mine?.Rank ?? 0) + 1,
                isPromote = reward.LeagueClass < updated,
            };
            // The old and new class are looked up separately, and one that is not found leaves its
            // three parameters at their defaults without affecting the other.
            if (LeagueWeeklyInfoControl.Find((int)reward.LeagueClass) is { } old)
                (parameters.leagueTrophyIndex, parameters.useLeagueTrophyLight, parameters.leagueClassName) =
                    ((int)reward.LeagueClass, (int)reward.LeagueClass > LightFromClass, old.ClassName);
            if (LeagueWeeklyInfoControl.Find((int)updated) is { } next)
                (parameters.updateTrophyIndex, parameters.useUpdateTrophyLight, parameters.updateClassName) =
                    ((int)updated, (int)updated > LightFromClass, next.ClassName);
            ViewControl.OpenPopup<LeagueResultPopup>(parameters, (_, _) => OpenRewardReceiptPopup(reward));
        });
    }

    public void OpenRewardReceiptPopup(LeagueControl.Reward reward)
    {
        // An empty list still ends with true, because the claim itself succeeded; there is just
        // nothing to show.
        if (reward.ProvideList.Count == 0)
        {
            ClearLeaderCard();
            Complete(true);
            return;
        }
        ProvideControl.Open(reward.ProvideList, new ProvideControl.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARD_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARD_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.LEAGUE_REWARD_POP_BTN1),
        }, _ =>
        {
            // The card is cleared before Complete asks for the new ranking, not after, so that a
            // card set by that request would not be wiped.
            ClearLeaderCard();
            Complete(true);
        }, "");
    }

    // The new week's ranking names the player's leader card afresh.
    static void ClearLeaderCard() => UserControl.Me?.leaderCard = null;

    /// <summary>
    /// Whatever the player answers, the continuation runs, so the flow does not end at the notice.
    /// </summary>
    public static void OpenNotReardTimingPopup(Action then) => ViewControl.OpenNoticePopup(ViewControl.MakeParams(
        LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_ICON, LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_TITLE,
        LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_MSG, LocaleCodes.LEAGUE_EXCEPT_NOT_REWARD_TIMING_POP_BTN1), _ => then());

    public static void OpenHaveRewardPopup(Action then) => ViewControl.OpenNoticePopup(ViewControl.MakeParams(
        LocaleCodes.LEAGUE_EXCEPT_HAVE_REWARD_POP_ICON, LocaleCodes.LEAGUE_EXCEPT_HAVE_REWARD_POP_TITLE,
        LocaleCodes.LEAGUE_EXCEPT_HAVE_REWARD_POP_MSG, LocaleCodes.LEAGUE_EXCEPT_HAVE_REWARD_POP_BTN1), _ => then());

    /// <summary>
    /// Offers the store when the player has no ticket. Leaving the store returns to the use popup,
    /// which counts the tickets again, so the two can alternate until a ticket is there or the
    /// player declines.
    /// </summary>
    void OfferTickets(LeagueControl.Reward reward) => ViewControl.OpenLocalePopup(PopupCodes.LEAGUE_JUMP_UP_NO_TICKET, isOk =>
    {
        if (!isOk)
        {
            OpenResultPopup(reward, false);
            return;
        }
        StoreAssist.Open(StorePopup.TYPE.Special, () =>
        {
            SpecialStoreControl.UpdateDisplayList(PaymentCategory.MAX, false, -1);
            OpenJumpUpUsePopup(reward);
        }, null, PaymentCategory.JUMPUP_TICKET, -1);
    });

    // A jump-up that fails leaves the class as it was: the result of the plain week follows.
    void JumpUp(LeagueControl.Reward reward)
    {
        LoadingIndicator.Active();
        LeagueWeekly.jumpUp(handle =>
        {
            LoadingIndicator.Complete();
            if (!handle.isSucceed)
            {
                OpenResultPopup(reward, false);
                return;
            }
            // The earned class was saved under the same key when the reward was claimed; this
            // replaces it with the class after the jump.
            SaveGradeChange(reward.LeagueWeeklyID, reward.JumpedClass);
            // The local count drops only after the request has succeeded, so a failed jump-up
            // leaves it unchanged.
            UserControl.AddJumpUpTicketCount(-1);
            OpenResultPopup(reward, true);
        });
    }

    /// <summary>
    /// Fills both sides of the offer, the week's class and the one a ticket leads to. A class
    /// without an entry leaves its side at the defaults.
    /// </summary>
    static void FillClasses(LeagueJumpUpPopup.Params parameters, LeagueControl.Reward reward)
    {
        if (LeagueWeeklyInfoControl.Find((int)reward.LeagueClass) is { } last)
            (parameters.lastClassIndex, parameters.lastClassName, parameters.lastColor) =
                ((int)reward.LeagueClass, last.ClassName, last.ClassColor);
        if (JumpedClassOf(reward) is { } jumped)
            (parameters.jumpUpClassIndex, parameters.jumpUpUseLight, parameters.jumpUpClassName, parameters.jumpUpColor) = jumped;
    }

    static void FillJumpUpClass(LeagueJumpUpUsePopup.Params parameters, LeagueControl.Reward reward)
    {
        if (JumpedClassOf(reward) is { } jumped)
            (parameters.jumpUpClassIndex, parameters.jumpUpUseLight, parameters.jumpUpClassName, parameters.jumpUpColor) = jumped;
    }

    /// <summary>
    /// Gives null when the jumped class has no entry, which the callers take as a sign to leave
    /// their parameters alone. Both jump-up popups use it, so they show the same name, colour and
    /// light.
    /// </summary>
    static (int Index, bool Light, string Name, Color Colour)? JumpedClassOf(LeagueControl.Reward reward) =>
        LeagueWeeklyInfoControl.Find((int)reward.JumpedClass) is { } jumped
            ? ((int)reward.JumpedClass, (int)reward.JumpedClass > LightFromClass, jumped.ClassName, jumped.ClassColor)
            : null;

    /// <summary>
    /// There is one key for all weeks, so the last write wins; the week's ID is stored with the
    /// class to tell which week it belongs to.
    /// </summary>
    static void SaveGradeChange(long weekID, LeagueWeeklyClass nextClass) =>
        Preferences.SetString(LeagueWeeklyGradeChangeInfo.PrefKey,
            JsonConvert.SerializeObject(new LeagueWeeklyGradeChangeInfo(weekID, nextClass)));

    /// <summary>
    /// The callback is cleared before it is called. A second report therefore does nothing, and a
    /// callback that opens the flow again does not have its new callback erased.
    /// </summary>
    void Report(bool isReward)
    {
        var done = completeCallback;
        completeCallback = null;
        done?.Invoke(isReward);
    }
}
