namespace Limelight.Ui.Toolkit;

/// <summary>Keeps a scroll bar's handle large enough to see in a very long list.</summary>
public sealed class ScrollBarSizeController : Component
{
    public Scrollbar scrollbar = null!;
    public float minSzie;

    public void OnScrollValueChanged() => scrollbar.MinSize = minSzie;

    protected override void OnStarted() => OnScrollValueChanged();
}
