/*
 * Feeds NetworkControl manifests in both forms it reads, JSON by key and an older comma-separated
 * line by position, and checks the state, endpoint and other values that come out. Apply changes
 * one key of a smallest valid manifest, so a test's outcome rests on that key. The values are
 * static and outlast a test, so the constructor and Dispose set them back.
 */
using Newtonsoft.Json.Linq;
using STATE = Limelight.Features.Accounts.NetworkControl.STATE;

namespace Limelight.App.Tests;

public sealed class ManifestTests : ServerTest
{
    const string Least = """{"ServerUrl":"game.example/api","MaintenanceUrl":"none","ProbabilityUrl":"","TesterIp":[],"DateOfBirth":"2"}""";

    public ManifestTests() => NetworkControl.State = STATE.CheckServerUrl;

    public override void Dispose()
    {
        // Runs before the base class is disposed, because applying the older form still uses
        // Problems.
        ApplyOlderForm("x,1,,0,,,,,,0");
        NetworkControl.State = STATE.None;
        base.Dispose();
    }

    [Theory]
    [InlineData("OfferwallSuffix", null, STATE.CheckServerUrl)]
    [InlineData("ActiveVersion_Android", "0.0.1", STATE.CheckServerUrl)]
    [InlineData("ActiveVersion_Android", "999", STATE.NeedsAppUpdate)]
    [InlineData("ActiveVersion_Android", "1.x", STATE.CheckServerUrlExcept)]
    [InlineData("DateOfBirth", "soon", STATE.CheckServerUrlExcept)]
    [InlineData("ServerUrl", null, STATE.CheckServerUrlExcept)]
    [InlineData("MaintenanceUrl", null, STATE.CheckServerUrlExcept)]
    [InlineData("ProbabilityUrl", null, STATE.CheckServerUrlExcept)]
    [InlineData("TesterIp", null, STATE.CheckServerUrlExcept)]
    public void One_changed_value_decides_the_outcome(string key, string? value, STATE expected)
    {
        Apply(key, value);

        Assert.Equal(expected, NetworkControl.State);
        // A manifest that fails to read leaves the word "except" as the endpoint, not the address
        // it named.
        Assert.Equal(expected == STATE.CheckServerUrlExcept ? "except" : "http://game.example/api", Client.endpoint);
        Assert.Empty(NetworkControl.MaintenanceUrl);
    }

    [Fact]
    public void The_older_form_is_read_by_position()
    {
        // The tester addresses are parted by bars because commas part the fields.
        ApplyOlderForm("""https://game.example,3,B/,1,_qa,http://m,["10.0.0.1"|"10.0.0.2"],,["999.0"],4""");

        Assert.Equal(("https://game.example", true, "http://m", 4),
            (Client.endpoint, Client.isDecrypted, NetworkControl.MaintenanceUrl, NetworkControl.VersionOfDateOfBirth));
        Assert.Equal(STATE.NeedsAppUpdate, NetworkControl.State);
        Assert.StartsWith("B/3/1207/latest_first.json?t=", NetworkControl.GetMusicRankingAddress(1207, 3, isSummary: true));

        Apply("TermsVersion", "3");
        // The JSON manifest has an empty tester list, yet the two addresses from the older form
        // remain.
        Assert.Equal(["10.0.0.1", "10.0.0.2"], NetworkControl.TesterIps);
    }

    /// <summary>
    /// A version that is not a number ends the agreement even when it has not changed, as "x"
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("1", "1", true)]
    [InlineData("1", "2", false)]
    [InlineData("x", "x", false)]
    public void The_agreement_lasts_while_the_terms_do(string before, string after, bool isKept)
    {
        Apply("TermsVersion", before);
        NetworkControl.IsTermsAndPolicy = true;

        Apply("TermsVersion", after);

        Assert.Equal(isKept, NetworkControl.IsTermsAndPolicy);
    }

    [Fact]
    public void A_manifest_that_cannot_be_fetched_leaves_its_marker()
    {
        // Cleared first, so that "error" can only come from this fetch.
        Client.endpoint = null;
        Problems.Allow("/nothing");

        NetworkControl.SetManifest(Server.Address + "/nothing");
        Driver.WaitUntil(() => NetworkControl.ServerUrlChecked);

        Assert.Equal(("error", STATE.CheckServerUrlFailed), (Client.endpoint, NetworkControl.State));
    }

    static void Apply(string key, string? value)
    {
        var manifest = JObject.Parse(Least);
        // A null value leaves the key in place with a JSON null; it does not remove it.
        manifest[key] = value;
        NetworkControl.ApplyManifest(manifest.ToString());
    }

    void ApplyOlderForm(string text)
    {
        Problems.Allow("parsing value");
        NetworkControl.ApplyManifest(text);
    }
}
