using System.Reflection;
using Limelight.Sprites;

namespace Limelight.Ui.Toolkit;

/// <summary>
/// Recolours a keyed set of canvas graphics, sprite widgets and colour properties of other components, so that a layout's event can
/// switch a whole group of parts to one colour by name.
/// </summary>
public sealed class ChangeColorComponent : ManagedComponent
{
    public enum TYPE { Graphic = 0, Script = 1 }

    public sealed class Item
    {
        public string key = "";
        public TYPE type;
        public Graphic? graphic;
        public Component? script;
        public string propertyName = "";
        public bool isExpanded;
    }

    public sealed class QuillonItem
    {
        public string key = "";
        public UIWidget? widget;
    }

    public Item[]? items;
    public QuillonItem[]? quillonItems;

    public void SetColor(string key, Color32 color)
    {
        Color tint = color;
        for (var index = 0; items is not null && index < items.Length; index++)
        {
            if (items[index] is { } item && item.key == key)
                Recolor(item, index, color, tint);
        }
        for (var index = 0; quillonItems is not null && index < quillonItems.Length; index++)
        {
            if (quillonItems[index] is not { } item || item.key != key)
                continue;
            if (item.widget.IsAlive())
            {
                item.widget.color = tint;
                Nudge(item.widget.Transform);
            }
            else
                Log.Warning($"Widget is null : {SceneObject.Name}, index : {index}");
        }
    }

    // Setting the depth and putting it straight back marks the transform as changed, so that whatever draws it takes the new colour.
    static void Nudge(Transform transform)
    {
        transform.SetLocalPositionZ(1);
        transform.SetLocalPositionZ(0);
    }

    void Recolor(Item item, int index, Color32 color, Color tint)
    {
        if (item.type == TYPE.Graphic)
        {
            if (item.graphic.IsAlive())
            {
                item.graphic.Color = tint;
                Nudge(item.graphic.Transform);
            }
            else
                Log.Warning($"Graphic is null : {SceneObject.Name}, index : {index}");
            return;
        }
        if (!item.script.IsAlive())
        {
            Log.Warning($"Script is null : {SceneObject.Name}, index : {index}");
            return;
        }
        var property = item.script.GetType().GetProperty(item.propertyName, BindingFlags.Public | BindingFlags.Instance);
        if (property?.CanWrite != true)
            return;
        if (property.PropertyType == typeof(Color32))
            property.SetValue(item.script, color);
        else if (property.PropertyType == typeof(Color))
            property.SetValue(item.script, tint);
    }
}
