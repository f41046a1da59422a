using System.Globalization;
using Limelight.Ui.Overlays;

namespace Limelight.PlatformServices;

/// <summary>
/// Sharing a picture of the game. A desktop has no share sheet and no social apps to hand a picture to, so sharing puts the picture
/// on the clipboard, ready to paste into any program, and the callback hears whether it is there; saving writes the picture as a PNG
/// file into the player's pictures folder.
/// </summary>
public static class CorvanShareControl
{
    public enum Place { MyInfo = 0, Result = 1 }

    /// <summary>Where saved pictures go: the player's pictures folder, the one place outside the data folder that the game writes.</summary>
    public static string SaveFolder { get => field ??= DefaultSaveFolder(); set; }

    /// <summary>The full path of the picture that was saved last, for telling the player where it is.</summary>
    public static string? LastSavedPath { get; private set; }

    public static void SystemSharingDialog(Place place, Texture? image, Action<bool>? callback = null) => Copy(image, null, callback);

    public static void ShareToFacebook(Place place, Texture? image, Action<bool>? callback = null) => Copy(image, null, callback);

    /// <param name="text">The post's words, on the clipboard beside the picture for the programs that paste only text.</param>
    public static void ShareToTwitter(Place place, Texture? image, string text, Action<bool>? callback = null) =>
        Copy(image, text, callback);

    public static void ShareToInstagram(Place place, Texture? image, Action<bool>? callback = null) => Copy(image, null, callback);

    static void Copy(Texture? image, string? text, Action<bool>? callback) =>
        callback?.Invoke(image is not null && Input.CopyPicture(image.EncodePng(), text));

    /// <summary>
    /// A saved picture's name: the project's name and the server time on a 24-hour clock, "Limelight_20260610_14_05_09" for
    /// 14:05:09 on 10 June 2026, so that a picture of the afternoon never replaces one of the night.
    /// </summary>
    public static string SaveName(DateTime now) =>
        KeyVault.ETCInfo.ShortProjectName + "_" + now.ToString("yyyyMMdd'_'HH'_'mm'_'ss", CultureInfo.InvariantCulture);

    /// <summary>A share's callback that tells the player in one line whether the picture is on the clipboard, ready to paste.</summary>
    /// <param name="service">The text code of the service's name; none for the share sheet.</param>
    /// <param name="atTop">For a popup that fills the middle of the screen, whose buttons lie where a toast usually stands.</param>
    public static Action<bool> TellCopied(int? service = null, bool atTop = false) => copied =>
    {
        var text = !copied
            ? LocaleControl.GetString(LocaleCodes.SHARE_NOT_COPIED)
            : service is { } name
                ? LocaleControl.Format(LocaleCodes.SHARE_COPIED_TO, LocaleControl.GetString(name))
                : LocaleControl.GetString(LocaleCodes.SHARE_COPIED);
        if (atTop)
            Toast.ActiveAtTop(text);
        else
            Toast.Active(text);
    };

    /// <summary>
    /// What the four share buttons of a popup do with its picture: the share sheet, then each service, each telling the player above
    /// the popup whether the picture is on the clipboard. The post's words are read when a button is pressed.
    /// </summary>
    public static (Action<Texture?> Sheet, Action<Texture?> Facebook, Action<Texture?> Twitter, Action<Texture?> Instagram) PopupSharers(
        Place place) => (
        image => SystemSharingDialog(place, image, TellCopied(atTop: true)),
        image => ShareToFacebook(place, image, TellCopied(LocaleCodes.SHARE_FACEBOOK, atTop: true)),
        image => ShareToTwitter(place, image, ShareHashtagControl.FindCurrentHashtag() + "\n" + ShareHashtagControl.FindCurrentMarketLink(),
            TellCopied(LocaleCodes.SHARE_TWITTER, atTop: true)),
        image => ShareToInstagram(place, image, TellCopied(LocaleCodes.SHARE_INSTAGRAM, atTop: true)));

    /// <summary>
    /// Saves the picture as "name.png"; the callback hears whether it was written. The two actions frame an error notice, which the
    /// desktop never needs, as it asks no permission.
    /// </summary>
    public static void SaveImage(Place place, Texture? image, string name, Action<bool>? callback, Action? errorPopupOpenCallback = null,
        Action? errorPopupCloseCallback = null)
    {
        // Only the last part of the name counts, so that a name can never point outside the folder.
        var fileName = Path.GetFileName(name);
        if (image is null || fileName.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }
        bool saved;
        try
        {
            Directory.CreateDirectory(SaveFolder);
            var path = Path.Combine(SaveFolder, fileName + ".png");
            File.WriteAllBytes(path, image.EncodePng());
            (saved, LastSavedPath) = (true, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugX.LogWarning("SHARE_SAVE_FAILED:{0}", error.Message);
            saved = false;
        }
        callback?.Invoke(saved);
    }

    /// <summary>Nothing is held between calls.</summary>
    public static void Clear() { }

    // Without a desktop's folder settings, Linux has no pictures folder to report, though its users have one in their home.
    static string DefaultSaveFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (pictures.Length == 0)
            pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") is { Length: > 0 } named ? named
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return Path.Combine(pictures, "Limelight");
    }
}
