using Limelight.Features.Lobby;
using Limelight.Network;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Wallet;

// The reward popup queue: one request after the other against one aggregate, then the duplicate-reward popups and the callback.
// Every handler leads to exactly one further OpenPopup, when its last popup closes or at once when it has nothing to show.
public static partial class ProvideControl
{
    /// <summary>
    /// The kinds of reward popup. <see cref="All"/> stands for <see cref="Card"/> to <see cref="BurningTicket"/> in order.
    /// </summary>
    public enum TYPE
    {
        Unlock, Card, Diamond, Rhythm, Ticket, NicknameChanger, CardInventoryExpand, Special, ThemeChanger, SelectCard, MaterialCard,
        JumpUpTicket, Profile, Mic, ArenaCoin, LiveThemeCard, Sound, Video, MyLobbyBg, TierPoint, PointRewardSelect, ArtistPack,
        ArtistPackPackage, EventSelectCard, TransferCardLevel, SelectProfile, SelectBackground, BurningTicket, All,
    }

    /// <summary>One reward popup request, with the texts that its popup shows.</summary>
    public sealed class Param
    {
        public TYPE type = TYPE.All;
        public string? icon, title, message, btnOkText;
        public bool isStore;
        public bool gradeUp = true;
        public bool showAd;

        public Param() { }

        /// <summary>The plain reward popup's texts: what was obtained, and an OK.</summary>
        public static Param Obtained() => new()
        {
            icon = LocaleControl.GetString(LocaleCodes.REWARD_POP_ICON),
            title = LocaleControl.GetString(LocaleCodes.REWARD_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        };

        public Param(TYPE type, string? icon, string? title, string? message, string? btnOkText, bool isStore, bool gradeUp, bool showAd) =>
            (this.type, this.icon, this.title, this.message, this.btnOkText, this.isStore, this.gradeUp, this.showAd) =
            (type, icon, title, message, btnOkText, isStore, gradeUp, showAd);
    }

    /// <summary>A request of a kind that does not exist would stop the run for good, so it is refused here.</summary>
    public static void AddParams(Param p)
    {
        if (ViewQueue is null)
            return;
        if (p.type == TYPE.All)
        {
            for (var type = TYPE.Card; type < TYPE.All; type++)
                ViewQueue.Enqueue(new Param(type, p.icon, p.title, p.message, p.btnOkText, p.isStore, gradeUp: true, showAd: false));
        }
        else if (p.type is >= TYPE.Unlock and < TYPE.All)
            ViewQueue.Enqueue(p);
        else
            Log.Warning($"{CLASSNAME}:UNKNOWN_POPUP_TYPE:{(int)p.type}");
    }

    public static void Open(Param p, Action<bool>? callback, string? tag)
    {
        AddParams(p);
        Open(callback, tag);
    }

    /// <summary>A fresh run over these rewards alone: what an earlier grant left in the aggregate is cleared first.</summary>
    public static void Open(List<Data>? rewards, Param p, Action<bool>? callback, string? tag)
    {
        Clear();
        AddRewards(rewards, tag);
        Open(p, callback, tag);
    }

    /// <summary>Shows granted rewards in the plain reward popup and then goes on; with nothing granted it goes on at once.</summary>
    public static void OpenObtained(List<Data>? rewards, Action then)
    {
        if (rewards is not { Count: > 0 })
        {
            then();
            return;
        }
        Open(rewards, Param.Obtained(), _ => then(), "");
    }

    /// <summary>
    /// Starts a run over what is queued. New mail is fetched first, so that a reward in the post box is listed; a failed fetch
    /// does not keep the player from the rewards that were granted.
    /// </summary>
    public static void Open(Action<bool>? callback, string? tag)
    {
        Callback = callback;
        isUsing = false;
        if (!Client.isNewMessage)
        {
            OpenPopup(tag);
            return;
        }
        LoadingIndicator.Active();
        MessageControl.GetMessageList(_ =>
        {
            LoadingIndicator.Complete();
            OpenPopup(tag);
        }, forced: true);
    }

    public static void OpenPopup(string? tag)
    {
        if (ViewQueue is not { Count: > 0 } queue)
        {
            EndRun(tag);
            return;
        }
        if (FindProvide(KeyOf(tag)) is not { } provide)
        {
            if (Client.exceedMaxCardInventory)
            {
                ViewControl.OpenInventoryFullPopup(() =>
                {
                    MessageControl.IsNewInventoryFullMessage = false;
                    OpenPopup(tag);
                });
                return;
            }
            queue.Clear();
            Callback?.Invoke(isUsing);
            return;
        }
        var request = queue.Dequeue();
        HandlerOf(request.type)(provide, request, tag);
    }

    static Action<Provide, Param, string?> HandlerOf(TYPE type) => type switch
    {
        TYPE.Unlock => OpenUnlock,
        TYPE.Card => (provide, request, tag) => OpenCard(provide, request, tag, CARD_TYPE.Pack),
        TYPE.Diamond => OpenDiamond,
        TYPE.Rhythm => OpenRhythmPoint,
        TYPE.Ticket => OpenHeadphone,
        TYPE.NicknameChanger => OpenNicknameChanger,
        TYPE.CardInventoryExpand => OpenCardInventoryExpand,
        TYPE.Special => OpenVevazuRede,
        TYPE.ThemeChanger => OpenThemeChanger,
        TYPE.SelectCard => (provide, request, tag) => OpenSelectCards(provide, request, 0, 0, tag),
        TYPE.MaterialCard => OpenMaterialCard,
        TYPE.JumpUpTicket => OpenJumpUpTicket,
        TYPE.Profile => OpenProfile,
        TYPE.Mic => OpenMic,
        TYPE.ArenaCoin => OpenArenaCoin,
        TYPE.LiveThemeCard => OpenLiveThemeCard,
        TYPE.Sound => OpenSound,
        TYPE.Video => OpenVideo,
        TYPE.MyLobbyBg => OpenMyLobbyBgItem,
        TYPE.TierPoint => OpenTierPoint,
        TYPE.PointRewardSelect => OpenPointRewardSelect,
        TYPE.ArtistPack => OpenArtistPack,
        TYPE.ArtistPackPackage => OpenArtistPackPackage,
        TYPE.EventSelectCard => OpenEventSelectCard,
        TYPE.TransferCardLevel => OpenTransferCardLevel,
        TYPE.SelectProfile => OpenSelectProfile,
        TYPE.SelectBackground => OpenSelectBackground,
        _ => OpenBurningTicket,
    };

    /// <summary>The diamonds given for duplicates are paid out as their popups close, once each.</summary>
    static void EndRun(string? tag)
    {
        if (DuplicateRewardQuantity >= 1)
        {
            ViewControl.OpenDuplicateRewardSupPopup(DuplicateRewardExtraResourceCode, DuplicateRewardQuantity, () =>
            {
                UserControl.FreeDiamond += DuplicateRewardQuantity;
                (DuplicateBgCodes, DuplicateProfileCodes, DuplicateRewardString, DuplicateRewardQuantity) = (null, null, null, 0);
                OpenPopup(tag);
            });
            return;
        }
        if (DuplicateLiveThemeRewardQuantity >= 1 && DuplicateLiveThemeRewardTag == (tag ?? ""))
        {
            ViewControl.OpenDuplicateRewardSupPopup(DuplicateRewardExtraResourceCode, DuplicateLiveThemeRewardQuantity, () =>
            {
                UserControl.FreeDiamond += DuplicateLiveThemeRewardQuantity;
                (DuplicateLiveThemeRewardQuantity, DuplicateLiveThemeRewardTag) = (0, "");
                OpenPopup(tag);
            });
            return;
        }
        Callback?.Invoke(isUsing);
    }
}
