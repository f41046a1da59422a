namespace Limelight.Ui.Views;

/// <summary>A view that loads something, and holds its screen back until it has.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
