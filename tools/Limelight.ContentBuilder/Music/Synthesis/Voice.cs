namespace Limelight.ContentBuilder.Music;

/// <summary>Renders one note of the given frequency, held for the given time. The samples may ring on beyond it.</summary>
delegate float[] Voice(float hertz, float seconds, Noise noise);
