using Limelight.Features.Battle;
using Limelight.Features.Events;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Network;

/// <summary>What the game does with the events that the server pushes inside its replies. An event that lacks a value is ignored.</summary>
static class PushedEvents
{
    /// <summary>A choice that was pushed belongs to no post-box message.</summary>
    const long NoMessage = -1;

    /// <summary>Added to a mission's category, it gives the notice type of "a new mission has opened".</summary>
    const int OpenedNoticeOffset = 100;

    public static void Register()
    {
        On("refreshAccessToken", RefreshAccessToken);
        On("sendCardPackInPostBox", _ => AnnounceMessage());
        On("exceedMaxCardInventory", _ => Client.exceedMaxCardInventory = true);
        On("comebackAttendanceAvailable", _ => Client.isComebackAttendance = true);
        On("diamondStatus", UpdateDiamondStatus);
        OnRecord<Records.Wire.SelectCardItem>("selectCardAvailable", item => Client.selectCardCode = item.code);
        OnRecord<PointRewardSelectContext>("limitedSelectCard", OfferLimitedCard);
        OnRecord<EventCardSelectContext>("eventSelectCard", OfferEventCard);
        OnRecord<SelectProfileContext>("selectProfile", OfferProfile);
        OnRecord<SelectBackgroundContext>("selectLobbyBg", OfferBackground);
        On("limitedRecommendStore", UpdateLimitedCounts);
        On("updateMissionProgress", UpdateMissions);
        On("waitingSearch", UpdateWaitCount);
        On("duplidateBg", values => (ProvideControl.DuplicateBgCodes ??= []).AddRange(values.Select(ReadInt).OfType<int>()));
        On("duplidateProfile", values => (ProvideControl.DuplicateProfileCodes ??= []).AddRange(values.Select(ReadInt).OfType<int>()));
    }

    static void On(string name, Action<object?[]> listener) => Client.registInvokeListener(name, values => listener(values ?? []));

    static void OnRecord<T>(string name, Action<T> listener) where T : class => On(name, values =>
    {
        if (ReadRecord<T>(values.FirstOrDefault()) is { } record)
            listener(record);
    });

    static void RefreshAccessToken(object?[] values)
    {
        if (values is not [string token, ..])
            return;

        Client.accessTokenNext = token;
        if (string.IsNullOrEmpty(Client.accessToken))
            Client.accessToken = token;
        Client.isRefreshAccessToken = true;
    }

    static void AnnounceMessage()
    {
        Client.isNewMessage = true;
        MessageControl.IsOpenMessagePopup = false;
        BusKeys.AccountUserMessage.Notify();
    }

    static void UpdateDiamondStatus(object?[] values)
    {
        if (values is [var first, var second, ..] && ReadInt(first) is { } paid && ReadInt(second) is { } free)
            (Client.diamondPaid, Client.diamondFree) = (paid, free);
    }

    static void UpdateWaitCount(object?[] values)
    {
        if (ReadInt(values.FirstOrDefault()) is { } count)
            MusicBattleControl.MusicBattleWaitCount = count;
    }

    static void OfferLimitedCard(PointRewardSelectContext choice)
    {
        PointRewardControl.SetPointRewardInfo([], [[.. choice.themeList ?? []]], [choice.grade]);
        PointRewardControl.SetPointRewardState(true, 0, 0, PaymentCategory.LIMITED_CARD_SELECT, 0);
        PointRewardControl.SetPointRewardMessage(true, NoMessage, choice.isLimited);
    }

    static void OfferEventCard(EventCardSelectContext choice)
    {
        EventSelectCardControl.SetEventSelectCardInfo([choice.themeList ?? []], choice.grade, [choice.groupList ?? []],
            [choice.cardList ?? []], [choice.artist ?? []], choice.itemCode, choice.groupLimited);
        EventSelectCardControl.SetMessage(true, NoMessage, false);
    }

    static void OfferProfile(SelectProfileContext choice)
    {
        EventSelectCardControl.SetSelectProfileInfo(choice.itemCode, choice.groupList, choice.selectedCodeList);
        EventSelectCardControl.SetMessage(true, NoMessage, false);
    }

    static void OfferBackground(SelectBackgroundContext choice)
    {
        EventSelectCardControl.SetSelectBackgroundInfo(choice.itemCode, choice.groupList, choice.selectedCodeList);
        EventSelectCardControl.SetMessage(true, NoMessage, false);
    }

    static void UpdateLimitedCounts(object?[] values)
    {
        if (StoreControl.LimitedCountMap is not { } counts)
            return;

        StoreControl.LastCallTime = TimeControl.CurrentTime;
        counts.Clear();
        foreach (var limit in values.Select(ReadRecord<LimitedBuyCount>).OfType<LimitedBuyCount>())
            counts[limit.code] = limit.remainCount;
    }

    /// <summary>Completed missions are announced first, then the ones that have just opened.</summary>
    static void UpdateMissions(object?[] values)
    {
        List<(int Type, string Title)> opened = [];
        foreach (var mission in values.Select(ReadRecord<MissionInfo>).OfType<MissionInfo>())
        {
            var category = (MISSION_CATEGORY_TYPE)mission.category;
            if (RefreshMission(category, mission) is not { } title)
                continue;

            if (category is MISSION_CATEGORY_TYPE.Newbie or MISSION_CATEGORY_TYPE.Comeback && mission is { status: 0, progress: 0 })
                opened.Add((mission.category + OpenedNoticeOffset, title));
            else if (mission.status == (int)MISSION_RESULT_TPYE.ActiveReward)
                LocalNoticeControl.AddLocalNotice(mission.category, title);
        }

        foreach (var (type, title) in opened)
            LocalNoticeControl.AddLocalNotice(type, title);
    }

    static string? RefreshMission(MISSION_CATEGORY_TYPE category, MissionInfo mission) => category switch
    {
        MISSION_CATEGORY_TYPE.Daily or MISSION_CATEGORY_TYPE.Weekly => MissionControl.GetTitleAndRefreshMissionInfo(mission),
        MISSION_CATEGORY_TYPE.Event or MISSION_CATEGORY_TYPE.Newbie or MISSION_CATEGORY_TYPE.Comeback =>
            EventMissionControl.GetTitleAndRefreshMissionInfo(mission),
        MISSION_CATEGORY_TYPE.StarPass_Daily or MISSION_CATEGORY_TYPE.StarPass_Weekly =>
            StarPassControl.GetTitleAndRefreshMissionInfo(mission),
        MISSION_CATEGORY_TYPE.MusicContent => MusicContentsMissionControl.GetTitleAndRefreshMissionInfo(mission),
        _ => null,
    };

    static int? ReadInt(object? value) => value switch
    {
        long number => (int)number,
        string text when int.TryParse(text, out var number) => number,
        _ => null,
    };

    /// <summary>A record arrives as an object, or as a text that holds one.</summary>
    static T? ReadRecord<T>(object? value) where T : class
    {
        try
        {
            return value is string json ? WireJson.Read<T>(json) : WireJson.Read<T>(value as JObject);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
