namespace Limelight.PlatformServices;

/// <summary>
/// Sharing a picture of the game. A desktop window has no share sheet and no social apps to hand a picture to, so those report
/// that nothing was shared; saving writes the picture as a PNG file into the player's pictures folder.
/// </summary>
public static class CorvanShareControl
{
    public enum Place { MyInfo = 0, Result = 1 }

    /// <summary>Where saved pictures go; the player's pictures folder, else the data folder.</summary>
    public static string SaveFolder { get => field ??= DefaultSaveFolder(); set; }

    public static void SystemSharingDialog(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);

    public static void ShareToFacebook(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);

    public static void ShareToTwitter(Place place, Texture? image, string text, Action<bool>? callback = null) => callback?.Invoke(false);

    public static void ShareToInstagram(Place place, Texture? image, Action<bool>? callback = null) => callback?.Invoke(false);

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
            File.WriteAllBytes(Path.Combine(SaveFolder, fileName + ".png"), image.EncodePng());
            saved = true;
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

    static string DefaultSaveFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return Path.Combine(pictures.Length > 0 ? pictures : DataFolder.Persistent, "Limelight");
    }
}
