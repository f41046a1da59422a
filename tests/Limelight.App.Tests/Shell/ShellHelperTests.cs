/*
 * Checks small helpers of the shell one by one: table and address conversion, progress, texts,
 * configuration, server choice, image blending, profiling and named signals. Most tests call a
 * helper with fixed input and compare the exact output. Those that touch static state open what
 * they need themselves, and the order of those calls matters where settings or text tables are
 * read.
 */
using static Limelight.Shell.CsvToJsonParseInfo;

namespace Limelight.App.Tests;

public class ShellHelperTests : AppTest
{
    /// <summary>
    /// The first column is skipped, doubled quotes become single ones, and the x after the closing
    /// quote is dropped. An empty name is left out, while an empty cell in the list gives an empty
    /// list. The empty line ends the table, so the row with code 2 is not read.
    /// </summary>
    [Theory]
    [InlineData("-,1,\"a, \"\"b\"\"\"x,7", """[{"code": 1,"name": "a, "b"","list": [7,],},]""")]
    [InlineData("-,1,,\r\n\r\n-,2,late,", """[{"code": 1,"list": [],},]""")]
    [InlineData("", "[]")]
    public void A_table_becomes_json_up_to_its_first_empty_line(string rows, string json)
    {
        CsvToJsonParseInfo[] columns =
            [new("code", TYPE.Plain), new("name", TYPE.String), new("list", TYPE.ArrayOpen), new("", TYPE.Plain), new("", TYPE.ArrayClose)];
        Assert.Equal(json, ("header\n" + rows).CsvToJson(columns, skipRows: 1, skipColumns: 1));
        // ArrayOpen and ArrayClose take no cell, so the five columns need three cells. A row of
        // two fails at the third, which the message gives by its index, counted from zero, as
        // dataColumn:2.
        Assert.Contains("row.Count:2, dataColumn:2", Assert.Throws<FormatException>(() => "1,a".CsvToJson(columns)).Message);
    }

    [Theory]
    [InlineData("/data/x y.ogg", true, "file:///data/x y.ogg")]
    [InlineData("a/b", false, "file://a/b")]
    [InlineData("C:/dir/f", true, "file:///C:/dir/f")]
    [InlineData("FILE://a", true, "FILE:///a")]
    [InlineData("", true, "file:///")]
    [InlineData("jar:file:///x", true, "jar:file:///x")]
    [InlineData("ninechars://x", true, "ninechars://x")]
    [InlineData("tenletters://x", false, "file://tenletters://x")]
    public void A_path_becomes_a_file_address_and_other_addresses_stay(string text, bool isRootSlash, string url) =>
        Assert.Equal(url, MakeFileUrl.Rebuild(text, isRootSlash));

    // A step aimed at no progress at all, asked at its very start, divides nothing by nothing; the bar must still get a number.
    [Theory]
    [InlineData(0f, 0f, 0.3f, 0f)]
    [InlineData(1f, 0.5f, 0.2f, 0.2f)]
    public void A_loading_bar_runs_from_the_previous_progress_and_never_reads_an_undefined_one(float manualTime, float target,
        float previous, float atStart)
    {
        // Passing the current time as the start makes the elapsed time zero. The first case would
        // then be 0 / 0, which is NaN in floating point, and must give 0; the second has a real
        // duration and starts at the previous 0.2.
        var value = MathHelper.CalculateATS(Clock.Time, manualTime, target, previous);
        Assert.Equal(atStart, value, 0.0001f);
    }

    [Fact]
    public void A_text_falls_back_to_english_then_to_the_built_in_copy_even_while_the_tables_are_gone()
    {
        const int Id = LocaleCodes.PUBLIC_AM_KR_TEXT;
        LocaleControl.Open();
        // The row for Id exists but holds no wording, so its text must come from the built-in
        // copy; row 5 lacks Korean and falls back to English.
        AssetControl.OpenStorage<int, LocaleData>($$"""[{"code":{{Id}}}, {"code":5,"enUS":"Hello","esES":"Hola"}]""", row => row.code32);
        Assert.Equal(["Hola", "Hello", "Hello"],
            new[] { Language.esES, Language.koKR, (Language)9 }.Select(l => LocaleControl.GetStringWantlang(5, l)));
        Assert.Equal("오전", LocaleControl.GetStringWantlang(Id, Language.koKR));

        // With the tables closed, only texts with a built-in copy can still be read. Number 5 has
        // none, so it is reported as missing and read as an empty string rather than null.
        AssetControl.CloseAssetStorages();
        Assert.Equal("AM", LocaleControl.GetString(Id));
        Problems.Expect("Missing text: 5");
        Assert.Equal("", LocaleControl.GetString(5));
    }

    /// <summary>
    /// The type decides the folder and prefix, and the last argument ends up as the t in the query.
    /// ETC keeps the server's folder even when live, where Orla puts the file directly under the
    /// head.
    /// </summary>
    [Theory]
    [InlineData(KeyVault.ManifestType.Orla, true, "1.2.3.txt?t=5")]
    [InlineData(KeyVault.ManifestType.Pavo, false, "qa/p_1.2.3.txt?t=5")]
    [InlineData(KeyVault.ManifestType.ETC, true, "qa/manifest/1.2.3.txt?t=5")]
    public void The_manifest_address_follows_its_type(KeyVault.ManifestType type, bool isLive, string tail) => Assert.Equal(
        "https://host/" + tail,
        new KeyVault.NetworkControlData { ManifestHead = "https://host/", ManifestType = type }.GetManifestURL(isLive, "qa", "1.2.3", 5));

    [Fact]
    public void The_shipped_configuration_loads_and_the_payload_key_comes_from_the_settings()
    {
        Assert.Equal(("real", "LIVE"), (VersionControl.ServerCode, KeyVault.ServerSettingInfo.GetServerName(VersionControl.ServerType)));
        Assert.Equal("https://stage.limelight.example/en/register", KeyVault.ETCInfo.GetRegisterUrl(0));
        Assert.NotEqual(0, KeyVault.ProvidableItemCashVevazuRedeInfo.VevazuRede);
        // Places the shipped version at 0.99 or above, but below 99.
        Assert.Equal((false, true), (VersionControl.IsLessVersion("0.99"), VersionControl.IsLessVersion("99")));

        var key = new string('k', 32);
        // The settings must be on disk before the bridge opens and Setup runs, as the key is taken
        // from them. All 32 characters come back although 8 is passed, and the unknown number 77
        // gives an empty string.
        File.WriteAllText(Path.Combine(DataFolder.Root, "settings.json"), $$"""{ "payloadKey": "{{key}}" }""");
        SystemBridgeCS.Open();
        LLNative.Setup();
        Assert.Equal((key, ""), (SystemBridgeCS.CopyStringManaged(LLNative.KEY_PAYLOAD, 8), SystemBridgeCS.CopyStringManaged(77, 8)));
    }

    [Fact]
    public void A_failed_choice_of_server_stores_nothing_and_does_not_block_the_next()
    {
        // Server 99 is not in the table, so Init throws before it stores anything and serverValue
        // stays at -1.
        Assert.Throws<KeyNotFoundException>(() => ServerSetManager.Init(99, "", "", [false, false], null));
        Assert.Equal(-1, ServerSetManager.serverValue);

        Driver.Step();
        ServerSetManager.Init(0, "", "http://ranking", [false, true], null);
        Assert.Equal(("Dev", "", 1),
            (ServerSetManager.serverName, ServerSetManager.serverCustomMusicRankingURL, ServerSetManager.IgnoreServerMaintenance));
    }

    [Fact]
    public void Blending_touches_only_its_rectangle_and_leaves_it_opaque()
    {
        Color32 under = new(100, 100, 100, 0), red = new(255, 0, 0, 255);
        // The source is three pixels wide and read from column 1 of row 1, so its index 4 and 5
        // land on pixels 1 and 2 of the target. The clear red leaves the colour beneath but sets
        // alpha to 255, the solid red replaces it, and pixel 0 keeps its alpha of 0.
        Color32[] source = [default, default, default, default, red with { A = 0 }, red];
        var blended = ImageMerger.SetPixels32_AlphaBlending_src32_NoDestAlpha([under, under, under], 3, 1, 0, 2, 1, source, 1, 1, 3);
        Assert.Equal([under, under with { A = 255 }, red], blended);
    }

    [Fact]
    public void The_profiler_keeps_the_slow_slices_and_ranks_them()
    {
        var group = new MiniProfilerGroup();
        MiniProfiler.ResetEnvironment();
        Driver.Step();
        group.Open("play", ["draw", "idle"], [4, 4], leastLatencyMs: 30);
        // At 60 frames a second these slices last 50, 16 and 100 ms. With a threshold of 30 ms the
        // middle one is not recorded, and the report puts slice 2 before slice 0.
        foreach (var frames in new[] { 3, 1, 6 })
        {
            group.Ready(0);
            Driver.Step(frames);
            group.Check(0);
            group.Next();
        }

        Assert.Equal([2, 0], group.BuildLatencyReport(0).Select(entry => entry.data.no));
        // Slice 2 starts at 83 ms: one frame before the first slice, then three and one, make five
        // frames of 16.7 ms. Slice 1 keeps its row with empty cells, the unused idle column
        // disappears, and the last empty string follows the final line break.
        Assert.Equal(["0,16,50,1", "1,,,", "2,83,100,1", ""],
            group.ToCsv(group.BuildTimeline(), isEraseEmptyColumns: true).Split("\r\n")[1..]);
    }

    [Fact]
    public void A_newer_signal_of_a_name_cancels_the_older_even_within_one_frame()
    {
        // No frame passes between the two, so a signal cannot be told from its successor by the
        // frame number.
        var older = SingleTaskHelper.GenerateSignal("reload");
        var newer = SingleTaskHelper.GenerateSignal("reload");
        Assert.Equal((true, false), (CancellableSignal.IsCanceled(older), CancellableSignal.IsCanceled(newer)));

        // The first call cancels the living signal and returns true; the second finds none left
        // and returns false.
        Assert.Equal((true, false), (SingleTaskHelper.Cancel("reload"), SingleTaskHelper.Cancel("reload")));
        Assert.True(CancellableSignal.IsCanceled(newer));
    }
}
