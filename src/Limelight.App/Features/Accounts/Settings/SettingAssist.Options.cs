/*
 * Carries out what the player picks on the option pages: it compares the choice with the stored
 * value, stores a new one, and tells the sound, scene or listeners that depend on it. Most
 * handlers return early, without a sound, when nothing changes. The timing check, support mail and
 * terms store no option; they lead out of the settings to a scene or a link.
 */
using System.Globalization;
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stage;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Accounts;

// The options of the general, sound, display and support pages. A choice of the value already stored does nothing at all.
public sealed partial class SettingAssist
{
    const float FadeSeconds = 0.5f, LinkDelay = 0.5f;

    public void OnSimpleNotice(SettingPopup popup, bool isOn)
    {
        if (isOn == Setting.LocalNotice)
            return;
        PlaySelect();
        Setting.LocalNotice = isOn;
        LocalNotice.SwitchNotice();
    }

    public void OnInventorySort(SettingPopup popup, int choice)
    {
        // The first choice, 0, sorts by alphabet and is stored as true; 1 is stored as false.
        // OnSettingDefaultFunc turns it back the same way.
        var isAlphabet = choice == 0;
        if (isAlphabet == Setting.InventorySort)
            return;
        PlaySelect();
        Setting.InventorySort = isAlphabet;
        // The new order is applied at once only where the inventory is on screen.
        if (SceneControl.SceneId != SCENE_TYPE.Inventory)
            return;
        InventoryControl.SortDisplayGroupList(true);
        MusicControl.SortDisplayList();
        Scene.RefreshScene();
    }

    public void OnEventBgm(SettingPopup popup, bool isOn)
    {
        var login = LoginControl.Instance;
        if (isOn == login.IsPlayBgmSound)
            return;
        login.IsPlayBgmSound = isOn;
        login.SetBgmSound();
        PlaySelect();
        // Turning music on resumes the saved track, except in the two song selection scenes, where
        // none is started here.
        if (!isOn)
            BgmPlayer.StopAllBgm();
        else if (SceneControl.SceneId is not (SCENE_TYPE.SelectMusic or SCENE_TYPE.SelectMusicStar))
            BgmPlayer.PlaySaveBgm(BgmPlayer.NormalVolume);
    }

    public void OnEventEffect(SettingPopup popup, bool isOn)
    {
        var login = LoginControl.Instance;
        if (isOn == login.IsPlayEffectSound)
            return;
        // Stored before the select sound is asked for, so turning effects on can be heard at once.
        // Turning them off plays nothing.
        login.IsPlayEffectSound = isOn;
        login.SetEffectSound();
        if (isOn)
            PlaySelect();
    }

    public void OnEventBgmSync(SettingPopup popup, int choice)
    {
        if (choice == Setting.NoteSync)
            return;
        PlaySelect();
        Setting.NoteSync = choice;
    }

    public void OnEventArtistVoice(SettingPopup popup, int value)
    {
        if (value == Setting.ArtistVoice)
            return;
        PlaySelect();
        Setting.ArtistVoice = value;
    }

    public void OnEventGraphic(SettingPopup popup, int choice)
    {
        // Choice 0 is stored as -1 and any other as 0, so the stored value is not the choice's
        // index.
        var quality = choice == 0 ? -1 : 0;
        if (quality == Setting.Quality)
            return;
        PlaySelect();
        Setting.Quality = quality;
    }

    public void OnEventLiveTheme(SettingPopup popup, int value)
    {
        if (value == GameControl.MyLobbyLiveThemeState)
            return;
        PlaySelect();
        GameControl.MyLobbyLiveThemeState = value;
        BusKeys.LiveThemeCardRefresh.Notify();
    }

    public void OnEventArtistLettering(SettingPopup popup, int value)
    {
        if (value == Setting.ArtistLettering)
            return;
        PlaySelect();
        Setting.ArtistLettering = value;
        BusKeys.AutographLobbyRefresh.Notify();
        BusKeys.AutographSelectMusicRefresh.Notify();
        BusKeys.AutographResultRefresh.Notify();
    }

    /// <summary>The select sound plays even when the size stays, unlike the other options.</summary>
    public void OnEventNoteSize(SettingPopup popup, int choice)
    {
        // A choice outside the table changes nothing and only plays the sound.
        if (choice >= 0 && choice < GameControl.NoteScaleConst.Length)
        {
            var factor = GameControl.NoteScaleConst[choice];
            // Compares with a tolerance relative to the larger size, since floats may differ by
            // rounding. From 1 to 1.1 the difference of 0.1 is far above 0.0000011, so it is
            // stored; two equal sizes give 0 and are skipped.
            if (MathF.Abs(factor - GameControl.NoteScale) > 1e-6f * MathF.Max(MathF.Abs(factor), MathF.Abs(GameControl.NoteScale)))
            {
                (GameControl.NoteScaleIndex, GameControl.NoteScale) = (choice, factor);
                // The index and size were changed together just above, so the redrawn page sees a
                // matching pair.
                popup.Refresh();
            }
        }
        PlaySelect();
    }

    /// <summary>Fades out and opens the timing check, a play of its own.</summary>
    public void OnEventTouchSync(SettingPopup popup)
    {
        PlaySelect();
        Fade.Out(Color.Black, FadeSeconds, () =>
        {
            // The mode is set before the loading scene opens, so that it is in force by then. All
            // of this waits for the fade to end.
            GameControl.PlayMode = GameControl.PLAYMODE_TYPE.AutoSync;
            Complete(true);
            popup.Close();
            SceneControl.OpenScene(SCENE_TYPE.IngameLoading);
        });
    }

    public void OnEventSupport(SettingPopup popup)
    {
        PlaySelect();
        OpenMailerForSupport();
    }

    /// <summary>
    /// Needs no settings popup, so it can be called from elsewhere. Device, version and player
    /// details are filled into the body.
    /// </summary>
    public static void OpenMailerForSupport()
    {
        var body = string.Format(CultureInfo.InvariantCulture, Text(LocaleCodes.SUPPORT_EMAIL_BODY),
            Device.OperatingSystem, Device.Model, LanguageName(Device.Language),
            VersionControl.VersionString, UserControl.Nickname, UserControl.ObjectID);
        // Subject and body are escaped, because a space, line break or "&" in them would otherwise
        // break the link.
        Device.OpenUrl("mailto:" + KeyVault.SupportEmailAddressInfo.EMail
            + "?subject=" + StringExtension.EscapeURL(Text(LocaleCodes.SUPPORT_EMAIL_TITLE))
            + "&body=" + StringExtension.EscapeURL(body));
    }

    /// <summary>The name of the system's language alone, as "English" for "en-US".</summary>
    internal static string LanguageName(string tag)
    {
        // Accepts "en_US" as well as "en-US". A tag that .NET rejects makes GetCultureInfo throw.
        var culture = CultureInfo.GetCultureInfo(tag.Replace('_', '-'));
        // Climbs from a region to its language: "en-US" has the neutral parent "en", where the
        // walk stops. The second test ends it for a culture with no parent but the invariant one.
        while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture)
            culture = culture.Parent;
        return culture.EnglishName;
    }

    public void OnEventTermAndCondition(SettingPopup popup)
    {
        PlaySelect();
        UriExecuteControl.OpenUrlSafe(KeyVault.ETCInfo.GetTermsUrl(), false, LinkDelay, null, UriExecuteControl.HideWhileNoticeOpen(() => popup));
    }
}
