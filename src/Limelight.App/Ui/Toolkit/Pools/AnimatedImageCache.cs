/*
 * Adds clip choice and playback to a pooled image, both passed on to the clips in Anims.
 */
namespace Limelight.Ui.Toolkit;

/// <summary>A pooled image that also plays one of its clips.</summary>
public sealed class AnimatedImageCache : ImageCache
{
    public AnimationClips? Anims { get; set; }

    public int AnimationIndex
    {
        get;
        set
        {
            // Without clips the index is not stored, so the same value still takes effect once
            // Anims is set.
            if (Anims is not null && value != field)
                Anims.SetClip(field = value);
        }
    } = -1;

    public bool Play
    {
        get => AnimationClips.IsValid(Anims) && Anims.Ani!.IsPlaying;
        set
        {
            if (!AnimationClips.IsValid(Anims))
                return;
            // Playing starts from the beginning; stopping does not rewind.
            if (value)
                Anims.Ani.ForcePlay(rewind: true);
            else
                Anims.Ani!.ForceStop(rewind: false);
        }
    }

    public override string ToString() => $"{{{base.ToString()}, Anims:{Anims}, AnimationIndex:{AnimationIndex}, Play:{Play}}}";
}
