/*
 * Pins down the growth, order, reuse and eviction rules of the app's own collections. The early
 * tests cover arrays, pools and the cached list; the middle ones cover PoolDictionary, whose
 * entries are counted by reference and can be evicted once released. The last test runs the
 * arrays, a pool, a cached list and the message bus together and measures that repeated use
 * allocates nothing.
 */
namespace Limelight.App.Tests;

public class CollectionTests
{
    [Fact]
    public void An_array_grows_in_order_and_a_fixed_one_only_when_told()
    {
        var growing = new FastValueArray<int>(1);
        for (var i = 0; i < 33; i++)
            growing.Add(i);
        // Capacity doubles from 1, and the 33rd element no longer fits 32, so it ends at 64.
        Assert.Equal(64, growing.Capacity);
        Assert.Equal(Enumerable.Range(0, 33), growing);

        var limited = new FixedArray<string>(2) { "a", "b" };
        Assert.ThrowsAny<Exception>(() => limited.Add("c"));
        // Reserve is the explicit order to grow; after it the insertion at 1 moves "b" along
        // instead of overwriting it.
        limited.Reserve(4);
        limited.AddAt("c", 1);
        Assert.Equal(["a", "c", "b"], limited);
    }

    [Theory]
    [InlineData(1, 2, "ade")]
    [InlineData(2, 100, "ab")]
    [InlineData(1, -1, "a")]
    [InlineData(5, 1, "abcde")]
    public void A_removed_range_is_cut_to_what_there_is(int start, int count, string left)
    {
        var letters = FastValueArray<char>.Cast("abcde".ToCharArray());
        // A count of 100 stops at the last letter, a negative count removes everything from the
        // start index on, and a start at the very end removes nothing.
        letters.RemoveRange(start, count);
        Assert.Equal(left, string.Concat(letters));
    }

    // An empty array copies into an empty destination without a complaint: the runtime's lists, spreads and LINQ copy every
    // collection so, and an empty list of rows would otherwise throw wherever it is copied.
    [Theory]
    [InlineData(3, 10, 7, null)]
    [InlineData(3, 10, 8, "ERROR: FastArray.CopyTo() failed. remain array size:2, list.Count:3, arrayIndex:8, array.Length:10")]
    [InlineData(3, 10, 10, "ERROR: FastArray.CopyTo() failed. invalid arrayIndex:10, array.Length:10")]
    [InlineData(3, 10, -1, "ERROR: FastArray.CopyTo() failed. arrayIndex is negative:-1")]
    [InlineData(0, 0, 0, null)]
    public void An_array_copies_its_elements_where_there_is_room_for_them(int count, int length, int at, string? failure)
    {
        var array = new FastArray<string>(4);
        for (var i = 0; i < count; i++)
            array.Add($"{i}");
        var destination = Enumerable.Repeat("-", length).ToArray();

        var error = Xunit.Record.Exception(() => array.CopyTo(destination, at));

        // The failure texts are compared word for word. Index 7 fits because 7 + 3 = 10, while
        // index 8 leaves room for two of the three.
        Assert.Equal(failure, error?.Message);
        // The slots before and after the copied elements must still hold their dashes.
        if (failure is null)
            Assert.Equal(Enumerable.Repeat("-", at).Concat(array).Concat(Enumerable.Repeat("-", length - at - count)), destination);
    }

    [Fact]
    public void A_fixed_pool_makes_objects_on_demand_and_hands_out_the_last_freed_first()
    {
        var made = 0;
        // The factory counts its calls, and each boxed number is an object of its own, so Same can
        // tell them apart.
        var pool = new FixedPool<object>(4, 2, _ => made++);
        object[] taken = [pool.Alloc(), pool.Alloc(), pool.Alloc(), pool.Alloc()];
        Assert.Throws<OverflowException>(pool.Alloc);

        // This frees taken[1] and then taken[2], so the next allocation returns taken[2] and puts
        // it in front of the two still in use.
        pool.RemoveRange(1, 2);
        Assert.Same(taken[2], pool.AllocAt(0));
        Assert.Equal([taken[2], taken[0], taken[3]], pool);
        // The count is still 4, so the object handed out again was reused and not made anew.
        Assert.Equal(4, made);
    }

    [Fact]
    public void A_cached_list_reuses_its_nodes_and_drains_a_buffer()
    {
        CachedList<int> list = new(), buffer = new();
        var node = list.AddLast(9);
        list.Remove(node);
        // The removed node comes back for the next value, so a caller must not keep using a node
        // after removing it.
        Assert.Same(node, list.AddFirst(1));

        buffer.AddLast(7);
        buffer.AddLast(8);
        // Poll appends the buffer's values in order and leaves the buffer empty.
        list.Poll(buffer);
        Assert.Equal([1, 7, 8], list.AccessPool);
        Assert.Equal(0, buffer.Count);
    }

    [Fact]
    public void A_full_cache_evicts_what_was_released_first_and_never_what_is_held()
    {
        var cache = new PoolDictionary<string, int>(2, 0);
        cache.Add("a", 1, 0);
        cache.Add("b", 2, 0);
        // Add holds its entry, so with both places held there is nothing to evict and the third
        // add has to fail.
        Assert.Contains("overflow", Assert.ThrowsAny<Exception>(() => cache.Add("c", 3, 0)).Message);

        cache.Decommit("a", force: false);
        cache.Decommit("b", force: false);
        cache.Add("c", 3, 0);
        // -1 means the key is gone, 0 that it is kept but free to evict, and 1 that it is held.
        // "a" was released first, so it made room for "c".
        Assert.Equal([-1, 0, 1], new[] { "a", "b", "c" }.Select(cache.GetReferenceCount));
    }

    [Fact]
    public void A_cache_keeps_below_its_weight_and_ignores_a_release_from_an_earlier_holding()
    {
        var cache = new PoolDictionary<string, int>(8, 100);
        var generation = cache.Add("a", 1, 60).ForegroundGeneration;
        // The total must stay below the limit: 60 + 40 reaches 100 and is refused, while 60 + 39 =
        // 99 is accepted.
        Assert.ThrowsAny<Exception>(() => cache.Add("b", 2, 40));
        cache.Add("b", 2, 39);

        cache.Decommit("a", force: false);
        cache.Commit("a");
        // The generation dates from the first holding, and "a" has been released and taken again
        // since. A late release carrying it must be ignored, or the present holder would lose its
        // entry.
        cache.__InternalAddGarbage("a", generation);
        cache.UpdateGarbages();
        Assert.Equal((1, 99), (cache.GetReferenceCount("a"), cache.WeightCurrent));
    }

    // A handle whose entry was removed from the cache holds nothing there any more: closing it must not give back the reference of
    // the handle that loaded the same key afresh, whose entry would then be released, and evicted, while it is in use.
    [Fact]
    public void Closing_a_handle_of_a_removed_entry_leaves_the_new_entry_of_its_key_held()
    {
        var cache = new PoolDictionary<string, int>(8, 0);
        var (stale, fresh) = (new PoolDictionaryAutoObj<string, int>(), new PoolDictionaryAutoObj<string, int>());
        stale.Open("a", 1, 0, cache);
        cache.Remove("a");
        fresh.Open("a", 2, 0, cache);

        stale.Close();

        // Had the stale handle released by key alone, the count would be 0 here.
        Assert.Equal((1, true, 2), (cache.GetReferenceCount("a"), cache.IsCommitted("a"), fresh.Value));
    }

    [Fact]
    public void Sorting_keeps_equal_keys_in_their_order()
    {
        string[] words = ["b1", "a1", "b2", "a2"];
        var grouped = new MultiSortedDictionary<char, string>();
        // The groups are filled first, because InsertionSort then reorders the words array itself.
        Array.ForEach(words, word => grouped.Add(word[0], word));
        // The comparison looks at the first letter alone, so "b1" and "b2" count as equal and only
        // a stable sort keeps them in order.
        words.InsertionSort((left, right) => left[0] - right[0]);

        Assert.Equal(["a1", "a2", "b1", "b2"], words);
        Assert.Equal(words, grouped.Values);
    }

    [Fact]
    public void Arrays_pools_and_the_bus_allocate_nothing_in_steady_use()
    {
        var (array, values, list) = (new FastArray<string>(), new FastValueArray<int>(), new CachedList<int>());
        var pool = new FixedPool<object>(8, 0, _ => new());
        var key = new BusKey<int>("steady");
        var heard = 0;
        key.Add(value => heard += value);

        // An unmeasured first round lets the collections grow to their working size, so the
        // measured rounds show steady use.
        UseAll();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 100; round++)
            UseAll();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The bus is static, so the listener is taken off before the assertion, which might end
        // the test.
        BroadcastTunnel<string, int>.RemoveAllByKey(key);
        // Each round sends 0 to 7, which add up to 28, and the warm-up makes it 101 rounds.
        Assert.Equal((0L, 101 * 28), (allocated, heard));

        void UseAll()
        {
            for (var i = 0; i < 8; i++)
            {
                array.AddAt("x", 0);
                values.Add(i);
                list.AddLast(i);
                pool.Alloc();
            }
            foreach (var value in values)
                key.Notify(value);
            array.Remove("x");
            pool.RemoveAt(3);
            array.Clear();
            values.Clear();
            list.Clear();
            // The pool holds eight objects and each round takes eight, so without this clearing
            // the next round would overflow.
            pool.Clear();
        }
    }
}
