/*
 * Fills one row of song contents twice, first with five items and then with three, to check that
 * its slots are reused rather than rebuilt. It then taps a slot and checks the position reported
 * through the callback.
 */
namespace Limelight.App.Tests;

public sealed class SongContentViewTests : AppTest
{
    [Fact]
    public void A_shorter_row_reuses_the_first_slots_hides_the_rest_and_a_tap_reports_its_row_and_slot()
    {
        var root = CanvasLayer(0, MusicInfoContentsCellView.Piece().Width(960)).AttachTo(null);
        Driver.Step();
        var cell = root.GetComponentInChildren<MusicInfoContentsCellView>()!;
        // The row number in the tap's report comes from this name, hence the 2 expected at the
        // end.
        cell.SceneObject.Name = "2";
        (int row, int slot)? tapped = null;

        cell.Refresh(Row(5, (row, slot) => tapped = (row, slot)));
        // Copied so that the comparison below is with the slots as they were before the second
        // refresh.
        var firstSlots = cell.Slots.ToList();
        cell.Refresh(Row(3, (row, slot) => tapped = (row, slot)));
        Driver.Step();

        Assert.Equal(firstSlots, cell.Slots);
        Assert.Equal([true, true, true, false, false], cell.Slots.Select(slot => slot.SceneObject.ActiveSelf));
        Assert.Equal([(short)10, (short)11, (short)12], cell.Slots.Take(3).Select(slot => slot.Current!.contentCode));
        Assert.Equal([false, true, false], cell.Slots.Take(3).Select(slot => slot.IsLockShown));
        Assert.Equal([true, false, false], cell.Slots.Take(3).Select(slot => slot.IsNewShown));

        // Slot 1 is locked, and its tap is reported all the same.
        cell.Slots[1].OnClickSlot();
        Assert.Equal((2, 1), tapped);
    }

    static MusicInfoContentsCellView.Params Row(int count, Action<int, int> onClick) => new()
    {
        itemParamsList = [.. Enumerable.Range(0, count).Select(i => new MusicInfoContentsItemView.Params
        {
            contentCode = (short)(10 + i),
            name = $"Photo {i}",
            isNew = i == 0,
            isLock = i % 2 == 1,
        })],
        onClickSlot = onClick,
    };
}
