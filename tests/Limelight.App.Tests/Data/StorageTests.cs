/*
 * Checks a statically held table of rows keyed by short, the JSON and cached-file loading that
 * fills it, and the text cipher with its worker variant. The table is shared by the tests, so
 * Dispose closes it before the base clean-up runs. Problems a test provokes are announced before
 * the call that causes them. The cached-table tests register a parse coroutine in a map, set the
 * static current parameter from that entry, and then advance the coroutine by hand until its
 * handle is done.
 */
using System.Security.Cryptography;
using System.Text;
using Table = Limelight.Data.Storage<short, Limelight.Records.Tables.ExtraResourceData>;

namespace Limelight.App.Tests;

public sealed class StorageTests : AppTest
{
    public override void Dispose()
    {
        // Static rows outlive the test object, so a table left open here would still be open for
        // the next test.
        Table.Close();
        base.Dispose();
    }

    [Fact]
    public void Rows_keep_their_order_and_a_repeated_key_keeps_its_first_row()
    {
        Problems.Expect("FAILED: EXCEPTION, IDX:2");
        Problems.Allow("same key");
        Problems.Expect("K:1, V:");
        // The row at index 2 repeats key 1, hence IDX:2 above; the open goes on with the two rows
        // before it and "again" is dropped.
        Table.Open([new() { code = 1, url = "first" }, new() { code = 2 }, new() { code = 1, url = "again" }], row => row.code);
        Assert.Equal("first", Table.Find(1)!.url);
        // Add throws on a taken key, where Open only reports it.
        Assert.Contains("FAILED: DUPLICATE:", Assert.ThrowsAny<Exception>(() => Table.Add(2, new())).Message);

        // A removed key that is added again goes to the end, giving [2, 1]. A plain Dictionary
        // would reuse the freed slot and walk [1, 2].
        Table.Remove(1);
        Table.Add(1, new());
        Assert.Equal([2, 1], Table.Keys);
    }

    [Fact]
    public void The_latest_tag_closes_a_table_which_then_walks_empty_and_refuses_lookups()
    {
        Table.Open([new() { code = 5 }], row => row.code, DisposeMap.AccountTag);
        // Opening the table again under a second tag hands it to that tag, so disposing the
        // account tag below leaves the row in place.
        Table.Open([new() { code = 5 }], row => row.code, "Test");
        // Taken before the close on purpose: the same object later walks empty, so it follows the
        // live table and is no snapshot.
        var rows = Table.Values;
        DisposeMap.DisposeAllByTag(DisposeMap.AccountTag);
        Assert.Single(rows);

        Assert.True(DisposeMap.DisposeAllByTag("Test"));
        Assert.Empty(rows);
        Assert.Equal("Storage<Int16, ExtraResourceData>.Find(5) FAILED: NOT OPENED",
            Assert.ThrowsAny<Exception>(() => Table.Find(5)).Message);
    }

    /// <summary>
    /// An upper-case "CODE" and an unknown member still give one row, and "[]" is a good table with
    /// none. Broken JSON and an object in place of an array are failures.
    /// </summary>
    [Theory]
    [InlineData("""[{"CODE":3,"unknown":true}]""", true, 1)]
    [InlineData("[]", true, 0)]
    [InlineData("no json", false, 0)]
    [InlineData("{}", false, 0)]
    public void A_text_that_is_no_table_opens_an_empty_one(string json, bool isGood, int count)
    {
        if (!isGood)
        {
            Problems.Allow("Exception");
            Problems.Expect("TYPE:ExtraResourceData, DECRIPT IN:");
        }
        Assert.Equal(isGood, AssetControl.OpenStorage<short, ExtraResourceData>(json, row => row.code));
        // The table is open even after a failure, so only the return value tells a bad text from
        // an empty table.
        Assert.Equal((true, count), (Table.IsOpened, Table.Count));
    }

    [Fact]
    public void The_cipher_gives_back_what_it_took_and_null_for_broken_bytes()
    {
        // Hangul takes three bytes a letter in UTF-8 and the emoji four, so the round trip covers
        // text whose byte and character counts differ.
        const string Text = "라임 🎵";
        var key = Encoding.UTF8.GetBytes("sixteen byte key");
        Assert.Equal(Text, CipherSimple.decrypt(CipherSimple.encrypt(Text)));
        Assert.Equal(Text, CipherSimple.decryptForBase64(CipherSimple.encrypt(Text, key), key));
        Assert.Throws<FormatException>(() => CipherSimple.decrypt("not base64!"));

        // "AAAA" is valid Base64 for three bytes, so it passes the decoding that "not base64!"
        // fails with an exception, and breaks in the cipher, which reports the problem and returns
        // null.
        Problems.Expect("CryptographicException");
        Assert.Null(CipherSimple.decrypt("AAAA"));
    }

    [Fact]
    public void The_cipher_on_a_worker_calls_back_unless_cancelled()
    {
        var results = new List<string?>();
        // This signal says cancelled from the first look: the handle still ends at progress 1, but
        // its callback is not run and "lost" stays out of the results.
        var cancelled = CipherSimple.decryptAsync(new CancellableSignal(() => true),
            CipherSimple.encrypt("lost"), (text, _) => results.Add(text));
        CipherSimple.decryptAsync(null, CipherSimple.encrypt("kept"), (text, _) => results.Add(text));
        Exception? failure = null;
        // A failure does call back, with the exception as second argument; the handle then has
        // progress 1 and a null result.
        var broken = CipherSimple.decryptAsync(null, "AAAA", (text, error) => (failure, _) = (error, text));
        Driver.Step();
        Assert.Equal(["kept"], results);
        Assert.Equal(1f, cancelled.Progress);
        Assert.IsType<CryptographicException>(failure, exactMatch: false);
        Assert.Equal((1f, null), (broken.Progress, broken.Result));
    }

    // The worker looks at the signal after each of its six steps, so a cancel stops it at the next step's end.
    [Theory]
    [InlineData(true, new[] { 0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1f })]
    [InlineData(false, new[] { 0.2f, 0.3f, 0.4f, 0.6f, 0.8f, 1f })]
    public async Task The_cipher_on_a_worker_checks_its_signal_at_each_step(bool encrypting, float[] steps)
    {
        CipherSimple.Async? handle = null;
        var seen = new List<float>();
        // The worker may look at the signal before the handle variable is assigned. It waits on
        // this event until the assignment is done, or handle!.Progress would meet null.
        using var started = new ManualResetEventSlim();
        var signal = new CancellableSignal(() =>
        {
            started.Wait();
            seen.Add(handle!.Progress);
            return false;
        });
        string? result = null;
        handle = encrypting
            ? CipherSimple.encryptAsync(signal, "라임", (text, _) => result = text)
            : CipherSimple.decryptAsync(signal, CipherSimple.encrypt("라임"), (text, _) => result = text);
        started.Set();
        // Waiting for the worker to end makes both the list it fills and the result complete
        // before they are read.
        await handle.Thread!;
        Assert.Equal(steps, seen);
        Assert.Equal(encrypting ? CipherSimple.encrypt("라임") : "라임", result);
    }

    [Fact]
    public void A_cached_table_task_makes_its_copy_folder_before_it_loads()
    {
        new SceneObject("Tasks").AddComponent<CoroutineTaskManager>();
        var local = AssetControl.PATH_FOLDER_DATA + "table.bin";
        var map = new Dictionary<string, AssetControl.OnOpenStorageParseData>();
        var handle = new AssetControl.OnOpenStorageSubTaskHandle();
        AssetControl.PutParseData_Cached<short, ExtraResourceData>(map, "Table", local, row => row.code, null);
        // The address names a file that does not exist, so the load fails and only the steps
        // before and after it are tested.
        AssetControl.OnOpenStorage_CurrentParseParam = new(null, handle, "Table",
            new Uri(Path.Combine(DataFolder.Root, "missing")).AbsoluteUri, local, "7", map["Table"].keepParamEx);
        Problems.Allow("missing");

        // One MoveNext runs the task to its first yield, and the folder must exist by then.
        map["Table"].parseFunc.MoveNext();
        Assert.True(Directory.Exists($"{AssetControl.PATH_FOLDER_DATA_STORE}{VersionControl.TargetDevice}"));
        // The limit of 100 frames turns a task that never finishes into a failed assert instead of
        // a hang.
        for (var frames = 0; !handle.IsDone && frames < 100; frames++, Driver.Step())
            map["Table"].parseFunc.MoveNext();
        Assert.True(handle.IsDone);
        Assert.False(Table.IsOpened);
    }

    [Fact]
    public void A_cached_table_task_filters_once_and_then_serves_its_copy()
    {
        new SceneObject("Tasks").AddComponent<CoroutineTaskManager>();
        var source = Path.Combine(DataFolder.Root, "source");
        var local = AssetControl.PATH_FOLDER_DATA + "table.bin";
        File.WriteAllBytes(source, new LocalServer.TablePacker(Settings.Get("tableKey")!).Pack("""[{"code":1},{"code":2}]"""));

        // The first run loads the source and filters it, so only key 2 reaches the table. Progress
        // up to 0.5 is left out of the comparison.
        Assert.Equal([0.7f, 0.75f, 0.8f, 1f], Run(row => row.code == 2).Where(progress => progress > 0.5f));
        Assert.Equal([2], Table.Keys);

        // The version written beside the copy equals the "7" the task asks for, so the second run
        // takes the copy. Its filter refuses every row, yet key 2 remains: the copy was stored
        // filtered and is not filtered again.
        File.WriteAllText(WWWFile.MakeVersionPath(local), "7");
        Assert.Equal([0.3f, 0.4f, 1f], Run(row => false));
        Assert.Equal([2], Table.Keys);

        List<float> Run(AssetControl.IsValidDataFunc<ExtraResourceData> isValid)
        {
            var map = new Dictionary<string, AssetControl.OnOpenStorageParseData>();
            var handle = new AssetControl.OnOpenStorageSubTaskHandle();
            AssetControl.PutParseData_Cached<short, ExtraResourceData>(map, "Table", local, row => row.code, isValid);
            AssetControl.OnOpenStorage_CurrentParseParam =
                new(null, handle, "Table", new Uri(source).AbsoluteUri, local, "7", map["Table"].keepParamEx);

            var progress = new List<float>();
            for (; !handle.IsDone && progress.Count < 100; Driver.Step())
            {
                map["Table"].parseFunc.MoveNext();
                progress.Add(handle.Progress);
            }
            return progress;
        }
    }
}
