namespace Limelight.Engine.Tests;

public class DataFolderTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("limelight-test-").FullName;

    public DataFolderTests() => Assert.True(DataFolder.TryOpen(folder));

    public override void Dispose()
    {
        DataFolder.Close();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Preferences_and_secrets_outlive_the_run_in_separate_files()
    {
        Preferences.SetFloat("speed", 1.5f);
        Secrets.Set("token", "hush");

        DataFolder.TryOpen(folder);

        Assert.Equal((1.5f, "hush"), (Preferences.GetFloat("speed"), Secrets.Get("token")));
        Assert.DoesNotContain("hush", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "secrets.json")));
    }

    [Fact]
    public void Corrupt_preferences_are_set_aside_and_reported()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"speed\": ");

        Preferences.SetInt("speed", 2);
        Preferences.Save();

        TakeProblem("set aside");
        Assert.Equal("{\"speed\": ", File.ReadAllText(Path.Combine(folder, "preferences.json.corrupt1")));
    }
}
