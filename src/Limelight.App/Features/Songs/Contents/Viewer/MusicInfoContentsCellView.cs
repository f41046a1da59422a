/*
 * Fills one row of the grid from a list of slot parameters, cloning a hidden template when more
 * slots are needed than it has. Refresh stores the parameters and puts the row's own handler into
 * each item. A click then passes from the slot to OnClickSlot, which adds the row number and calls
 * the owner's handler.
 */
using System.Globalization;
using System.Numerics;

namespace Limelight.Features.Songs;

/// <summary>A row of the song info's grid of photos and videos. It makes its slots on first need and reuses them for later rows.</summary>
public sealed class MusicInfoContentsCellView : ListCell
{
    public sealed class Params
    {
        public List<MusicInfoContentsItemView.Params> itemParamsList = [];
        /// <summary>
        /// Called with the row first, then the slot.
        /// </summary>
        public Action<int, int>? onClickSlot;
    }

    SceneObject slotPrefab = null!;
    [NonSerialized] List<MusicInfoContentsItemView>? slotList;
    Params? paramBuffer;

    public IReadOnlyList<MusicInfoContentsItemView> Slots => slotList ?? [];

    public static Node Piece() => Compose<MusicInfoContentsCellView>(cell =>
        Row(MusicInfoContentsItemView.Piece().Named("Template").Hidden().Into(out cell.slotPrefab))
            .Gap(16).Justify(Alignment.Start).Named("Row"));

    public void Refresh(Params p)
    {
        paramBuffer = p;
        slotList ??= [];
        for (var i = 0; i < p.itemParamsList.Count; i++)
        {
            var item = p.itemParamsList[i];
            // Overwrites any handler the caller put in the item; clicks reach the caller through
            // the row's onClickSlot.
            item.onClickSlot = OnClickSlot;
            if (i < slotList.Count)
            {
                slotList[i].Refresh(item);
                slotList[i].SceneObject.SetActive(true);
                continue;
            }
            var copy = SceneObject.Instantiate(slotPrefab, slotPrefab.Transform.Parent!);
            copy.Name = i.ToString(CultureInfo.InvariantCulture);
            copy.Transform.LocalScale = Vector3.One;
            // The template is hidden, so its copy has to be switched on.
            copy.SetActive(true);
            if (copy.GetComponent<MusicInfoContentsItemView>() is not { } slot)
                continue;
            slot.Refresh(item);
            slotList.Add(slot);
        }
        // Spare slots are hidden and kept: after a row of four, a row of two hides slots 2 and 3.
        for (var i = p.itemParamsList.Count; i < slotList.Count; i++)
            slotList[i].SceneObject.SetActive(false);
    }

    void OnClickSlot(int slot)
    {
        // The row number is read from this object's name, so whoever makes the row must name it by
        // its index. A name that is not a whole number counts as row 0.
        var row = int.TryParse(SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        paramBuffer?.onClickSlot?.Invoke(row, slot);
    }
}
