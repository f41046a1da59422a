/*
 * Takes the player from the advert check to the usable lobby, one asynchronous step after another.
 * SetStateAd begins, and the order runs through tutorial, mail, league and arena rewards,
 * attendance, membership, notices, offers, news, events and help to the loading steps;
 * SetStateWaitDone ends it by showing the view. A step gives up when IsGone, and otherwise goes on
 * at once or from its callback. isWeeklyLeagueRewarded carries the league step's answer to the
 * arena step. A new step has to call its successor on each way out that does not leave the scene
 * or reset the system.
 */
using Limelight.Features.Accounts;
using Limelight.Features.Cards;
using Limelight.Features.Events;
using Limelight.Features.Leagues;
using Limelight.Features.Stage;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Lobby;

// The entry chain: each step starts the next from its callback, so at most one of its popups is open at a time. A step whose call the
// error handling hands back goes on after logging it, so that the lobby never stays hidden.
public sealed partial class LobbyScene
{
    /// <summary>
    /// The arena join is offered only while this class has an open arena; the hub also looks up the
    /// next arena time with it.
    /// </summary>
    const LeagueWeeklyClass ArenaEntryClass = LeagueWeeklyClass.ClassM3;

    void SetStateAd()
    {
        if (IsGone)
            return;
        SetState(STATE.Ad);
        ADControl.GetAdminInfo(code =>
        {
            // Only a good answer hides the view for the rest of the chain. Any other code leaves
            // it as it is, and the tutorial follows in both cases.
            if (code == ResponseCode.OK)
            {
                ADControl.IsEnabled(ADType.Message);
                sceneView.Hide();
            }
            SetStateTutorial();
        });
    }

    void SetStateTutorial()
    {
        if (IsGone)
            return;
        SetState(STATE.Tutorial);
        TutorialAssist.Open(isReset =>
        {
            // A reset tutorial leaves for the title scene, and the chain ends there.
            if (isReset)
                SceneControl.OpenScene(SCENE_TYPE.Title);
            else
                SetStateMessage();
        });
    }

    void SetStateMessage()
    {
        if (IsGone)
            return;
        SetState(STATE.Message);
        LoadingIndicator.Active();
        // The result is not looked at, so a failed fetch goes on as well. The key is notified
        // after the next step has been started, so its listeners may find the chain already
        // further on.
        MessageControl.GetMessageList(true, _ =>
        {
            LoadingIndicator.Complete();
            SetStateLeagueReward();
            BusKeys.AccountUserMessage.Notify();
        });
    }

    void SetStateLeagueReward()
    {
        if (IsGone)
            return;
        SetState(STATE.LeagueReward);
        // After a relogin the rewards, attendance, notices, news and help are all passed over, and
        // the chain picks up again at the loading of the display.
        if (ViewControl.IsRelogin)
        {
            SetStateLoadingData();
            return;
        }
        LeagueRewardAssist.Open(isRewarded =>
        {
            isWeeklyLeagueRewarded = isRewarded;
            StarLeagueRank();
        });
    }

    void StarLeagueRank()
    {
        if (IsGone)
            return;
        // A rank that is still valid is used as it stands; only a missing or expired one is
        // fetched.
        if (LimelightLeagueControl.Rank is { } rank && !rank.IsExpired())
        {
            SetStateStarReward();
            return;
        }
        LoadingIndicator.Active();
        LimelightLeagueControl.GetRank(code =>
        {
            LoadingIndicator.Complete();
            // Without a rank there is no reward to ask for, so a failure passes over the star
            // reward and goes to the arena.
            if (Continues(code, "STAR_LEAGUE_RANK"))
                SetStateStarReward();
            else
                SetStateArenaData();
        });
    }

    void SetStateStarReward()
    {
        if (IsGone)
            return;
        SetState(STATE.StarReward);
        // The reward is asked for just when this flag is true. A missing rank and a false flag
        // both lead to the arena.
        if (LimelightLeagueControl.Rank is not { IsReceivedReward: true })
        {
            SetStateArenaData();
            return;
        }
        LimelightLeagueControl.GetReward((code, reward) =>
        {
            if (Continues(code, "STAR_LEAGUE_REWARD"))
                OpenStarLeagueRanking(reward);
            else
                SetStateArenaData();
        });
    }

    /// <summary>
    /// Three things happen in turn: the ranking popup closes, the rewards are registered in the
    /// card book, and then they are shown. Only when that last popup closes does the arena step
    /// begin. A null reward still opens the ranking, with no rows.
    /// </summary>
    void OpenStarLeagueRanking(LimelightLeagueControl.RewardData? reward)
    {
        if (IsGone)
            return;
        LoadingIndicator.Complete();
        var rewards = reward?.RewardList;
        ViewControl.OpenPopup<StarLeagueRankingPopup>(new StarLeagueRankingPopup.Params
        {
            icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_RANKING_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_RANKING_OK),
            itemParams = reward is null ? null : ViewControl.GetStarRankingItemData(reward),
        }, (_, _) => CardBookControl.RegistWithProvideList(rewards, _ =>
        {
            ProvideControl.Open(rewards, new ProvideControl.Param
            {
                icon = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_ICON),
                title = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_TITLE),
                message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
                btnOkText = LocaleControl.GetString(LocaleCodes.STARLEAGUE_WEEK_REWARD_OK),
            }, _ => SetStateArenaData(), "");
        }, ""));
    }

    void SetStateArenaData()
    {
        if (IsGone)
            return;
        SetState(STATE.ArenaData);
        // The result is ignored; the next step asks ArenaControl and UserControl what there is to
        // show.
        ArenaControl.GetArenaData(_ => SetStateArenaReward());
    }

    void SetStateArenaReward()
    {
        if (IsGone)
            return;
        SetState(STATE.ArenaReward);
        // Needs both an entered arena and a reward due at this moment; otherwise the join offer
        // follows directly.
        if (!UserControl.IsArenaEntered || !ArenaControl.IsReward(TimeControl.CurrentTime))
        {
            SetStateArenaJoin();
            return;
        }
        ArenaRewardAssist.Open(() =>
        {
            // The league is redrawn before the next popup opens, because the reward may have
            // changed what it shows.
            BusKeys.AccountUserLeague.Notify();
            RefreshLeagueDisplay();
            SetStateArenaJoin();
        });
    }

    void SetStateArenaJoin()
    {
        if (IsGone)
            return;
        SetState(STATE.ArenaJoin);
        // The join is offered only if the player has a last weekly class, the league step rewarded
        // them on this run, and the entry class has an open arena. One miss is enough to go on to
        // attendance.
        if (ArenaControl.LastLeagueWeeklyClass is null || !isWeeklyLeagueRewarded
            || ArenaInfoControl.FindArenaDataOpen(ArenaEntryClass) is null)
        {
            SetStateNewAndComebackAttendance();
            return;
        }
        // Cleared before the popup opens, so one weekly reward leads to one offer.
        isWeeklyLeagueRewarded = false;
        ArenaJoinAssist.Open((isOk, code, arenaClass) =>
        {
            // OK with a class leads to the confirmation. The closed-hours code is explained only
            // with isOk: with isOk false the same code goes on without a word, as does any other
            // result.
            if (code == ResponseCode.OK && arenaClass is { } joined)
                ConfirmArenaEntry(joined, SetStateNewAndComebackAttendance);
            else if (code == ResponseCode.ARENA_CAN_NOT_ENTER_TIME && isOk)
                ViewControl.OpenArenaCanNotEnterTime(SetStateNewAndComebackAttendance);
            else
                SetStateNewAndComebackAttendance();
        });
    }

    /// <summary>Says what joining the arena brings. Cancel on a failed load goes on, rather than leaving the lobby hidden.</summary>
    void ConfirmArenaEntry(ArenaWeeklyClass arenaClass, Action then)
    {
        if (IsGone)
            return;
        // A class without a row still gets its message, with 0 for both reward values.
        var row = ArenaInfoControl.Find((int)arenaClass);
        var text = LocaleControl.Format(LocaleCodes.ARENA_JOIN_ENTER, ArenaControl.GetArenaClassName(arenaClass),
            row?.EntryRewardValue1 ?? 0, row?.EntryRewardValue2 ?? 0);
        LoadingIndicator.Active();
        // The rank is loaded before the confirmation opens, so the player reads it with the new
        // arena's rank already fetched.
        ArenaControl.GetRank(code =>
        {
            LoadingIndicator.Complete();
            if (code == ResponseCode.OK)
                ViewControl.OpenLocalePopup(PopupCodes.ARENA_ENTER_CONFIRMED, text, _ => then());
            else
                ViewControl.OpenNetworkFailedPopup(code, (_, result) =>
                {
                    // OK resets the whole system, so the callback is not run.
                    if (result.isOk)
                        SystemControl.Reset();
                    else
                        then();
                });
        });
    }

    void SetStateNewAndComebackAttendance()
    {
        if (IsGone)
            return;
        SetState(STATE.NewAndComebackAttendance);
        AttendanceSystemControl.GetNewAndComebackAttendanceInfo(code =>
        {
            // The answer is dropped on purpose: the call is made to log a failure and clear the
            // indicator, and the next step follows either way.
            Continues(code, "NEW_AND_COMEBACK_ATTENDANCE");
            SetStateEventAttendance();
        });
    }

    void SetStateEventAttendance()
    {
        if (IsGone)
            return;
        SetState(STATE.EventAttendance);
        AttendanceSystemControl.CheckEventAttendanceInfo(code =>
        {
            Continues(code, "EVENT_ATTENDANCE");
            SetStateAttendance();
        });
    }

    void SetStateAttendance()
    {
        if (IsGone)
            return;
        SetState(STATE.Attendance);
        // The popup's answer arrives as isChanged in the next step and decides whether the
        // membership is loaded again.
        AttendanceAssist.Open(false, SetStateMembershipReward);
    }

    void SetStateMembershipReward(bool isChanged)
    {
        if (IsGone)
            return;
        SetState(STATE.MembershipReward);
        // Nothing changed means that the membership at hand is good enough. After a change it is
        // fetched first, and if that fails the reward check is left out.
        if (!isChanged)
        {
            CheckMembershipReward();
            return;
        }
        StoreControl.GetMembership(code =>
        {
            if (code != ResponseCode.OK)
            {
                CorvanAccountJoinEvent();
                return;
            }
            BusKeys.AccountUserMembership.Notify();
            CheckMembershipReward();
        });
    }

    // Once a day of the year: the popup offers the post box, where the membership's rewards wait.
    void CheckMembershipReward()
    {
        if (IsGone)
            return;
        var now = TimeControl.CurrentTime;
        var entries = UserControl.Item?.membershipReward ?? [];
        // One entry last stamped on another day is enough: a stamp from day 62 is due on day 63,
        // and one from 31 December is due on 1 January. With no entries nothing is due.
        var due = entries.Any(entry =>
            new DateTime(UserControl.GetLastTimeMembership(entry.membership?.product ?? "")).DayOfYear != now.DayOfYear);
        if (!due)
        {
            CorvanAccountJoinEvent();
            return;
        }
        // All memberships are stamped, not just the one that was due, and before the popup opens,
        // so declining it also counts as shown for the day.
        foreach (var entry in entries.Where(entry => entry.membership is not null))
            UserControl.SetLastTimeMembership(entry.membership!.product ?? "", now.Ticks);
        ViewControl.OpenLocalePopup(PopupCodes.MEMBERSHIP_REWARD, isOk =>
        {
            if (!isOk)
            {
                CorvanAccountJoinEvent();
                return;
            }
            MessageAssist.Open((_, _) =>
            {
                MessageControl.IsNewMark = false;
                CorvanAccountJoinEvent();
            });
        });
    }

    void CorvanAccountJoinEvent()
    {
        if (IsGone)
            return;
        // The account offer needs the feature enabled, a player not yet signed in with such an
        // account, and the flag still set. Otherwise the chain goes to the update notice.
        if (!CorvanAccountControl._isEnableCorvanAccountJoin || LoginControl.Instance.IsCorvanAccount
            || !CorvanAccountControl._isViewJoinEvent)
        {
            SetStateUpdateNotice();
            return;
        }
        // Cleared before the popup opens, so a later pass does not offer it again while the flag
        // stays down.
        CorvanAccountControl._isViewJoinEvent = false;
        ViewControl.OpenCorvanAccountEvent(isOk =>
        {
            if (isOk)
                CorvanAccountAssist.Open(CorvanAccountPopup.STATE.SELECT_LOGIN_TYPE, true, true, OnCorvanAccountJoined);
            else
                SetStateUpdateNotice();
        });
    }

    void OnCorvanAccountJoined(CorvanAccountAssist.PopupResult result)
    {
        if (IsGone)
            return;
        var account = result.snsLoginResult?.corvanResult;
        // Four ways out: no success goes on quietly; a restart shows two messages and then resets
        // the system instead of going on; a new account gets its completion popup; any other login
        // gets the success message. The last two then go on to the update notice.
        if (result.state != CorvanAccountPopup.RESULT_STATE.SUCCESS)
            SetStateUpdateNotice();
        else if (account is { isRestartSystem: true })
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS, account.user_id,
                _ => ViewControl.OpenLocalePopup(PopupCodes.CORVAN_ACCOUNT_SYNC_GAME_DATA_RESTART, _ => SystemControl.Reset()));
        else if (account is { isCreateAccount: true })
            ViewControl.OpenCorvanAccountJoinComplete(SetStateUpdateNotice);
        else
            ViewControl.OpenLocalePopupMessageFormat(PopupCodes.CORVAN_ACCOUNT_LOGIN_SUCCESS,
                account?.user_id, _ => SetStateUpdateNotice());
    }

    void SetStateUpdateNotice()
    {
        if (IsGone)
            return;
        // True means that the notice has been shown already. The key is set only when the popup
        // closes, so a scene left while it is open does not count as seen. The store and comeback
        // steps follow the same pattern.
        if (SceneControl.GetUpdateNotice(KeyUpdateNotice))
        {
            SetStatePopupStore();
            return;
        }
        SetState(STATE.UpdateNotice);
        UpdateNoticeAssist.Open(ViewControl.IsEscapeTitle, _ =>
        {
            SceneControl.SetUpdateNotice(KeyUpdateNotice);
            SetStatePopupStore();
        });
    }

    void SetStatePopupStore()
    {
        if (IsGone)
            return;
        if (SceneControl.GetUpdateNotice(KeyPopupStore))
        {
            SetStateComebackUser();
            return;
        }
        SetState(STATE.PopupStore);
        // Negative types become 0 and the rest stay: -1 gives 0, and 3 gives 3.
        var type = UserControl.UserType >= 1 ? UserControl.UserType : 0;
        PopupListStoreAssist.Open(_ =>
        {
            // Each way out of the store popup ends here, so the key is set once the player is done
            // with the offers and not before.
            void Next()
            {
                SceneControl.SetUpdateNotice(KeyPopupStore);
                SetStateComebackUser();
            }
            if (!PopupListStoreControl.IsBuy)
            {
                Next();
                return;
            }
            // The player bought the last of the offers: they are told that none is left before the lobby goes on.
            if (PopupListStoreControl.IsBuyCountCheck())
            {
                // Put back to false on both purchase paths, so that the next opening does not take
                // this purchase for its own.
                PopupListStoreControl.IsBuy = false;
                Next();
                return;
            }
            ViewControl.OpenLocalePopup(PopupCodes.POPUPSTORE_NO_ITEM, _ =>
            {
                PopupListStoreControl.IsBuy = false;
                Next();
            });
        }, true, true, false, (AttendanceType)type, false);
    }

    void SetStateComebackUser()
    {
        if (IsGone)
            return;
        if (SceneControl.GetUpdateNotice(KeyComebackAttendance))
        {
            SetStateNews();
            return;
        }
        SetState(STATE.ComebackUser);
        ComebackAttendanceAssist.Open(() =>
        {
            SceneControl.SetUpdateNotice(KeyComebackAttendance);
            SetStateNews();
        });
    }

    void SetStateNews()
    {
        if (IsGone)
            return;
        SetState(STATE.News);
        // A failed fetch goes on too; the later steps accept a display list that is null.
        NewsControl.GetNewsData(_ => SetStateCollectEvent());
    }

    void SetStateCollectEvent()
    {
        if (IsGone)
            return;
        SetState(STATE.CollectEvent);
        // Compares the day of the month: a last request on the 14th is enough on the 14th, and on
        // the 15th the information is fetched again.
        if (CollectEventControl.LastRequestTime.Day == TimeControl.CurrentTime.Day)
        {
            SetStateEventMission();
            return;
        }
        LoadingIndicator.Active();
        CollectEventControl.GetCollectEventInfo(code =>
        {
            LoadingIndicator.Complete();
            if (Continues(code, "COLLECT_EVENT"))
                OnRefreshEventButton();
            SetStateEventMission();
        });
    }

    void SetStateEventMission()
    {
        if (IsGone)
            return;
        SetState(STATE.EventMission);
        // Not waited for: it may have to fetch the missions, and the help can open before they
        // arrive.
        OnRefreshEventButton();
        SetStateHelp();
    }

    void SetStateHelp()
    {
        if (IsGone)
            return;
        SetState(STATE.Help);
        // The help page follows the league mode now in use, and closing it starts the loading
        // steps.
        HelpAssist.Open(GameControl.IsLimelightLeague ? HelpControl.STATE.StarLeague : HelpControl.STATE.League, SetStateLoadingData);
    }

    /// <summary>
    /// Also the entry point after a relogin, so it must not count on the reward or news steps
    /// having run.
    /// </summary>
    void SetStateLoadingData()
    {
        if (IsGone)
            return;
        SetState(STATE.LoadingData);
        RefreshLeagueDisplay();
        OnUpdateNews();
        SetStateCheckDeepLinkData();
    }

    void SetStateCheckDeepLinkData()
    {
        if (IsGone)
            return;
        SetState(STATE.CheckDeepLinkData);
        DeepLinkControl.CheckQRCodeCoupon(SetStateWait);
    }

    void SetStateWait()
    {
        if (IsGone)
            return;
        SetState(STATE.Wait);
        // Missing rows and rows without a picture are dropped here, and a null list becomes an
        // empty one.
        var paths = (NewsControl.LobbyDisplayList ?? []).Select(row => row?.ImagePath).OfType<WWWFile.DownloadPath>().ToArray();
        LoadingIndicator.Active();
        // The view is shown only after this preload reports, so the banners' pictures have been
        // requested before the player sees them.
        AssetControl.PreloadTexture(paths, () =>
        {
            LoadingIndicator.Complete();
            SetStateWaitDone();
        });
    }

    void SetStateWaitDone()
    {
        if (IsGone)
            return;
        // The relogin and escape flags are cleared only now, because earlier steps read them: the
        // league step IsRelogin, the update notice IsEscapeTitle. Marks and buttons are set before
        // Show, so the lobby appears with them in place.
        SetState(STATE.WaitDone);
        (ViewControl.IsEscapeTitle, ViewControl.IsEscapeResult, ViewControl.IsRelogin) = (false, false, false);
        sceneView.SetIsEvent(EventManagementControl.IsEvent());
        sceneView.OnRefreshMissionEventButton(EventManagementControl.IsEvent());
        sceneView.OnRefreshStoreFreeButton(ADControl.IsFreeCardPacks);
        sceneView.SetStoreNewMark(StoreNewMarkRule());
        sceneView.SetMissionNewMark(MissionNewMarkRule());
        SetReadyBtn();
        TopViewControl.Instance?.TouchLockEnable(false);
        sceneView.Show();
        OnMyLobbyView();
        ServerNoticeControl.StartServerNotice();
    }

    /// <summary>The scene was left while a step waited; what it waited for has nothing to show.</summary>
    bool IsGone => isClosed || !sceneView.IsAlive();

    /// <summary>A call that the error handling gave back ends its step, not the chain.</summary>
    static bool Continues(int code, string step)
    {
        if (code == ResponseCode.OK)
            return true;
        DebugX.Log("LOBBY_CHAIN_{0}:{1}", step, code);
        // Some callers, the attendance steps among them, do not clear the indicator themselves, so
        // a failure does it here before the chain goes on.
        LoadingIndicator.Complete();
        return false;
    }
}
