/*
 * Shows the reward popups for granted content such as profiles, theme cards, sounds, lobby
 * backgrounds and artist packs. An Open method looks at its own part of the shared Provide and
 * calls OpenPopup(tag), which carries the queue on, when nothing is left to show. Otherwise it
 * opens a popup, whose close step moves past what was shown and calls the method again or returns
 * to OpenPopup(tag). OpenArtistPack and OpenArtistPackPackage read the same sheet, and
 * IsArtistPackPackage decides which of them shows it.
 */
using Limelight.Features.ArtistContent;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

// Profiles, live themes, lobby backgrounds, tier points, artist packs and the chooser items. Nothing here reaches the wallet; the
// lists are walked one entry after the other.
public static partial class ProvideControl
{
    /// <summary>
    /// Count and sheet go down together as a popup closes, and the run ends when either is used up.
    /// A null sheet fails the list pattern and is treated like an empty one.
    /// </summary>
    public static void OpenProfile(Provide provide, Param request, string? tag)
    {
        if (provide.ProfileCount < 1 || provide.ProfileSheet is not [var set, ..])
        {
            OpenPopup(tag);
            return;
        }
        var p = RewardParams(RewardPopup.TYPE.Profile, request, provide.ProfileCount, withMessage: false);
        p.profileMsg = LocaleControl.GetString(set is [{ createdAt: 0 }, ..]
            ? LocaleCodes.DUPLICATE_ACQUISITION_GUIDE_TEXT : LocaleCodes.MEMBERSHIP_PROFILE_REWARD);
        // OfType drops the nulls left by codes without a profile row or image path, so this list
        // can be shorter than the sheet.
        p.profileList =
            [.. set.Select(profile => ProfileControl.Find(profile.profileCode)?.ProfileImagePath).OfType<WWWFile.DownloadPath>()];
        Preloaded(p.profileList, () => OpenReward(p, () =>
        {
            provide.ProfileCount -= 1;
            provide.ProfileSheet.RemoveAt(0);
            OpenProfile(provide, request, tag);
        }));
    }

    /// <summary>A card whose row is missing cannot be shown, and is passed over.</summary>
    public static void OpenLiveThemeCard(Provide provide, Param request, string? tag)
    {
        if (provide.LiveThemeCardSheet is not [var first, ..])
        {
            OpenPopup(tag);
            return;
        }
        // Serves both to skip a card and as the close step. The front entry has to go before the
        // method calls itself, or the same card would come up again without end.
        void Next()
        {
            provide.LiveThemeCardSheet.RemoveAt(0);
            OpenLiveThemeCard(provide, request, tag);
        }
        // The row names a theme and a position in that theme's card list. A missing row, a missing
        // theme and a position outside the list all end as null, since ElementAtOrDefault does not
        // throw.
        var row = LiveThemeCardDataControl.Find(first.code);
        var item = row is null
            ? null : LiveThemeControl.FindToLiveThemeItem(row.LiveThemeCode)?.ThemeCardItemList.ElementAtOrDefault(row.Index);
        if (item is null)
        {
            Next();
            return;
        }
        // The card is registered and marked as owned before the popup opens, so this does not wait
        // for the player to close it, and the view data is built from an item that already has
        // isHave set.
        LiveThemeControl.AddLiveThemeCard(item, first.objectID);
        item.isHave = true;
        var view = ViewControl.GetLargeLiveThemeViewData(item);
        var p = new LiveThemeCardGetPopup.Params
        {
            title = request.title,
            btnOkText = request.btnOkText,
            message = first.duplicated ? LocaleControl.GetString(LocaleCodes.DUPLICATE_LIVE_THEME_CARD_TEXT) : "",
            cardParam = view,
        };
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(view.ImagePaths, () =>
        {
            // With a background video the popup shows itself, and releases the indicator, once the video is ready.
            if (!view.HasBackgroundVideo)
                LoadingIndicator.Complete();
            ViewControl.OpenPopup<LiveThemeCardGetPopup>(p, ViewControl.OnClosed(Next));
        });
    }

    /// <summary>
    /// The sounds share one popup, so closing it sets the sheet to null instead of removing entries
    /// one by one. The first sound's duplicated flag picks the message and the popup type for the
    /// whole batch.
    /// </summary>
    public static void OpenSound(Provide provide, Param request, string? tag)
    {
        if (provide.SoundSheet is not [var first, ..] sounds)
        {
            OpenPopup(tag);
            return;
        }
        var items = sounds.Select(sound => LiveThemeItemOf(LiveThemeCardDataControl.FindAsSoundID(sound.code),
            LocaleCodes.LIVE_THEME_SOUND_GET_TEXT));
        OpenLiveThemeMedia(RewardPopup.TYPE.Sound, first.duplicated,
            LocaleCodes.DUPLICATE_LIVE_THEME_SOUND_TEXT, request, p => p.soundList = [.. items],
            () =>
            {
                provide.SoundSheet = null;
                OpenPopup(tag);
            });
    }

    public static void OpenVideo(Provide provide, Param request, string? tag)
    {
        if (provide.VideoSheet is not [var first, ..] videos)
        {
            OpenPopup(tag);
            return;
        }
        var items = videos.Select(video => LiveThemeItemOf(LiveThemeCardDataControl.FindAsVideoID(video.code),
            LocaleCodes.LIVE_THEME_VIDEO_GET_TEXT));
        OpenLiveThemeMedia(RewardPopup.TYPE.Video, first.duplicated,
            LocaleCodes.DUPLICATE_LIVE_THEME_PHOTO_TEXT, request, p => p.videoList = [.. items],
            () =>
            {
                provide.VideoSheet = null;
                OpenPopup(tag);
            });
    }

    /// <summary>
    /// A missing row, artist or theme gives an empty name instead of dropping the item, so the
    /// popup lists as many items as there were sounds or videos.
    /// </summary>
    static RewardPopup.LiveThemeItem LiveThemeItemOf(LiveThemeCardDataControl.Data? row, int text) => new()
    {
        artistName = row?.ArtistData_?.Name ?? "",
        itemName = string.Format(LocaleControl.GetString(text), row?.LiveTheme_?.LocaleName ?? ""),
    };

    /// <summary>
    /// The fill action puts the items into the list property that suits the type, and runs before
    /// the popup opens. A duplicate keeps the same params but goes to LiveThemeRewardSubPopup.
    /// </summary>
    static void OpenLiveThemeMedia(RewardPopup.TYPE type, bool duplicated,
        int duplicateText, Param request, Action<RewardPopup.Params> fill,
        Action closed)
    {
        var p = RewardParams(type, request, 1, withMessage: false);
        p.profileMsg = "";
        p.message = duplicated ? LocaleControl.GetString(duplicateText) : "";
        fill(p);
        if (duplicated)
            OpenReward<LiveThemeRewardSubPopup>(p, closed);
        else
            OpenReward(p, closed);
    }

    /// <summary>One popup per background that a store row sells; the others are passed over.</summary>
    public static void OpenMyLobbyBgItem(Provide provide, Param request, string? tag) => OpenMyLobbyBgItem(provide, request, 0, tag);

    /// <summary>
    /// The index is where to resume, as this list is not consumed. With three codes of which just
    /// the second has a store row, the first call skips index 0 and shows index 1; the close step
    /// resumes at 2, finds no row and ends in OpenPopup(tag).
    /// </summary>
    static void OpenMyLobbyBgItem(Provide provide, Param request, int index, string? tag)
    {
        for (; index < provide.MyLobbyCodeSheet.Count; index++)
        {
            if (MyLobbyControl.FindBgStoreDataFromBgCode(provide.MyLobbyCodeSheet[index]) is not { } row)
                continue;
            var p = RewardParams(RewardPopup.TYPE.MyLobby, request, 0, withMessage: false);
            p.myLobbyData = row;
            var next = index + 1;
            OpenReward(p, () => OpenMyLobbyBgItem(provide, request, next, tag));
            return;
        }
        OpenPopup(tag);
    }

    /// <summary>The pass is the one that the tier point item itself names, whichever item began the aggregate.</summary>
    public static void OpenTierPoint(Provide provide, Param request, string? tag)
    {
        if (provide.TierPoint < 1)
        {
            OpenPopup(tag);
            return;
        }
        var starPassID = (provide.TierPointData ?? provide.Data).ReadFirst<int>("starPassID");
        // Without an ID, or without display data for it, there is no tier to compare, so another
        // popup takes this one's place and its callback keeps the queue moving.
        if (starPassID is not { } id || StarPassControl.GetDisplayData(id) is not { } pass)
        {
            StarPassAssist.OpenPopup_StarPassPeriod(() => OpenPopup(tag));
            return;
        }
        var p = new RewardPopup.Params
        {
            type = RewardPopup.TYPE.TierPoint,
            icon = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_ICON),
            title = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_TITLE),
            btnOkText = LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_BTN),
            starPassCurrentTier = "",
            starPassUpCountTier = string.Format(LocaleControl.GetString(LocaleCodes.STARPASS_TIER_BUY_REWARD_MSG), provide.TierPoint),
            isStore = request.isStore,
        };
        OpenReward(p, () =>
        {
            // The tier is read as the popup closes, not as it opens. With a previous level of 4
            // and a current tier of 7 the tier reward view opens with 7 for both arguments; with
            // both levels at 7 the queue goes straight on.
            var current = pass.CurrentStarPassTier;
            if (provide.PrevTierLevel < current)
                ViewControl.StarPassTierBuyReward(current.ToString(), current.ToString(), () => OpenPopup(tag));
            else
                OpenPopup(tag);
        });
    }

    /// <summary>
    /// The sheet is a list of groups. For [[A, B], [C]] the popups come as A, B, C: closing a popup
    /// removes its pack from the first group, and the emptied group is dropped on the next call.
    /// </summary>
    public static void OpenArtistPack(Provide provide, Param request, string? tag)
    {
        var sheet = provide.ArtistPackSheet;
        // Empty groups at the front must go first, or the pattern below would fail and the groups
        // behind them would stay unshown. This runs for a package too, before its flag is checked.
        while (sheet is [[], ..])
            sheet.RemoveAt(0);
        if (provide.IsArtistPackPackage || sheet is not [[var pack, ..] list, ..])
        {
            OpenPopup(tag);
            return;
        }
        var row = ArtistPackDataControl.Find(pack.artistPackCode);
        var p = RewardParams(RewardPopup.TYPE.ArtistPack, request, 0);
        p.btnCancelText = request.btnOkText;
        p.btnUseText = LocaleControl.GetString(LocaleCodes.STORE_POP_MENU_ARTISTPACK_APPLY);
        p.artistStoreData = ArtistStoreDataControl.ArtistCodeFindData(pack.artistPackCode);
        p.artistPackCode = pack.artistPackCode;
        p.artistPackSignOn = row?.SignatureUse ?? false;
        p.artistPackVoiceOn = row?.VoiceUse ?? false;
        p.callbackClickedUse = popup => OnApplyArtistPack(popup, pack.artistPackCode);
        OpenReward(p, () =>
        {
            list.Remove(pack);
            OpenArtistPack(provide, request, tag);
        });
    }

    /// <summary>
    /// Use downloads the pack and equips it. The run goes on behind the download, so the caller hears twice: at the end of the run,
    /// and once the pack is equipped.
    /// </summary>
    static void OnApplyArtistPack(Popup popup, short code)
    {
        // The callback is shared static state, so it is copied now; when the download ends it may
        // already belong to another run.
        var kept = Callback;
        // Raised before popup.OnOk() below, so that the close step and the queue behind it already
        // see the flag.
        isUsing = true;
        InstallArtistPackAssist.Open(code, installed =>
        {
            if (!installed)
            {
                isUsing = false;
                kept?.Invoke(false);
                return;
            }
            // The indicator is lowered below only if it was raised here; completing one that other
            // work started would hide it too early.
            var showed = !LoadingIndicator.IsActive;
            if (showed)
                LoadingIndicator.Active();
            ArtistPackDataControl.EquipArtistPack(code, true, false, success =>
            {
                if (showed)
                    LoadingIndicator.Complete();
                if (!success)
                    return;
                if (ArtistPackDataControl.Find(code) is { } row)
                {
                    if (row.SignatureUse)
                    {
                        BusKeys.AutographLobbyRefresh.Notify();
                        BusKeys.AutographSelectMusicRefresh.Notify();
                        BusKeys.AutographResultRefresh.Notify();
                    }
                    kept?.Invoke(false);
                }
            });
        });
        // Closes the popup without waiting for the install; the close step then removes the pack
        // and looks for the next one.
        popup.OnOk();
    }

    public static void OpenArtistPackPackage(Provide provide, Param request, string? tag)
    {
        if (!provide.IsArtistPackPackage || provide.ArtistPackSheet is not [var packs, ..])
        {
            OpenPopup(tag);
            return;
        }
        // Packs lacking a store row or a data row are left out, which is why the lines below can
        // use ! on both. If none remain, the popup still opens, with no names and both marks off.
        var sold = packs.Select(pack => (store: ArtistStoreDataControl.ArtistCodeFindData(pack.artistPackCode),
            row: ArtistPackDataControl.Find(pack.artistPackCode)))
            .Where(pair => pair.store is not null && pair.row is not null).ToList();
        var p = RewardParams(RewardPopup.TYPE.ArtistPackPackage, request, 0, withMessage: false);
        p.artistPackNameList = [.. sold.Select(pair => LocaleControl.GetString(pair.store!.ProductName))];
        p.artistPackVoiceOn = sold.Any(pair => pair.row!.VoiceUse);
        p.artistPackSignOn = sold.Any(pair => pair.row!.SignatureUse);
        OpenReward(p, () =>
        {
            provide.ArtistPackSheet.RemoveAt(0);
            OpenArtistPackPackage(provide, request, tag);
        });
    }

    /// <summary>
    /// The notify flag is both the guard and the thing consumed: closing the popup lowers it, so a
    /// later call goes straight on.
    /// </summary>
    public static void OpenSelectProfile(Provide provide, Param request, string? tag) =>
        OpenChooser(provide.IsProfileSelectorNotify, provide.SelectProfileItemCode, RewardPopup.TYPE.SelectProfile,
            "ProvideControl.OpenSelectProfile() : data is null", request, tag, (p, desc) => p.selectProfileDesc = desc,
            () => provide.IsProfileSelectorNotify = false);

    public static void OpenSelectBackground(Provide provide, Param request, string? tag) =>
        OpenChooser(provide.IsBackgroundSelectorNotify, provide.SelectBackgroundItemCode, RewardPopup.TYPE.SelectBackground,
            "ProvideControl.OpenSelectBackground() : data is null", request, tag, (p, desc) => p.selectBackgroundDesc = desc,
            () => provide.IsBackgroundSelectorNotify = false);

    /// <summary>The notice that a profile or background is still to be chosen; the choice itself is made elsewhere.</summary>
    static void OpenChooser(bool notify, int itemCode, RewardPopup.TYPE type, string missing, Param request, string? tag,
        Action<RewardPopup.Params, string> describe, Action shown)
    {
        if (!notify)
        {
            OpenPopup(tag);
            return;
        }
        // A code without a row leaves nothing to show, but the queue must still go on, or the
        // rewards behind it would be held back.
        if (EventSelectCardControl.Find(itemCode) is not { } row)
        {
            Log.Warning(missing);
            OpenPopup(tag);
            return;
        }
        var p = new RewardPopup.Params
        {
            type = type,
            icon = request.icon,
            title = LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_GUIDE),
            message = "",
            itemPath = row.ProductImagePath,
            btnOkText = request.btnOkText,
            isStore = request.isStore,
        };
        describe(p, string.Format(LocaleControl.GetString(LocaleCodes.EVENTSELECTCARD_DESC_1), row.Name));
        var showed = !LoadingIndicator.IsActive;
        if (showed)
            LoadingIndicator.Active();
        AssetControl.PreloadTexture(row.ProductImagePath, () =>
        {
            if (showed)
                LoadingIndicator.Complete();
            OpenReward(p, () =>
            {
                shown();
                OpenPopup(tag);
            });
        });
    }
}
