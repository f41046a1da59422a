/*
 * Checks what the content controls answer from their tables, filled by the whole sample or by a
 * few rows that a test plants. SampleData takes an optional callback that changes rows before the
 * controls open, while the number and colour tests write rows directly and read them through
 * ConfigControl. The storages are static, so Dispose closes them after each test.
 */
namespace Limelight.App.Tests;

/// <summary>The content open, and the tables that many features share.</summary>
public sealed class LookupTests : AppTest
{
    const GameConfig Key = GameConfig.APP_SIZE;

    public override void Dispose()
    {
        AssetControl.CloseAssetStorages();
        base.Dispose();
    }

    [Fact]
    public void The_sample_opens_every_control_without_a_warning_and_its_pictures_load()
    {
        using var data = new SampleData();
        var set = LocalePopupControl.Find(PopupCodes.TITLE_DOWNLOAD_CONFIRM)!;
        Assert.Equal(("Later", ""), (set.GetButton(0), set.GetButton(2)));

        var icon = ExtraResourceControl.Map.Values.First(resource => resource.IsIcon).DownloadPath;
        var load = URLsControl.LoadFrom_File_or_Location(icon.Type, icon.FilePath, icon.Version, icon.Locations);
        Driver.WaitUntil(() => load.IsDone);
        Assert.NotNull(load.Value.Texture);
    }

    [Fact]
    public void A_control_that_throws_is_a_warning_and_keeps_its_rows_so_far()
    {
        // All three rows share quantity 2. Finding code 2 shows that the iOS row was passed over,
        // the common row was stored, and the Android row then hit the same key; the row stored
        // before the exception stays.
        Problems.Expect("same key");
        using var data = new SampleData(() => SampleData.SetRows<short, MultiupCardPurchaseData>(
            new() { code = 1, quantity = 2, targetDevice = Channel.IOS },
            new() { code = 2, quantity = 2, targetDevice = Channel.COMMON },
            new() { code = 3, quantity = 2, targetDevice = Channel.ANDROID }));
        Assert.Equal(2, MultiUpCardPurchaseDataControl.Find(2)!.Code);
    }

    [Fact]
    public void The_game_config_reaches_the_tuning_values()
    {
        // A maximum level of 3 leaves two counts, one fewer than the level. Each SampleData is
        // disposed after its assertion, so the edited row does not reach the next one.
        using (new SampleData(() => Storage<int, GameConfigData>.Find((int)GameConfig.MAX_CARD_LEVEL)!.integerValue = 3))
            Assert.Equal([1, 2], InventoryControl.MultiUpCardRequireCount);
        using (new SampleData())
            Assert.Equal((4, 3), (InventoryControl.MultiUpCardRequireCount.Length, InventoryControl.ThemeAbilityValues.Count));
    }

    [Theory]
    [InlineData(5, null, 5, 5f)]
    [InlineData(null, -2.7f, -2, -2.7f)]
    [InlineData(5, 2.7f, 5, 2.7f)]
    public void A_number_prefers_its_own_kind_and_falls_back_on_the_other(int? integer, float? real, int asInt, float asFloat)
    {
        // With no integer, -2.7 is cut toward zero and gives -2, not -3.
        SampleData.SetRows<int, GameConfigData>(new GameConfigData { code32 = (int)Key, integerValue = integer, floatValue = real });
        Assert.Equal((asInt, asInt, (short)asInt),
            (ConfigControl.GetSafe(0, Key), ConfigControl.GetSafe(0L, Key), ConfigControl.GetSafe((short)0, Key)));
        Assert.Equal((asFloat, asFloat), (ConfigControl.GetSafe(0f, Key), ConfigControl.GetSafe(0d, Key)));
        // Unlike GetSafe, GetSafeValue does not fall back on the other kind: with integer 5 and no
        // real it returns the default 9, where GetSafe gives 5.
        Assert.Equal(real ?? 9f, ConfigControl.GetSafeValue(9f, Key));
    }

    [Fact]
    public void The_built_in_config_answers_first_and_what_is_missing_gives_the_default()
    {
        ConfigControl.Open();
        Assert.Equal("[901,902]", ConfigControl.GetSafe("", GameConfig.CARD_BOOK_BADGE_GO));

        SampleData.SetRows<int, GameConfigData>(new GameConfigData { code32 = (int)Key, stringValue = "FF4FA380" });
        // The text is read as red, green, blue and then alpha, so the last pair, 80, is the
        // transparency.
        Assert.Equal(new Color32(0xFF, 0x4F, 0xA3, 0x80), ConfigControl.GetSafe(default(Color32), Key));
        // Three kinds of absence give the default, each with its own warning: a row without a
        // value of the asked kind, no row at all, and storages that are closed.
        Problems.Expect("GameConfigData.booleanValue.HasValue = false\nkey : APP_SIZE, defaultValue : True");
        Assert.True(ConfigControl.GetSafe(true, Key));
        Problems.Expect("GameConfigData = null\nkey : 1, defaultValue : 1.5");
        Assert.Equal(1.5f, ConfigControl.GetSafe(1.5f, (GameConfig)1));

        AssetControl.CloseAssetStorages();
        Problems.Expect("NOT OPENED");
        Assert.Equal(7, ConfigControl.GetSafe(7, Key));
    }

    [Theory]
    [InlineData(250, "http://cdn/250.png?v=4", "http://cdn/250.png?v=4", "bhfbfhbf/250.i.bytes")]
    [InlineData(1005, "http://cdn/join.png?v=4", "http://cdn/join_enUS.png?v=4", "qywuqhquh/1005_en.i.bytes")]
    [InlineData(3, "http://cdn/normal.webm?v=4", "http://cdn/normal.webm?v=4", "soidhskd/3.a.webm")]
    [InlineData(1004, "http://cdn/sync.png?v=4", null, null)]
    [InlineData(1102, "http://example.com/password", null, null)]
    public void An_extra_resource_queues_the_file_of_its_kind(short code, string url, string? queuedUrl, string? file)
    {
        using var data = new SampleData();
        // Opening the sample may already have queued files; they are dropped so that the list
        // holds just what the planted row adds.
        AssetControl.ClearDownloadPaths();
        SampleData.SetRows<short, ExtraResourceData>(new ExtraResourceData { code = code, url = url });
        ExtraResourceControl.Open();

        // A null list means that nothing was queued, as for 1004 and 1102. Otherwise Single
        // insists on exactly one file. Code 1005 is the case whose URL and file name both take on
        // the language.
        var queued = AssetControl.DownloadPathList?.Single();
        Assert.Equal(queuedUrl, queued?.Url);
        Assert.EndsWith(file ?? "", queued?.FilePath ?? "");
    }

    [Fact]
    public void Shares_use_the_campaign_that_started_last_until_it_ends()
    {
        // Campaigns 1 and 2 are both running at first, and 1 wins because it started 1 second ago
        // against 9. Two seconds later 1 has ended and 2 is expected, although the window of 3
        // opens after one second.
        using var data = new SampleData(() => SampleData.SetRows<short, ShareHashtagData>(
            Campaign(1, from: -1, to: 1), Campaign(2, from: -9, to: 9), Campaign(3, from: 1, to: 9)));
        var caption = LocaleControl.GetString(Caption);
        Assert.Equal(($"{caption}\n{caption}", $"{caption}/1"),
            (ShareHashtagControl.FindCurrentHashtag(), ShareHashtagControl.FindCurrentMarketLink()));

        Driver.Wait(2);
        Assert.Equal($"{caption}/2", ShareHashtagControl.FindCurrentMarketLink());
    }

    /// <summary>
    /// Looked up at each use, so the popup table must already be filled. The campaigns are built
    /// inside SampleData's callback, which therefore has to run after that table is in place.
    /// </summary>
    static int Caption => Storage<int, LocalePopupData>.Find(PopupCodes.TITLE_DOWNLOAD_CONFIRM)!.title;

    /// <summary>Its window is given in seconds from now.</summary>
    static ShareHashtagData Campaign(short code, int from, int to) => new()
    {
        code = code,
        HashtagCode = $"[{Caption},{Caption}]",
        MarketLocale = Caption,
        MarketLink = $"/{code}",
        timeStartAt = TimeControl.CurrentTimeMs + from * 1000,
        timeEndAt = TimeControl.CurrentTimeMs + to * 1000,
    };
}
