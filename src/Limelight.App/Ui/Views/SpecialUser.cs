/*
 * Builds a badge from two hidden effects and a picture, and later switches them by data. Piece
 * fills fxList and iconImage, which UpdateIcon relies on, so the view has to be composed before it
 * is updated. curIconPath keeps the address last asked for, so that repeated updates do not load
 * the same picture again.
 */
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Views;

/// <summary>The badge beside a special user's name, with its effect.</summary>
public sealed class SpecialUser : View, IWaitable
{
    readonly List<SceneObject> fxList = [];
    RawImage iconImage = null!;
    Texture? defaultIcon;
    string curIconPath = "";

    /// <summary>
    /// A destroyed or inactive badge counts as done, so that a wait on it is not held up by a
    /// picture that is not on show.
    /// </summary>
    public bool IsDone => IsDestroyed || !SceneObject.ActiveInHierarchy || iconImage.Enabled;

    public static Node Piece(float size) => Compose<SpecialUser>(view =>
    {
        view.defaultIcon = Resources.LoadTexture("ui/icons/star");
        return Box(
                Halo(Palette.Gold.WithAlpha(0.6f), size * 2)
                    .AutoPlay(AnimationClip.Loop("shine", Track.Blink("", 2))).Hidden().Into(view.fxList),
                Sunburst(Palette.Magenta, size * 2).Hidden().Into(view.fxList),
                Photo(size, size).Fit(PictureFit.Contain).Into(out view.iconImage))
            .Size(size);
    });

    /// <param name="effectCode">Counted from 1.</param>
    public void UpdateIcon(WWWFile.DownloadPath? iconPath, int effectCode)
    {
        if (iconPath is null)
        {
            DebugX.LogError("Special User 데이터 시트의 ImageURL이 없습니다. 확인해주세요.");
            (iconImage.Texture, iconImage.Enabled) = (defaultIcon, true);
        }
        else if (iconPath.Url != curIconPath)
            URLsControl.SetCdnTexture(iconImage, iconPath, defaultIcon);
        curIconPath = iconPath?.Url ?? "";
        iconImage.SetNativeSize();

        // Codes count from 1 and the list from 0: 1 shows the halo, 2 the sunburst, and 0 or 3 is
        // logged and falls back to 1.
        if (effectCode < 1 || effectCode > fxList.Count)
        {
            DebugX.LogError("Special User 데이터 시트의 이펙트코드와 작업된 이펙트의 숫자가 맞지 않습니다. 확인해주세요. > effectCode:{0}", effectCode);
            effectCode = 1;
        }
        foreach (var (index, effect) in fxList.Index())
            effect.SetActive(index == effectCode - 1);
    }

    protected override void OnDestroyed() => (curIconPath, iconImage.Texture) = ("", null);
}
