using System.Runtime.CompilerServices;
using static Limelight.Assets.WWWFile;

namespace Limelight.Assets;

/// <summary>Binds a load to a target, so that a new load for the same target cancels the one before.</summary>
public static class WWWManaged
{
    public delegate Texture? OnPostProcess(Texture? texture);

    /// <summary>Each load has a box of its own, still empty while the load is being started.</summary>
    static readonly ConditionalWeakTable<object, StrongBox<Result>> wwwResultHandling = [];

    /// <summary>Drops the load of a target that is about to show something else.</summary>
    public static void Cancel(object target)
    {
        if (wwwResultHandling.TryGetValue(target, out var previous))
        {
            previous.Value?.Cancel();
            wwwResultHandling.Remove(target);
        }
    }

    public static Result Load(object target, TYPE type, DownloadPath? path, Action<Result>? callback)
    {
        if (wwwResultHandling.TryGetValue(target, out var previous))
            previous.Value?.Cancel();
        var current = new StrongBox<Result>();
        wwwResultHandling.AddOrUpdate(target, current);
        return current.Value = LoadFrom_Ram_or_File_or_Location(
            type, path?.Url, path?.FilePath, path?.Version, path?.Locations, OPTION_AUTO_DELETE, ORDER.Default, OnLoaded);

        void OnLoaded(Result result)
        {
            callback?.Invoke(result);
            // A replaced load that waited on a cache hit still gets here, and must leave its successor alone.
            if (wwwResultHandling.TryGetValue(target, out var latest) && latest == current)
                wwwResultHandling.Remove(target);
        }
    }

    /// <summary>Shows a CDN picture in a widget. With an empty texture, a failed load shows that and reports success.</summary>
    /// <param name="autoSize">Gives the widget the picture's own size. Pass false to keep the size from the layout.</param>
    /// <param name="autoEnabled">Hides the widget until the picture is there.</param>
    public static Result? SetCdnTexture(RawImage? target, DownloadPath? path, Texture? emptyTexture = null,
        Action<bool, Texture?>? handleResult = null, bool autoSize = true, bool autoEnabled = true, OnPostProcess? processing = null)
    {
        if (!target.IsAlive())
            return null;
        if (autoEnabled)
            target.Enabled = false;
        return Load(target, TextureTypeOf(path), path, OnLoaded);

        void OnLoaded(Result result)
        {
            if (result.Value.IsCanceled || !result.IsNotCanceled || target.IsDestroyed)
                return;
            if (result.Value.IsSucceed || emptyTexture is not null)
                Show(result.Value.IsSucceed ? result.Value.Texture : emptyTexture);
            else
                handleResult?.Invoke(false, null);
        }

        void Show(Texture? loaded)
        {
            var texture = processing is null ? loaded : processing(loaded);
            target.Texture = texture;
            if (autoSize && texture is not null)
                target.SetNativeSize();
            if (autoEnabled)
                target.Enabled = true;
            // A nudge out of the plane and back, so that the widget is drawn afresh with its new picture.
            var at = target.Transform.LocalPosition;
            target.Transform.LocalPosition = at with { Z = 1 };
            target.Transform.LocalPosition = at with { Z = 0 };
            handleResult?.Invoke(true, texture);
        }
    }

    /// <summary>Loads a picture for no widget. A failure is reported as such: the empty texture is not used.</summary>
    public static void GetCdnTexture(DownloadPath? path, Texture? emptyTexture = null, Action<bool, Texture?>? handleResult = null) =>
        Load(new object(), TextureTypeOf(path), path, result =>
        {
            if (!result.Value.IsCanceled)
                handleResult?.Invoke(result.Value.IsSucceed, result.Value.Texture);
        });

    static TYPE TextureTypeOf(DownloadPath? path) => path?.Type == TYPE.ObscuredTexture ? TYPE.ObscuredTexture : TYPE.Texture;
}
