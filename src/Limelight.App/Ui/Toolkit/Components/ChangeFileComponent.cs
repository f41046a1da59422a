namespace Limelight.Ui.Toolkit;

/// <summary>Gives a graphic the size of its picture when a layout's event asks, unless the layout keeps the size it was given.</summary>
public sealed class ChangeFileComponent : ManagedComponent
{
    public Graphic? graphic;
    public bool isNotSetNativeSize;

    public void SetNativeSize()
    {
        if (!isNotSetNativeSize && graphic.IsAlive())
            graphic.SetNativeSize();
    }
}
