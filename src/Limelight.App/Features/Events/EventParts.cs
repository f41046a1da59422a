namespace Limelight.Features.Events;

/// <summary>Finds the named parts of a copied template, whose flows fill them by name.</summary>
public static class EventParts
{
    /// <summary>The first object of that name at or below <paramref name="root"/>, or a path of names below it.</summary>
    public static SceneObject? Child(SceneObject root, string path)
    {
        var found = root;
        foreach (var name in path.Split('/'))
        {
            found = found.Transform.SelfAndDescendants().FirstOrDefault(part => part.SceneObject != found && part.SceneObject.Name == name)
                ?.SceneObject;
            if (found is null)
                return null;
        }
        return found;
    }

    public static T? Part<T>(SceneObject root, string path) where T : Component =>
        Child(root, path)?.GetComponentInChildren<T>(includeInactive: true);
}
