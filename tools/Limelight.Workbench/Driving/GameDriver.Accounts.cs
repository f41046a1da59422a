namespace Limelight.Workbench;

// The first start of a new player, step by step, for journeys, samples and benchmarks.
public sealed partial class GameDriver
{
    /// <summary>Ticks both boxes of the title's agreement and agrees.</summary>
    public void AgreeToTerms()
    {
        WaitForScene(SCENE_TYPE.Title, 60);
        WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        Tap(LocaleCodes.TITLE_TERMS_ROW);
        Tap(LocaleCodes.TITLE_POLICY_ROW);
        Tap(LocaleCodes.TERMS_TEXT);
    }

    /// <summary>Declines the offer of the tutorial, and accepts the download of songs and pictures.</summary>
    public void SkipTutorialAndDownload()
    {
        Tap(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        WaitUntil(() => DownloadOffer() is { Length: > 0 } offer && Sees(Target.Containing(offer)), 120, "the offer to download");
        Tap("Ok");
    }

    // The download's message up to its size, in the game's language; empty until the popup texts are in.
    static string DownloadOffer()
    {
        var message = LocaleControl.GetString(PopupCodes.TITLE_DOWNLOAD_CONFIRM, LocaleType.Message, 0);
        return message.IndexOf("{0}", StringComparison.Ordinal) is > 0 and var size ? message[..size] : "";
    }

    /// <summary>From the touch to start to a new guest on the way to the lobby.</summary>
    public void SignUpAsGuest(string nickname)
    {
        WaitFor("TouchToStart", 120);
        Tap("Touch");
        Tap("Ok");
        Tap(LocaleCodes.NEW_GAME_WELCOME_POP_BTN1);
        Type(nickname);
        Tap(LocaleCodes.NEW_GAME_NICKNAME_POP_BTN1);
        Tap(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1);
    }

    public void WaitForScene(SCENE_TYPE scene, double seconds = Patience) =>
        WaitUntil(() => SceneControl.SceneId == scene && !SceneControl.IsSceneChanging, seconds, $"the scene {scene}");

    /// <summary>All of a first start, from the empty data folder to the lobby.</summary>
    public void StartAsNewPlayer(string nickname = "Nightowl")
    {
        AgreeToTerms();
        SkipTutorialAndDownload();
        SignUpAsGuest(nickname);
        WaitForScene(SCENE_TYPE.Lobby);
    }
}
