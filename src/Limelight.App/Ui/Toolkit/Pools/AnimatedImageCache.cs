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
            if (value != field)
                Anims?.SetClip(field = value);
        }
    } = -1;

    public bool Play
    {
        get => Anims?.Ani?.IsPlaying ?? false;
        set
        {
            if (value)
                Anims?.Ani.ForcePlay(rewind: true);
            else
                Anims?.Ani?.ForceStop(rewind: false);
        }
    }

    public override string ToString() => $"{{{base.ToString()}, Anims:{Anims}, AnimationIndex:{AnimationIndex}, Play:{Play}}}";
}
