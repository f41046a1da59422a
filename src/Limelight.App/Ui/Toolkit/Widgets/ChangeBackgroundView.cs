/*
 * Shows a list of textures one after another in a coroutine that runs until Stop removes it. Each
 * round waits, hands the present and next texture to the DissolveComponent, then waits for the
 * clip that drives its power from 0 to 1. Play begins with Stop, so one view runs one show at a
 * time.
 */
using System.Collections;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Ui.Toolkit;

/// <summary>A slideshow that dissolves from each picture to the next.</summary>
public sealed class ChangeBackgroundView : ManagedComponent
{
    const float DissolveSeconds = 1;

    DissolveComponent dissolve = null!;
    Animation anim = null!;
    int index;
    [NonSerialized] Routine? task;

    /// <summary>It fills its parent.</summary>
    public static Node Piece() => Compose<ChangeBackgroundView>(view =>
        Compose<DissolveComponent>(blend => Box(Photo().Fill().Into(out blend.first), Photo().Fill().Into(out blend.second)).Fill())
            .Into(out view.dissolve)
            .Clips(AnimationClip.Once("dissolve",
                Track.Value<DissolveComponent>("", static (blend, power) => blend.power = power, (0, 0), (DissolveSeconds, 1))))
            .Into(out view.anim));

    /// <param name="refreshTime">The seconds for which each picture stays.</param>
    public void Play(IReadOnlyList<Texture>? textures, int refreshTime)
    {
        Stop();
        if (textures is { Count: > 0 } && refreshTime > 0)
            task = CoroutineTaskManager.AddTask(ShowInTurn(textures, refreshTime));
    }

    public void Stop()
    {
        CoroutineTaskManager.RemoveTask(task);
        anim.Stop();
    }

    /// <summary>
    /// Play keeps the index from the show before; after this call the next dissolve goes from
    /// textures[0] to textures[1].
    /// </summary>
    public void ResetIndex() => index = 0;

    protected override void OnDestroyed() => Stop();

    IEnumerator ShowInTurn(IReadOnlyList<Texture> textures, int refreshTime)
    {
        dissolve.SetTextures(textures[0], null);
        while (true)
        {
            yield return Yield.Seconds(refreshTime);
            // Arguments are evaluated left to right, so the old index is read before it moves:
            // with 3 textures and index 2, this blends 2 into 0. The first modulo keeps an index
            // left by a longer list in range.
            dissolve.SetTextures(textures[index % textures.Count], textures[index = (index + 1) % textures.Count]);
            anim.ForcePlay(rewind: true);
            yield return anim;
        }
    }
}
