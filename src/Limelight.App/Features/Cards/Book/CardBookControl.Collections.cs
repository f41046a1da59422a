/*
 * Adds up the theme points of the player's card groups, tells whether a collection reward can be
 * claimed, and carries out a claim. A claim runs through callbacks: GetReward asks the server,
 * RegistWithProvideList takes the grants, ShowReward presents them, and the popup's callback moves
 * the ladder up. IsCollectionNewMark is a snapshot, so CheckCollectionNewMark must run again after
 * points or levels change.
 */
using Limelight.Features.Wallet;
using Limelight.Network;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Ladders = Limelight.Features.Cards.CollectionAchievementDataControl;

namespace Limelight.Features.Cards;

// The points that collecting earns, and the claims on the two achievement ladders.
public static partial class CardBookControl
{
    /// <summary>A level of a ladder can be claimed.</summary>
    public static bool IsCollectionNewMark { get; private set; }

    /// <summary>
    /// Groups under the not-available code do not count; without MyInfo the sequence is empty and
    /// both sums below are 0.
    /// </summary>
    static IEnumerable<GroupItem> ScoringGroups =>
        MyInfo?.GroupList.Where(group => group.Group.Code != InventoryControl.NotAvailableGroupCode) ?? [];

    public static int GetThemePoint() => ScoringGroups.Sum(group => group.GetThemePoint());
    public static int GetTotalThemePoint() => ScoringGroups.Sum(group => group.GetThemeTotalPoint());

    /// <summary>
    /// Replaces the stored points of each listed theme; an entry whose group or theme is not found
    /// is skipped, and a null list changes nothing.
    /// </summary>
    public static void RefreshGroupThemePoint(Info? info, IEnumerable<CardBookThemePointData>? themePointList)
    {
        foreach (var entry in themePointList ?? [])
            GetGroupItem(info?.GroupList, entry.groupID)?.FindTheme(entry.themeID)?.themeGradePoint = entry.themePoint;
    }

    public static void CheckCollectionNewMark()
    {
        // The mark keeps its last value while there is no info.
        if (MyInfo is null)
            return;

        // Reaching the value exactly is enough: at a level of 100, 100 points set the mark and 99
        // do not. Without a current level the comparison is with null, which is false.
        IsCollectionNewMark =
            (!Ladders.AllClearCardAchievement && MyInfo.CardCollectCurrentPoint >= Ladders.CurrentLevel(Ladders.TYPE.CARD)?.PointValue)
            || (!Ladders.AllClearThemeAchievement && GetThemePoint() >= Ladders.CurrentLevel(Ladders.TYPE.THEME)?.PointValue);
    }

    /// <summary>Claims the current level of a ladder, shows the reward, and then moves up.</summary>
    public static void GetReward(Ladders.TYPE type)
    {
        if (Ladders.CurrentLevel(type) is not { } level)
            return;

        LoadingIndicator.Active();
        CardBook.getReward((handle, grants) =>
        {
            // Comes before the checks so that a failed request also ends the loading display.
            LoadingIndicator.Complete();
            // Leaving here does not move the ladder, so the same level stays current.
            if (!handle.isSucceed || ProvideControl.CreateList(grants) is not { } rewards)
                return;

            TrackingBusinessControl.SendProvideList(rewards, "cardbook");
            RegistWithProvideList(rewards, _ => ShowReward(type, rewards));
        }, level.Code, level.CollectionPointType);
    }

    static void ShowReward(Ladders.TYPE type, List<ProvideControl.Data> rewards)
    {
        ProvideControl.Clear();
        ProvideControl.AddRewards(rewards, "");
        var texts = new ProvideControl.Param
        {
            icon = LocaleControl.GetString(LocaleCodes.REWARD_POP_ICON),
            title = LocaleControl.GetString(type == Ladders.TYPE.CARD
                ? LocaleCodes.REWARD_POP_TITLE
                : LocaleCodes.CARDBOOK_MAIN_COLLECTION_ACHIEVEMENT_REWARD_TITLE_TEXT),
            message = LocaleControl.GetString(LocaleCodes.REWARD_OBTAINED_MESSAGE),
            btnOkText = LocaleControl.GetString(LocaleCodes.REWARD_POP_BTN1),
        };
        // The ladder moves up in the popup's callback, not when the server answers.
        ProvideControl.Open(texts, _ => Ladders.SetNextLevel(type), "");
    }
}
