/*
 * Keeps the emblems that take turns in the ring as numbered children of one parent. OnLoadEmblems
 * reuses or creates a child for each entry, waits for the pictures, then has SetupEmblems collect
 * the children by name into the array that PlayEmblem and StopEmblem work on. Until then the
 * previous array stays in play.
 */
using System.Collections;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Overlays;

public sealed partial class LoadingIndicator
{
    sealed record EmblemUnit(UICache e, CanvasGroup? c);

    const string EmblemPrefix = "lic_", EmblemPicture = "Image";

    EmblemUnit[] emblems = [];
    int emblemIndex;
    SceneObject cacheBase = null!;

    EmblemUnit? CurrentEmblem => emblemIndex < emblems.Length ? emblems[emblemIndex] : null;

    Transform EmblemParent => cacheBase.Transform.Parent!;

    /// <summary>Gives the overlay a child for each entry, and ends when their pictures have loaded.</summary>
    public static IEnumerator OnLoadEmblems(CancellableSignal? signal, IReadOnlyList<EmblemInfo> orderList)
    {
        if (instance is not { } indicator)
            yield break;
        // The list starts each load once, up front; a lazy query would load again at each
        // enumeration.
        var loads = orderList.Select(indicator.LoadEmblem).ToList();
        do
            yield return Yield.EndOfFrame;
        while (loads.Exists(load => load is { IsDone: false }));
        yield return null;
        indicator.OrNull()?.SetupEmblems();
        yield return null;
    }

    public void SetupEmblems()
    {
        var units = new List<EmblemUnit>();
        // The search ends at the first missing number, so the names must run from 0 without gaps.
        while (EmblemParent.Find(EmblemPrefix + units.Count) is { } child)
            units.Add(new(new UICache(child), child.SceneObject.FindComponent<CanvasGroup>(EmblemPicture)));
        emblems = [.. units];
    }

    WWWFile.Result? LoadEmblem(EmblemInfo entry, int index)
    {
        var child = EmblemParent.FindObject(EmblemPrefix + index) ?? SceneObject.Instantiate(cacheBase, EmblemParent);
        child.Name = EmblemPrefix + index;
        return URLsControl.SetCdnTexture(child.FindComponent<RawImage>(EmblemPicture), entry.DownloadPath);
    }

    void PlayEmblem()
    {
        if (!Setting.IsLowQuality)
            CurrentEmblem?.e.AnimationPlayAndShow(true);
    }

    void StopEmblem()
    {
        CurrentEmblem?.e.Visible = false;
        // Moves on at hiding too, so the next showing opens with another emblem; of three, index 2
        // wraps to 0.
        emblemIndex = emblemIndex + 1 < emblems.Length ? emblemIndex + 1 : 0;
    }
}
