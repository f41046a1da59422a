using Limelight.LocalServer;

namespace Limelight.Workbench;

// The way to the song list. Until the title and the lobby lead there, a new guest is signed in as they would sign in, and the screen opened.
public sealed partial class GameDriver
{
    /// <summary>Signs a new guest in, with their cards, and opens the song selection.</summary>
    /// <param name="arrange">Prepares the new player on the server before the game first sees them.</param>
    public SelectMusicScene OpenSongSelect(string nickname = "Nightowl", Action<Call>? arrange = null)
    {
        SignInGuest(nickname, arrange);
        SceneControl.OpenScene(SCENE_TYPE.SelectMusic);
        WaitUntil(() => SceneControl.SceneInstance is SelectMusicScene { State: (int)SelectMusicScene.STATE.WaitDone });
        return (SelectMusicScene)SceneControl.SceneInstance!;
    }

    public void SignInGuest(string nickname, Action<Call>? arrange = null)
    {
        WaitUntil(() => SceneControl.SceneInstance is not null, what: "the first scene");
        NetworkControl.SetManifest(Server.ManifestAddress);
        WaitUntil(() => NetworkControl.ServerUrlChecked, what: "the manifest");
        Client.isDecrypted = true;
        LoginControl.Instance.Open();
        ApiExceptControl.Open();
        Expect(done => TimeControl.Open(handle => done(handle.isSucceed ? ResponseCode.OK : handle.code)), "the server's time");
        var login = LoginControl.Instance;
        Expect(done => login.CreateAuthentication(AuthProvider.GUEST, SNSPlatformType.NONE, null, nickname, Language.enUS, done), "a new guest");
        Server.Transact(call => arrange?.Invoke(call.For(Players.FindByNickname(call, nickname)!.objectID)));
        Expect(done => login.LoginAuto((result, _) => done(result)), "the guest's sign-in");
        Expect(done => CardInventory.getCardList(handle => done(handle.code)), "the guest's cards");
        LoadData();
        InventoryControl.Open();
        MusicRankingControl.Open();
    }

    /// <summary>Fetches the tables and the media as the title does, and opens the controls on them.</summary>
    void LoadData()
    {
        AssetControl.Open(requireTryDownload: false);
        WaitUntil(() => AssetControl.State is AssetControl.STATE.Done or AssetControl.STATE.Except, what: "the tables");
        (AssetControl.State, AssetControl.DownloadedSize) = (AssetControl.STATE.None, 0);
        AssetControl.StartResourceDownload(null);
        WaitUntil(() => AssetControl.State is AssetControl.STATE.Done or AssetControl.STATE.Except, what: "the media");
        if (AssetControl.State != AssetControl.STATE.Done)
            throw new DrivingException($"The data load failed: {AssetControl.ExceptionCode}");
    }

    /// <summary>Gives the player the cards of a group's theme, worn.</summary>
    public static void GiveWornCards(Call call, int groupCode, int themeCode, CardGrade grade)
    {
        foreach (var row in call.Tables.Rows<CardData>().Where(row => row.group == groupCode && row.theme == themeCode))
            CardRules.Give(call, row.code32, grade).isEquip = true;
    }

    void Expect(Action<Action<int>> start, string what)
    {
        int? code = null;
        start(result => code = result);
        WaitUntil(() => code is not null, what: what);
        if (code != ResponseCode.OK)
            throw new DrivingException($"{what} failed with {code}");
    }
}
