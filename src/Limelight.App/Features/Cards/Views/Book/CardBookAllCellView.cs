/*
 * Builds and refills one list row with a group's name, its card count and a grid of card tiles.
 * SetItem makes the tiles by copying the hidden template from Piece, then calls RefreshCellView.
 * That method asks the stored callback for the data of the row's current DataIndex and writes it
 * into the labels and the active tiles. The tiles stay in itemList between calls, so a reused row
 * is refilled and not built again.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>One group of the all-cards popup: its name, how many of its cards are collected, and a tile for each card.</summary>
public sealed class CardBookAllCellView : ListCell
{
    public delegate Param EventCallback(CardBookAllCellView cell, int row);

    public sealed class Param : IReusedParams
    {
        public string groupName = "", cardCount = "";
        public List<CardCollectionView.Params> cardParam = [];

        public void Dispose() => (groupName, cardCount, cardParam) = ("", "", []);
    }

    Label groupName = null!, cardCount = null!;
    CardCollectionView tile = null!;
    SceneObject tiles = null!;
    List<CardCollectionView>? itemList;
    internal Vector2 startPosition = new(0, 0), cardInterval = new(100, -137);
    internal int maxColumn = 9;
    [NonSerialized] bool isInstantiate;
    [NonSerialized] EventCallback? eventCallback;
    [NonSerialized] Param? param;

    public IReadOnlyList<CardCollectionView> ItemList => itemList ?? [];

    public Param GetParam() => ReusedParams.Take(ref param);

    protected override void OnCreated() => isInstantiate = false;

    /// <summary>
    /// The handler is stored only on the first call, together with the list, and click is wired
    /// only to tiles that CreateItem makes. A reused row keeps these first delegates, so both must
    /// find the row when they run and not carry a fixed index.
    /// </summary>
    public void SetItem(int count, EventCallback handler, Action<CardCollectionView> click)
    {
        if (itemList is null)
            (itemList, eventCallback) = ([], handler);
        TilePlacement.ShowFirst(itemList, count, index => CreateItem(index, click));
        isInstantiate = true;
        RefreshCellView();
    }

    void CreateItem(int index, Action<CardCollectionView> click)
    {
        var item = SceneObject.Instantiate(tile, tiles.Transform);
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.Transform.LocalScale = Vector3.One;
        TilePlacement.Put(item.Transform, TilePlacement.At(startPosition, cardInterval, maxColumn, index));
        // The copy comes from a template that Piece hides, so it has to be switched on.
        item.SetActive(true);
        if (item.Button.Button is { } button)
            button.Clicked = () => click(item);
        itemList!.Add(item);
    }

    public override void RefreshCellView()
    {
        if (eventCallback is null || itemList is null)
            return;
        var p = eventCallback(this, DataIndex);
        (groupName.Text, cardCount.Text) = (p.groupName, p.cardCount);
        // Tile i takes card i. With ten cards and twelve active tiles, tiles 10 and 11 are
        // switched off.
        for (var i = 0; i < itemList.Count; i++)
        {
            var item = itemList[i];
            if (!item.SceneObject.ActiveSelf)
                continue;
            if (p.cardParam.ElementAtOrDefault(i) is { } card)
            {
                item.Refresh(card);
                // A tile that is valid after its refresh cannot be pressed, which leaves the click
                // to the others.
                if (item.IsValid)
                    item.Button.Interactable = false;
            }
            else
                item.SceneObject.SetActive(false);
        }
    }

    public bool IsBuilt => isInstantiate;

    public const float Width = 936;

    public static Node Piece() => Compose<CardBookAllCellView>(cell => Column(
            Row(Heading().Grow().Into(out cell.groupName), Strong().Tint(Palette.Gold).Into(out cell.cardCount)).Gap(12).Pad(8, 0),
            Box(CardCollectionView.Piece().Hidden().Into(out cell.tile)).Named("Tiles").Grow().AlignSelf(Alignment.Stretch)
                .Into(out cell.tiles))
        .Gap(8).Width(Width));
}
