/*
 * Runs the static AssetControl load against a local server, with CdnTap between them to record
 * requests and replace answers. The constructor points Client at the server and opens the clock,
 * the locale and the URL map; Load then opens AssetControl and steps the driver until it ends in
 * Done or Except, and FetchMedia does the same for the resource download that follows. Tests stage
 * trouble through Cdn.Answers, or Publish for a pack, and then check states, exception codes,
 * requests and files. AssetControl's state is static and carries over from one call to the next,
 * which the retry tests rely on.
 */
using System.IO.Compression;
using Limelight.LocalServer;
using Microsoft.AspNetCore.Http;
using STATE = Limelight.Assets.AssetControl.STATE;

namespace Limelight.App.Tests;

/// <summary>The data load against the real local server, driven as the title drives it.</summary>
public sealed class DataLoadTests : AppTest
{
    const string Cards = "/tables/CardData";
    const string Pack = "/packs/common/pack_0.data";
    const string PackedFile = "asodhsg/test/picture.i.bytes";

    /// <summary>
    /// Long enough to put an uncompressed archive between the 1,000 and 100,000 bytes that the
    /// resume test uses. The product overflows int above index 46,340, but wrapping leaves the low
    /// byte, the part kept here, unchanged: 17 gives 289, stored as 33.
    /// </summary>
    static readonly byte[] picture = [.. Enumerable.Range(0, 50_000).Select(index => (byte)(index * index))];
    static readonly TablePacker packer = new(Settings.Get("tableKey")!);

    /// <summary>
    /// Started by a field initializer, so it is up before the constructor body reads its manifest
    /// and clock. UtcNow is a delegate: it reads the test clock when it is called, not once at the
    /// start.
    /// </summary>
    readonly GameServer server = GameServer.Start(new ServerOptions
    {
        DataDirectory = Path.Combine(DataFolder.Root, "server"),
        PayloadKey = Settings.Get("payloadKey")!,
        TableKey = Settings.Get("tableKey")!,
        UtcNow = () => Clock.UtcNow,
        Extensions = [typeof(CdnTap).Assembly],
    });

    public DataLoadTests()
    {
        new SceneObject("Tasks").AddComponent<CoroutineTaskManager>();
        SystemBridgeCS.Open();
        LLNative.Setup();
        (Client.endpoint, Client.isDecrypted) = (server.Manifest.ServerUrl, true);
        // The client's time is taken from the server's clock, so both sides agree on what is
        // current.
        TimeControl.OpenAt(server.Clock.Now);
        LocaleControl.Open();
        // Version records are static and would otherwise pass from one test into the next.
        WWWFile.ForgetVersions();
        AssetSharedUrlMapControl.Open();
    }

    CdnTap Cdn => server.Service<CdnTap>();
    string[] TablesFetched => [.. Cdn.Requests.Where(request => request.StartsWith("GET /tables/", StringComparison.Ordinal))];
    static string Cache => AssetPathControl.PATH_FOLDER_DOCUMENT;

    public override void Dispose()
    {
        // Whatever may still be asking for data is stopped before the server is disposed, and the
        // static endpoint is cleared so that nothing later points at a server that has gone.
        AssetControl.Close();
        AssetControl.CloseAssetStorages();
        WWWFile.Terminate();
        Client.instance.stopAll();
        (Client.endpoint, Client.isDecrypted) = (null, false);
        LocaleControl.Close();
        TimeControl.Close();
        SystemBridgeCS.Close();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_cold_start_fetches_everything_a_second_nothing_and_a_raised_version_only_its_table()
    {
        Assert.Equal(STATE.Done, Load());
        Assert.Equal(TableCatalog.RowTypes.Count + 2, TablesFetched.Length); // and the size and checksum maps
        Assert.Equal(server.Cdn.Tables.Rows<CardData>().Count, Storage<int, CardData>.Count);
        Assert.NotNull(LocalePopupControl.Find(PopupCodes.TITLE_DOWNLOAD_CONFIRM));
        Assert.True(AssetControl.IsFirstDownload && AssetControl.DownloadedSize > 0);
        Assert.Equal(1f, AssetControl.Progress);
        Assert.Equal(STATE.Done, FetchMedia());
        Assert.False(AssetControl.IsUpdating);

        var packedIcon = ExtraResourceControl.Map.Values.First(resource => resource.IsIcon).DownloadPath;
        Assert.True(WWWFile.DownloadPathExists(packedIcon));
        // The icon is on the disk though its own URL was not requested, so it came out of a pack.
        // Cutting four characters leaves a leading space on a HEAD entry, so just the GETs can
        // match.
        Assert.DoesNotContain(Cdn.Requests, request => packedIcon.Url!.Contains(request["GET ".Length..]));

        StartAgain();
        Assert.Equal(STATE.Done, Load());
        Assert.Equal(0, AssetControl.DownloadedSize);
        Assert.Equal(STATE.Done, FetchMedia());
        Assert.Empty(Cdn.Requests);

        // The context's version and the table's own are raised together. The load that follows
        // must then ask for this one table, and not even for the size and checksum maps.
        server.Cdn.Context.version++;
        server.Cdn.Context.context![nameof(CardData)].version++;
        StartAgain();
        Assert.Equal(STATE.Done, Load());
        Assert.Equal([$"GET {Cards}"], Cdn.Requests);
    }

    // A downloaded text that says what the built-in copy says is held once, in the built-in copy's string; one that the download
    // changes is its own.
    [Fact]
    public void Downloaded_texts_that_the_built_in_copy_holds_already_are_held_once()
    {
        const int Same = LocaleCodes.PUBLIC_AM_KR_TEXT, Changed = LocaleCodes.PUBLIC_PM_KR_TEXT;
        var (english, korean) = (LocaleControl.GetString_BuiltIn(Same, Language.enUS), LocaleControl.GetString_BuiltIn(Same, Language.koKR));
        // The first row repeats the built-in English but changes the Korean, so the test shows
        // that sharing is decided per language and not per row.
        Cdn.Answers["/tables/LocaleData"] = CdnTap.File(packer.Pack(WireJson.Write(new[]
        {
            new LocaleData { code32 = Same, enUS = english, koKR = korean + "!" },
            new LocaleData { code32 = Changed, enUS = "Afternoon" },
        })));
        Assert.Equal(STATE.Done, Load());

        // Compares references: text decoded from the download would be a new string, so an equal
        // value alone would not prove that the built-in one is reused.
        Assert.Same(english, LocaleControl.GetStringWantlang(Same, Language.enUS));
        Assert.Equal(korean + "!", LocaleControl.GetStringWantlang(Same, Language.koKR));
        Assert.Equal("Afternoon", LocaleControl.GetStringWantlang(Changed, Language.enUS));
        Assert.NotEqual("Afternoon", LocaleControl.GetString_BuiltIn(Changed, Language.enUS));
    }

    [Fact]
    public void Frames_go_on_while_tables_decode()
    {
        const float DecodingBegins = 0.3f;
        // Ten million blanks inside brackets are a valid empty table: they compress to a small
        // download but take long to decode, which gives the loop below time to count frames.
        Cdn.Answers["/tables/ShareHashtagData"] = CdnTap.File(packer.Pack($"[{new string(' ', 10_000_000)}]"));
        AssetControl.Open(requireTryDownload: false);
        Driver.WaitUntil(() => AssetControl.Progress >= DecodingBegins);

        // The driver would hold the frames back for the workers, as a window does not.
        var frames = 0;
        // Ends once the load leaves OpenStorage. Decoding on the frame thread would pass in a few
        // long steps and leave the count too low.
        for (; AssetControl.State == STATE.OpenStorage; frames++)
            Runtime.Step();
        Assert.True(frames > 10);
        Assert.Equal(STATE.Done, Outcome());
    }

    [Fact]
    public void On_mobile_data_no_table_is_fetched_before_the_go_ahead()
    {
        AssetControl.Open(requireTryDownload: true);
        Driver.WaitUntil(() => AssetControl.IsDownloading);
        // Gives a request that should not be made the time to show up before the queue is checked.
        Driver.Wait(2);
        Assert.Empty(Cdn.Requests);

        AssetControl.TryDownload();
        Assert.Equal(STATE.Done, Outcome());
    }

    [Theory]
    [InlineData("404", ExceptionCode.DownloadFailed, "")]
    [InlineData("cut", ExceptionCode.DownloadFailed, "")]
    [InlineData("not gzip", ExceptionCode.JsonParseError, "CardData_DECRYPT_EXCEPT:")]
    [InlineData("another key", ExceptionCode.JsonParseError, "")]
    [InlineData("{}", ExceptionCode.JsonParseError, "TYPE:CardData - ")]
    [InlineData("""[{"code":"x"}]""", ExceptionCode.JsonParseError, "TYPE:CardData - ")]
    public void A_bad_table_fails_the_load_and_the_retry_succeeds(string fault, ExceptionCode code, string message)
    {
        Problems.Allow("CardData");
        Problems.Allow("Padding");
        // A good table is JSON, compressed and then enciphered. "not gzip" leaves out the
        // compression, "another key" can't be deciphered with the client's key, and the last arm
        // packs the fault text correctly, so that just its JSON is wrong: an object in place of an
        // array, or a code that is not a number.
        Cdn.Answers[Cards] = fault switch
        {
            "404" => CdnTap.NotFound,
            "cut" => CdnTap.CutMidway(packer.Pack("[]")),
            "not gzip" => CdnTap.File(packer.Encipher("[]")),
            "another key" => CdnTap.File(new TablePacker(new string('k', 32)).Pack("[]")),
            _ => CdnTap.File(packer.Pack(fault)),
        };
        Assert.Equal((STATE.Except, code), (Load(), AssetControl.ExceptionCode));
        // An empty expected message is a prefix of any text, so those cases check the exception
        // code alone.
        Assert.StartsWith(message, AssetControl.ExceptionMessage);
        Assert.False(LocalePopupControl.IsOpened);

        // The retry follows without a Close: opening again must recover from the failed state by
        // itself.
        Cdn.Answers.Clear();
        Assert.Equal(STATE.Done, Load());
        Assert.NotEqual(0, Storage<int, CardData>.Count);
    }

    [Fact]
    public void A_local_table_of_unknown_version_is_not_taken_for_current()
    {
        // Puts a well-formed but empty table in the cache with no version recorded for it. Were it
        // taken as current, the count below would be zero.
        FileControl.Replace(AssetPathControl.PATH_FILE_ASSET_CARD, packer.Pack("[]"));
        Assert.Equal(STATE.Done, Load());
        Assert.NotEqual(0, Storage<int, CardData>.Count);
    }

    [Fact]
    public void A_lost_context_file_stays_reported_and_is_asked_for_afresh()
    {
        Problems.Expect("a.json");
        // Claims that the client already has the current context, though this test has not loaded
        // one. Nothing is reset between the two loads, so the failed one must leave things such
        // that the next asks for the context again.
        Client.assetVersion = server.Cdn.Context.version;
        Assert.Equal((STATE.Except, ExceptionCode.JsonParseError), (Load(), AssetControl.ExceptionCode));
        Assert.False(AssetControl.IsOpened);
        Assert.Equal(STATE.Done, Load());
    }

    [Fact]
    public void A_load_that_was_replaced_leaves_its_successor_alone()
    {
        // No frame runs between this Open and the one inside Load, so the first load is replaced
        // at its very start.
        AssetControl.Open(requireTryDownload: false);
        Assert.Equal(STATE.Done, Load());
        Assert.True(AssetControl.IsOpened);
    }

    // The owner's handlers are static: a load that was closed while a table was on its way must not fail the next one.
    [Fact]
    public void A_closed_load_whose_table_then_fails_reports_nothing()
    {
        Problems.Allow("WWWFILE_ERROR_LOCATION");
        var held = new TaskCompletionSource();
        Cdn.Answers[Cards] = async http =>
        {
            await held.Task;
            http.Response.StatusCode = StatusCodes.Status404NotFound;
        };
        AssetControl.Open(requireTryDownload: false);
        // CdnTap queues a request before it calls the answer, so once the entry is seen the table
        // is on its way and can't complete until held is set.
        Driver.WaitUntil(() => Cdn.Requests.Contains($"GET {Cards}"));
        AssetControl.Close();
        held.SetResult();
        // Leaves the late 404 time to arrive; the state must still be None after it.
        Driver.Wait(1);
        Assert.Equal(STATE.None, AssetControl.State);

        Cdn.Answers.Clear();
        Assert.Equal(STATE.Done, Load());
    }

    [Fact]
    public void Media_that_were_listed_but_never_fetched_are_listed_again()
    {
        Load();
        var listed = AssetControl.DownloadPathList!.Select(path => path.Url).ToList();
        Assert.NotEmpty(listed);

        // FetchMedia was not called in between, so the second load must list the same files in the
        // same order.
        Load();
        Assert.Equal(listed, AssetControl.DownloadPathList!.Select(path => path.Url));
    }

    [Fact]
    public void A_load_whose_tables_ask_for_no_media_still_finishes()
    {
        // No notice, and the tables' media are forgotten as soon as they are listed.
        server.Faults.Answer("Promotion.getNoticePopupData", """{"code":1000,"result":[]}""");
        AssetControl.Open(requireTryDownload: false);
        Driver.WaitUntil(() => AssetControl.State == STATE.OpenContents);
        AssetControl.ClearDownloadPaths();

        Assert.Equal(STATE.Done, Outcome());
        // The list is null here, not empty, and the load must reach Done without it.
        Assert.Null(AssetControl.DownloadPathList);
    }

    [Theory]
    [InlineData(1000, "GET " + Pack + " bytes=1000-")]
    [InlineData(100_000, "GET " + Pack)]
    public void A_pack_is_resumed_only_from_a_shorter_file(int present, string request)
    {
        var zip = Zip(PackedFile);
        Publish(zip);
        // The partial download lies beside the pack's final name with "_temp" added. For 1,000 it
        // is a true beginning of the archive; for 100,000, longer than the archive, it is filled
        // with zeros.
        FileControl.Replace($"{Cache}packing/common/pack_0.data_temp", present < zip.Length ? zip[..present] : new byte[present]);

        Load();
        Assert.Equal(STATE.Done, FetchMedia());
        // The HEAD comes first, and the length on the disk decides the GET: 1,000 bytes are fewer
        // than the pack has, so the rest is asked for from byte 1000; 100,000 are more, so the
        // whole pack is fetched again.
        Assert.Equal([$"HEAD {Pack}", request], Cdn.Requests.Where(made => made.Contains(Pack)));
        Assert.Equal(picture, File.ReadAllBytes(Cache + PackedFile));
        Assert.False(Directory.Exists(Cache + "packing"));
    }

    [Fact]
    public void A_pack_that_stops_coming_fails_the_install_instead_of_holding_it_for_ever()
    {
        Problems.Allow("Error: ");
        Publish(Zip(PackedFile));
        Cdn.Answers[Pack] = CdnTap.Stalled;
        Assert.Equal(STATE.Done, Load());

        // The clock moves on while the request hangs, as it does in a window.
        var patience = WebRequest.Patience;
        // Patience is static, so the finally block must restore it for the tests that follow.
        WebRequest.Patience = TimeSpan.FromMilliseconds(100);
        try
        {
            (AssetControl.State, AssetControl.DownloadedSize) = (STATE.None, 0);
            // Repeats FetchMedia's steps because Outcome sets no time limit of its own: three
            // tries of half a minute come to 90 seconds, which the 120 below covers.
            AssetControl.StartResourceDownload(null);
            // Each of the three tries waits half a minute for a byte.
            Driver.WaitUntil(() => AssetControl.State is STATE.Done or STATE.Except, seconds: 120);
            Assert.Equal((STATE.Except, ExceptionCode.DownloadFailed), (AssetControl.State, AssetControl.ExceptionCode));
        }
        finally
        {
            WebRequest.Patience = patience;
        }
    }

    [Theory]
    [InlineData("404", ExceptionCode.DownloadFailed)]
    [InlineData("cut", ExceptionCode.DownloadFailed)]
    [InlineData("truncated", ExceptionCode.UnzipFailed)]
    [InlineData("garbled inside", ExceptionCode.UnzipFailed)]
    [InlineData("../escaped", ExceptionCode.UnzipFailed)]
    [InlineData("left by an earlier start", ExceptionCode.UnzipFailed)]
    public void A_bad_pack_fails_the_install_and_the_retry_succeeds(string fault, ExceptionCode code)
    {
        Problems.Allow("Error: ");
        var zip = Zip(PackedFile);
        Publish(zip);
        // Stored under the pack's final name, not the "_temp" one, so it looks like a finished
        // download.
        if (fault == "left by an earlier start")
            FileControl.Replace($"{Cache}packing/common/pack_0.data", zip[..100]);
        // The last arm serves two cases. "../escaped" becomes an entry name that climbs out of the
        // cache folder. For "left by an earlier start" the archive served is readable, so the
        // expected unzip failure has to come from the cut file already on the disk.
        Cdn.Answers[Pack] = fault switch
        {
            "404" => CdnTap.NotFound,
            "cut" => CdnTap.CutMidway(zip),
            "truncated" => CdnTap.File(zip[..100]),
            "garbled inside" => CdnTap.File(Garbled(Zip(PackedFile, CompressionLevel.Optimal))),
            _ => CdnTap.File(Zip(fault)),
        };
        // A load that fails puts its own state in the tuple. The code is read second, after
        // FetchMedia has run.
        Assert.Equal((STATE.Except, code), (Load() == STATE.Done ? FetchMedia() : AssetControl.State, AssetControl.ExceptionCode));
        Assert.False(File.Exists(Cache + "../escaped"));

        Publish(zip);
        Load();
        Assert.Equal(STATE.Done, FetchMedia());
        Assert.Equal(picture, File.ReadAllBytes(Cache + PackedFile));
    }

    [Fact]
    public void A_failed_media_file_offers_the_download_again_and_installs_nothing()
    {
        Problems.Expect("DOWNLOAD_FAILED:");
        Problems.Allow("WWWFILE_ERROR_LOCATION:");
        // Plants a stale code; the failure has to overwrite it for the DownloadFailed assertion
        // below to hold.
        AssetControl.ExceptionCode = ExceptionCode.NetworkError;
        Assert.Equal(STATE.Done, Load());
        var media = AssetControl.DownloadPathList!.First(path => path.Version is not null);
        // Answers are keyed by the path under the CDN's root, so the root is cut from the URL's
        // path. The type needs its full name because this class has a Cdn property of its own.
        Cdn.Answers[new Uri(media.Url!).AbsolutePath[Limelight.LocalServer.Cdn.RootPath.Length..]] = CdnTap.NotFound;

        Assert.Equal((STATE.Except, ExceptionCode.DownloadFailed), (FetchMedia(), AssetControl.ExceptionCode));
        // One failed file is enough to keep the whole version from counting as installed, and that
        // file stays in the list for another try.
        Assert.Equal(0, AssetControl.InstalledAssetVersion);
        Assert.Contains(AssetControl.DownloadPathList!, path => path.Url == media.Url);
    }

    // A download let go by a closed data layer must not finish, and count as installed, a later one.
    [Fact]
    public void Closing_the_data_layer_stops_its_media_download()
    {
        Assert.Equal(STATE.Done, Load());
        var media = AssetControl.DownloadPathList!.First(path => path.Version is not null);
        var held = new TaskCompletionSource();
        var address = new Uri(media.Url!).AbsolutePath[Limelight.LocalServer.Cdn.RootPath.Length..];
        Cdn.Answers[address] = async http =>
        {
            await held.Task;
            await CdnTap.File(picture)(http);
        };

        (AssetControl.State, AssetControl.DownloadedSize) = (STATE.None, 0);
        AssetControl.StartResourceDownload(null);
        Driver.WaitUntil(() => Cdn.Requests.Any(request => request.EndsWith(address, StringComparison.Ordinal)));
        // Closes while the file's answer is held back, then lets it complete: the late bytes must
        // change neither the state nor the installed version.
        AssetControl.Close();
        held.SetResult();
        Driver.Wait(3);

        Assert.Equal((false, 0, STATE.None), (AssetControl.IsResourceDownloadComplete, AssetControl.InstalledAssetVersion, AssetControl.State));
    }

    STATE Load()
    {
        // Does not close an earlier load first, so a second call tests a reopening over whatever
        // state was left.
        AssetControl.Open(requireTryDownload: false);
        return Outcome();
    }

    /// <summary>Runs the resource download as if it were too small to ask about.</summary>
    STATE FetchMedia()
    {
        (AssetControl.State, AssetControl.DownloadedSize) = (STATE.None, 0);
        // The state has to be reset before this: after a finished load it is Done, and Outcome
        // would return at once with that old result.
        AssetControl.StartResourceDownload(null);
        return Outcome();
    }

    STATE Outcome()
    {
        Driver.WaitUntil(() => AssetControl.State is STATE.Done or STATE.Except);
        return AssetControl.State;
    }

    /// <summary>Leaves only what a new process would find on the disk.</summary>
    void StartAgain()
    {
        AssetControl.Close();
        WWWFile.ForgetVersions();
        // Forgetting and then loading swaps the versions in memory for those saved on the disk.
        // The request queue is emptied last, so later assertions see just the new run.
        WWWFile.LoadVersionInfo();
        AssetSharedUrlMapControl.Open();
        Cdn.Requests.Clear();
    }

    void Publish(byte[] pack)
    {
        // Replaces both the pack and the description that announces it, which gives one file and
        // its exact length. A test that then overrides the pack's answer leaves the announced
        // length as it was.
        Cdn.Answers[Pack] = CdnTap.File(pack);
        Cdn.Answers["/packs/common/download.json"] =
            CdnTap.File(System.Text.Encoding.UTF8.GetBytes($$"""{"PackFileCount":1,"PackFileSize":{{pack.Length}}}"""));
    }

    static byte[] Zip(string entryName, CompressionLevel level = CompressionLevel.NoCompression)
    {
        using var buffer = new MemoryStream();
        // The archive must be disposed before the bytes are taken, since the list of entries is
        // written at that point. ToArray still works although the archive has closed the buffer.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(entryName, level).Open())
            entry.Write(picture);
        return buffer.ToArray();
    }

    /// <summary>The archive's list of entries stays readable; the first entry's compressed data does not.</summary>
    static byte[] Garbled(byte[] zip)
    {
        var garbled = zip.ToArray();
        // A local header has 30 fixed bytes and the name has 28 characters, so the data begins at
        // offset 58.
        var dataStart = 30 + PackedFile.Length; // after the local header and the entry's name
        // A first byte of 0xFF announces block type 3, which deflate reserves, so unpacking fails
        // at once.
        garbled.AsSpan(dataStart, 64).Fill(0xFF);
        return garbled;
    }
}
