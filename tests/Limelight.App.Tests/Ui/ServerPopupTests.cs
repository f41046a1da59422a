/*
 * Walks the server popup from opening to OK. The button stays disabled until a server is selected,
 * and the callback given to Open reads the chosen server, both addresses and the check marks from
 * the popup itself when OK closes it.
 */
namespace Limelight.App.Tests;

public sealed class ServerPopupTests : AppTest
{
    [Fact]
    public void Ok_waits_for_a_server_and_then_hands_on_the_chosen_one_with_the_addresses_as_they_stand()
    {
        // The shipped settings leave the list to the start-up's defaults.
        Problems.Allow("ServerList is Empty");
        KeyVault.ServerSettingInfo.Init();
        var popup = Templates.Instantiate<ServerPopup>(Popup.Folder + ServerPopup.TemplatePath)!;
        (int Server, string Api, string Ranking, bool[] Checks)? chosen = null;
        popup.Open(new ServerPopup.Params { message = "", btnOkText = "OK" }, (_, result) =>
        {
            if (result.isOk)
                chosen = (popup.selectServer, popup.serverUrl, popup.rankingUrl, popup.CheckInfo);
        });
        // The popup gets time to open before its buttons are judged; with no server selected, OK
        // is disabled.
        Driver.Wait(1);
        Assert.False(popup.BtnOkEnable);
        Assert.False(popup.BtnXVisible);

        var servers = KeyVault.ServerSettingInfo.ServerList;
        // A server's entry is found under "Servers" by its name in upper case. The last one is
        // taken, so a popup that merely reports the first server fails.
        popup.OnSelect(popup.ContentsBaseTransform!.FindObject("Servers/" + servers[^1].Name.ToUpperInvariant())!);
        Assert.True(popup.BtnOkEnable);
        Assert.False(popup.BtnXVisible);
        // The fields come in hierarchy order: the first feeds serverUrl, the second rankingUrl.
        var fields = popup.GetComponentsInChildren<InputField>();
        (fields[0].Text, fields[1].Text) = ("http://127.0.0.1:9000", "http://127.0.0.1:9001");
        popup.OnCheckMusicRanking();

        popup.OnClick(popup.BtnOK!.gameObject);

        // What the fields hold when OK is pressed is used, also when it was typed after the server was chosen.
        Assert.NotNull(chosen);
        Assert.Equal(servers[^1].Code, chosen.Value.Server);
        Assert.Equal(("http://127.0.0.1:9000", "http://127.0.0.1:9001"), (chosen.Value.Api, chosen.Value.Ranking));
        Assert.Equal([true, false], chosen.Value.Checks);
    }
}
