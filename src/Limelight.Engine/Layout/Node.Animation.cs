namespace Limelight.Engine;

public sealed partial class Node
{
    /// <summary>Gives the node an <see cref="Animation"/> with these clips, for its view to play.</summary>
    public Node Clips(params AnimationClip[] clips) => After(() => Animation.On(SceneObject, clips));

    /// <summary>As <see cref="Clips"/>, and the first clip starts whenever the node is shown.</summary>
    public Node AutoPlay(params AnimationClip[] clips) => After(() => Animation.AutoPlay(SceneObject, clips));
}
