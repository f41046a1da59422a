/*
 * Runs the client's artist content controls against a local server and compares what both sides
 * hold. A typical test signs in, with an arrange step that grants items on the server first, then
 * acts through the client controls and checks their static state, often beside the player's row
 * read with OnServer. Signing in again shows what the server kept. A refusal that a test provokes
 * is announced with ExpectRefusal before the call that brings it.
 */
using Limelight.LocalServer;

namespace Limelight.App.Tests;

/// <summary>
/// The artist content over the sample rows: a live theme per group (1 for Halcyon Five, 2 for Velvet Static...) with a card per member, the
/// backgrounds 11 to 15 on sale, and the signature packs 1 (Iro) and 2 (Noor).
/// </summary>
public sealed class ArtistContentServerTests : ServerTest
{
    /// <summary>
    /// Themes, cards and packs each have codes of their own, so the 1 of Encore Tide and the 1 of
    /// Iro's pack are unrelated. Cards 101 to 105 belong to theme 1, which makes Senna its second
    /// card and Vale its third.
    /// </summary>
    const short EncoreTide = 1, NeonEncore = 2, Senna = 102, Vale = 103, IroPack = 1, NoorPack = 2;

    [Fact]
    public void The_data_load_opens_every_artist_content_control_on_the_sample_rows_and_again_after_a_restart()
    {
        AssertOpen();
        // Closes everything first, so that the second AssertOpen sees rows loaded anew and not
        // what was left from the first load.
        AssetControl.CloseAssetContents();
        Assert.False(LiveThemeDataControl.IsOpened || LiveThemeCardDataControl.IsOpened || ArtistPackDataControl.IsOpened);
        // Runs the steps in the order in which they are listed, leaving out only the one at
        // UpdateNoticeStep.
        foreach (var step in AssetControl.OpenAssetContents().Where((_, index) => index != AssetControl.UpdateNoticeStep))
            step();
        AssertOpen();

        // Shared by the first load and the reload, so both are held to exactly the same rows.
        static void AssertOpen()
        {
            Assert.Equal([EncoreTide, NeonEncore, (short)3, (short)4, (short)5], LiveThemeDataControl.Map.Keys);
            Assert.All(LiveThemeDataControl.Map.Values, theme => Assert.NotNull(theme.VideoDownloadPath));
            var senna = LiveThemeCardDataControl.Find(Senna)!;
            // Index counts from zero: Senna, the second card of the theme, has index 1.
            Assert.Equal(("Encore Tide", "Senna", 1, 1),
                (senna.LiveTheme_!.LocaleName, senna.ArtistData_!.Name, senna.GroupCode, (int)senna.Index));
            Assert.False(senna.IsLiveThemeSign);
            Assert.Equal(20, LiveThemeCardDataControl.Map.Count);

            Assert.Equal([1, 2, 3, 4, 5], LobbyBgDataControl.DefaultBGData.Select(row => (int)row.Code));
            // Codes 1 to 5 are the backgrounds that need no purchase; those from 11 on are sold.
            Assert.True(LobbyBgDataControl.IsDefaultBG(5) && !LobbyBgDataControl.IsDefaultBG(11));
            Assert.Equal(5, LobbyBgStoreDataControl.DisplayList?.Count);
            Assert.True(LobbyBgStoreDataControl.HasDisplayItem(7000) && !LobbyBgStoreDataControl.IsUpdateDisplayList());
            Assert.Equal([1, 2, 3, 4, 5], LobbyBgStoreDataControl.GroupIdList);
            // The purchase test relies on this price: 30000 rhythm points are more than its player
            // has.
            Assert.Equal((PaymentCategory.RHYTHM_POINT, 30000d),
                (LobbyBgStoreDataControl.Find(3)!.PaymentCategory, LobbyBgStoreDataControl.Find(3)!.Price));
            // A background on sale has two codes: store row 3 sells background 13. Buying takes
            // the store row's code, while ownership and the slideshow go by the background's code.
            Assert.Equal((short)3, MyLobbyControl.FindBgStoreDataFromBgCode(13)?.Code);

            var iro = ArtistPackDataControl.Find(IroPack)!;
            Assert.Equal((true, false, 3, 0),
                (iro.SignatureUse, iro.VoiceUse, iro.ArtistSignaturePathList.Count, iro.VoiceResourcePathList.Count));
            // The store is looked up by artist code and gives the pack's ID. For Iro both are 1,
            // so mixing them up would not show here.
            Assert.Equal(IroPack, ArtistStoreDataControl.ArtistCodeFindData(IroPack)?.ArtistPackID);
        }
    }

    // The detail window offers every pack's voice preview; a pack that has no sample voice, as the sample's have none, plays nothing.
    [Fact]
    public void A_packs_voice_preview_without_a_sample_voice_plays_nothing()
    {
        Assert.Empty(ArtistPackDataControl.Find(IroPack)!.VoiceResourcePrePathList);
        // The pack's list is empty, so the preview must neither throw nor start a sound; the play
        // count below covers the second half.
        Assert.Null(Xunit.Record.Exception(() => new StoreAssist().OnPreviewListen(IroPack)));
        Assert.Equal(0, MiniAudioCS.GetPlayCount());
    }

    [Fact]
    public void The_detail_button_of_a_pack_that_is_not_on_sale_opens_nothing()
    {
        SignIn();
        var assist = new StoreAssist();
        var completed = false;
        // The popup is held in a private field that is found by its name, so renaming detailPopup
        // breaks this test at run time and not when it is built.
        var detail = typeof(StoreAssist).GetField("detailPopup", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

        assist.OnClickArtistPackDetail(999, ArtistPackItem.TYPE.StorePopup, () => completed = true);

        // Waits for either sign of an opening window, the popup itself or the loading indicator,
        // and passes only if neither turns up in that span.
        Assert.False(Driver.Within(5, () => detail.GetValue(assist) is not null || LoadingIndicator.IsActive));
        Assert.False(completed);
    }

    [Fact]
    public void Live_theme_cards_owned_on_the_server_arrive_with_sign_in_and_keep_their_object_ids()
    {
        // The grant is made on the server before the client has signed in, so the client can know
        // of the card only from the sign-in data.
        SignIn(arrange: call => Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "test", Senna));

        var theme = LiveThemeControl.FindToLiveThemeItem(EncoreTide)!;
        // A theme lists all of its cards, owned or not; isHave is what tells them apart.
        Assert.Equal([101, 102, 103, 104, 105], theme.ThemeCardItemList.Select(item => (int)item.LiveThemeCard_.Code));
        Assert.Equal([false, true, false, false, false], theme.ThemeCardItemList.Select(item => item.isHave));
        // The map's key is the object id of the owned copy, not the card's code, which is found in
        // Raw.cardID.
        var objectId = Assert.Single(LiveThemeControl.LiveThemeCardMap).Key;
        Assert.Equal(Senna, LiveThemeControl.LiveThemeCardMap[objectId].Raw!.cardID);
        // Cards that come with the sign-in do not count as new; only one added during the session
        // does.
        Assert.False(LiveThemeControl.IsNew);

        SignInAgain();
        Assert.Equal([objectId], LiveThemeControl.LiveThemeCardMap.Keys);
    }

    [Fact]
    public void A_granted_card_is_owned_and_new_once_and_a_theme_lists_its_artists_in_the_groups_order()
    {
        SignIn();
        // The list follows the card codes, so position 2 is card 103, Vale.
        var vale = LiveThemeControl.FindToLiveThemeItem(EncoreTide)!.ThemeCardItemList[2];
        var notified = 0;
        Action listener = () => notified++;
        // The bus key outlives the test, so the listener is taken off again in the finally block
        // even when an add throws.
        BusKeys.LiveThemeBookLiveThemeCardGet.Add(listener);
        try
        {
            LiveThemeControl.AddLiveThemeCard(vale, 777);
            // The same card under a second object id: it is already owned, so nothing is stored
            // under 778 and the listener is not called again.
            LiveThemeControl.AddLiveThemeCard(vale, 778);
        }
        finally
        {
            BusKeys.LiveThemeBookLiveThemeCardGet.Remove(listener);
        }

        Assert.Equal((true, true, 1), (vale.isHave, vale.isNew, notified));
        Assert.Equal(Vale, LiveThemeControl.LiveThemeCardMap[777].Raw!.cardID);
        Assert.False(LiveThemeControl.LiveThemeCardMap.ContainsKey(778));
        Assert.True(LiveThemeControl.IsNew);

        Assert.Equal([101, 102, 103, 104, 105], LiveThemeControl.LiveThemeArtistList(EncoreTide));
        Assert.Equal([201, 202, 203, 204], LiveThemeControl.LiveThemeArtistList(NeonEncore));
        // An unknown theme gives null, not an empty list, so callers have to check for it.
        Assert.Null(LiveThemeControl.LiveThemeArtistList(99));
    }

    [Fact]
    public void Owned_packs_are_marked_at_sign_in_and_only_an_owned_one_can_be_worn()
    {
        SignIn(arrange: call => Grants.Give(call, PaymentCategory.ARTIST_PACK, 1, "test", IroPack));
        Assert.Equal((true, false), (ArtistPackDataControl.Find(IroPack)!.purchased, ArtistPackDataControl.Find(NoorPack)!.purchased));
        Assert.True(ArtistStoreDataControl.ArtistCodeFindData(IroPack)!.Purchased);
        // Owning a pack does not put it on; that takes the equip call below.
        Assert.Null(ArtistPackDataControl.CurrentUsingArtistPack);

        Assert.True(Await<bool>(done => ArtistPackDataControl.EquipArtistPack(IroPack, true, true, done)));
        Assert.Equal(IroPack, ArtistPackDataControl.CurrentUsingArtistPack?.Code);
        // Read from the player's row on the server, which shows that the choice was stored there
        // and not just noted by the client.
        Assert.Equal((short?)IroPack, OnServer(call => call.Player.artistPack));

        ExpectRefusal(ResponseCode.ARTIST_PACK_NOT_EXIST);
        Assert.False(Await<bool>(done => ArtistPackDataControl.EquipArtistPack(NoorPack, true, true, done)));
        // A refused change leaves the pack that was worn before in place.
        Assert.Equal(IroPack, ArtistPackDataControl.CurrentUsingArtistPack?.Code);

        // With false as its second argument the same call takes the pack off, and no pack is in
        // use afterwards.
        Assert.True(Await<bool>(done => ArtistPackDataControl.EquipArtistPack(IroPack, false, true, done)));
        Assert.Null(ArtistPackDataControl.CurrentUsingArtistPack);
    }

    [Fact]
    public void Cards_worn_and_a_backdrop_set_on_the_server_reach_the_group_that_the_play_loads()
    {
        SignIn(arrange: call =>
        {
            foreach (var card in (short[])[Senna, Vale, 201])
                Grants.Give(call, PaymentCategory.LIVE_THEME_CARD, 1, "test", card);
        });
        // Turns the map round, from card code to object id, because equip and applyBackground name
        // a card by the id of the owned copy.
        var owned = LiveThemeControl.LiveThemeCardMap.ToDictionary(pair => pair.Value.LiveThemeCard_.Code, pair => pair.Key);
        // The array's elements are evaluated in order, so the calls run from top to bottom. Vale's
        // backdrop is set first and Senna's second, and the later one is what the group shows
        // below.
        Assert.All(new[]
        {
            LiveTheme.equip(null, owned[Senna], true), LiveTheme.equip(null, owned[Vale], true),
            LiveTheme.applyBackground(null, owned[Vale], true), LiveTheme.applyBackground(null, owned[Senna], true),
            LiveTheme.setLeader(null, EncoreTide, true),
        }, handle => Assert.Equal(ResponseCode.OK, CodeOf(handle)));
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(LiveTheme.equip(null, 12345, true)));
        // The leader is chosen by theme code, not by card, yet an unknown theme is refused with
        // the same code as an unknown card.
        Assert.Equal(ResponseCode.NOT_EXIST_CARD, CodeOf(LiveTheme.setLeader(null, 99, true)));

        SignInAgain();
        var group = InventoryControl.FindToGroupItem(1)!;
        // A worn card sits at its own place in the theme: Senna second, Vale third, and null
        // wherever nothing is worn. Card 201 is owned but was not equipped, so it does not appear.
        Assert.Equal([null, Senna, Vale, null, null], group.LiveThemeItemList!.Select(item => item?.LiveThemeCard_.Code));
        Assert.Equal((Senna, EncoreTide), (group.BackgroundLiveThemeCardCode, LiveThemeControl.liveThemeLeaderCode));
        // The loading scene sorts the cards by the theme's artist order. This list already follows
        // that order, so it must come back unchanged, gaps included.
        Assert.Equal(group.LiveThemeItemList,
            IngameLoadingScene.ResortLiveThemeItems(group.LiveThemeItemList, LiveThemeControl.LiveThemeArtistList(EncoreTide)));
    }

    [Fact]
    public void A_background_is_bought_once_for_its_currency_and_the_store_lists_filter_by_owned_and_group()
    {
        const int Backgrounds = 7000;
        SignIn();
        // Paid and free diamonds are added up, so the check does not depend on which of the two
        // the price is taken from.
        var diamonds = UserControl.Me!.diamond + UserControl.Me.freeDiamond;

        // Store row 1 costs 120 diamonds and brings background 11, the code that the owned list
        // shows below.
        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.buyLobbyBgItem(done, 1)));
        Assert.Equal(diamonds - 120, OnServer(call => call.Player.diamond + call.Player.freeDiamond));
        ExpectRefusal(ResponseCode.LOBBYBG_ALREADY_HAVE);
        // The diamonds would still have to be spent for a second copy; the refusal comes from
        // already owning the background.
        Assert.Equal(ResponseCode.LOBBYBG_ALREADY_HAVE, Await<int>(done => MyLobbyControl.buyLobbyBgItem(done, 1)));
        ExpectRefusal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT);
        Assert.Equal(ResponseCode.NOT_ENOUGH_RHYTHM_POINT, Await<int>(done => MyLobbyControl.buyLobbyBgItem(done, 3)));

        var (code, owned) = Await<int, List<MyLobbyBgContext>?>(done => MyLobbyControl.getMyLobbyBgList(done));
        Assert.Equal((ResponseCode.OK, (short)11), (code, Assert.Single(owned!).bgCode));
        Assert.True(MyLobbyControl.IsHaveBgState(11) && !MyLobbyControl.IsHaveBgState(13));

        // The filter choices are static, so they are reset before the lists are compared.
        MyLobbyControl.SortTypeReset();
        MyLobbyControl.SortSetting(Backgrounds, MyLobbyControl.HaveSortType.HAVE, MyLobbyControl.GroupSortType.NONE);
        Assert.Equal([1], MyLobbyControl.DataList.Select(row => (int)row.Code));
        MyLobbyControl.SortSetting(Backgrounds, MyLobbyControl.HaveSortType.NOTHAVE, MyLobbyControl.GroupSortType.NONE);
        Assert.Equal([2, 3, 4, 5], MyLobbyControl.DataList.Select(row => (int)row.Code));
        // The group has to be chosen before SortSetting, which builds the list. With NONE for
        // ownership, row 4 is listed although the player does not own it.
        MyLobbyControl.SelectGroupCode = 4;
        MyLobbyControl.SortSetting(Backgrounds, MyLobbyControl.HaveSortType.NONE, MyLobbyControl.GroupSortType.GROUP);
        Assert.Equal([4], MyLobbyControl.DataList.Select(row => (int)row.Code));
        // Even with both filters wide open, a display id other than that of the backgrounds finds
        // no rows.
        MyLobbyControl.SortSetting(3000, MyLobbyControl.HaveSortType.ALL, MyLobbyControl.GroupSortType.ALL);
        Assert.Empty(MyLobbyControl.DataList);

        // The owned list belongs to the player: the next one to sign in on this device does not inherit it.
        UserControl.Close();
        Assert.False(MyLobbyControl.IsOpened || MyLobbyControl.IsHaveBgState(11));
    }

    [Fact]
    public void The_slideshow_takes_owned_and_default_backgrounds_up_to_its_limit_and_never_goes_empty()
    {
        SignIn(arrange: call =>
        {
            // Background 15 is left out on purpose, so that there is one on sale that the player
            // does not own.
            foreach (var code in (short[])[11, 12, 13, 14])
                Grants.Give(call, PaymentCategory.MYLOBBY_BG, 1, "test", code);
            (call.Player.myLobbyBg, call.Player.equipedLobbyBgList) = (1, null);
        });
        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.Open(done)));
        // Each default is followed by the sold background of the same number: 1, 11, 2, 12 and so
        // on. The row ends with 5 because 15 is not owned.
        Assert.Equal([1, 11, 2, 12, 3, 13, 4, 14, 5], MyLobbyControl.UsableBackgrounds.Select(row => (int)row.Code));

        // Code 11 comes twice. The repeat is answered with OK but adds nothing, so the slideshow
        // holds 1, the one it started with, then 11, 2 and 12.
        foreach (var code in (int[])[11, 2, 12, 11])
            Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, code, true)));
        Assert.Equal([1, 11, 2, 12], UserControl.MyLobbySlide);

        // Not owned, over the limit of five, and taking down the last one: each is refused and changes nothing.
        foreach (var (code, equip, refusal, before) in new (int, bool, int, int[])[]
                 {
                     (15, true, ResponseCode.LOBBYBG_NOT_HAVE, [1, 11, 2, 12]),
                     (99, true, ResponseCode.LOBBYBG_NOT_EXIST, [1, 11, 2, 12]),
                 })
        {
            ExpectRefusal(refusal);
            Assert.Equal(refusal, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, code, equip)));
            Assert.Equal(before, UserControl.MyLobbySlide);
        }
        // Background 13 is the fifth and just fits; 14, though owned, would be the sixth and is
        // refused.
        Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, 13, true)));
        ExpectRefusal(ResponseCode.EXCEED_LOBBY_BG);
        Assert.Equal(ResponseCode.EXCEED_LOBBY_BG, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, 14, true)));
        Assert.Equal([1, 11, 2, 12, 13], OnServer(call => call.Player.equipedLobbyBgList));

        foreach (var code in (int[])[1, 11, 2, 12])
            Assert.Equal(ResponseCode.OK, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, code, false)));
        ExpectRefusal(ResponseCode.EXCEED_LOBBY_BG);
        // Only 13 is left by now. Taking down the last one is refused with the same code as going
        // over the limit.
        Assert.Equal(ResponseCode.EXCEED_LOBBY_BG, Await<int>(done => MyLobbyControl.changeLobbyBgList(done, 13, false)));
        Assert.Equal([13], OnServer(call => call.Player.equipedLobbyBgList));
        // The single background stored beside the list has moved as well: it began as 1, which was
        // taken down, and is now 13.
        Assert.Equal(13, OnServer(call => call.Player.myLobbyBg));
        Assert.Equal([13], UserControl.MyLobbySlide);
    }

    [Fact]
    public void Sounds_owned_on_the_server_arrive_with_sign_in_a_granted_one_marks_its_card_and_both_are_to_be_fetched()
    {
        SignIn(arrange: call => Grants.Give(call, PaymentCategory.SOUND, 1, "test", 1));
        Assert.True(LiveThemeControl.HasLiveThemeSound(1) && !LiveThemeControl.HasLiveThemeSound(2));
        // Sounds are tied to cards: sound 1 leads to card 101.
        Assert.Equal((short)101, LiveThemeCardDataControl.FindAsSoundID(1)?.Code);

        LiveThemeControl.AddLiveThemeSound(2);
        Assert.True(LiveThemeControl.HasLiveThemeSound(2));
        // Adding sound 2 marks Neon Encore's first card as new, although no card was granted.
        Assert.True(LiveThemeControl.FindToLiveThemeItem(NeonEncore)!.ThemeCardItemList[0].isNew);
        Assert.Equal(LiveThemeSoundDataControl.Map.Count, LiveThemeControl.GetNeedResourceList().Count);
    }
}
