using Limelight.Ui.Toolkit;

namespace Limelight.Features.Lobby;

public static class ClipListExtension
{
    /// <summary>Clips that a view selects by index: the animation and its <see cref="AnimationClips"/> on one object.</summary>
    public static Node ClipList(this Node node, params AnimationClip[] clips) =>
        node.Add<AnimationClips>().Clips(clips).With<AnimationClips>(list => list._animation = list.GetComponent<Animation>());
}
