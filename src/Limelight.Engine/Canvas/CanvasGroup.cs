namespace Limelight.Engine;

/// <summary>Fades everything at and below its object, and can take it out of the player's reach.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, taps go through to whatever lies underneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When off, the controls below are disabled.</summary>
    public bool Interactable { get; set; } = true;
}
