namespace Limelight.Ui.Views;

/// <summary>What a parent attaches to a view that reports its colours.</summary>
public interface ViewListener
{
    void OnColor();
}
