using System.Numerics;
using Limelight.Ui.Toolkit;

namespace Limelight.Ui.Views;

/// <summary>Places copies of templates under given parents.</summary>
public sealed class SetupPrefab : View
{
    [Serializable]
    public sealed class Info(Transform parent, SceneObject prefab)
    {
        /// <summary>Makes a copy, in place of an earlier one of that name.</summary>
        public SceneObject Setup(Vector2 pos, string name = "")
        {
            name = name.Length > 0 ? name : prefab.Name;
            parent.DestroyChild(name);
            var copy = SceneObject.Instantiate(prefab, parent);
            copy.Name = name;
            (copy.Transform.LocalScale, copy.Transform.LocalPosition, copy.Transform.LocalEulerAngles) =
                (Vector3.One, new(pos, 0), Vector3.Zero);
            return copy;
        }
    }

    public List<Info> InfoItems { get; } = [];

    public Info? Item => InfoItems.FirstOrDefault();
}
