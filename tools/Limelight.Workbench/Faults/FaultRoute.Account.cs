using Limelight.LocalServer;

namespace Limelight.Workbench;

// The ways through the player's account: the game's language changed and changed back, another player looked up by name and their
// profile seen, a profile picture bought, a guest who leaves the game, and a studio account linked and unlinked.
public sealed partial record FaultRoute
{
    const string OtherPlayer = "Tempo Tam";

    /// <summary>From the settings' first page: Spanish, then English again; a game that a failed walk left in Spanish goes back.</summary>
    static void ChangeLanguageAndBack(GameDriver game)
    {
        foreach (var language in LocaleControl.LanguageCode == Language.enUS ? [Language.esES, Language.enUS] : (Language[])[Language.enUS])
        {
            // A change that a retry made may leave the settings open.
            if (game.Find<SettingPopup>() is not { IsOpened: true })
                game.OpenSettings();
            game.ShowSettingsPage(1);
            game.Tap(LocaleCodes.SETTING_LANGUAGE_BUTTON);
            var languages = game.WaitFor<LanguagePopup>();
            game.Tap(language.ToString());
            game.WaitUntil(() => languages.GetMessageString(0) != LocaleControl.GetString(LocaleCodes.LANGUAGE_POP_MSG)
                || LocaleControl.LanguageCode == language, what: "the language's own words");
            game.Tap("Ok");
            game.WaitUntil(() => LocaleControl.LanguageCode == language && !languages.IsOpened && SceneControl.SceneId == SCENE_TYPE.Lobby
                && !SceneControl.IsSceneChanging && !LoadingIndicator.IsActive, 60, "the lobby in the new language");
            game.WaitForLobbyHub();
        }
    }

    /// <summary>Another player who has played a song this week, made once.</summary>
    static void MakeAnotherPlayer(GameDriver game) => game.Server.Transact(call =>
    {
        if (Players.FindByNickname(call, OtherPlayer) is null)
            Players.Create(call, call.NextId(), OtherPlayer, Language.enUS, Channel.ANDROID)
                .Raise(new StageCleared(StageCleared.PlayMode.Normal, 2, Difficult.NORMAL, 700_000));
    });

    /// <summary>The profile's search: a part of the other player's name, their row, and their league profile.</summary>
    static void SearchAnotherPlayer(GameDriver game)
    {
        game.Tap("Info");
        var info = game.WaitFor<InfoPopup>(60);
        game.Tap(((Target)"Search").In(info));
        var search = game.WaitFor<InfoUserSearchPopup>();
        game.TypeInto(Target.Of<InputField>().In(search), "Tempo");
        game.Tap(((Target)"Ok").In(search));
        game.Tap(Target.Of<UserSearchItemView>().In(search), 60);
        var profile = game.WaitFor<LeagueUserInfoPopup>(60);
        game.WaitFor(LocaleCodes.NEW_INFO_POP_FAVORITE_CARD, 60);
        game.Tap(((Target)"Ok").In(profile));
        game.WaitUntil(() => !profile.IsOpened && Popup.Focused == search && !LoadingIndicator.IsActive, what: "the search again");
    }

    /// <summary>
    /// The guest of this walk leaves the game from the settings' first page, typing their name; the game starts over at the title, where
    /// the way back to the hub signs up the next guest, as a new player would.
    /// </summary>
    static void LeaveTheGame(GameDriver game)
    {
        var settings = game.OpenSettings();
        game.ShowSettingsPage(0);
        game.Tap(LocaleCodes.INFO_POP_BTN_REGULAR_LEAVE);
        game.TypeInto(Target.Of<InputField>().In(game.WaitFor<InputPopup>()), UserControl.Nickname);
        game.Tap("Ok");
        game.WaitUntil(() => !settings.IsOpened || !settings.IsAlive() || Popup.Focused != settings, what: "the leave's answer");
        game.WaitUntil(() =>
        {
            if (SceneControl.SceneId == SCENE_TYPE.Title && !SceneControl.IsSceneChanging)
                return true;
            if (Popup.Focused is { } notice && notice is not InputPopup && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return false;
        }, 60, "the title");
    }

    /// <summary>From the profile's edit page: the picture's groups, the first group's pictures, and one for sale that the player lacks bought.</summary>
    static void BuyProfilePicture(GameDriver game)
    {
        game.Tap("Info");
        game.WaitFor<InfoPopup>(60);
        game.Tap("Edit");
        var edit = game.WaitFor<EditPopup>();
        game.Tap(((Target)"Profile").In(edit));
        var groups = game.WaitFor<ChangeGroupPopup>();
        game.Tap(((Target)"0").In(groups));
        var pictures = game.WaitFor<ChangeProfileNewPopup>();
        game.WaitUntil(() => pictures.IsOpened && !LoadingIndicator.IsActive, what: "the pictures");
        // The groups stand in their own order, as the picker lists them.
        var first = InventoryControl.DisplayGroupList.OfType<InventoryControl.GroupItem>().Distinct().MinBy(row => row.Group.Index)!;
        var group = ProfileControl.Map.Values.Where(profile => profile.GroupCode == first.Group.Code).OrderBy(profile => profile.Index).ToList();
        var position = group.FindIndex(profile => profile.Price > 0 && !UserControl.IsOwnProfile(profile.Code));
        game.Tap(Target.Of<Button>(button => button.Name == $"{position}").In(pictures));
        // A purchase whose answer a fault cut off is owned already, and asks only to be worn.
        game.WaitUntil(() => game.Sees(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1) || Popup.Focused is ProfileEquipmentPopup, what: "the purchase");
        if (game.Sees(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1))
        {
            game.Tap(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1);
            game.Tap(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1);
        }
        game.Tap("Ok");
        game.WaitUntil(() => pictures.IsOpened && pictures.SceneObject.ActiveInHierarchy && !LoadingIndicator.IsActive, what: "the pictures again");
    }

    const string StudioPassword = "stage4light";

    /// <summary>Each walk links an account of its own; the service keeps the last walk's.</summary>
    static int studioWalks;

    /// <summary>
    /// The guest of this walk links the game to a new studio account of their own, then unlinks it again; a game that a failed walk
    /// left linked is unlinked first.
    /// </summary>
    static void LinkAndUnlinkStudioAccount(GameDriver game)
    {
        if (LoginControl.Instance.IsCorvanAccount)
            UnlinkStudioAccount(game);
        var id = $"lark{UserControl.ObjectID % 100_000}w{++studioWalks}";
        game.OpenSettings();
        game.Tap(LocaleCodes.INFO_POP_BTN_LOGIN);
        game.Tap("Ok");
        game.MakeStudioAccount(id, StudioPassword, $"{id}@example.com");
        game.WaitFor<CorvanAccountJonCompletePopup>(60);
        game.Tap("Ok");
        game.WaitUntil(() => LoginControl.Instance.IsCorvanAccount && !game.Sees(Target.Of<SettingPopup>()) && !LoadingIndicator.IsActive,
            60, "the member's game");
        UnlinkStudioAccount(game);
    }

    /// <summary>Unlinked, the game is a guest's again, with the settings closed.</summary>
    static void UnlinkStudioAccount(GameDriver game)
    {
        if (game.Find<SettingPopup>() is not { IsOpened: true })
            game.OpenSettings();
        game.ShowSettingsPage(0);
        game.Tap("Unlink");
        game.WaitUntil(() =>
        {
            if (!LoginControl.Instance.IsCorvanAccount && !LoadingIndicator.IsActive
                && (Popup.Focused is null or SettingPopup || SceneControl.SceneId == SCENE_TYPE.Title))
                return true;
            if (Popup.Focused is { } notice && notice is not SettingPopup && game.CanTap(((Target)"Ok").In(notice)))
                game.Tap(((Target)"Ok").In(notice));
            return false;
        }, 60, "a guest's game again");
        if (game.Find<SettingPopup>() is { IsOpened: true } settings && game.CanTap(((Target)"Ok").In(settings)))
            game.Tap(((Target)"Ok").In(settings));
    }
}
