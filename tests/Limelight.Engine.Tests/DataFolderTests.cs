/*
 * Checks that preferences and secrets survive a reopening of the data folder, and what becomes of
 * a damaged file. Each test has its own temporary folder, opened in the constructor and closed
 * before it is deleted. The base class's Dispose runs last and fails the test on any warning that
 * TakeProblem did not take.
 */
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

        // No Save comes before this second opening, so the values must survive without one.
        DataFolder.TryOpen(folder);

        Assert.Equal((1.5f, "hush"), (Preferences.GetFloat("speed"), Secrets.Get("token")));
        Assert.DoesNotContain("hush", File.ReadAllText(Path.Combine(folder, "preferences.json")));
        // GetUnixFileMode is not supported on Windows. Elsewhere only the owner may read or write
        // the secrets.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder, "secrets.json")));
    }

    [Fact]
    public void Corrupt_preferences_with_no_copy_are_set_aside_and_reported()
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"speed\": ");

        Preferences.SetInt("speed", 2);
        Preferences.Save();

        TakeProblem("set aside");
        Assert.True(Preferences.WereLost);
        Assert.Equal("{\"speed\": ", File.ReadAllText(Path.Combine(folder, "preferences.json.corrupt1")));
    }

    [Theory]
    [InlineData("preferences.json", "truncated")]
    [InlineData("preferences.json", "garbled")]
    [InlineData("preferences.json", "emptied")]
    [InlineData("secrets.json", "truncated")]
    [InlineData("secrets.json", "garbled")]
    [InlineData("secrets.json", "emptied")]
    public void A_damaged_file_is_restored_from_the_copy_that_its_last_save_kept(string file, string damage)
    {
        // Each store gets a second value after the one that is checked, so a copy one save behind
        // still holds "Comet" and "hush".
        Preferences.SetString("name", "Comet");
        Preferences.Save();
        Secrets.Set("token", "hush");
        Preferences.SetInt("plays", 3);
        Preferences.Save();
        Secrets.Set("refresh", "quiet");
        DataFolder.Close();

        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        // Garbling flips one bit in the bytes at 3, 8, 13 and so on, which turns 'a' (0x61) into
        // 'A' (0x41) and keeps the length.
        File.WriteAllBytes(path, damage switch
        {
            "truncated" => bytes[..(bytes.Length / 2)],
            "garbled" => [.. bytes.Select((value, at) => at % 5 == 3 ? (byte)(value ^ 0x20) : value)],
            _ => [],
        });
        DataFolder.TryOpen(folder);

        Assert.Equal(("Comet", "hush"), (Preferences.GetString("name"), Secrets.Get("token")));
        // A restored file does not count as lost, and the damaged one stays beside it under a new
        // name.
        Assert.False(Preferences.WereLost || Secrets.WereLost);
        Assert.Single(Directory.GetFiles(folder, file + ".corrupt*"));
    }
}
