using System.Collections;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The picture behind the title, chosen at random from those that the manifest announces.</summary>
public sealed class BackgroundImage : View
{
    const string defaultBackgroundPath = "/ll/image/background/", defaultBackgroundFileName = "title_background.bytes";

    RawImage backgroundRawImage = null!;
    int lastSetBackgroundIndex;

    public static BackgroundImage? Instance
    {
        get => field = field.OrNull() ?? SceneObject.Find(Startup.RootName)?.GetComponentInChildren<BackgroundImage>(includeInactive: true);
    }

    public bool IsSetDone { get; private set; }

    /// <summary>Whether a downloaded picture is shown.</summary>
    public bool IsValid { get; private set; }

    public string GetRandomTitleBackgroundUrl =>
        string.Format(NetworkControl.TitleBackgroundUrl,
            lastSetBackgroundIndex = Rng.Range(0, Math.Max(1, NetworkControl.TitleBackgroundCount)));

    public void ShowBackgroundImage() => Active();

    public void HideBackgroundImage() => Inactive();

    public void SetBackgroundImage(CancellableSignal? signal)
    {
        (IsSetDone, IsValid) = (string.IsNullOrEmpty(NetworkControl.TitleBackgroundUrl), false);
        if (!IsSetDone)
            CoroutineTaskManager.AddTask(LoadPicture(signal));
    }

    /// <summary>The picture that ships with the game, for a manifest that names none of its own or one that fails to load.</summary>
    public static Texture? BuiltInPicture()
    {
        var builtIn = DataFolder.BuiltIn + defaultBackgroundPath + defaultBackgroundFileName;
        return File.Exists(builtIn) ? Texture.Decode(File.ReadAllBytes(builtIn)) : null;
    }

    IEnumerator LoadPicture(CancellableSignal? signal)
    {
        var url = GetRandomTitleBackgroundUrl;
        var path = AssetPathControl.ToImagePath(url, AssetPathControl.PATH_FOLDER_IMAGE_TITLE, "bg" + lastSetBackgroundIndex);
        Texture? downloaded = null;
        var load = URLsControl.LoadFrom_File_or_Location(WWWFile.TYPE.Texture, path.FilePath, path.Version, path.Locations,
            WWWFile.OPTION_AUTO_DELETE, WWWFile.ORDER.Foremost, result => downloaded = result.Value.Texture);
        while (!load.IsDone && !CancellableSignal.IsCanceled(signal))
            yield return null;
        if (CancellableSignal.IsCanceled(signal))
            yield break;

        // The built-in picture stands in for one that did not come, but only a downloaded one counts as valid.
        if ((downloaded ?? BuiltInPicture()) is { } picture)
        {
            backgroundRawImage.Texture = picture;
            Active();
        }
        (IsValid, IsSetDone) = (downloaded is not null, true);
    }

    // It lies over the background movie.
    [Template(Startup.PartsFolder + "BackgroundSystemCanvas")]
    static Node Layout(SceneObject root) => CanvasLayer(Layers.Background + 1,
        Compose<BackgroundImage>(view => Photo().Fill().Into(out view.backgroundRawImage)).Named("Background").Hidden()).Named("Layout");
}
