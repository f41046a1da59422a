/*
 * Checks that pictures are saved as PNG files or shared through the clipboard, and that each
 * request reports its result once. SaveFolder is static, so each test points it at a folder of its
 * own and puts the old value back afterwards. That folder is not created here, so its existence
 * tells whether anything was written.
 */
namespace Limelight.App.Tests;

public class CorvanShareControlTests : AppTest
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "share-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the earlier folder before
    /// the constructor replaces it.
    /// </summary>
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
        // Only the last part of the name is kept: "../../escape" becomes escape.png inside the
        // folder, not two levels above it.
        CorvanShareControl.SaveImage(CorvanShareControl.Place.Result, image, "../../escape", results.Add);

        Assert.Equal([true, true], results);
        Assert.Equal(Path.Combine(folder, "escape.png"), CorvanShareControl.LastSavedPath);
        // GetFiles promises no order, so the names are sorted before they are compared.
        Assert.Equal(["Limelight_20260610_02_05_09.png", "escape.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order().Reverse());
        // A file that can't be decoded gives (0, 0), which fails the comparison instead of
        // throwing.
        Assert.Equal((4, 2),
            Texture.Decode(File.ReadAllBytes(Path.Combine(folder, "escape.png"))) is { } saved ? (saved.Width, saved.Height) : default);
    }

    [Fact]
    public void Nothing_to_save_reports_false_once_and_writes_nothing()
    {
        var results = new List<bool>();

        // The three calls lack a picture, a name and a picture in turn; each must answer false.
        CorvanShareControl.SaveImage(CorvanShareControl.Place.MyInfo, null, "x", results.Add);
        CorvanShareControl.SaveImage(CorvanShareControl.Place.MyInfo, new Texture(1, 1), "", results.Add);
        CorvanShareControl.SystemSharingDialog(CorvanShareControl.Place.Result, null, results.Add);

        Assert.Equal([false, false, false], results);
        Assert.False(Directory.Exists(folder));
    }

    // Each share puts the picture itself on the clipboard; the post's words go beside it as text.
    [Fact]
    public void Every_share_puts_the_picture_on_the_clipboard_once()
    {
        var results = new List<bool>();
        var shares = new (Action<Texture> Share, int Width, string Text)[]
        {
            (image => CorvanShareControl.SystemSharingDialog(CorvanShareControl.Place.Result, image, results.Add), 1, ""),
            (image => CorvanShareControl.ShareToFacebook(CorvanShareControl.Place.MyInfo, image, results.Add), 2, ""),
            (image => CorvanShareControl.ShareToTwitter(CorvanShareControl.Place.Result, image, "#limelight", results.Add), 3, "#limelight"),
            (image => CorvanShareControl.ShareToInstagram(CorvanShareControl.Place.Result, image, results.Add), 4, "#limelight"),
        };
        Input.Clipboard = "";

        foreach (var (share, width, text) in shares)
        {
            // Every share has its own width, so a picture left by the one before would be noticed.
            share(new Texture(width, 2));
            Assert.Equal((width, 2), Texture.Decode(Input.ClipboardPicture!) is { } copied ? (copied.Width, copied.Height) : default);
            // The text is cleared only before the loop, so the order of the rows counts: Instagram
            // is given no words and expects the same tag as the Twitter row before it.
            Assert.Equal(text, Input.Clipboard);
        }
        Assert.Equal([true, true, true, true], results);
        Assert.False(Directory.Exists(folder));
    }
}
