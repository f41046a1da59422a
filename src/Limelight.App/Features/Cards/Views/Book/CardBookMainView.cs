/*
 * Fills the main tab from two sides: SetMainView sets the title and both collection panels, and
 * SetFavoriteGroup sets the row of favourites. Each panel's progress comes from the caller's
 * Params, while its current achievement and cleared flag are read from the shared
 * CollectionAchievementDataControl. That data must therefore be up to date before a refresh.
 * Presses are passed on as events and change nothing in the view.
 */
using System.Globalization;
using Limelight.Features.Stage;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using Ladders = Limelight.Features.Cards.CollectionAchievementDataControl;

namespace Limelight.Features.Cards;

/// <summary>The card book's main tab: the five favourite groups and the card and theme collection panels.</summary>
public sealed class CardBookMainView : View
{
    public enum EVENT { BestCardBook = 0, SelectFavoriteGroup = 1, CardReward = 2, ThemeReward = 3 }

    public const int FavoriteSlots = 5;

    public sealed class Param : IReusedParams
    {
        public string favoriteGroupsTitleTxt = "", getText = "", completeText = "";
        public CardBookCollectionPointView.Params cardCollection = new(), themeCollection = new();

        public void Dispose() => (favoriteGroupsTitleTxt, cardCollection, themeCollection) = ("", new(), new());
    }

    Label favoriteTitle = null!;
    readonly CardBookMainFavoriteGroupCellView[] favorites = new CardBookMainFavoriteGroupCellView[FavoriteSlots];
    readonly SceneObject[] emptySlots = new SceneObject[FavoriteSlots];
    CardBookCollectionPointView cardCollection = null!, themeCollection = null!;
    /// <summary>
    /// SetMainView stores the Param here because Fill reads the button texts from it, also when a
    /// single panel is refreshed later.
    /// </summary>
    [NonSerialized] Param? param;

    public IReadOnlyList<CardBookMainFavoriteGroupCellView> Favorites => favorites;
    public CardBookCollectionPointView CardCollection => cardCollection;
    public CardBookCollectionPointView ThemeCollection => themeCollection;

    public Param GetParam() => ReusedParams.Take(ref param);

    public void SetMainView(Param p)
    {
        // Must come before the two refreshes: Fill takes getText and completeText from this field,
        // and would otherwise use the texts of the earlier Param or empty ones.
        param = p;
        favoriteTitle.Text = p.favoriteGroupsTitleTxt;
        SetRefreshCardCollection(p.cardCollection);
        SetRefreshThemeCollection(p.themeCollection);
    }

    /// <summary>
    /// The current index picks one step of the card achievements. An index outside the list gives
    /// null, which Fill passes on as a panel without a cell param.
    /// </summary>
    public void SetRefreshCardCollection(CardBookCollectionPointView.Params q) =>
        Fill(cardCollection, q, Ladders.CardAchievementList.ElementAtOrDefault(Ladders.CurrentCardAchievementIndex),
            Ladders.AllClearCardAchievement);

    public void SetRefreshThemeCollection(CardBookCollectionPointView.Params q) =>
        Fill(themeCollection, q, Ladders.ThemeAchievementList.ElementAtOrDefault(Ladders.CurrentThemeAchievementIndex),
            Ladders.AllClearThemeAchievement);

    /// <summary>
    /// Builds q.param anew from the achievement and overwrites what the caller had put there; the
    /// part of q read here is progressPoint.
    /// </summary>
    void Fill(CardBookCollectionPointView panel, CardBookCollectionPointView.Params q, Ladders.Data? achievement, bool clear)
    {
        q.param = achievement is null ? null : ProgressCollectionParms(achievement, clear, q.progressPoint, achievement.RewardQuantity);
        // Before the first SetMainView there is no stored Param, so both texts fall back to empty.
        if (q.param is not null)
            (q.param.getText, q.param.completeText) = (param?.getText ?? "", param?.completeText ?? "");
        panel.SetCollection(q);
    }

    /// <summary>
    /// Turns an achievement into what its panel shows; MissionLocale is the format that takes the
    /// point value. The cleared flag is tested first and wins over the points. For a PointValue of
    /// 100 that is not cleared, 99 points give progress and 100 give Reward, since reaching the
    /// value exactly is enough.
    /// </summary>
    public static CardBookCollectionPointCellView.Param ProgressCollectionParms(Ladders.Data achievement, bool clear, int progressPoint,
        int rewardCountText) => new()
        {
            pointText = string.Format(CultureInfo.InvariantCulture, achievement.MissionLocale, achievement.PointValue.ToCommaSeparatedStringI(3)),
            reward = new MyRecordRewardInfoItemView.Params
            {
                rewardPath = ExtraResourceControl.FindPath(achievement.RewardIcon),
                quantity = rewardCountText.ToCommaSeparatedStringI(3),
                autoSize = true,
            },
            type = clear ? CardBookCollectionPointCellView.MISSION_TYPE.Completed
            : progressPoint < achievement.PointValue ? CardBookCollectionPointCellView.MISSION_TYPE.progress
            : CardBookCollectionPointCellView.MISSION_TYPE.Reward,
        };

    /// <summary>
    /// Takes a list of any length. With two entries, slots 0 and 1 show cells and slots 2 to 4 show
    /// their empty wells; entries after the fifth are ignored.
    /// </summary>
    public void SetFavoriteGroup(IReadOnlyList<CardBookMainFavoriteGroupCellView.Param> list)
    {
        for (var i = 0; i < favorites.Length; i++)
        {
            var shown = i < list.Count;
            favorites[i].SceneObject.SetActive(shown);
            // The well and the cell lie in the same box, so they are switched as opposites to keep
            // one of them in view.
            emptySlots[i].SetActive(!shown);
            if (shown)
                favorites[i].SetFavoriteGroupCell(list[i]);
        }
    }

    /// <summary>
    /// Takes the buffer of the cell at that index, so the params of different slots can be filled
    /// side by side before SetFavoriteGroup reads them. An index outside the row gives null.
    /// </summary>
    public CardBookMainFavoriteGroupCellView.Param? GetFavoriteGroups_FiveParam(int index) =>
        index >= 0 && index < favorites.Length ? favorites[index].GetParam() : null;

    /// <summary>
    /// Called by the best group's panel, which CardBookView lays out beside this view; the press
    /// still leaves as this view's event.
    /// </summary>
    public void OnBestGroup(SceneObject? clicked) => DoEvent(EVENT.BestCardBook, clicked);
    public void OnSelectFavoriteGroup(int selectNum) => DoEvent(EVENT.SelectFavoriteGroup, selectNum);
    public void OnCardReward() => DoEvent(EVENT.CardReward);
    public void OnThemeReward() => DoEvent(EVENT.ThemeReward);

    /// <summary>
    /// Each lambda captures its own slot, so a press reports the right index from 0 to 4. The cells
    /// start hidden over their wells, and the row looks empty until SetFavoriteGroup runs.
    /// </summary>
    public static Node Piece() => Compose<CardBookMainView>(view => Column(
            PanelOf(Heading().Into(out view.favoriteTitle),
                    Row(Enumerable.Range(0, FavoriteSlots).Select(slot => Box(
                            Box().Size(CardBookMainFavoriteGroupCellView.Width, CardBookMainFavoriteGroupCellView.Height).InWell()
                                .Named("Empty").Into(out view.emptySlots[slot]),
                            CardBookMainFavoriteGroupCellView.Piece(() => view.OnSelectFavoriteGroup(slot)).Hidden()
                                .Into(out view.favorites[slot]))
                        .Named(slot.ToString(CultureInfo.InvariantCulture))))
                    .Gap(12).Named("Favorites"))
                .Gap(12),
            Row(CardBookCollectionPointView.Piece(view.OnCardReward).Named("CardCollection").Grow().Into(out view.cardCollection),
                    CardBookCollectionPointView.Piece(view.OnThemeReward).Named("ThemeCollection").Grow().Into(out view.themeCollection))
                .Gap(16).Align(Alignment.Stretch))
        .Gap(16).Named("MainView"));
}
