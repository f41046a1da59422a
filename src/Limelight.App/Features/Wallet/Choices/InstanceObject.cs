using Limelight.Ui.Views;

namespace Limelight.Features.Wallet;

/// <summary>A copy made from a template for one entry of a chooser's list: the object, and the profile picture inside it.</summary>
public sealed record InstanceObject(SceneObject obj, Profile? profile)
{
    /// <summary>The copy's picture lies at "Profile/Profile" under it, as in the template.</summary>
    public static InstanceObject Of(SceneObject obj) =>
        new(obj, obj.Transform.Find("Profile/Profile")?.SceneObject.GetComponent<Profile>());
}
