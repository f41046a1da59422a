/*
 * Builds and refills one list row for a theme: a header with the theme's picture and up to four
 * badges, and a grid with one tile per member slot. SetItem creates missing tiles, puts them on
 * their home places, refreshes the row and closes the gaps left by hidden tiles. RefreshCellView
 * gets its data from the stored callback for the current DataIndex. The returned Param is kept in
 * shown, so that a later badge click reaches the callback of the theme now on display.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>One theme of a group in the card book: its name, its badges, and a slot for each member.</summary>
public sealed class CardBookDetailCellView : ListCell
{
    public const int BadgeCount = 4;

    public delegate Param EventCallback(CardBookDetailCellView cell, int row);

    public sealed class Param : IReusedParams
    {
        public DownloadPath? themePath;
        public List<DownloadPath?>? badgeList;
        public List<bool>? badgeGoList;
        public bool isUpdated;
        public List<CardCollectionView.Params?>? cardParam;
        public bool isLineVisible = true, isMe = true, isLeaderTheme;
        public Action<int>? callbackClickBadge;

        /// <summary>
        /// isLineVisible and isMe go back to true, as in a new Param. The lists are let go and not
        /// emptied, so one still held elsewhere keeps its items.
        /// </summary>
        public void Dispose()
        {
            (themePath, badgeList, badgeGoList, cardParam, callbackClickBadge) = (null, null, null, null, null);
            (isUpdated, isLineVisible, isMe, isLeaderTheme) = (false, true, true, false);
        }
    }

    Animation themeUpdated = null!;
    RawImage themeName = null!;
    /// <summary>
    /// Piece fills this array and badgeButton by the same index, so badge[i] is the picture inside
    /// badgeButton[i].
    /// </summary>
    readonly RawImage[] badge = new RawImage[BadgeCount];
    readonly ButtonCache[] badgeButton = new ButtonCache[BadgeCount];
    SceneObject? leaderTheme;
    SceneObject? line;
    CardCollectionView tile = null!;
    SceneObject tiles = null!;
    List<CardCollectionView>? itemList;
    /// <summary>
    /// Home place of each tile, at the same index as in itemList. CreateItem adds to both, and the
    /// two position methods do nothing when the counts differ.
    /// </summary>
    readonly List<Vector2> originPos = [];
    internal Vector2 startPosition = new(0, 0), cardInterval = new(104, -142);
    internal int maxColumn = 6;
    [NonSerialized] bool isInstantiate;
    [NonSerialized] EventCallback? eventCallback;
    /// <summary>
    /// param is the object that GetParam hands out for reuse; shown is what the callback returned
    /// last.
    /// </summary>
    [NonSerialized] Param? param, shown;

    public IReadOnlyList<CardCollectionView> ItemList => itemList ?? [];
    public IReadOnlyList<RawImage> Badges => badge;
    public bool IsLineShown => line?.ActiveSelf ?? false;
    public bool IsLeaderShown => leaderTheme?.ActiveSelf ?? false;

    public Param GetParam() => ReusedParams.Take(ref param);

    protected override void OnCreated() => isInstantiate = false;

    /// <summary>
    /// The order matters. Tiles first go back to their home places, since an earlier use of the row
    /// may have shifted them; the refresh then decides which are hidden; only then can the gaps be
    /// closed. The handler is replaced on each call, while click stays with a tile from its
    /// creation.
    /// </summary>
    public void SetItem(int memberCount, EventCallback handler, Action<CardCollectionView> click)
    {
        itemList ??= [];
        eventCallback = handler;
        TilePlacement.ShowFirst(itemList, memberCount, index => CreateItem(index, click));
        isInstantiate = true;
        ResetPositioningCard();
        RefreshCellView();
        RepositioningCard();
    }

    void CreateItem(int index, Action<CardCollectionView> click)
    {
        var item = SceneObject.Instantiate(tile, tiles.Transform);
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.Transform.LocalScale = Vector3.One;
        var home = TilePlacement.At(startPosition, cardInterval, maxColumn, index);
        TilePlacement.Put(item.Transform, home);
        originPos.Add(home);
        item.SetActive(true);
        if (item.Button.Button is { } button)
            button.Clicked = () => click(item);
        itemList!.Add(item);
    }

    public void ResetPositioningCard()
    {
        if (itemList is not { Count: > 0 } || itemList.Count != originPos.Count)
            return;
        for (var i = 0; i < itemList.Count; i++)
            itemList[i].Transform.AnchoredPosition = originPos[i];
    }

    public override void RefreshCellView()
    {
        if (eventCallback is null || itemList is null)
            return;
        var p = shown = eventCallback(this, DataIndex);
        URLsControl.SetCdnTexture(themeName, p.themePath, null, null, autoSize: true);
        RefreshBadges(p);
        if (p.isUpdated)
            themeUpdated.ForcePlay(rewind: true);
        // Tile i takes member i. A null or missing entry hides the tile and leaves a gap, which
        // RepositioningCard closes at the end of SetItem.
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            if (!item.SceneObject.ActiveSelf)
                continue;
            if (p.cardParam?.ElementAtOrDefault(i) is { } card)
                item.RefreshWithMark(card);
            else
                item.SceneObject.SetActive(false);
        }
        line?.SetActive(p.isLineVisible);
        leaderTheme?.SetActive(p.isLeaderTheme);
    }

    // A recycled row must not keep the badges of the theme that it showed before.
    void RefreshBadges(Param p)
    {
        // No list gives 0 and six badges give 4, so the index stays inside the fixed arrays.
        var count = Math.Min(p.badgeList?.Count ?? 0, BadgeCount);
        for (var i = 0; i < BadgeCount; i++)
        {
            var on = i < count;
            badgeButton[i].Visible = on;
            if (!on)
                continue;
            URLsControl.SetCdnTexture(badge[i], p.badgeList![i], null, null, autoSize: false);
            // ElementAtOrDefault returns false past the end, so the count test keeps a missing
            // entry from being taken for a false one.
            if (p.badgeGoList?.ElementAtOrDefault(i) is { } go && i < p.badgeGoList.Count)
                badgeButton[i].Interactable = go;
        }
    }

    /// <summary>Moves the shown tiles up into the places of the hidden ones before them, in their order.</summary>
    public void RepositioningCard()
    {
        if (itemList is not { Count: > 0 } || itemList.Count != originPos.Count)
            return;
        // Each hidden tile pulls those behind it one place forward. With four tiles, of which 0
        // and 1 are hidden, the first pass puts 1, 2 and 3 on places 0, 1 and 2, and the second
        // puts 2 and 3 on places 0 and 1. The last tile has none behind it, so the loop stops
        // before it.
        for (var i = 0; i < itemList.Count - 1; i++)
        {
            if (itemList[i].SceneObject.ActiveSelf)
                continue;
            // Going from the end lets each tile read its neighbour's place before that neighbour
            // moves.
            for (var j = itemList.Count - 1; j > i; j--)
                itemList[j].Transform.AnchoredPosition = itemList[j - 1].Transform.AnchoredPosition;
        }
    }

    /// <summary>
    /// The object's name is the badge index that Piece gave it, so renaming the badge buttons
    /// breaks the click. A name that is not a number is ignored.
    /// </summary>
    public void OnClickBadge(SceneObject button)
    {
        if (int.TryParse(button.Name, CultureInfo.InvariantCulture, out var number))
            shown?.callbackClickBadge?.Invoke(number);
    }

    protected override void OnDestroyed()
    {
        themeName.Texture = null;
        foreach (var image in badge)
            image.Texture = null;
    }

    public bool IsBuilt => isInstantiate;

    // The header, a line of tiles and the line under them fill the row's 174 exactly.
    public const float Width = 936;
    const float HeaderHeight = 32;

    public static Node Piece() => Compose<CardBookDetailCellView>(cell => Column(
            Row(Box(Photo(220, 32).Fit(PictureFit.Contain).Named("ThemeName").Into(out cell.themeName)).Size(220, 32),
                    Chip(LocaleCodes.CARD_BOOK_THEME_NEW, Palette.Magenta).Named("Updated").Alpha(0)
                        .Clips(AnimationClip.Once("updated", Track.FadeIn(""), Track.Pop(""))).Into(out cell.themeUpdated),
                    Row(Icon("crown", 18).Tint(Palette.Gold), Caption(LocaleCodes.CARD_BOOK_LEADER_THEME)).Gap(4).Named("Leader")
                        .Hidden().Into(out cell.leaderTheme),
                    Spacer(),
                    Row(Enumerable.Range(0, BadgeCount).Select(i => Box(Photo(112, 32).Fit(PictureFit.Contain).Named("Badge").Into(out cell.badge[i]))
                            .Size(112, 32).AsButton().Named(i.ToString(CultureInfo.InvariantCulture))
                            .OnClickObject(cell.OnClickBadge).Into(out cell.badgeButton[i])))
                        .Gap(4).Named("Badges"))
                .Gap(12).Height(HeaderHeight),
            Box(CardCollectionView.Piece().Hidden().Into(out cell.tile)).Named("Tiles").Grow().AlignSelf(Alignment.Stretch)
                .Into(out cell.tiles),
            Divider().Named("Line").Into(out cell.line))
        .Gap(3).Width(Width));
}
