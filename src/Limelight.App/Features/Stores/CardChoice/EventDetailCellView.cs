/*
 * Shows one theme as a heading and a row of cards copied from a hidden template. The owner fills
 * the object from GetParam, or passes its own to SetParam, and calls Refresh, which rebuilds the
 * cards. A click travels from the card's button through ClickCardItem to clickAction, carrying the
 * card's code and the grade.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stores;

/// <summary>One theme of an event card choice: its title and its cards, each of which reports its code and the reward's grade.</summary>
public sealed class EventDetailCellView : View
{
    public sealed class Params
    {
        public string artistName = "", groupName = "";
        public Action<int, int>? clickAction;
        /// <summary>
        /// Runs parallel to cardCode: Refresh walks this list and reads the code at the same index,
        /// so cardCode needs at least as many entries.
        /// </summary>
        public List<CardEventView.Params> cardParam = [];
        public List<int> cardCode = [];
        public int cardGrade;
    }

    internal Label artistNameText = null!, groupNameText = null!;
    internal Transform itemBaseList = null!;
    internal CardEventView itemPrefab = null!;
    readonly List<CardEventView> itemList = [];
    Params? paramBuffer;

    public IReadOnlyList<CardEventView> Items => itemList;

    public static Node Piece() => Compose<EventDetailCellView>(view => Column(
            Row(Heading().Into(out view.artistNameText), Caption().Into(out view.groupNameText)).Gap(12),
            Row().Named("Cards").Gap(8).Into(out view.itemBaseList),
            Box(CardEventView.Piece().Into(out view.itemPrefab)).Named("Template").Hidden())
        .Named("Theme").Gap(8).Align(Alignment.Start));

    public Params GetParam() => paramBuffer = new Params();

    public void SetParam(Params p) => paramBuffer = p;

    public override void Refresh()
    {
        if (paramBuffer is not { } p)
            return;
        // The old copies are destroyed before the rebuild; otherwise a second Refresh would add
        // its cards after the earlier ones.
        foreach (var old in itemList)
            old.SceneObject.Destroy();
        itemList.Clear();
        for (var i = 0; i < p.cardParam.Count; i++)
            CreateItem(i, p.cardCode[i], p.cardParam[i], ClickCardItem);
        artistNameText.Text = p.artistName;
        groupNameText.Text = p.groupName;
    }

    public void CreateItem(int index, int code, CardEventView.Params card, Action<CardEventView> clicked)
    {
        itemBaseList.SceneObject.SetActive(true);
        // The copy becomes a child of the card row, outside the hidden template box, and is then
        // switched on itself.
        var cell = SceneObject.Instantiate(itemPrefab.SceneObject, itemBaseList).GetComponent<CardEventView>()!;
        cell.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);
        cell.SceneObject.SetActive(true);
        cell.Transform.LocalScale = Vector3.One;
        cell.cardCode = code;
        // The lambda captures this iteration's own cell, so each button reports its own card.
        cell.Button.Clicked = () => clicked(cell);
        itemList.Add(cell);
        cell.Refresh(card);
    }

    /// <summary>
    /// Parameters are read at the time of the click, so a grade changed after Refresh is the one
    /// reported. Without a clickAction the click does nothing.
    /// </summary>
    public void ClickCardItem(CardEventView cell) => paramBuffer?.clickAction?.Invoke(cell.CardCode, paramBuffer.cardGrade);
}
