namespace Limelight.Shell;

/// <summary>The texts of a popup's text set.</summary>
public enum LocaleType
{
    Icon,
    Title,
    Button,
    Message,
}
