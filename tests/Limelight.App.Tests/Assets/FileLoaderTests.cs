/*
 * Drives the WWWFile loader, and the widget pictures, ranking files, custom files and card
 * downloads that build on it, through requests to a local server. The constructor starts that
 * server and forgets the loader's version records. A test calls Publish to register a reply in the
 * CdnTap and get the matching DownloadPath, starts a load, and then lets Driver run the engine
 * until the load ends. Publish overwrites the reply stored under a name, so a faulty reply has to
 * be put into Tap.Answers after it. Tap.Requests shows what reached the server, and reports
 * collects the callbacks of Download.
 */
using System.Text;
using Limelight.LocalServer;
using static Limelight.Assets.WWWFile;

namespace Limelight.App.Tests;

/// <summary>The file loader and the downloads that stand on it, against the local server's CDN.</summary>
public sealed class FileLoaderTests : AppTest
{
    readonly GameServer server;
    readonly SampleData data;
    /// <summary>
    /// Holds every callback of Download, progress steps included, so tests that care about the
    /// ending filter on IsDone.
    /// </summary>
    readonly List<(bool IsDone, bool IsFailed)> reports = [];

    public FileLoaderTests()
    {
        // CdnTap lives in this test assembly, and listing the assembly as an extension is what
        // lets the server offer it as a service.
        server = GameServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(DataFolder.Root, "server"),
            PayloadKey = Settings.Get("payloadKey")!,
            TableKey = Settings.Get("tableKey")!,
            Extensions = [typeof(CdnTap).Assembly],
        });
        data = new();
        ForgetVersions();
    }

    /// <summary>
    /// Asks the server on each use; the tests depend on getting one shared instance, as replies set
    /// here must be there when a request arrives.
    /// </summary>
    CdnTap Tap => server.Service<CdnTap>();

    /// <summary>
    /// Undoes the constructor backwards: sample data, then the server, and the base class last
    /// because its constructor ran first.
    /// </summary>
    public override void Dispose()
    {
        data.Dispose();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_file_is_fetched_once_per_version_and_its_version_survives_a_restart()
    {
        Assert.Equal("old", Fetch(Publish("a", "old")).Utf8);
        SaveVersionInfo();
        ForgetVersions();
        // The records come back from what SaveVersionInfo wrote, which stands in for a restart of
        // the app.
        Assert.True(LoadVersionInfo());

        // The server would now answer "new", but the address still says v=1 and the saved file
        // holds that version, so "old" comes from disk and the request count stays at one.
        Assert.Equal("old", Fetch(Publish("a", "new")).Utf8);
        Assert.Single(Tap.Requests);
        Assert.Equal("new", Fetch(Publish("a", "new", version: 2)).Utf8);

        // Without a record the saved file's version is unknown, so it is fetched again although
        // version 2 was already on disk.
        ForgetVersions();
        Assert.Equal("newer", Fetch(Publish("a", "newer", version: 2)).Utf8);
    }

    [Theory]
    [InlineData("404")]
    [InlineData("cut")]
    [InlineData("no picture")]
    public void A_bad_reply_saves_nothing_and_the_next_load_succeeds(string fault)
    {
        // A transfer that fails is logged; bytes that are no picture only leave the load without content.
        if (fault != "no picture")
            Problems.Expect("WWWFILE_ERROR_LOCATION");
        // The good picture is published first; the faulty reply then takes its place under the
        // same name.
        var png = Texture.White.EncodePng();
        var path = Publish("a", png);
        Tap.Answers["/a"] = fault switch { "404" => CdnTap.NotFound, "cut" => CdnTap.CutMidway(png), _ => CdnTap.File([1, 2, 3]) };
        Assert.False(Fetch(path, TYPE.Texture).IsSucceed);
        // A broken file left here could be taken for version 1 by the next load.
        Assert.False(File.Exists(path.FilePath));

        // Publishing again restores the good reply under the same name and version, and with no
        // file on disk the load has to return to the server.
        Assert.NotNull(Fetch(Publish("a", png), TYPE.Texture).Texture);
    }

    /// <summary>
    /// Each mirror offers its version in a ".ver" file beside the data. "stale" says v=1 and is
    /// passed over; "current" and "last" both match v=2, so the result at index 1 also shows that
    /// the first match wins.
    /// </summary>
    [Fact]
    public void A_mirror_with_another_version_is_skipped()
    {
        string[] mirrors = [Mirror("stale", "v=1"), Mirror("current", "v=2"), Mirror("last", "v=2")];
        var load = LoadFrom_File_or_Location(TYPE.Bytes, null, "v=2", Location.CreateSimple(mirrors));
        Driver.WaitUntil(() => load.IsDone);
        Assert.Equal(("current", 1), (load.Value.Utf8, load.Value.SucceedLocation));

        // The file's content is the mirror's own name, so the loaded text tells which mirror
        // answered. The query is cut off to leave a bare mirror address.
        string Mirror(string name, string version)
        {
            Publish(name + ".ver", version);
            return Publish(name, name).Url!.Split('?')[0];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cancelled_load_never_calls_back_and_saves_unless_the_transfer_is_stopped(bool stopTransfer)
    {
        var path = Publish("a", "text");
        var load = LoadFrom_Ram_or_File_or_Location(
            TYPE.Bytes, path.Url, path.FilePath, path.Version, path.Locations, callback: _ => Assert.Fail("called back"));
        // Cancels before the driver has run, so the load has had no chance to complete and call
        // back.
        load.Cancel(stopTransfer);
        // Waits on the loader's count and not on the handle, because a transfer that was not
        // stopped must still finish before its file is looked for.
        Driver.WaitUntil(() => GetLoadWaitCount() == 0);
        Assert.Equal(("Canceled", -1), (load.Value.Error, GetRamCacheRefCount(path.Url!)));
        Assert.Equal(!stopTransfer, File.Exists(path.FilePath));
    }

    [Fact]
    public void A_recycled_widget_shows_the_picture_that_was_asked_for_last()
    {
        // Picture n is n pixels wide, so a width identifies the picture that was shown.
        var pictures = Enumerable.Range(1, 3).Select(size => Publish($"p{size}", new Texture(size, size).EncodePng())).ToList();
        var (other, row) = (new SceneObject("Other").AddComponent<RawImage>(), new SceneObject("Row").AddComponent<RawImage>());
        List<int> shown = [];
        // This widget shares the first picture with the row, and must still get it after the row
        // has moved on to others.
        URLsControl.SetCdnTexture(other, pictures[0]);
        foreach (var picture in pictures)
            URLsControl.SetCdnTexture(row, picture, handleResult: (_, texture) => shown.Add(texture!.Width));
        Driver.Wait(1);
        Assert.Equal([3], shown);
        Assert.Equal(1, other.Texture!.Width);
        // Both widgets asked for p1, yet it was requested once: the second asker joined the
        // running load.
        Assert.Single(Tap.Requests, "GET /p1");
    }

    [Fact]
    public void A_replaced_load_that_finishes_late_leaves_the_widget_to_its_latest_picture()
    {
        var pictures = Enumerable.Range(1, 3).Select(size => Publish($"p{size}", new Texture(size, size).EncodePng())).ToList();
        // Holds back the reply for p2 until the test has seen p3 on the row.
        var gate = new TaskCompletionSource();
        // Taken before the entry is replaced, so that the gated handler can still send the real
        // picture.
        var second = Tap.Answers["/p2"];
        Tap.Answers["/p2"] = async http =>
        {
            await gate.Task;
            await second(http);
        };
        var (other, row) = (new SceneObject("Other").AddComponent<RawImage>(), new SceneObject("Row").AddComponent<RawImage>());
        List<int> shown = [];
        void Show(DownloadPath picture) => URLsControl.SetCdnTexture(row, picture, handleResult: (_, texture) => shown.Add(texture!.Width));

        // The row's first picture waits on another widget's load, and is replaced by one that is held back. On a busy machine the
        // held load may outlast its short patience; the row must still end on its latest picture.
        Problems.Allow("Request timeout");
        var patience = WebRequest.Patience;
        // Patience is static, so the finally block restores it for later tests even when an assert
        // fails.
        WebRequest.Patience = TimeSpan.FromMilliseconds(100);
        try
        {
            URLsControl.SetCdnTexture(other, pictures[0]);
            Show(pictures[0]);
            Show(pictures[1]);
            Driver.WaitUntil(() => other.Texture is not null);
            // Gives the arrival of p1 time to reach the row, which by now waits for p2 and must
            // ignore it.
            Driver.Wait(1);
            Show(pictures[2]);
            Driver.WaitUntil(() => shown.Count > 0);
            gate.SetResult();
            Driver.WaitUntil(() => GetLoadWaitCount() == 0);
            // After the last load has ended, a late callback still gets time to do its damage
            // before the asserts.
            Driver.Wait(1);
        }
        finally
        {
            WebRequest.Patience = patience;
        }
        Assert.Equal([3], shown);
        Assert.Equal(3, row.Texture!.Width);
    }

    [Fact]
    public void A_texture_widget_keeps_only_its_latest_picture_and_a_built_in_one_outdates_a_pending_load()
    {
        Problems.Allow("404");
        var (small, large) = (Publish("small", new Texture(1, 1).EncodePng()), Publish("large", new Texture(3, 3).EncodePng()));
        var widget = new SceneObject("Cover").AddComponent<UITexture>();
        List<(string Name, bool IsShown)> reports = [];
        UIWidgetExtension.SetTexture(widget, small, false, true, shown => reports.Add(("small", shown)));
        UIWidgetExtension.SetTexture(widget, large, false, true, shown => reports.Add(("large", shown)));
        // The widget is switched off while its picture is pending, and on again once there is
        // something to show.
        Assert.False(widget.Enabled);
        Driver.Wait(1);
        Assert.Equal([("large", true)], reports);
        Assert.Equal(3, widget.mainTexture!.Width);
        Assert.True(widget.Enabled);

        var builtIn = new Texture(2, 2);
        UIWidgetExtension.SetTexture(widget, Publish("late", new Texture(4, 4).EncodePng()),
            false, true, shown => reports.Add(("late", shown)));
        // Set while "late" is still loading. That load must neither replace the built-in picture
        // nor call back, so reports keeps its single entry.
        UIWidgetExtension.SetTextureFromBuiltIn(widget, builtIn, false, false);
        Assert.True(widget.Enabled);
        Driver.Wait(1);
        Assert.Same(builtIn, widget.mainTexture);
        Assert.Single(reports);

        Tap.Answers["/missing"] = CdnTap.NotFound;
        var missing = AssetPathControl.ToBinaryPath($"{server.Address}{Cdn.RootPath}/missing?v=1",
            AssetPathControl.PATH_FOLDER_IMAGE, "missing");
        // The second argument is the picture to fall back on: the callback says false, yet the
        // widget shows it and is enabled.
        UIWidgetExtension.SetTexture(widget, new TexturePath(missing, Texture.White),
            false, true, shown => reports.Add(("missing", shown)));
        Driver.Wait(1);
        Assert.Equal(("missing", false), reports[^1]);
        Assert.Same(Texture.White, widget.mainTexture);
        Assert.True(widget.Enabled);

        // With only a built-in picture there is nothing to load, so no handle is returned and the
        // callback runs within the call. It says false although a picture is shown.
        Assert.Null(UIWidgetExtension.SetTexture(widget, new TexturePath(builtIn), false, false, shown => reports.Add(("none", shown))));
        Assert.Equal(("none", false), reports[^1]);
        Assert.Same(builtIn, widget.mainTexture);
    }

    [Fact]
    public void More_files_than_workers_all_arrive_and_are_reported_once()
    {
        // Ten files more than there are slots, so some must queue until a slot is free; the null
        // added below must not count as a failure.
        var paths = Enumerable.Range(0, LoadSlotCapacity + 10).Select(index => Publish($"f{index}", "text")).ToList();
        Download([.. paths, null]);
        Driver.Wait(1);
        Assert.Equal([(true, false)], reports.Where(report => report.IsDone));
        Assert.All(paths, path => Assert.True(DownloadPathExists(path)));
        Assert.Null(LoadWorkers);

        // All files are on disk now, so the single final report arrives within the call, without
        // the driver running.
        reports.Clear();
        Download([.. paths]);
        Assert.Equal([(true, false)], reports);
    }

    [Fact]
    public void A_file_that_stops_coming_fails_its_load_instead_of_holding_it_for_ever()
    {
        Problems.Expect("WWWFILE_ERROR_LOCATION:");
        var path = Publish("a", "text");
        Tap.Answers["/a"] = CdnTap.Stalled;
        // The clock moves on while the request hangs, as it does in a window.
        var patience = WebRequest.Patience;
        WebRequest.Patience = TimeSpan.FromMilliseconds(100);
        try
        {
            var load = LoadFrom_File_or_Location(TYPE.Bytes, path.FilePath, path.Version, path.Locations);
            // The 120 seconds are only an upper bound for a slow machine; the load itself should
            // give up soon after its patience of 100 milliseconds.
            Driver.WaitUntil(() => load.IsDone, seconds: 120);
            Assert.False(load.Value.IsSucceed);
        }
        finally
        {
            WebRequest.Patience = patience;
        }
    }

    [Fact]
    public void A_ranking_file_that_stops_coming_is_answered_as_a_failure()
    {
        var url = Publish("ranking", "rows").Url!;
        Tap.Answers["/ranking"] = CdnTap.Stalled;
        var patience = WebRequest.Patience;
        WebRequest.Patience = TimeSpan.FromMilliseconds(100);
        try
        {
            List<CustomAssetControl.DOWNLOAD_RESULT> answers = [];
            // The answers are collected in a list so that the assert also catches a second
            // callback.
            CustomAssetControl.Download(null, url, (result, _) => answers.Add(result));
            Driver.WaitUntil(() => answers.Count > 0, seconds: 120);
            Assert.Equal([CustomAssetControl.DOWNLOAD_RESULT.Except], answers);
        }
        finally
        {
            WebRequest.Patience = patience;
        }
    }

    [Fact]
    public void A_queued_load_that_the_loader_drops_ends_for_every_handle_on_it()
    {
        // One load more than there are slots, so the last one is certain to be queued when the
        // loader stops.
        var paths = Enumerable.Range(0, LoadSlotCapacity + 1).Select(index => Publish($"f{index}", "text")).ToList();
        Result Start(DownloadPath path) => LoadFrom_Ram_or_File_or_Location(TYPE.Bytes, path.Url, path.FilePath, path.Version, path.Locations);
        var loads = paths.Select(Start).ToList();
        var watcher = Start(paths[^1]);

        // The last load waits in the queue, and a second handle without a callback watches it.
        StopTasks();
        Assert.Equal((true, false, "Canceled"), (watcher.IsDone, watcher.Value.IsSucceed, watcher.Value.Error));
        // Keeps the other handles reachable up to here, so the garbage collector cannot take them
        // before the asserts have run.
        GC.KeepAlive(loads);
    }

    [Theory]
    [InlineData("a file is missing", true)]
    [InlineData("the loader is stopped", true)]
    [InlineData("the data layer closes", false)]
    public void A_download_that_does_not_finish_is_never_reported_as_a_success(string trouble, bool isReported)
    {
        Problems.Allow("404");
        DownloadPath[] paths = [Publish("a", "text"), Publish("b", "text")];
        if (trouble == "a file is missing")
            Tap.Answers["/b"] = CdnTap.NotFound;
        Download(paths);
        if (trouble == "the loader is stopped")
            StopTasks();
        if (trouble == "the data layer closes")
            AssetControl.Close();
        Driver.Wait(1);
        // A missing file and a stopped loader both end as done and failed. Closing the data layer
        // ends the download without a final report.
        Assert.Equal(isReported ? [(true, true)] : [], reports.Where(report => report.IsDone));
    }

    [Fact]
    public void A_packs_map_cannot_name_a_file_outside_the_cache()
    {
        Problems.Expect("OUTSIDE_CACHE");
        // Mapped names are taken relative to the document folder, so "../a.png" would climb out of
        // it and is refused with a logged problem.
        AssetSharedUrlMapControl.AddDownloadMap(new() { ["http://x/in"] = "image/a.png", ["http://x/out"] = "../a.png" });
        Assert.Equal(AssetPathControl.PATH_FOLDER_DOCUMENT + "image/a.png",
            new DownloadPath(TYPE.Bytes, "http://x/in", "own", null).FilePath);
        Assert.False(AssetSharedUrlMapControl.TryGetValue("http://x/out", out _));
        // The map is static and would otherwise redirect downloads of later tests.
        AssetSharedUrlMapControl.ClearDownloadMap();
    }

    [Theory]
    [InlineData("http://x/same", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_paths_of_one_address_share_a_file(string? url, bool isShared)
    {
        var folder = AssetPathControl.PATH_FOLDER_DOCUMENT;
        var first = new DownloadPath(TYPE.Bytes, url, folder + "first", "v=1");
        var second = new DownloadPath(TYPE.Bytes, url, folder + "second", "v=1");
        // The map is closed before the paths are read, so the links must hold after that too.
        AssetSharedUrlMapControl.Close();

        Assert.Equal((folder + "first", false), (first.FilePath, first.IsLinked));
        // With one address the second path takes over the first one's file. An empty or null
        // address identifies nothing, so both keep their own.
        Assert.Equal((folder + (isShared ? "first" : "second"), isShared), (second.FilePath, second.IsLinked));
    }

    [Fact]
    public void A_custom_file_is_new_until_both_its_files_are_written()
    {
        var (versionUrl, dataUrl) = (Publish("version", "7").Url!, Publish("data", "rows").Url!);
        var (versionFile, dataFile) = (DataFolder.Persistent + "/new/version", DataFolder.Persistent + "/new/data");
        List<string> answers = [];
        Check();
        CustomAssetControl.Update(null, versionUrl, versionFile, dataUrl,
            dataFile, null, (result, text) => answers.Add($"{result} {text}"));
        Driver.Wait(1);
        Check();
        // Only the data file goes; the version file still says 7, which alone must not count as
        // saved.
        File.Delete(dataFile);
        Check();
        Assert.Equal(["New 7", "Ok rows", "Saved 7", "New 7"], answers);

        // Lets the driver run after the question, so answers are listed in the order in which they
        // were asked for.
        void Check()
        {
            CustomAssetControl.CheckVersion(null, versionUrl, versionFile, dataFile, (result, text) => answers.Add($"{result} {text}"));
            Driver.Wait(1);
        }
    }

    DownloadPath Publish(string name, string text, int version = 1) => Publish(name, Encoding.UTF8.GetBytes(text), version);

    /// <summary>
    /// Replies are keyed by name without the query, so publishing a name again changes the reply
    /// for all its versions, while the version appears only in the returned path.
    /// </summary>
    DownloadPath Publish(string name, byte[] bytes, int version = 1)
    {
        Tap.Answers["/" + name] = CdnTap.File(bytes);
        return AssetPathControl.ToBinaryPath($"{server.Address}{Cdn.RootPath}/{name}?v={version}",
            AssetPathControl.PATH_FOLDER_IMAGE, name);
    }

    /// <summary>
    /// Runs the engine until the load ends and returns the result of failed loads too, so callers
    /// check IsSucceed or the content.
    /// </summary>
    WWWFile.Data Fetch(DownloadPath path, TYPE type = TYPE.Bytes)
    {
        var load = LoadFrom_File_or_Location(type, path.FilePath, path.Version, path.Locations);
        Driver.WaitUntil(() => load.IsDone);
        return load.Value;
    }

    void Download(DownloadPath?[] paths) => AssetControl.Download3DCardResources(paths,
        (_, isDone, isFailed) => reports.Add((isDone, isFailed)));
}
