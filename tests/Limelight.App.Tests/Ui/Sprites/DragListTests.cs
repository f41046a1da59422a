/*
 * Checks a draggable list that shows many items through a few reused slots. Make builds the slots
 * under a window and starts the list, and SetItemCount then fills it. Record and Watch log the
 * list's callbacks, so the tests can see which items were filled, released, dragged or clicked.
 * Some tests move the list through SetScroll or Press, others through a simulated finger, and
 * those that glide or spring wait for it to come to rest.
 */
using static Limelight.Sprites.UIDraggableCircularPanel;

namespace Limelight.App.Tests;

public sealed class DragListTests : AppTest
{
    /// <summary>
    /// The length of one item along the list, which turns item indexes into scroll positions: item
    /// 3 starts at 300.
    /// </summary>
    const int Pitch = 100;

    /// <summary>
    /// The range is the items' length less the window: 10 * 100 - 500 = 500, or 550 for a window of
    /// 450. The ring's 500 matches ten items less the five in view, counted whole although only
    /// four and a half fit. Three items are shorter than the window, so the range is 0, not
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(500, 10, LIST_ALGORITHM.Limit, 5, 500, true)]
    [InlineData(500, 7, LIST_ALGORITHM.Limit, 5, 200, false)]
    [InlineData(450, 10, LIST_ALGORITHM.Limit, 5, 550, true)]
    [InlineData(450, 10, LIST_ALGORITHM.LimitSpring, 5, 550, true)]
    [InlineData(450, 10, LIST_ALGORITHM.Circular, 5, 500, true)]
    [InlineData(500, 3, LIST_ALGORITHM.Limit, 5, 0, false)]
    public void The_scroll_range_is_what_lies_beyond_the_window(int view,
        int count, LIST_ALGORITHM mode, int viewItems, float bound, bool scrolls)
    {
        var list = Make(6, view, mode);
        list.SetItemCount(count, 0, true);

        Assert.Equal((viewItems, bound, scrolls), (list.CurrentViewItemCount, list.MaximumScrollBounds, list.IsScrollEnabled));
    }

    /// <summary>
    /// A ring wraps in both directions: with three items, -1 is 2 and 4 is 1. Limit clamps, here to
    /// 0 through 6 for five items and an offset of one, and an empty list maps to 0. LimitSpring
    /// passes indexes through unchanged, so its callers can get one outside the list.
    /// </summary>
    [Theory]
    [InlineData(LIST_ALGORITHM.Circular, 3, 0, new[] { -3, -1, 4, 2 }, new[] { 0, 2, 1, 2 })]
    [InlineData(LIST_ALGORITHM.Circular, 1, 0, new[] { -5, 0, 7 }, new[] { 0, 0, 0 })]
    [InlineData(LIST_ALGORITHM.Limit, 5, 1, new[] { -2, 3, 9 }, new[] { 0, 3, 6 })]
    [InlineData(LIST_ALGORITHM.LimitSpring, 5, 0, new[] { -2, 9 }, new[] { -2, 9 })]
    [InlineData(LIST_ALGORITHM.Limit, 0, 0, new[] { -2, 9 }, new[] { 0, 0 })]
    public void Indexes_map_by_the_mode(LIST_ALGORITHM mode, int count, int offset, int[] indexes, int[] expected)
    {
        var list = Make(6, 500, mode);
        list.ItemOffsetCount = offset;
        list.SetItemCount(count, 0, true);

        Assert.Equal(expected, indexes.Select(list.CalcIndex));
    }

    /// <summary>
    /// The results are those of a small push upwards followed by a cut towards zero: 2.96 gets past
    /// 3 and 2.94 does not, while -50 lands just above -50 and loses its fraction, which leaves
    /// -49.
    /// </summary>
    [Theory]
    [InlineData(2.96f, 3)]
    [InlineData(2.94f, 2)]
    [InlineData(-1f, 0)]
    [InlineData(-50f, -49)]
    public void Positions_snap_to_whole_units_with_a_tenth_to_spare(float value, int expected) => Assert.Equal(expected, FloatToInt(value));

    // Ten items in slots of 100 under a window of 500: at 250 the first item shown is 2, half scrolled out.
    [Fact]
    public void Scrolling_recycles_only_the_slots_that_leave_the_window()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        var (filled, released) = Record(list);
        list.SetItemCount(10, 0, true);
        Assert.Equal([0, 1, 2, 3, 4, 5], filled);
        filled.Clear();

        list.SetScroll(250, false);

        Assert.Equal(2, list.CurrentFirstIndex);
        // Items 0 and 1 have left the window, so their slots take 6 and 7. The other four slots
        // are not filled again, and a slot that goes straight to another item is not reported as
        // released.
        Assert.Equal([6, 7], filled);
        Assert.Empty(released);
        Assert.Equal([-50f, 50, 150, 250, 350, 450], list.Items.Select(slot => slot.position));
        // The slot's own position is exact, but its object is placed through the snapping above,
        // so -50 becomes -49.
        Assert.Equal([-49f, 50, 150, 250, 350, 450], list.Items.Select(slot => slot.go!.Transform.LocalPosition.X));
        // The list renames a slot's object after the item it shows, which the click tests rely on.
        Assert.Equal(["2", "3", "4", "5", "6", "7"], list.Items.Select(slot => slot.go!.Name));
    }

    [Fact]
    public void A_short_list_hides_the_slots_past_its_end_and_releases_them()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        var (filled, released) = Record(list);
        list.SetItemCount(7, 0, true);
        Assert.Equal([0, 1, 2, 3, 4, 5], filled);
        filled.Clear();

        // Seven items reach only 7 * 100 - 500 = 200, so the 400 is cut to that. The six slots
        // then stand for items 2 to 7, and 7 does not exist: its slot is hidden and released
        // instead of filled.
        list.SetScroll(400, false);

        Assert.Equal(200, list.CurrentScrollPosition);
        Assert.Equal([6], filled);
        Assert.Equal([7], released);
        Assert.Equal([true, true, true, true, true, false], list.Items.Select(slot => slot.go!.ActiveSelf));
    }

    // Three items round a ring of five slots: the ring is three items long, so it never jumps back when it wraps.
    [Theory]
    [InlineData(0f, 0f, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(-100f, 200f, new[] { 2, 0, 1, 2, 0 })]
    [InlineData(310f, 10f, new[] { 0, 1, 2, 0, 1 })]
    public void A_ring_wraps_round_its_items_even_when_they_are_fewer_than_the_slots(float scroll, float position, int[] shown)
    {
        var list = Make(5, 500, LIST_ALGORITHM.Circular);
        list.SetItemCount(3, 0, true);

        list.SetScroll(scroll, true);

        // The position wraps at 3 * 100 = 300, so -100 becomes 200 and 310 becomes 10.
        Assert.Equal(position, list.CurrentScrollPosition);
        Assert.Equal(shown, list.Items.Select(slot => slot.offsetIndex));
        Assert.All(list.Items, slot => Assert.True(slot.go!.ActiveSelf));
    }

    //  item boundaries   100   200   300
    //  resting at               |
    //  release of -5 items   <--+        comes to 100; of 0.4 back to 200; of 0.5 or 5 on to 300, never further
    [Theory]
    [InlineData(-5f, 100f)]
    [InlineData(0.4f, 200f)]
    [InlineData(0.5f, 300f)]
    [InlineData(5f, 300f)]
    public void A_page_release_settles_on_the_nearest_item_and_moves_at_most_one(float items, float expected)
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        (list.DragAlgorithm, list.PageMoveLimit) = (DRAG_ALGORITHM.Page, 0.5f);
        list.SetItemCount(10, 200, true);

        list.Press(true);
        // The momentum is a distance, hence the factor. It is set between press and release, and
        // the release decides from it which page to go to.
        list.DragMomentum = items * Pitch;
        list.Press(false);
        Driver.Wait(3);

        // The limit of 0.5 set above reads back as 1, so a page move can reach the neighbouring
        // item.
        Assert.Equal(1, list.PageMoveLimit);
        Assert.Equal(expected, list.CurrentScrollPosition);
        Assert.False(list.IsMoving);
        Assert.Equal((int)expected / Pitch, list.PageIndex);
    }

    [Fact]
    public void A_glide_stops_exactly_on_its_target_and_reports_each_step()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        list.SetItemCount(10, 0, true);
        var steps = new List<float>();
        // Each report carries the position before the step, so the differences must add up to the
        // whole 300. As each one is above zero, the glide neither overshoots nor reports a step
        // without movement.
        list.OnEventUpdateScroll = scroll => steps.Add(scroll.cp.CurrentScrollPosition - scroll.oldPosition);

        list.SetFirstIndex(3, animation: true);
        Driver.Step();
        Assert.True(list.IsMoving);
        Driver.Wait(3);

        Assert.Equal(300, list.CurrentScrollPosition);
        Assert.False(list.IsMoving);
        Assert.All(steps, step => Assert.True(step > 0));
        Assert.Equal(300, steps.Sum(), 2);
    }

    [Fact]
    public void An_overshot_list_springs_back_to_rest_exactly_on_its_end()
    {
        var list = Make(6, 500, LIST_ALGORITHM.LimitSpring);
        list.SetItemCount(10, 0, true);

        // This mode lets the list stand outside its range and sets the nearest end as the spring's
        // target. Once at rest, float.MaxValue marks that there is no target.
        list.SetScroll(-80, false);
        Assert.Equal((-80f, 0f), (list.CurrentScrollPosition, list.SpringTargetPosition));
        Driver.Wait(3);

        Assert.Equal(0, list.CurrentScrollPosition);
        Assert.Equal(float.MaxValue, list.SpringTargetPosition);
    }

    [Theory]
    [InlineData(1.25f, 125f)]
    [InlineData(-0.25f, 375f)]
    [InlineData(0.5f, 250f)]
    public void A_normalised_position_wraps_into_the_range(float value, float position)
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        list.SetItemCount(10, 0, true);

        // Only the fraction counts, taken upwards from below zero: 1.25 is 0.25 of the 500, or
        // 125, and -0.25 is 0.75, or 375.
        list.NormalizedPos = value;

        Assert.Equal(position, list.CurrentScrollPosition);
        Assert.Equal(position / 500, list.NormalizedPos);
    }

    // A list that fits its window has no range to travel, and so has travelled none of it (not 0 / 0).
    [Fact]
    public void A_list_without_a_scroll_range_stands_at_its_start()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        list.SetItemCount(3, 0, true);

        Assert.Equal((0f, 0f), (list.MaximumScrollBounds, list.NormalizedPos));
    }

    [Fact]
    public void A_finger_flung_across_the_items_carries_the_list_on_and_clicks_nothing()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit, touchable: true);
        list.SetItemCount(20, 0, true);
        var (events, clicks) = Watch(list);
        var start = Screen.Size / 2;

        Driver.Host.Drag(start, start - new Vector2(150, 0), frames: 6);
        Driver.Wait(3);

        Assert.False(list.IsMoving);
        // The finger travels 150, so anything from 151 on comes from the momentum after the
        // release.
        Assert.InRange(list.CurrentScrollPosition, 151, list.MaximumScrollBounds);
        Assert.Equal(MathF.Round(list.CurrentScrollPosition), list.CurrentScrollPosition);
        // Repeated reports are dropped by Distinct, so what is checked is the order in which the
        // kinds first occur.
        Assert.Equal(["start", "end", "succeed"], events.Distinct());
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_tap_on_an_item_clicks_it_and_the_list_stays_put()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit, touchable: true);
        list.SetItemCount(20, 0, true);
        var (events, clicks) = Watch(list);

        Driver.TapAt(Screen.Size / 2);

        // A tap starts and ends a drag too, but only one that really moved the list reports
        // success. The centre of the screen lies on item 2, whose button gets the click.
        Assert.Equal(["start", "end"], events);
        Assert.Equal(["2"], clicks);
        Assert.Equal(0, list.CurrentScrollPosition);
    }

    [Fact]
    public void A_list_that_goes_releases_every_slot_it_shows()
    {
        var list = Make(6, 500, LIST_ALGORITHM.Limit);
        var (_, released) = Record(list);
        list.SetItemCount(4, 0, true);
        // Four items leave two of the six slots empty. Clearing drops what filling the list may
        // have released, so only the releases of the destruction are compared.
        released.Clear();

        list.SceneObject.DestroyImmediate();

        Assert.Equal([0, 1, 2, 3], released);
    }

    (List<string> Events, List<string> Clicks) Watch(UIDraggableCircularPanel list)
    {
        var events = new List<string>();
        (list.OnEventDragStart, list.OnEventDragEnd, list.OnEventDragSucceed) =
            (_ => events.Add("start"), _ => events.Add("end"), _ => events.Add("succeed"));
        var clicks = new List<string>();
        // The slots carry buttons only if the list was made touchable. The name is read at the
        // click, not here, because a reused slot is renamed.
        foreach (var slot in list.Items)
            slot.go!.GetComponent<UIButton>()!.onClick = () => clicks.Add(slot.go.Name);
        return (events, clicks);
    }

    static (List<int> Filled, List<int> Released) Record(UIDraggableCircularPanel list)
    {
        // The callbacks have to be attached before SetItemCount, or the first filling goes
        // unrecorded.
        var (filled, released) = (new List<int>(), new List<int>());
        (list.OnEventUpdateData, list.OnEventReleaseData) = (data => filled.Add(data.offsetIndex), data => released.Add(data.offsetIndex));
        return (filled, released);
    }

    // Slot 2 lies under the screen's centre; the list's own collider covers the window.
    UIDraggableCircularPanel Make(int slots, int view, LIST_ALGORITHM mode, bool touchable = false)
    {
        var panel = SpriteLayout.Root(new SceneObject("Screen")).Panel("Panel");
        // Starting two items to the left of the centre puts slot 2, at 200, on the centre.
        var strip = panel.Group("List", -2 * Pitch);
        // Slot 0 is centred on the strip's origin and so begins half an item before it. For a
        // window of 500 the centre is (500 - 100) / 2 = 200, which covers -50 to 450.
        if (touchable)
            strip.Collider(view, 120).center = new((view - Pitch) / 2f, 0);
        var slotsPlace = strip.Group("Slots");
        foreach (var i in Enumerable.Range(0, slots).Reverse())
        {
            // The slots all start at the same place; the list spreads them out itself.
            var slot = slotsPlace.Group(i.ToString(), 0, 0);
            var face = slot.Fill("Face", new(Pitch - 8, 100), Color.White);
            if (!touchable)
                continue;
            slot.Button(face, Pitch - 8, 100);
            slot.Add<UIDraggableCircularPanelContents>();
        }
        // The settings are given while the component is being added, so they are in place before
        // the step below lets the list start.
        var list = strip.Add<UIDraggableCircularPanel>(it =>
            (it.BasePositionTransfrom, it.ViewSize, it.ItemSize, it.ListAlgorithm) = (slotsPlace.Transform, view, Pitch, mode));
        Driver.Step();
        return list;
    }
}
