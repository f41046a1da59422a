using Limelight.Sprites;

namespace Limelight.Ui.Toolkit;

/// <summary>
/// Shows CDN or built-in pictures in texture widgets, so that only the latest request for a widget ever lands, and places two
/// widgets side by side around a centre.
/// </summary>
public static class UIWidgetExtension
{
    /// <summary>The slot of a texture widget's tags that holds its load generation.</summary>
    const int GenerationTag = 1;

    public enum PivotY { Top, Center, Bottom }

    public readonly record struct CenterPositionAB(float posA, float posB);

    /// <summary>Counts the loads asked of one widget; a result that is not of the latest count is dropped.</summary>
    public sealed class WWWGeneration
    {
        public int value = -1;

        /// <summary>The widget was hidden while its picture loads.</summary>
        public bool isAutoVisible;

        public WWWFile.Result? result;
    }

    /// <summary>Loads the picture of the path into the widget, or shows the path's built-in picture when it names no download.</summary>
    /// <returns>The pending load, or nothing when none was started.</returns>
    public static WWWFile.Result? SetTexture(UITexture? tex, TexturePath path, bool isMakePixelPerfect, bool isAutoVisible,
        Action<bool>? callback)
    {
        if (!tex.IsAlive())
            return null;
        if (string.IsNullOrEmpty(path.Url) || string.IsNullOrEmpty(path.FilePath))
        {
            if (path.DefaultTexture is { } builtIn)
                SetTextureFromBuiltIn(tex, builtIn, isMakePixelPerfect, isAutoVisible);
            callback?.Invoke(false);
            return null;
        }

        ClearTexture(tex);
        var generation = tex.uiTag[GenerationTag] as WWWGeneration ?? new WWWGeneration();
        tex.uiTag[GenerationTag] = generation;
        var requested = ++generation.value;
        if (isAutoVisible)
            (tex.Enabled, generation.isAutoVisible) = (false, true);
        return generation.result = WWWFile.LoadFrom_Ram_or_File_or_Location(WWWFile.TYPE.Texture, path.Url, path.FilePath, path.Version,
            path.Locations, WWWFile.OPTION_AUTO_DELETE, WWWFile.ORDER.Default, OnLoaded);

        void OnLoaded(WWWFile.Result result)
        {
            if (tex.IsDestroyed || requested != generation.value)
                return;
            if (result.Value.IsSucceed)
            {
                generation.result = null;
                tex.mainTexture = result.Value.Texture;
                if (isMakePixelPerfect)
                    tex.MakePixelPerfect();
                ShowAgain(tex, generation);
                callback?.Invoke(true);
                return;
            }
            generation.result = null;
            if (path.DefaultTexture is { } fallback)
                SetTextureFromBuiltIn(tex, fallback, isMakePixelPerfect, isAutoVisible);
            callback?.Invoke(false);
        }
    }

    /// <summary>Drops a pending load and the picture, and shows a widget that was hidden for the load.</summary>
    public static void ClearTexture(UITexture? tex)
    {
        if (!tex.IsAlive() || tex.uiTag[GenerationTag] is not WWWGeneration generation)
            return;
        var pending = generation.result;
        generation.result = null;
        if (pending is { IsDone: false })
            pending.Cancel(false);
        tex.mainTexture = null;
        ShowAgain(tex, generation);
    }

    /// <summary>
    /// Shows a picture that ships with the game. It also outdates any load still pending for the widget, which would otherwise
    /// land later over this picture.
    /// </summary>
    public static void SetTextureFromBuiltIn(UITexture? tex, Texture? texture, bool isMakePixelPerfect, bool isAutoVisible)
    {
        if (!tex.IsAlive())
            return;
        if (tex.uiTag[GenerationTag] is WWWGeneration generation)
        {
            generation.result = null;
            generation.value++;
            ShowAgain(tex, generation);
        }
        tex.mainTexture = texture;
        if (isMakePixelPerfect)
            tex.MakePixelPerfect();
        if (isAutoVisible)
            tex.Enabled = true;
    }

    /// <summary>
    /// Where two widgets go to sit side by side, <paramref name="leftPadding"/> apart, centred on 0 as one row: the x of each widget
    /// by its own pivot.
    /// </summary>
    public static CenterPositionAB CalculateCenterLeftRight(UIWidget left, UIWidget right, float leftPadding)
    {
        var leftWidth = left.relativeSize.X * left.cachedTransform.LocalScale.X;
        var rightWidth = right.relativeSize.X * right.cachedTransform.LocalScale.X;
        var leftRightEdge = leftWidth - (leftWidth + leftPadding + rightWidth) / 2;
        var rightLeftEdge = leftRightEdge + leftPadding;
        var posA = ColumnOf(left.pivot) switch
        {
            0 => leftRightEdge - leftWidth,
            1 => leftRightEdge - leftWidth / 2,
            _ => leftRightEdge,
        };
        var posB = ColumnOf(right.pivot) switch
        {
            0 => rightLeftEdge,
            1 => rightLeftEdge + rightWidth / 2,
            _ => rightLeftEdge + rightWidth,
        };
        return new(posA, posB);
    }

    /// <summary>0 for a pivot on the left edge, 1 for the middle, 2 for the right edge.</summary>
    static int ColumnOf(UIWidget.Pivot pivot) => (int)pivot % 3;

    static void ShowAgain(UITexture tex, WWWGeneration generation)
    {
        if (!generation.isAutoVisible)
            return;
        tex.Enabled = true;
        generation.isAutoVisible = false;
    }
}
