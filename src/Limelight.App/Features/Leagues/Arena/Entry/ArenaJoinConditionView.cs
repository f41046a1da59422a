/*
 * Shows the entry terms of one league class: trophy, condition, fees and entry rewards.
 * ArenaJoinPopup first calls RefreshParam to fill the view's reusable Param, then hands it to
 * SetJoinCondition, which writes the labels and items. Fees and rewards come from the arena that
 * is open for the class at that moment. Piece builds the tree and sets the fields, so it has to
 * run before either call.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Leagues;

/// <summary>What the arena of the player's class asks and gives: who may enter, its fees and what entering brings.</summary>
public sealed class ArenaJoinConditionView : View
{
    /// <summary>
    /// The name is looked up together with the class, so the two match after SetMyClass. Dispose
    /// blanks the name alone; the class stays until the next SetMyClass.
    /// </summary>
    public sealed class Param
    {
        public LeagueWeeklyClass myClass { get; private set; }
        public string arenaName { get; private set; } = "";

        public void SetMyClass(LeagueWeeklyClass weekly) => (myClass, arenaName) = (weekly, ArenaControl.GetArenaName((int)weekly));

        public void Dispose() => arenaName = "";
    }

    SpritesComponent arenaClassSprites = null!;
    SymbolLabelItem trophy = null!, joinCostItem1 = null!, joinCostItem2 = null!, joinGiftItem1 = null!, joinGifttem2 = null!;
    Label infoTitleText = null!, infoConditionText = null!, joinCostTitleText = null!, joinGiftTitleText = null!;
    SceneObject joinCostPlusObj = null!, joinGiftPlusObj = null!;
    LeagueWeeklyClass myClass;
    string arenaName = "";
    Param? param;

    /// <summary>
    /// Reuses one Param, so an object returned earlier changes with the next call and must not be
    /// kept for its old values.
    /// </summary>
    public Param RefreshParam(LeagueWeeklyClass weekly)
    {
        param?.Dispose();
        param ??= new Param();
        param.SetMyClass(weekly);
        return param;
    }

    public void SetJoinCondition(Param? p)
    {
        if (p is null)
            return;
        // The view keeps the caller's object, and a later RefreshParam clears and refills that
        // same object.
        param = p;
        (myClass, arenaName) = (p.myClass, p.arenaName);
        // The arena's number is the index of its sprite. A class without an arena, or a number at
        // or past the sprite count, leaves the trophy as it was.
        if (ArenaControl.GetArenaLeagueClass((int)myClass) is { } arena && (int)arena < arenaClassSprites.SpriteCount)
            trophy.SetData(arenaClassSprites.GetSprite((int)arena), arenaName);
        infoTitleText.Text = LocaleControl.Format(LocaleCodes.ARENA_JOIN_CONDITION_TITLE, ArenaControl.GetArenaClassName((int)myClass));
        infoConditionText.Text = LocaleControl.Format(LocaleCodes.ARENA_JOIN_CONDITION_INFO, ArenaControl.GetLeagueClassName(myClass));
        // The title and condition above need no open arena. Without one, the fees and rewards
        // below are left untouched.
        if (ArenaInfoControl.FindArenaDataOpen(myClass) is not { } row)
            return;
        joinCostTitleText.Text = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_CONDITION_COST);
        SetItemObject(row.entryFeeIcon1, joinCostItem1, row.EntryFeeValue1);
        // The plus stands before the second item, so it shows only when that item has an icon.
        SetActive(joinCostPlusObj, SetItemObject(row.entryFeeIcon2, joinCostItem2, row.EntryFeeValue2));
        joinGiftTitleText.Text = LocaleControl.GetString(LocaleCodes.ARENA_JOIN_CONDITION_GIFT);
        SetItemObject(row.EntryRewardIcon1, joinGiftItem1, row.EntryRewardValue1);
        SetActive(joinGiftPlusObj, SetItemObject(row.EntryRewardIcon2, joinGifttem2, row.EntryRewardValue2));
    }

    /// <summary>An item shows only with an icon; the answer says whether it does.</summary>
    static bool SetItemObject(WWWFile.DownloadPath? icon, SymbolLabelItem item, int value)
    {
        // A hidden item keeps its old icon and number, since SetData runs only for a shown one. A
        // value of 12500 reads "12,500" in any system culture.
        var shown = icon is not null;
        SetActive(item.SceneObject, shown);
        if (shown)
            item.SetData(icon, value.ToString("n0", CultureInfo.InvariantCulture));
        return shown;
    }

    static void SetActive(SceneObject target, bool on)
    {
        // Skips the call when the object is already in the wanted state.
        if (target.ActiveSelf != on)
            target.SetActive(on);
    }

    static Node Plus() => Icon("plus", 20).Tint(Palette.Muted);

    /// <summary>
    /// Each Into sets a field that SetJoinCondition uses, so a piece taken out of this tree leaves
    /// its field null.
    /// </summary>
    public static Node Piece() => Compose<ArenaJoinConditionView>(view => PanelOf(
            Row(SymbolLabelItem.Piece(56).Into(out view.trophy),
                SpriteList("rewards/class-14").Into(out view.arenaClassSprites)).Gap(8),
            Strong().Into(out view.infoTitleText),
            Caption().Wrapped().Into(out view.infoConditionText),
            Divider(),
            Caption().Into(out view.joinCostTitleText),
            Row(SymbolLabelItem.Piece(32).Into(out view.joinCostItem1),
                Plus().Named("CostPlus").Into(out view.joinCostPlusObj),
                SymbolLabelItem.Piece(32).Into(out view.joinCostItem2)).Gap(12),
            Caption().Into(out view.joinGiftTitleText),
            Row(SymbolLabelItem.Piece(32).Into(out view.joinGiftItem1),
                Plus().Named("GiftPlus").Into(out view.joinGiftPlusObj),
                SymbolLabelItem.Piece(32).Into(out view.joinGifttem2)).Gap(12))
        .Gap(8).Grow().Named("Condition"));
}
