namespace Limelight.App.Tests;

public class CorvanShareControlTests : AppTest
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "share-" + Guid.NewGuid().ToString("N"));
    readonly string before = CorvanShareControl.SaveFolder;

    public CorvanShareControlTests() => CorvanShareControl.SaveFolder = folder;

    public override void Dispose()
    {
        CorvanShareControl.SaveFolder = before;
        if (Directory.Exists(folder))
            Directory.Delete(folder, true);
        base.Dispose();
    }

    [Fact]
    public void Saving_writes_one_png_inside_the_folder_even_for_a_name_with_a_path()
    {
        var image = new Texture(4, 2);
        var results = new List<bool>();

        CorvanShareControl.SaveImage(CorvanShareControl.Place.Result, image, "Limelight_20260610_02_05_09", results.Add);
        CorvanShareControl.SaveImage(CorvanShareControl.Place.Result, image, "../../escape", results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal(Path.Combine(folder, "escape.png"), CorvanShareControl.LastSavedPath);
        Assert.Equal(["Limelight_20260610_02_05_09.png", "escape.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order().Reverse());
        Assert.Equal((4, 2),
            Texture.Decode(File.ReadAllBytes(Path.Combine(folder, "escape.png"))) is { } saved ? (saved.Width, saved.Height) : default);
    }

    [Fact]
    public void Nothing_to_save_and_every_share_report_false_once()
    {
        var results = new List<bool>();
        var image = new Texture(1, 1);

        CorvanShareControl.SaveImage(CorvanShareControl.Place.MyInfo, null, "x", results.Add);
        CorvanShareControl.SaveImage(CorvanShareControl.Place.MyInfo, image, "", results.Add);
        CorvanShareControl.SystemSharingDialog(CorvanShareControl.Place.Result, image, results.Add);
        CorvanShareControl.ShareToFacebook(CorvanShareControl.Place.Result, image, results.Add);
        CorvanShareControl.ShareToTwitter(CorvanShareControl.Place.Result, image, "#limelight", results.Add);
        CorvanShareControl.ShareToInstagram(CorvanShareControl.Place.Result, image, results.Add);

        Assert.Equal([false, false, false, false, false, false], results);
        Assert.False(Directory.Exists(folder));
    }
}
