namespace Limelight.Ui.Toolkit;

/// <summary>Part of a layout that has a few variants, of which its owner applies one.</summary>
public abstract class MultiApplicable : ManagedComponent
{
    /// <summary>False, with nothing changed, when there is no such variant.</summary>
    public abstract bool Apply(int index);
}
