namespace Limelight.Journeys;

public class SettingJourneys
{
    [Fact]
    public void The_language_note_size_and_earphone_delay_chosen_in_settings_are_kept_after_a_restart() => Journey.Run(
        game =>
        {
            game.StartInLobbyAsNewPlayer();
            game.OpenSettings();

            game.ShowSettingsPage(3);
            game.Tap(((Target)"Previous").In("NoteScale"));
            game.WaitUntil(() => GameControl.NoteScaleIndex == 2);
            Assert.Equal(0.8f, GameControl.NoteScale);

            game.ShowSettingsPage(2);
            game.Tap(Target.Of<Toggle>().In("BluetoothEarphones"));
            game.Tap("Ok");
            var timing = game.WaitFor<BluetoothPopup>();
            for (var step = 0; step < 3; step++)
                game.Tap("Plus");
            Assert.Equal("0.15", timing.SceneObject.GetComponentsInChildren<Label>().First(label => label.Text == "0.15").Text);
            game.Tap("Ok");
            game.WaitFor(LocaleCodes.BLUETOOTH_SETTING_SUCCESS);
            Assert.True(GameControl.IsBluetooth);

            game.ShowSettingsPage(1);
            game.Tap(LocaleCodes.SETTING_LANGUAGE_BUTTON);
            var languages = game.WaitFor<LanguagePopup>();
            game.Tap(Records.Language.koKR.ToString());
            game.WaitUntil(() => languages.GetMessageString(0) != LocaleControl.GetString(LocaleCodes.LANGUAGE_POP_MSG));
            // Only the message speaks the language under the cursor; the title stays in the one in use.
            Assert.Equal(LocaleControl.GetString(LocaleCodes.LANGUAGE_POP_TITLE), languages.TitleString);
            game.Tap("Ok");
            game.WaitUntil(() => LocaleControl.LanguageCode == Records.Language.koKR && !languages.IsOpened);
            game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Lobby && !SceneControl.IsSceneChanging);
            Assert.Equal(Records.Language.koKR,
                game.Server.Transact(call => call.For(Client.userObjectID).Player.language));
        },
        game =>
        {
            // The pictures of the guides come in a Korean version of their own.
            game.WaitFor(Target.Containing("0.4 MB"), 120);
            game.Tap("Ok");
            game.WaitForScene(SCENE_TYPE.Lobby, 120);
            Assert.Equal(Records.Language.koKR, LocaleControl.LanguageCode);
            Assert.Equal((2, 0.8f), (GameControl.NoteScaleIndex, GameControl.NoteScale));
            Assert.Equal((true, 0.15f), (GameControl.IsBluetooth, GameControl.BluetoothEarphonesDelayTime));
        });

    [Fact]
    public void A_refused_language_a_wrong_name_and_a_refused_leave_change_nothing_and_bring_the_settings_back() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        var settings = game.OpenSettings();

        game.ShowSettingsPage(1);
        game.Tap(LocaleCodes.SETTING_LANGUAGE_BUTTON);
        game.Tap(Records.Language.esES.ToString());
        game.Server.Faults.Fail("Account.changeLanguage", ResponseCode.WRONG_MYINFO_VALUE);
        game.Problems.Allow("Code : " + ResponseCode.WRONG_MYINFO_VALUE);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.SETTING_LANGUAGE_BUTTON);
        Assert.Equal(Records.Language.enUS, LocaleControl.LanguageCode);

        game.ShowSettingsPage(0);
        game.Tap(LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE);
        game.TypeInto(Target.Of<InputField>().In(game.WaitFor<InputPopup>()), "Someoneelse");
        game.Tap("Ok");
        game.Tap(LocaleCodes.FAILED_DELETE_NICK_ACCOUNT_POP_BTN1);

        game.Server.Faults.Fail("Account.leave", ResponseCode.NOT_EXIST_AUTH_INFO);
        game.Problems.Allow("Code : " + ResponseCode.NOT_EXIST_AUTH_INFO);
        game.TypeInto(Target.Of<InputField>().In(game.WaitFor<InputPopup>()), "Nightowl");
        game.Tap("Ok");
        game.Tap(LocaleCodes.FAILED_EMAIL_POP_BTN1);
        game.WaitFor(Target.Of<InputField>().In(game.WaitFor<InputPopup>()));
        Assert.True(game.Server.Transact(call => call.UserExists(Client.userObjectID)));

        game.Tap("Cancel");
        game.WaitUntil(() => settings.IsOpened && game.Sees(LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE));
        game.ShowSettingsPage(1);
        game.Tap(LocaleCodes.SETTING_CLEAR_DATA_BUTTON);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.CLEARDATA_COMPLETE_MSG);
        game.Tap("Ok");
        game.WaitFor(LocaleCodes.SETTING_CLEAR_DATA_BUTTON);
    });

    // The timing check plays a chart of its own, whose song the song list's filter may hide; the world ranking of its song is asked
    // for, once the song rankings stand as they do after a first visit to the songs.
    [Fact]
    public void The_timing_check_from_settings_plays_its_own_song_whatever_the_song_list_shows() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        if (!MusicRankingControl.IsOpened)
            MusicRankingControl.Open();
        // The song list shows favourites only, and the new player has none.
        LoginControl.Instance.SortType = (int)SelectMusicControl.OPTION.Music;
        LoginControl.Instance.IsFavoriteSort = true;
        MusicControl.UpdateDisplayList();
        Assert.False(MusicControl.IsDisplayMusic(KeyVault.GameControlDataInfo.MusicAutoSync));
        game.OpenSettings();
        game.ShowSettingsPage(3);
        List<string> rankings = [];
        game.Server.Fetched += address =>
        {
            lock (rankings)
            {
                if (address.StartsWith("/ranking/", StringComparison.Ordinal))
                    rankings.Add(address);
            }
        };
        game.Tap(((Target)"Button").In("TouchSync"));
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Ingame && !SceneControl.IsSceneChanging, 60);
        Assert.True(IngameView.IsSyncMode);
        Assert.Equal(KeyVault.GameControlDataInfo.MusicAutoSync, GameControl.SelectedMusic?.Code);
        lock (rankings)
            Assert.Contains(rankings, address => address.Contains($"/{KeyVault.GameControlDataInfo.MusicAutoSync}/", StringComparison.Ordinal));
    });

    [Fact]
    public void A_language_chosen_before_the_news_came_again_still_changes_the_texts() => Journey.Run(game =>
    {
        game.StartInLobbyAsNewPlayer();
        game.OpenSettings();

        // The news close with the rest of the content when the game starts over, and come again only when the lobby asks for them; the
        // player may reach the settings before, as a run of the monkey did on a day of failing calls.
        NewsControl.Close();
        game.ShowSettingsPage(1);
        game.Tap(LocaleCodes.SETTING_LANGUAGE_BUTTON);
        game.Tap(Records.Language.esES.ToString());
        game.Tap("Ok");
        game.WaitUntil(() => LocaleControl.LanguageCode == Records.Language.esES);
        game.WaitUntil(() => SceneControl.SceneId == SCENE_TYPE.Lobby && !SceneControl.IsSceneChanging);
    });
}
