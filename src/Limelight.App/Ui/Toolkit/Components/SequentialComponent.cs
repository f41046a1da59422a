namespace Limelight.Ui.Toolkit;

/// <summary>The base of components that hold a list, such as sprites or clips.</summary>
public class SequentialComponent : ManagedComponent;
