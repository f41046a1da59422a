namespace Limelight.Features.Wallet;

/// <summary>One artist's row of the profile choice: the header and the profile pictures under it.</summary>
public sealed class ProfileSelectGroupItem : Component
{
    internal EachArtist eachArtist = null!;
    internal SceneObject profileItem = null!;
    internal Transform profileRoot = null!;

    public EachArtist EachArtist => eachArtist;
    public SceneObject ProfileItem => profileItem;
    public Transform ProfileRoot => profileRoot;
}
